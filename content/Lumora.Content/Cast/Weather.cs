namespace Lumora.Content.Cast;

/// <summary>Things that hang in the air, about their middles.</summary>
public static class Weather
{
    private static readonly Hue s_underside = 0xCFD4F7;

    /// <summary>A cloud about 300 by 130.</summary>
    public static Drawing Cloud(int seed = 0) => new(pen =>
    {
        Billow(pen, Puff(6, -14, 78, 42, 8, seed));
        Billow(pen, Puff(-76, 18, 62, 27, 7, seed + 1));
        Billow(pen, Puff(82, 20, 58, 25, 7, seed + 2));
        Billow(pen, Puff(-2, 32, 62, 22, 7, seed + 3));
    });

    /// <summary>A round heap of cloud about 520 by 380, for hiding what is not yet open.</summary>
    public static Drawing CloudBank(int seed = 0) => new(pen =>
    {
        Billow(pen, Puff(0, -30, 220, 130, 11, seed));
        Billow(pen, Puff(-90, 60, 140, 80, 9, seed + 1));
        Billow(pen, Puff(100, 80, 130, 76, 8, seed + 2));
    });

    public static Drawing Smoke(int seed = 0) => new(pen => Billow(pen, Puff(0, 0, 17, 15, 7, seed)));

    /// <summary>Any shape as cloud: white on top and lilac beneath.</summary>
    public static void Billow(Pen pen, Shape shape) => pen.Fill(shape, Wash.Down(0xFFFFFF, 0xF7F8FF, s_underside));
}
