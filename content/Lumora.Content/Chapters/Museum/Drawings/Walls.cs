using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>
/// The back walls of the halls, cut away like a doll's house. Each stage has a far corner at its top middle: its west wall
/// runs down to the left of it, along the plan's y, and its east wall down to the right, along the plan's x. Both are drawn
/// from that corner, so put them on the corner's floor spot.
/// </summary>
public static class Walls
{
    public const double LENGTH = 700;
    public const double HEIGHT = 300;
    private const double THICKNESS = 22;
    private const double DADO = 62;

    public static readonly Hue Plaster = 0xFFF1D2;
    public static readonly Hue Sandstone = 0xF6D49A;
    public static readonly Hue Midnight = 0x3A4A8F;

    /// <summary>
    /// Draws a wall along the plan's y, seen from inside. <paramref name="face"/> draws on it from its lower left end at the
    /// hall's edge, x along the wall and y up from its foot; a wall that runs on past the edge keeps that origin.
    /// </summary>
    public static void West(Pen pen, Hue hue, Action face, double from = 0, double to = LENGTH)
    {
        pen.Flat(Iso.Face((0, from, HEIGHT), (0, to, HEIGHT), (-THICKNESS, to, HEIGHT), (-THICKNESS, from, HEIGHT)),
            Gold.Light(0.2), 1.4);
        using (pen.OnRightWall(0, to))
            Face(pen, hue.Shade(0.12), to - from, () =>
            {
                using var _ = pen.At(to - LENGTH, 0);
                face();
            });
    }

    /// <summary>Draws a wall along the plan's x, seen from inside.</summary>
    public static void East(Pen pen, Hue hue, Action face, double from = 0, double to = LENGTH)
    {
        pen.Flat(Iso.Face((from, 0, HEIGHT), (to, 0, HEIGHT), (to, -THICKNESS, HEIGHT), (from, -THICKNESS, HEIGHT)),
            Gold.Light(0.2), 1.4);
        using (pen.OnLeftWall(from, 0))
            Face(pen, hue, to - from, face);
    }

    private static void Face(Pen pen, Hue hue, double length, Action face)
    {
        pen.Flat(Rectangle(0, -HEIGHT, length, HEIGHT), hue, 1.6, inside: () =>
        {
            pen.Fill(Rectangle(0, -HEIGHT, length, 60), Wash.Down(hue.Shade(0.3), hue));
            face();
            pen.Fill(Rectangle(0, -DADO, length, DADO), Midnight);
            pen.Fill(Repeat(Rounded(12, -DADO + 12, 76, DADO - 24, 4), (int)(length / 88) + 1, 88), Midnight.Light(0.12));
            pen.Line($"M0 {-DADO}H{length}", Gold, 4);
            pen.Fill(Rectangle(0, -HEIGHT, length, 20), Gold.Light(0.15));
            pen.Line($"M0 {-HEIGHT + 20}H{length}", Gold.Shade(0.4), 2.5);
            pen.Fill(Repeat(Rectangle(4, -HEIGHT + 22, 8, 8), (int)(length / 18) + 1, 18), Gold.Shade(0.2));
            pen.Fill(Rectangle(0, -8, length, 8), Midnight.Shade(0.4));
        });
    }

    /// <summary>A fluted half column standing on the wall's foot at <paramref name="x"/>.</summary>
    public static void Pilaster(Pen pen, double x, Hue hue)
    {
        pen.Flat(Rectangle(x - 14, -HEIGHT + 20, 28, HEIGHT - 20), hue.Light(0.3), 1.4, inside: () =>
            pen.Line(Repeat($"M{x - 7} {-HEIGHT + 40}V-20", 3, 7), hue.Shade(0.25), 1.6));
        pen.Flat(Rectangle(x - 20, -HEIGHT + 20, 40, 14), Gold, 1.3);
        pen.Flat(Rectangle(x - 20, -22, 40, 22), hue.Light(0.2), 1.3);
    }

    /// <summary>A tall arched window full of morning sky.</summary>
    public static void ArchedWindow(Pen pen, double x, double width = 84, double height = 170)
    {
        pen.Window(Arch(x, -80, width, height), White, inside: () =>
        {
            pen.Fill(Oval(x + width * 0.3, -80 - height * 0.55, 24, 10) + Oval(x + width * 0.55, -80 - height * 0.6, 18, 8),
                White.Alpha(0.7));
        });
        pen.Flat(Rectangle(x - 8, -86, width + 16, 8), Cream, 1.3);
    }

    /// <summary>A gilt frame round a picture, hung with its bottom left corner at (x, y).</summary>
    public static void Frame(Pen pen, double x, double y, double width, double height, Action picture)
    {
        var canvas = Rectangle(x, y - height, width, height);
        pen.Fill(Rectangle(x + 6, y - height + 8, width + 4, height + 4), Dusk.Alpha(0.25));
        pen.Line(canvas, Gold.Outline, 17);
        pen.Flat(canvas, Cream, 0, inside: picture);
        pen.Line(canvas, Gold, 13);
        pen.Line(canvas.Moved(-1.5, -1.5), Gold.Light(0.5), 3);
        pen.Line(canvas, Gold.Shade(0.3), 1.4);
    }

    /// <summary>A banner hung from the cornice, with a picture on it.</summary>
    public static void Banner(Pen pen, double x, double width, double drop, Hue cloth, Action picture)
    {
        var top = -HEIGHT + 30;
        Shape banner = $"M{x} {top}H{x + width}V{top + drop}L{x + width / 2} {top + drop - 22}L{x} {top + drop}Z";
        pen.Flat(banner, cloth, 1.6, inside: () =>
        {
            picture();
            pen.Line($"M{x + 8} {top}V{top + drop}M{x + width - 8} {top}V{top + drop}", Gold, 3);
        });
        pen.Tube($"M{x - 8} {top}H{x + width + 8}", Gold, 5);
    }
}
