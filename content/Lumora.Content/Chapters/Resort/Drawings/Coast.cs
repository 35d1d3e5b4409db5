/*
 * Draws the rocks, animals, foam and bathers of the shoreline, each as a Drawing made in a pen
 * callback with the origin at the ground or waterline. Several take a parameter that changes the
 * picture: a seed varies a rock, a number raises the crab's claws or moves the foam, and a flag
 * picks another pose. Bathers are cast members drawn by their own code and then cut off at the
 * water, with the surface marks laid over them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>Rocks, creatures of the tide line, and the sea's own marks.</summary>
public static class Coast
{
    private static readonly Hue s_rock = 0xB9AFCB;

    public static Drawing Rock(int seed = 0, double size = 1) => new(pen =>
    {
        // The calls to dice depend on their order: an extra one placed before the others shifts
        // the values they receive and so reshapes rocks already laid.
        var dice = new Dice(seed);
        // Drawn before the pen is scaled, so the shadow multiplies its own widths by size. Moved
        // below the next line, it would be scaled twice.
        pen.Shadow(Oval(10 * size, 2, 52 * size, 16 * size), 0.2);
        using var _ = pen.At(0, 0, size);
        // The puff reaches up to 8 below y 0 when its height radius is 30, and the intersection
        // cuts it flat at ground level.
        var lump = Puff(0, -22, 46 + dice.Between(-6, 6), 26 + dice.Between(-4, 4), 6, seed) & Rectangle(-80, -80, 160, 80);
        pen.Solid(lump, s_rock, 6, inside: () =>
        {
            pen.Fill(Puff(-10, -30, 26, 14, 5, seed + 1), s_rock.Light(0.3));
            pen.Line("M-20 -14q10 -6 18 0M12 -24q8 -2 14 4", s_rock.Shade(0.35), 1.6);
            pen.Fill(Oval(dice.Between(-26, 26), -6, 12, 4), Green.Alpha(0.45));
        });
        pen.Fill(Oval(dice.Between(-20, 20), -30, 3, 2) + Oval(dice.Between(-20, 20), -18, 2.5, 1.6), White.Alpha(0.8));
    });

    public static Drawing Crab(Hue shell, double claws = 0) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-10 -6l-10 6M-12 -10l-12 2M10 -6l10 6M12 -10l12 2", shell.Shade(0.2), 2.4, 1.1);
        // The arm tips use the same sum as reach below, so arms and pincers meet only while both
        // agree. With claws at 1 it is 30. The minus sign is part of the text, so the sum has to
        // stay positive: claws must be above -4.
        pen.Tube($"M-12 -14L-20 -{24 + claws * 6}M12 -14L20 -{24 + claws * 6}", shell.Shade(0.2), 2.6, 1.1);
        var reach = 24 + claws * 6;
        pen.Solid($"M-22 -{reach}q-8 -8 -2 -12q2 6 8 4ZM22 -{reach}q8 -8 2 -12q-2 6 -8 4Z", shell, 1.5, 1.2);
        pen.Solid(Oval(0, -12, 15, 9), shell, 2.5, inside: () => pen.Fill(Oval(-3, -15, 8, 4), shell.Light(0.35)));
        pen.Tube("M-4 -18V-24M4 -18V-24", shell.Shade(0.2), 1.6, 0.8);
        Animals.Eye(pen, -4, -25, 0.6);
        Animals.Eye(pen, 4, -25, 0.6);
    });

    /// <summary>A hermit crab carrying its spiral home, or peeping from it when <paramref name="peeping"/>.</summary>
    public static Drawing HermitCrab(bool peeping = false) => new(pen =>
    {
        pen.Shadow(20);
        if (!peeping)
        {
            pen.Tube("M-8 -4l-8 4M-2 -4l-4 6M10 -8l10 4", Red.Shade(0.2), 2.4, 1.1);
            pen.Solid("M12 -12q10 -10 16 -4q-4 6 -12 8Z", Red, 1.5);
        }

        pen.Solid("M-18 -8Q-22 -34 0 -38Q16 -38 16 -22Q14 -6 -2 -4Q-12 -2 -18 -8Z", Lilac, 3.5, inside: () =>
        {
            pen.Line("M0 -30Q10 -28 8 -18Q4 -10 -4 -14Q-8 -20 -2 -22", Purple.Alpha(0.6), 2);
            pen.Fill(Oval(-10, -28, 5, 3), White.Alpha(0.6));
        });
        // Peeping lowers the stalk tips from y -30 to -14, level with their roots, so the eyes
        // look out at the edge of the shell.
        var eyes = peeping ? -14 : -30;
        pen.Tube($"M12 -14L14 {eyes}M16 -14L20 {eyes + 2}", Red.Shade(0.2), 1.6, 0.8);
        Animals.Eye(pen, 14, eyes - 1, 0.6);
        Animals.Eye(pen, 20, eyes + 1, 0.6);
    });

    public static Drawing Gull(bool flying = false) => new(pen =>
    {
        // A flying gull is just a pair of wings with dark tips, and the return skips the shadow,
        // legs and body.
        if (flying)
        {
            pen.Solid("M-34 -8Q-16 -22 0 -6Q16 -22 34 -8Q16 -14 0 0Q-16 -14 -34 -8Z", White, 2, 1.4);
            pen.Fill("M-34 -8l6 -4l2 4ZM34 -8l-6 -4l-2 4Z", Inky);
            return;
        }

        pen.Shadow(13);
        pen.Tube("M-3 -12V0h5M5 -12V-1h5", Orange, 1.8, 1);
        pen.Flat("M14 -36l12 3l-12 3Z", Gold, 1.2);
        pen.Solid("M-22 -22Q-6 -26 2 -27Q0 -42 10 -41Q20 -40 16 -26Q16 -9 0 -9Q-14 -10 -22 -22Z", White, 3, 1.5);
        pen.Solid("M-25 -22Q-8 -30 6 -22Q0 -8 -25 -22Z", Slate, 2, 1.3);
        Animals.Eye(pen, 10, -35, 0.7);
    });

    /// <summary>A breaker's foam, laid along the waterline.</summary>
    public static Drawing Foam(double phase = 0) => new(pen =>
    {
        // One full swing over a phase of 0 to 1, so a loop joins without a jump: 0 gives 0, 0.25
        // gives 6 and 0.75 gives -6. Both foam lines add it and move together.
        var reach = 6 * Math.Sin(phase * Math.PI * 2);
        pen.Line($"M-90 {reach}Q-45 {-10 + reach} 0 {reach}T90 {reach}", White.Alpha(0.85), 5);
        pen.Line($"M-70 {8 + reach}Q-35 {2 + reach} 0 {8 + reach}T70 {8 + reach}", White.Alpha(0.45), 3);
    });

    public static Drawing Swimmer(Person bather, Hue? ring = null) => new(pen =>
    {
        pen.Fill(Oval(0, -4, 30, 10), Water.Mix(Blue, 0.3).Alpha(0.5));
        // The clip ends at y -6, the waterline, while the bather is drawn 58 lower, so only the
        // upper body shows. The pose is replaced by a wave, and the shadow is dropped because
        // there is no ground under it.
        using (pen.Clip(Rectangle(-80, -200, 160, 194)))
            pen.Draw(bather.Doing(Pose.Wave).Draw().WithoutShadow(), 0, 58);
        // Drawn outside the clip so the ring can dip below the waterline. Its hole is cut out of
        // the shape and leaves the bather visible through it.
        if (ring is { } hue)
        {
            pen.Solid(Oval(0, -8, 30, 13) - Oval(0, -10, 18, 6), hue, 3, inside: () =>
                pen.Fill("M-30 -20H-14V4H-30ZM14 -20H30V4H14Z", White));
        }

        pen.Line("M-34 -4q8 5 16 0M18 -4q8 5 16 0", White.Alpha(0.9), 2.2);
    });

    public static Drawing Snorkeller(Hue mask) => new(pen =>
    {
        pen.Fill(Oval(0, -2, 46, 12), Water.Mix(Blue, 0.3).Alpha(0.55));
        pen.Solid(Oval(-18, -4, 22, 6), Skins.Tan, 1.5);
        pen.Solid(Oval(14, -6, 12, 9), Skins.Tan, 2, inside: () => pen.Fill(Rounded(14, -12, 12, 7, 3), mask));
        pen.Tube("M18 -12Q22 -30 18 -34", Yellow, 3.4, 1.2);
        pen.Solid("M-48 -4l8 -8l4 8Z", Blue, 1.2);
        pen.Line("M-50 2q8 5 16 0M24 2q8 5 16 0", White.Alpha(0.85), 2);
    });
}
