/*
 * Builds the foam, wakes and wave crests that dress the water, with the blue parts painted before
 * the white that lies on them. Splash draws Wake inside itself, so a change to Wake shows there
 * too.
 */
namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>White water.</summary>
internal static class Surf
{
    public static Drawing Wake(double radius) => new(pen =>
    {
        pen.Fill(Oval(0, 3, radius, radius * 0.28), Blue.Alpha(0.3));
        pen.Line(Oval(0, 2, radius, radius * 0.28), White.Alpha(0.9), 2.6);
        // The dashed ring adds a fixed 11 and 6 instead of scaling, so its gap to the inner ring
        // is the same at any size: radius 28 gives about 39 by 13.8.
        pen.Dashes(Oval(0, 3, radius + 11, radius * 0.28 + 6), White.Alpha(0.55), 2, 22, 14);
    });

    /// <summary>A length of the lace at the water's edge, with the sea below it.</summary>
    public static Drawing Foam => new(pen =>
    {
        pen.Fill(Puff(0, 0, 58, 8, 13, 2), White);
        pen.Line("M-34 24q14 6 28 0q14 7 30 1", White.Alpha(0.8), 3.4);
        pen.Fill(Circle(40, 20, 3) + Circle(-48, 19, 2.2), White);
    });

    public static Drawing Splash => new(pen =>
    {
        pen.Draw(Wake(28));
        pen.Fill("M-20 4L-30 -16L-13 -6L-10 -20L0 -6L12 -20L14 -5L30 -14L20 5Q0 12 -20 4Z", White);
        pen.Fill(Circle(-32, -25, 3) + Circle(30, -24, 2.6), White);
    });

    public static Drawing Spout => new(pen =>
    {
        // The three jets share the origin, so a caller places the spout by the point it rises
        // from.
        pen.Tube("M0 0Q0 -44 -24 -36M0 0Q0 -48 26 -40M0 0V-52", Sky.Light(0.6), 5, 1);
        pen.Fill(Circle(-32, -28, 3.6) + Circle(34, -31, 3.6) + Circle(0, -63, 3.6), White);
    });

    public static Drawing Crest => new(pen =>
    {
        pen.Fill("M-50 4Q-20 -2 -4 -16Q14 2 50 6Q0 18 -50 4Z", Blue.Alpha(0.3));
        pen.Fill("M-46 2Q-22 -4 -10 -17Q2 -22 10 -12Q18 -2 44 4Q26 8 16 1Q8 6 2 -4Q-6 4 -14 -2Q-26 7 -46 2Z", White.Alpha(0.9));
    });

    public static Drawing Breaker => new(pen =>
    {
        pen.Solid("M-130 14Q-104 -6 -92 -56Q-74 -112 -18 -92Q-54 -76 -44 -40Q-26 0 90 14Q-10 44 -130 14Z",
            Blue.Mix(Water, 0.5), 5, 1.2, () => pen.Line("M-100 14Q-82 -10 -78 -52M-60 -44Q-58 6 10 18", Mint.Alpha(0.7), 4));
        // The puffs are joined with | into one shape, so Solid treats the foam as a single heap
        // and not as three overlapping ones.
        pen.Solid(Puff(-50, -92, 34, 13, 9, 1) | Puff(-82, -70, 13, 18, 7) | Puff(-18, -80, 12, 11, 6), White, 3, 0);
        pen.Dashes("M-130 16Q-10 46 90 16", White, 9, 6, 9);
    });
}
