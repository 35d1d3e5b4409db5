using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// The yards' grass strewn with leaves, the cobbled lane that runs across them, the beaten earth of the woodcutter's yard and
/// the millstream along the top.
/// </summary>
internal static class AutumnTownGround
{
    public const double LEFT = -150;
    public const double TOP = -270;
    public const double RIGHT = 1550;
    public const double BOTTOM = 2350;

    public static readonly Hue Lawn = 0x9A9A48;
    public static readonly Hue Earth = 0xB98A58;
    public static readonly Hue Stream = 0x5E8FA0;

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    /// <summary>The lane from the left edge, past the fair, down to the bottom edge.</summary>
    public static Shape Lane =>
        Curve((LEFT - 60, 760), (240, 700), (620, 820), (900, 1040), (1060, 1360), (1120, 1800), (1160, BOTTOM + 60)).Widened(90) |
        Curve((620, 820), (900, 640), (1200, 560), (RIGHT + 60, 520)).Widened(70);

    /// <summary>The woodcutter's yard of beaten earth and sawdust.</summary>
    public static Shape WoodYard => Blob((120, 1200), (420, 1110), (700, 1240), (640, 1480), (300, 1560), (80, 1440));

    /// <summary>The millstream, running across the top and out under the right edge.</summary>
    public static Shape Water =>
        Curve((LEFT - 60, 60), (300, 120), (700, 60), (1100, 140), (RIGHT + 60, 60)).Widened(110);

    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        var dice = new Dice(130);
        pen.Fill(s_extent, Wash.Down(Lawn.Mix(Gold, 0.15), Lawn, Lawn.Mix(Brown, 0.2)));
        foreach (var spot in dice.Scatter(s_extent, 150))
        {
            var size = dice.Between(60, 160);
            pen.Fill(Puff(spot.X, spot.Y, size, size * 0.4, 9, dice.Below(99)),
                dice.Pick(Lawn.Light(0.12).Alpha(0.6), Lawn.Shade(0.12).Alpha(0.5), Gold.Mix(Lawn, 0.6).Alpha(0.45)));
        }

        pen.Fill(WoodYard, Earth);
        foreach (var spot in dice.Scatter(WoodYard, 22))
            pen.Fill(Oval(spot.X, spot.Y, dice.Between(3, 8), 2), ((Hue)0xE3BD8A).Alpha(0.8));
        pen.Gravel(Lane, 3, 0xC9B48E, 0x8E7A5C);
        pen.Fill(Water, Wash.Down(Stream.Light(0.2), Stream));
        pen.Line(Water, 0x6A5A3A, 5);
        foreach (var spot in dice.Scatter(Water, 70))
            pen.Line($"M{spot}q14 -4 28 0", White.Alpha(0.6), 2);
        foreach (var spot in dice.Scatter(s_extent, 30))
        {
            pen.Fill(Oval(spot.X, spot.Y, dice.Between(4, 7), dice.Between(2, 4)),
                dice.Pick<Hue>(0xE4572E, 0xE9A23B, 0xF1C232, 0xA8421A, 0xD9822B, 0x8A3A1A));
        }
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);
}
