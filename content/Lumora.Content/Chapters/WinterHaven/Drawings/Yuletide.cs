using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The great tree of the square, its presents and its lights.</summary>
public static class Yuletide
{
    public const double TREE_HEIGHT = 440;

    /// <summary>The village tree: snow on every tier, ribbons, bows and a glowing crown.</summary>
    public static Drawing GreatTree => new(pen =>
    {
        var dice = new Dice(8);
        pen.Shadow(Oval(40, 6, 170, 46), 0.2);
        pen.Box(-26, -26, 0, 52, 52, 34, Red, Red.Light(0.2));
        pen.Solid(Rounded(-14, -70, 28, 50, 4), Frost.DarkTimber);
        for (var tier = 0; tier < 6; tier++)
        {
            var (width, base_, hue) = (150 - tier * 22, -44 - tier * 62, Pine.Light(tier * 0.05));
            Shape bough = $"M0 {base_ - 120}Q{width * 0.45} {base_ - 50} {width} {base_}q-14 16 -34 8q-16 18 -34 6" +
                $"q-18 16 -34 2q-18 14 -34 -2q-18 14 -34 2q-16 12 -34 -6q-20 8 -34 -8Q{-width * 0.45} {base_ - 50} 0 {base_ - 120}Z";
            pen.Solid(bough, hue, 12, inside: () =>
            {
                pen.Fill(Puff(-width * 0.25, base_ - 26, width * 0.5, 12, 8, tier), Frost.Snow);
                pen.Fill(Puff(-width * 0.34, base_ - 30, width * 0.24, 6, 6, tier + 9), Frost.Sunlit);
                pen.Line($"M{-width * 0.82} {base_ - 30}Q0 {base_ - 6} {width * 0.84} {base_ - 36}", Gold, 4);
                foreach (var spot in dice.Scatter(Oval(0, base_ - 40, width * 0.7, 34), 30))
                    pen.Fill(Circle(spot, 3.2), dice.Pick(Yellow, Cream, Coral));
            });
        }

        foreach (var (x, y) in new Spot[] { (-70, -130), (60, -200), (-38, -268), (30, -330), (74, -86) })
            pen.Draw(Bow, x, y, 0.8);
        pen.Soft(Circle(0, -TREE_HEIGHT + 10, 40), Frost.Glow.Alpha(0.6), 16);
        pen.Solid(Shapes.Star(0, -TREE_HEIGHT + 8, 30, 13, 6), Yellow, 5, inside: () =>
            pen.Fill(Shapes.Star(-2, -TREE_HEIGHT + 6, 14, 6, 6), Cream));
    });

    /// <summary>A lump of snow lying on a bough, that a shaken tree lets fall.</summary>
    public static Drawing BoughSnow => new(pen =>
        pen.Solid(Puff(0, -12, 30, 13, 7, 5) | Oval(0, -8, 30, 8), Frost.Snow, 5,
            inside: () => pen.Fill(Oval(-8, -18, 14, 4), Frost.Sunlit)));

    /// <summary>A plain six-pointed flake that drifts among the clouds over locked stages.</summary>
    public static Drawing Flake => new(pen =>
    {
        pen.Solid(Shapes.Star(0, -20, 20, 7, 6), Frost.Ice.Light(0.3), 3);
        pen.Fill(Circle(0, -20, 4), White);
    });

    public static Drawing Bow => new(pen =>
    {
        pen.Solid("M0 0L-16 -10Q-20 4 -14 8ZM0 0L16 -10Q20 4 14 8Z", Red, 2, 1.3);
        pen.Solid("M0 0l-6 16l6 -4l6 4Z", Red, 1.5, 1.3);
        pen.Solid(Circle(0, 0, 4), Red.Light(0.2), 1, 1.2);
    });

    /// <summary>A present under the tree; its lid is a drawing of its own.</summary>
    public static Drawing Present(Hue paper, Hue ribbon, double size = 54) => new(pen =>
    {
        pen.BoxShadow(0, -size, size, size, 16);
        pen.Box(0, -size, 0, size, size, size * 0.8, paper);
        using (pen.OnLeftWall(0, 0, 0))
            pen.Fill(Rectangle(size / 2 - 5, -size * 0.8, 10, size * 0.8), ribbon);
        using (pen.OnRightWall(size, 0, 0))
            pen.Fill(Rectangle(size / 2 - 5, -size * 0.8, 10, size * 0.8), ribbon);
    });

    public static Drawing Lid(Hue paper, Hue ribbon, double size = 54) => new(pen =>
    {
        pen.Box(-4, -size - 4, size * 0.8 - 4, size + 8, size + 8, 12, paper);
        using (pen.OnFloor(0, 0, size * 0.8 + 8))
            pen.Fill(Rectangle(size / 2 - 5, -size - 4, 10, size + 8) + Rectangle(-4, -size / 2 - 5, size + 8, 10), ribbon);
        pen.Draw(Bow, Iso.At(size / 2, -size / 2, size * 0.8 + 10), 1.1);
    });

    /// <summary>A bulb drawn pale, for a colour effect to tint.</summary>
    public static Drawing Bulb => new(pen =>
    {
        pen.Soft(Circle(0, 4, 9), White.Alpha(0.55), 5);
        pen.Flat(Oval(0, 5, 4.6, 6.2), White, 1.1);
        pen.Fill(Rectangle(-2.6, -2, 5.2, 3.5), Steel);
    });

    /// <summary>A wire that sags from the origin to (x, y).</summary>
    public static Drawing Wire(double x, double y, double sag = 26) => new(pen =>
        pen.Line($"M0 0Q{x / 2} {y / 2 + sag * 2} {x} {y}", Inky, 1.6));

    /// <summary>Where a bulb hangs on <see cref="Wire"/>, at a share of its length.</summary>
    public static Spot OnWire(double x, double y, double sag, double t) =>
        new(2 * (1 - t) * t * (x / 2) + t * t * x, 2 * (1 - t) * t * (y / 2 + sag * 2) + t * t * y);

    /// <summary>A lamp post wound with greenery, its lantern lit.</summary>
    public static Drawing LampPost => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Rounded(-7, -14, 14, 14, 3), Iron, 2);
        pen.Tube("M0 -10V-150", Iron, 5);
        pen.Tube("M0 -40C10 -60 -10 -80 0 -100S-10 -130 2 -146", Pine, 5, 1.2);
        pen.Soft(Circle(0, -168, 24), Frost.Glow.Alpha(0.55), 10);
        pen.Solid("M-12 -152H12L9 -182H-9Z", Iron, 2, inside: () => pen.Fill(Rounded(-7, -178, 14, 24, 2), Frost.Glow));
        pen.Solid("M-15 -180H15L0 -196Z", Iron, 2);
        pen.Fill(Puff(0, -190, 12, 4, 5, 2), Frost.Snow);
        pen.Draw(Bow, 0, -146, 0.7);
    });
}
