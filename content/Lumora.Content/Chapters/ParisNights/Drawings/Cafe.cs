using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What is on and about the café tables at closing time, and the market's last wares.</summary>
public static class Cafe
{
    /// <summary>A bottle of water with a glass beside it.</summary>
    public static Drawing Carafe => new(pen =>
    {
        pen.Solid("M-6 0H6L8 -20Q8 -28 3 -30V-36H-3V-30Q-8 -28 -8 -20Z", Glass.Light(0.3).Alpha(0.8), 1.6);
        pen.Flat(Rounded(10, -14, 8, 14, 2), Glass.Light(0.4).Alpha(0.8), 1.2);
    });

    /// <summary>A waiter's round tray with two glasses on it, held flat.</summary>
    public static Drawing Tray => new(pen =>
    {
        pen.Flat(Oval(0, 0, 22, 7), Steel.Light(0.2), 1.6);
        pen.Flat(Rounded(-10, -18, 7, 16, 2), Gold.Light(0.3).Alpha(0.9), 1.2);
        pen.Flat(Rounded(4, -16, 7, 14, 2), Red.Light(0.2).Alpha(0.9), 1.2);
    });

    /// <summary>A bud vase with a single sprig, for a table.</summary>
    public static Drawing Vase => new(pen =>
    {
        pen.Solid("M-5 0H5L6 -14Q4 -20 2 -22H-2Q-4 -20 -6 -14Z", Blue.Light(0.2), 1.4);
        pen.Tube("M0 -22V-34M0 -28l6 -4", Green.Shade(0.2), 1.6);
        pen.Flat(Circle(0, -36, 4), Pink, 1);
    });

    /// <summary>A round of cheese with a wedge cut out, on its board.</summary>
    public static Drawing Cheese => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 22, 16, Cream.Shade(0.05), top: Yellow.Light(0.4));
        pen.Flat("M6 -20L24 -12L20 0L4 -8Z", Yellow.Light(0.2), 1.4);
    });

    /// <summary>A pot of honey with its dipper.</summary>
    public static Drawing Honey => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 11, 20, Gold.Light(0.1), 9);
        pen.Flat(Oval(0, -21, 10, 4), Cream, 1.2);
        pen.Tube("M4 -22L12 -40", Wood.Shade(0.2), 2.4);
    });

    /// <summary>A tin bucket of cut flowers for sale.</summary>
    public static Drawing Flowers(Hue hue) => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 14, 24, Steel, 16);
        pen.Tube("M-6 -24L-10 -44M0 -24V-48M6 -24L10 -44", Green.Shade(0.3), 1.6);
        pen.Solid(Puff(0, -50, 16, 10, 6, hue.R), hue, 2, 1.2);
    });

    /// <summary>A wicker basket of apples, pears and grapes from the last stall.</summary>
    public static Drawing Punnets => new(pen =>
    {
        pen.BoxShadow(-24, -14, 48, 28);
        foreach (var (x, hue) in new[] { (-14, Red), (2, Lime), (16, Purple) })
        {
            pen.Box(x - 8, -8, 0, 16, 16, 10, Wood.Light(0.1));
            pen.Flat(Puff(x, -16, 8, 5, 4, x + 20), hue, 1.2);
        }
    });

    /// <summary>A folded card on a table with a cup and a plate drawn on it.</summary>
    public static Drawing Menu => new(pen =>
    {
        pen.Flat("M-10 0L-6 -20H6L10 0Z", White.Shade(0.05), 1.4,
            inside: () => pen.Line("M-4 -14h6v4q0 3 -3 3t-3 -3ZM-6 -4h12", Red.Shade(0.2), 1.2));
    });
}
