/*
 * Paints small pictures into a box whose x is the left edge and whose y is the bottom edge, so
 * heights are subtracted from y to go up. Nearly all measures are fractions of width and height,
 * which lets a picture follow its frame; the few plain numbers, such as line widths and the boat's
 * drop below the horizon, do not scale. Each method fills the whole box first and then paints from
 * far to near.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The pictures in the frames, each painted into the box that it is given.</summary>
internal static class Paintings
{
    public static void Hills(Pen pen, double x, double y, double width, double height)
    {
        // In a box with bottom -110 and height 96, top is -206 and middle, where the far hills
        // begin, is -153.2.
        var (top, middle) = (y - height, y - height * 0.45);
        pen.Fill(Rectangle(x, top, width, height), Wash.Down(Sky.Light(0.3), Cream));
        pen.Fill(Circle(x + width * 0.75, top + height * 0.25, height * 0.12), Yellow);
        // T mirrors the control point before it, so the ridge that rose over the first 60% of the
        // width dips below middle over the rest.
        pen.Fill($"M{x} {middle}Q{x + width * 0.3} {middle - height * 0.3} {x + width * 0.6} {middle}T{x + width} {middle - 8}V{y}H{x}Z",
            Green);
        pen.Fill($"M{x} {y - height * 0.2}Q{x + width * 0.5} {y - height * 0.45} {x + width} {y - height * 0.22}V{y}H{x}Z", Lime);
        pen.Fill(Circle(x + width * 0.25, middle - 4, height * 0.1), Pine);
    }

    public static void Sea(Pen pen, double x, double y, double width, double height)
    {
        var horizon = y - height * 0.45;
        pen.Fill(Rectangle(x, y - height, width, height), Wash.Down(Coral.Light(0.4), Yellow.Light(0.5)));
        pen.Fill(Rectangle(x, horizon, width, height * 0.45), Wash.Down(Blue, Navy));
        // The sun is centred on the horizon and painted over the sea, and the thin strip after it
        // carries the horizon across its face.
        pen.Fill(Circle(x + width * 0.5, horizon, height * 0.16), Orange);
        pen.Fill(Rectangle(x, horizon, width, 3), Blue);
        pen.Fill($"M{x + width * 0.3} {horizon + 14}l{width * 0.16} 0l-6 8h-{width * 0.12}Z", Brown);
        pen.Fill($"M{x + width * 0.38} {horizon + 12}V{horizon - height * 0.22}L{x + width * 0.5} {horizon + 8}Z", White);
    }

    public static void Sunflowers(Pen pen, double x, double y, double width, double height)
    {
        pen.Fill(Rectangle(x, y - height, width, height), Teal.Light(0.35));
        pen.Fill(Rounded(x + width * 0.3, y - height * 0.42, width * 0.4, height * 0.36, 8), Orange);
        // Each entry is a share of the width across, a share of the height up, and a radius as a
        // share of the height. In a 90 by 110 box at 470, -100 the first flower lands at 498.8,
        // -166 with radius 16.5. The radius uses height alone, so flowers stay round in any box.
        foreach (var (dx, dy, r) in new[] { (0.32, 0.6, 0.15), (0.62, 0.62, 0.14), (0.48, 0.76, 0.16) })
        {
            pen.Fill(Star(x + width * dx, y - height * dy, height * r, height * r * 0.55, 12), Yellow);
            pen.Fill(Circle(x + width * dx, y - height * dy, height * r * 0.45), Brown);
        }
    }

    public static void Portrait(Pen pen, double x, double y, double width, double height, Hue dress)
    {
        pen.Fill(Rectangle(x, y - height, width, height), Wash.Down(Pine.Light(0.2), Pine.Shade(0.3)));
        var middle = x + width / 2;
        pen.Fill($"M{middle - width * 0.36} {y}Q{middle - width * 0.34} {y - height * 0.42} {middle} {y - height * 0.45}" +
                 $"Q{middle + width * 0.34} {y - height * 0.42} {middle + width * 0.36} {y}Z", dress);
        pen.Fill(Oval(middle, y - height * 0.6, width * 0.17, height * 0.16), Skins.Peach);
        // The hair is a crescent between two curves. A curve reaches only halfway to its control
        // point, so the outer one peaks at (0.58 + 0.95) / 2 = 0.765 of the height, just over the
        // top of the face at 0.76.
        pen.Fill($"M{middle - width * 0.2} {y - height * 0.58}Q{middle} {y - height * 0.95} {middle + width * 0.2} {y - height * 0.58}" +
                 $"Q{middle} {y - height * 0.74} {middle - width * 0.2} {y - height * 0.58}Z", Brown);
        pen.Line($"M{middle - 6} {y - height * 0.55}q6 4 12 0", Red, 1.6);
    }

    public static void Blocks(Pen pen, double x, double y, double width, double height)
    {
        pen.Fill(Rectangle(x, y - height, width, height), Cream);
        pen.Fill(Rectangle(x + width * 0.08, y - height * 0.9, width * 0.5, height * 0.5), Red);
        pen.Fill(Rectangle(x + width * 0.62, y - height * 0.9, width * 0.3, height * 0.3), Yellow);
        pen.Fill(Rectangle(x + width * 0.62, y - height * 0.55, width * 0.3, height * 0.45), Blue);
        pen.Fill(Rectangle(x + width * 0.08, y - height * 0.35, width * 0.5, height * 0.25), Navy);
        // The upright at 0.6 runs between the columns, which end at 0.58 and start at 0.62. The
        // level line crosses the blue block, so the lines must come last.
        pen.Line($"M{x + width * 0.6} {y - height}V{y}M{x} {y - height * 0.38}H{x + width}", Inky, 3);
    }

    public static void Night(Pen pen, double x, double y, double width, double height)
    {
        pen.Fill(Rectangle(x, y - height, width, height), Wash.Down(Navy.Shade(0.3), Blue));
        foreach (var (dx, dy) in new[] { (0.2, 0.8), (0.5, 0.7), (0.8, 0.85), (0.35, 0.55), (0.7, 0.5) })
        {
            pen.Line(Circle(x + width * dx, y - height * dy, height * 0.08), Yellow.Alpha(0.6), 2);
            pen.Fill(Circle(x + width * dx, y - height * dy, height * 0.04), Yellow);
        }

        pen.Fill($"M{x + width * 0.12} {y}Q{x + width * 0.1} {y - height * 0.6} {x + width * 0.2} {y - height * 0.7}" +
                 $"Q{x + width * 0.26} {y - height * 0.4} {x + width * 0.3} {y}Z", Inky);
        // The ground comes last so that it covers the foot of the dark tree.
        pen.Fill($"M{x} {y - height * 0.2}Q{x + width * 0.5} {y - height * 0.32} {x + width} {y - height * 0.18}V{y}H{x}Z",
            Navy.Shade(0.5));
    }
}
