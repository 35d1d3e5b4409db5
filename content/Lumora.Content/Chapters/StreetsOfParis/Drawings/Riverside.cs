/*
 * Draws a humped bridge and the things that furnish a quay. The bridge is built from evenly spaced
 * stations along its length, which OnBridge turns into points on the curved deck; the side wall,
 * deck and balustrades share that curve, so they stay joined. The far balustrade belongs to Bridge
 * and the near one is separate, so that walkers can be drawn between them. Bookstall builds on
 * Parapet, and the smaller pieces stand alone.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The bridge, and what stands on the quays.</summary>
public static class Riverside
{
    public const double BRIDGE_LENGTH = 470;
    public const double BRIDGE_WIDTH = 140;

    /// <summary>
    /// The height of the deck at mid-length, above its two ends.
    /// </summary>
    private const double HUMP = 58;

    private static readonly Hue s_masonry = 0xF4D9B8;
    private static readonly Hue s_boxGreen = 0x2B8A68;

    /// <summary>Runs along x from the left end of its near side.</summary>
    public static Drawing Bridge => new(pen =>
    {
        // Both edges use the same stations, so the points pair up and the joints run straight
        // across the deck.
        Spot[] far = [.. Stations(0).Select(x => OnBridge(x, BRIDGE_WIDTH))], near = [.. Stations(0).Select(x => OnBridge(x, 0))];
        var joints = All(Stations(0).Select(x => Polyline(OnBridge(x, 0), OnBridge(x, BRIDGE_WIDTH))));
        using (pen.OnLeftWall())
            BridgeSide(pen);
        // The near edge is taken backwards so that the outline runs round the deck instead of
        // crossing itself. The deck comes after the side wall and covers its top edge.
        pen.Flat(Polygon([.. far, .. near.Reverse()]), 0xEFC08A, inside: () => pen.Line(joints, Wood.Shade(0.15), 1.4));
        Balustrade(pen, BRIDGE_WIDTH - 4);
    });

    /// <summary>The near balustrade, to put on the bridge after those who cross it.</summary>
    public static Drawing BridgeRail => new(pen => Balustrade(pen, 4));

    /// <summary>A length of quay wall along x, 110 long.</summary>
    public static Drawing Parapet => new(pen =>
    {
        pen.Box(-55, -7, 0, 110, 14, 22, s_masonry);
        // Starting the wall at -55 lets the joints be measured from the left end. Upright joints
        // fall at 18, 54 and 90 in the lower course and 36, 72 and 108 in the upper, so the
        // courses are staggered.
        using (pen.OnLeftWall(-55, 7))
            pen.Line("M0 -11h110" + Repeat("M18 0v-11m18 0v-11", 3, 36), s_masonry.Shade(0.4), 1.1);
        pen.Box(-55, -9, 22, 110, 18, 5, s_masonry.Light(0.4));
    });

    /// <summary>A bookseller's box, open, on its length of wall.</summary>
    public static Drawing Bookstall(int seed) => new(pen =>
    {
        // Created inside the callback, so every run starts again from the seed and the books do
        // not depend on earlier draws.
        var dice = new Dice(seed);
        pen.BoxShadow(-55, -9, 110, 36);
        pen.Draw(Parapet);
        // The stall starts at height 27, the top of the parapet: 22 of wall and 5 of coping. A
        // change to either must be carried over here.
        pen.Box(-52, -10, 27, 104, 4, 78, s_boxGreen);
        using (pen.OnLeftWall(0, -6, 62))
        {
            pen.Draw(Wares.Painting(seed), -25, 0, 0.9);
            pen.Draw(Wares.Painting(seed + 1), 24, 0, 0.9);
        }

        pen.Box(-52, -6, 27, 104, 30, 16, s_boxGreen, Inky);
        // Eleven books stand from -48 to 42. Their feet, at 38, are below the box's rim at 43, so
        // they seem to stand inside it.
        for (var x = -48; x < 44; x += 9)
            pen.Box(x, 0, 38, 8, 18, dice.Between(12, 22), dice.Pick(Red, Yellow, Blue, Coral, Purple, Cream, Teal));
        // The front board comes after the books, to hide their lower ends.
        pen.Box(-52, 21, 27, 104, 3, 17, s_boxGreen);
        pen.Box(-55, -12, 105, 110, 18, 4, s_boxGreen);
    });

    public static Drawing BookPile => new(pen =>
    {
        Hue[] covers = [Blue, Red, Yellow, Teal];
        pen.Shadow(20);
        for (var book = 0; book < covers.Length; book++)
        {
            // Odd books shift 3 along, so the pile looks uneven. It grows from the bottom up, 7 at
            // a time, so that upper books cover lower ones.
            pen.Box(book % 2 * 3 - 14, -10, book * 7, 26, 20, 7, covers[book]);
            using (pen.OnRightWall(book % 2 * 3 + 12, 10, book * 7))
                pen.Fill(Rectangle(2, -5.5, 16, 4), Cream);
        }
    });

    public static Drawing Easel(int subject) => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M2 -96L12 -8", Wood.Shade(0.3), 3);
        pen.Tube("M-20 0L-2 -104L20 6", Wood, 3.6);
        // The plane drops 0.18 for each unit across, which turns the canvas slightly. The ledge is
        // drawn last, over the foot of the painting.
        using var _ = pen.OnPlane((0, -42), (1, 0.18), (0, 1));
        pen.Draw(Wares.Painting(subject), scale: 1.25);
        pen.Tube("M-30 1H30", Wood, 4);
    });

    public static Drawing PaintPots => new(pen =>
    {
        pen.Shadow(20);
        // Listed from the farthest pot to the nearest, so that nearer pots overlap.
        foreach (var (x, y, paint) in new[] { (2, -6, Yellow), (-13, 1, Red), (13, 4, Blue) })
            pen.Cylinder(x, y, 8, 13, Steel.Light(0.4), top: paint);
    });

    public static Drawing MooringPost => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube(Oval(10, 2, 19, 8) + Oval(10, 0, 13, 5), Ochre, 3, 1.1);
        pen.Cylinder(0, 0, 8, 20, Navy);
        pen.Cylinder(0, -20, 11, 5, Navy);
    });

    public static Drawing Deckchair(Hue canvas) => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-26 -52L24 2M-22 2L22 -24", Wood, 3, 1.2);
        pen.Solid("M-30 -52L-8 -60Q0 -30 32 -28L14 -16Q-20 -16 -30 -52Z", canvas, 2, inside: () =>
            pen.Line("M-19 -56Q-10 -24 23 -22", White, 7));
    });

    /// <summary>Where someone stands on the deck, so far along the bridge and in from its near side.</summary>
    public static Spot OnBridge(double along, double inward) => Iso.At(along, -inward, Rise(along));

    /// <summary>
    /// Half a sine wave: 0 at both ends, 58 at 235, and about 41 a quarter of the way along.
    /// Outside the bridge's length it would go below zero.
    /// </summary>
    private static double Rise(double along) => HUMP * Math.Sin(Math.PI * along / BRIDGE_LENGTH);

    /// <summary>
    /// Gives 25 points with 24 equal gaps, both ends included. An inset of 0 runs from 0 to 470,
    /// and 6 runs from 6 to 464.
    /// </summary>
    private static IEnumerable<double> Stations(double inset) =>
        Enumerable.Range(0, 25).Select(station => inset + (BRIDGE_LENGTH - inset * 2) * station / 24);

    // Its piers stand in the water, below the level of the quays; the near quay hides the foot of the last one.
    private static void BridgeSide(Pen pen)
    {
        const double WATER = StreetsOfParisGround.QUAY_HEIGHT;
        // On the wall, up is negative, so the top edge is minus the rise. It matches the deck's
        // near edge station for station, which leaves no gap between them.
        var wall =
            Polygon([.. Stations(0).Select(x => new Spot(x, -Rise(x))), (450, 0), (450 - WATER, WATER), (20, WATER), (20, 0)]);
        // The ovals are centred on the waterline, where the wall ends, so only their upper halves
        // form arches.
        Shape[] vaults = [Oval(92, WATER, 50, 62), Oval(228, WATER, 68, 94), Oval(356, WATER, 42, 60)];
        pen.Fill(Polygon((20, WATER), (450 - WATER, WATER), (424 - WATER, WATER + 26), (-6, WATER + 26)), Navy.Alpha(0.18));
        pen.Flat(wall, s_masonry, inside: () =>
        {
            using (pen.At(0, WATER))
                pen.Bricks(BRIDGE_LENGTH, 130, s_masonry.Shade(0.1), 4);
            foreach (var vault in vaults)
            {
                // The ring is centred on the arch's edge and the filling then covers its inner
                // half, leaving a stone border outside.
                pen.Tube(vault, s_masonry.Light(0.5), 15, 1.2);
                pen.Flat(vault, s_masonry, fill: Wash.Down(0x4A4690, 0x3F8CCB, Water), inside: () =>
                    pen.Fill(vault - vault.Moved(22, -8), s_masonry.Shade(0.8)));
            }

            pen.Solid(Circle(150, -14, 10) + Circle(308, -18, 10), Gold, 2, 1.3);
        });
    }

    /// <summary>
    /// The inward distance is measured from the near side: 4 for the near rail and 136 for the far
    /// one, so both stand 4 inside their edge.
    /// </summary>
    private static void Balustrade(Pen pen, double inward)
    {
        Spot[] feet = [.. Stations(6).Select(x => OnBridge(x, inward))];
        pen.Tube(Polyline(feet), s_masonry.Light(0.4), 6, 1.3);
        pen.Tube(All(feet.Select(foot => Polyline(foot, foot - (0, 28)))), Iron, 2.2, 1);
        // Pairing each foot with the next gives 24 rings, one midway between neighbouring
        // uprights.
        pen.Line(All(feet.Zip(feet.Skip(1), (from, to) => Circle(from.Toward(to, 0.5) - (0, 16), 6))), Iron, 1.6);
        pen.Tube(Polyline(feet).Moved(0, -29), Iron, 3.6, 1.2);
        // The end pillars come last, to cover the ends of the rails.
        foreach (var end in new[] { feet[0], feet[^1] })
        {
            using var _ = pen.At(end);
            pen.Box(-10, -10, 0, 20, 20, 42, s_masonry);
            pen.Solid(Circle(0, -51, 9), Gold, 2.5);
        }
    }
}
