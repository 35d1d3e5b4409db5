/*
 * Draws animals as vector art standing near y = 0, with negative y upwards. Each drawing is given
 * the steps that paint it, and later steps cover earlier ones, so the shadow comes first and the
 * order sets what lies in front. DogHead and CatHead are shared between poses, and Eye between
 * species. Phase, wag and flick shift a few path points while the rest stays put. The Living
 * attribute makes Creatures count what this class draws as living.
 */
namespace Lumora.Content.Cast;

/// <summary>Four-legged animals, facing right.</summary>
[Living]
public static class Animals
{
    /// <summary>A dog at one <paramref name="phase"/> of a trot, from 0 to 1; its tail wags in step.</summary>
    public static Drawing Dog(Hue coat, bool spotted = false, double phase = 0) => new(pen =>
    {
        // Runs 0, 8, 0, -8 at phases 0, 0.25, 0.5 and 0.75, and is back at 0 for phase 1, so the
        // trot loops.
        var swing = Math.Sin(phase * Math.Tau) * 8;
        pen.Shadow(26);
        pen.Tube($"M-21 -28q-12 -4 {-9 + swing * 0.6} -17", coat, 5);
        // The darker far legs swing against the near ones: at swing 8 the far feet shift by -7 and
        // 9, the near ones by 7 and -8, so diagonal legs move together.
        pen.Tube($"M-10 -16l{1 - swing} 11M16 -16l{1 + swing} 11", coat.Shade(0.35), 6);
        pen.Tube($"M-18 -18l{swing - 1} 16M8 -16l{-swing} 16", coat, 7);
        pen.Solid(Rounded(-25, -36, 46, 24, 12), coat, 4, inside: () =>
        {
            if (spotted)
                pen.Fill(Circle(-14, -29, 4) + Circle(-2, -21, 3.4) + Circle(4, -33, 4) + Circle(-20, -19, 3), Inky);
            else
                pen.Fill(Oval(6, -13, 18, 7), Cream);
        });
        pen.Tube("M10 -35q5 9 14 5", Red, 3.6);
        DogHead(pen, 21, -45, coat, spotted ? Inky : coat.Shade(0.9));
    });

    /// <summary>
    /// Phase 1 is left out because it repeats phase 0. The divisor must be 4.0, as whole-number
    /// division would make each phase 0.
    /// </summary>
    public static Drawing[] DogTrot(Hue coat, bool spotted = false) =>
        [.. Enumerable.Range(0, 4).Select(frame => Dog(coat, spotted, frame / 4.0))];

    /// <summary>A sitting dog; <paramref name="wag"/> runs from -1 to 1.</summary>
    public static Drawing SittingDog(Hue coat, double wag = 0) => new(pen =>
    {
        pen.Shadow(20);
        // The tip is relative to the tail's root: 17 to the left at wag -1, 7 at wag 1.
        pen.Tube($"M-14 -6q-13 -1 {-12 + wag * 5} -17", coat, 5);
        pen.Solid("M-18 -2Q-20 -26 -2 -36H12Q16 -16 11 -2Q-4 3 -18 -2Z", coat, inside: () =>
            pen.Fill(Oval(8, -20, 7, 12), Cream));
        pen.Tube("M3 -16V-1M12 -17l1 14M-12 -2h7", coat, 6);
        pen.Tube("M-3 -34q8 8 17 1", Blue, 3.6);
        DogHead(pen, 7, -46, coat, coat.Shade(0.9));
    });

    public static Drawing Dachshund(Hue coat) => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M-28 -18q-9 -2 -10 -12M-17 -10v7M20 -10v7", coat.Shade(0.3), 4.5);
        pen.Tube("M-24 -10v9M12 -10v9", coat, 6);
        pen.Solid(Rounded(-31, -25, 58, 18, 9), coat, inside: () => pen.Flat(Rectangle(-12, -28, 24, 24), Teal, 1.2));
        // The pen already carries place and scale, so the head is drawn at 0, 0; giving it the
        // place again would shift it twice.
        using (pen.At(26, -30, 0.8))
            DogHead(pen, 0, 0, coat, coat.Shade(1));
    });

    /// <summary>A sitting cat; <paramref name="flick"/> curls its tail from -1 to 1.</summary>
    public static Drawing Cat(Hue coat, double flick = 0) => new(pen =>
    {
        pen.Shadow(16);
        // The capital C makes these points absolute, so the tip itself moves from x -33 to -21 as
        // flick goes from -1 to 1.
        pen.Tube($"M-10 -5C-30 -2 -20 -22 {-27 + flick * 6} -29", coat, 5);
        pen.Solid("M-14 -2Q-17 -22 -5 -32H8Q17 -18 13 -2Q0 3 -14 -2Z", coat, 3, inside: () =>
        {
            pen.Fill(Oval(4, -14, 6, 12), Cream);
            pen.Line("M-16 -18h8M-16 -11h7", coat.Shade(0.7), 2.5);
        });
        pen.Flat(Oval(-2, -1, 4.5, 3) + Oval(8, -1, 4.5, 3), Cream, 1.2);
        CatHead(pen, 2, -39, coat, isAsleep: false);
    });

    public static Drawing SleepingCat(Hue coat) => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Oval(-4, -12, 22, 13), coat, inside: () => pen.Line("M-16 -25l2 8M-8 -26l1 8", coat.Shade(0.7), 2.5));
        // Painted after the body, unlike the sitting cat's tail, so that it lies across the front.
        pen.Tube("M-23 -8Q-18 3 0 0", coat, 5);
        using (pen.At(13, -11, 0.85, 10))
            CatHead(pen, 0, 0, coat, isAsleep: true);
    });

    public static Drawing Squirrel => new(pen =>
    {
        Hue fur = 0xDB7A3C;
        pen.Shadow(13);
        pen.Solid("M-4 -2C-28 -2 -18 -22 -28 -26C-34 -46 -2 -50 -5 -24Z", fur,
            inside: () => pen.Line("M-22 -34q10 -6 10 10", fur.Light(0.45), 3));
        pen.Solid(Oval(2, -11, 10, 12), fur, 2.5, inside: () => pen.Fill(Oval(7, -9, 5, 8), Cream));
        pen.Flat("M0 -32l1 -11l7 8Z", fur, 1.4);
        pen.Solid(Oval(8, -27, 10, 8.5), fur, 2);
        Eye(pen, 11, -28, 0.7);
        pen.Fill(Circle(18, -26, 1.7), Pupil);
        pen.Solid(Oval(14, -13, 4.5, 5.5), Brown, 1.5, 1.3);
    });

    public static Drawing Rabbit(Hue fur) => new(pen =>
    {
        pen.Shadow(15);
        pen.Solid(Puff(-15, -8, 4, 4, 6), White, 1.5, 1.4);
        pen.Solid(Oval(-2, -11, 14, 11), fur, 3);
        // Each ear turns about its root at y -27, which lies within the head painted next, so the
        // head hides the joint.
        foreach (var (x, turn) in new[] { (6, -18), (12, 12) })
        {
            using (pen.At(x, -27, turn: turn))
                pen.Flat(Oval(0, -10, 4, 11), fur, 1.4, inside: () => pen.Fill(Oval(0, -9, 1.7, 7), Pink));
        }

        pen.Solid(Oval(10, -21, 10, 9), fur, 2);
        Eye(pen, 12, -23, 0.7);
        pen.Fill(Circle(19, -20, 1.7) + Oval(8, -17, 2.5, 1.6), Pink);
    });

    /// <summary>The shiny dot that every creature looks out of.</summary>
    public static void Eye(Pen pen, double x, double y, double size = 1)
    {
        pen.Fill(Oval(x, y, 2.7 * size, 3.4 * size), Pupil);
        pen.Fill(Circle(x - 0.8 * size, y - 1.3 * size, 1.1 * size), White);
    }

    private static void DogHead(Pen pen, double x, double y, Hue coat, Hue ear)
    {
        // Holds until the method returns, so what follows is measured from the head's centre.
        using var _ = pen.At(x, y);
        pen.Solid(Oval(0, 0, 16, 14), coat, 3);
        // The tongue spans y 7 to 17 and the muzzle, painted next, reaches down to 11.5, so just
        // the tip shows.
        pen.Flat(Oval(9, 12, 3, 5), Pink, 1);
        pen.Solid(Oval(10, 5, 10, 6.5), Cream, 1.5, 1.4);
        pen.Fill(Oval(17, 2, 3.6, 2.8), Pupil);
        Eye(pen, -1, -3, 0.85);
        Eye(pen, 9, -5, 0.75);
        pen.Solid("M-7 -12C-19 -15 -23 5 -16 10Q-7 7 -7 -12Z", ear, 2);
    }

    private static void CatHead(Pen pen, double x, double y, Hue coat, bool isAsleep)
    {
        using var _ = pen.At(x, y);
        pen.Solid("M-15 -3V-19L-5 -12H4L14 -19L15 -3C18 17 -19 17 -15 -3Z", coat, 2.5, inside: () =>
        {
            pen.Line("M-4 -13v6M0 -13v7M4 -13v6", coat.Shade(0.7), 1.8);
            pen.Fill("M-13 -15l5 4l-5 3ZM12 -15l-5 4l5 3Z", Pink);
        });
        // Only the eyes depend on sleep; the nose, mouth and whiskers below serve both poses.
        if (isAsleep)
        {
            pen.Line("M-8 0q3 3 6 0M5 0q3 3 6 0", Pupil, 1.6);
        }
        else
        {
            Eye(pen, -5, 0, 0.85);
            Eye(pen, 8, 0, 0.85);
        }

        pen.Fill(Oval(1.5, 4, 2, 1.4), 0xD8506A);
        pen.Line("M-2 7q2 2 3.5 -1q2 3 4 1M-11 5l-9 1M12 5l8 1", coat.Outline, 1.1);
    }
}
