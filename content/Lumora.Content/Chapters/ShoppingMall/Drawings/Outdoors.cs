/*
 * Builds the drawings of the things that stand round the car park, each from a lambda that paints
 * with a pen. Numbers given to Iso and to the boxes are floor x, floor y and height, while plain
 * paths and circles use flat picture units in which a negative y goes up. Later strokes cover
 * earlier ones, so each drawing lays its shadow or base first and its small details last. The
 * members share no state, so one can be changed without touching another.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>Round the car park: its trees, stands and machines.</summary>
public static class Outdoors
{
    /// <summary>A round tree in an iron grille.</summary>
    public static Drawing Tree(Hue leaves, int seed) => new(pen =>
    {
        pen.Shadow(44, 16);
        // The four bars of the grille start at y -14, -4, 6 and 16 on a square that reaches from
        // -22 to 22. The trunk is drawn afterwards, so that it rises out of the grille.
        pen.Flat(Iso.Laid(Rectangle(-22, -22, 44, 44)), Iron, 1.4, Soil, () =>
            pen.Line(Iso.Laid(Repeat(Rectangle(-22, -14, 44, 1), 4, 0, 10)), Iron, 1.4));
        pen.Tube("M0 0Q-4 -50 2 -100", Brown, 10);
        // The three clumps take seed, seed + 1 and seed + 2, so trees whose seeds are less than
        // three apart share some: seed 5 uses 5, 6 and 7, and seed 6 uses 6, 7 and 8.
        pen.Foliage(0, -140, 60, 52, leaves, seed);
        pen.Foliage(-26, -110, 36, 30, leaves.Light(0.1), seed + 1);
        pen.Foliage(28, -116, 34, 28, leaves.Shade(0.1), seed + 2);
    });

    /// <summary>A bicycle stand with two bicycles.</summary>
    public static Drawing BikeRack => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-10, -30, 90, 60)));
        foreach (var (i, frame) in new[] { Red, Teal }.Index())
        {
            // The moved frame lasts only to the end of this block, so the rail after the loop is
            // measured from the stand's own origin again.
            using (pen.At(Iso.At(i * 40, 0)))
            {
                pen.Tube(Circle(-18, -16, 14) + Circle(18, -16, 14), Inky, 2.6, 1);
                pen.Tube("M-18 -16L-4 -34H12L18 -16M-4 -34L0 -16L12 -34M12 -34l-4 -8h8", frame, 3, 1.2);
                pen.Tube("M-6 -40h8", Inky, 3, 1);
            }
        }

        pen.Tube(Iso.Edge((-10, 0, 0), (-10, 0, 30), (80, 0, 30), (80, 0, 0)), Steel, 3);
    });

    /// <summary>A machine for parking tickets, facing the lower left.</summary>
    public static Drawing TicketMachine => new(pen =>
    {
        pen.BoxShadow(-14, -12, 28, 24, 12);
        pen.Tube("M0 0V-40", Steel, 5);
        pen.Box(-16, -12, 40, 32, 24, 56, Navy);
        // The wall's frame starts at the foot of the raised box's front: y is -12 + 24 = 12 and
        // the height is 40. The screen, buttons and slot are then measured up from there.
        using (pen.OnLeftWall(-16, 12, 40))
        {
            pen.Fill(Rectangle(5, -48, 22, 14), Glass);
            pen.Fill(Repeat(Rounded(6, -28, 5, 5, 1), 3, 8), Yellow);
            pen.Fill(Rectangle(8, -12, 16, 4), Inky);
        }
    });

    /// <summary>A charging post for electric cars, with its cable coiled.</summary>
    public static Drawing Charger => new(pen =>
    {
        pen.BoxShadow(-12, -10, 24, 20, 10);
        pen.Box(-12, -10, 0, 24, 20, 90, Lime);
        using (pen.OnLeftWall(-12, 10, 0))
        {
            pen.Fill(Rectangle(4, -80, 16, 12), Navy);
            pen.Fill("M12 -64l-4 8h5l-3 8l8 -10h-5l3 -6Z", Yellow);
        }

        // The cable hangs clear of the post, so it is drawn after the wall's frame has ended and
        // is measured from the middle of the foot.
        pen.Tube("M8 -40C30 -30 24 -6 6 -12", Inky, 3, 1);
    });

    /// <summary>A short bollard with a reflective band.</summary>
    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 8, 40, Steel, top: Steel.Light(0.4), inside: () => pen.Fill(Rectangle(-9, -32, 18, 6), Yellow));
    });

    /// <summary>A traffic cone.</summary>
    public static Drawing Cone => new(pen =>
    {
        pen.Shadow(14);
        pen.Flat(Iso.Laid(Rectangle(-14, -14, 28, 28)), Orange.Shade(0.2), 1.3);
        pen.Cylinder(0, -4, 12, 40, Orange, 2, inside: () => pen.Fill(Rectangle(-12, -30, 24, 8), White));
    });

    /// <summary>A delivery van, facing the lower right, centred on its middle.</summary>
    public static Drawing Van(Hue paint) => new(pen =>
    {
        const double LENGTH = 150, WIDTH = 64;
        // The van is split at x + LENGTH - 36 = 39: the load box runs from -75 to 39 and the cab
        // from 39 to 75. The 36 is repeated in both boxes, the windscreen and the stripe, so all
        // of them must change together.
        var (x, y) = (-LENGTH / 2, -WIDTH / 2);
        pen.BoxShadow(x, y, LENGTH, WIDTH, 20);
        pen.Box(x, y, 12, LENGTH - 36, WIDTH, 88, paint);
        pen.Box(x + LENGTH - 36, y, 12, 36, WIDTH, 46, paint.Light(0.1));
        pen.Flat(Iso.Face((x + LENGTH - 36, y + 4, 58), (x + LENGTH - 6, y + 4, 58), (x + LENGTH - 6, y + WIDTH - 4, 58),
            (x + LENGTH - 36, y + WIDTH - 4, 100)), Glass, 1.2);
        using (pen.OnLeftWall(x, y + WIDTH, 12))
        {
            pen.Draw(Emblems.Bow(White), 56, -50, 2);
            pen.Fill(Rectangle(0, -12, LENGTH - 36, 6), paint.Shade(0.4));
        }

        foreach (var wheel in new[] { x + 26, x + LENGTH - 26 })
        {
            var near = Iso.At(wheel, y + WIDTH, 0);
            pen.Solid(Oval(near.X, near.Y - 12, 11, 13), Inky, 2.5);
            pen.Flat(Oval(near.X, near.Y - 12, 5, 6), Steel, 1.2);
        }
    });

    /// <summary>A shelter for those who wait for the bus, facing the lower left.</summary>
    public static Drawing BusShelter => new(pen =>
    {
        const double LENGTH = 180;
        pen.Shadow(Iso.Laid(Rectangle(-8, -50, LENGTH + 24, 60)));
        pen.Fill(Iso.Face((0, -46, 0), (LENGTH, -46, 0), (LENGTH, -46, 130), (0, -46, 130)), Glass.Alpha(0.5));
        // The back posts are 134 high and the front posts 124, to follow the roof, which falls
        // from 138 at the back to 124 at the front.
        foreach (var x in new double[] { 0, LENGTH })
            pen.Tube(Iso.Edge((x, -46, 0), (x, -46, 134)) + Iso.Edge((x, 0, 0), (x, 0, 124)), Pink, 4);
        pen.Box(20, -40, 30, LENGTH - 40, 18, 6, Wood);
        pen.Flat(Iso.Face((-10, -56, 138), (LENGTH + 10, -56, 138), (LENGTH + 10, 10, 124), (-10, 10, 124)), Pink,
            fill: Wash.Down(Pink.Light(0.3), Pink));
        using (pen.OnLeftWall(LENGTH - 40, -46, 30))
            pen.Flat(Rectangle(0, -90, 36, 80), Gold, 1.4, inside: () => pen.Draw(Emblems.Star(Pink), 18, -50, 0.8));
    });

    /// <summary>A low hedge with flowers along the car park's edge, along x.</summary>
    public static Drawing FlowerVerge(double length, Hue flowers) => new(pen =>
    {
        pen.Box(0, -30, 0, length, 30, 18, Stone);
        // A length of 100 gives clumps at 12, 36, 60 and 84, and a length of 20 or less gives
        // none. The remainder by 48 picks every second clump for a flower, here those at 12 and
        // 60.
        for (var x = 12.0; x < length - 8; x += 24)
        {
            var at = Iso.At(x, -15, 18);
            pen.Foliage(at.X, at.Y - 10, 16, 12, Green, (int)x);
            if ((int)x % 48 < 24)
                pen.Flat(Circle(at.X - 4, at.Y - 18, 4), flowers, 1);
        }
    });

    /// <summary>A motor scooter on its stand, facing the lower right.</summary>
    public static Drawing Scooter(Hue paint) => new(pen =>
    {
        pen.Shadow(28, 6);
        pen.Tube(Circle(-22, -12, 11) + Circle(24, -10, 11), Inky, 4, 1);
        pen.Solid("M-30 -20Q-30 -40 -10 -40H6L20 -18Q4 -14 -30 -20Z", paint, 3);
        pen.Tube("M14 -26L22 -60", Steel, 3);
        pen.Tube("M14 -62h16", Inky, 3, 1);
        pen.Solid(Rounded(-26, -48, 28, 8, 4), Inky, 1.4, 1.2);
        pen.Fill(Circle(26, -52, 4), Yellow);
    });
}
