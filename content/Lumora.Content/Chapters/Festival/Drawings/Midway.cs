/*
 * Paints the midway's stalls, tents, signs and service gear, each as a new Drawing whose callback
 * runs pen calls in painting order. Flat pieces are written in screen coordinates, where up is
 * negative, and boxy ones in plan coordinates that Iso.At and Iso.Edge turn into screen points.
 * Nothing is stored between drawings. Repeated details come from loops and Repeat, with counts
 * chosen for the sizes beside them, so a new size usually needs a new count.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The smaller attractions and services along the midway.</summary>
public static class Midway
{
    public static Drawing HelterSkelter => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 110, 40));
        pen.Cylinder(0, 0, 54, 300, Cream, inside: () =>
            pen.Fill(Repeat(Polygon((-54, -20), (54, -56), (54, -80), (-54, -44)), 6, 0, -50), Red));
        // Only the passes across the front are drawn, with top at -280, -190 and -100; they reach
        // 80 to either side of a tower of radius 54, so the slide seems to go on round the back.
        for (var turn = 0; turn < 3; turn++)
        {
            var top = -280 + turn * 90;
            pen.Tube($"M-80 {top + 40}Q0 {top + 90} 80 {top + 20}", Yellow, 12);
            pen.Line($"M-80 {top + 46}Q0 {top + 96} 80 {top + 26}", Gold.Shade(0.3), 1.6);
        }

        pen.Solid("M-70 -296L0 -390L70 -296Q0 -270 -70 -296Z", Purple, 5, inside: () =>
            pen.Line("M-40 -296L0 -390M40 -296L0 -390", Purple.Light(0.3), 3));
        pen.Tube("M0 -390v-30", Gold, 3);
        pen.Flat("M1 -420l26 8l-26 8Z", Red, 1.3);
        pen.Solid("M60 -4Q90 4 110 -2L104 8Q80 14 56 6Z", Yellow, 2, 1.4);
    });

    public static Drawing Mat(Hue hue) => new(pen => pen.Flat(Iso.Laid(Rounded(-20, -12, 40, 24, 6)), hue, 1.3));

    public static Drawing FirstAidTent => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 110, 40));
        pen.Solid("M-100 0L-80 -60L0 -110L80 -60L100 0Z", White, 5, inside: () =>
        {
            // Both bars are centred on (0, -82), which keeps the cross even; move them together.
            pen.Fill(Rectangle(-14, -86, 28, 8) + Rectangle(-4, -96, 8, 28), Red);
            pen.Flat("M-24 0L0 -50L24 0Z", White.Shade(0.3), 1.2);
        });
        pen.Tube("M0 -110v-24", Wood, 3);
        pen.Flat("M1 -134l20 6l-20 6Z", Red, 1.2);
    });

    public static Drawing Marquee(Hue stripe) => new(pen =>
    {
        pen.BoxShadow(0, -160, 260, 160, 30);
        pen.Box(0, -160, 0, 260, 160, 80, White);
        using (pen.OnLeftWall())
            pen.Fill(Repeat(Rectangle(0, -80, 16, 80), 9, 32), stripe.Alpha(0.85));
        // The ridge runs over the middle of the 160 depth, at y -80 and 150 up, while the eaves
        // sit on top of the walls at 80.
        var (left, right, ridgeL, ridgeR) = (Iso.At(0, 0, 80), Iso.At(260, 0, 80), Iso.At(0, -80, 150), Iso.At(260, -80, 150));
        pen.Flat(Polygon(left, right, ridgeR, ridgeL), stripe, inside: () =>
        {
            // The roof is split into nine equal bands and the odd ones are painted white, so both
            // ends keep the stripe colour. Band 1 runs from 1/9 to 2/9 of the length, about 29 to
            // 58 of 260, and the same fractions on eave and ridge keep its sides parallel.
            for (var band = 1; band < 9; band += 2)
            {
                // The divisor is a double because whole-number division would give 0 for each
                // band.
                var t = band / 9.0;
                var t2 = (band + 1) / 9.0;
                pen.Fill(Polygon(left.Toward(right, t), left.Toward(right, t2), ridgeL.Toward(ridgeR, t2), ridgeL.Toward(ridgeR, t)),
                    White);
            }
        });
        pen.Flat(Polygon(right, Iso.At(260, -160, 80), ridgeR), stripe.Shade(0.4));
        foreach (var x in new[] { 0.0, 130, 260 })
        {
            var top = Iso.At(x, -80, 150);
            // The spot is written straight into the path, so its text form has to be a coordinate
            // pair that a path can read.
            pen.Tube($"M{top}v-30", Gold, 3);
            pen.Flat($"M{top.X + 1} {top.Y - 30}l18 6l-18 6Z", Yellow, 1.2);
        }
    });

    public static Drawing Generator => new(pen =>
    {
        pen.BoxShadow(-36, -24, 72, 48, 12);
        pen.Box(-36, -24, 0, 72, 48, 46, Orange);
        using (pen.OnLeftWall(-36, 24))
        {
            pen.Line(Repeat("M8 -36H30", 4, 0, 7), Orange.Shade(0.5), 2);
            pen.Fill(Circle(52, -24, 7), Inky.Light(0.3));
        }

        pen.Tube(Iso.Edge((20, -10, 46), (20, -10, 66)), Steel.Shade(0.3), 5);
    });

    public static Drawing CableReel => new(pen =>
    {
        pen.Shadow(16);
        // Each part starts where the one below ends, at 0, 8 and 8 + 16 = 24, and is painted
        // upwards so that it covers the top of the last.
        pen.Cylinder(0, 0, 18, 8, Red);
        pen.Cylinder(0, -8, 10, 16, Inky.Light(0.3));
        pen.Cylinder(0, -24, 18, 6, Red);
    });

    public static Drawing FoodSign => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-14 0L-6 -80M14 0L6 -80", Wood, 4);
        pen.Solid(Rounded(-30, -104, 60, 60, 6), Navy, 3, inside: () =>
        {
            pen.Fill(Puff(-12, -86, 8, 7, 5, 1), Pink);
            pen.Fill(Rounded(2, -90, 20, 8, 4), Orange);
            pen.Fill(Circle(-10, -60, 7), Red);
            pen.Fill(Polygon((8, -68), (20, -68), (14, -52)), Yellow);
        });
    });

    public static Drawing LanternPole => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-160M0 -150H40", Wood, 3.4);
        foreach (var (y, hue) in new[] { (-134.0, Red), (-112.0, Yellow), (-90.0, Purple) })
        {
            // Each thread starts at the arm's tip and stops 8 above the lantern's centre, inside
            // its half height of 11, so no gap shows.
            pen.Line($"M40 -150V{y - 8}", Inky.Alpha(0.6), 1);
            pen.Solid(Oval(40, y, 9, 11), hue, 2, 1.2);
        }
    });

    public static Drawing FairFence(double length) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(0, -6, length, 12)), 0.16);
        // Posts stand every 24, red on multiples of 48 and white between. A length of 100 gives
        // posts at 0, 24, 48, 72 and 96, with the rail running on to 100; a length of 0 still
        // gives one post.
        for (var x = 0.0; x <= length; x += 24)
        {
            var foot = Iso.At(x, 0);
            pen.Tube($"M{foot}v-40", x % 48 == 0 ? Red : White, 5, 1.3);
        }

        pen.Tube(Iso.Edge((0, 0, 30), (length, 0, 30)), Yellow, 4);
    });

    public static Drawing MazeArch => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 60, 20));
        // The same green as the hedges in Maze and the rabbit in Odds, written out in each place,
        // so a new leaf colour has to be changed in all of them.
        Hue leaves = 0x3FA85A;
        pen.Tube("M-50 0V-90Q-50 -140 0 -140Q50 -140 50 -90V0", leaves, 18);
        foreach (var (x, y) in new[] { (-50, -60), (-40, -120), (0, -140), (40, -120), (50, -60) })
            pen.Fill(Puff(x, y, 12, 10, 5, x + 60), leaves.Light(0.3));
        foreach (var (x, y) in new[] { (-46, -100), (20, -136), (50, -30) })
            pen.Solid(Circle(x, y, 4), Pink, 1, 1);
    });

    public static Drawing BalloonArch => new(pen =>
    {
        Hue[] colours = [Red, Yellow, Purple, Teal];
        // Both ends are included, so 17 balloons stand 11.25 degrees apart from 180 to 360, and
        // the first and last share a colour because 16 is a multiple of 4.
        for (var step = 0; step <= 16; step++)
        {
            var at = Spot.Around(180 + step * 180.0 / 16, 70, 110);
            pen.Solid(Circle(at.X, at.Y - 4, 11), colours[step % 4], 2, 1.2);
        }
    });

    public static Drawing IceCreamCone => new(pen =>
    {
        pen.Solid("M-7 -14L0 4L7 -14Z", Wood, 1.5, 1.2);
        pen.Solid(Circle(0, -18, 7), Pink, 2, 1.2);
    });

    public static Drawing CornCob => new(pen =>
    {
        pen.Solid(Rounded(-5, -26, 10, 24, 5), Yellow, 2, 1.2);
        pen.Fill(Repeat(Circle(0, -22, 1.4), 5, 0, 4), Gold.Shade(0.3));
        pen.Tube("M0 -2v8", Wood, 2.4, 0.8);
    });

    public static Drawing RubbishSack => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-14 0C-20 -20 -10 -30 0 -32C10 -30 20 -20 14 0Z", Navy.Light(0.3), 4, 1.4);
        pen.Tube("M-4 -32l4 -8l4 8", Navy.Light(0.3), 2.4);
    });
}
