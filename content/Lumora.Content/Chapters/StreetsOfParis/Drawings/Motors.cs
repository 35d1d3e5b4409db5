/*
 * Paints road vehicles part over part, so the order of calls decides what covers what. Car, Bus
 * and Van extrude a side outline across the vehicle's depth, then add glass, wheels and lamps
 * through the private helpers. Cabin, Wheels and CowBadge draw in the coordinates of the left
 * wall, which the caller must have opened first; Windscreen and End place themselves from the
 * measurements they are given. Scooter and Bicycle are flat side views that need no walls.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>Road vehicles, about their middles. They drive to the lower right, or to the upper left when going away.</summary>
public static class Motors
{
    /// <summary>
    /// The outlines are drawn for a car coming toward the viewer. Going away mirrors them in x,
    /// while the wheels and the visible end keep their places. A null driver leaves the windows
    /// empty.
    /// </summary>
    public static Drawing Car(Hue paint, Person? driver = null, bool goingAway = false, bool isTaxi = false) => new(pen =>
    {
        Shape body = "M-66 -13V-30Q-66 -44 -50 -45H38Q64 -44 68 -28V-13Z", cabin = "M-56 -44Q-50 -82 -26 -82H4Q16 -82 32 -44Z";
        Shape windows = "M-47 -48Q-43 -74 -26 -75H-20V-48ZM-15 -48V-75H3Q11 -74 22 -48Z";
        var way = goingAway ? -1 : 1;
        pen.BoxShadow(-66, -30, 132, 60, 10);
        pen.Extrude(body.Scaled(way, 1), -30, 30, paint);
        pen.Extrude(cabin.Scaled(way, 1), -26, 27, paint, isTaxi ? paint : Cream);
        // This is the glass at the visible end: the windscreen when coming, the rear window when
        // going away. Each pair is a place along the car and a height, chosen to follow the slope
        // of the cabin at that end, so it must change with the cabin outline.
        Windscreen(pen, goingAway ? (55, 51) : (30, 49), goingAway ? (44, 73) : (16, 75), 21);
        using (pen.OnLeftWall(0, 27))
            Cabin(pen, windows.Scaled(way, 1), goingAway, driver, -2 * way, -57);
        using (pen.OnLeftWall(0, 30))
        {
            pen.Line(((Shape)"M-17 -44v28M24 -44v20M-12 -37h7").Scaled(way, 1), paint.Shade(0.8), 1.4);
            // Two rows of squares, 5 wide and 10 apart, with the second row shifted by 5 both
            // ways, make a chequered band from -60 to 60.
            if (isTaxi)
                pen.Fill(Repeat(Rectangle(-60, -34, 5, 5), 12, 10) + Repeat(Rectangle(-55, -29, 5, 5), 12, 10), Inky);
            Wheels(pen, paint, -40, 42);
        }

        End(pen, 68, 30, goingAway);
        // The sign rests on the roof at height 82. Taking off half its width centres it on -12, or
        // on 12 when mirrored: it spans -17 to -7 or 7 to 17.
        if (isTaxi)
            pen.Box(-12 * way - 5, -11, 82, 10, 22, 9, White);
    });

    public static Drawing Bus(bool goingAway) => new(pen =>
    {
        // The body is symmetrical and needs no mirroring, so this only picks the passengers:
        // numbers 9 to 13 when coming, -9 to -5 when going away.
        var way = goingAway ? -1 : 1;
        pen.BoxShadow(-112, -34, 224, 68, 14);
        pen.Extrude("M-112 -14V-92Q-112 -110 -94 -110H94Q112 -110 112 -92V-14Z", -34, 34, Teal, Cream);
        using (pen.OnRightWall(112, 34))
            pen.Flat(Rectangle(0, -54, 68, 40), Teal.Shade(0.4), 1.2);
        Windscreen(pen, (112, 58), (112, 92), 28);
        using (pen.OnLeftWall(0, 34))
        {
            pen.Fill(Rounded(-110, -104, 220, 50, 10), Cream);
            pen.Line("M-110 -48h220", Gold, 3.4);
            // Windows are 37 wide and 42 apart, the first from -103 to -66. Each rider starts at
            // -85, close to the middle of that window, and moves on by the same 42.
            for (var seat = 0; seat < 5; seat++)
                Cabin(pen, Rounded(-103 + seat * 42, -97, 37, 37, 6), goingAway, Folk.Anyone(seat + 9 * way), -85 + seat * 42,
                    -73);
            Wheels(pen, Teal, -68, 68);
        }

        End(pen, 112, 34, goingAway);
        pen.Box(-60, -16, 110, 40, 32, 5, Steel);
        pen.Box(20, -16, 110, 40, 32, 5, Steel);
    });

    /// <summary>The dairy's van from behind, its hold open.</summary>
    public static Drawing Van => new(pen =>
    {
        Shape body = "M78 -14V-98Q78 -110 64 -110H-30Q-44 -110 -56 -62Q-84 -58 -84 -34V-14Z";
        pen.BoxShadow(-84, -36, 162, 72, 14);
        pen.Extrude(body, -36, 36, Sky, Sky.Light(0.3));
        using (pen.OnLeftWall(0, 36))
        {
            pen.Line(Repeat("M-6 -34h80", 3, 0, -7), Sky.Shade(0.5), 1.5);
            // With no rider, Cabin paints only the glass, so the direction and the two zeros have
            // no effect.
            Cabin(pen, "M-48 -62Q-40 -98 -28 -100H-12V-62Z", true, null, 0, 0);
            CowBadge(pen);
            Wheels(pen, Sky, -52, 46);
        }

        End(pen, 78, 36, true);
        using (pen.OnRightWall(78, 36))
            pen.Flat(Rounded(6, -100, 60, 66, 4), Sky, fill: Wash.Down(Inky, 0x7A6AA8));
    });

    /// <summary>The door of the van's hold, to put on the van.</summary>
    public static Drawing VanDoor => new(pen =>
    {
        // The wall lies one unit beyond the van's end at 78. The door overlaps the opening by 2 on
        // every side, so a change to the hold in Van needs one here too.
        using var _ = pen.OnRightWall(79, 36);
        pen.Solid(Rounded(4, -102, 64, 70, 4), Sky.Shade(0.3), 2);
        pen.Window(Rounded(16, -92, 40, 22, 4), Sky, barred: false);
        pen.Tube("M30 -54h14", White, 2.4, 1);
    });

    /// <summary>Seen from the side, facing right, with a saddle 38 high.</summary>
    public static Drawing Scooter(Hue paint) => new(pen =>
    {
        Shape cowl = "M-48 -12Q-50 -38 -24 -37H-4Q0 -20 8 -18H16Q24 -30 20 -58H28Q38 -30 28 -10Z";
        Shape mudguard = "M22 -15Q36 -36 52 -15Z";
        pen.Shadow(38);
        // The tyres go first so that the cowl and mudguard cover their tops.
        Tyre(pen, -30, -10, 11);
        Tyre(pen, 37, -10, 11);
        pen.Tube("M24 -56L21 -68H11", Steel, 3.4);
        pen.Solid(cowl, paint);
        pen.Solid(mudguard, paint, 2);
        pen.Solid(Rounded(-40, -45, 38, 9, 4), Brown, 2);
        pen.Solid(Circle(29, -62, 6), Yellow.Light(0.4), 1.5);
        pen.Shine("M-40 -26q3 -6 10 -6");
    });

    public static Drawing Bicycle(Hue paint) => new(pen =>
    {
        pen.Shadow(36);
        foreach (var x in new[] { -28, 28 })
        {
            pen.Line(Star(x, -19, 17, 1, 8), Steel, 0.9);
            pen.Tube(Circle(x, -19, 18), Inky, 2, 0.8);
        }

        pen.Tube("M-28 -19L-12 -44L-2 -19ZM-2 -19L20 -46M28 -19L18 -56l-9 -2", paint, 3, 1.2);
        pen.Solid(Rounded(-22, -51, 19, 6), Brown, 1.5, 1.3);
        // The posy's origin, at -42, falls inside the basket, which spans -55 to -40. The basket
        // is therefore drawn afterwards, to stand in front.
        pen.Draw(Wares.Posy(Pink), 32, -42);
        pen.Solid("M21 -55H43L40 -40H24Z", Wood, 2, 1.3, () => pen.Line("M20 -50h24M20 -45h24", Brown, 1));
    });

    /// <summary>
    /// A spot here is not a point on the page: its X is the distance along the vehicle and its Y
    /// the height above the road. Equal X values, as on the bus, give upright glass; the car's
    /// differ, so its glass slopes.
    /// </summary>
    private static void Windscreen(Pen pen, Spot sill, Spot top, double halfWidth)
    {
        var glass = Iso.Face(
            (sill.X, -halfWidth, sill.Y), (sill.X, halfWidth, sill.Y), (top.X, halfWidth, top.Y), (top.X, -halfWidth, top.Y));
        pen.Flat(glass, Blue, 1.5, Wash.Down(0x4F93DB, Glass), () =>
            pen.Line(Iso.Edge((sill.X, 10, sill.Y), (top.X, -6, top.Y)), White.Alpha(0.45), 6));
    }

    /// <summary>
    /// Paints the window glass and, if there is a rider, the rider within it. The windows are in
    /// wall coordinates, and x and y say where on that wall the rider's plane starts.
    /// </summary>
    private static void Cabin(Pen pen, Shape windows, bool facesLeft, Person? rider, double x, double y) =>
        pen.Flat(windows, Blue, 1.4, Wash.Down(0x6FB2EA, 0xC4EEFB), () =>
        {
            if (rider is null)
                return;

            // The left wall drops half a unit for each unit along. The -0.5 takes that slope away
            // again, so the rider sits level instead of sheared with the bodywork.
            using (pen.OnPlane((x, y), (1, -0.5), (0, 1)))
                pen.Draw(
                    rider.Without(BodyParts.Legs).WithoutShadow(), 0, rider.Age == Age.Child ? 36 : 50, 0.56, flip: facesLeft);
        });

    /// <summary>
    /// The arch is 40 wide and centred on the axle, so an axle at -40 has its arch from -60 to -20.
    /// The tyre follows, over the arch.
    /// </summary>
    private static void Wheels(Pen pen, Hue paint, params double[] axles)
    {
        foreach (var x in axles)
        {
            pen.Solid($"M{x - 20} -12a20 22 0 0 1 40 0Z", paint.Shade(0.25), 2, 1.3);
            Tyre(pen, x, -13, 14);
        }
    }

    /// <summary>
    /// Discs are painted from largest to smallest, sized from the radius: 14 gives a white disc of
    /// 7.7 and a hub of about 3.4.
    /// </summary>
    private static void Tyre(Pen pen, double x, double y, double radius)
    {
        pen.Flat(Circle(x, y, radius), Inky);
        pen.Flat(Circle(x, y, radius * 0.55), White, 1);
        pen.Fill(Circle(x, y, radius * 0.24), Steel);
    }

    // Lamps and bumper, on the end that faces the lower right.
    private static void End(Pen pen, double x, double halfWidth, bool isRear)
    {
        using var _ = pen.OnRightWall(x, halfWidth);
        // The wall runs from 0 to twice the half width, and the lamps sit 10 in from both edges.
        // For a half width of 30 they are at 10 and 50.
        pen.Flat(Repeat(Circle(10, -27, isRear ? 4.4 : 6), 2, halfWidth * 2 - 20), isRear ? Red : Yellow.Light(0.5), 1.3);
        pen.Flat(Rounded(halfWidth - 10, -29, 20, 9, 2), isRear ? Cream : Steel, 1.1);
        pen.Tube($"M0 -14h{halfWidth * 2}", Steel.Light(0.5), 4.4, 1.3);
    }

    /// <summary>
    /// Must be called with the van's left wall open, since the offset is measured on that wall. The
    /// ears go before the face, which overlaps them, and the muzzle before the nostrils.
    /// </summary>
    private static void CowBadge(Pen pen)
    {
        using var _ = pen.At(34, -78);
        pen.Flat(Oval(0, 0, 30, 22), Red, 1.3);
        pen.Flat(Oval(-15, -8, 7, 4) + Oval(15, -8, 7, 4), White, 1);
        pen.Flat(Oval(0, -2, 12, 14), White, 1.1, inside: () => pen.Fill(Circle(9, -12, 8), Brown));
        pen.Flat(Oval(0, 8, 11, 7), Pink, 1.1);
        pen.Fill(Repeat(Circle(-5, -4, 1.7), 2, 10) + Repeat(Circle(-4, 8, 1.3), 2, 8), Pupil);
    }
}
