using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The lamps, the café at closing time and the night market on the quay.</summary>
public static class Boulevard
{
    /// <summary>A boulevard lamp with two lanterns, unlit; the light is <see cref="LampGlow"/>, which stands on it.</summary>
    public static Drawing Lamp => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 13, 10, Green.Shade(0.5));
        pen.Cylinder(0, -10, 6, 150, Green.Shade(0.5), 4);
        pen.Tube("M0 -150Q-24 -168 -30 -150M0 -150Q24 -168 30 -150", Green.Shade(0.5), 4);
        foreach (var x in new[] { -30, 30 })
        {
            pen.Solid($"M{x - 9} -148L{x - 12} -124H{x + 12}L{x + 9} -148Z", Gold.Shade(0.3), 2);
            pen.Solid($"M{x - 13} -124H{x + 13}L{x} -116Z", Green.Shade(0.5), 1.6);
        }

        pen.Flat(Circle(0, -166, 4), Gold);
    });

    /// <summary>The lit glass of <see cref="Lamp"/> and the pool it throws around it.</summary>
    public static Drawing LampGlow => new(pen =>
    {
        foreach (var x in new[] { -30, 30 })
        {
            pen.Soft(Circle(x, -136, 26), Yellow.Alpha(0.45), 10);
            pen.Flat($"M{x - 8} -146L{x - 10} -125H{x + 10}L{x + 8} -146Z", Yellow.Light(0.6), 1);
        }
    });

    /// <summary>A string of bulbs slung from one lamp to the next, <paramref name="span"/> long, hung from the lanterns' height.</summary>
    public static Drawing Garland(double span) => new(pen =>
    {
        var wire = $"M0 -150Q{span / 2} -90 {span} -150";
        pen.Line(wire, Iron.Alpha(0.8), 1.4);
        for (var i = 1; i < 9; i++)
        {
            var t = i / 9.0;
            var (x, y) = (span * t, -150 + 120 * t * (1 - t));
            var hue = i % 3 == 0 ? Pink : Yellow;
            pen.Soft(Circle(x, y + 6, 10), hue.Alpha(0.5), 5);
            pen.Flat(Oval(x, y + 6, 4, 5), hue.Light(0.6), 1);
        }
    });

    /// <summary>A pool of lamplight on the cobbles.</summary>
    public static Drawing Pool => new(pen => pen.Soft(Oval(0, 0, 110, 50), Yellow.Alpha(0.3), 24));

    public static Drawing CafeTable => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 0V-40M-12 0H12", Iron, 3);
        pen.Solid(Oval(0, -42, 26, 12), White.Shade(0.1), 3);
        pen.Draw(NightProps.Glow(Orange), 0, -48, 0.4);
    });

    public static Drawing Chair(Hue hue) => new(pen =>
    {
        pen.Tube("M-10 0V-24M10 4V-22M-10 -24L10 -22M-10 -24V-54", hue, 2.6);
        pen.Flat("M-14 -28L14 -24L10 -18L-14 -22Z", Wood, 1.6);
        pen.Line("M-10 -50Q-2 -56 6 -50M-10 -40Q-2 -46 6 -40", hue, 2);
    });

    /// <summary>Chairs stacked upside down for the night, on a table.</summary>
    public static Drawing StackedChairs => new(pen =>
    {
        pen.Draw(CafeTable);
        for (var level = 0; level < 3; level++)
        {
            using var _ = pen.At(-4 + level * 3, -46 - level * 10, turn: 180);
            pen.Draw(Chair(Red.Shade(0.2)), 0, -54);
        }
    });

    /// <summary>A market stall, its awning striped, 180 wide, lit by a string of lanterns.</summary>
    public static Drawing Stall(Hue stripe) => new(pen =>
    {
        pen.BoxShadow(-90, -40, 180, 80);
        pen.Box(-90, -40, 0, 180, 60, 52, Wood.Shade(0.1), Wood.Light(0.1));
        pen.Tube("M-112 -14V-150M66 -60V-196", Wood.Shade(0.3), 4);
        pen.Solid("M-124 -150L54 -240L104 -200L-74 -110Z", White.Shade(0.1), 2.4,
            inside: () => pen.Fill(Repeat("M-110 -143l40 -20l50 40l-40 20Z", 3, 60, -30), stripe));
        pen.Line("M-74 -110Q-10 -130 104 -200", Iron, 1.4);
        foreach (var (x, y) in new[] { (-50, -120), (0, -138), (50, -168), (90, -192) })
            pen.Flat(Circle(x, y, 5), Yellow.Light(0.5), 1.2);
    });

    public static Drawing Basket(Hue fruit) => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-20 -18H20L16 0H-16Z", Wood, 2, inside: () => pen.Line(Repeat("M-20 -12H20", 2, 0, 7), Wood.Shade(0.3), 1.2));
        pen.Solid(Puff(0, -22, 18, 8, 5, 2), fruit, 2, 1.2);
    });

    public static Drawing Easel => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 -130L-26 0M0 -130L26 0M0 -120L6 0", Wood, 3.2);
        pen.Flat(Rectangle(-34, -118, 68, 56), Cream, 2.4, inside: () =>
        {
            pen.Fill(Rectangle(-34, -118, 68, 56), Wash.Down(Navy, Purple));
            pen.Fill(Circle(16, -102, 7), Yellow.Light(0.4));
            pen.Fill("M-34 -70L-10 -90L4 -78L20 -96L34 -80V-62H-34Z", Inky.Light(0.1));
        });
        pen.Tube("M-30 -62H30", Wood, 3.4);
    });

    public static Drawing PaintBox => new(pen =>
    {
        pen.Shadow(18);
        pen.Box(-22, -14, 0, 44, 28, 14, Wood);
        pen.Solid("M-30 -26l44 -20l4 6l-44 20Z", Wood.Light(0.1), 2);
    });

    public static Drawing Bench => Furniture.Bench(Green.Shade(0.4));

    public static Drawing Violin => new(pen =>
    {
        pen.Solid(Oval(0, -12, 9, 13) | Oval(0, -28, 7, 9), Orange.Shade(0.3), 2);
        pen.Tube("M0 -36V-52", Inky, 2.4);
    });
}
