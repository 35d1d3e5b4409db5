/*
 * Draws small food and drink items as Drawing values, stacking the parts of each from the back or
 * the bottom up. They are sized to be placed in larger scenes, where callers scale or turn them:
 * Stalls uses Cone and Jug, and Picnic.Basket uses Baguette. A few take a colour, the others are
 * fixed.
 */
namespace Lumora.Content.Chapters.Park;

/// <summary>Small things to eat and drink.</summary>
internal static class Snacks
{
    /// <summary>
    /// The wafer's tip is 5 below the origin, and that distance grows with the scale: at 2.3 the
    /// tip hangs about 11.5 below the point given.
    /// </summary>
    public static Drawing Cone(Hue flavour) => new(pen =>
    {
        pen.Solid("M-7.5 -16L0 5L7.5 -16Z", Wood.Light(0.2), 1.6, 1.3, () =>
            pen.Line("M-7 -14l10 11M-1 -16l6 7M7 -14l-10 11M1 -16l-6 7", Brown.Alpha(0.6), 0.7));
        pen.Solid(Puff(0, -19, 7.5, 5.5, 7), flavour, 1.8, 1.3);
        pen.Solid(Oval(0, -28, 6.5, 6), Cream, 1.6, 1.3);
        pen.Flat(Circle(1, -35, 2.4), Red, 0.9);
    });

    public static Drawing DroppedCone => new(pen =>
    {
        pen.Flat(Blob((-16, 0), (-6, -6), (10, -5), (18, 1), (6, 6), (-8, 5)), Pink, 1.2);
        pen.Solid("M-7 -4L8 -24L7 -1Z", Wood.Light(0.2), 1.6, 1.3);
    });

    public static Drawing CandyFloss => new(pen =>
    {
        pen.Tube("M0 5V-16", White, 2, 1);
        pen.Solid(Puff(1, -28, 11, 14, 8), Pink.Light(0.3), 3, 1.3);
    });

    public static Drawing Cake => new(pen =>
    {
        pen.Flat(Oval(0, 0, 28, 12), White);
        pen.Cylinder(0, -2, 21, 18, Ochre, inside: () => pen.Line("M-21 -6a21 10 0 0 0 42 0", Red, 2.6));
        pen.Solid(Puff(0, -19, 20, 10, 11), Pink, 2, 1.4);
        // Each pair is the foot of a candle. The stick rises 10 and the flame fills y - 20 to y -
        // 12, so it floats just above the wick end.
        foreach (var (x, y) in new[] { (-10, -19), (0, -23), (10, -18) })
        {
            pen.Tube($"M{x} {y}v-10", Sky, 2.2, 0.9);
            pen.Flat($"M{x} {y - 20}q5 8 0 8t0 -8Z", Yellow, 0.9);
        }
    });

    public static Drawing Jug => new(pen =>
    {
        pen.Tube("M8 -20q11 2 0 14", Glass, 2, 1);
        // The drink reaches 14 up a jug that is 24 high, so the upper part stays clear glass.
        pen.Cylinder(0, 0, 10, 24, Glass.Light(0.5), 8, inside: () => pen.Fill(Rectangle(-12, -14, 24, 22), Yellow));
    });

    public static Drawing Bottle(Hue hue) => new(pen =>
    {
        pen.Solid("M-3 -32h6v8q5 3 5 9V-1q-8 4 -16 0V-15q0 -6 5 -9Z", hue, 2, 1.4, () =>
            pen.Fill(Rectangle(-9, -14, 18, 8), Cream));
        pen.Flat(Rounded(-4, -35, 8, 4, 1), White, 1.1);
    });

    public static Drawing Teacup(Hue hue) => new(pen =>
    {
        pen.Flat(Oval(0, 0, 11, 4.5), hue, 1.2);
        // The handle goes before the cup, which covers the side of the ring that would show
        // through it.
        pen.Line(Circle(8, -7, 3.4), hue.Outline, 1.8);
        pen.Solid("M-7 -12Q-7 0 0 0T7 -12Z", hue, 1.6, 1.3);
        pen.Flat(Oval(0, -12, 7, 2.6), Brown, 1.1);
    });

    public static Drawing Sandwiches => new(pen =>
    {
        pen.Flat(Oval(0, 0, 22, 10), White, 1.4);
        // The second sandwich is lower on the page and so nearer; it has to be drawn after the
        // first to overlap it.
        foreach (var (x, y) in new[] { (-6, 0), (5, 4) })
        {
            pen.Flat($"M{x - 12} {y - 5}h24v5h-24Z", Ochre, 1.1, inside: () => pen.Line($"M{x - 12} {y - 3}h24", Green, 2.4));
            pen.Flat($"M{x - 12} {y - 6}l14 -11l10 11Z", Wood, 1.1, Cream);
        }
    });

    public static Drawing Pie => new(pen =>
    {
        // The tin widens from 15 at the foot to 19 at the rim, and the crust of 18 fits just
        // inside.
        pen.Cylinder(0, 0, 15, 6, Steel, 19);
        pen.Flat(Puff(0, -7, 18, 8, 14), Wood, 1.2, Ochre);
        pen.Flat(Oval(0, -7, 14, 6), Red, 0, inside: () => pen.Line(Repeat("M-20 -14l14 14M-6 -14l-14 14", 4, 9), Ochre, 2));
    });

    /// <summary>
    /// The loaf stands upright on the origin, from 4 below to 36 above, so that a turn by the
    /// caller tips it about its foot.
    /// </summary>
    public static Drawing Baguette => new(pen => pen.Solid(Rounded(-5.5, -36, 11, 40, 5.5), 0xF0B060, 2, 1.4,
        () => pen.Line(Repeat("M-3 -27l6 -3", 3, 0, 8), Cream, 1.8)));

    public static Drawing Spatula => new(pen =>
    {
        pen.Tube("M-2 3L12 -18", Brown, 2.6);
        pen.Flat("M7 -20l8 -13l10 6l-8 13Z", Steel, 1.3, inside: () => pen.Line("M13 -21l4 -7M17 -19l4 -7", Inky, 1));
    });
}
