using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Small pieces for shelves and tables: figurines, an urn, a potted reed, armour on a stand, a high chair and cake.</summary>
public static class Figurines
{
    /// <summary>A little blue servant figure, made to work for the king for ever.</summary>
    public static Drawing Servant => new(pen =>
    {
        pen.Shadow(8);
        pen.Solid("M-6 0Q-8 -16 -6 -26Q-8 -34 0 -36Q8 -34 6 -26Q8 -16 6 0Z", Teal, 2, inside: () =>
            pen.Line("M-6 -20H6M-4 -12H4", Teal.Shade(0.5), 1.2));
    });

    /// <summary>A wide urn with two handles and a band of waves.</summary>
    public static Drawing Urn => new(pen =>
    {
        Hue clay = 0xC97A5A;
        pen.Shadow(18);
        pen.BothSides(() => pen.Tube("M14 -34Q26 -34 22 -22", clay, 3.4));
        pen.Solid("M-10 -42H10Q24 -30 18 -10Q12 0 0 0Q-12 0 -18 -10Q-24 -30 -10 -42Z", clay, 3.5, inside: () =>
            pen.Line("M-22 -24q6 -6 11 0t11 0t11 0t11 0", Cream, 2.4));
    });

    /// <summary>Reeds of papyrus in a painted pot.</summary>
    public static Drawing Reeds => new(pen =>
    {
        pen.Shadow(16);
        foreach (var lean in new[] { -18, -6, 6, 18 })
        {
            pen.Line($"M0 -24q{lean / 2} -30 {lean} -58", Green, 2.4);
            pen.Fill(Puff(lean, -60, 9, 6, 6, lean + 30), Lime);
        }

        pen.Cylinder(0, 0, 14, 26, Tomb.Lapis, 16);
        pen.Line("M-15 -14H15", Gold, 2.4);
    });

    /// <summary>A knight's helm on a post, visor down and plumed.</summary>
    public static Drawing Helm => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-60", Wood, 4);
        pen.Solid("M-14 -60Q-16 -92 0 -94Q16 -92 14 -60Z", Armoury.Steel, 3, inside: () =>
            pen.Line(Repeat("M-10 -78H10", 3, 0, 5), Walls.Midnight, 1.6));
        pen.Solid("M0 -92Q2 -108 16 -110Q12 -98 6 -92Z", Purple, 1.4);
    });

    /// <summary>A rack of three axes and a mace.</summary>
    public static Drawing WeaponRack => new(pen =>
    {
        pen.BoxShadow(-30, -10, 60, 20, 12);
        pen.Box(-30, -10, 0, 60, 20, 8, Wood);
        foreach (var x in new[] { -20.0, -4, 12 })
        {
            pen.Tube($"M{x} -8L{x + 4} -90", Wood.Shade(0.2), 3);
            pen.Solid($"M{x + 4} -88q14 -4 14 12q-8 -4 -14 0Z", Armoury.Steel, 1.4);
        }

        pen.Tube("M26 -8L28 -70", Wood.Shade(0.2), 3);
        pen.Solid(Circle(28, -74, 7), Armoury.Steel, 1.4);
    });

    /// <summary>A high chair for a baby at the café.</summary>
    public static Drawing HighChair => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-12 0L-8 -50M12 0L8 -50M-8 -6L8 -6", Wood, 3);
        pen.Solid(Rounded(-12, -56, 24, 8, 2), Wood.Light(0.2), 1.6);
        pen.Solid(Rounded(-10, -80, 20, 24, 4), Wood, 2);
        pen.Draw(Folk.Boy(250) with { Mood = Mood.Joy, Pose = Pose.Sit with { Right = Reach.High } }, 0, -52, 0.5);
    });

    /// <summary>A slice of cake on a plate with a fork.</summary>
    public static Drawing Cake => new(pen =>
    {
        pen.Solid(Oval(0, 0, 14, 5), White, 1.4);
        pen.Solid("M-10 -2L-10 -12L8 -16L10 -6Z", Cream, 1.6, inside: () => pen.Fill("M-10 -8L10 -12V-10L-10 -6Z", Pink));
        pen.Fill(Circle(0, -16, 2.5), Red);
    });
}
