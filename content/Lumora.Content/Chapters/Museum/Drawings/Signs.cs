using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Little pictures that float over people: a snore, a count, a flash of worry.</summary>
public static class Signs
{
    public static Drawing Snore => new(pen =>
    {
        pen.Tube("M0 -8h7l-7 8h7M12 -24h10l-10 11h10", White, 2.2, 1.3);
        pen.Fill(Circle(-6, 6, 2.5) + Circle(-12, 14, 1.6), White);
    });

    /// <summary>A bubble with one to four dots, for a teacher counting heads.</summary>
    public static Drawing Count(int heads) => new(pen =>
    {
        pen.Flat("M-24 -50H24Q30 -50 30 -44V-20Q30 -14 24 -14H-4L-12 -4L-12 -14H-24Q-30 -14 -30 -20V-44Q-30 -50 -24 -50Z", White, 1.6);
        for (var head = 0; head < heads; head++)
            pen.Fill(Circle(-16 + head * 11, -32, 4), Walls.Midnight);
    });

    public static Drawing Alarm => new(pen =>
    {
        pen.Solid(Star(0, -20, 20, 10, 8), Yellow, 2);
        pen.Fill(Rounded(-2.5, -30, 5, 13, 2) + Circle(0, -12, 2.6), Red);
    });

    public static Drawing Flash => new(pen =>
    {
        pen.Fill(Star(0, 0, 26, 8, 8), White.Alpha(0.9));
        pen.Fill(Circle(0, 0, 9), Yellow.Light(0.6));
    });
}
