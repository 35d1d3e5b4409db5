/*
 * Builds the objects to be found in the music room and the studio, each as a new Drawing with its
 * own painting lambda. They are composed wholly in flat coordinates around x 0, with y negative
 * upwards and the ground at 0. Within each, parts are stacked by shared edges and painted so that
 * the later one hides a joint, so moving one part usually means moving its neighbours.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>What is sought in the music room and the studio, each standing on its origin and 55 to 80 high.</summary>
public static class ParlourFinds
{
    public static Drawing Metronome => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-24 0l12 -66h24l12 66Z", Wood, 3.5, 1.8, () =>
        {
            pen.Fill("M-6 -60h12l6 46h-24Z", Cream);
            pen.Line("M-4 -50h3M-3 -42h3M-2 -34h3M-2 -26h3", Brown, 1.4);
            pen.Fill(Rectangle(-24, -12, 48, 12), Brown);
        });
        pen.Tube("M0 -16L12 -64", Gold, 3);
        // The weight's centre is (9, -46). The rod, running from (0, -16) to (12, -64), passes x
        // 7.5 at that height, so changing the swing means moving the weight too.
        pen.Solid(Rounded(4, -50, 10, 8, 2), Gold, 1.2, 1.3);
    });

    public static Drawing Palette => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid("M-30 -20q-4 -32 26 -36q30 -2 32 20q0 10 -12 10q-10 0 -8 10q0 12 -14 12q-22 2 -24 -16Z", Wood.Light(0.2), 3, 1.8,
            () =>
            {
                foreach (var (x, y, hue) in new (double, double, Hue)[]
                    { (-16, -40, Red), (0, -44, Yellow), (14, -38, Blue), (-20, -24, Green), (16, -24, Pink) })
                    pen.Solid(Circle(x, y, 5.5), hue, 1.2, 1.2);
                // The thumb hole is a dark oval and not a cut, so whatever stands behind the
                // palette does not show through it.
                pen.Fill(Oval(-4, -16, 6, 5), Wood.Shade(0.4));
            });
        pen.Tube("M-6 -6L30 -62", Brown, 3);
        pen.Solid("M28 -60l6 -10l4 4l-6 8Z", Pink, 1, 1.2);
    });

    public static Drawing ToyDrum => new(pen =>
    {
        pen.Shadow(26);
        pen.Cylinder(0, -4, 26, 38, Red, top: Cream);
        pen.Line("M-24 -10L-14 -36L-4 -6L6 -38L16 -6L24 -32", Gold, 2.5);
        pen.Tube("M-26 -6q26 12 52 0", Cream, 4);
        pen.Tube("M-18 -46L8 -72M22 -44L2 -74", Wood, 3.5);
        // The knobs sit on the upper ends of the two sticks, (8, -72) and (2, -74), and have to
        // move with them.
        pen.Solid(Circle(8, -72, 4) + Circle(2, -74, 4), Cream, 1, 1.2);
    });

    public static Drawing Candlestick => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-18 0q0 -8 14 -10v-28h8v28q14 2 14 10Z", Gold, 3, 1.7, () => pen.Shine("M-12 -4q4 -4 8 -4", 2.5, 0.6));
        pen.Solid(Oval(0, -38, 12, 4), Gold.Light(0.2), 1.5, 1.4);
        // The candle's foot is at -62 + 24 = -38, the middle of the drip pan, so the pan must be
        // painted first.
        pen.Solid(Rounded(-5, -62, 10, 24, 3), Cream, 2, 1.5);
        pen.Solid("M0 -78q-7 8 -3 12q3 3 6 0q4 -4 -3 -12Z", Orange, 1, 1.2, () => pen.Fill(Oval(0, -68, 2, 3), Yellow));
    });

    public static Drawing HandMirror => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 -2V-26", Pink.Shade(0.2), 8);
        // Covers the top of the handle, which reaches -26 while the oval ends at -25. The glass
        // inside is 6 smaller each way, which leaves an even pink rim.
        pen.Solid(Oval(0, -50, 20, 25), Pink, 3, 1.8, () =>
        {
            pen.Fill(Oval(0, -50, 14, 19), Wash.Down(Sky.Light(0.5), Mint));
            pen.Line("M-8 -58l10 -8M-6 -48l14 -12", White.Alpha(0.85), 2.5);
        });
        pen.Fill(Circle(0, -77, 3.5) + Circle(-10, -73, 2.5) + Circle(10, -73, 2.5), Gold);
    });

    public static Drawing Perfume => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-16 -6q-4 -16 6 -30h20q10 14 6 30q-16 8 -32 0Z", Lilac, 3, 1.7, () =>
        {
            pen.Fill(Heart(0, -20, 6), Pink);
            pen.Shine("M-10 -28q-2 8 0 14", 3, 0.7);
        });
        pen.Solid(Rounded(-5, -44, 10, 8, 2), Gold, 1.5, 1.3);
        pen.Tube("M5 -40q14 -2 16 10", Pink.Shade(0.3), 2);
        // Painted after the hose, whose end at (21, -30) falls inside the bulb and is hidden.
        pen.Solid(Oval(22, -26, 7, 9), Pink, 2, 1.5);
    });

    public static Drawing TinSoldier => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Rounded(-12, -6, 24, 6, 2), Green, 1.5, 1.3);
        pen.Tube("M-4 -6V-22M4 -6V-22", Navy, 6);
        // The tunic reaches down to -20 and so covers the top 2 of the legs. The head and then the
        // hat follow, each overlapping the part beneath it.
        pen.Solid(Rounded(-9, -44, 18, 24, 4), Red, 2, 1.5, () => pen.Line("M0 -42V-24M-8 -30h16", Gold, 1.8));
        pen.Solid(Circle(0, -50, 7), Skins.Fair, 1.5, 1.3, () => pen.Fill(Circle(-3, -48, 2) + Circle(3, -48, 2), Pink));
        pen.Solid(Rounded(-9, -74, 18, 20, 6), Navy, 2, 1.5);
        pen.Tube("M12 -20V-62", Steel, 2.5);
    });
}
