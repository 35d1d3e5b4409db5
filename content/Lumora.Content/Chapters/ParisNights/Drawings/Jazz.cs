using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The jazz trio under the lamp on the quay, the chestnut seller's brazier, and the bistro's awning.</summary>
public static class Jazz
{
    /// <summary>A double bass, standing on its spike.</summary>
    public static Drawing Bass => new(pen =>
    {
        pen.Tube("M0 0V-10", Iron, 2);
        pen.Solid("M0 -10Q-26 -12 -24 -36Q-22 -50 -14 -54Q-20 -66 -12 -78Q0 -84 12 -78Q20 -66 14 -54Q22 -50 24 -36Q26 -12 0 -10Z", Brown, 3,
            inside: () => pen.Line("M-8 -44q-4 4 0 8M8 -44q4 4 0 8", Inky, 1.6));
        pen.Tube("M0 -30V-138", Inky.Light(0.1), 4);
        pen.Line("M-2 -30V-130M2 -30V-130", Cream.Alpha(0.7), 0.8);
        pen.Solid(Circle(0, -142, 5), Brown.Shade(0.3), 1.4);
    });

    /// <summary>A trumpet, held up to play.</summary>
    public static Drawing Trumpet => new(pen =>
    {
        pen.Tube("M-20 0H14M-6 0q0 -8 8 -8h10", Gold, 3);
        pen.Solid("M14 -8L28 -16V10L14 4Z", Gold, 1.6);
        pen.Tube("M-4 -4v-6M2 -4v-6M8 -4v-6", Gold.Shade(0.3), 1.6);
    });

    /// <summary>A small drum kit: a bass drum and a snare with a cymbal.</summary>
    public static Drawing Drums => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M30 0V-70M20 -70h22", Steel.Shade(0.3), 2);
        pen.Flat(Oval(30, -72, 18, 5), Gold, 1.6);
        pen.Cylinder(-8, 0, 26, 44, Red.Shade(0.1), inside: () => pen.Fill(Circle(-8, -22, 16), Cream.Shade(0.05)));
        pen.Cylinder(28, -30, 14, 12, White.Shade(0.1));
        pen.Tube("M22 -30L28 0M34 -30L28 0", Steel.Shade(0.3), 1.6);
    });

    /// <summary>A chestnut seller's brazier on its barrow; its coals are <see cref="Coals"/>.</summary>
    public static Drawing Brazier => new(pen =>
    {
        pen.Shadow(30);
        pen.Draw(Furniture.Wheel(16, Inky.Light(0.2)), -30, -16);
        pen.Tube("M-30 -16L30 -30L50 -14", Inky.Light(0.3), 3);
        pen.Cylinder(10, -30, 26, 30, Inky.Light(0.25), 30);
        pen.Tube("M-6 -90V-60M26 -90V-60M-6 -90H26", Inky.Light(0.25), 3);
        pen.Solid("M-16 -90L10 -104L36 -90Z", Inky.Light(0.25), 2);
    });

    /// <summary>The coals and chestnuts in the brazier's pan, which flicker.</summary>
    public static Drawing Coals => new(pen =>
    {
        pen.Soft(Oval(10, -62, 34, 16), Orange.Alpha(0.6), 8);
        pen.Flat(Oval(10, -60, 26, 8), Red.Light(0.1), 1.4, inside: () =>
        {
            foreach (var (x, y) in new[] { (-4, -60), (8, -62), (20, -58), (14, -64), (26, -62) })
                pen.Fill(Oval(x, y, 4, 3), Brown);
        });
    });

    /// <summary>The bistro: a corner house on the boulevard, its terrace under a striped awning.</summary>
    public static Drawing Bistro => new(pen =>
    {
        pen.BoxShadow(-220, -140, 220, 140);
        pen.Box(-220, -140, 0, 220, 140, 230, Cream.Shade(0.3), Slate);
        using (pen.OnLeftWall(-220, 0, 0))
        {
            pen.Fill(Rectangle(0, -90, 220, 90), Red.Shade(0.35));
            for (var x = 14.0; x < 200; x += 68)
                Cabaret.Lit(pen, Rectangle(x, -80, 52, 62), true);
            for (var x = 24.0; x < 200; x += 68)
                Cabaret.Lit(pen, Rectangle(x, -190, 30, 54), x < 100);
        }

        using (pen.OnRightWall(0, 0, 0))
        {
            Cabaret.Lit(pen, Rectangle(30, -80, 60, 62), true);
            Cabaret.Lit(pen, Rectangle(40, -190, 30, 54), false);
        }

        pen.Awning(-220, 0, 100, 220, 50, 30, Red);
        pen.Roof(-230, -150, 230, 240, 160, 60, Slate.Shade(0.2), Cream.Shade(0.3));
    });

    /// <summary>A saxophone, held by its player.</summary>
    public static Drawing Saxophone => new(pen =>
    {
        pen.Tube("M-4 -40Q-6 -20 -2 -4Q2 6 12 2Q18 -2 16 -12", Gold, 6);
        pen.Solid("M10 -16Q22 -24 24 -12L16 -8Z", Gold.Light(0.2), 1.4);
        pen.Tube("M-4 -40L-12 -50", Inky.Light(0.2), 2);
        pen.Line(Repeat("M-8 -30h4", 4, 0, 6), Gold.Shade(0.4), 1.4);
    });

    /// <summary>A singer's microphone on its stand.</summary>
    public static Drawing Microphone => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-12 0L0 -8L12 0M0 -8V-100", Steel.Shade(0.2), 2.4);
        pen.Solid(Oval(0, -108, 5, 8), Steel.Light(0.2), 1.6, inside: () => pen.Line("M-5 -108h10M-4 -104h8", Steel.Shade(0.3), 1));
    });
}
