using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The late baker's stall on the quay and the street performers' things.</summary>
public static class Bakery
{
    /// <summary>A crate stood on end, full of long loaves.</summary>
    public static Drawing Loaves => new(pen =>
    {
        pen.BoxShadow(-20, -14, 40, 28);
        foreach (var (x, lean) in new[] { (-12, -10), (-4, 4), (6, -4), (14, 10) })
            pen.Tube($"M{x} -20L{x + lean} -76", Gold.Shade(0.15), 8);
        pen.Box(-20, -14, 0, 40, 28, 34, Wood.Shade(0.2));
    });

    /// <summary>A round loaf on a board.</summary>
    public static Drawing Boule => new(pen =>
    {
        pen.Shadow(20);
        pen.Flat(Oval(0, -4, 26, 8), Wood.Shade(0.2), 1.6);
        pen.Solid("M-20 -6Q-22 -30 0 -32Q22 -30 20 -6Z", Gold.Shade(0.2), 2.4,
            inside: () => pen.Line("M-10 -24l6 8M2 -28l6 8", Cream, 2));
    });

    /// <summary>Three juggler's clubs in the air, as a juggler throws them.</summary>
    public static Drawing Clubs => new(pen =>
    {
        foreach (var (x, y, turn, hue) in new[] { (-20, -20, -30, Red), (0, -44, 10, Yellow), (22, -18, 40, Teal) })
        {
            using var _ = pen.At(x, y, turn: turn);
            pen.Solid("M-3 10L-5 -6Q0 -16 5 -6L3 10Z", hue, 1.4);
        }
    });

    /// <summary>An open case on the cobbles, a few coins in it.</summary>
    public static Drawing HatOnTheGround => new(pen =>
    {
        pen.Shadow(16);
        pen.Flat(Oval(0, -6, 22, 8), Inky.Light(0.25), 2, inside: () => pen.Fill(Oval(0, -7, 16, 5), Purple.Shade(0.3)));
        pen.Flat(Circle(-4, -8, 3) | Circle(5, -6, 3), Gold, 1);
    });

    /// <summary>A fisherman's rod propped over the water, its line down.</summary>
    public static Drawing Rod => new(pen =>
    {
        pen.Tube("M0 0L80 -110", Wood.Shade(0.3), 2.6);
        pen.Line("M80 -110Q96 -60 90 10", White.Alpha(0.6), 1);
        pen.Flat(Circle(90, 10, 3), Red, 1);
    });

    /// <summary>A fisherman's bucket.</summary>
    public static Drawing Bucket => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 24, Steel, 14);
        pen.Tube("M-14 -24Q0 -44 14 -24", Steel.Shade(0.3), 1.6);
    });

    /// <summary>A fruit tart on a glass stand.</summary>
    public static Drawing Tart => new(pen =>
    {
        pen.Tube("M0 0V-14M-10 0h20", Glass.Light(0.3), 2);
        pen.Flat(Oval(0, -16, 20, 6), Glass.Light(0.3).Alpha(0.9), 1.4);
        pen.Solid(Oval(0, -20, 16, 5), Gold.Light(0.1), 2, 1.4);
        foreach (var (x, hue) in new[] { (-8, Red), (0, Purple), (8, Red), (-3, Lime), (4, Orange) })
            pen.Flat(Circle(x, -22 - Math.Abs(x) * 0.1, 2.6), hue, 0.6);
    });
}
