namespace Lumora.Content.Cast;

/// <summary>Things that hang in the air, about their middles.</summary>
public static class Weather
{
    private static readonly Hue s_underside = 0xD9DDF7;

    /// <summary>A cloud about 300 by 130.</summary>
    public static Drawing Cloud(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        var shape = Rounded(-150, 4, 300, 52, 26);
        foreach (var (x, radius) in new[] { (-98, 36), (-46, 52), (22, 60), (88, 40) })
            shape |= Circle(x + dice.Between(-10, 10), 42 - radius - dice.Between(0, 14), radius);
        Billow(pen, shape, 14);
    });

    /// <summary>A round heap of cloud about 520 by 380, for hiding what is not yet open.</summary>
    public static Drawing CloudBank(int seed = 0) => new(pen =>
    {
        Billow(pen, Puff(0, -30, 220, 130, 11, seed), 22);
        Billow(pen, Puff(-90, 60, 140, 80, 9, seed + 1), 18);
        Billow(pen, Puff(100, 80, 130, 76, 8, seed + 2), 18);
    });

    public static Drawing Smoke(int seed = 0) => new(pen => Billow(pen, Puff(0, 0, 17, 15, 7, seed), 4));

    private static void Billow(Pen pen, Shape shape, double depth) =>
        pen.Flat(shape, s_underside, 0, inside: () => pen.Fill(shape.Moved(-depth * 0.4, -depth), 0xFFFFFF));
}
