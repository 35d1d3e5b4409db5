using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>More of the vault's riches, each small enough for a cushion.</summary>
public static class Jewels
{
    /// <summary>A gold orb with a cross on top.</summary>
    public static Drawing Orb => new(pen =>
    {
        pen.Solid(Circle(0, -14, 12), Gold, 3, inside: () => pen.Line("M-12 -14H12M0 -26V-2", Red.Light(0.1), 2.4));
        pen.Tube("M0 -26V-38M-5 -33H5", Gold, 2.6);
    });

    /// <summary>A stack of gold bars.</summary>
    public static Drawing Bars => new(pen =>
    {
        pen.BoxShadow(-26, -16, 52, 32, 12);
        foreach (var (x, y, z) in new[] { (-24.0, -14.0, 0.0), (2, -14, 0), (-24, 2, 0), (2, 2, 0), (-11, -6, 10) })
            pen.Box(x, y, z, 24, 12, 10, Gold);
    });

    /// <summary>A brooch of a red stone in a ring of pearls.</summary>
    public static Drawing Brooch => new(pen =>
    {
        pen.Fill(All(Enumerable.Range(0, 10).Select(bead => Circle(Math.Cos(bead * 0.628) * 11, -12 + Math.Sin(bead * 0.628) * 8, 2.6))), White);
        pen.Solid(Oval(0, -12, 7, 5), Red, 1.4);
    });

    /// <summary>A jewelled egg on little gold feet.</summary>
    public static Drawing JewelledEgg => new(pen =>
    {
        pen.Tube("M-8 0L-4 -8M8 0L4 -8", Gold, 2.4);
        pen.Solid(Oval(0, -24, 13, 17), Pink.Light(0.2), 3, inside: () =>
        {
            pen.Line("M-13 -24H13M0 -41V-7", Gold, 2);
            pen.Fill(Circle(-6, -31, 2) + Circle(6, -17, 2), Teal);
        });
    });
}
