namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The car park: cars, the lines of the bays, and the barrier that lets cars out.</summary>
public static class Parking
{
    public const double POLE = 150;
    public const double BAY_WIDTH = 96;

    private static readonly Hue s_paint = White.Alpha(0.85);

    /// <summary>A small round car about its middle, its bonnet to the lower right.</summary>
    public static Drawing Car(Hue paint) => new(pen =>
    {
        const double LENGTH = 120, WIDTH = 60, SILL = 12, BELT = 42, ROOF = 72;
        var (back, front, left, right) = (-LENGTH / 2, LENGTH / 2, -WIDTH / 2, WIDTH / 2);
        pen.BoxShadow(back, left, LENGTH, WIDTH, 20);
        foreach (var x in new[] { back + 24, front - 24 })
        {
            var far = Iso.At(x, left + 4, 0);
            pen.Solid(Oval(far.X, far.Y - 11, 9, 11), Inky, 2);
        }

        pen.Box(back, left, SILL, LENGTH, WIDTH, BELT - SILL, paint);
        var (rear, screen) = (back + 24, front - 30);
        var side = Iso.Face((rear - 6, right - 2, BELT), (screen + 12, right - 2, BELT), (screen - 4, right - 8, ROOF),
            (rear + 6, right - 8, ROOF));
        var windscreen = Iso.Face((screen + 12, right - 2, BELT), (screen + 12, left + 2, BELT), (screen - 4, left + 8, ROOF),
            (screen - 4, right - 8, ROOF));
        pen.Flat(side, paint.Shade(0.2), 1.4, Wash.Down(0x9FE3F7, 0x5FB0E0), () =>
            pen.Line(Iso.Edge(((rear + screen) / 2 + 4, right - 2, BELT), ((rear + screen) / 2, right - 8, ROOF)), paint, 4));
        pen.Flat(windscreen, paint.Shade(0.3), 1.4, Wash.Down(0x7FCDEF, 0x4A98D4), () =>
            pen.Line(Iso.Edge((screen + 6, right - 10, BELT + 6), (screen, left + 12, ROOF - 4)), White.Alpha(0.4), 5));
        pen.Flat(Iso.Face((rear + 6, left + 8, ROOF), (screen - 4, left + 8, ROOF), (screen - 4, right - 8, ROOF),
            (rear + 6, right - 8, ROOF)), paint.Light(0.3), 1.6);
        foreach (var x in new[] { back + 24, front - 24 })
        {
            var near = Iso.At(x, right, 0);
            pen.Solid(Oval(near.X, near.Y - 11, 10, 12), Inky, 2.5);
            pen.Flat(Oval(near.X, near.Y - 11, 5, 6), Steel, 1.2);
        }

        using (pen.OnRightWall(front, right, SILL))
        {
            pen.Flat(Rounded(5, -22, 13, 9, 3) + Rounded(WIDTH - 18, -22, 13, 9, 3), Yellow.Light(0.5), 1.2);
            pen.Flat(Rounded(16, -10, WIDTH - 32, 8, 2), Steel.Light(0.3), 1.2);
        }

        using (pen.OnLeftWall(back, right, SILL))
        {
            pen.Fill(Rounded(2, -22, 8, 8, 2), Red);
            pen.Line($"M{LENGTH / 2} {-(BELT - SILL) + 2}V-2", paint.Shade(0.5), 1.4);
            pen.Fill(Rounded(LENGTH / 2 + 8, -(BELT - SILL) + 8, 10, 3, 1), White.Alpha(0.8));
        }

        pen.Shine(Iso.Edge((back + 8, right, BELT - 3), (rear - 4, right, BELT - 3)), 2.6, 0.6);
    });

    /// <summary>The lines of one bay, as deep as a car is long, laid flat: its left side and its mouth.</summary>
    public static Drawing Bay => new(pen => pen.Fill(Iso.Laid(Rectangle(-2, -150, 5, 150) | Rectangle(-2, -2, BAY_WIDTH + 2, 5)), s_paint));

    /// <summary>The right side of the last bay in a row.</summary>
    public static Drawing BayEnd => new(pen => pen.Fill(Iso.Laid(Rectangle(-2, -150, 5, 153)), s_paint));

    /// <summary>A yellow hatching on the ground where the barrier comes down.</summary>
    public static Drawing Hatching => new(pen =>
    {
        for (var y = 0; y < 160; y += 24)
            pen.Fill(Iso.Laid(Polygon((0, y), (14, y), (40, y + 14), (26, y + 14))), Yellow.Alpha(0.8));
    });

    /// <summary>The box of the car park's barrier, with its light.</summary>
    public static Drawing BarrierPost => new(pen =>
    {
        pen.BoxShadow(-14, -14, 28, 28, 12);
        pen.Box(-14, -14, 0, 28, 28, 74, Yellow);
        using (pen.OnLeftWall(-14, 14, 0))
            pen.Fill(Rectangle(0, -30, 28, 8), Inky);
        pen.Solid(Circle(0, -88, 6), Red, 1.4);
    });

    /// <summary>The barrier's pole, laid from its hinge at the origin across the lane, away from the viewer.</summary>
    public static Drawing BarrierPole => new(pen =>
    {
        var end = Iso.At(0, -POLE);
        pen.Tube($"M0 0L{end.X} {end.Y}", White, 8, 1.8);
        for (var step = 0.1; step < 1; step += 0.2)
        {
            var (from, to) = (end * step, end * (step + 0.1));
            pen.Line($"M{from.X} {from.Y}L{to.X} {to.Y}", Red, 8);
        }
    });

    /// <summary>The attendant's booth beside the barrier, about its middle.</summary>
    public static Drawing Booth => new(pen =>
    {
        pen.BoxShadow(-40, -40, 80, 80, 20);
        pen.Box(-40, -40, 0, 80, 80, 60, White);
        pen.Fill(Iso.Face((-34, 40, 60), (34, 40, 60), (34, 40, 110), (-34, 40, 110)), Glass.Alpha(0.5));
        pen.Fill(Iso.Face((40, 34, 60), (40, -34, 60), (40, -34, 110), (40, 34, 110)), Glass.Alpha(0.4));
        pen.Box(-44, -44, 110, 88, 88, 16, Blue, Blue.Light(0.4));
    });
}
