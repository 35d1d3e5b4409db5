using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The small amusements between the stalls.</summary>
public static class Amusements
{
    /// <summary>A test of strength: a tall scale with a bell on top and a pad to strike at its foot.</summary>
    public static Drawing HighStriker => new(pen =>
    {
        pen.Shadow(30, 8);
        pen.Box(-26, -18, 0, 52, 36, 14, Brown);
        pen.Solid(Rounded(-12, -14, 24, 10, 3), Red, 3);
        pen.Solid("M-10 -20L-7 -300H7L10 -20Z", Cream, 3, inside: () =>
        {
            Hue[] scale = [Lime, Yellow, Orange, Red, Purple];
            for (var step = 0; step < 5; step++)
                pen.Fill(Rectangle(-10, -70 - step * 50, 20, 26), scale[step]);
        });
        pen.Solid(Circle(0, -316, 18), Gold, 4, inside: () => pen.Fill(Circle(0, -312, 8), Gold.Shade(0.4)));
        pen.Fill(Star(0, -344, 12, 5), Yellow);
        pen.Line(Star(0, -344, 12, 5), Gold.Outline, 1.2);
    });

    /// <summary>The striker's puck, which a tap sends up the scale.</summary>
    public static Drawing Puck => new(pen => pen.Solid(Rounded(-12, -10, 24, 10, 4), Red, 2, 1.4));

    public static Drawing Mallet => new(pen =>
    {
        pen.Tube("M0 0L-6 -56", Wood, 5);
        pen.Solid(Rounded(-24, -72, 34, 20, 5), Brown, 4);
    });

    /// <summary>A stilt walker at one <paramref name="phase"/> of a stride, from 0 to 1.</summary>
    public static Drawing StiltWalker(Person walker, double phase) => new(pen =>
    {
        var swing = Math.Sin(phase * Math.Tau) * 12;
        pen.Shadow(20);
        pen.Tube($"M{-6 + swing} 0L-6 -110", Wood.Shade(0.2), 5);
        pen.Tube($"M{6 - swing} 0L6 -110", Wood, 5);
        pen.Solid("M-18 -104L-14 -150H14L18 -104Q0 -96 -18 -104Z", Red, 3, inside: () =>
            pen.Line("M-12 -104V-150M0 -100V-150M12 -104V-150", White, 4));
        pen.Draw(walker.Without(BodyParts.Legs), 0, -112 + Math.Abs(swing) * 0.15);
    });

    public static Drawing HayBale => new(pen =>
    {
        Hue straw = 0xF2CB62;
        pen.BoxShadow(0, -40, 80, 40, 10);
        pen.Box(0, -40, 0, 80, 40, 36, straw);
        using (pen.OnLeftWall())
            pen.Line(Repeat("M4 -30q20 -4 36 0t36 0", 4, 0, 8), straw.Shade(0.35), 1.2);
        pen.Line(Iso.Edge((20, 0, 0), (20, 0, 36), (20, -40, 36)) + Iso.Edge((60, 0, 0), (60, 0, 36), (60, -40, 36)), Brown, 2);
    });

    /// <summary>The face painter's board: painted faces, with no words.</summary>
    public static Drawing FaceBoard => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-22 0L-14 -110M22 0L14 -110M0 -40L6 -100", Wood, 4);
        pen.Solid(Rounded(-34, -136, 68, 82, 5), Cream, 3, inside: () =>
        {
            foreach (var (x, y, paint) in new[] { (-16.0, -116.0, Red), (16.0, -116.0, Purple), (-16.0, -76.0, Teal), (16.0, -76.0, Orange) })
            {
                pen.Fill(Circle(x, y, 13), Skins.Peach);
                pen.Fill(Star(x - 4, y - 3, 6, 2.5) + Heart(x + 5, y + 2, 4), paint);
                pen.Fill(Circle(x - 4, y - 2, 1.6) + Circle(x + 4, y - 2, 1.6), Pupil);
            }
        });
    });

    public static Drawing PaintPalette => new(pen =>
    {
        pen.Solid("M-20 -6C-24 -20 -6 -26 10 -22C24 -18 24 -6 16 -4C8 -2 12 4 2 4C-8 4 -16 2 -20 -6Z", Wood, 2, 1.4);
        foreach (var (x, y, paint) in new[] { (-12, -12, Red), (-2, -17, Yellow), (9, -15, Purple), (13, -8, Teal) })
            pen.Fill(Circle(x, y, 3.2), paint);
    });

    /// <summary>A short rod with a hook on its line, for the duck pool.</summary>
    public static Drawing HookRod => new(pen =>
    {
        pen.Tube("M0 0L26 -40", Yellow, 3.4);
        pen.Line("M26 -40Q34 -30 32 -8", Inky.Alpha(0.7), 1.2);
        pen.Line("M32 -8q0 6 -5 4", Steel.Shade(0.3), 1.8);
    });
}
