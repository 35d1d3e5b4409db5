/*
 * Draws the small objects to be found on the platforms, as flat pictures with negative heights and
 * the origin at or near their foot. Each is built up from the parts furthest back, so the order of
 * the calls decides which joints are hidden. Symmetrical things give one half to BothSides, and
 * details that must follow an outline are passed as its inside.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What is hidden on the platforms.</summary>
public static class PlatformFinds
{
    public static Drawing Croissant => new(pen =>
    {
        Hue pastry = 0xF5A63E;
        pen.Shadow(24);
        using var _ = pen.At(0, 2, 0.92);
        // The pastry is layered from the tips inwards: the dark ends first, the next segments over
        // them, and the pale middle last, covering the seam between the halves.
        pen.BothSides(() =>
        {
            pen.Solid("M18 -26Q38 -20 33 0Q28 2 25 -6L16 -10Z", pastry.Shade(0.15), 2);
            pen.Solid("M6 -36Q24 -38 29 -22Q26 -10 14 -8L4 -14Z", pastry, 3);
        });
        pen.Solid("M-13 -37Q0 -45 13 -37Q14 -20 7 -10Q0 -7 -7 -10Q-14 -20 -13 -37Z", pastry.Light(0.15), 3);
        pen.Shine("M-6 -35q4 -3 9 -1M-23 -26q2 -4 6 -5", 2.4);
    });

    public static Drawing Ticket => new(pen =>
    {
        using var _ = pen.At(0, -22, turn: -16);
        // The circles are centred on the card's short edges at x -31 and 31, so taking them away
        // leaves a half-round notch in each.
        var card = Rounded(-31, -17, 62, 34, 4) - Circle(-31, 0, 6) - Circle(31, 0, 6);
        pen.Solid(card, Pink, 2.5, inside: () =>
        {
            pen.Fill(Rounded(-21, -12, 33, 24), Cream);
            pen.Dashes("M17 -15V16", White, 1.8, 2, 4);
        });
        // The badge is centred on the cream panel, which runs from -21 to 12 and so has its middle
        // at -4.5. At 0.48 its 56 becomes about 27, which fits the panel's 33.
        pen.Draw(Signs.EngineEmblem(Purple), -4.5, 0, 0.48);
    });

    public static Drawing Whistle => new(pen =>
    {
        Hue chrome = 0x8FD0F2;
        pen.Shadow(20);
        pen.Tube("M19 -32C44 -40 26 -64 14 -52Q10 -42 19 -32", Red, 2.6, 1.2);
        pen.Solid("M-30 -30l8 -7H10Q30 -34 28 -16Q26 -4 12 -3Z", chrome.Shade(0.35), 2);
        // The mouthpiece and the round chamber are joined into one shape, so it gets a single
        // outline with no line where they meet.
        pen.Solid((Shape)"M-31 -31H6V-18H-31Z" | Circle(7, -16, 16), chrome, 3);
        pen.Fill("M-9 -31l5 -5h9l-5 5v4h-9Z", Navy);
        pen.Flat(Circle(7, -15, 7), chrome.Light(0.5), 1.2);
        pen.Shine("M-26 -26h11", 2.6);
    });

    public static Drawing CoffeePot => new(pen =>
    {
        pen.Shadow(18);
        // Handle and spout precede the body, which covers the ends where they join it.
        pen.Tube("M13 -42C36 -46 34 -16 15 -16", Inky, 4);
        pen.Solid("M-14 -14Q-26 -18 -26 -36L-32 -46H-23Q-20 -30 -12 -30Z", Red, 2);
        pen.Solid("M-12 -48H12L19 -5Q0 5 -19 -5Z", Red, 4, inside: () =>
        {
            pen.Fill(Circle(-7, -35, 3.2) + Circle(6, -32, 3.2) + Circle(-2, -22, 3.2) + Circle(-13, -17, 3.2) + Circle(11, -17,
                3.2), White);
            pen.Line("M-20 -7Q0 2 20 -7", White, 3);
        });
        // The knob reaches down to 56 above the ground and the lid up to 58, so the lid is painted
        // second to hide the knob's base.
        pen.Solid(Circle(0, -60, 4), Inky, 1);
        pen.Solid("M-14 -47Q-11 -58 0 -58T14 -47Q0 -42 -14 -47Z", White, 2);
    });

    public static Drawing Teddy => new(pen =>
    {
        Hue fur = 0xD08A4A, pads = 0xFFD9A8;
        pen.Shadow(20);
        // Ears and arms go behind the body and head, which is why the legs have a BothSides of
        // their own further down: they must lie over the belly.
        pen.BothSides(() =>
        {
            pen.Solid(Circle(15, -59, 7.5), fur, 2, inside: () => pen.Fill(Circle(15, -60, 3.5), pads));
            pen.Tube("M12 -29l11 10", fur, 9);
        });
        pen.Solid(Oval(0, -19, 17, 18), fur, 4, inside: () => pen.Fill(Oval(0, -16, 9, 11), pads));
        pen.BothSides(() => pen.Solid(Oval(16, -7, 9, 8.5), fur, 2, inside: () => pen.Fill(Circle(16, -6, 4.5), pads)));
        pen.Solid(Oval(0, -46, 19, 16.5), fur, 3, inside: () => pen.Fill(Oval(0, -40, 8.5, 6.5), pads));
        Animals.Eye(pen, -8, -49, 0.9);
        Animals.Eye(pen, 8, -49, 0.9);
        pen.Fill(Oval(0, -43, 3.2, 2.3), Pupil);
        pen.Line("M-4 -38q4 3 8 0", Pupil, 1.3);
        pen.Flat("M0 -29l-10 -5v10ZM0 -29l10 -5v10Z", Blue, 1.3);
    });

    public static Drawing ToyTrain => new(pen =>
    {
        pen.Shadow(25);
        pen.Solid("M12 -30L9 -50H25L22 -30Z", Yellow, 2);
        pen.Solid(Rounded(-8, -34, 38, 22, 9), Green, 3, inside: () => pen.Line("M4 -34v22M16 -34v22", Yellow, 2.4));
        pen.Solid(Rounded(-28, -46, 25, 34), Blue, 3);
        pen.Flat(Rounded(-22, -40, 13, 12), Cream, 1.2);
        pen.Solid(Rounded(-32, -52, 33, 8, 4), Red, 1.5);
        pen.Solid(Rounded(-30, -16, 62, 7), Wood, 1.5);
        // Centring each wheel at its own radius above the ground keeps them all on the rail line
        // at y 0 whatever their size. The hub scales too: 3.85 for the large wheel, 2.45 for the
        // small ones.
        foreach (var (x, radius) in new[] { (-16, 11), (7, 7), (22, 7) })
            pen.Solid(Circle(x, -radius, radius), Red, 2, inside: () => pen.Fill(Circle(x, -radius, radius * 0.35), Cream));
    });

    public static Drawing Parrot => new(pen =>
    {
        // The tail hangs to y 5, below the feet at 0, and no shadow is drawn, so the bird can sit
        // on something.
        pen.Solid("M-9 -18L-27 2L-15 0L-12 5L1 -12Z", Blue, 2);
        pen.Tube("M0 -8v8h5M7 -8v7h5", Orange, 1.8, 1);
        pen.Solid("M2 -54q-8 -12 -1 -12l6 9q0 -11 6 -8l-2 12Z", Yellow, 1.5, 1.3);
        pen.Solid("M-7 -44C-6 -62 21 -60 19 -41Q22 -10 2 -7Q-14 -10 -7 -44Z", Red, 3,
            inside: () => pen.Fill(Circle(11, -45, 6.5), White));
        pen.Solid("M-5 -36Q12 -34 5 -18Q-2 -8 -17 -8Q-16 -28 -5 -36Z", Yellow, 2, inside: () =>
        {
            pen.Line("M-16 -22Q-4 -24 8 -16", Green, 7);
            pen.Line("M-18 -13Q-8 -15 4 -9", Blue, 8);
        });
        // The beak follows the white eye patch and overlaps its edge; the eye comes last, on top.
        pen.Solid("M17 -49Q31 -48 25 -33Q22 -39 16 -39Z", Cream, 1.5, 1.4);
        Animals.Eye(pen, 11, -46, 0.85);
    });
}
