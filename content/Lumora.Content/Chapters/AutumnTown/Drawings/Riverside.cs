using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>What stands on the river and along its banks, each on its origin.</summary>
public static class Riverside
{
    public static readonly Hue Stone = 0xC9B48E;

    /// <summary>
    /// The old stone bridge seen side on, 320 long: a round arch and two small ones, cutwaters, and a parapet along its hump.
    /// It lies on the ground, so that whoever crosses it walks on its deck.
    /// </summary>
    public static Drawing Bridge => new(pen =>
    {
        Shape body = "M-170 0q0 -40 40 -52q130 -36 260 0q40 12 40 52h-40q-4 -40 -40 -40h-10q-20 -56 -80 -56q-60 0 -80 56h-10q-36 0 -40 40Z";
        pen.Shadow(Oval(0, 6, 170, 14), 0.2);
        pen.Flat(body, Stone, 2, inside: () =>
        {
            var dice = new Dice(3);
            for (var y = -6.0; y > -60; y -= 11)
            {
                for (var x = -170 + Math.Abs(y) % 22; x < 170; x += 24)
                    pen.Fill(Rounded(x, y - 9, 20, 8, 2), dice.Pick(Stone.Light(0.15), Stone.Shade(0.12), Stone.Light(0.06)));
            }

            pen.Line("M-90 -40q-20 -56 90 -56q90 0 90 56", Stone.Shade(0.35), 5);
        });
        pen.Flat("M-170 -2q0 -40 40 -52q130 -36 260 0q40 12 40 52v-16q0 -34 -44 -46q-126 -34 -252 0q-44 12 -44 46Z", Stone.Light(0.2),
            1.4);
        pen.Solid("M-176 -22q4 -36 46 -46q130 -36 260 0q42 10 46 46l-6 2q-4 -32 -42 -42q-128 -34 -256 0q-38 10 -42 42Z", Stone.Shade(0.1),
            2, 1.6);
        pen.Fill(Oval(-6, -8, 54, 10) + Oval(-120, -6, 24, 6) + Oval(118, -6, 24, 6), AutumnTownGround.Stream.Shade(0.2).Alpha(0.5));
    });

    /// <summary>A clinker-built rowing boat, seen from above its near side, with a pair of oars shipped.</summary>
    public static Drawing Rowboat(Hue hull) => new(pen =>
    {
        pen.Line(Oval(0, -2, 74, 12), White.Alpha(0.6), 2);
        pen.Solid("M-70 -20q6 22 70 24q64 -2 76 -30q-60 -6 -146 6Z", hull, 3, 1.8,
            () => pen.Line("M-66 -12q60 14 136 -12M-60 -4q60 12 124 -14", hull.Shade(0.3), 1.4));
        pen.Fill("M-62 -20q60 -10 132 -8q-60 12 -132 8Z", 0x8A5A34);
        pen.Tube("M-20 -22h16M30 -24h14", 0xC9A26A, 4);
    });

    /// <summary>A landing stage of planks on posts, 160 long, lying on the water at the bank.</summary>
    public static Drawing Jetty => new(pen =>
    {
        using (pen.OnFloor())
        {
            pen.Solid(Rectangle(-20, -160, 40, 160), 0xA0723E, 6, 1.6, () =>
            {
                for (var y = -150; y < 0; y += 12)
                    pen.Line($"M-20 {y}h40", 0x7A4E2C, 1.2);
            });
        }

        foreach (var (x, y) in new[] { (-14, -4), (14, 10), (-94, -46), (-66, -32) })
            pen.Tube($"M{x} {y}v16", 0x7A4E2C, 6);
    });

    /// <summary>A fishing rod held out over the water, its line hanging to a red float.</summary>
    public static Drawing Rod => new(pen =>
    {
        pen.Tube("M0 0L70 -70", 0x8A5A34, 2.5, 1);
        pen.Line("M70 -70q6 40 4 80", White.Alpha(0.8), 1);
        pen.Solid(Circle(74, 12, 4), Red, 1, 1);
    });

    /// <summary>A tartan picnic rug, lying flat, with a wicker hamper on it.</summary>
    public static Drawing Picnic => new(pen =>
    {
        using (pen.OnFloor())
        {
            pen.Flat(Rectangle(-60, -60, 120, 120), 0xC2372A, 1.4, inside: () =>
            {
                pen.Fill(Repeat(Rectangle(-50, -60, 10, 120), 4, 30), ((Hue)0x4E7A4A).Alpha(0.5));
                pen.Fill(Repeat(Rectangle(-60, -50, 120, 10), 4, 0, 30), ((Hue)0x4E7A4A).Alpha(0.5));
            });
        }

        pen.Draw(Hamper, 30, -6);
    });

    /// <summary>A wicker hamper with its lid strapped down.</summary>
    public static Drawing Hamper => new(pen =>
    {
        pen.Box(-20, -14, 0, 40, 28, 24, 0xC9A26A, 0xD8B47A);
        pen.Line("M-20 -24l18 14M2 -34l18 14", 0x7A4E2C, 2);
    });

    /// <summary>A kite flying on its string, its tail of bows streaming.</summary>
    public static Drawing Kite(Hue hue) => new(pen =>
    {
        pen.Line("M0 0q-30 40 -40 120", White.Alpha(0.7), 1);
        pen.Solid("M0 -40l22 26l-22 34l-22 -34Z", hue, 2, 1.4, () => pen.Line("M0 -40v60M-22 -14h44", hue.Shade(0.3), 1.2));
        pen.Line("M0 20q10 14 -4 26q-12 12 2 24", hue.Shade(0.2), 1.4);
        pen.Fill("M-4 30l8 -3v6ZM-4 52l8 -3v6Z", Gold);
    });

    /// <summary>A hot-air balloon in autumn stripes, drifting over the town.</summary>
    public static Drawing Balloon => new(pen =>
    {
        Hue[] stripes = [0xC2372A, 0xE9A23B, 0xF1C232, 0xE9A23B];
        for (var band = 0; band < 8; band++)
        {
            var (from, to) = (-70 + band * 17.5, -70 + (band + 1) * 17.5);
            pen.Flat($"M{from * 0.3} 0Q{from * 1.6} -90 {from} -150Q{(from + to) / 2} -200 {to} -150Q{to * 1.6} -90 {to * 0.3} 0Z",
                stripes[band % 4], 1.2);
        }

        pen.Line("M-20 0l4 24M20 0l-4 24", 0x7A4E2C, 1.4);
        pen.Solid(Rounded(-16, 24, 32, 20, 3), 0xA0723E, 2, 1.4);
    });

    /// <summary>A mooring post with a coil of rope.</summary>
    public static Drawing Bollard => new(pen =>
    {
        pen.Cylinder(0, 0, 7, 36, 0x7A4E2C, top: 0xA0723E);
        pen.Line(Oval(0, -14, 10, 4) + Oval(0, -20, 10, 4), 0xE3C08A, 2.4);
    });

    /// <summary>Lily pads on still water, lying flat.</summary>
    public static Drawing Lilies => new(pen =>
    {
        foreach (var (x, y, r) in new[] { (-20, 0, 12), (10, -6, 10), (24, 8, 9), (-4, 12, 8) })
            pen.Flat($"M{x} {y}l{r} -{r * 0.2}a{r} {r * 0.5} 0 1 1 0 {r * 0.4}Z", 0x6A9A48, 1);
        pen.Solid(Circle(10, -10, 4), Pink, 1, 1);
    });

    /// <summary>Stepping stones across the shallows, lying flat.</summary>
    public static Drawing SteppingStones => new(pen =>
    {
        foreach (var (x, y) in new[] { (-60, 10), (-30, 0), (0, -8), (30, -2), (60, -12) })
            pen.Solid(Oval(x, y, 14, 7), Stone, 3, 1.4, () => pen.Shine($"M{x - 8} {y - 3}q6 -3 12 -2", 2, 0.5));
    });
}
