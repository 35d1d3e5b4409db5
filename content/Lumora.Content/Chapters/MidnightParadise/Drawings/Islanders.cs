using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The island's creatures beside the kit's: a crab, glowing fish, a parrot and a gecko.</summary>
[Living]
public static class Islanders
{
    /// <summary>A red crab, side on, its claws up or down; with a snack in its claw if it has one.</summary>
    public static Drawing Crab(double claws = 0, bool withSnack = false) => new(pen =>
    {
        pen.Shadow(20);
        foreach (var side in new[] { -1, 1 })
        {
            for (var leg = 0; leg < 3; leg++)
                pen.Tube($"M{side * (8 + leg * 4)} -10l{side * 10} 4l{side * 4} 6", Red.Shade(0.2), 2.2, 0.9);
            var up = claws * 8;
            pen.Tube($"M{side * 12} -16l{side * 8} {-8 - up}", Red, 3, 1);
            pen.Solid(Oval(side * 22, -28 - up, 7, 5), Red, 2, 1.2);
        }

        pen.Solid(Oval(0, -16, 16, 10), Red, 4);
        pen.Tube("M-4 -24V-30M4 -24V-30", Red, 1.8, 0.8);
        pen.Fill(Circle(-4, -32, 2.4) + Circle(4, -32, 2.4), Cream);
        pen.Fill(Circle(-4, -32, 1.2) + Circle(4, -32, 1.2), Pupil);
        if (withSnack)
            pen.Solid(Rounded(14, -44 - claws * 8, 20, 10, 3), Ochre.Light(0.2), 2, 1.1);
    });

    public static Drawing[] CrabScuttle(bool withSnack) => [Crab(0, withSnack), Crab(0.6, withSnack), Crab(1, withSnack), Crab(0.4, withSnack)];

    /// <summary>A fish glowing under the lagoon's surface, seen from above.</summary>
    public static Drawing GlowFish(Hue hue) => new(pen =>
    {
        pen.Soft(Oval(0, -6, 30, 14), hue.Alpha(0.45), 10);
        pen.Flat("M-20 -6C-10 -16 10 -14 16 -6C10 2 -10 4 -20 -6ZM16 -6L26 -14L24 -6L26 2Z", hue.Light(0.3), 1, hue.Light(0.5));
        pen.Fill(Circle(-12, -8, 1.6), Navy);
    });

    /// <summary>A parrot on a perch, green with a red head.</summary>
    public static Drawing Parrot(double wing = 0) => new(pen =>
    {
        pen.Solid($"M4 -20L12 {4 + wing * 4}L0 -4Z", Blue, 1.5, 1.1);
        pen.Solid(Oval(0, -22, 9, 14), Green, 3, inside: () => pen.Fill($"M-6 -28Q-14 {-18 - wing * 16} -4 -12Z", Lime));
        pen.Solid(Circle(0, -40, 8), Red, 2.5);
        pen.Solid("M-6 -42Q-14 -40 -10 -34Q-7 -36 -5 -38Z", Cream, 1, 1);
        pen.Fill(Circle(-2, -42, 1.6), Pupil);
    });

    public static Drawing[] ParrotFlap => [Parrot(1), Parrot(0), Parrot(1), Parrot(0)];

    /// <summary>A gecko on a post, head up.</summary>
    public static Drawing Gecko => new(pen =>
    {
        pen.Tube("M0 0q-6 -12 0 -24q6 -12 0 -28", Lime.Shade(0.1), 5, 1);
        pen.Tube("M0 -8l-8 4M0 -8l8 4M0 -36l-8 -4M0 -36l8 -4", Lime.Shade(0.1), 2, 0.8);
        pen.Solid(Oval(0, -54, 5, 6), Lime, 1.5, 1.1);
        pen.Fill(Circle(-2, -56, 1.2) + Circle(2, -56, 1.2), Pupil);
    });
}
