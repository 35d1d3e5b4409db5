using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The shop's tables and stands, each piled with its own souvenirs.</summary>
public static class Souvenirs
{
    /// <summary>A low table of mugs with pictures on them.</summary>
    public static Drawing MugTable => new(pen =>
    {
        pen.BoxShadow(-40, -26, 80, 52, 14);
        pen.Box(-40, -26, 0, 80, 52, 40, Walls.Midnight, Cream);
        foreach (var (x, y, hue) in new[] { (-20.0, -8.0, Red), (0, 4, Teal), (18, -10, Yellow), (-4, -16, Purple), (22, 8, Lime) })
        {
            var at = Iso.At(x, y, 40);
            pen.Solid(Rounded(at.X - 6, at.Y - 14, 12, 14, 2), White, 1.2, inside: () => pen.Fill(Rectangle(at.X - 6, at.Y - 10, 12, 5), hue));
        }
    });

    /// <summary>A bin of rolled posters.</summary>
    public static Drawing Posters => new(pen =>
    {
        pen.Shadow(16);
        foreach (var (x, lean, hue) in new[] { (-8.0, -10.0, Sky), (0, 4, Pink), (8, 12, Yellow), (-2, -2, Lime) })
        {
            using (pen.At(x, -20, turn: lean))
                pen.Solid(Rounded(-4, -56, 8, 56, 3), hue, 1.4);
        }

        pen.Cylinder(0, 0, 16, 30, Wood);
    });

    /// <summary>A table of picture books, stacked and open.</summary>
    public static Drawing BookTable => new(pen =>
    {
        pen.BoxShadow(-44, -28, 88, 56, 14);
        pen.Box(-44, -28, 0, 88, 56, 38, Wood, Wood.Light(0.4));
        foreach (var (x, y, hue) in new[] { (-24.0, -6.0, Red), (-22, -6, Teal), (6, 8, Yellow), (24, -12, Purple) })
            pen.Box(x - 12, y - 9, 38 + (hue == Teal ? 6 : 0), 24, 18, 6, hue);
    });

    /// <summary>A spinning stand of keyrings, little charms hanging on it.</summary>
    public static Drawing Keyrings => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-90", Steel, 3);
        foreach (var (y, reach) in new[] { (-84.0, 18.0), (-60, 22), (-36, 18) })
        {
            pen.Line($"M{-reach} {y}H{reach}", Steel, 2);
            foreach (var x in new[] { -reach + 4, 0, reach - 4 })
                pen.Fill(Circle(x, y + 8, 3.5), x < 0 ? Red : x > 0 ? Gold : Teal);
        }
    });

    /// <summary>A backpack left against a wall.</summary>
    public static Drawing Backpack(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rounded(-16, -40, 32, 40, 10), hue, 3, inside: () => pen.Fill(Rounded(-10, -18, 20, 14, 4), hue.Shade(0.2)));
        pen.Tube("M-8 -40Q0 -50 8 -40", hue.Shade(0.3), 3);
    });
}
