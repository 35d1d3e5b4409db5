/*
 * Draws the car park's things and the mall's front with pen strokes, each member making a new
 * Drawing. Most shapes are given in ground units, with x to the lower right, y to the lower left
 * and z upwards, and Iso turns them into points of the picture; the wall scopes let flat details
 * be drawn as if straight on. Nothing sorts by depth, so the order of the strokes decides what
 * covers what. CarPark holds the single objects, and Frontage a panel of glass wall that can be
 * repeated side by side.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>Outside: cars, taxis, trolleys and the things of a car park.</summary>
public static class CarPark
{
    /// <summary>A small round car that faces the lower right, centred on its middle.</summary>
    public static Drawing Car(Hue paint, Person? driver = null, bool taxi = false) => new(pen =>
    {
        // SILL, BELT and ROOF are heights above the ground: the body goes from 12 to 40 and the
        // cabin from there to 70.
        const double LENGTH = 116, WIDTH = 58, SILL = 12, BELT = 40, ROOF = 70;
        // Half the size is taken off so that the origin is the car's middle: x runs from -58 to 58
        // and y from -29 to 29.
        var (x, y) = (-LENGTH / 2, -WIDTH / 2);
        var (front, back) = (x + LENGTH, x);
        pen.BoxShadow(x, y, LENGTH, WIDTH, 18);
        // The far wheels come before the body, which hides all but their lower parts; the near
        // ones are painted after it.
        foreach (var wheel in new[] { x + 24, front - 24 })
        {
            var far = Iso.At(wheel, y + 4, 0);
            pen.Solid(Oval(far.X, far.Y - 11, 9, 11), Inky, 2);
        }

        pen.Box(x, y, SILL, LENGTH, WIDTH, BELT - SILL, paint);
        pen.Fill(Iso.Face((x, y + WIDTH, SILL), (front, y + WIDTH, SILL), (front, y + WIDTH, SILL + 6), (x, y + WIDTH, SILL + 6)),
            paint.Shade(0.5));

        // The cabin: a glass house that leans in, with the roof in the car's colour.
        var (cabinBack, cabinFront) = (x + 26, front - 28);
        // The glass runs from x = -38 to 40 at the belt but only -26 to 26 at the roof. The
        // windscreen and roof below reuse the same corners, so a change to one must be made in all
        // three.
        Shape side = Iso.Face((cabinBack - 6, y + WIDTH - 3, BELT), (cabinFront + 10, y + WIDTH - 3, BELT),
            (cabinFront - 4, y + WIDTH - 8, ROOF), (cabinBack + 6, y + WIDTH - 8, ROOF));
        Shape windscreen = Iso.Face((cabinFront + 10, y + WIDTH - 3, BELT), (cabinFront + 10, y + 3, BELT),
            (cabinFront - 4, y + 8, ROOF), (cabinFront - 4, y + WIDTH - 8, ROOF));
        pen.Flat(side, paint.Shade(0.2), 1.4, Wash.Down(0x9FE3F7, 0x5FB0E0), () =>
        {
            // A null driver leaves the seat empty. The window post is drawn after the driver and
            // so passes in front.
            if (driver is { } person)
                pen.Draw(person.Without(BodyParts.Legs), Iso.At(cabinFront - 20, y + WIDTH / 2, 4), 0.5);
            pen.Line(Iso.Edge(((cabinBack + cabinFront) / 2, y + WIDTH - 3, BELT), ((cabinBack + cabinFront) / 2, y + WIDTH - 8, ROOF)),
                paint, 4);
        });
        pen.Flat(windscreen, paint.Shade(0.3), 1.4, Wash.Down(0x7FCDEF, 0x4A98D4), () =>
            pen.Line(Iso.Edge((cabinFront + 4, y + WIDTH - 10, BELT + 6), (cabinFront - 2, y + 14, ROOF - 4)), White.Alpha(0.4), 5));
        pen.Flat(Iso.Face((cabinBack + 6, y + 8, ROOF), (cabinFront - 4, y + 8, ROOF), (cabinFront - 4, y + WIDTH - 8, ROOF),
            (cabinBack + 6, y + WIDTH - 8, ROOF)), paint.Light(0.3), 1.6);
        if (taxi)
        {
            pen.Box((cabinBack + cabinFront) / 2 - 10, y + WIDTH / 2 - 8, ROOF, 20, 16, 10, Yellow.Light(0.4));
            // Nine squares, one each 12 units, run from 6 to 108 along the side, which is 116
            // long.
            using (pen.OnLeftWall(x, y + WIDTH, SILL))
                pen.Fill(Repeat(Rectangle(6, -12, 6, 6), 9, 12), Inky.Alpha(0.8));
        }

        foreach (var wheel in new[] { x + 24, front - 24 })
        {
            var near = Iso.At(wheel, y + WIDTH, 0);
            pen.Solid(Oval(near.X, near.Y - 11, 10, 12), Inky, 2.5);
            pen.Flat(Oval(near.X, near.Y - 11, 5, 6), Steel, 1.2);
        }

        using (pen.OnRightWall(front, y + WIDTH, SILL))
        {
            // The second lamp starts at WIDTH - 18 and is 13 wide, so it ends 5 from the edge,
            // just as the first begins 5 in.
            pen.Flat(Rounded(5, -22, 13, 9, 3) + Rounded(WIDTH - 18, -22, 13, 9, 3), Yellow.Light(0.5), 1.2);
            pen.Flat(Rounded(16, -10, WIDTH - 32, 8, 2), Steel.Light(0.3), 1.2);
        }

        using (pen.OnLeftWall(x, y + WIDTH, SILL))
        {
            pen.Fill(Rounded(2, -22, 8, 8, 2), Red);
            // On this wall 0 is the sill and the belt is at -28, so the door's line runs from -26
            // to -2, slightly right of the middle.
            pen.Line($"M{LENGTH / 2 + 2} {-(BELT - SILL) + 2}V-2", paint.Shade(0.5), 1.4);
            pen.Fill(Rounded(LENGTH / 2 + 8, -(BELT - SILL) + 8, 10, 3, 1), White.Alpha(0.8));
        }

        pen.Shine(Iso.Edge((x + 8, y + WIDTH, BELT - 3), (cabinBack - 4, y + WIDTH, BELT - 3)), 2.6, 0.6);
    });

    /// <summary>A shopping trolley facing the lower right; it may hold bags.</summary>
    public static Drawing Trolley(Hue handle, bool laden = false) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-24, -16, 56, 34)));
        foreach (var (x, y) in new Spot[] { (-20, -12), (20, -12), (-20, 12), (20, 12) })
            pen.Fill(Circle(Iso.At(x, y).X, Iso.At(x, y).Y - 3, 3.4), Inky);
        pen.Tube(Iso.Edge((-20, 12, 6), (20, 12, 6)) + Iso.Edge((-20, -12, 6), (20, -12, 6)), Steel, 2.4, 1);
        // Bags go in before the basket, so that its bars are painted over them.
        if (laden)
        {
            pen.Draw(Props.ShoppingBag(Pink), Iso.At(-4, 2, 30), 0.7);
            pen.Draw(Props.ShoppingBag(Teal), Iso.At(10, -6, 30), 0.7);
        }

        var basket = Iso.Face((-22, -14, 26), (26, -16, 30), (26, 16, 30), (-22, 14, 26));
        var sides = Iso.Face((-22, 14, 26), (26, 16, 30), (22, 12, 60), (-28, 14, 60));
        pen.Line(sides, Steel, 2.4);
        pen.Fill(sides, Steel.Alpha(0.25));
        // The bars run from z = 20 to 70, past the panel on both ends, and the clip trims them to
        // its slanted shape. Their step of 7 across and 3.5 down is the slope of the x axis in the
        // picture. The clip ends with this block, so the rims below are drawn whole.
        using (pen.Clip(sides))
            pen.Line(Repeat(Iso.Edge((-30, 14, 20), (-30, 14, 70)), 8, 7, 3.5), Steel, 1.4);
        pen.Line(basket, Steel, 2);
        pen.Line(Iso.Edge((-28, -14, 60), (22, -12, 60), (22, 12, 60)), Steel, 2.4);
        pen.Tube(Iso.Edge((-32, -16, 66), (-32, 16, 66)), handle, 5, 1.3);
    });

    /// <summary>A shelter for trolleys, facing the lower left, from the foot of its left corner.</summary>
    public static Drawing TrolleyBay => new(pen =>
    {
        const double LENGTH = 220;
        pen.Shadow(Iso.Laid(Rectangle(-8, -56, LENGTH + 30, 66)));
        foreach (var x in new double[] { 0, LENGTH })
            pen.Tube(Iso.Edge((x, -50, 0), (x, -50, 120)) + Iso.Edge((x, 0, 0), (x, 0, 110)), Teal, 4);
        // The roof falls from 124 at the back to 108 in front. At the front posts, y = 0, it is
        // about 109.5 high, which meets their 110, so a new slope needs new post heights.
        pen.Flat(Iso.Face((-10, -60, 124), (LENGTH + 10, -60, 124), (LENGTH + 10, 6, 108), (-10, 6, 108)), Teal,
            fill: Wash.Down(Teal.Light(0.3), Teal));
        using (pen.OnLeftWall(0, 0, 60))
            pen.Draw(Emblems.Disc(Teal, Emblems.Car(Teal)), LENGTH / 2, -20, 0.7);
    });

    /// <summary>The pole with a sign for the taxi rank.</summary>
    public static Drawing TaxiSign => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-140", Steel, 4);
        // The board reaches down to -136 and covers the end of the pole at -140.
        pen.Flat(Rounded(-30, -176, 60, 40, 8), Yellow, 2, inside: () => pen.Draw(Emblems.Car(Inky), 0, -156, 1.3));
    });

    /// <summary>A barrier arm at the car park's gate, up or down.</summary>
    public static Drawing Barrier(double lift) => new(pen =>
    {
        pen.Box(-14, -14, 0, 28, 28, 70, Red);
        // The pivot is at height 64 on the post. The arm is drawn along the x axis, 85 down for
        // 170 across, so a lift of 0 is level; the sign is turned round so that a larger lift
        // swings it up.
        using (pen.At(Iso.At(0, 0, 64), turn: -lift))
        {
            pen.Tube("M0 0L170 85", White, 7);
            pen.Dashes("M0 0L170 85", Red, 7, 14, 14);
        }
    });

    /// <summary>A kerb of clipped bushes, a long box of green.</summary>
    public static Drawing Verge(double length) => new(pen =>
    {
        pen.Box(0, -24, 0, length, 24, 16, Stone);
        // Bushes stand every 28 from x = 14: a length of 100 gets three, at 14, 42 and 70, and one
        // of 24 or less gets none. The remainder by 56 is 14, then 42, then 14 again, which makes
        // the greens take turns.
        for (var x = 14.0; x < length - 10; x += 28)
        {
            var at = Iso.At(x, -12, 16);
            pen.Foliage(at.X, at.Y - 12, 20, 16, x % 56 < 28 ? Green : Pine.Light(0.2), (int)x);
        }
    });

    /// <summary>The white lines of one parking bay, for a car that stands on its middle.</summary>
    public static Drawing Bay => new(pen =>
    {
        // The bay is 152 by 80 around the same origin as the car, which leaves 18 free at each end
        // and 11 at each side. The end at x = -76 has no line.
        pen.Line(Iso.Edge((-76, -40, 0), (76, -40, 0)) + Iso.Edge((-76, 40, 0), (76, 40, 0)), White.Alpha(0.85), 4);
        pen.Line(Iso.Edge((76, -40, 0), (76, 40, 0)), White.Alpha(0.5), 3);
    });

    /// <summary>A remote key as someone holds it up, pressing it.</summary>
    public static Drawing Fob => new(pen =>
    {
        pen.Flat(Rounded(-6, -16, 12, 16, 4), Red, 1.3, inside: () => pen.Fill(Circle(0, -10, 2.5), White));
        pen.Line("M8 -20q4 -4 0 -8M12 -22q6 -6 0 -12", Yellow, 1.6);
    });

    /// <summary>
    /// A lamp post whose arm bends to the right. The shade covers the end of the arm at x = 34, and
    /// the light, painted last, shows half below the shade's edge at -206.
    /// </summary>
    public static Drawing Lamp => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-200Q0 -214 20 -214H34", Teal, 5);
        pen.Flat("M24 -218H52L46 -206H30Z", Teal, 1.4);
        pen.Fill(Oval(38, -204, 10, 3), Yellow.Light(0.5));
    });
}

/// <summary>The mall's glass front, which faces the lower right across the car park.</summary>
public static class Frontage
{
    /// <summary>
    /// The width of one length, which extends from y = 0 to -PANEL; a neighbour placed that far
    /// along joins without a gap.
    /// </summary>
    public const double PANEL = 250;
    private const double HEIGHT = 190;

    /// <summary>A length of the front from its near, lower end, running up to the right; with sliding doors, or plain glass.</summary>
    public static Drawing Glass(bool doors) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Polygon((0, -PANEL), (18, -PANEL), (18, 0), (0, 0))), 0.16);
        using (pen.OnRightWall())
        {
            // Palette.Glass is written in full because plain Glass means this method here.
            pen.Fill(Rectangle(0, -HEIGHT, PANEL, HEIGHT), Wash.Down(Palette.Glass.Alpha(0.5), Palette.Glass.Alpha(0.22)));
            pen.Line("M30 -20L90 -150M60 -20L120 -150", White.Alpha(0.35), 8);
            if (doors)
            {
                // The doors span 70 to 180 and part at 125, the middle of the panel. These numbers
                // and the sign's are fixed, so they need changing along with PANEL.
                pen.Flat(Rectangle(70, -150, 110, 150), Gold, 2.4, Palette.Glass.Alpha(0.35), () =>
                    pen.Line("M125 -150V0", Gold, 3));
                pen.Draw(Emblems.Disc(Teal, Emblems.Arrow(Teal)), 125, -168, 0.55);
            }

            // Three posts, at 0, 125 and 250, so two panels side by side have their end posts in
            // the same place.
            pen.Tube(Repeat((Shape)$"M0 0V{-HEIGHT}", 3, PANEL / 2), Gold, 4.5, 1.3);
            pen.Tube($"M0 -1H{PANEL}", Gold, 5, 1.3);
        }

        // The ledge comes last and outside the wall scope, as a solid box that rests on the glass
        // at 190 and covers the tops of the posts.
        pen.Box(-6, -PANEL, HEIGHT, 40, PANEL, 16, Pink, Pink.Light(0.35));
    });
}
