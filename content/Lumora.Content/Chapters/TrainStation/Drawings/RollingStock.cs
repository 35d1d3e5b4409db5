/*
 * Draws the engine, tender and coach in floor coordinates: x runs from the tail to the front, y 0
 * is the middle of the track, and z is the height. All three start with Underframe, which lays the
 * shadow, the coupling and the dark frame, and then add wheels, body and fittings in the order in
 * which they hide one another. Engine splits this work over four helpers that run from the cab
 * forwards, since the parts nearer the front cover those behind. The vehicles share SIDE, so their
 * flanks line up in a train.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The passenger trains. Each vehicle runs along x from its origin, on the middle of the track under its tail.</summary>
public static class RollingStock
{
    public const double COACH_LENGTH = 270;
    public const double TENDER_LENGTH = 130;

    /// <summary>The gap that a coupling leaves.</summary>
    public const double COUPLING = 14;

    /// <summary>
    /// Half the width of a vehicle: bodies reach from -SIDE to SIDE, and SIDE is also the y of the
    /// flank facing the viewer.
    /// </summary>
    internal const double SIDE = 48;

    private static readonly Hue s_soot = 0x574C80;

    /// <summary>Where an engine's smoke comes out.</summary>
    public static Spot Funnel => Iso.At(238, 0, 190);

    public static Drawing Engine(Hue livery, Hue roof, Person driver) => new(pen =>
    {
        Underframe(pen, 280);
        pen.Box(0, -SIDE, 42, 280, SIDE * 2, 8, s_soot);
        DrawCab(pen, livery, roof, driver);
        DrawBoiler(pen, livery);
        DrawMotion(pen, livery);
        DrawCowcatcher(pen);
    });

    public static Drawing Tender(Hue livery) => new(pen =>
    {
        Underframe(pen, TENDER_LENGTH);
        // The wheels sit 3 inside the flank and are 36 high, so the body, which starts at 30, is
        // painted after them and covers their tops.
        pen.Wheels(SIDE - 3, 18, Red, 26, 66, 106);
        pen.Box(0, -SIDE, 30, TENDER_LENGTH, SIDE * 2, 66, livery, Inky);
        using (pen.OnLeftWall(0, SIDE))
        {
            pen.Line(Rounded(8, -88, TENDER_LENGTH - 16, 50, 7), Yellow, 2);
            pen.Draw(Signs.EngineEmblem(Yellow), TENDER_LENGTH / 2, -63, 0.8);
        }

        // The coal lies 2 below the body's top at 30 + 66 = 96. Its own shadow is dropped because
        // it does not rest on the ground.
        pen.Draw(Goods.Coal(62).WithoutShadow(), Iso.At(62, 0, 94));
    });

    /// <param name="riders">Who looks out of each of the four windows.</param>
    public static Drawing Coach(Hue livery, params Person?[] riders) => new(pen =>
    {
        Underframe(pen, COACH_LENGTH);
        pen.Wheels(SIDE - 3, 18, Gold, 36, 78, COACH_LENGTH - 78, COACH_LENGTH - 36);
        pen.Box(0, -SIDE, 28, COACH_LENGTH, SIDE * 2, 104, livery);
        using (pen.OnLeftWall(0, SIDE))
        {
            pen.Fill(Rectangle(1, -130, COACH_LENGTH - 2, 66), Cream);
            pen.Line(Repeat(Polyline((1, -62), (COACH_LENGTH - 1, -62)), 2, 0, 28), Yellow, 3);
            pen.Line(Repeat(Rounded(12, -55, 52, 15), 4, 65), livery.Light(0.4), 1.4);
            for (var window = 0; window < 4; window++)
                pen.Window(Rounded(13 + window * 65, -118, 50, 50, 9), Wood, barred: false);
        }

        using (pen.OnRightWall(COACH_LENGTH, SIDE, 32))
            pen.Door(30, 36, 84, livery.Shade(0.7));
        pen.VaultedRoof(-4, COACH_LENGTH + 4, 132, SIDE + 5, 24, livery.Light(0.3));
        // Gives x 45, 105, 165 and 225. Each step adds a cream rib 30 behind and a vent, whose
        // foot at 155 is sunk 1 into the roof's crown at 132 + 24 = 156.
        for (var x = 45; x < COACH_LENGTH; x += 60)
        {
            pen.Barrel(x - 30, x - 27, 0, 132, SIDE + 5, 24, Cream, 0, 150);
            pen.Cylinder(Iso.At(x, 0, 155), 7, 7, Steel);
            pen.Cylinder(Iso.At(x, 0, 162), 10, 3, Yellow);
        }

        // Seats match windows by index: 38 + 65 * window is the middle of a window that is 50 wide
        // and starts at 13 + 65 * window. A null entry or a short list leaves windows empty. Pass
        // at most four, as a fifth would land at x 298, beyond the coach's 270.
        for (var window = 0; window < riders.Length; window++)
        {
            if (riders[window] is { } rider)
                pen.AtSill(rider, 38 + window * 65, SIDE, 70, 0.76);
        }
    });

    internal static void Underframe(Pen pen, double length)
    {
        pen.BoxShadow(0, -SIDE, length, SIDE * 2, 12);
        // The coupling runs from -16 to 8: it bridges the gap of 14 to the vehicle behind,
        // overlaps that by 2, and meets this frame where it begins.
        pen.Box(-COUPLING - 2, -10, 26, 24, 20, 10, Inky);
        pen.Box(8, 8 - SIDE, 10, length - 16, SIDE * 2 - 16, 24, Inky);
    }

    private static void DrawCab(Pen pen, Hue livery, Hue roof, Person driver)
    {
        pen.Box(0, -SIDE, 50, 92, SIDE * 2, 102, livery);
        using (pen.OnLeftWall(0, SIDE))
        {
            pen.Window(Rounded(16, -140, 60, 50, 10), Gold, barred: false);
            pen.Line(Rounded(12, -80, 68, 22, 5), Yellow, 2);
            pen.Fill(Repeat(Star(28, -69, 7, 3), 3, 18), Yellow);
        }

        using (pen.OnRightWall(92, SIDE))
            pen.Flat(Repeat(Circle(20, -132, 11), 2, 56), Gold, 3, Glass.Shade(0.3));
        pen.VaultedRoof(-8, 100, 152, SIDE + 7, 22, roof);
        // The sill is at 90 and the window's middle at x 16 + 30 = 46; both must move with the
        // window above.
        pen.AtSill(driver, 46, SIDE, 92, 0.8);
    }

    private static void DrawBoiler(Pen pen, Hue livery)
    {
        pen.Barrel(92, 226, 0, 90, 41, 41, livery, to: 150);
        // The gold bands have a radius one larger than the boiler's 41, so they stand proud of it.
        // The last ends at 223, where the smokebox begins.
        foreach (var band in new double[] { 120, 168, 216 })
            pen.Barrel(band, band + 7, 0, 90, 42, 42, Gold, to: 150);
        pen.Barrel(223, 266, 0, 90, 42, 42, s_soot, to: 150);
        using (pen.OnRightWall(266, 0, 90))
        {
            pen.Flat(Circle(0, 0, 42), Gold);
            pen.Solid(Circle(0, 0, 36), s_soot, 4);
            pen.Solid(Circle(2, 1, 25), 0x6C6199, 3);
            pen.Solid(Star(4, 2, 15, 7), Gold, 2, 1.3);
        }

        using (pen.At(Iso.At(148, 0, 128)))
        {
            pen.Solid("M-17 0V-16C-17 -42 17 -42 17 -16V0Q0 12 -17 0Z", Gold, 4);
            pen.Shine("M-9 -20q1 -7 6 -9");
        }

        pen.Cylinder(Iso.At(196, 0, 129), 6, 22, Gold, 8);
        // The mouth of the chimney ends up at 127 + 61 = 188; Funnel puts the smoke just above, at
        // the same x, so the two have to be changed together.
        using (pen.At(Iso.At(238, 0, 127)))
        {
            pen.Cylinder(0, 0, 19, 6, Inky);
            pen.Cylinder(0, -6, 13, 30, s_soot);
            pen.Cylinder(0, -34, 13, 20, s_soot, 25);
            pen.Cylinder(0, -54, 26, 7, Gold, top: Yellow);
            pen.Fill(Oval(0, -61, 19, 9), Pupil);
        }
    }

    private static void DrawMotion(Pen pen, Hue livery)
    {
        using (pen.OnLeftWall(0, SIDE - 4))
            pen.Tube("M96 -92H240", Yellow, 2.4);
        pen.Box(92, SIDE - 20, 50, 110, 20, 20, livery);
        pen.Wheels(SIDE + 2, 29, Red, 48, 112, 176);
        pen.Wheels(SIDE + 2, 17, Red, 244);
        using var _ = pen.OnLeftWall(0, SIDE + 3);
        // The crank pins sit at 56, 120 and 184, each 8 ahead of its wheel's centre at 48, 112 and
        // 176, so one level rod can join them. Its far end goes under the cylinder painted last.
        pen.Tube("M56 -20H186L222 -36", Steel, 5);
        pen.Flat(Repeat(Circle(56, -20, 4.5), 3, 64), Gold);
        pen.Solid(Rounded(214, -52, 48, 24, 8), Gold, 3);
    }

    private static void DrawCowcatcher(Pen pen)
    {
        pen.Box(274, -SIDE - 2, 30, 10, SIDE * 2 + 4, 20, Red);
        // The two faces meet along the middle edge from (284, 0, 30) to (322, 0, 2); the far one
        // is darker to show the fold.
        pen.Flat(Iso.Face((284, SIDE, 30), (284, 0, 30), (322, 0, 2), (288, SIDE, 2)), Red);
        pen.Flat(Iso.Face((284, -SIDE, 30), (284, 0, 30), (322, 0, 2), (288, -SIDE, 2)), Red.Shade(0.5));
        // Seven bars, from y -39 to 39. The foot draws back by 0.7 for each unit from the middle,
        // from x 321 at the centre to 293.7 at the outermost, to keep to the slanting faces.
        for (double y = -39; y < SIDE; y += 13)
            pen.Line(Iso.Edge((285, y, 28), (321 - Math.Abs(y) * 0.7, y, 4)), Yellow, 2.4);
        foreach (var y in new[] { 10 - SIDE, SIDE - 10 })
        {
            var lamp = Iso.At(282, y, 60);
            pen.Flat(Circle(lamp, 11), Gold, inside: () => pen.Fill(Circle(lamp + (1, 0), 7), 0xFFF9C8));
        }
    }
}
