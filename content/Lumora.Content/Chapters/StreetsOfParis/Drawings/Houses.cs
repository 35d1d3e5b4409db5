/*
 * Paints a town house as solid blocks in a slanted view, from the ground up: walls, the details on
 * the two visible faces, cornice, roof, dormers, chimney. In block coordinates x runs along the
 * front, y is negative going back and z is height; on a wall plane, height is negative y. Front
 * and Side must be called inside the matching wall plane, since they draw in its coordinates. The
 * balcony's floor and rail are separate drawings, so that a figure can be painted between them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// Town houses. The origin is the left foot of the front, which runs along x; a shop front goes on the same origin.
/// </summary>
public static class Houses
{
    public const double WIDTH = 220;
    /// <summary>
    /// The top of the balcony floor, whose box starts 7 lower; the rail stands on the same height.
    /// </summary>
    public const double BALCONY_HEIGHT = 182;

    private const double DEPTH = 150;
    private const double EAVES = 300;
    private const double RIDGE = 378;
    /// <summary>
    /// How far the roof leans in at front and back while it climbs the 78 from EAVES to RIDGE. The
    /// ends lean in by 8 instead.
    /// </summary>
    private const double PITCH = 24;

    public static Drawing Townhouse(Hue wall, Hue shutters, Hue slates) => new(pen =>
    {
        pen.BoxShadow(0, -DEPTH, WIDTH, DEPTH, 22);
        pen.Box(0, -DEPTH, 0, WIDTH, DEPTH, EAVES, wall);
        using (pen.OnLeftWall())
            Front(pen, wall, shutters);
        using (pen.OnRightWall(WIDTH))
            Side(pen, wall, shutters);
        // Spans heights 292 to 302, hiding the wall's top edge at 300, and juts out 6 in front and
        // 4 on the right.
        pen.Box(-2, -DEPTH - 2, EAVES - 8, WIDTH + 6, DEPTH + 8, 10, Cream);
        Mansard(pen, slates);
        Dormer(pen, 36, slates);
        Dormer(pen, 134, slates);
        Chimney(pen);
    });

    /// <summary>The ledge that people stand on, before the upper windows.</summary>
    public static Drawing BalconyFloor => new(pen => pen.Box(14, 0, BALCONY_HEIGHT - 7, WIDTH - 28, 24, 7, Cream));

    public static Drawing BalconyRail => new(pen =>
    {
        const double LENGTH = WIDTH - 32;
        // Nine posts 23.5 apart cover 188, which is LENGTH, so the last one closes the rail. A new
        // WIDTH needs new counts or steps here.
        var scrolls = Repeat(Oval(12, -15, 6, 9), 8, 23.4) + Repeat("M0 0v-30", 9, 23.5);
        // The short return at the right end lies behind the front rail, so it is painted first.
        using (pen.OnRightWall(WIDTH - 16, 23, BALCONY_HEIGHT))
            pen.Line("M0 -30H22M11 0v-30", Navy, 2.4);
        using (pen.OnLeftWall(16, 23, BALCONY_HEIGHT))
        {
            pen.Line(scrolls, Navy, 1.8);
            pen.Tube($"M0 -30H{LENGTH}M0 -1H{LENGTH}", Navy, 2.2, 0.8);
        }
    });

    public static Drawing WindowBox(Hue flowers) => new(pen =>
    {
        pen.Box(-20, -5, 0, 40, 10, 10, Coral);
        for (var plant = -1; plant <= 1; plant++)
        {
            // Each step of 13 across goes 6.5 down, the slope of the box's long side in this view.
            pen.Foliage(plant * 13, plant * 6.5 - 16, 10, 8, Green, plant + 2);
            pen.Draw(Plants.Bloom(flowers), plant * 13 - 3, plant * 6.5 - 19, 0.8);
            pen.Draw(Plants.Bloom(flowers), plant * 13 + 5, plant * 6.5 - 13, 0.65);
        }
    });

    private static void Front(Pen pen, Hue wall, Hue shutters)
    {
        Shape courses = Repeat($"M2 -22H{WIDTH - 2}", 7, 0, -22), quoins = Repeat(Rounded(1, -196, 13, 11, 1), 5, 0, -21);
        pen.Line(courses, wall.Shade(0.3), 1.4);
        // The right column is the left one moved by 205, from x 1-14 to 206-219, which leaves the
        // same margin of 1 at both corners.
        pen.Fill(quoins + quoins.Moved(WIDTH - 15, 0), wall.Light(0.6));
        pen.Flat(Rectangle(0, -180, WIDTH, 8), Cream, 1.2);
        foreach (var x in new[] { 43, 135 })
            ShutteredWindow(pen, x, -188, 82, shutters);
    }

    /// <summary>
    /// This wall is the one in shade, so each hue it shares with the front is darkened.
    /// </summary>
    private static void Side(Pen pen, Hue wall, Hue shutters)
    {
        pen.Bricks(DEPTH, EAVES - 10, wall.Shade(0.45), 3);
        pen.Flat(Rectangle(0, -180, DEPTH, 8), Cream.Shade(0.4), 1.2);
        ShutteredWindow(pen, 54, -200, 68, shutters.Shade(0.25));
        ShutteredWindow(pen, 54, -62, 74, shutters.Shade(0.25));
        pen.Tube($"M9 -2V{-EAVES + 8}", Steel, 4);
    }

    /// <summary>
    /// Here x is the left edge of the 42 wide pane and sill its bottom. With the shutters the whole
    /// takes up x - 20 to x + 62.
    /// </summary>
    private static void ShutteredWindow(Pen pen, double x, double sill, double height, Hue shutters)
    {
        var top = sill - height;
        Shape curtains = $"M{x} {top}h17q-2 34 -17 46ZM{x + 42} {top}h-17q2 34 17 46Z";
        foreach (var left in new[] { x - 20, x + 45 })
        {
            pen.Flat(Rounded(left, top - 1, 17, height + 2, 2), shutters, 1.4);
            // The cast applies to height before the division, so 82 gives 82 / 8 - 1 = 9 slats,
            // the last at top + 72, short of the shutter's foot.
            pen.Line(Repeat($"M{left + 4} {top + 8}h9", (int)height / 8 - 1, 0, 8), shutters.Shade(0.6), 1.3);
        }

        pen.Window(Rounded(x, top, 42, height, 2), inside: () => pen.Fill(curtains, White.Alpha(0.85)));
        pen.Flat(Rounded(x - 7, top - 12, 56, 7, 2), Cream, 1.2);
    }

    private static void Mansard(Pen pen, Hue slates)
    {
        var (back, right) = (PITCH - DEPTH, WIDTH - 8);
        var front = Iso.Face((0, 0, EAVES), (WIDTH, 0, EAVES), (right, -PITCH, RIDGE), (8, -PITCH, RIDGE));
        var side = Iso.Face((WIDTH, 0, EAVES), (WIDTH, -DEPTH, EAVES), (right, back, RIDGE), (right, -PITCH, RIDGE));
        var top = Iso.Face((8, -PITCH, RIDGE), (right, -PITCH, RIDGE), (right, back, RIDGE), (8, back, RIDGE));
        // The tiles are laid on an upright plane larger than the slope, and inside trims them to
        // the leaning face.
        pen.Flat(side, slates.Shade(0.4), inside: () =>
        {
            using (pen.OnRightWall(WIDTH - 10, 0, RIDGE + 14))
                pen.Tiles(DEPTH + 20, 110, slates.Shade(0.4));
        });
        pen.Flat(front, slates, inside: () =>
        {
            using (pen.OnLeftWall(-10, 0, RIDGE + PITCH + 4))
                pen.Tiles(WIDTH + 40, 110, slates);
        });
        // Seams are 22 apart along x, which is a step of (22, 11) on screen. The ninth falls at x
        // 204, before the deck ends at 212.
        pen.Flat(top, slates.Light(0.35), inside: () =>
            pen.Line(Repeat(Iso.Edge((28, 0, RIDGE), (28, -DEPTH, RIDGE)), 9, 22, 11), slates.Light(0.08), 2));
        pen.Tube(Iso.Edge((8, -PITCH, RIDGE), (right, -PITCH, RIDGE), (right, back, RIDGE)), slates.Light(0.6), 3.4, 1.2);
    }

    private static void Dormer(Pen pen, double x, Hue slates)
    {
        pen.Extrude(Arch(x, -EAVES - 6, 50, 62), -24, -2, Cream, slates.Light(0.3));
        // The plane at y -2 is the near end of the extruded dormer; move both together or the
        // window leaves its face.
        using (pen.OnLeftWall(0, -2))
            pen.Window(Arch(x + 10, -EAVES - 15, 30, 44));
    }

    private static void Chimney(Pen pen)
    {
        pen.Box(20, -112, RIDGE, 20, 58, 26, 0xEBA98A);
        // Listed from back to front so that nearer pots overlap farther ones. Cylinder takes a
        // screen position, hence Iso.At.
        foreach (var y in new[] { -102, -83, -64 })
        {
            var foot = Iso.At(30, y, RIDGE + 26);
            pen.Cylinder(foot.X, foot.Y, 6, 16, Coral, 5, Brown);
        }
    }
}
