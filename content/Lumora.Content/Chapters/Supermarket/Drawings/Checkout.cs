/*
 * Draws the checkout area as isometric pictures, each a Drawing whose lambda paints with a pen
 * when it is run. Points are given as x, y and height; Iso turns them into screen positions, where
 * up is negative, and the wall scopes let flat shapes be drawn on an upright side. Later strokes
 * cover earlier ones, so a picture goes from shadow and far parts to near parts and details. The
 * basket comes as a back and a front that share one set of measurements, which lets goods be drawn
 * between them.
 */
namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The tills, the service desk and what shoppers push and carry, each standing on its feet.</summary>
public static class Checkout
{
    /// <summary>
    /// Depth of the till; it reaches from y = -BELT at the far end to y = 0 at the near corner.
    /// </summary>
    public const double BELT = 180;

    /// <summary>A till whose belt runs from the shop towards the doors, from the foot of its near corner.</summary>
    public static Drawing Till(Hue hue) => new(pen =>
    {
        pen.BoxShadow(0, -BELT, 64, BELT, 22);
        // The top lies at height 56, which the belt, plate, pole and lamp below repeat as a
        // number; a new height must be carried into each of them.
        pen.Box(0, -BELT, 0, 64, BELT, 56, hue, hue.Light(0.5));
        pen.Fill(Iso.Face((8, -BELT + 8, 56), (40, -BELT + 8, 56), (40, -60, 56), (8, -60, 56)), Inky);
        // Ribs across the belt: from -160 in steps of 16 to -64, seven lines, the last stopping
        // short of the belt's end at -60.
        for (var y = -BELT + 20; y < -60; y += 16)
            pen.Line(Iso.Edge((8, y, 56), (40, y, 56)), Inky.Light(0.25), 1.2);
        pen.Fill(Iso.Face((8, -54, 56), (56, -54, 56), (56, -8, 56), (8, -8, 56)), Steel.Light(0.3));
        using (pen.OnLeftWall())
            pen.Fill(Rectangle(0, -16, 64, 6), hue.Shade(0.35));

        // The screen on its pole and the scanner window.
        var pole = Iso.At(56, -70, 56);
        pen.Tube($"M{pole.X} {pole.Y}V{pole.Y - 40}", Iron, 3);
        // Height 96 is the till's 56 plus the pole's 40, so the screen sits at the pole's top.
        using (pen.OnRightWall(56, -56, 96))
            pen.Flat(Rounded(0, -30, 34, 26, 3), Iron, 1.4, inside: () => pen.Fill(Rectangle(3, -27, 28, 18), Mint));
        // Lies one unit above the steel plate and is painted after it, so it shows on top.
        pen.Fill(Iso.Face((14, -46, 57), (36, -46, 57), (36, -30, 57), (14, -30, 57)), Red.Alpha(0.6));
        var light = Iso.At(60, -BELT + 6, 56);
        pen.Tube($"M{light.X} {light.Y}V{light.Y - 70}", Steel.Shade(0.2), 2.4);
        // The centre is 78 up with a radius of 9, so the lamp's lower edge, at 69, overlaps the
        // 70-high pole and leaves no gap.
        pen.Solid(Circle(light.X, light.Y - 78, 9), Lime, 1.6, inside: () => pen.Fill(Star(light.X, light.Y - 78, 5, 2.4), White));
    });

    /// <summary>The back of a shopping basket and its handle, about the basket's middle.</summary>
    public static Drawing BasketBack(Hue hue) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-26, -16, 56, 36, 6)));
        // The floor comes first, then the two far walls, which cover its back edges.
        pen.Fill(Iso.Face((-24, -15, 2), (24, -15, 2), (24, 15, 2), (-24, 15, 2)), hue.Shade(0.55));
        pen.Flat(Iso.Face((-24, -15, 0), (24, -15, 0), (24, -15, 30), (-24, -15, 30)), hue.Shade(0.35), 1.2);
        pen.Flat(Iso.Face((-24, -15, 0), (-24, 15, 0), (-24, 15, 30), (-24, -15, 30)), hue.Shade(0.45), 1.2);
        // The near end of the handle meets the rim at y = 15, height 30, which is the top of the
        // wall BasketFront draws; change those numbers in both.
        pen.Tube(Iso.Edge((-4, -15, 30), (-4, -12, 52), (-4, 12, 52), (-4, 15, 30)), hue.Shade(0.2), 3.4);
    });

    /// <summary>The front of a shopping basket, with its slots.</summary>
    public static Drawing BasketFront(Hue hue) => new(pen =>
    {
        pen.Flat(Iso.Face((24, -15, 0), (24, 15, 0), (24, 15, 30), (24, -15, 30)), hue.Shade(0.3), 1.4, inside: () =>
        {
            // The origin is the near corner and the wall runs 30 back from it. Four slots in steps
            // of 7 start at 5 and end at 30, exactly the wall's length.
            using (pen.OnRightWall(24, 15, 0))
                pen.Fill(Repeat(Rounded(5, -24, 4, 16, 2), 4, 7), hue.Shade(0.7));
        });
        pen.Flat(Iso.Face((-24, 15, 0), (24, 15, 0), (24, 15, 30), (-24, 15, 30)), hue, 1.4, inside: () =>
        {
            // Six slots in steps of 7.4 end at 47 on a wall 48 long.
            using (pen.OnLeftWall(-24, 15, 0))
                pen.Fill(Repeat(Rounded(5, -24, 5, 16, 2), 6, 7.4), hue.Shade(0.55));
        });
        pen.Shine(Iso.Edge((-22, 15, 28), (22, 15, 28)), 2.4, 0.5);
    });

    /// <summary>The customer service desk, with a sign that shows a helping hand.</summary>
    public static Drawing Desk => new(pen =>
    {
        pen.BoxShadow(0, -60, 210, 60, 22);
        pen.Box(0, -60, 0, 210, 60, 78, Orange, Cream);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -30, 210, 10), Lime);
            pen.Flat(Circle(105, -52, 14), White, 1.4, inside: () => pen.Fill(Heart(105, -53, 8), Red));
        }

        var post = Iso.At(105, -56, 78);
        // The feet differ by 80 across and 40 down, following the slope of the desk's front; each
        // post is 100 long, so the tops keep the same slope.
        pen.Line($"M{post.X - 40} {post.Y - 20}V{post.Y - 120}M{post.X + 40} {post.Y + 20}V{post.Y - 80}", Iron, 2);
        // The board starts at 30 and is 150 wide, which centres it on 105, the middle of the desk.
        // It spans heights 158 to 210 and is painted after the posts, so it hides their tops at
        // 178.
        using (pen.OnLeftWall(30, -56, 200))
        {
            pen.Solid(Rounded(0, -10, 150, 52, 22), Blue, 3);
            pen.Flat("M44 16q-14 0 -14 -12q0 -12 14 -12h18q14 0 14 12q0 12 -14 12h-6l-8 8v-8Z", White, 1.4);
            pen.Fill(Circle(46, 4, 3) + Circle(56, 4, 3) + Circle(66, 4, 3), Blue);
            pen.Flat(Star(112, 4, 14, 6), Yellow, 1.4);
        }
    });

    /// <summary>A shopping trolley about its middle, its handle at the back, rolling to the lower right.</summary>
    public static Drawing Trolley(Hue handle) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-28, -16, 62, 34)));
        foreach (var (x, y) in new Spot[] { (-24, -12), (24, -12), (-24, 12), (24, 12) })
        {
            var wheel = Iso.At(x, y);
            // Raised 3 with a radius of 3.6, so the wheel rests about on the floor point.
            pen.Fill(Circle(wheel.X, wheel.Y - 3, 3.6), Inky);
        }

        pen.Tube(Iso.Edge((-24, 12, 6), (24, 12, 6), (24, -12, 6)) + Iso.Edge((-24, -12, 6), (-24, 12, 6)), Steel.Shade(0.2), 2.2, 1);
        // Bottom and top of the wire basket, shared by its walls, bars, struts and handle.
        var (low, high) = (22.0, 58.0);
        pen.Fill(Iso.Face((-26, -14, high), (30, -14, high), (30, 14, high), (-26, 14, high)), Steel.Light(0.4).Alpha(0.35));
        // The two far walls come before the two near ones. The fills are translucent, so the far
        // wires show through and the order decides what tints what.
        foreach (var face in new Shape[]
        {
            Iso.Face((-26, -14, low), (30, -14, low), (30, -14, high), (-26, -14, high)),
            Iso.Face((-26, -14, low), (-26, 14, low), (-26, 14, high), (-26, -14, high)),
            Iso.Face((30, -14, low), (30, 14, low), (30, 14, high), (30, -14, high)),
            Iso.Face((-26, 14, low), (30, 14, low), (30, 14, high), (-26, 14, high)),
        })
        {
            pen.Fill(face, Steel.Light(0.5).Alpha(0.28));
            pen.Line(face, Steel.Shade(0.3), 1.6);
        }

        // Six upright bars, from x = -18 to 22, on the near long side.
        for (var x = -18; x < 30; x += 8)
            pen.Line(Iso.Edge((x, 14, low), (x, 14, high)), Steel.Shade(0.15), 1);
        pen.Tube(Iso.Edge((-24, -12, 6), (-24, -12, low)) + Iso.Edge((-24, 12, 6), (-24, 12, low)), Steel.Shade(0.2), 2.2, 1);
        pen.Tube(Iso.Edge((-26, -14, high), (-36, -14, high + 10)) + Iso.Edge((-26, 14, high), (-36, 14, high + 10)),
            Steel.Shade(0.2), 2.2, 1);
        // The grip reaches to 16 on each side, two beyond the arms that carry it at 14.
        pen.Tube(Iso.Edge((-36, -16, high + 10), (-36, 16, high + 10)), handle, 5);
    });

    /// <summary>A guard's metal detector wand.</summary>
    public static Drawing Wand => new(pen =>
    {
        pen.Tube("M0 0V-22", Inky, 6);
        // The head's lower edge, at -20, overlaps the handle's end at -22 so that they join.
        pen.Solid(Rounded(-8, -52, 16, 32, 8), Yellow, 1, 1.6, inside: () => pen.Fill(Rounded(-5, -48, 10, 20, 5), Navy));
        pen.Fill(Circle(0, -12, 2), Red);
    });

    /// <summary>A skateboard rolling to the lower right.</summary>
    public static Drawing Skateboard => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-34, -10, 68, 20, 10)));
        foreach (var x in new[] { -22, 22 })
        {
            foreach (var y in new[] { -7, 7 })
            {
                var wheel = Iso.At(x, y, 4);
                pen.Fill(Circle(wheel.X, wheel.Y, 3.6), Lime.Shade(0.3));
            }
        }

        // Laid flat on the floor, then shifted 9 up the screen, so the deck covers the upper parts
        // of the wheels painted before it.
        pen.Flat(Iso.Laid(Rounded(-36, -9, 72, 18, 9)).Moved(0, -9), Orange, 1.6);
        pen.Fill(Iso.Laid(Rounded(-30, -6, 60, 12, 6)).Moved(0, -10), Orange.Light(0.3));
    });
}
