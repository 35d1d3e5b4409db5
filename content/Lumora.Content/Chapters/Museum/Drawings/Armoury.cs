/*
 * Draws the suits, statues, wall hangings and drum of one museum hall. Tapestry and Trophy paint
 * straight onto a pen they are given, so that Hall can call them inside the wall callback it hands
 * to Walls.West; the other members wrap their strokes in a Drawing. Later strokes cover earlier
 * ones, so the order of calls is the stacking order. In paths up is negative y, while heights
 * given to Box are positive.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The hall of armour and statues.</summary>
public static class Armoury
{
    /// <summary>
    /// Figurines also reads this for its helm and weapon rack, so a new value recolours those too.
    /// </summary>
    public static readonly Hue Steel = 0xC5D3EE;
    public static readonly Hue Marble = 0xF6F2FB;

    /// <summary>An empty suit of armour on a stand, holding a halberd.</summary>
    public static Drawing Suit(Hue plume) => new(pen =>
    {
        pen.Shadow(26);
        pen.Box(-24, -20, 0, 48, 40, 8, Wood);
        pen.Tube("M34 -8V-150", Wood, 3.5);
        pen.Solid("M34 -150l-10 -10l10 -22l10 22Z", Steel, 1.6);
        // The legs rise to -58 and the breastplate, drawn after them, reaches down to -54, so its
        // lower edge hides their tops.
        foreach (var x in new[] { -9, 9 })
            pen.Tube($"M{x} -10V-58", Steel, 12);
        pen.Solid(Rounded(-20, -110, 40, 56, 10), Steel, 4, inside: () =>
        {
            pen.Line("M-20 -80H20M-18 -66H18", Steel.Shade(0.35), 1.8);
            pen.Line("M0 -110V-56", White.Alpha(0.5), 3);
        });
        pen.BothSides(() => pen.Tube("M20 -104Q30 -84 28 -60", Steel, 9));
        // Kept outside BothSides so that only one hand reaches out to the halberd's shaft at x 34.
        pen.Tube("M28 -60L34 -60", Steel, 6);
        pen.Solid("M-16 -112Q-18 -148 0 -150Q18 -148 16 -112Z", Steel, 4, inside: () =>
            pen.Line("M-14 -130H14M-14 -126H14", Walls.Midnight, 2));
        pen.Solid("M0 -148Q-4 -172 16 -176Q10 -160 6 -148Z", plume, 1.6);
    });

    /// <summary>Someone carved in white marble, on a plinth; the figure keeps the pose it is given.</summary>
    public static Drawing Statue(Person model, double scale = 1) => new(pen =>
    {
        var height = 70 * scale;
        pen.BoxShadow(-34 * scale, -34 * scale, 68 * scale, 68 * scale, 24 * scale);
        pen.Box(-34 * scale, -34 * scale, 0, 68 * scale, 68 * scale, 12 * scale, Marble.Shade(0.12));
        // The three blocks must add up to height, where the figure stands: at scale 1 the base
        // fills 0 to 12, this block 12 to 62 and the cap 62 to 70.
        pen.Box(-28 * scale, -28 * scale, 12 * scale, 56 * scale, 56 * scale, height - 20 * scale, Marble);
        pen.Box(-34 * scale, -34 * scale, height - 8 * scale, 68 * scale, 68 * scale, 8 * scale, Marble.Shade(0.12));
        // The with expression makes a recoloured copy, so the caller's model keeps its own
        // colours. Pose is not replaced, but any mood the model had gives way to Calm.
        var marble = model with
        {
            Skin = Marble,
            Hair = Marble.Shade(0.1),
            Top = Marble,
            Trim = Marble.Shade(0.1),
            Bottom = Marble,
            Shoes = Marble.Shade(0.1),
            Mood = Mood.Calm,
        };
        pen.Draw(marble, 0, -height, scale);
    });

    /// <summary>A tapestry of a castle on a hill, hung on a rod.</summary>
    public static void Tapestry(Pen pen, double x, double width, double drop)
    {
        var top = -Walls.HEIGHT + 40;
        pen.Flat(Rectangle(x, top, width, drop), Red.Shade(0.2), 1.6, inside: () =>
        {
            pen.Fill(Rectangle(x + 8, top + 8, width - 16, drop - 16), Wash.Down(Sky.Light(0.2), Cream));
            pen.Fill($"M{x + 8} {top + drop - 8}Q{x + width / 2} {top + drop * 0.45} {x + width - 8} {top + drop - 8}Z", Green);
            var (mid, hill) = (x + width / 2, top + drop * 0.55);
            pen.Fill(Rectangle(mid - 20, hill - 30, 40, 30) + Rectangle(mid - 28, hill - 44, 12, 44) + Rectangle(mid + 16, hill - 44, 12, 44),
                Marble.Shade(0.2));
            pen.Fill(Polygon((mid - 30, hill - 44), (mid - 22, hill - 58), (mid - 14, hill - 44)) +
                     Polygon((mid + 14, hill - 44), (mid + 22, hill - 58), (mid + 30, hill - 44)), Tomb.Lapis);
            pen.Fill(Arch(mid - 6, hill, 12, 16), Inky);
        });
        // One tassel for every 10 of width, rounded down: a width of 150 gives 15, the last
        // running from x + 144 to x + 149.
        pen.Fill(Repeat(Rectangle(x + 4, top + drop, 5, 10), (int)(width / 10), 10), Gold);
        pen.Tube($"M{x - 10} {top}H{x + width + 10}", Wood, 5);
    }

    /// <summary>Two swords crossed behind a round shield, hung on a wall.</summary>
    public static void Trophy(Pen pen, double x, double y)
    {
        pen.Line($"M{x - 34} {y - 34}L{x + 34} {y + 34}M{x + 34} {y - 34}L{x - 34} {y + 34}", Steel.Shade(0.3), 6);
        // Retraces the darker cross at 3.5 instead of 6, leaving a rim of 1.25 on either side;
        // keep both paths identical.
        pen.Line($"M{x - 34} {y - 34}L{x + 34} {y + 34}M{x + 34} {y - 34}L{x - 34} {y + 34}", Steel, 3.5);
        pen.Fill(Circle(x, y, 22), Walls.Midnight);
        pen.Line(Circle(x, y, 22), Gold, 3.5);
        pen.Fill(Circle(x, y, 6), Gold);
    }

    public static Drawing Hall => new(pen => Walls.West(pen, Walls.Plaster.Shade(0.05), () =>
    {
        Tapestry(pen, 40, 150, 170);
        Trophy(pen, 290, -170);
        Tapestry(pen, 370, 130, 150);
        Trophy(pen, 580, -170);
        // These positions fall in the gaps between hangings: 230, for example, lies between the
        // first tapestry's rod, ending at 200, and the first trophy's swords, starting at 256.
        foreach (var x in new double[] { 230, 350, 530, 650 })
            Walls.Pilaster(pen, x, Walls.Plaster);
    }, to: Walls.LENGTH));

    /// <summary>A tall war drum with red cords.</summary>
    public static Drawing Drum => new(pen =>
    {
        pen.Cylinder(0, 0, 24, 52, Red.Shade(0.1), top: Cream, inside: () => pen.Line("M-24 -48L0 -6L24 -48", Gold, 2.4));
        pen.Tube("M18 -60L34 -86", Wood, 3);
    });
}
