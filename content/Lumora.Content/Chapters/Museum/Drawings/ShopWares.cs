using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The shop's bigger wares: a soft lizard, a rail of shirts and the sign for the queue.</summary>
public static class ShopWares
{
    public static Drawing SoftLizard => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-30 -8Q-34 -34 -8 -38Q8 -40 14 -60Q20 -76 32 -70Q40 -64 32 -52Q24 -40 24 -20Q22 -2 6 -4L-10 -10Q-24 -4 -30 -8Z",
            Purple.Light(0.2), 3, inside: () => pen.Fill(Circle(-10, -26, 4) + Circle(6, -30, 3), Purple));
        pen.Fill(Circle(30, -64, 2.4), Inky);
        pen.Solid(Rounded(-16, -10, 8, 12, 3), Purple.Light(0.2), 1.5);
        pen.Solid(Rounded(8, -10, 8, 12, 3), Purple.Light(0.2), 1.5);
    });

    public static Drawing ShirtRail => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M-40 0V-90M40 0V-90M-40 -90H40", Steel, 3);
        foreach (var (x, hue) in new[] { (-26.0, Red), (-8, Teal), (10, Yellow), (28, Walls.Midnight) })
            pen.Solid($"M{x - 9} -86L{x - 14} -76L{x - 10} -72V-44H{x + 10}V-72L{x + 14} -76L{x + 9} -86Z", hue, 1.6);
    });

    /// <summary>A stand with a picture of people in a line, to show where to queue.</summary>
    public static Drawing QueueSign => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-70", Gold, 3);
        pen.Solid(Rounded(-20, -100, 40, 30, 5), White, 2, inside: () =>
        {
            foreach (var x in new[] { -10.0, 0, 10 })
            {
                pen.Fill(Circle(x, -90, 3), Walls.Midnight);
                pen.Fill(Rounded(x - 3, -86, 6, 10, 2), Walls.Midnight);
            }
        });
    });
}
