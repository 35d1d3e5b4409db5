/*
 * Draws the small props of a fair as vector pictures. Each member returns a new Drawing whose
 * callback gives the pen its shapes, and nothing is shared between them. Later shapes cover
 * earlier ones, so the order of the pen calls matters: shadows come first and details last.
 * Heights above the ground are negative y, except in the Box calls, which take a height of their
 * own. Shapes given as inside are cut to the outline around them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The small things that stand about a fair between the big ones.</summary>
public static class Clutter
{
    public static Drawing FlagPole(Hue flag) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-150", Cream, 4);
        pen.Solid(Circle(0, -152, 4), Gold, 1, 1.2);
        pen.Flat("M2 -146Q22 -152 40 -140Q22 -132 2 -122Z", flag, 1.4, Wash.Across(flag.Light(0.2), flag.Shade(0.2)));
    });

    public static Drawing StringLights(double length) => new(pen =>
    {
        Hue[] bulbs = [Yellow, Red, Teal, Pink, Purple];
        // The cable's control point is at twice the sag, and a quadratic curve reaches half of
        // that, so the middle hangs exactly one eighth of the length down.
        var sag = length / 8;
        pen.Line($"M0 0Q{length / 2} {sag * 2} {length} 0", Inky.Alpha(0.7), 1.3);
        // One bulb for each whole 22 units: a length of 88 gives four, and anything under 22 gives
        // a bare cable.
        for (var bulb = 0; bulb < (int)(length / 22); bulb++)
        {
            // The half puts each bulb in the middle of its 22 units, so a length of 88 has them at
            // 11, 33, 55 and 77.
            var t = (bulb + 0.5) * 22 / length;
            // 4 * sag * t * (1 - t) is the height of the cable's own curve at t, and the added 5
            // is the bulb's half height, so its top touches the cable. Change the curve above and
            // this must follow.
            pen.Solid(Oval(t * length, 4 * sag * t * (1 - t) + 5, 3.5, 5), bulbs[bulb % bulbs.Length], 1, 1);
        }
    });

    public static Drawing LightPost => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-170", Purple, 5);
        pen.Tube("M-22 -160H22", Purple, 4);
        foreach (var x in new[] { -22, 22 })
            pen.Solid(Circle(x, -152, 7), Yellow.Light(0.3), 2, 1.3);
    });

    public static Drawing PicnicTable(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-50, -30, 100, 60, 12);
        foreach (var y in new[] { -34.0, 22.0 })
            pen.Box(-50, y, 20, 100, 12, 5, paint.Shade(0.2));
        // The legs are 40 high and the top starts at 40. It is drawn after them to cover their
        // ends.
        foreach (var x in new[] { -40.0, 34.0 })
            pen.Box(x, -14, 0, 6, 28, 40, Wood.Shade(0.3));
        pen.Box(-54, -18, 40, 108, 36, 6, paint);
    });

    public static Drawing DeckChair(Hue stripe) => new(pen =>
    {
        pen.Shadow(22, 6);
        pen.Tube("M-18 0L10 -46M18 0L-6 -30", Wood, 3.4);
        pen.Flat("M-16 -6L8 -44L20 -38L-2 0Z", stripe, 1.4, inside: () =>
            pen.Line("M-10 -10L12 -42M-4 -6L16 -38", White, 3));
    });

    public static Drawing CoolBox => new(pen =>
    {
        pen.BoxShadow(-24, -16, 48, 32, 10);
        pen.Box(-24, -16, 0, 48, 32, 30, Blue, White);
        // The handle rises from the lid at 30 to 38, crosses over and comes down again; a change
        // to the box's height must be made here too.
        pen.Tube(Iso.Edge((-12, 0, 30), (-12, 0, 38), (12, 0, 38), (12, 0, 30)), White, 3);
    });

    public static Drawing Bucket(Hue paint) => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 13, 24, paint, 16, paint.Shade(0.5));
        // The handle's ends sit on the rim, 16 to either side and 24 up.
        pen.Line("M-16 -24Q0 -44 16 -24", Steel, 2);
    });

    public static Drawing Wheelbarrow => new(pen =>
    {
        pen.Shadow(30, 6);
        pen.Draw(Furniture.Wheel(12, Steel), 26, -2);
        pen.Tube("M26 -12L-40 -30M20 -18L-44 -22", Wood, 3.4);
        // The soil is centred 2 above the tray's rim, so only its lower part shows, as a low heap.
        pen.Solid("M-26 -40H30L20 -14H-16Z", Green, 3, inside: () => pen.Fill(Puff(2, -42, 24, 8, 5, 3), Soil.Light(0.2)));
        pen.Tube("M-20 -14V0", Steel, 3);
    });

    public static Drawing Rake => new(pen =>
    {
        pen.Tube("M0 0L18 -100", Wood, 3.4);
        pen.Tube("M8 -104L28 -96", Steel, 3);
        pen.Line("M10 -102v8M16 -100v8M22 -98v8", Steel, 2);
    });

    public static Drawing FlowerTub(Hue flowers) => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 18, 26, Purple, 22, Soil);
        pen.Fill(Repeat(Rectangle(-16, -20, 32, 4), 2, 0, 10), Yellow.Alpha(0.8));
        pen.Solid(Puff(0, -38, 22, 14, 6, 4), Green, 3, 1.4);
        foreach (var (x, y) in new[] { (-12, -42), (0, -48), (12, -40), (-4, -34), (8, -30) })
            pen.Solid(Circle(x, y, 4), flowers, 1, 1);
    });

    public static Drawing BalloonPost(Hue a, Hue b) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-60", Cream, 3.4);
        // The first colour is used twice, on the left and on top, and the top balloon comes last
        // so that it lies over the others.
        foreach (var (x, y, hue) in new[] { (-14.0, -80.0, a), (12.0, -84.0, b), (0.0, -104.0, a) })
        {
            pen.Line($"M0 -60L{x} {y + 18}", Inky.Alpha(0.5), 1);
            pen.Solid(Oval(x, y, 13, 16), hue, 3, 1.4);
            pen.Shine($"M{x - 6} {y - 4}q1 -6 6 -8", 2);
        }
    });

    public static Drawing Rope(double length) => new(pen =>
    {
        foreach (var x in new[] { 0.0, length })
        {
            pen.Tube($"M{x} 0V-40", Gold, 5);
            pen.Solid(Circle(x, -42, 5), Gold, 1, 1.2);
        }

        // The rope dips 10 in the middle, from -36 to -26, whatever its length, unlike the string
        // of lights, whose sag grows.
        pen.Tube($"M0 -36Q{length / 2} -16 {length} -36", Red, 4);
    });

    public static Drawing Crate => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44, 10);
        pen.Box(-22, -22, 0, 44, 44, 34, Wood);
        // The pen draws in the wall's slanted plane only within this using, so the slats follow
        // the side of the box.
        using (pen.OnLeftWall(-22, 22))
            pen.Line("M0 -12H44M0 -24H44", Brown.Alpha(0.5), 2);
    });

    public static Drawing Barrier => new(pen =>
    {
        pen.Shadow(30, 4);
        pen.Tube("M-30 0V-44M30 0V-44", Steel.Shade(0.2), 3);
        // Six slanted stripes, 14 apart, run past both ends of the board on purpose; the board's
        // outline trims them.
        pen.Flat("M-34 -44H34V-26H-34Z", White, 1.4, inside: () =>
            pen.Fill(Repeat(Polygon((-30, -44), (-18, -44), (-26, -26), (-38, -26)), 6, 14), Red));
    });

    public static Drawing GuitarCase => new(pen =>
    {
        pen.Shadow(20, 4);
        // The turn lasts until the callback ends. The shadow is drawn before it, so it stays flat
        // on the ground.
        using var _ = pen.At(0, -6, turn: -70);
        pen.Solid("M-40 0C-40 -16 -20 -18 -12 -10L30 -8Q40 -8 40 0Q40 8 30 8L-12 10C-20 18 -40 16 -40 0Z", Inky.Light(0.3), 4);
        pen.Line("M-28 -8l8 16", Gold, 2);
    });

    public static Drawing Drum => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 18, 30, Red, top: Cream, inside: () => pen.Line("M-18 -24L-6 -4L6 -24L18 -4", Gold, 2));
        pen.Tube("M14 -36L30 -52M-10 -36L4 -56", Wood, 2.6);
    });

    public static Drawing Trumpet => new(pen =>
    {
        pen.Shadow(16);
        using var _ = pen.At(0, -10, turn: -10);
        pen.Tube("M-28 0H14", Gold, 5);
        pen.Solid("M12 -10L30 -16V16L12 10Z", Gold, 2, 1.4);
        pen.Tube("M-10 0v-8M-2 0v-8M6 0v-8", Gold.Shade(0.2), 3);
    });

    public static Drawing Banner(Hue cloth) => new(pen =>
    {
        pen.Tube("M-40 0V-120M40 0V-120", Wood, 4);
        pen.Flat("M-40 -118H40V-70L0 -60L-40 -70Z", cloth, 1.6, Wash.Down(cloth.Light(0.2), cloth), () =>
        {
            pen.Fill(Star(0, -94, 16, 7), Yellow);
            pen.Fill(Heart(-24, -96, 6) + Heart(24, -96, 6), Cream);
        });
    });

    public static Drawing Cone => new(pen =>
    {
        pen.Shadow(12);
        // The band is wider than the cone at that height, and the outline trims it to the slanting
        // sides.
        pen.Flat("M-14 0h28l-10 -38h-8Z", Orange, 1.5, inside: () => pen.Fill(Rectangle(-12, -22, 24, 6), White));
    });

    public static Drawing PaperCup(Hue stripe) => new(pen =>
    {
        pen.Shadow(8);
        pen.Flat("M-7 0L-9 -20H9L7 0Z", White, 1.2, inside: () => pen.Fill(Rectangle(-10, -14, 20, 5), stripe));
        pen.Tube("M3 -20L6 -30", stripe, 1.8, 0.6);
    });

    /// <summary>
    /// Hangs in the air: the body ends 60 above the origin, and there is no shadow.
    /// </summary>
    public static Drawing Pinata => new(pen =>
    {
        pen.Line("M0 -160V-110", Inky.Alpha(0.7), 1.4);
        pen.Solid("M-30 -80L-20 -110H24L30 -80L24 -60H-24Z", Pink, 4, inside: () =>
        {
            pen.Fill(Repeat(Rectangle(-32, -100, 64, 6), 4, 0, 10), Yellow.Alpha(0.8));
        });
        pen.Solid(Circle(18, -120, 10), Pink, 2, 1.3);
        pen.Fill(Circle(21, -122, 2), Pupil);
    });

    public static Drawing HayStack => new(pen =>
    {
        Hue straw = 0xF2CB62;
        pen.Shadow(36);
        pen.Solid(Puff(0, -24, 40, 26, 8, 6), straw, 5, inside: () =>
            pen.Line("M-30 -20q10 -8 20 0M0 -34q10 -6 20 0M-10 -10q10 -6 24 0", straw.Shade(0.3), 1.4));
    });

    public static Drawing Sandwich => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-14 -4L0 -22L14 -4Z", Cream, 2, 1.3);
        pen.Line("M-12 -8H12", Lime, 2);
    });

    public static Drawing Litter => new(pen =>
    {
        pen.Fill(Oval(0, 0, 8, 3), White);
        pen.Fill(Oval(14, -2, 5, 2), Pink);
        pen.Fill(Oval(-10, 3, 4, 2), Yellow);
    });
}
