/*
 * Makes each button sign as one Shape and paints it in a shared 100 by 100 frame. Stroke turns a
 * line into a filled area, which lets strokes be merged with or cut by solid shapes before Sign
 * paints the result.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Content.Interface;

/// <summary>White signs for the faces of buttons, all in one square so that they come out equally heavy.</summary>
public static class Glyphs
{
    public static Drawing Close => Sign(Stroke("M-23 -23L23 23M23 -23L-23 23", 18));

    public static Drawing Plus => Sign(Stroke("M-28 0H28M0 -28V28", 19));

    public static Drawing Tick => Sign(Stroke("M-28 2L-9 22L29 -21", 18));

    public static Drawing Menu => Sign(Stroke("M-29 -26H29M-29 0H29M-29 26H29", 12));

    public static Drawing Back => Sign(Stroke("M30 0H-26M-4 -27L-31 0L-4 27", 17));

    public static Drawing Next => Sign(Stroke("M-11 -27L16 0L-11 27", 17));

    public static Drawing Play => Sign(Polygon((-18, -28), (30, 0), (-18, 28)).Plump(7));

    public static Drawing Retry =>
        Sign(Stroke("M27 12A29 29 0 1 1 17 -23", 14) | Polygon((34, -36), (35, -7), (7, -10)).Plump(3));

    /// <summary>
    /// The door reaches down to y 40, below the wall, so the cut runs out through the bottom edge
    /// instead of leaving a sill.
    /// </summary>
    public static Drawing Home => Sign(
        Polygon((0, -34), (36, -2), (25, -2), (25, 30), (-25, 30), (-25, -2), (-36, -2)).Plump(4) - Arch(-9, 40, 18, 34));

    /// <summary>
    /// Starts from the wheel and merges in a tooth every 45 degrees. Each tooth reaches in to 21,
    /// well inside the radius of 30, so no gap opens. The hole is cut last, from the finished gear.
    /// </summary>
    public static Drawing Gear => Sign(Enumerable.Range(0, 8)
        .Aggregate(Circle(0, 0, 30), (wheel, tooth) => wheel | Rounded(-8, -41, 16, 20, 5).Turned(tooth * 45))
        - Circle(0, 0, 13));

    public static Drawing Question => Sign(Stroke("M-17 -17C-17 -40 19 -40 19 -17C19 -4 0 -4 0 9", 14) | Circle(0, 32, 9));

    public static Drawing Exclamation => Sign(Stroke("M0 -29V6", 18) | Circle(0, 31, 10));

    private static Shape Stroke(Shape line, double width) => line.Widened(width);

    private static Drawing Sign(Shape shape, [CallerMemberName] string name = "") =>
        new Drawing($"Glyphs.{name}", pen => pen.Sticker(shape)).Cropped(-50, -48, 100, 100);
}
