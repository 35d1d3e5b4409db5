/*
 * Draws the things to be found in the meadow, each as a property that builds a new Drawing when
 * read. They rest near y = 0 and rise into negative y. Joints are hidden by order: limbs, handles
 * and stalks are drawn before the body or cap that covers their ends. Patterns are drawn inside an
 * outline, which cuts off whatever runs past it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What the player looks for in the meadow.</summary>
internal static class MeadowFinds
{
    public static Drawing Teddy => new(pen =>
    {
        Hue fur = 0xD08A4A, felt = 0xFFD9A8;
        // The ears come before the head, which covers their lower parts; BothSides repeats the one
        // at x = 14 on the other side.
        pen.BothSides(() => pen.Solid(Circle(14, -55, 7.5), fur, 2, inside: () => pen.Fill(Circle(14, -55, 3.5), felt)));
        pen.Tube("M-11 -28l-11 9M11 -28l11 9", fur, 8.5);
        pen.Solid(Oval(0, -18, 16, 17), fur, 4, inside: () => pen.Fill(Oval(0, -15, 9, 10), felt));
        pen.BothSides(() => pen.Solid(Circle(15, -7, 8.5), fur, 2, inside: () => pen.Fill(Circle(15, -6, 4.5), felt)));
        pen.Solid(Oval(0, -43, 18, 15.5), fur, 3, inside: () => pen.Fill(Oval(0, -37, 8, 6.2), felt));
        Animals.Eye(pen, -8, -46, 0.8);
        Animals.Eye(pen, 8, -46, 0.8);
        pen.Fill(Oval(0, -40, 3.2, 2.3), Pupil);
        pen.Line("M-4 -35q4 3 8 0", Pupil, 1.3);
        pen.Flat("M0 -26l-10 -5v10ZM0 -26l10 -5v10Z", Blue, 1.3);
    });

    public static Drawing Kite => new(pen =>
    {
        pen.Line("M0 -10q6 12 16 5t16 2", Inky, 1.5);
        pen.Flat("M7 -8l10 10l-9 2l8 -13Z", Teal, 1.2);
        pen.Flat("M24 -13l8 11l-10 1l11 -11Z", Pink, 1.2);
        // Four triangles meeting at (0, -49) cover the orange base, with red in two opposite
        // quarters. The cream cross comes last and hides the seams.
        pen.Solid("M0 -72L25 -49L0 -10L-25 -49Z", Orange, 2.5, inside: () =>
        {
            pen.Fill("M0 -72V-49H-25ZM0 -10V-49H25Z", Red);
            pen.Fill("M0 -72V-49H25Z", Yellow);
            pen.Fill("M0 -10V-49H-25Z", Blue);
            pen.Line("M0 -72V-10M-25 -49H25", Cream, 2);
        });
    });

    public static Drawing Teapot => new(pen =>
    {
        pen.Tube("M-19 -33C-39 -40 -37 -10 -19 -13", Teal, 4.5);
        pen.Solid("M18 -28Q26 -27 27 -41L37 -42Q34 -12 18 -10Z", Teal, 2);
        pen.Flat(Rounded(-13, -5, 26, 6), Cream);
        pen.Solid(Oval(0, -23, 24, 21), Teal, 5, inside: () => pen.Line("M-25 -14Q0 -2 25 -14", Cream, 3));
        pen.Draw(Plants.Bloom(White), 2, -23, 1.15);
        pen.Solid(Circle(0, -51, 4), Yellow, 1.5);
        pen.Solid("M-14 -40Q0 -56 14 -40Q0 -35 -14 -40Z", Cream, 2);
        pen.Shine("M-17 -25q1 -7 6 -10");
    });

    public static Drawing HotDog => new(pen =>
    {
        // The shift and turn last to the end of the lambda, so the parts below are laid out level.
        using var _ = pen.At(0, -21, turn: -18);
        pen.Solid(Rounded(-26, -18, 52, 22, 11), 0xF0B060, 3);
        pen.Tube("M-28 -5Q0 1 28 -5", 0xD5523C, 12);
        // Each t mirrors the previous control point, so the mustard swings up and down by turns
        // over five steps of 8, from x = -22 to 18.
        pen.Line("M-22 -6q4 -6 8 0t8 1t8 0t8 0t8 -1", Yellow, 3);
        // The front half of the bun comes last to cover the sausage's lower side. The sausage is
        // longer than the back half, so its ends stick out.
        pen.Solid("M-27 4Q-26 -1 -20 1Q0 5 20 1Q26 -1 27 4Q28 17 14 17H-14Q-28 17 -27 4Z", 0xF7C47C, 3);
        pen.Dashes("M-14 9H16", Cream, 1.8, 2, 7);
    });

    public static Drawing Watermelon => new(pen =>
    {
        using var _ = pen.At(0, -32, turn: -12);
        // The outline is only the lower half of an ellipse, so the full circles inside it become
        // bands of rind and flesh.
        pen.Solid("M-33 0A33 32 0 0 0 33 0Z", Green, 2.5, inside: () =>
        {
            pen.Fill(Circle(0, -1, 28), Cream);
            pen.Fill(Circle(0, -1, 24.5), 0xFA5F6E);
            pen.Fill(Repeat(Oval(-15, 6, 1.6, 2.6), 4, 10) + Repeat(Oval(-8, 15, 1.6, 2.6), 3, 8), Pupil);
        });
    });

    public static Drawing BeachBall => new(pen =>
    {
        // The three panels meet at (-6, -43) and run past the ball's edge, where they are cut. The
        // gaps between them stay white, and the small cap drawn last hides the meeting point.
        pen.Solid(Circle(0, -26, 26), White, 5, inside: () =>
        {
            pen.Fill("M-6 -43Q-30 -32 -19 0L-36 -12V-50Z", Red);
            pen.Fill("M-6 -43Q-11 -16 2 2L21 -2Q16 -30 -6 -43Z", Blue);
            pen.Fill("M-6 -43Q18 -43 30 -22V-56Z", Yellow);
        });
        pen.Flat(Oval(-6, -43, 4.6, 3.4), White, 1.1);
    });

    public static Drawing Mushroom => new(pen =>
    {
        // The brown oval reaches down to y = -18, while the middle of the cap's rim is at about
        // -21.5, so a strip stays visible as shade under the cap.
        pen.Solid("M-8 -28H8Q14 -6 10 -1Q0 3 -10 -1Q-14 -6 -8 -28Z", Cream, 3, inside: () =>
            pen.Fill(Oval(0, -24, 14, 6), Wood.Alpha(0.5)));
        pen.Solid("M-28 -27C-26 -63 26 -63 28 -27Q0 -16 -28 -27Z", Red, 5, inside: () =>
            pen.Fill(Circle(-13, -39, 5.5) + Circle(5, -46, 4.2) + Circle(4, -30, 4.6) + Circle(19, -35, 4) + Circle(-23, -28, 3),
                White));
    });

    public static Drawing Pinwheel => new(pen =>
    {
        Hue[] sails = [Pink, Yellow, Sky, Purple];
        pen.Tube("M0 0V-44", White, 3.4);
        foreach (var (index, hue) in sails.Index())
        {
            // The turns are 15, 105, 195 and 285 degrees. Each using ends before the next sail, so
            // the turns do not add up.
            using (pen.At(0, -46, turn: index * 90 + 15))
                pen.Flat("M0 0V-27Q17 -21 14 -5Z", hue, 1.5, inside: () => pen.Fill("M0 0L9 -13L18 -2Z", hue.Shade(0.5)));
        }

        pen.Solid(Circle(0, -46, 3.8), Red, 1.2, 1.2);
    });
}
