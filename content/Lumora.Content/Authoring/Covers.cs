using Lumora.Content.Cast;

namespace Lumora.Content.Authoring;

/// <summary>The usual cover of a locked stage.</summary>
internal static class Covers
{
    /// <summary>Clouds are soft, and only their rim is ever seen up close.</summary>
    public const float DENSITY = 0.4f;

    private const double INSET = 96;
    private const double MOTIF_SCALE = 2.4;

    /// <summary>A heap of billows that fills the rectangle and barely spills over it.</summary>
    public static Drawing Clouds(double width, double height, CoverStyle style) => new(pen =>
    {
        var dice = new Dice(7);
        var rim = Rounded(INSET, INSET * 0.7, width - INSET * 2, height - INSET * 1.4, 20);
        var billows = rim.Walk(120).Select(step => (step.Spot, Size: dice.Between(100, 126)))
            .Concat(dice.Scatter(Rectangle(260, 180, width - 520, height - 340), 210).Select(spot => (Spot: spot, Size: 190.0)))
            .OrderBy(billow => billow.Spot.Y)
            .Select(billow => Puff(billow.Spot.X, billow.Spot.Y, billow.Size, billow.Size * 0.68, 8, dice.Below(99)))
            .ToList();
        pen.Soft(All(billows).Moved(6, 12), Dusk.Alpha(0.3), 10);
        pen.Fill(Rounded(6, 20, width - 12, height - 40, 60), 0xCFD4F7);
        foreach (var billow in billows)
        {
            Weather.Billow(pen, billow);
            pen.Fill(billow, Wash.Down(style.Tint.Alpha(0), style.Tint.Alpha(0.45)));
        }

        foreach (var spot in dice.Scatter(Rectangle(130, 190, width - 260, height - 260), 250).ToList())
            pen.Draw(dice.Pick(style.Motifs), spot, MOTIF_SCALE, turn: dice.Between(-14, 14));
    });
}
