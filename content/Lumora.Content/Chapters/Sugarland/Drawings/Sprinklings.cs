namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The small sweets that lie about everywhere: dropped candies, sugar pebbles, jelly beans and tufts of sugar grass.</summary>
public static class Sprinklings
{
    /// <summary>A few jelly beans dropped in the grass.</summary>
    public static Drawing JellyBeans(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        foreach (var _ in Enumerable.Range(0, 5))
        {
            var (x, y) = (dice.Between(-22, 22), dice.Between(-8, 6));
            using var bean = pen.At(x, y, turn: dice.Between(-60, 60));
            pen.Solid(Oval(0, -4, 6, 4), dice.Pick(Red, Yellow, Lime, Pink, Purple, Orange, White), 1.5, 1.1);
        }
    });

    /// <summary>Pebbles of sugared almond.</summary>
    public static Drawing Almonds(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        foreach (var (x, y, r) in new[] { (-12.0, 0.0, 9.0), (8.0, 2.0, 8.0), (0.0, -8.0, 10.0), (16.0, -6.0, 6.0) })
            pen.Solid(Oval(x, y - r * 0.6, r, r * 0.7), hue, 2, 1.3);
    });

    /// <summary>A tuft of sugar grass, pale and glittering.</summary>
    public static Drawing Tuft(Hue hue) => new(pen =>
    {
        pen.Tube("M-8 0q-4 -10 -8 -16M0 0q0 -12 -2 -20M8 0q4 -10 10 -14", hue, 3, 1);
        pen.Fill(Sparkle(2, -22, 4), White);
    });

    /// <summary>A striped humbug dropped on the path.</summary>
    public static Drawing Humbug(Hue stripe) => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Oval(0, -8, 12, 9), White, 2, 1.3, inside: () => pen.Line("M-8 -16l6 16M2 -17l6 16", stripe, 3));
    });

    /// <summary>A bucket of icing with its spatula.</summary>
    public static Drawing IcingPail(Hue icing) => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 16, 26, Steel, 18, icing);
        pen.Tube("M4 -30l10 -20", Wood, 4);
        pen.Tube("M-16 -22q16 -14 32 0", Steel.Shade(0.3), 1.6, 0.6);
    });

    /// <summary>A rolling pin.</summary>
    public static Drawing RollingPin => new(pen =>
    {
        pen.Shadow(22);
        using var _ = pen.At(0, -8, turn: -20);
        pen.Tube("M-30 0H30", Wood.Shade(0.2), 5);
        pen.Solid(Rounded(-20, -7, 40, 14, 6), Wood.Light(0.2), 2, 1.3);
    });

    /// <summary>A flag of sugar paper on a stick, as the children wave them.</summary>
    public static Drawing Pennant(Hue hue) => new(pen =>
    {
        pen.Tube("M0 0V-40", Wood, 2.4, 1);
        pen.Flat("M0 -40l22 6l-22 6Z", hue, 1.2);
    });

    /// <summary>A mushroom of candy with white spots.</summary>
    public static Drawing Toadstool(Hue cap) => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-6, -20, 12, 20, 5), Cream, 1.5, 1.2);
        pen.Solid("M-20 -18C-20 -34 -8 -40 0 -40S20 -34 20 -18Z", cap, 2.5, inside: () =>
        {
            pen.Fill(Circle(-8, -28, 3), White);
            pen.Fill(Circle(6, -32, 2.6), White);
            pen.Fill(Circle(10, -22, 2.2), White);
        });
    });
}
