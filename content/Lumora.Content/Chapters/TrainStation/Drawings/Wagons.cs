/*
 * Draws the goods train's wagons, the buffer stop at its end and a pump trolley. The wagons share
 * LENGTH, SIDE and DECK, and each starts from Chassis, whose top lies at DECK, then builds its
 * body or load upwards from there. Wagons with open tops go through Open, which paints the far
 * boards, runs the load's callback and then paints the near boards, so that the load appears to
 * stand inside.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The goods train. Each wagon runs along x from its origin, on the middle of the track under its tail.</summary>
public static class Wagons
{
    public const double LENGTH = 180;

    private const double SIDE = 44;
    private const double DECK = 40;

    public static Drawing Tanker => new(pen =>
    {
        Chassis(pen, Navy);
        // The tank's middle is at DECK + 42, so with a radius of 42 it just rests on the deck. The
        // bands are 1 larger in radius and lie around it.
        pen.Barrel(8, 168, 0, 82, 42, 42, White, to: 150);
        foreach (var band in new double[] { 24, 142 })
            pen.Barrel(band, band + 10, 0, 82, 43, 43, Blue, to: 150);
        using (pen.OnRightWall(168, 0, 82))
        {
            pen.Solid(Circle(0, 0, 42), White.Shade(0.25), 5);
            pen.Flat("M2 -22Q28 16 2 19Q-24 16 2 -22Z", Blue, 1.3);
        }

        pen.Cylinder(Iso.At(88, 0, 120), 18, 12, Blue);
        using (pen.OnLeftWall(76, SIDE))
            pen.Tube("M0 -40V-100M22 -40V-100" + Repeat("M0 -50h22", 4, 0, -14), Gold, 2.4, 1.2);
    });

    public static Drawing Timber => new(pen =>
    {
        Chassis(pen, Red);
        // Stacks the logs three, two, one, listed from the bottom up and from back to front so
        // that each covers the ones behind. The lowest row lies at DECK + 15, the log's radius,
        // and each higher row is 25 up and shifted by half a log.
        foreach (var (y, z) in new[] { (-28, 55), (0, 55), (28, 55), (-14, 80), (14, 80), (0, 105) })
        {
            pen.Barrel(4, 176, y, z, 15, 15, 0xB5733F, to: 150);
            // Lives for one turn of the loop, so the next barrel is drawn off this wall again.
            using var _ = pen.OnRightWall(176, y, z);
            pen.Flat(Circle(0, 0, 15), Wood, fill: Ochre);
            pen.Line(Circle(0, 0, 9) + Circle(0, 0, 3.5), Wood, 1.3);
        }

        foreach (var stake in new double[] { 24, 88, 152 })
            pen.Box(stake, SIDE - 2, DECK - 6, 6, 4, 58, Iron);
    });

    public static Drawing Pumpkins => new(pen => Open(pen, Green, () =>
    {
        // Five columns of two, the far one first. Index 7 gives column 3 and the near row: x 26 +
        // 99 = 125, y 36 - 14 = 22, and z 72 + 4 = 76. The boards reach 82, so the near side hides
        // their lower parts.
        for (var index = 0; index < 10; index++)
            pen.Draw(Goods.Pumpkin.WithoutShadow(), Iso.At(26 + index / 2 * 33, index % 2 * 36 - 14, 72 + index % 3 * 4));
    }));

    public static Drawing Cattle => new(pen => Open(pen, 0xD9674E, () =>
    {
        pen.Draw(Livestock.Cow(Inky).WithoutShadow(), Iso.At(52, 8, 54));
        pen.Draw(Livestock.Cow(Brown).WithoutShadow(), Iso.At(128, 12, 54));
    }));

    /// <summary>A circus van with a hatch in its roof, at (90, 0, 128), for a tall passenger.</summary>
    public static Drawing CircusVan => new(pen =>
    {
        Chassis(pen, Red);
        pen.Boarded(0, -SIDE, DECK, LENGTH, SIDE * 2, 82, Purple);
        using (pen.OnLeftWall(0, SIDE, DECK))
        {
            pen.Flat(Repeat(Star(26, -38, 16, 7), 2, 128), Yellow, 1.3);
            pen.Flat(Arch(56, -6, 68, 62), Gold);
            pen.Flat(Arch(62, -6, 56, 56), Red, 1.2, inside: () => pen.Line(Repeat("M70 0v-70", 3, 20), White, 8));
        }

        pen.Box(-4, -SIDE - 4, 122, LENGTH + 8, SIDE * 2 + 8, 6, Yellow);
        using (pen.OnFloor(90, 0, 128))
            pen.Flat(Circle(0, 0, 26), Red, 3, Inky);
    });

    public static Drawing BufferStop => new(pen =>
    {
        foreach (var y in new double[] { -34, 28 })
        {
            pen.Tube(Iso.Edge((-40, y + 3, 0), (-4, y + 3, 40)), Inky, 6);
            pen.Box(-8, y, 0, 8, 8, 46, Inky);
        }

        pen.Box(0, -46, 26, 10, 92, 22, Red);
        // Opens the beam's front at half its height, 26 + 11 = 37, so the stripes and buffers are
        // placed about its middle line.
        using var _ = pen.OnRightWall(10, 46, 37);
        pen.Fill(Repeat("M30 9l8 -18h8l-8 18Z", 2, 16), White);
        pen.Solid(Repeat(Circle(17, 2, 9), 2, 62), Steel, 2);
    });

    /// <summary>A pump trolley about its middle, whose lever turns about (0, -75).</summary>
    public static Drawing Handcar => new(pen =>
    {
        pen.BoxShadow(-62, -36, 124, 72);
        pen.Wheels(36, 13, Yellow, -38, 38);
        pen.Box(-64, -36, 20, 128, 72, 7, Red, Wood.Light());
        using var _ = pen.OnLeftWall(0, 0, 27);
        pen.Tube("M-12 0L0 -46L12 0", Iron, 5);
    });

    /// <summary>
    /// Kept apart from the trolley and drawn about its own pivot, so that it can be turned without
    /// shifting.
    /// </summary>
    public static Drawing HandcarLever => new(pen =>
    {
        pen.Tube("M-30 -15L30 15", Yellow, 5);
        pen.Flat(Circle(0, 0, 4), Red, 1.2);
    });

    private static void Chassis(Pen pen, Hue paint)
    {
        RollingStock.Underframe(pen, LENGTH);
        pen.Wheels(SIDE, 18, Gold, 38, LENGTH - 38);
        pen.Box(0, -SIDE, DECK - 10, LENGTH, SIDE * 2, 10, paint, Wood.Light());
    }

    private static void Open(Pen pen, Hue paint, Action load)
    {
        Chassis(pen, Inky);
        pen.Boarded(0, -SIDE, DECK, LENGTH, 5, 42, paint.Shade(0.3));
        pen.Boarded(0, -SIDE, DECK, 5, SIDE * 2, 42, paint);
        load();
        pen.Boarded(LENGTH - 5, -SIDE, DECK, 5, SIDE * 2, 42, paint);
        pen.Boarded(0, SIDE - 5, DECK, LENGTH, 5, 42, paint);
        using (pen.OnLeftWall(0, SIDE, DECK))
            pen.Tube("M64 -4v-34l52 34v-34l-52 34", Cream, 2.6, 1.1);
    }
}
