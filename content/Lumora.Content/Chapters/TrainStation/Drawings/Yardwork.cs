using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The odd jobs of the goods yard, and what the people doing them need.</summary>
public static class Yardwork
{
    /// <summary>An iron basket of coals on three legs; <paramref name="flicker"/> runs from -1 to 1.</summary>
    public static Drawing Brazier(double flicker = 0) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-15 0L-11 -30M15 0L11 -30M1 5V-26", Iron, 3.2);
        pen.Flat($"M-15 -42Q-20 -56 {-9 + flicker * 3} -66L-5 -58Q-4 -74 {flicker * 7} -86Q8 -70 12 -62Q22 -50 15 -42Z",
            Orange, 1.3);
        pen.Fill($"M-8 -43Q-11 -54 {-flicker * 4} -66Q10 -54 8 -43Z", Yellow);
        pen.Flat(Oval(0, -44, 18, 7), 0xB8423A, 1.3, inside: () =>
        {
            foreach (var (x, y) in new Spot[] { (-9, -45), (2, -47), (10, -43), (-2, -41) })
                pen.Fill(Oval(x, y, 3.5, 2), Orange.Light(0.4));
        });
        pen.Solid("M-20 -44Q0 -34 20 -44L14 -24Q0 -18 -14 -24Z", Iron, 3,
            inside: () => pen.Fill(Repeat(Circle(-9, -31, 2.6), 4, 6, 0.6), 0xFF7A3D));
    });

    public static Drawing[] Blaze => [Brazier(-1), Brazier(0.2), Brazier(1), Brazier(-0.3)];

    /// <summary>A checked rug spread on the grass, laid about its middle.</summary>
    public static Drawing Rug(Hue check) => new(pen =>
    {
        using var _ = pen.OnFloor(-46, -38);
        var cloth = Rounded(0, 0, 92, 76, 6);
        pen.Shadow(cloth.Moved(5, 3));
        pen.Flat(cloth, check, 1.4, White,
            () => pen.Line(Repeat("M12 0V76", 4, 22) + Repeat("M0 11H92", 4, 0, 18), check.Alpha(0.45), 8));
        pen.Line(Repeat("M-6 6h6", 7, 0, 10.5) + Repeat("M92 6h6", 7, 0, 10.5), check.Light(0.3), 2.4);
    });

    /// <summary>A rope from the hand that holds it to a halter some way off to the right.</summary>
    public static Drawing Halter => new(pen => pen.Tube("M0 0C10 14 26 12 38 -4", Wood, 2.4, 1.1));

    /// <summary>A fitter lying under a wagon, of whom only the legs show, reaching out to the lower left.</summary>
    public static Drawing Underneath(Person fitter) => new(pen =>
    {
        pen.Fill(Oval(-20, 2, 44, 10), Dusk.Alpha(0.2));
        pen.Draw(fitter.Draw(BodyParts.Legs).Moved(0, Skeleton.HIP_HEIGHT), 16, -8, turn: 63, flip: true);
    });
}
