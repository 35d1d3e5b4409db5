/*
 * Paints the opera house and the separate pieces of street furniture that go with it, as vector
 * drawings made of pen calls. Each Drawing property builds a new drawing whose callback works from
 * back to front, so a later call covers an earlier one and the order of calls is part of the
 * picture. House is the largest: it raises the walls, hands the left one to Front and the middle
 * of the roof to Dome, then sets Figure on the cornice. Candelabra likewise starts from Pedestal,
 * and shares its lamp positions with CandelabraGlow. The glows are drawings of their own, so one
 * must be placed at the same spot as its lamp.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The opera house on its forecourt, its gilded figures, and the kiosks and lamps in front of it.</summary>
public static class Opera
{
    public static readonly Hue Facade = 0xE8D2B0;
    public static readonly Hue Copper = 0x4FB59A;

    /// <summary>
    /// The loops over the walls take as many bays as fit these sizes, 7 along the front and 4 along
    /// the side, so a new size changes the number of bays and not their width. The row of gold
    /// ticks in Front has a fixed count and must be changed by hand.
    /// </summary>
    private const double LENGTH = 620;
    private const double DEPTH = 300;
    private const double HEIGHT = 250;

    /// <summary>The house, its front along x to the lower left, its feet at the front corner of that front.</summary>
    public static Drawing House => new(pen =>
    {
        pen.BoxShadow(-LENGTH, -DEPTH, LENGTH, DEPTH, 30);
        // Starting at minus the size puts the near corner at 0, 0, 0, which is why every other x
        // and y of the house is zero or negative, but for the cornice's overhang.
        pen.Box(-LENGTH, -DEPTH, 0, LENGTH, DEPTH, HEIGHT, Facade.Shade(0.2), Facade);
        // On the wall x runs from its left end, 0 to LENGTH, and y is negative upwards. The using
        // ends after Front, so the side wall starts from the house's own frame again.
        using (pen.OnLeftWall(-LENGTH, 0, 0))
            Front(pen);
        using (pen.OnRightWall(0, 0, 0))
        {
            // Bays start at 30, 96, 162 and 228; the upper bound keeps a margin before the far
            // corner.
            for (var x = 30.0; x < DEPTH - 30; x += 66)
            {
                Cabaret.Lit(pen, Arch(x + 18, -40, 34, 70), true);
                // Two bays make 132, so every other upper window is lit: 30 and 162 leave 30 and
                // are lit, 96 and 228 leave 96 and stay dark.
                Cabaret.Lit(pen, Rectangle(x + 4, -200, 28, 46), x % 132 < 66);
            }
        }

        // The cornice overhangs the walls by 10 on all sides, so it has to come after them to
        // cover their top edge.
        pen.Box(-LENGTH - 10, -DEPTH - 10, HEIGHT, LENGTH + 20, DEPTH + 20, 16, Gold.Shade(0.35), Facade.Light(0.1));
        pen.Box(-LENGTH + 40, -DEPTH + 40, HEIGHT + 16, LENGTH - 80, DEPTH - 80, 50, Copper.Shade(0.3), Copper);
        // 66 is the cornice's 16 plus the copper storey's 50; change either and the dome floats or
        // sinks.
        Dome(pen, Iso.At(-LENGTH / 2, -DEPTH / 2, HEIGHT + 66));
        // HEIGHT + 16 is the top of the cornice, so the figures stand on it; they come after the
        // dome and overlap it.
        foreach (var (x, y) in new[] { (-LENGTH + 10, -10.0), (-10.0, -10.0), (-LENGTH + 10, -DEPTH + 10) })
            pen.Draw(Figure, Iso.At(x, y, HEIGHT + 16));
    });

    /// <summary>
    /// Expects the pen to be on the left wall already, since its coordinates are flat ones measured
    /// from the wall's foot.
    /// </summary>
    private static void Front(Pen pen)
    {
        pen.Fill(Rectangle(0, -52, LENGTH, 52), Facade.Shade(0.3));
        // Bays begin at 40, 118 and so on to 508. Doors, windows and medallions share the centre x
        // + 39, half of the 78 step, and the column stands at the bay's left edge.
        for (var x = 40.0; x < LENGTH - 40; x += 78)
        {
            pen.Flat(Arch(x + 39, 0, 54, 44), Gold.Shade(0.3), 2, Wash.Down(Yellow.Light(0.55), Orange));
            pen.Flat(Rectangle(x + 2, -230, 14, 180), Facade.Light(0.25), 1.6,
                inside: () => pen.Line($"M{x + 9} -226V-54", Facade.Shade(0.25), 1.6));
            Cabaret.Lit(pen, Arch(x + 39, -72, 36, 84), true);
            pen.Flat(Circle(x + 39, -200, 13), Gold, 1.6, Wash.Outward(Yellow.Light(0.6), Gold));
        }

        pen.Flat(Rectangle(0, -240, LENGTH, 12), Gold.Shade(0.2), 1.6);
        // Thirty ticks 20 apart run from 20 to 600, which fits the length of 620.
        pen.Line(Repeat("M20 -244v-6", 30, 20), Gold, 3);
        // Each step is 10 high but only 8 below the last, so it overlaps the one above by 2 and
        // leaves no gap. It also grows by 6 at both ends: the fourth starts at -18 and is 656
        // wide.
        for (var step = 0; step < 4; step++)
            pen.Flat(Rectangle(-step * 6, step * 8 - 8, LENGTH + step * 12, 10), Stone.Shade(0.1 + step * 0.06), 1.2);
    }

    private static void Dome(Pen pen, Spot top)
    {
        // Moves the origin to the roof's centre until the method returns, so all that follows is
        // measured from there.
        using var _ = pen.At(top);
        // The drum stands at 10 and is 34 high, so its top comes to -24, the line on which the
        // dome's outline rests.
        pen.Cylinder(0, 10, 132, 34, Copper.Shade(0.25), top: Copper.Shade(0.1), inside: () =>
        {
            for (var x = -110; x <= 110; x += 36)
                pen.Fill(Arch(x, 6, 16, 18), Yellow.Light(0.4));
        });
        pen.Flat("M-120 -24Q-120 -140 0 -156Q120 -140 120 -24Z", Copper.Shade(0.2), 3, Wash.Across(Copper.Light(0.25), Copper, Copper.Shade(0.35)),
            () => pen.Line("M-84 -24Q-76 -110 -30 -148M-28 -24Q-28 -126 -8 -155M28 -24Q28 -126 8 -155M84 -24Q76 -110 30 -148",
                Gold.Shade(0.2), 3));
        // The gold rim sags to -15 in the middle, which makes the dome's base look round.
        pen.Line("M-120 -24Q0 -6 120 -24", Gold.Shade(0.3), 4);
        pen.Flat(Rectangle(-14, -186, 28, 34), Copper, 2);
        pen.Soft(Circle(0, -206, 26), Yellow.Alpha(0.4), 10);
        pen.Flat(Circle(0, -202, 10), Gold.Light(0.3), 1.6);
    }

    /// <summary>A gilded winged figure with her torch held up, on the roof's corners and on the bridge.</summary>
    public static Drawing Figure => new(pen =>
    {
        pen.Flat("M-16 0L-10 -50Q0 -62 10 -50L16 0Z", Gold, 2, Wash.Across(Gold.Light(0.4), Gold, Gold.Shade(0.3)));
        pen.Flat(Circle(0, -64, 8), Gold.Light(0.2), 1.6);
        pen.Flat("M-8 -48Q-44 -70 -40 -100Q-24 -76 -4 -60Z", Gold.Shade(0.1), 1.6);
        pen.Flat("M8 -48Q44 -70 40 -100Q24 -76 4 -60Z", Gold.Shade(0.1), 1.6);
        pen.Tube("M6 -56L14 -94", Gold, 3);
        pen.Soft(Circle(14, -102, 10), Orange.Alpha(0.6), 5);
        pen.Flat("M14 -112q6 6 0 12q-6 -6 0 -12Z", Yellow.Light(0.4), 1);
    });

    /// <summary>A tall stone pedestal that carries <see cref="Figure"/> or a lamp.</summary>
    public static Drawing Pedestal => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44);
        pen.Box(-22, -22, 0, 44, 44, 20, Stone.Shade(0.25));
        pen.Box(-16, -16, 20, 32, 32, 70, Stone.Shade(0.1));
        // The three blocks stack to 20, 90 and 100, so whatever stands on the pedestal must be
        // raised by 100, as the candelabra's stem is.
        pen.Box(-22, -22, 90, 44, 44, 10, Stone.Shade(0.25));
    });

    /// <summary>A candelabra lamp of five globes, on the bridge; its light is <see cref="CandelabraGlow"/>.</summary>
    public static Drawing Candelabra => new(pen =>
    {
        pen.Draw(Pedestal);
        pen.Tube("M0 -100V-190M0 -170Q-30 -170 -34 -190M0 -170Q30 -170 34 -190M0 -156Q-18 -156 -20 -172M0 -156Q18 -156 20 -172",
            Inky.Light(0.2), 4);
        foreach (var (x, y) in Globes)
            pen.Flat(Circle(x, y, 8), Cream.Shade(0.2), 1.6);
    });

    public static Drawing CandelabraGlow => new(pen =>
    {
        foreach (var (x, y) in Globes)
        {
            pen.Soft(Circle(x, y, 22), Yellow.Alpha(0.45), 9);
            pen.Flat(Circle(x, y, 7), Yellow.Light(0.6), 0);
        }
    });

    /// <summary>
    /// Each centre lies 8 above the tip of an arm, at -190 or -172, so a globe of radius 8 sits
    /// just on it. Move an arm and its globe here together.
    /// </summary>
    private static readonly Spot[] Globes = [(0, -198), (-34, -198), (34, -198), (-20, -180), (20, -180)];

    /// <summary>A round kiosk with its onion cap, papered with pictures.</summary>
    public static Drawing Kiosk => new(pen =>
    {
        pen.Shadow(40);
        pen.Cylinder(0, 0, 40, 110, Green.Shade(0.5), inside: () =>
        {
            pen.Fill(Rectangle(-36, -96, 30, 46), Cream.Shade(0.1));
            pen.Fill(Circle(-21, -80, 8), Red.Light(0.2));
            pen.Fill(Rectangle(0, -98, 32, 50), Purple.Light(0.3));
            pen.Fill(Heart(16, -76, 9), Pink.Light(0.4));
            pen.Fill(Rounded(-28, -44, 56, 30, 4), Yellow.Light(0.4));
        });
        // The cap starts at the cylinder's top, -110, and juts out 12 beyond its radius of 40.
        pen.Solid("M-52 -110Q0 -128 52 -110Q40 -150 0 -180Q-40 -150 -52 -110Z", Green.Shade(0.45), 3,
            inside: () => pen.Line("M-26 -118Q-10 -150 0 -178M26 -118Q10 -150 0 -178", Gold.Shade(0.3), 2));
        pen.Flat(Circle(0, -184, 6), Gold);
    });

    /// <summary>The arch over the stair down to the underground, with its two amber globes on top.</summary>
    public static Drawing Entrance => new(pen =>
    {
        pen.Soft(Rectangle(-70, -10, 140, 30), Inky.Alpha(0.5), 6);
        pen.Tube("M-70 0V-80Q-70 -130 -40 -140M70 0V-80Q70 -130 40 -140M-40 -140Q0 -150 40 -140", Green.Shade(0.5), 6);
        // The railings cover -62 to -32 and 32 to 62, leaving the stair open between them.
        pen.Line(Repeat("M-62 -4V-40", 6, 6) + Repeat("M32 -4V-40", 6, 6), Green.Shade(0.5), 2);
        pen.Flat(Rounded(-40, -152, 80, 20, 6), Cream.Shade(0.1), 2, inside: () => pen.Line("M-30 -142H30", Green.Shade(0.4), 3));
        foreach (var x in new[] { -70, 70 })
            pen.Flat($"M{x} -120q-10 -12 0 -24q10 12 0 24Z", Red.Light(0.1), 1.6);
    });

    public static Drawing EntranceGlow => new(pen =>
    {
        // The same x as the globes of Entrance, and -132 is the middle of their span from -120 to
        // -144.
        foreach (var x in new[] { -70, 70 })
            pen.Soft(Circle(x, -132, 18), Orange.Alpha(0.55), 8);
    });

    /// <summary>A framed bill of the night's ballet, on a stand.</summary>
    public static Drawing Bill => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-20 0L-14 -110M20 0L14 -110", Gold.Shade(0.3), 3);
        // Painted over the legs, so the stand shows only below the frame, from -44 down.
        pen.Flat(Rectangle(-26, -120, 52, 76), Gold.Shade(0.2), 2.4, Wash.Down(Purple.Shade(0.2), Navy), () =>
        {
            pen.Fill(Circle(0, -96, 5), Cream);
            pen.Line("M0 -90V-70M0 -84l-14 -10M0 -84l12 8M0 -70l-10 14M0 -70l14 6", Cream, 3);
            pen.Fill(Oval(0, -54, 22, 4), Pink.Alpha(0.8));
        });
    });

    /// <summary>Brass posts and a red rope, to keep the steps clear for the audience.</summary>
    public static Drawing Rope => new(pen =>
    {
        foreach (var x in new[] { -50, 50 })
        {
            pen.Shadow(10, x);
            pen.Cylinder(x, 0, 8, 4, Gold.Shade(0.2));
            pen.Cylinder(x, -4, 3, 40, Gold);
            pen.Flat(Circle(x, -46, 4.5), Gold.Light(0.3), 1.2);
        }

        // Hangs from -40 at both posts to -27 in the middle, and comes last so that it passes in
        // front of them.
        pen.Tube("M-50 -40Q0 -14 50 -40", Red.Shade(0.2), 4);
    });

    /// <summary>The red carpet up to the doors, laid on the forecourt.</summary>
    public static Drawing Carpet => new(pen =>
    {
        var runner = Iso.Laid(Rectangle(-220, -40, 440, 80));
        // The gold border lies 10 in from the ends and 8 from the sides, and is laid on the ground
        // like the runner so that both slant alike.
        pen.Flat(runner, Red.Shade(0.25), 1.6, inside: () => pen.Line(Iso.Laid(Rectangle(-210, -32, 420, 64)), Gold.Shade(0.2), 2));
    });

    /// <summary>A taxi waiting at the kerb, its sign lit, side on, its front to the right.</summary>
    public static Drawing Cab => new(pen =>
    {
        pen.Soft(Oval(4, 0, 74, 12), Dusk.Alpha(0.3), 6);
        pen.Solid("M-70 -14Q-72 -34 -52 -36L-30 -56H28L48 -36Q70 -34 72 -14Q70 -4 60 -4H-60Q-70 -4 -70 -14Z", Navy.Light(0.3), 3,
            inside: () =>
            {
                pen.Fill("M-26 -50H-2V-36H-40Z", Glass.Shade(0.3));
                pen.Fill("M4 -50H24L38 -36H4Z", Glass.Shade(0.3));
                pen.Line("M-70 -20H72", Steel.Light(0.2), 2);
            });
        // The wheels follow the body because they cover its lower edge.
        pen.Draw(Furniture.Wheel(13, Steel), -42, -8);
        pen.Draw(Furniture.Wheel(13, Steel), 44, -8);
        pen.Flat(Rounded(-10, -64, 20, 8, 3), Yellow.Light(0.4), 1.2);
        pen.Flat(Circle(68, -24, 4), Yellow.Light(0.5), 1);
    });
}
