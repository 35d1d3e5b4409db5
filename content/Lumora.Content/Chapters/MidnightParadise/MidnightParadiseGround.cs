namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The beach and the lagoon above it, with the margins that the camera sees past the stage.</summary>
internal static class MidnightParadiseGround
{
    public const double LEFT = -160;
    public const double TOP = -280;
    public const double RIGHT = 1560;
    public const double BOTTOM = 2360;

    public static readonly Hue Sea = 0x2F7A96;
    public static readonly Hue Beach = Sand.Light(0.1);

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    /// <summary>The lagoon: everything above the shore line.</summary>
    public static Shape Lagoon => Blob(
        (LEFT - 40, TOP - 40), (RIGHT + 40, TOP - 40), (RIGHT + 40, 300), (1250, 360), (1000, 330), (760, 400), (520, 380),
        (300, 430), (80, 400), (LEFT - 40, 460));

    /// <summary>The trodden path from the jetty down past the fire to the bar and on down the beach.</summary>
    public static Shape Path =>
        Curve((380, 420), (470, 600), (620, 760), (760, 900), (1000, 980), (1200, 1160), (1300, 1500), (1380, 1900)).Widened(70) |
        Curve((-200, 1300), (200, 1240), (520, 1080), (700, 960)).Widened(60);

    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        var dice = new Dice(110);
        pen.Fill(s_extent, Beach);
        foreach (var spot in dice.Scatter(s_extent, 140))
        {
            var size = dice.Between(50, 130);
            pen.Fill(Puff(spot.X, spot.Y, size, size * 0.4, 7, dice.Below(99)),
                dice.Pick(Sand.Shade(0.08).Alpha(0.5), Sand.Light(0.25).Alpha(0.6), Ochre.Light(0.3).Alpha(0.3)));
        }

        pen.Fill(Path, Sand.Shade(0.12).Alpha(0.55));
        foreach (var spot in dice.Scatter(Path, 46))
            pen.Fill(Oval(spot.X, spot.Y, 5, 2.5), Sand.Shade(0.3).Alpha(0.5));

        pen.Fill(Lagoon.Widened(46), Sand.Shade(0.28));
        pen.Fill(Lagoon.Widened(22), Sea.Light(0.35).Alpha(0.8));
        pen.Fill(Lagoon, Wash.Down(Sea.Shade(0.35), Sea));
        foreach (var spot in dice.Scatter(Lagoon, 120))
            pen.Line($"M{spot.X - 30} {spot.Y}q15 -5 30 0q15 5 30 0", Sea.Light(0.3).Alpha(0.45), 2);
        pen.Line(Lagoon.Widened(8), Cream.Alpha(0.55), 3);

        foreach (var spot in dice.Scatter(Rectangle(LEFT, 500, RIGHT - LEFT, BOTTOM - 500), 260))
            pen.Fill(Oval(spot.X, spot.Y, 4, 2), Cream.Alpha(0.6));
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);
}
