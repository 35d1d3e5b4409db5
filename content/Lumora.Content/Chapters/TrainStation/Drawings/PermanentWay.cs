namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What lies on the ballast, from the middle of the track and along x.</summary>
public static class PermanentWay
{
    public const double PANEL = 180;

    /// <summary>One panel of sleepers and rails; laid end to end, they show no seam.</summary>
    public static Drawing Track => new(pen =>
    {
        Hue[] timbers = [Wood, Wood.Shade(0.2), Wood.Light(0.12), Wood.Shade(0.08), Wood.Light(0.2)];
        foreach (var (index, timber) in timbers.Index())
            pen.Box(8 + index * 36, -54, -6, 16, 108, 4, timber);
        using var _ = pen.OnFloor(z: 1);
        foreach (var rail in new[] { -36, 36 })
        {
            pen.Fill(Rectangle(-1, rail - 4.5, PANEL + 2, 11), Inky);
            pen.Fill(Rectangle(-2, rail - 3, PANEL + 4, 7.5), Steel);
            pen.Fill(Rectangle(-3, rail - 3, PANEL + 6, 3.5), White);
        }
    });

    public static Drawing Crossing => new(pen =>
    {
        foreach (var (index, y) in new[] { -70, -55, -30, -15, 0, 15, 42, 57 }.Index())
            pen.Box(-48, y, -2, 96, 14, 4, Wood.Light(index % 2 == 0 ? 0.35 : 0.2));
    });
}
