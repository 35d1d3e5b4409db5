using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The mall's own characters and what they carry.</summary>
public static class Characters
{
    /// <summary>The mall's mascot: someone in a big pink bunny suit, waving; <paramref name="wave"/> runs from -1 to 1.</summary>
    public static Drawing Mascot(double wave = 0) => new(pen =>
    {
        Hue suit = 0xFF9CC4;
        pen.Shadow(34);
        pen.Solid(Oval(-14, -6, 13, 8) + Oval(14, -6, 13, 8), suit, 2.5);
        pen.Tube("M-22 -70Q-40 -56 -36 -36", suit, 14);
        using (pen.At(22, -72, turn: -30 + wave * 25))
            pen.Tube("M0 0Q14 -20 10 -40", suit, 14);
        pen.Solid(Oval(0, -46, 30, 38), suit, 5, inside: () => pen.Fill(Oval(0, -40, 18, 24), White));
        pen.Fill(Heart(0, -52, 7), Teal);
        foreach (var side in new[] { -1, 1 })
        {
            using (pen.At(side * 14, -130, turn: side * 12))
                pen.Solid(Oval(0, -26, 10, 28), suit, 3, inside: () => pen.Fill(Oval(0, -24, 5, 20), Pink.Light(0.5)));
        }

        pen.Solid(Circle(0, -110, 28), suit, 4);
        pen.Flat(Oval(0, -100, 14, 10), White, 1.2);
        pen.Fill(Oval(0, -104, 4, 3), Red);
        pen.Line("M-6 -97q6 5 12 0", Pupil, 1.8);
        Animals.Eye(pen, -10, -116, 1.3);
        Animals.Eye(pen, 10, -116, 1.3);
        pen.Fill(Oval(-18, -104, 5, 3) + Oval(18, -104, 5, 3), Blush.Alpha(0.5));
        pen.Solid("M-8 -84L0 -78L8 -84L6 -72L0 -76L-6 -72Z", Gold, 1.5, 1.3);
    });

    /// <summary>Three balls in the air above a juggler's hands; <paramref name="phase"/> runs from 0 to 1.</summary>
    public static Drawing Juggling(double phase) => new(pen =>
    {
        Hue[] balls = [Pink, Teal, Gold];
        for (var ball = 0; ball < 3; ball++)
        {
            var t = (phase + ball / 3.0) % 1;
            var at = new Spot(-22 + 44 * t, -40 * Math.Sin(t * Math.PI) * 2.2);
            pen.Solid(Circle(at.X, at.Y, 7), balls[ball], 2, 1.3);
        }
    });

    /// <summary>A stack of boxes in someone's arms.</summary>
    public static Drawing Armful => new(pen =>
    {
        pen.Draw(GiftWrap.Carton(Wood), 0, 10, 0.75);
        pen.Draw(GiftWrap.Carton(Cream), 2, -14, 0.65);
    });

    /// <summary>A ribbon across a new shop's door, and its bow.</summary>
    public static Drawing OpeningRibbon => new(pen =>
    {
        pen.Tube("M0 0Q60 20 130 6", Red, 5, 1.3);
        pen.Draw(Emblems.Bow(Red), 64, 10, 1.4);
        pen.Tube("M0 0V-80M130 6V-74", Gold, 4);
    });

    /// <summary>A photographer's camera on three legs.</summary>
    public static Drawing Tripod => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M0 -70L-16 0M0 -70L16 0M0 -70L3 4", Inky, 2.6);
        pen.Solid(Rounded(-16, -92, 32, 22, 4), Inky, 2, 1.4);
        pen.Flat(Circle(-4, -81, 7), Glass, 1.2);
        pen.Fill(Rectangle(6, -96, 8, 4), Red);
    });

    /// <summary>A photographer's umbrella light.</summary>
    public static Drawing Brolly => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-110M0 -8L-10 0M0 -8L10 0", Steel, 2.6);
        using (pen.At(0, -120, turn: -30))
            pen.Solid("M-34 0Q0 -40 34 0Q0 -8 -34 0Z", White, 3);
    });

    /// <summary>A balloon arch for the opening of a shop, from its left foot.</summary>
    public static Drawing BalloonArch => new(pen =>
    {
        Hue[] hues = [Pink, Teal, Gold, White];
        for (var i = 0; i <= 16; i++)
        {
            var angle = Math.PI * i / 16;
            var at = new Spot(80 - 80 * Math.Cos(angle), 40 - 170 * Math.Sin(angle) + i * 2.5);
            pen.Solid(Circle(at.X, at.Y - 10, 13), hues[i % 4], 3, 1.4);
        }
    });

    /// <summary>The guitar case that a busker leaves open before her.</summary>
    public static Drawing GuitarCase => new(pen =>
    {
        pen.Shadow(30, 0, 2);
        pen.Flat(Iso.Laid("M-40 -12C-50 -30 -10 -30 0 -18H34C46 -18 46 10 34 10H0C-10 22 -50 22 -40 4Z"), Brown, 1.6,
            inside: () => pen.Fill(Iso.Laid("M-34 -10C-40 -22 -12 -22 -4 -12H30C38 -12 38 4 30 4H-4C-12 14 -40 14 -34 0Z"), Red));
        pen.Fill(Circle(-6, -2, 3) + Circle(6, 2, 3) + Circle(14, -4, 3), Gold);
    });

    /// <summary>A ladder standing open.</summary>
    public static Drawing Ladder => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-18 0L-4 -120M18 0L4 -120", Steel, 3.4);
        for (var rung = 1; rung < 5; rung++)
            pen.Tube($"M{-18 + rung * 3} {-rung * 24}H{18 - rung * 3}", Steel.Light(0.2), 2.6, 1);
    });
}
