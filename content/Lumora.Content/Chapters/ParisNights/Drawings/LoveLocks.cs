using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The lovers' footbridge of iron and timber, hung all along with padlocks, and the couple's box of keys.</summary>
public static class LoveLocks
{
    /// <summary>The footbridge's deck, running down the picture from its feet, 200 wide and 380 long.</summary>
    public static Drawing Footbridge => new(pen =>
    {
        pen.Soft(Rectangle(-110, 20, 220, 340), Inky.Alpha(0.35), 10);
        pen.Flat(Rectangle(-100, 0, 200, 380), Wood.Shade(0.3), 3,
            inside: () => pen.Line(Repeat("M-100 14H100", 27, 0, 14), Wood.Shade(0.5), 1.4));
        foreach (var side in new[] { -100, 92 })
        {
            pen.Flat(Rectangle(side, -24, 8, 404), Iron.Shade(0.2), 2);
            pen.Line(Repeat($"M{side} -20h8", 34, 0, 12), Iron.Light(0.2), 1.4);
        }
    });

    /// <summary>A stretch of railing 60 long, thick with other lovers' padlocks.</summary>
    public static Drawing Hung(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Line("M-30 -44H30M-30 -8H30", Iron.Shade(0.2), 3);
        pen.Line(Repeat("M-28 -44V0", 8, 8), Iron.Shade(0.2), 1.6);
        for (var i = 0; i < 9; i++)
        {
            var (x, y, hue) = (dice.Between(-26, 26), dice.Between(-40, -12), dice.Pick(Gold, Red, Pink, Teal, Steel, Purple));
            pen.Tube($"M{x - 3} {y}v-4q3 -4 6 0v4", Steel.Shade(0.2), 1.4);
            pen.Flat(Rounded(x - 5, y, 10, 9, 2), hue, 1.2);
        }
    });

    /// <summary>The couple's little box, shut on its keys.</summary>
    public static Drawing Box => new(pen =>
    {
        pen.Shadow(16);
        pen.Box(-14, -10, 0, 28, 20, 14, Teal.Shade(0.2));
        pen.Box(-15, -11, 14, 30, 22, 8, Teal.Shade(0.1));
        pen.Flat(Heart(0, -14, 4), Gold, 1);
    });

    /// <summary>The same box, open and empty.</summary>
    public static Drawing OpenBox => new(pen =>
    {
        pen.Shadow(16);
        pen.Box(-14, -10, 0, 28, 20, 14, Teal.Shade(0.2), Cream.Shade(0.3));
        pen.Solid("M-26 -22L2 -36L4 -58L-24 -44Z", Teal.Shade(0.1), 2);
    });

    /// <summary>A posy of flowers tied to the rail, which lies over a lock.</summary>
    public static Drawing Posy => new(pen =>
    {
        pen.Tube("M-4 0L0 -24M4 0L0 -24", Green.Shade(0.3), 2);
        pen.Solid(Puff(0, -32, 18, 12, 6, 4), Pink, 2, inside: () => pen.Fill(Circle(-6, -34, 4) | Circle(8, -30, 4), White));
        pen.Solid("M-6 -14l6 4l6 -4l-2 8h-8Z", Red, 1.2);
    });
}
