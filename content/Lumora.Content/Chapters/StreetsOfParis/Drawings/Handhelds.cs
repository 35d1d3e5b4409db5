/*
 * Paints things to be held, placed about a hand at the origin, so a caller can put them at a
 * figure's hand without further offsets. The poodle differs: it stands on y 0 and casts its own
 * shadow. Accordion and Poodle are methods because their shape or colour depends on an argument.
 * Tray and Poodle also call on shared drawing code, for the drinks and the eye.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>What the people of the city hold, each about the hand that holds it, and the poodles that go with them.</summary>
public static class Handhelds
{
    /// <param name="stretch">Half the width of the bellows.</param>
    public static Drawing Accordion(double stretch) => new(pen =>
    {
        // Seven pleats stretch / 3 apart make six gaps, exactly the width of stretch * 2. With
        // stretch 30 they fall at -30, -20 and so on to 30.
        pen.Flat(Rectangle(-stretch, -14, stretch * 2, 28), Cream, inside: () =>
            pen.Line(Repeat($"M{-stretch} -14v28", 7, stretch / 3), Inky, 1.6));
        // Each end overlaps the bellows by 1, which leaves no gap at any stretch.
        pen.Solid(Rounded(-stretch - 11, -17, 12, 34) + Rounded(stretch - 1, -17, 12, 34), Red, 2);
        pen.Dashes($"M{-stretch - 5} -12v26M{stretch + 5} -12v26", White, 4, 0, 6);
    });

    public static Drawing Camera => new(pen =>
    {
        pen.Solid(Rounded(-4, -25, 12, 10, 2), Steel, 1.5, 1.2);
        pen.Solid(Rounded(-14, -17, 30, 20, 4), Inky.Light(0.1), 2);
        pen.Flat(Circle(6, -7, 8), Steel, 1.2);
        pen.Flat(Circle(7, -7, 4.6), Blue, 1);
    });

    public static Drawing Flash => new(pen =>
    {
        pen.Soft(Circle(0, 0, 22), Sunlight.Alpha(0.9), 7);
        pen.Fill(Star(0, 0, 32, 9, 8), Yellow.Light(0.5));
        pen.Fill(Sparkle(0, 0, 28), White);
    });

    public static Drawing Tray => new(pen =>
    {
        pen.Solid(Oval(4, -5, 22, 6), Steel.Light(0.4), 1.5, 1.3);
        pen.Draw(Wares.Lemonade, -6, -5);
        pen.Draw(Wares.Teacup(White), 12, -4, 0.8);
    });

    public static Drawing Brush => new(pen =>
    {
        pen.Tube("M-3 3L14 -14", Wood, 2.2, 1);
        pen.Flat("M12 -16q5 -6 10 -6q0 6 -6 10Z", Blue, 1);
    });

    public static Drawing StreetMap => new(pen =>
        pen.Flat("M-24 -16l16 3l16 -3l16 3v28l-16 -3l-16 3l-16 -3Z", Cream, 1.3, inside: () =>
        {
            pen.Fill(Oval(-14, -6, 8, 6) + Oval(14, 8, 8, 5), Lime);
            pen.Line("M-24 8Q0 10 6 -4T24 -8", Sky, 4);
            // The creases start where the sheet's top edge bends, at (-8, -13) and (8, -16), and
            // are 28 long like its sides. Change the outline and these must follow.
            pen.Line("M-8 -13v28M8 -16v28", Ochre.Shade(0.3), 1);
            pen.Fill(Circle(-1, -5, 2.6), Red);
        }));

    public static Drawing FishingRod => new(pen =>
    {
        // Runs from the rod's tip at (66, -44) to the float at y 84, so at full size the hand
        // belongs about 84 above the water.
        pen.Line("M66 -44V84", White, 1.1);
        pen.Tube("M-6 6Q26 -34 66 -44", Brown, 2.2, 1);
        pen.Line(Oval(66, 88, 12, 5), White.Alpha(0.8), 1.4);
        pen.Flat(Circle(66, 84, 4), Red, 1.1);
    });

    public static Drawing Saxophone => new(pen =>
    {
        pen.Tube("M2 -26l8 4L2 12Q4 26 16 18L21 4", Gold, 7);
        // Turned while still centred on the origin, then moved to the tube's open end; the other
        // order could swing it off the tube.
        pen.Flat(Oval(0, 0, 9, 5).Turned(25).Moved(22, 1), Gold, 1.4, Brown);
        pen.Dashes("M8 -12L3 10", White, 2.8, 0, 6);
    });

    public static Drawing CandyFloss => new(pen =>
    {
        pen.Tube("M0 4V-14", White, 2, 1);
        pen.Solid(Puff(0, -25, 12, 14, 8), Pink.Light(0.35), 2.5, 1.3);
    });

    public static Drawing JugglingBalls => new(pen =>
    {
        Hue[] balls = [Red, Yellow, Blue, Lime];
        // Steps of 90 degrees suit four colours; a fifth would land at 360, on top of the first.
        for (var ball = 0; ball < balls.Length; ball++)
            pen.Solid(Circle(Spot.Around(ball * 90, 30), 6.5), balls[ball], 2, 1.3);
    });

    public static Drawing Hearts => new(pen =>
    {
        pen.Solid(Heart(-6, 0, 9), Red, 1.5, 1.2);
        pen.Solid(Heart(10, -14, 6.5), Pink, 1.5, 1.2);
    });

    public static Drawing DizzyStars => new(pen =>
        pen.Flat(Star(-20, 2, 7, 3.4) + Star(2, -8, 8, 3.8) + Star(22, 3, 6, 3), Yellow, 1.2));

    public static Drawing Poodle(Hue coat) => new(pen =>
    {
        var skin = coat.Shade(0.12);
        var curls = Puff(-27, -43, 6, 6, 6) + Puff(-14, -24, 9, 9, 7) + Puff(8, -27, 13, 12, 8);
        pen.Shadow(24);
        pen.Tube("M-15 -22V-3M10 -22V-2M-18 -28l-8 -12", skin, 3.4, 1.3);
        pen.Solid(Rounded(-16, -31, 26, 12, 6), skin, 2);
        // Covers the tail's tip and the feet, so it has to come after the tube that draws them.
        pen.Solid(curls + Puff(-15, -4, 5.5, 4, 6) + Puff(10, -3, 5.5, 4, 6), coat, 2, 1.4);
        // The | merges head and muzzle into one shape, so no outline runs between them.
        pen.Solid(Circle(17, -45, 10) | Rounded(17, -46, 18, 9, 4), skin, 2, 1.4);
        pen.Solid(Puff(15, -57, 9, 6, 7) + Puff(7, -42, 5, 9, 7), coat, 2, 1.4);
        pen.Fill(Circle(34, -44, 2.4), Pupil);
        pen.Flat("M9 -60l-7 -5v9ZM9 -60l6 -7l1 9Z", Red, 1);
        Animals.Eye(pen, 21, -47, 0.85);
    });
}
