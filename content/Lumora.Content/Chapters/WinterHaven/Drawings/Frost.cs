namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The valley's own whites: snow is cream in the sun and pale blue in the shade, never plain white.</summary>
internal static class Frost
{
    public static readonly Hue Snow = 0xF3F3FB;
    public static readonly Hue Drift = 0xDDE5F8;
    public static readonly Hue Shadow = 0xC3CFEF;
    public static readonly Hue Sunlit = 0xFFF6E4;
    public static readonly Hue Ice = 0xBEE4F4;
    public static readonly Hue DeepIce = 0x8FC9EC;
    public static readonly Hue Timber = 0xB8703F;
    public static readonly Hue DarkTimber = 0x8A4F34;
    public static readonly Hue Glow = 0xFFE08A;

    /// <summary>A soft cap of snow along the top of a shape's bounds: roofs, rails, stall tops.</summary>
    public static void SnowCap(this Pen pen, Shape along, double thickness = 8, int seed = 0)
    {
        var dice = new Dice(seed);
        var bounds = along.Bounds;
        var drips = new List<Spot>();
        for (var x = bounds.Left; x <= bounds.Right; x += 14)
            drips.Add((x, bounds.Top + dice.Between(-1, 2)));
        pen.Tube(Curve([.. drips]), Snow, thickness, 1.4);
    }

    /// <summary>A heap of snow, wider than high, its top in the sun.</summary>
    public static Drawing Heap(double width, int seed = 0) => new(pen =>
    {
        var height = width * 0.42;
        pen.Shadow(Oval(width * 0.12, 2, width * 0.62, width * 0.2), 0.16);
        var heap = Puff(0, -height * 0.48, width / 2, height / 2, 7, seed) | Oval(0, -height * 0.3, width / 2, height * 0.32);
        pen.Solid(heap, Snow, 6, inside: () =>
        {
            pen.Fill(Oval(width * 0.1, -height * 0.05, width * 0.5, height * 0.28), Drift);
            pen.Fill(Oval(-width * 0.16, -height * 0.72, width * 0.18, height * 0.12), Sunlit);
        });
    });
}
