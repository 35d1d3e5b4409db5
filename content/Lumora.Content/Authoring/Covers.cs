using Lumora.Content.Cast;

namespace Lumora.Content.Authoring;

/// <summary>The usual cover of a locked stage.</summary>
internal static class Covers
{
    /// <summary>Clouds are soft, and only their rim is ever seen up close.</summary>
    public const float DENSITY = 0.4f;

    private const double LOBE = 70;

    /// <summary>A bank of cloud that fills the rectangle and barely spills over it.</summary>
    public static Drawing Clouds(double width, double height) => new(pen =>
    {
        var dice = new Dice(7);
        var rim = Rounded(LOBE * 0.7, LOBE * 0.7, width - LOBE * 1.4, height - LOBE * 1.4, 30);
        var lobes = rim.Walk(LOBE * 1.25).Select(step => Circle(step.Spot, LOBE * dice.Between(0.8, 1.15))).ToList();
        var bank = lobes.Aggregate(rim, (whole, lobe) => whole | lobe);
        pen.Soft(bank.Moved(6, 12), Dusk.Alpha(0.25), 10);
        pen.Flat(bank, 0xB9C2F0, 0, inside: () =>
        {
            pen.Fill(bank.Moved(-6, -16), 0xE4E8FD);
            var seed = 0;
            foreach (var spot in dice.Scatter(Rectangle(60, 90, width - 120, height - 180), 360))
                pen.Draw(Weather.CloudBank(seed++ % 5), spot, dice.Between(0.7, 1));
        });
    });
}
