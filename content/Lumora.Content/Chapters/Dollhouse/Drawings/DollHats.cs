namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>Hats that only the dollhouse's people wear, drawn on the crown of the head like the kit's.</summary>
public static class DollHats
{
    /// <summary>The toy soldier's tall fur hat, with its plume and its gilt band.</summary>
    public static Drawing Busby => new(pen =>
    {
        pen.Solid("M-22 -12q-5 -44 22 -48q27 4 22 48q-22 -6 -44 0Z", Navy.Shade(0.2), 3, 1.6,
            () => pen.Line("M-12 -18q-2 -24 6 -34M6 -16q2 -20 8 -30", Navy.Light(0.2), 1.5));
        pen.Solid(Circle(16, -40, 5), Red, 1, 1.2);
        pen.Tube("M-21 -14q21 -6 42 0", Gold, 3);
    });

    /// <summary>A frilled bonnet, worn well back on the head.</summary>
    public static Drawing Bonnet(Hue hue) => new(pen =>
    {
        pen.Solid("M-26 -12q-4 -32 26 -34q30 2 26 34q-26 -10 -52 0Z", hue, 2.5, 1.5,
            () => pen.Line("M-24 -16q24 -10 48 0", Pink, 3));
        pen.Fill(Repeat(Circle(-24, -12, 3), 9, 6), hue.Light(0.4));
    });
}
