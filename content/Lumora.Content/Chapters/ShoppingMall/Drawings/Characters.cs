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

/// <summary>Small things that fill the floors between the stories.</summary>
public static class Clutter
{
    /// <summary>A bunch of balloons on strings that meet at the origin.</summary>
    public static Drawing Balloons(params Hue[] hues) => new(pen =>
    {
        foreach (var (i, hue) in hues.Index())
        {
            var top = new Spot((i - (hues.Length - 1) / 2.0) * 18, -90 - i % 2 * 18);
            pen.Line($"M0 0Q{top.X / 2} {top.Y / 2} {top.X} {top.Y + 14}", Inky.Alpha(0.6), 1);
        }

        foreach (var (i, hue) in hues.Index())
        {
            var top = new Spot((i - (hues.Length - 1) / 2.0) * 18, -90 - i % 2 * 18);
            pen.Solid(Oval(top.X, top.Y, 12, 15), hue, 3, 1.4);
            pen.Shine($"M{top.X - 6} {top.Y - 6}q2 -4 5 -5", 2);
        }
    });

    /// <summary>A sign on a pole that shows the way with a picture.</summary>
    public static Drawing Signpost(Hue hue, Drawing emblem) => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 10, 4, Gold);
        pen.Tube("M0 -4V-110", Gold, 4);
        pen.Draw(Emblems.Disc(hue, emblem), 0, -132);
    });

    /// <summary>A low round planter of flowers.</summary>
    public static Drawing Planter(Hue pot, Hue flowers) => new(pen =>
    {
        pen.Shadow(30, 6);
        pen.Cylinder(0, 0, 30, 30, pot, 34, top: Soil);
        pen.Foliage(0, -44, 30, 18, Green, (int)flowers.R);
        var dice = new Dice(flowers.G);
        for (var bloom = 0; bloom < 9; bloom++)
            pen.Flat(Circle(dice.Between(-24, 24), dice.Between(-58, -36), 4.5), bloom % 3 == 0 ? Yellow : flowers, 1);
    });

    /// <summary>A shopping bag stood on the floor, with tissue peeping out.</summary>
    public static Drawing Bag(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Fill(Puff(0, -34, 10, 6, 4, 1), White);
        pen.Tube("M-6 -34q6 -14 12 0", hue.Shade(0.4), 2, 1);
        pen.Solid("M-13 0L-11 -32H11L13 0Z", hue, 2.5, 1.4, () => pen.Fill(Heart(0, -16, 5), White.Alpha(0.8)));
    });

    /// <summary>A box of sweets on a stick, a round jar and a paper cone, for a sweet stall.</summary>
    public static Drawing SweetJar(Hue sweets) => new(pen =>
    {
        pen.Shadow(16);
        pen.Flat("M-14 -4Q-18 -30 -10 -38H10Q18 -30 14 -4Q0 2 -14 -4Z", Glass.Alpha(0.6), 1.4, inside: () =>
        {
            var dice = new Dice(sweets.B);
            for (var sweet = 0; sweet < 12; sweet++)
                pen.Fill(Circle(dice.Between(-11, 11), dice.Between(-30, -6), 3.6), sweet % 2 == 0 ? sweets : White);
        });
        pen.Flat(Rounded(-11, -44, 22, 7, 3), Gold, 1.3);
    });

    /// <summary>A stand of plush toys and balloons on wheels.</summary>
    public static Drawing ToyCart => new(pen =>
    {
        pen.Shadow(44, 8);
        pen.Draw(Furniture.Wheel(13, Gold), -30, -12);
        pen.Box(-40, -26, 12, 80, 52, 48, Teal);
        using (pen.OnLeftWall(-40, 26, 12))
            pen.Fill(Repeat(Star(12, -24, 7, 3), 4, 20), Yellow);
        foreach (var (i, fur) in new Hue[] { 0xF2B5C8, 0xB8E3DA, 0xE8C15A }.Index())
            pen.Draw(ToyShop.SittingBear(fur, 0.42), Iso.At(-26 + i * 26, 0, 60));
        pen.Draw(Furniture.Wheel(13, Gold), 26, 14);
    });

    /// <summary>A sweet shop's tree of swirled sweets on sticks.</summary>
    public static Drawing CandyTree => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 16, 12, Pink);
        pen.Tube("M0 -12V-70", White, 3);
        foreach (var (i, (x, y)) in new Spot[] { (-18, -70), (18, -74), (0, -92), (-10, -50), (12, -52) }.Index())
        {
            pen.Tube($"M0 {y + 14}L{x} {y}", White, 1.6, 0.8);
            pen.Solid(Oval(x, y, 9, 8), i % 2 == 0 ? Teal : Gold, 2, 1.2);
            pen.Line($"M{x - 5} {y}q5 -6 10 0", White, 2);
        }
    });

    /// <summary>Soap bubbles rising and drifting; <paramref name="phase"/> runs from 0 to 1.</summary>
    public static Drawing Bubbles(double phase) => new(pen =>
    {
        for (var bubble = 0; bubble < 7; bubble++)
        {
            var t = (phase + bubble / 7.0) % 1;
            var at = new Spot(14 * Math.Sin((t + bubble) * Math.Tau) + bubble * 4 - 12, -20 - 140 * t);
            var radius = 4 + 5 * t;
            using (pen.Faded(1 - t * 0.7))
            {
                pen.Line(Circle(at, radius), Lilac, 1.4);
                pen.Fill(Circle(at.X - radius * 0.35, at.Y - radius * 0.35, radius * 0.3), White);
            }
        }
    });

    /// <summary>A round plinth with a spotlight's pool of light on it.</summary>
    public static Drawing Plinth(Hue hue) => new(pen =>
    {
        pen.Shadow(40, 6);
        pen.Cylinder(0, 0, 40, 20, hue, top: hue.Light(0.5));
        pen.Soft(Oval(0, -22, 30, 12), Yellow.Alpha(0.35), 6);
    });

    /// <summary>A bubble-blowing machine, small and round.</summary>
    public static Drawing BubbleMachine => new(pen =>
    {
        pen.Shadow(16);
        pen.Box(-12, -10, 0, 24, 20, 18, Purple);
        pen.Solid(Circle(0, -26, 8), Lilac, 2, 1.3);
        pen.Tube("M0 -34l4 -8", Lilac, 2, 1);
    });
}
