using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// The town's grass strewn with leaves: the cobbled lane that winds from the yards through the church square and over the
/// bridge, the beaten earth of the woodcutter's yard, the millstream that runs along the top and turns down into the river,
/// the orchard's grass and the furrows of the pumpkin patch.
/// </summary>
internal static class AutumnTownGround
{
    public const double LEFT = -150;
    public const double TOP = -270;
    public const double RIGHT = 4350;
    public const double BOTTOM = 2350;

    public static readonly Hue Lawn = 0x9A9A48;
    public static readonly Hue Earth = 0xB98A58;
    public static readonly Hue Stream = 0x5E8FA0;
    public static readonly Hue Cobbles = 0xC9B48E;

    /// <summary>The middle of the church square, on the map.</summary>
    public static readonly Spot Square = (2080, 960);

    /// <summary>Where the lane crosses the river, on the map.</summary>
    public static readonly Spot Crossing = (3360, 1040);

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    /// <summary>The lane from the left edge, past the fair, down to the bottom edge; its branch on through the square.</summary>
    public static Shape Lane =>
        Curve((LEFT - 60, 760), (240, 700), (620, 820), (900, 1040), (1060, 1360), (1120, 1800), (1160, BOTTOM + 60)).Widened(90) |
        Curve((620, 820), (900, 640), (1200, 560), (1500, 560), (1760, 700), (1900, 860)).Widened(70) |
        Curve((2300, 1060), (2600, 1120), (2900, 1120), (3200, 1060), Crossing, (3560, 1020), (3800, 940), (4000, 760),
            (4060, 520)).Widened(66) |
        Curve((2040, 1200), (1980, 1500), (2060, 1900), (2000, BOTTOM + 60)).Widened(60) |
        Curve((3800, 940), (3980, 1240), (4040, 1600), (RIGHT + 60, 1900)).Widened(50);

    /// <summary>The square before the church, paved in setts.</summary>
    public static Shape Setts => Blob((1700, 900), (1900, 720), (2300, 700), (2520, 900), (2420, 1160), (2080, 1260), (1780, 1130));

    /// <summary>The woodcutter's yard of beaten earth and sawdust.</summary>
    public static Shape WoodYard => Blob((120, 1200), (420, 1110), (700, 1240), (640, 1480), (300, 1560), (80, 1440));

    /// <summary>The millstream along the top, turning down as the river through the orchard and out under the bottom.</summary>
    public static Shape Water =>
        Curve((LEFT - 60, 60), (300, 120), (700, 60), (1100, 140), (1600, 70), (2100, 120), (2600, 60), (3000, 110), (3240, 380),
            (3300, 700), Crossing, (3300, 1400), (3420, 1800), (3380, BOTTOM + 60)).Widened(110) |
        Curve((3240, 380), (3300, 700), Crossing, (3300, 1400), (3420, 1800), (3380, BOTTOM + 60)).Widened(180);

    /// <summary>The pumpkin patch's ploughed furrows, below the windmill.</summary>
    public static Shape Patch => Blob((3640, 1180), (3900, 1120), (4200, 1260), (4180, 1560), (3860, 1640), (3620, 1480));

    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        var dice = new Dice(130);
        pen.Fill(s_extent, Wash.Down(Lawn.Mix(Gold, 0.15), Lawn, Lawn.Mix(Brown, 0.2)));
        foreach (var spot in dice.Scatter(s_extent, 380))
        {
            var size = dice.Between(60, 160);
            pen.Fill(Puff(spot.X, spot.Y, size, size * 0.4, 9, dice.Below(99)),
                dice.Pick(Lawn.Light(0.12).Alpha(0.6), Lawn.Shade(0.12).Alpha(0.5), Gold.Mix(Lawn, 0.6).Alpha(0.45)));
        }

        pen.Fill(WoodYard, Earth);
        foreach (var spot in dice.Scatter(WoodYard, 22))
            pen.Fill(Oval(spot.X, spot.Y, dice.Between(3, 8), 2), ((Hue)0xE3BD8A).Alpha(0.8));
        Furrows(pen);
        pen.Gravel(Lane, 3, Cobbles, 0x8E7A5C);
        pen.Paving(Setts, 0xD4BE96, 30, 30, 5);
        pen.Line(Setts, 0x8E7A5C, 4);
        pen.Fill(Water, Wash.Down(Stream.Light(0.2), Stream));
        pen.Line(Water, 0x6A5A3A, 5);
        foreach (var spot in dice.Scatter(Water, 150))
            pen.Line($"M{spot}q14 -4 28 0", White.Alpha(0.6), 2);
        foreach (var spot in dice.Scatter(s_extent, 80))
        {
            pen.Fill(Oval(spot.X, spot.Y, dice.Between(4, 7), dice.Between(2, 4)),
                dice.Pick<Hue>(0xE4572E, 0xE9A23B, 0xF1C232, 0xA8421A, 0xD9822B, 0x8A3A1A));
        }
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    private static void Furrows(Pen pen)
    {
        pen.Fill(Patch, 0x9A6A40);
        using var clip = pen.Clip(Patch);
        for (var offset = -700.0; offset < 700; offset += 34)
            pen.Line($"M{3600 + offset} {1700}L{4300 + offset} {1100}", ((Hue)0x7A4E2C).Alpha(0.7), 6);
    }
}
