using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The museum's own fittings: signs, a water cooler, cameras and bells that keep watch.</summary>
public static class Fixtures
{
    /// <summary>A yellow folding sign that warns of a wet floor, with a picture of someone slipping.</summary>
    public static Drawing WetFloor => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-16 0L-6 -60H6L16 0Z", Yellow, 3, inside: () =>
        {
            pen.Fill(Circle(2, -42, 4), Inky);
            pen.Line("M2 -38L-2 -24L6 -16M-2 -24L-8 -18M0 -34L8 -30", Inky, 2.4);
            pen.Fill(Oval(0, -10, 9, 2.5), Sky);
        });
    });

    public static Drawing WaterCooler => new(pen =>
    {
        pen.BoxShadow(-16, -16, 32, 32, 12);
        pen.Box(-16, -16, 0, 32, 32, 70, White, Steel.Light(0.3));
        pen.Solid("M-13 -70Q-16 -108 0 -110Q16 -108 13 -70Z", Sky.Alpha(0.8), 2, inside: () => pen.Fill(Rectangle(-16, -100, 32, 6), White.Alpha(0.5)));
        pen.Flat(Rounded(-6, -52, 6, 6, 1), Red, 1);
        pen.Flat(Rounded(2, -52, 6, 6, 1), Blue, 1);
    });

    /// <summary>A camera on a wall bracket, to be swung from side to side.</summary>
    public static Drawing WatchCamera => new(pen =>
    {
        pen.Tube("M0 0V-14", Steel, 3);
        pen.Solid(Rounded(-8, -28, 30, 14, 4), White, 2);
        pen.Solid(Rounded(18, -26, 8, 10, 2), Inky.Light(0.2), 1.2);
        pen.Fill(Circle(-2, -21, 2), Red);
    });

    /// <summary>A red alarm bell.</summary>
    public static Drawing AlarmBell => new(pen =>
    {
        pen.Solid(Circle(0, -16, 14), Red, 3, inside: () => pen.Shine("M-7 -22q3 -5 8 -5"));
        pen.Solid(Circle(0, -16, 3), Steel, 1);
        pen.Tube("M0 -2V4", Steel, 3);
    });

    /// <summary>A post for the talking guides, with three handsets hung on it.</summary>
    public static Drawing GuidePost => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-10, -96, 20, 96, 4), Walls.Midnight, 2.5, inside: () =>
            pen.Fill(Circle(0, -84, 5), Gold));
        foreach (var y in new[] { -66.0, -48, -30 })
            pen.Solid(Rounded(8, y, 8, 14, 3), Teal, 1.2);
    });

    /// <summary>A squat steel safe with a dial.</summary>
    public static Drawing Safe => new(pen =>
    {
        pen.BoxShadow(-24, -22, 48, 44, 14);
        pen.Box(-24, -22, 0, 48, 44, 50, Steel.Shade(0.2));
        using var _ = pen.OnLeftWall(-24, 22);
        pen.Flat(Circle(24, -26, 10), Steel.Light(0.3), 1.4);
        pen.Line("M24 -26l5 -5", Inky, 2);
    });
}
