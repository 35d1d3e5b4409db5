namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>
/// The island's ground under all three stages, with the margins that the camera sees past them: the party beach below the
/// lagoon, the lagoon's bay with its boardwalk, and the jungle clearing where the stream runs down from the falls.
/// </summary>
internal static class MidnightParadiseGround
{
    public const double LEFT = -160;
    public const double TOP = -280;
    public const double RIGHT = 4360;
    public const double BOTTOM = 2360;

    /// <summary>Where the beach's own ground ends and the bay's begins.</summary>
    private const double BEACH_RIGHT = 1560;

    /// <summary>The plunge pool under the falls, on the map.</summary>
    public static readonly Spot Pool = (3420, 470);

    public static readonly Hue Sea = 0x2F7A96;
    public static readonly Hue Beach = Sand.Light(0.1);
    public static readonly Hue Jungle = 0x4F8F62;

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);
    private static readonly Shape s_beach = Rectangle(LEFT, TOP, BEACH_RIGHT - LEFT, BOTTOM - TOP);
    private static readonly Shape s_beyond = Rectangle(BEACH_RIGHT, TOP, RIGHT - BEACH_RIGHT, BOTTOM - TOP);

    /// <summary>The lagoon: everything above the shore line, reaching down into the bay beside the beach.</summary>
    public static Shape Lagoon => Blob(
        (LEFT - 40, TOP - 40), (2960, TOP - 40), (2930, 60), (2840, 330), (2800, 560), (2620, 760), (2300, 880), (1980, 870),
        (1730, 740), (1540, 520), (1400, 330), (1250, 360), (1000, 330), (760, 400), (520, 380), (300, 430), (80, 400),
        (LEFT - 40, 460));

    /// <summary>The stream from the plunge pool down through the clearing into the bay.</summary>
    public static Shape Stream =>
        Curve((Pool.X - 60, Pool.Y + 50), (3240, 580), (3080, 660), (2920, 710), (2800, 680), (2700, 620)).Widened(54) |
        Oval(Pool.X, Pool.Y, 230, 110);

    /// <summary>The jungle, on the rising ground about the clearing.</summary>
    public static Shape Thicket => Blob(
        (2980, TOP - 40), (RIGHT + 40, TOP - 40), (RIGHT + 40, BOTTOM + 40), (3980, BOTTOM + 40), (4000, 1500), (3940, 900),
        (3780, 720), (3620, 640), (3160, 660), (2980, 480), (2940, 200));

    /// <summary>The trodden paths: from the jetty past the fire to the bar and down the beach, and on along the bay to the feast.</summary>
    public static Shape Path =>
        Curve((380, 420), (470, 600), (620, 760), (760, 900), (1000, 980), (1200, 1160), (1300, 1500), (1380, 1900)).Widened(70) |
        Curve((-200, 1300), (200, 1240), (520, 1080), (700, 960)).Widened(60);

    /// <summary>The path from the beach along the bay, over the stream and up to the clearing.</summary>
    public static Shape BayPath =>
        Curve((1200, 1160), (1520, 1220), (1900, 1140), (2300, 1160), (2700, 1060), (3060, 1020), (3420, 1060), (3700, 1000))
            .Widened(66) |
        Curve((3420, 1060), (3400, 820), (3440, 640)).Widened(44) |
        Curve((2300, 1160), (2260, 1500), (2340, 1900)).Widened(56);

    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        var dice = new Dice(110);
        pen.Fill(s_extent, Beach);
        using (pen.Clip(s_beach))
        {
            foreach (var spot in dice.Scatter(s_beach, 140))
                Dune(pen, dice, spot);
        }

        var far = new Dice(111);
        using (pen.Clip(s_beyond))
        {
            foreach (var spot in far.Scatter(s_beyond, 230))
                Dune(pen, far, spot);
        }

        pen.Fill(Path, Sand.Shade(0.12).Alpha(0.55));
        foreach (var spot in dice.Scatter(Path, 46))
            pen.Fill(Oval(spot.X, spot.Y, 5, 2.5), Sand.Shade(0.3).Alpha(0.5));
        Woods(pen, far);
        pen.Fill(BayPath, Sand.Shade(0.12).Alpha(0.55));
        foreach (var spot in far.Scatter(BayPath, 80))
            pen.Fill(Oval(spot.X, spot.Y, 5, 2.5), Sand.Shade(0.3).Alpha(0.5));

        Water(pen, Lagoon | Stream, dice, 120);

        foreach (var spot in dice.Scatter(Rectangle(LEFT, 500, BEACH_RIGHT - LEFT, BOTTOM - 500), 260))
            pen.Fill(Oval(spot.X, spot.Y, 4, 2), Cream.Alpha(0.6));
        foreach (var spot in far.Scatter(Rectangle(BEACH_RIGHT, 700, 2980 - BEACH_RIGHT, BOTTOM - 700), 300))
            pen.Fill(Oval(spot.X, spot.Y, 4, 2), Cream.Alpha(0.6));
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    private static void Dune(Pen pen, Dice dice, Spot spot)
    {
        var size = dice.Between(50, 130);
        pen.Fill(Puff(spot.X, spot.Y, size, size * 0.4, 7, dice.Below(99)),
            dice.Pick(Sand.Shade(0.08).Alpha(0.5), Sand.Light(0.25).Alpha(0.6), Ochre.Light(0.3).Alpha(0.3)));
    }

    // Moss and fallen leaves under the jungle, fraying into the sand at its edge.
    private static void Woods(Pen pen, Dice dice)
    {
        pen.Fill(Thicket.Widened(40), Jungle.Light(0.3).Alpha(0.5));
        pen.Fill(Thicket, Jungle);
        foreach (var spot in dice.Scatter(Thicket, 160))
        {
            var size = dice.Between(40, 110);
            pen.Fill(Puff(spot.X, spot.Y, size, size * 0.45, 7, dice.Below(99)),
                dice.Pick(Jungle.Shade(0.18).Alpha(0.6), Jungle.Light(0.15).Alpha(0.6), Pine.Alpha(0.4)));
        }

        foreach (var spot in dice.Scatter(Thicket, 220))
            pen.Fill(Oval(spot.X, spot.Y, 5, 2.5), dice.Pick(Lime.Shade(0.1), Ochre.Shade(0.2), Jungle.Light(0.35)).Alpha(0.7));
    }

    private static void Water(Pen pen, Shape water, Dice dice, int ripples)
    {
        pen.Fill(water.Widened(46), Sand.Shade(0.28));
        pen.Fill(water.Widened(22), Sea.Light(0.35).Alpha(0.8));
        pen.Fill(water, Wash.Down(Sea.Shade(0.35), Sea));
        foreach (var spot in dice.Scatter(water, ripples * 2))
            pen.Line($"M{spot.X - 30} {spot.Y}q15 -5 30 0q15 5 30 0", Sea.Light(0.3).Alpha(0.45), 2);
        pen.Line(water.Widened(8), Cream.Alpha(0.55), 3);
    }
}
