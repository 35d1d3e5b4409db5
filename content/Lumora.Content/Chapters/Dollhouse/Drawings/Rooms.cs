using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The patterns of the dollhouse's wallpapers.</summary>
public enum Pattern { Stripes, Sprigs, Dots, Tiles, Planks }

/// <summary>A wallpaper: its ground, the colour of its pattern, and the wood of the panelling below it.</summary>
public readonly record struct Paper(Hue Ground, Hue Ink, Pattern Pattern, Hue Panelling);

/// <summary>
/// The back walls of the rooms, cut away as a dollhouse's are, with the painted edge of the cut along their tops. The left
/// wall runs from a room's far corner down to the left, along the plan's y; the right wall down to the right, along its x.
/// Both are drawn from that corner. What hangs on them is drawn flat from the wall's foot, x along it and y up.
/// </summary>
public static class Rooms
{
    public const double LENGTH = 700;
    public const double HEIGHT = 320;
    private const double THICKNESS = 24;
    private const double PANEL = 86;

    public static readonly Paper Rosebud = new(0xFFE1EA, Pink, Pattern.Sprigs, Wood);
    public static readonly Paper Candy = new(0xFFF1D2, 0xFFC2D6, Pattern.Stripes, 0xF4A3BF);
    public static readonly Paper Pantry = new(0xE8F7EF, Mint.Shade(0.1), Pattern.Tiles, Wood);
    public static readonly Paper Violets = new(0xEDE2FA, 0xC9B2F0, Pattern.Dots, Wood.Shade(0.15));
    public static readonly Paper Sunny = new(0xFFF4D6, Gold.Light(0.4), Pattern.Stripes, Wood.Shade(0.1));
    public static readonly Paper Beams = new(0xF2CB94, Wood, Pattern.Planks, Brown);

    /// <summary>The left wall, seen from inside; <paramref name="hang"/> draws on it from its lower left end.</summary>
    public static void Left(Pen pen, Paper paper, Action hang, double length = LENGTH)
    {
        pen.Flat(Iso.Face((0, 0, HEIGHT), (0, length, HEIGHT), (-THICKNESS, length, HEIGHT), (-THICKNESS, 0, HEIGHT)),
            Cream.Light(0.3), 1.4);
        using (pen.OnRightWall(0, length))
            Face(pen, paper with { Ground = paper.Ground.Shade(0.1) }, length, hang);
    }

    /// <summary>The right wall, seen from inside; <paramref name="hang"/> draws on it from its far end.</summary>
    public static void Right(Pen pen, Paper paper, Action hang, double length = LENGTH)
    {
        pen.Flat(Iso.Face((0, 0, HEIGHT), (length, 0, HEIGHT), (length, -THICKNESS, HEIGHT), (0, -THICKNESS, HEIGHT)),
            Cream.Light(0.3), 1.4);
        using (pen.OnLeftWall())
            Face(pen, paper, length, hang);
    }

    private static void Face(Pen pen, Paper paper, double length, Action hang)
    {
        pen.Flat(Rectangle(0, -HEIGHT, length, HEIGHT), paper.Ground, 1.6, inside: () =>
        {
            DrawPattern(pen, paper, length);
            pen.Fill(Rectangle(0, -HEIGHT, length, 70), Wash.Down(paper.Ground.Shade(0.35).Alpha(0.6), paper.Ground.Alpha(0)));
            hang();
            pen.Fill(Rectangle(0, -PANEL, length, PANEL), paper.Panelling);
            pen.Fill(Repeat(Rounded(10, -PANEL + 14, 58, PANEL - 32, 5), (int)(length / 72) + 1, 72), paper.Panelling.Light(0.2));
            pen.Line(Repeat(Rounded(10, -PANEL + 14, 58, PANEL - 32, 5), (int)(length / 72) + 1, 72), paper.Panelling.Shade(0.3), 1.4);
            pen.Fill(Rectangle(0, -PANEL - 8, length, 10), Cream);
            pen.Line($"M0 {-PANEL - 8}H{length}", Cream.Shade(0.3), 1.5);
            pen.Fill(Rectangle(0, -HEIGHT, length, 18), Cream);
            pen.Fill(Repeat(Circle(9, -HEIGHT + 22, 4.5), (int)(length / 18) + 1, 18), Cream.Shade(0.1));
            pen.Line($"M0 {-HEIGHT + 18}H{length}", Cream.Shade(0.35), 2);
            pen.Fill(Rectangle(0, -12, length, 12), paper.Panelling.Shade(0.4));
        });
    }

    private static void DrawPattern(Pen pen, Paper paper, double length)
    {
        var ink = paper.Ink;
        switch (paper.Pattern)
        {
            case Pattern.Stripes:
                pen.Fill(Repeat(Rectangle(0, -HEIGHT, 18, HEIGHT), (int)(length / 44) + 1, 44), ink.Alpha(0.55));
                pen.Fill(Repeat(Rectangle(26, -HEIGHT, 4, HEIGHT), (int)(length / 44) + 1, 44), ink.Alpha(0.4));
                break;
            case Pattern.Sprigs:
                for (var row = 0; row < 6; row++)
                {
                    for (var x = row % 2 * 30.0; x < length; x += 60)
                    {
                        var y = -HEIGHT + 40 + row * 40;
                        pen.Fill(Circle(x, y, 5) + Circle(x + 5, y - 4, 4) + Circle(x - 5, y - 4, 4), ink.Alpha(0.7));
                        pen.Fill(Oval(x + 8, y + 4, 5, 2.5), Green.Alpha(0.5));
                    }
                }

                break;
            case Pattern.Dots:
                for (var row = 0; row < 8; row++)
                {
                    for (var x = row % 2 * 18.0; x < length; x += 36)
                        pen.Fill(Circle(x, -HEIGHT + 30 + row * 30, 4), ink);
                }

                break;
            case Pattern.Tiles:
                for (var row = 0; row < 9; row++)
                {
                    for (var x = 0.0; x < length; x += 30)
                        pen.Flat(Rounded(x + 1, -HEIGHT + 20 + row * 30 + 1, 28, 28, 3), (x / 30 + row) % 2 == 0 ? paper.Ground : ink, 0.8);
                }

                break;
            case Pattern.Planks:
                pen.Line(Repeat($"M0 {-HEIGHT + 40}H{length}", 8, 0, 34), ink.Shade(0.2), 2);
                for (var row = 0; row < 8; row++)
                    pen.Line(Repeat($"M{60 + row % 2 * 90} {-HEIGHT + 40 + row * 34}v34", (int)(length / 180) + 1, 180), ink.Shade(0.2), 1.6);
                break;
        }
    }

    /// <summary>A sash window on a wall, with its curtains and the sky of a fine day beyond.</summary>
    public static void Window(Pen pen, double x, Hue curtain, double width = 96, double height = 130)
    {
        var top = -PANEL - 40 - height;
        pen.Window(Rounded(x, top, width, height, 6), White, inside: () =>
        {
            pen.Fill(Rectangle(x, top, width, height), Wash.Down(Sky.Light(0.3), Sky.Light(0.7)));
            pen.Fill(Puff(x + width * 0.3, top + height * 0.35, 20, 8, 4, 1) + Puff(x + width * 0.7, top + height * 0.25, 14, 6, 3, 2),
                White.Alpha(0.85));
            pen.Fill(Oval(x + width / 2, top + height, width * 0.7, 26), Green.Light(0.2));
        });
        pen.Flat(Rounded(x - 10, -PANEL - 44, width + 20, 10, 3), Cream, 1.3);
        foreach (var side in new[] { -1, 1 })
        {
            var edge = side < 0 ? x - 14 : x + width + 14;
            pen.Flat($"M{edge} {top - 10}h{-side * 30}q{side * 6} {height / 2} {side * 22} {height + 6}h{side * 12}Z", curtain, 1.4,
                inside: () => pen.Line($"M{edge - side * 10} {top}v{height}", curtain.Shade(0.3), 1.5));
        }

        pen.Tube($"M{x - 22} {top - 10}H{x + width + 22}", Gold, 4);
    }

    /// <summary>A gilt frame with a picture in it, hung with its lower left corner at (x, y).</summary>
    public static void Frame(Pen pen, double x, double y, double width, double height, Hue mount, Action picture)
    {
        var canvas = Rectangle(x, y - height, width, height);
        pen.Fill(canvas.Moved(5, 6), Dusk.Alpha(0.22));
        pen.Line(canvas, mount.Outline, 15);
        pen.Flat(canvas, Cream, 0, inside: picture);
        pen.Line(canvas, mount, 11);
        pen.Line(canvas.Moved(-1.5, -1.5), mount.Light(0.5), 2.5);
    }
}
