namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>What lies about on the sand: boards, a canoe, a sandcastle, coolers and the limbo pole.</summary>
public static class Sands
{
    /// <summary>A surfboard stuck upright in the sand, with a stripe.</summary>
    public static Drawing Surfboard(Hue hue, Hue stripe) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M0 -130C-16 -110 -16 -30 -12 0H12C16 -30 16 -110 0 -130Z", hue, 4,
            inside: () => pen.Fill("M-3 -126C-6 -90 -6 -40 -4 0H4C6 -40 6 -90 3 -126Z", stripe));
        pen.Shine("M-8 -100q0 -16 4 -22", 2.4);
    });

    /// <summary>A canoe pulled up on the beach, a paddle across it.</summary>
    public static Drawing Canoe => new(pen =>
    {
        pen.Shadow(Oval(0, 2, 120, 16), 0.2);
        pen.Solid("M-130 -26Q-80 6 0 8Q80 6 130 -26Q60 -16 0 -16Q-60 -16 -130 -26Z", Coral.Shade(0.2), 4,
            inside: () => pen.Line("M-120 -20Q-60 -8 0 -8Q60 -8 120 -20", Cream, 2.4));
        pen.Flat("M-110 -22Q0 -12 110 -22Q0 -18 -110 -22Z", Wood.Shade(0.4), 1);
        pen.Tube("M-60 -34L70 -10", Wood.Light(0.1), 4, 1.1);
        pen.Solid(Oval(80, -8, 14, 6), Wood.Light(0.1), 2, 1.1);
    });

    /// <summary>A sandcastle with a flag on its tower.</summary>
    public static Drawing Sandcastle => new(pen =>
    {
        pen.Shadow(Oval(0, 2, 50, 12), 0.2);
        pen.Cylinder(-24, 0, 16, 26, Sand.Shade(0.1), 14);
        pen.Cylinder(24, 2, 16, 22, Sand.Shade(0.1), 14);
        pen.Cylinder(0, -6, 18, 46, Sand, 15);
        pen.Line("M0 -52V-76", Wood, 1.6);
        pen.Fill("M0 -76L16 -71L0 -66Z", Red);
    });

    /// <summary>A bucket and spade beside the castle.</summary>
    public static Drawing Bucket(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 11, 22, hue, 14, hue.Shade(0.5));
        pen.Line("M-13 -22Q0 -40 13 -22", hue.Shade(0.3), 1.6);
        pen.Tube("M18 0L28 -30", Wood, 2.4, 1);
        pen.Solid("M14 2L22 4L24 -6L16 -8Z", Yellow, 1.5, 1);
    });

    /// <summary>A cool box with its lid shut.</summary>
    public static Drawing Cooler(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-20, -14, 40, 28);
        pen.Box(-20, -14, 0, 40, 28, 26, hue, White);
        var handle = Iso.At(0, 0, 26);
        pen.Line($"M{handle.X - 10} {handle.Y}q10 -8 20 0", Cream.Shade(0.3), 2.4);
    });

    /// <summary>A young coconut lying on the sand.</summary>
    public static Drawing Coconut => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Oval(0, -12, 14, 12), Green.Shade(0.2), 3);
        pen.Fill(Circle(-4, -18, 2) + Circle(3, -18, 2), Pine.Shade(0.3));
    });

    /// <summary>Seaweed washed up at the tide line.</summary>
    public static Drawing Seaweed(int seed) => new(pen =>
    {
        var dice = new Dice(1200 + seed);
        for (var strand = 0; strand < 5; strand++)
        {
            var (x, length) = (dice.Between(-30, 30), dice.Between(24, 50));
            pen.Line($"M{x} 0q{length / 3} -6 {length / 2} 0t{length / 2} 0", dice.Pick(Pine, Olive), 3);
        }
    });

    private static readonly Hue Olive = Lime.Mix(Wood, 0.5);

    /// <summary>A carved tiki standing by the path.</summary>
    public static Drawing Tiki => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rounded(-18, -120, 36, 120, 8), Wood.Shade(0.1), 5, inside: () =>
        {
            pen.Fill(Oval(-8, -98, 6, 5) + Oval(8, -98, 6, 5), Cream.Shade(0.1));
            pen.Fill(Circle(-8, -98, 2.4) + Circle(8, -98, 2.4), Inky);
            pen.Line("M-14 -106q6 -6 12 0M2 -106q6 -6 12 0", Wood.Shade(0.5), 2.6);
            pen.Fill(Rounded(-12, -78, 24, 12, 5), Wood.Shade(0.5));
            pen.Line("M-12 -72h24", Cream.Shade(0.2), 1.4);
            pen.Line("M-18 -50h36M-18 -44h36M-18 -20h36", Wood.Shade(0.4), 2);
        });
        pen.Solid("M-18 -118Q0 -140 18 -118Z", Coral, 2);
    });

    /// <summary>The limbo pole, held at shoulder height across <paramref name="span"/>.</summary>
    public static Drawing LimboPole(double span) => new(pen => pen.Tube($"M0 0L{span} 4", Shore.Bamboo, 5, 1.2));

    /// <summary>A clump of flowers by the hut.</summary>
    public static Drawing Hibiscus(Hue hue) => new(pen =>
    {
        pen.Foliage(0, -20, 28, 18, Shore.Frond, 7);
        foreach (var (x, y) in new Spot[] { (-14, -26), (8, -34), (16, -18), (-4, -12) })
            pen.Solid(Puff(x, y, 7, 6, 5, 2), hue, 1.5, 1.1, inside: () => pen.Fill(Circle(x, y, 1.8), Yellow));
    });

    /// <summary>A trail of pebbles and bits of coral.</summary>
    public static Drawing Pebbles(int seed) => new(pen =>
    {
        var dice = new Dice(1300 + seed);
        for (var i = 0; i < 7; i++)
            pen.Solid(Oval(dice.Between(-40, 40), dice.Between(-10, 4), dice.Between(3, 6), dice.Between(2, 4)),
                dice.Pick(Stone, Coral.Light(0.3), Cream.Shade(0.1)), 1, 0.9);
    });

    /// <summary>A firefly's glow, drifting over the sand.</summary>
    public static Drawing Firefly => new(pen =>
    {
        pen.Soft(Circle(0, -4, 8), Lime.Light(0.4).Alpha(0.5), 4);
        pen.Fill(Circle(0, -4, 2.4), Yellow.Light(0.6));
    });
}
