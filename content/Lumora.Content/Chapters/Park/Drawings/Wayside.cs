/*
 * Builds the park's signs, games and hand-held props as vector drawings. Every drawing comes from
 * a callback that issues pen calls in paint order, so a later shape covers an earlier one.
 * Coordinates are relative to the point where the drawing is placed and y grows downwards, so a
 * post rises towards negative y. Upright boards are painted inside a slanted plane scope, and
 * whatever follows the end of that scope is back in plain coordinates. The results hold no
 * position of their own: stages place them, and figures can hold them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>Signs and pastimes along the paths.</summary>
internal static class Wayside
{
    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-96", Brown, 6);
        // Stays in force to the end of the lambda, so both boards and the cone share the slant
        // while the shadow and post above do not. With an x direction of (1, 0.25), the right tip
        // at x = 35 sits 35 * 0.25 = 8.75 lower than it would unslanted.
        using var _ = pen.OnPlane(default, (1, 0.25), (0, 1));
        pen.Solid("M-24 -92H22L35 -80L22 -68H-24Z", Cream, 2);
        pen.Line("M-16 -83q4 -5 8 0t8 0t8 0t8 0M-16 -76q4 -5 8 0t8 0t8 0t8 0", Blue, 2.2);
        pen.Solid("M24 -62H-22L-35 -50L-22 -38H24Z", Yellow, 2);
        pen.Draw(Snacks.Cone(Pink), 12, -50, 0.85, -90);
    });

    public static Drawing MapBoard => new(pen =>
    {
        pen.BoxShadow(-44, -3, 88, 6);
        using (pen.OnLeftWall())
        {
            pen.Tube("M-42 0V-104M42 0V-104", Brown, 6);
            pen.Flat(Rounded(-44, -102, 88, 62), Wood);
            pen.Flat(Rounded(-38, -96, 76, 50), Grass, 1.1, inside: () =>
            {
                pen.Line("M-38 -84Q-16 -60 0 -72T38 -92M-18 -70V-46", Sand, 5);
                pen.Fill(Oval(20, -60, 14, 8) + Circle(-19, -70, 5), Water);
                pen.Fill(Circle(-4, -88, 5) + Circle(-31, -55, 4) + Circle(-4, -55, 4), Green);
                pen.Fill(Star(-29, -83, 5, 2.4), Red);
            });
        }

        // The wall plane must be closed first, because the roof has a depth of its own. It is
        // centred on the board: -52 with 104 spans -52 to 52, and -12 with 24 spans -12 to 12.
        pen.Roof(-52, -12, 106, 104, 24, 12, Teal, Wood);
    });

    public static Drawing Easel => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M0 -100L20 -14", Wood.Shade(), 3.4);
        using var _ = pen.OnPlane(default, (1, 0.3), (0, 1));
        pen.Tube("M0 -108L-22 0M0 -108L22 0", Wood, 3.6);
        pen.Flat(Rounded(-29, -98, 58, 52, 2), White);
        pen.Flat(Rectangle(-25, -94, 50, 44), Sky.Light(0.4), 0, inside: () =>
        {
            pen.Fill(Oval(-6, -48, 40, 18), Grass);
            pen.Fill(Oval(6, -58, 14, 5), Water);
            pen.Line("M6 -58v-16q-8 -8 -9 8M6 -74q8 -8 9 8", White, 2);
            pen.Fill(Puff(-15, -74, 7, 7, 6), Pink);
            pen.Fill(Circle(17, -87, 4), Yellow);
        });
        // Painted last to cover the board's lower edge, which lies at -98 + 52 = -46, just inside
        // the ledge's top at -47.
        pen.Flat(Rounded(-33, -47, 66, 6, 2), Wood);
    });

    public static Drawing Brush => new(pen =>
    {
        pen.Tube("M-3 3L13 -10", Wood, 2, 1);
        pen.Flat("M11 -11q4 -7 10 -6q-1 8 -7 9Z", Red, 1);
    });

    public static Drawing PaintPalette => new(pen =>
    {
        pen.Solid(Blob((-18, -4), (-6, -13), (10, -9), (10, 3), (0, 3), (-8, 7)), Wood.Light(), 1.6, 1.3);
        foreach (var (spot, hue) in new (Spot, Hue)[] { ((-12, -3), Red), ((-6, -8), Yellow), ((2, -8), Blue) })
            pen.Fill(Circle(spot, 2.6), hue);
    });

    public static Drawing ChessTable => new(pen =>
    {
        pen.Shadow(30);
        pen.Cylinder(0, 0, 13, 32, Stone, 9);
        pen.Box(-23, -23, 30, 46, 46, 6, Stone);
        using (pen.OnFloor(-18, -18, 36))
        {
            pen.Fill(Rectangle(0, 0, 36, 36), White);
            // Row is square / 6 and column is square % 6. Adding square itself works as adding the
            // column, because a row of 6 is even and leaves the parity alone: square 7 is row 1,
            // column 1, and 1 + 7 = 8 is painted, while square 6 gives 7 and stays white. An odd
            // row length would need the real column here.
            pen.Fill(All(Enumerable.Range(0, 36).Where(square => (square / 6 + square) % 2 == 0)
                .Select(square => Rectangle(square % 6 * 6, square / 6 * 6, 6, 6))), Brown);
        }

        foreach (var (x, y, hue) in
            new[] { (-20, -37, White), (-8, -42, White), (16, -38, Inky), (-6, -30, White), (8, -30, Inky) })
            pen.Flat(Polygon((x - 3.5, y), (x, y - 9), (x + 3.5, y)) | Circle(x, y - 9, 2.6), hue, 1);
    });

    /// <summary>A bunch of balloons, held at the origin.</summary>
    public static Drawing Balloons => new(pen =>
    {
        foreach (var (hue, x, y) in
            new[] { (Purple, 14, -112), (Teal, 42, -96), (Yellow, -10, -90), (Blue, 50, -62), (Red, 18, -70) })
            pen.Draw(Props.Balloon(hue, x, y));
    });

    public static Drawing GuitarCase => new(pen =>
    {
        var outline = Iso.Laid(Circle(-14, 0, 17) | Circle(6, 0, 13) | Rounded(0, -5, 46, 10, 4));
        pen.Shadow(outline.Moved(4, 3));
        // The outline joined with a copy 4 higher forms the side, and the lid goes on at 8, so the
        // three offsets set the thickness together.
        pen.Flat(outline | outline.Moved(0, -4), Inky);
        pen.Flat(outline.Moved(0, -8), Inky, 2.6, Purple);
        pen.Flat(Oval(-20, -16, 4.5, 2.8) + Oval(-9, -12, 4.5, 2.8) + Oval(4, -6, 4.5, 2.8), Yellow, 0.9);
    });

    public static Drawing BubbleWand => new(pen => pen.Tube("M0 3L6 -10" + Circle(8, -15, 5), Pink, 1.6, 1));

    public static Drawing Bubble => new(pen =>
    {
        pen.Flat(Circle(0, 0, 10), Sky, 0, Wash.Outward(White.Alpha(0.1), White.Alpha(0.2), Lilac.Alpha(0.7)));
        pen.Line(Circle(0, 0, 10), White, 1.3);
        pen.Shine("M-6 -2q1 -3 4 -4", 2, 1);
    });

    /// <summary>A lead from the hand to a collar at (x, y).</summary>
    public static Drawing Lead(double x = 40, double y = 24) => new(pen => pen.Line($"M0 0Q{x * 0.4} {y * 1.1} {x} {y}", Red, 2));

    public static Drawing Frisbee =>
        new(pen => pen.Solid(Oval(0, 0, 15, 6), Orange, 2, 1.4, () => pen.Line(Oval(0, -1, 8, 2.6), Cream, 1.3)));

    public static Drawing Snore => new(pen => pen.Tube("M0 0h8l-8 9h8M13 -16h11l-11 12h11", White, 2, 1.2));

    public static Drawing Hearts => new(pen =>
    {
        pen.Solid(Heart(0, 0, 10), Red, 2, 1.3);
        pen.Solid(Heart(15, -15, 6.5), Pink, 1.5, 1.2);
    });
}
