using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The farm's odds and ends about the orchard, the paddock and the river bank, each on its origin.</summary>
public static class Farmstead
{
    private static readonly Hue s_plank = 0xA0723E;
    private static readonly Hue s_dark = 0x7A4E2C;

    /// <summary>A pitchfork stuck in the ground.</summary>
    public static Drawing Pitchfork => new(pen =>
    {
        pen.Tube("M0 0L6 -110", 0xC9A26A, 3.5);
        pen.Tube("M-4 -4q0 -14 10 -14q10 0 10 14M6 -18V2", Iron, 2.2, 1);
    });

    /// <summary>A stone drinking trough, brimming.</summary>
    public static Drawing Trough => new(pen =>
    {
        pen.BoxShadow(-50, -18, 100, 36, 12);
        pen.Box(-50, -18, 0, 100, 36, 30, Riverside.Stone, Riverside.Stone.Light(0.1));
        pen.Fill(Iso.Face((-44, -12, 30), (44, -12, 30), (44, 12, 30), (-44, 12, 30)), AutumnTownGround.Stream.Light(0.15));
    });

    /// <summary>A little hen house on legs, with its ramp and a nesting box at the side.</summary>
    public static Drawing HenHouse => new(pen =>
    {
        pen.BoxShadow(-50, -40, 100, 80, 16);
        foreach (var (x, y) in new[] { (-44, 36), (44, 36), (44, -36) })
            pen.Tube($"M{Iso.At(x, y).X} {Iso.At(x, y).Y}v-24", s_dark, 5);
        pen.Box(-50, -40, 24, 100, 80, 60, 0xC2372A);
        using (pen.OnLeftWall(-50, 40, 24))
        {
            pen.Line("M0 -20h100M0 -40h100", ((Hue)0x9E2A1A).Alpha(0.6), 1.4);
            pen.Flat(Arch(40, 0, 22, 30), Inky.Mix(s_dark, 0.4), 1.4);
        }

        pen.Tube($"M{Iso.At(-4, 40, 24).X} {Iso.At(-4, 40, 24).Y}l-30 30", s_plank, 6);
        pen.Roof(-58, -48, 84, 116, 96, 40, 0x5A4A48, 0xC2372A);
    });

    /// <summary>A dog's kennel with a bone painted over its door.</summary>
    public static Drawing Kennel => new(pen =>
    {
        pen.BoxShadow(-30, -30, 60, 60, 12);
        pen.Box(-30, -30, 0, 60, 60, 46, 0x3F7CC6);
        using (pen.OnLeftWall(-30, 30))
        {
            pen.Flat(Arch(16, 0, 28, 34), Inky.Mix(s_dark, 0.5), 1.4);
            pen.Fill("M20 -40h20M18 -42a3 3 0 1 0 0 4M42 -42a3 3 0 1 1 0 4", White);
        }

        pen.Roof(-36, -36, 46, 72, 72, 28, 0xC2372A, 0x3F7CC6);
    });

    /// <summary>A basket of brown eggs in straw.</summary>
    public static Drawing EggBasket => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 26, 7));
        pen.Tube("M-20 -20q20 -34 40 0", 0xA37C46, 3);
        pen.Solid("M-24 -22h48l-6 22h-36Z", 0xC9A26A, 2.5, 1.4, () => pen.Line("M-24 -12h48", 0xA37C46, 1.2));
        foreach (var x in new[] { -14.0, -2, 10 })
            pen.Solid(Oval(x, -26, 7, 9), 0xE3BD8A, 1, 1);
    });

    /// <summary>A garden trug of carrots, leeks and beetroot.</summary>
    public static Drawing Trug => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 40, 8));
        pen.Tube("M-30 -18q30 -40 60 0", s_plank, 3);
        pen.Fill("M-20 -24l-10 -20M-8 -24l-2 -24M6 -24l6 -22", Green);
        pen.Tube("M-26 -22l-8 -10M-12 -22l-4 -12", Orange, 5, 1);
        pen.Solid(Circle(14, -24, 7) + Circle(24, -22, 6), 0x7A2A5A, 1, 1.2);
        pen.Solid("M-38 -20h76q-8 20 -38 20q-30 0 -38 -20Z", 0xC9A26A, 2.5, 1.4, () => pen.Line("M-34 -12h68", 0xA37C46, 1.2));
    });

    /// <summary>An old cart wheel leant upright.</summary>
    public static Drawing Cartwheel => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 6));
        pen.Line(Oval(0, -34, 28, 34), s_dark, 6);
        for (var spoke = 0; spoke < 6; spoke++)
        {
            var angle = spoke * Math.PI / 3;
            pen.Line($"M0 -34l{Math.Cos(angle) * 26} {Math.Sin(angle) * 32}", s_plank, 3);
        }

        pen.Solid(Oval(0, -34, 6, 7), Iron, 1, 1.2);
    });

    /// <summary>A wooden stile over the paddock fence.</summary>
    public static Drawing Stile => new(pen =>
    {
        pen.Tube("M-20 0V-70M20 10V-60", s_dark, 6);
        pen.Tube("M-30 -20L30 -10M-26 -44L26 -34", s_plank, 5);
    });

    /// <summary>A bench made of a split log on two rounds.</summary>
    public static Drawing LogBench => new(pen =>
    {
        pen.Draw(Orchard.Round(0), -40, 0, 0.8);
        pen.Draw(Orchard.Round(1), 40, 10, 0.8);
        pen.Solid("M-62 -34q0 -8 8 -8l110 12q8 2 8 10q0 6 -8 6l-110 -12q-8 0 -8 -8Z", s_dark, 4, 1.6,
            () => pen.Fill("M-58 -38l110 12v-4l-110 -12Z", 0xE3BD8A));
    });

    /// <summary>A nesting box on a pole, with a round door.</summary>
    public static Drawing Birdhouse => new(pen =>
    {
        pen.Tube("M0 0V-120", s_plank, 4);
        pen.Solid("M-16 -120v-34l16 -14l16 14v34Z", 0xE9A23B, 2, 1.4, () => pen.Fill(Circle(0, -142, 5), Inky));
        pen.Solid("M-22 -150l22 -22l22 22l-4 2l-18 -16l-18 16Z", 0x9E3D24, 1.5, 1.2);
    });

    /// <summary>A scythe leant with its blade up, for the last of the long grass.</summary>
    public static Drawing Scythe => new(pen =>
    {
        pen.Tube("M0 0q-6 -60 4 -130M-2 -70h14M2 -104h-12", 0xC9A26A, 3.5);
        pen.Solid("M4 -130q30 -10 60 10q-30 -6 -58 0Z", Steel, 1.5, 1.2, () => pen.Shine("M12 -130q20 -4 40 4", 1.5, 0.6));
    });

    /// <summary>A rowing boat turned over on the bank to dry.</summary>
    public static Drawing UpturnedBoat => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 70, 12));
        pen.Solid("M-70 0q10 -34 70 -38q60 4 74 38Z", 0x9E3D24, 3, 1.6,
            () => pen.Line("M-60 -10q60 -30 124 0M-46 -22q46 -22 96 0", 0x7A2A18, 1.4));
        pen.Tube("M-40 2l20 -4", s_dark, 5);
    });

    /// <summary>A pair of oars leant crossed.</summary>
    public static Drawing Oars => new(pen =>
    {
        pen.Tube("M-20 0L16 -110M20 0L-16 -110", 0xC9A26A, 3.5);
        pen.Solid("M-24 -2l-4 -20q4 -4 8 0l4 20Z", 0xC9A26A, 1, 1.2);
        pen.Solid("M24 -2l4 -20q-4 -4 -8 0l-4 20Z", 0xC9A26A, 1, 1.2);
    });

    /// <summary>A fishing net hung to dry on two poles.</summary>
    public static Drawing Net => new(pen =>
    {
        pen.Tube("M-50 0V-90M50 6V-84", s_dark, 4);
        using (pen.Clip("M-50 -86q50 30 100 6v60q-50 14 -100 -6Z"))
        {
            for (var x = -56.0; x < 60; x += 10)
                pen.Line($"M{x} -90l30 90M{x + 30} -90l-30 90", ((Hue)0xE3C08A).Alpha(0.9), 1.2);
        }

        pen.Line("M-50 -86q50 30 100 6", 0xE3C08A, 2);
        pen.Fill(Circle(-20, -36, 4) + Circle(20, -40, 4), 0xE9A23B);
    });
}
