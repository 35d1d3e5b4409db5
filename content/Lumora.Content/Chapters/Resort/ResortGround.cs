/*
 * Paints the chapter's whole backdrop on one canvas, back to front: lawn, sand, deck, island, sea,
 * boardwalk, pools and last the rock pools. The big shapes grow out of a few shared point lists:
 * s_waterline sets the edge of both sea and sand, and Boardwalk sets both the walk and the sand's
 * lower edge. Later layers cover the seams of earlier ones, so the order of calls in Whole
 * matters. Shapes overshoot the bounds on purpose and the final crop trims them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>
/// The sea along the top, the sand, the boardwalk that climbs from the beach to the pool deck and runs on to the pier, the
/// tiled deck with its pools, and the lazy river that rings an island.
/// </summary>
internal static class ResortGround
{
    /// <summary>
    /// The three stages cover 0 to 4200 across and 0 to 1700 down, so these bounds leave 330 at
    /// either side, 430 above and 660 below. Y grows downwards.
    /// </summary>
    private const int LEFT = -330;
    private const int TOP = -430;
    private const int RIGHT = 4530;
    private const int BOTTOM = 2360;

    public static readonly Hue OpenSea = Water.Mix(Blue, 0.38);

    private static readonly Hue s_deck = 0xF6EBD8;
    private static readonly Hue s_tiles = 0x7FD8D0;

    /// <summary>
    /// Runs from left to right and ends 300 outside the bounds, so the corners that Sea and Below
    /// add to close their shapes lie beyond the crop.
    /// </summary>
    private static readonly Spot[] s_waterline =
    [
        (LEFT - 300, 560), (0, 520), (260, 450), (520, 470), (800, 420), (1100, 380), (1400, 330), (1800, 300),
        (2200, 310), (2600, 360), (2900, 470), (3200, 600), (3500, 640), (3900, 600), (4200, 560), (RIGHT + 300, 560),
    ];

    /// <summary>The boardwalk's middle, from the beach's garden up to the deck and along to the pier.</summary>
    public static readonly Spot[] Boardwalk =
    [
        (LEFT - 200, 1420), (300, 1360), (800, 1250), (1180, 1060), (1420, 800), (1700, 660), (2200, 610), (2700, 640),
        (3100, 740), (3600, 820), (RIGHT + 200, 840),
    ];

    /// <summary>The pools of the deck and the ring of the lazy river.</summary>
    public static readonly Shape MainPool = Blob((1660, 960), (1900, 880), (2240, 900), (2440, 1010), (2380, 1190),
        (2120, 1300), (1820, 1280), (1640, 1140));

    public static readonly Shape SplashPool = Oval(2470, 1470, 170, 80);

    public static readonly Shape Island = Oval(3520, 1300, 380, 190);

    /// <summary>
    /// Island must be declared before this, since static fields are set in textual order. The
    /// channel is 560 - 380 = 180 wide at the sides and 300 - 190 = 110 at top and bottom.
    /// </summary>
    public static readonly Shape River = Oval(3520, 1300, 560, 300) - Island;

    public static Shape Sea => Blob([.. Curve(s_waterline).Walk(60).Select(step => step.Spot), (RIGHT + 400, TOP - 400),
        (LEFT - 400, TOP - 400)]);

    public static Drawing Whole => new Drawing(pen =>
    {
        pen.Lawn(Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP), 7);
        DrawSand(pen);
        DrawDeck(pen);
        DrawIsland(pen);
        DrawSea(pen);
        DrawBoardwalk(pen);
        pen.Pool(MainPool, 1, s_tiles, 12);
        pen.Pool(SplashPool, 2, s_tiles, 10);
        pen.Pool(River, 3, s_tiles.Mix(Wood, 0.3), 12);
        DrawRockPools(pen);
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    private static Shape Below(double depth) =>
        Blob([.. Curve(s_waterline).Walk(80).Select(step => step.Spot + (0, depth)), (RIGHT + 400, BOTTOM + 400),
            (LEFT - 400, BOTTOM + 400)]);

    private static void DrawSand(Pen pen)
    {
        // The sand starts 10 above the waterline, where the sea is painted over it, and ends 40
        // below the walk's middle, which the boardwalk's half width of 59 hides.
        var sand = Below(-10) & Blob([.. Curve(Boardwalk).Walk(80).Select(step => step.Spot + (0, 40)),
            (RIGHT + 400, TOP - 400), (LEFT - 400, TOP - 400)]);
        // The three passes below share these dice, so an extra draw in one can shift what the
        // later ones get.
        var dice = new Dice(11);
        pen.Fill(sand, Sand);
        foreach (var spot in dice.Scatter(sand, 140))
            pen.Fill(Puff(spot.X, spot.Y, dice.Between(40, 90), 24, 8, dice.Below(99)),
                dice.Pick(Ochre.Alpha(0.5), White.Alpha(0.35), Coral.Alpha(0.06)));
        foreach (var spot in dice.Scatter(sand, 70))
            pen.Line($"M{spot}q10 -5 20 1t18 1", Wood.Alpha(0.25), 1.8);
        foreach (var spot in dice.Scatter(sand, 24))
            pen.Fill(Oval(spot.X, spot.Y, 2.2, 1.3), dice.Pick(Wood.Alpha(0.35), White, Coral.Alpha(0.4), Teal.Alpha(0.3)));
    }

    private static void DrawDeck(Pen pen)
    {
        var deck = Blob((1520, 760), (1900, 690), (2500, 680), (2860, 780), (2860, 1760), (1380, 1760), (1380, 1000));
        pen.Flat(deck.Moved(0, 8), s_deck.Shade(0.5), 0);
        pen.Paving(deck, s_deck, 40, 40, 4);
        pen.Line(deck, White, 5);
        // The pool is joined to its widened outline so that the tiles also lie beneath the water
        // painted later.
        foreach (var pool in new[] { MainPool, SplashPool })
            pen.Paving(pool.Widened(60) | pool, s_tiles.Light(0.35), 22, 22, 6);
        // Reaches 40 beyond the river at the sides and 30 at top and bottom; that rim is what
        // stays visible once the river is filled.
        pen.Paving(Oval(3520, 1300, 600, 330) - Island, s_deck, 36, 36, 8);
    }

    private static void DrawIsland(Pen pen)
    {
        pen.Lawn(Island, 9, Grass.Mix(Lime, 0.3));
        pen.Gravel(Curve((3250, 1330), (3420, 1260), (3620, 1320), (3800, 1270)).Widened(44), 3);
    }

    private static void DrawSea(Pen pen)
    {
        var dice = new Dice(5);
        // Wet sand: the sea painted next covers the upper half of this stroke and leaves about 35
        // showing on the beach.
        pen.Line(Curve(s_waterline), Ochre.Mix(Wood, 0.16), 70);
        pen.Fill(Sea, Mint.Mix(Water, 0.25));
        // Each band lies inside the one before, so they must go from shore to open sea or the
        // widest would cover the rest. Where the waterline is at 330, they begin at 290, 200, 30
        // and -190.
        foreach (var (depth, hue) in new[] { (-40, Water.Mix(Mint, 0.4)), (-130, Water), (-300, Water.Mix(Blue, 0.18)),
            (-520, OpenSea) })
            pen.Fill(ShallowerThan(depth), hue);
        pen.Line(Curve(s_waterline), White.Alpha(0.75), 12);
        pen.Line(Curve(s_waterline).Moved(0, -26), White.Alpha(0.35), 4);
        foreach (var spot in dice.Scatter(ShallowerThan(-30), 66))
            pen.Line($"M{spot}q7 5 14 0q7 5 14 0", White.Alpha(dice.Between(0.25, 0.6)), 2);

        // Gives the water above the waterline once that is shifted by depth. A negative depth
        // moves the edge out to sea, so -520 gives the smallest area.
        static Shape ShallowerThan(double depth) =>
            Blob([.. Curve(s_waterline).Walk(80).Select(step => step.Spot + (0, depth)), (RIGHT + 400, TOP - 400),
                (LEFT - 400, TOP - 400)]);
    }

    private static void DrawBoardwalk(Pen pen)
    {
        var walk = Curve(Boardwalk);
        pen.Line(walk.Moved(0, 8), Dusk.Alpha(0.18), 124);
        pen.Line(walk, Brown.Light(0.2), 118);
        pen.Line(walk, Wood.Mix(Coral, 0.12).Light(0.3), 108);
        foreach (var (spot, heading) in walk.Walk(16))
        {
            // Disposed at the end of each pass, so one plank's placement does not carry over to
            // the next. The plank is 104 long and stays within the 108 of the walk's surface.
            using var _ = pen.At(spot, turn: heading + 90);
            pen.Line("M0 -52V52", Wood.Shade(0.3), 1.6);
        }
    }

    private static void DrawRockPools(Pen pen)
    {
        // These match BeachStage's coordinates, because the first stage starts at 0, 0; its rocks
        // and crabs are set around these two pools.
        foreach (var (x, y, width) in new[] { (150, 640, 110), (330, 560, 80) })
        {
            // The x also goes in as the last argument here and as the pool's number below, so
            // moving a pool sideways may change more than its place.
            var pool = Puff(x, y, width, width * 0.45, 9, x);
            pen.Fill(pool.Widened(18) | pool, 0xB9AFCB);
            pen.Pool(pool, x, 0x9D91B8, 6);
        }
    }
}
