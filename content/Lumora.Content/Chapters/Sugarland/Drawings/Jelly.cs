namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The jelly pools of the lane, laid flat on the grass, and the wobbling jellies that stand about them.</summary>
public static class Jelly
{
    /// <summary>A pool of jelly in its rim of sugar, its middle on the origin.</summary>
    public static Drawing Pool(Hue hue, double radius = 130, int seed = 0) => new(pen =>
    {
        var pool = Puff(0, 0, radius, radius * 0.48, 9, seed);
        pen.Flat(pool.Scaled(1.08, 1.12), White, 1.4, inside: () =>
        {
            foreach (var spot in new Dice(seed).Scatter(pool.Scaled(1.1, 1.14) - pool, 9))
                pen.Fill(Circle(spot.X, spot.Y, 2.4), Cream.Shade(0.15));
        });
        pen.Flat(pool, hue, 1.7, Wash.Down(hue.Shade(0.25), hue, hue.Light(0.3)), () =>
        {
            pen.Fill(pool.Scaled(0.7, 0.6).Moved(-radius * 0.12, -radius * 0.06), hue.Light(0.18).Alpha(0.7));
            pen.Line($"M{-radius * 0.6} {-radius * 0.15}q{radius * 0.25} {-radius * 0.16} {radius * 0.55} {-radius * 0.12}", White.Alpha(0.6), 5);
            pen.Line($"M{radius * 0.2} {radius * 0.18}q{radius * 0.2} -6 {radius * 0.4} 0", White.Alpha(0.4), 3);
        });
    });

    /// <summary>The jelly's near lip, drawn before whoever wades in it so that only the top of them shows.</summary>
    public static Drawing Lip(Hue hue, double width = 60) => new(pen =>
    {
        var half = width / 2;
        pen.Flat($"M{-half} 0C{-half} -30 {-half * 0.6} -42 0 -42S{half} -30 {half} 0Q0 12 {-half} 0Z", hue.Alpha(0.8), 1.4,
            Wash.Down(hue.Light(0.35).Alpha(0.75), hue.Alpha(0.9)));
        pen.Shine($"M{-half * 0.7} -14q{half * 0.1} -18 {half * 0.5} -22", 3, 0.7);
    });

    /// <summary>A jelly turned out of its mould, in tiers.</summary>
    public static Drawing Mould(Hue hue, double size = 1) => new(pen =>
    {
        pen.Shadow(40 * size, 4);
        foreach (var (width, bottom, tall) in new[] { (42.0, 0.0, 30.0), (34.0, -28.0, 26.0), (24.0, -52.0, 22.0) })
        {
            var (w, b, t) = (width * size, bottom * size, tall * size);
            pen.Flat($"M{-w} {b}C{-w} {b - t} {-w * 0.8} {b - t} 0 {b - t}S{w} {b - t} {w} {b}Q0 {b + 8 * size} {-w} {b}Z", hue.Alpha(0.9), 1.6,
                Wash.Across(hue.Light(0.4).Alpha(0.9), hue.Alpha(0.9), hue.Shade(0.3).Alpha(0.95)));
            pen.Line($"M{-w * 0.6} {b - t * 0.3}v{-t * 0.4}", White.Alpha(0.6), 3 * size);
        }

        pen.Solid(Circle(0, -80 * size, 8 * size), Red, 2, 1.3);
    });

    /// <summary>A spade of sugar glass stuck upright in the jelly.</summary>
    public static Drawing Spade => new(pen =>
    {
        pen.Tube("M0 0V-60", Wood, 5);
        pen.Solid("M-12 -4h24l-2 20q-10 10 -20 0Z", Teal, 2, 1.4);
        pen.Tube("M-8 -62h16", Wood, 5);
    });
}
