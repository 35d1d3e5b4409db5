namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>Hats that only the dollhouse's people wear, drawn on the crown of the head like the kit's.</summary>
public static class DollHats
{
    /// <summary>The toy soldier's tall fur hat with its chin strap.</summary>
    public static Drawing Busby => new(pen =>
    {
        pen.Solid("M-15 0q-3 -30 15 -34q18 4 15 34Z", Navy.Shade(0.2), 3, 1.6,
            () => pen.Line("M-8 -6q0 -20 6 -24M4 -4q2 -16 6 -22", Navy.Light(0.2), 1.5));
        pen.Solid(Circle(11, -24, 4), Red, 1, 1.2);
        pen.Tube("M-14 0q14 6 28 0", Gold, 2.5);
    });

    public static Drawing Bonnet(Hue hue) => new(pen =>
    {
        pen.Solid("M-17 2q-2 -22 17 -22q19 0 17 22q-17 -8 -34 0Z", hue, 2.5, 1.5);
        pen.Tube("M-16 2q-2 8 4 12M16 2q2 8 -4 12", Pink, 2.5);
    });
}
