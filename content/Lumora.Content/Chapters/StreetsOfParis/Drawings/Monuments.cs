/*
 * Paints three landmarks from stacked boxes and cylinders, with flat ornament laid on their
 * visible faces. Each main drawing works from back to front and from the ground up, handing parts
 * to helpers that expect the pen to be in a certain plane already: Pier, Wreath, WestFront and
 * StainedGlass draw on whichever wall is open, while Attic and Belfry open their own. Heights are
 * plain numbers repeated between neighbouring parts, so changing one storey means moving all that
 * rests on it. Sails and Tricolour are separate, to be placed by whoever uses them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The windmill, the triumphal arch and the cathedral, each about the middle of its footprint.</summary>
public static class Monuments
{
    /// <summary>
    /// The top of the finished arch, where Attic's slabs end: 246 + 22 = 268, + 10 = 278, + 46 =
    /// 324, + 8 = 332.
    /// </summary>
    public const double ARCH_HEIGHT = 332;

    private static readonly Hue s_limestone = 0xFBE3BE;

    public static Drawing Windmill => new(pen =>
    {
        Shape cap = "M-62 -300Q-50 -352 0 -384Q50 -352 62 -300Q0 -268 -62 -300Z";
        pen.Shadow(118);
        pen.Cylinder(0, 0, 112, 128, Cream, top: Red.Shade(0.3), inside: () =>
            pen.Line(Repeat("M-112 -14a112 56 0 0 0 224 0", 6, 0, -20), Cream.Shade(0.3), 1.4));
        // Starts at -130 and is 170 tall, so it ends at -300, where the cap's lower corners are.
        // The rows are measured from this cylinder's own foot, and their arcs, wider than the
        // tower, are trimmed by inside.
        pen.Cylinder(0, -130, 76, 170, Red, 54, inside: () =>
            pen.Line(Repeat("M-80 -24a80 36 0 0 0 160 0", 9, 0, -19), Red.Shade(0.45), 1.4));
        pen.Solid(cap, Navy.Light(0.15), 8, inside: () => pen.Line("M0 -384L-36 -284M0 -384V-280M0 -384L36 -284", Navy, 1.6));
        pen.Flat(Star(0, -392, 13, 6), Gold);
        pen.Window(Arch(-14, -122, 28, 48), Gold);
        MillDoors(pen);
        // Comes last because the canopy hangs in front of the tower's foot and the base's upper
        // edge.
        MillCanopy(pen);
    });

    /// <summary>About their hub.</summary>
    public static Drawing Sails => new(pen =>
    {
        var cloth = Rounded(2, -132, 34, 102, 2);
        for (var sail = 0; sail < 4; sail++)
        {
            // A fresh frame for each sail gives turns of 40, 130, 220 and 310 degrees about the
            // hub.
            using var _ = pen.At(0, 0, turn: sail * 90 + 40);
            pen.Flat(cloth, Cream, inside: () => pen.Line(Repeat("M2 -115h34", 5, 0, 17) + "M19 -132v102", Red, 2));
            pen.Tube("M0 0V-138", Brown, 5);
        }

        pen.Solid(Circle(0, 0, 12), Gold);
    });

    public static Drawing TriumphalArch => new(pen =>
    {
        var opening = Arch(-50, 0, 100, 200);
        pen.BoxShadow(-135, -60, 270, 120, 46);
        // The two boxes leave a gap of 100 between them, the width of the opening. The front slab
        // painted next bridges it above the arch.
        pen.Box(-135, -60, 0, 85, 120, 250, s_limestone);
        pen.Box(50, -60, 0, 85, 120, 250, s_limestone);
        using (pen.OnLeftWall(0, 60))
        {
            // The opening is subtracted, so the passage stays see-through and the inner sides of
            // the piers remain visible.
            pen.Flat(Rectangle(-135, -250, 270, 250) - opening, s_limestone, inside: () =>
                pen.Line(Repeat("M-135 -20h270", 11, 0, -21), s_limestone.Shade(0.22), 1.2));
            // A half circle of radius 55 about the opening's own curve, which has radius 50 and
            // springs at 200 - 50 = 150.
            pen.Tube("M-55 -150a55 55 0 0 1 110 0", s_limestone.Light(0.5), 9);
            pen.Flat("M-10 -218h20l-4 22h-12Z", Gold);
            Pier(pen, -93);
            Pier(pen, 93);
        }

        using (pen.OnRightWall(135, 60))
        {
            pen.Line(Repeat("M2 -20h116", 11, 0, -21), s_limestone.Shade(0.7), 1.2);
            pen.Flat(Arch(36, 0, 48, 122), s_limestone, fill: Wash.Down(0x7A5C96, 0xB48CA4));
            Wreath(pen, 60, -194);
        }

        Attic(pen);
    });

    /// <summary>Hangs from its origin.</summary>
    public static Drawing Tricolour => new(pen =>
    {
        Shape cloth = "M-24 -12L24 12Q20 56 26 100Q0 96 -22 76Q-28 34 -24 -12Z";
        // White is the ground and shows between x -8 and 8. The blue and red fields are larger
        // than the cloth, whose slanted edges trim them.
        pen.Solid(cloth, White, 2, inside: () =>
        {
            pen.Fill(Rectangle(-30, -20, 22, 130), Blue);
            pen.Fill(Rectangle(8, -20, 22, 130), Red);
        });
    });

    public static Drawing Cathedral => new(pen =>
    {
        Hue stone = 0xF6DDCB;
        pen.BoxShadow(-110, -130, 220, 190, 30);
        pen.Box(-90, -130, 0, 180, 130, 160, stone);
        // Mirroring the screen swaps the two floor axes, so Roof's x is the nave's depth, -136 to
        // 0, and its y the nave's width, -96 to 96, 6 beyond each wall.
        using (pen.At(0, 0, flip: true))
            pen.Roof(-136, -96, 160, 136, 192, 70, 0x56B8B0, stone);
        using (pen.OnRightWall(90))
        {
            foreach (var x in new[] { 44, 90 })
                StainedGlass(pen, Lancet(x, -44, 26, 86));
        }

        // Painted after the nave, whose front end this block hides.
        pen.Box(-110, 0, 0, 220, 60, 226, stone);
        using (pen.OnLeftWall(0, 60))
            WestFront(pen, stone);
        using (pen.OnRightWall(110, 60))
            StainedGlass(pen, Lancet(30, -124, 24, 74) + Lancet(30, -30, 24, 66));
        pen.Box(-114, -3, 222, 228, 67, 9, stone.Light(0.4));
        Belfry(pen, -110, stone);
        // Starts at 42 so that its 68 of width ends at 110, level with the block's right side.
        Belfry(pen, 42, stone);
    });

    private static void MillDoors(Pen pen)
    {
        // The foot is at y 55 because the round base, of radius 112, dips to 56 at the front in
        // this view.
        pen.Flat(Arch(-32, 55, 64, 104), Gold, fill: Wash.Down(Dusk, 0xB0508A), inside: () =>
            pen.BothSides(() => pen.Solid("M0 -50H34V56H22Q26 10 0 -50Z", Red, 2)));
        pen.Tube("M-33 54V-17a33 33 0 0 1 66 0V54", Gold, 4);
        pen.BothSides(() =>
        {
            // The plane's slope stands in for the curve of the wall as it bends away from the
            // viewer; BothSides makes the left window.
            using (pen.OnPlane((72, 16), (0.85, -0.4), (0, 1)))
                pen.Window(Arch(-17, 0, 34, 60), Red);
        });
    }

    private static void MillCanopy(Pen pen)
    {
        // Twelve stripes of 15 degrees cover 0 to 180, the front half of the ring; the tower hides
        // the rest.
        for (var stripe = 0; stripe < 12; stripe++)
        {
            var (from, to) = (stripe * 15, stripe * 15 + 15);
            Spot Rim(int degrees) => Spot.Around(degrees, 113, 56) - (0, 130);
            Spot Hem(int degrees) => Spot.Around(degrees, 128, 64) - (0, 112);
            // The control point is 20 below the middle of the hem's chord, which makes the curve
            // sag by half of that, 10. Neighbouring stripes share their end points, so no gap
            // opens.
            var scallop = Hem(from).Toward(Hem(to), 0.5) + (0, 20);
            pen.Flat($"M{Rim(from)}L{Hem(from)}Q{scallop} {Hem(to)}L{Rim(to)}Z", Red, 1.2, stripe % 2 == 0 ? Red : White);
            pen.Flat(Circle(Rim(from + 7), 4), Yellow, 1.1);
        }
    }

    private static void Pier(Pen pen, double x)
    {
        Shape wings = "M0 -94Q-14 -126 -30 -122Q-28 -96 -8 -84H8Q28 -96 30 -122Q14 -126 0 -94Z";
        Shape robe = "M-8 -98H8Q10 -70 19 -44H-19Q-10 -70 -8 -98Z";
        // From here on x is measured from the pier's middle, which lets one set of paths serve
        // both piers.
        using var _ = pen.At(x, 0);
        pen.Flat(Rectangle(-44, -156, 88, 9) + Rectangle(-44, -14, 88, 14), s_limestone.Light(0.5), 1.3);
        pen.Solid(Rounded(-26, -44, 52, 30, 1), s_limestone, 2.5, 1.3);
        pen.Solid(wings, White, 2, 1.3);
        pen.Solid(robe, White, 3, 1.3, () => pen.Line("M-3 -84l-5 40M4 -84l4 40", s_limestone.Shade(0.4), 1.2));
        pen.Solid(Circle(0, -107, 9), White, 2, 1.3);
        pen.Flat(Rounded(-30, -230, 60, 58, 2), s_limestone.Shade(0.18), 1.3);
        Wreath(pen, 0, -201);
    }

    private static void Wreath(Pen pen, double x, double y)
    {
        pen.Solid(Puff(x, y, 19, 19, 12) - Circle(x, y, 12), Gold, 1.5, 1.2);
        pen.Flat(Star(x, y, 9, 4), White, 1);
    }

    private static void Attic(Pen pen)
    {
        pen.Box(-140, -65, 246, 280, 130, 22, s_limestone);
        pen.Box(-147, -72, 268, 294, 144, 10, s_limestone.Light(0.4));
        pen.Box(-135, -60, 278, 270, 120, 46, s_limestone);
        // Ornament has to lie on the plane of its own slab: y 65 for the cornice here, and 60 for
        // the discs on the set-back storey below.
        using (pen.OnLeftWall(0, 65))
            pen.Fill(Repeat(Rectangle(-134, -258, 8, 9), 18, 15.4), s_limestone.Shade(0.5));
        using (pen.OnLeftWall(0, 60))
            pen.Flat(Repeat(Circle(-114, -297, 9), 8, 32.5), Gold, 1.2);
        using (pen.OnRightWall(135, 60))
            pen.Flat(Repeat(Circle(26, -297, 9), 3, 34), Gold.Shade(0.3), 1.2);
        pen.Box(-140, -65, ARCH_HEIGHT - 8, 280, 130, 8, s_limestone.Light(0.4));
        // The deck is inset by 12 from the top slab's edges, which leaves a rim of stone around
        // the slate.
        using (pen.OnFloor(0, 0, ARCH_HEIGHT))
            pen.Flat(Rectangle(-128, -53, 256, 106), Slate, 1.2, inside: () =>
                pen.Line(Repeat("M-96 -53v106", 7, 32) + Repeat("M-128 -18h256", 2, 0, 36), Slate.Shade(0.3), 1.2));
    }

    private static void WestFront(Pen pen, Hue stone)
    {
        pen.Bricks(110, 220, stone, 2);
        // Four buttresses 70.3 apart run from x -110 to about 110, leaving three bays centred near
        // -70, 0 and 70, where the portals go.
        pen.Flat(Rectangle(-110, -116, 220, 8) + Repeat(Rectangle(-110, -222, 9, 222), 4, 70.3), stone.Light(0.5), 1.2);
        foreach (var (x, height) in new[] { (-70, 84), (0, 100), (70, 84) })
        {
            pen.Flat(Lancet(x, 0, 54, height), stone.Shade(0.3), 1.3);
            pen.Flat(Lancet(x, 0, 36, height - 14), Red.Shade(0.4), 1.3, inside: () => pen.Line($"M{x} 0v-99", Red.Outline));
        }

        StainedGlass(pen, Lancet(-70, -130, 26, 68) + Lancet(70, -130, 26, 68));
        pen.Flat(Circle(0, -166, 34), stone.Light(0.6));
        for (var petal = 0; petal < 12; petal++)
        {
            // Twelve petals of 30 degrees close the circle, and since 12 divides by 3 the colours
            // also meet without two alike side by side.
            using (pen.At(0, -166, turn: petal * 30))
                pen.Flat("M0 -6L-6 -24Q0 -34 6 -24Z", (petal % 3) switch { 0 => Blue, 1 => Pink, _ => Purple }, 1);
        }

        pen.Flat(Circle(0, -166, 7), Yellow, 1.1);
    }

    private static void Belfry(Pen pen, double x, Hue stone)
    {
        var louvres = Lancet(20, -10, 17, 64) + Lancet(45, -10, 17, 64);
        pen.Box(x, 0, 231, 68, 60, 92, stone);
        using (pen.OnLeftWall(x + 2, 60, 231))
            pen.Flat(louvres, Navy, 1.3, inside: () => pen.Line(Repeat("M0 -18h68", 6, 0, -9), Slate, 1.5));
        using (pen.OnRightWall(x + 68, 62, 231))
            pen.Flat(louvres, Navy.Shade(0.4), 1.3);
        pen.Box(x - 4, -4, 323, 76, 68, 9, stone.Light(0.4), Slate);
        // Stands on height 332, the top of the slab (323 + 9), from the rear corner to the
        // nearest. The end radius of 0 brings each cylinder to a point.
        foreach (var corner in new[] { Iso.At(x, 0, 332), Iso.At(x + 68, 0, 332), Iso.At(x, 60, 332), Iso.At(x + 68, 60, 332) })
            pen.Cylinder(corner.X, corner.Y, 6, 22, stone, 0);
    }

    /// <summary>
    /// One large lattice serves windows of differing place and size: it spans x -120 to 140 and
    /// reaches from y -390 to below the ground line, and inside cuts it to the panes.
    /// </summary>
    private static void StainedGlass(Pen pen, Shape panes) => pen.Flat(panes, Navy, 2, Wash.Down(Pink, Purple, Blue, Teal), () =>
        pen.Line(Repeat("M-120 -220l260 190m0 -190l-260 190", 26, 0, 15).Moved(0, -170), White.Alpha(0.6), 1));

    /// <summary>
    /// A pointed window with x at its centre, not its left edge. The point takes 0.8 of the width
    /// and straight sides the rest: width 26 and height 86 give 20.8 and 65.2. Height must exceed
    /// 0.8 of the width, or the sides would run downwards.
    /// </summary>
    private static Shape Lancet(double x, double sill, double width, double height) =>
        $"M{x - width / 2} {sill}v{width * 0.8 - height}q0 {-width * 0.55} {width / 2} {-width * 0.8}" +
        $"q{width / 2} {width * 0.25} {width / 2} {width * 0.8}V{sill}Z";
}
