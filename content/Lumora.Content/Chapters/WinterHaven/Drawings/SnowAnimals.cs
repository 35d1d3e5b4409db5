using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The animals of the snowy valley, beside the kit's dogs, cats and birds.</summary>
[Living]
public static class SnowAnimals
{
    /// <summary>A sledge dog, grey and cream with pale eyes.</summary>
    public static Drawing Husky(double tail = 0) => new(pen =>
    {
        Hue coat = 0x9A95BC;
        pen.Shadow(26);
        pen.Tube("M-12 -4V-22M-2 -4V-22M16 -4V-22M24 -4V-22", coat.Shade(0.2), 4, 1.2);
        pen.Tube($"M-20 -34q-12 {-8 - tail * 6} -6 -18", coat, 6, 1.3);
        pen.Solid(Oval(4, -30, 26, 12), coat, 4, inside: () => pen.Fill(Oval(6, -22, 20, 6), Cream));
        pen.Solid("M22 -40L26 -58L32 -46L38 -58L40 -40Q44 -30 30 -28Q20 -30 22 -40Z", coat, 3,
            inside: () => pen.Fill("M26 -36q5 8 12 0v6q-6 4 -12 0Z", Cream));
        pen.Fill(Circle(28, -42, 1.8) + Circle(36, -42, 1.8), Sky.Shade(0.4));
        pen.Fill(Circle(32, -34, 2), Pupil);
    });

    /// <summary>A roe deer at the wood's edge, its ears up.</summary>
    public static Drawing Deer => new(pen =>
    {
        Hue coat = 0xC58A5C;
        pen.Shadow(28);
        pen.Tube("M-16 0V-34M-8 0V-32M14 0V-34M20 0V-32", coat.Shade(0.3), 3.4, 1.2);
        pen.Solid(Oval(2, -42, 26, 13), coat, 4, inside: () => pen.Fill(Oval(-20, -40, 6, 7), Cream));
        pen.Tube("M20 -48L30 -72", coat, 9, 1.3);
        pen.Solid(Oval(34, -76, 10, 7), coat, 2);
        pen.Solid("M28 -82l-6 -10l8 4Z", coat, 1.2, 1.1);
        pen.Fill(Circle(36, -78, 1.8), Pupil);
        pen.Fill(Circle(44, -74, 2), Inky);
    });

    /// <summary>A mountain hare in its white winter coat, sitting up.</summary>
    public static Drawing Hare => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Oval(0, -16, 16, 14), Frost.Snow, 4, inside: () => pen.Fill(Oval(-8, -8, 8, 6), Frost.Drift));
        pen.Solid(Circle(12, -32, 9), Frost.Snow, 3);
        pen.Solid("M10 -38L6 -62L14 -40ZM16 -38L18 -60L22 -38Z", Frost.Snow, 1.4, 1.2);
        pen.Fill("M8 -44L7 -56L11 -44Z", Pink.Light(0.4));
        pen.Fill(Circle(16, -33, 1.8), Pupil);
        pen.Fill(Circle(-14, -12, 4), Frost.Snow);
    });

    /// <summary>A bullfinch: rose breast, black cap, grey back.</summary>
    public static Drawing Bullfinch => new(pen =>
    {
        pen.Line("M-2 -2v3M3 -2v3", Brown, 1.2);
        pen.Solid("M-12 -10L-20 -14L-18 -6Z", Inky, 1, 1);
        pen.Solid(Oval(0, -9, 10, 8), 0x8A86A8, 2, 1.1, inside: () => pen.Fill(Oval(3, -6, 8, 6), Coral));
        pen.Solid(Circle(7, -16, 5.5), 0x8A86A8, 1.5, 1.1, inside: () => pen.Fill(Oval(7, -19, 6, 3), Inky));
        pen.Fill("M12 -16l4 1l-4 2Z", Inky);
        pen.Fill(Circle(9, -16, 1.2), Pupil);
    });

    /// <summary>A stoat in ermine, peeping up with a black tail tip.</summary>
    public static Drawing Stoat => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-16 -6Q-26 -8 -28 -16", Frost.Snow, 4, 1.2);
        pen.Fill(Circle(-28, -17, 3), Inky);
        pen.Solid("M-14 0C-16 -8 -6 -10 0 -12C2 -24 2 -30 8 -34C14 -34 16 -28 14 -22C12 -12 12 -4 6 0Z", Frost.Snow, 3, 1.3);
        pen.Fill(Circle(11, -29, 1.4), Pupil);
        pen.Fill(Circle(15, -27, 1.2), Inky);
    });

    /// <summary>An ibex on a rock, its long horns swept back.</summary>
    public static Drawing Ibex => new(pen =>
    {
        Hue coat = 0xB39277;
        pen.Draw(Pines.Rock(6), 0, 0, 1.1);
        using var _ = pen.At(0, -36);
        pen.Tube("M-12 0V-22M-4 0V-22M10 0V-22M16 0V-22", coat.Shade(0.3), 3, 1.1);
        pen.Solid(Oval(2, -30, 20, 11), coat, 3);
        pen.Tube("M16 -36L22 -50", coat, 7, 1.2);
        pen.Solid(Oval(25, -52, 8, 6), coat, 2);
        pen.Tube("M22 -56Q12 -74 2 -70", Wood.Shade(0.3), 3.4, 1.2);
        pen.Fill(Circle(27, -54, 1.4), Pupil);
        pen.Line("M30 -48l2 6", coat.Shade(0.5), 1.6);
    });
}
