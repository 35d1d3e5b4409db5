using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The painters' hill: the white basilica on its top, the stair up its face, the funicular and the little vineyard.</summary>
public static class Hill
{
    public static readonly Hue Limestone = 0xF4EEF6;

    /// <summary>The basilica, its porch to the lower left, its feet at the middle of its porch's step, floodlit from below.</summary>
    public static Drawing Basilica => new(pen =>
    {
        pen.Soft(Oval(60, 0, 300, 70), Dusk.Alpha(0.3), 20);
        pen.Box(-200, -140, 0, 260, 200, 130, Limestone.Shade(0.25), Limestone);
        using (pen.OnLeftWall(-200, 60, 0))
        {
            pen.Fill(Rectangle(0, -130, 260, 130), Wash.Down(Limestone.Shade(0.25), Yellow.Light(0.55).Alpha(0.9)));
            pen.Flat(Rectangle(0, -112, 260, 8), Limestone.Shade(0.1), 1.2);
            for (var x = 20.0; x < 240; x += 40)
                Cabaret.Lit(pen, Arch(x + 10, -66, 16, 36), true);
            pen.Flat(Arch(130, 0, 70, 96), Limestone.Shade(0.3), 2, Wash.Down(Yellow.Light(0.5), Orange));
            foreach (var x in new[] { 84.0, 176.0 })
                pen.Flat(Rectangle(x - 6, -100, 12, 100), Limestone.Light(0.2), 1.4);
        }

        using (pen.OnRightWall(60, 60, 0))
        {
            for (var x = 24.0; x < 190; x += 50)
                Cabaret.Lit(pen, Arch(x + 12, -40, 22, 52), x < 100);
        }

        var belfry = Iso.At(-140, -150, 130);
        pen.Cylinder(belfry.X, belfry.Y, 30, 150, Limestone.Shade(0.15));
        Windows(pen, belfry, 30, 150, 2);
        Dome(pen, Iso.At(-140, -150, 280), 34, 60);
        Turret(pen, 50, -130);
        Dome(pen, Iso.At(-70, -40, 130), 120, 150);
        Turret(pen, -190, 50);
        Turret(pen, 50, 50);
    });

    private static void Turret(Pen pen, double x, double y)
    {
        var foot = Iso.At(x, y, 130);
        pen.Cylinder(foot.X, foot.Y, 22, 40, Limestone.Shade(0.15));
        Dome(pen, Iso.At(x, y, 170), 26, 40);
    }

    private static void Dome(Pen pen, Spot foot, double radius, double height)
    {
        using var _ = pen.At(foot);
        var (drum, rise) = (radius * 0.9, height * 0.25);
        pen.Cylinder(0, 0, drum, rise, Limestone.Shade(0.1));
        Windows(pen, (0, 0), drum, rise, radius > 60 ? 7 : 0);
        var top = -rise;
        pen.Flat($"M{-radius} {top}Q{-radius} {top - height * 0.9} 0 {top - height}Q{radius} {top - height * 0.9} {radius} {top}Z",
            Limestone, 2.6, Wash.Across(White, Limestone, Limestone.Shade(0.3)),
            () => pen.Line($"M{-radius * 0.5} {top}Q{-radius * 0.45} {top - height * 0.7} 0 {top - height}M{radius * 0.5} {top}Q{radius * 0.45} {top - height * 0.7} 0 {top - height}",
                Limestone.Shade(0.25), 1.6));
        pen.Tube($"M0 {top - height}v{-height * 0.22}", Limestone.Shade(0.2), Math.Max(3, radius * 0.08));
        pen.Flat(Circle(0, top - height * 1.24, Math.Max(3, radius * 0.07)), Gold, 1.2);
    }

    /// <summary>Lit arches round the front of a drum or a tower, between its top rim and its foot.</summary>
    private static void Windows(Pen pen, Spot foot, double radius, double height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = radius * (i + 0.5 - count / 2.0) / (count / 2.0 + 0.4);
            var curve = radius / 2 * Math.Sqrt(Math.Max(0, 1 - x * x / (radius * radius)));
            var tall = Math.Min(height - 8, radius * 0.6);
            pen.Flat(Arch(foot.X + x, foot.Y + curve - 4, radius * 0.14, tall), Limestone.Shade(0.35), 1,
                Wash.Down(Yellow.Light(0.5), Orange));
        }
    }

    /// <summary>The stair up the hill's face, 260 wide, its foot at its origin and climbing up the picture by 270.</summary>
    public static Drawing Stair => new(pen =>
    {
        for (var step = 0; step < 18; step++)
        {
            var (y, inset) = (-step * 15, step * 2);
            pen.Flat(Rectangle(-130 + inset, y - 15, 260 - inset * 2, 15), Stone.Shade(0.15 + step % 2 * 0.08), 1.2);
        }

        pen.Line("M-130 0L-94 -270M130 0L94 -270", Stone.Shade(0.45), 6);
        pen.Line("M0 0V-270", Iron, 3);
    });

    /// <summary>The funicular's rails, climbing from the origin up and to the right by 320 across and 380 up.</summary>
    public static Drawing Rails => new(pen =>
    {
        pen.Soft("M-20 10L300 -370L340 -370L20 10Z", Dusk.Alpha(0.3), 8);
        pen.Flat("M-16 0L304 -380L336 -380L16 0Z", Stone.Shade(0.35), 2);
        pen.Line("M-8 0L312 -380M8 0L328 -380", Steel.Shade(0.2), 2.6);
        pen.Line(Repeat("M-14 -6h28", 24, 13.4, -16), Wood.Shade(0.4), 2);
    });

    /// <summary>The funicular's car, stepped to the slope, its windows lit.</summary>
    public static Drawing Car => new(pen =>
    {
        pen.Soft(Oval(0, 0, 40, 10), Dusk.Alpha(0.3), 4);
        pen.Solid("M-44 -6L-44 -64L-10 -64L-10 -80L44 -80L44 -26L20 -6Z", Cream.Shade(0.1), 3, inside: () =>
        {
            pen.Fill("M-44 -6L20 -6L44 -26V-18L24 0H-44Z", Red.Shade(0.1));
            Cabaret.Lit(pen, Rounded(-38, -56, 22, 24, 3), true);
            Cabaret.Lit(pen, Rounded(-4, -72, 20, 26, 3), true);
            Cabaret.Lit(pen, Rounded(20, -72, 18, 26, 3), true);
        });
        pen.Flat(Circle(40, -36, 4), Yellow.Light(0.5), 1);
    });

    /// <summary>A staked vine, heavy with dark grapes.</summary>
    public static Drawing Vine => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 0V-58", Wood.Shade(0.4), 3);
        pen.Foliage(0, -54, 20, 16, Green.Shade(0.45), 5);
        pen.Flat(Puff(6, -40, 7, 9, 5, 1), Purple.Shade(0.3), 1.2);
        pen.Flat(Puff(-10, -46, 5, 7, 4, 2), Purple.Shade(0.2), 1.2);
    });

    /// <summary>A stone wall that holds the slope back, 200 long, along x.</summary>
    public static Drawing Terrace => new(pen =>
    {
        pen.Flat("M-100 0V-30L100 -40V-10Z", Stone.Shade(0.35), 2.4,
            inside: () => pen.Line("M-100 -15L100 -25M-60 -2V-32M0 -5V-35M60 -8V-38", Stone.Shade(0.55), 1.4));
        pen.Foliage(-40, -40, 36, 10, Green.Shade(0.45), 2);
    });

    /// <summary>A dark cypress on the slope.</summary>
    public static Drawing Cypress => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M0 0V-16", Brown, 4);
        pen.Solid("M0 -130Q-22 -80 -18 -34Q-10 -12 0 -12Q10 -12 18 -34Q22 -80 0 -130Z", Pine.Shade(0.35), 2.4,
            inside: () => pen.Line("M-6 -100q6 20 0 40M8 -80q-4 16 2 30", Pine.Shade(0.1), 2));
    });

    /// <summary>A flowering bush on the lawn, lit from below.</summary>
    public static Drawing Bush(Hue flowers) => new(pen =>
    {
        pen.Shadow(26);
        pen.Foliage(0, -22, 32, 22, Green.Shade(0.4), flowers.G);
        foreach (var (x, y) in new[] { (-18, -30), (4, -40), (18, -24), (-4, -18), (10, -32) })
            pen.Flat(Circle(x, y, 3.6), flowers, 0.8);
    });

    /// <summary>A finger post, its arms pointed with pictures: the church, the stair, the river.</summary>
    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-96", Iron.Shade(0.2), 3.4);
        pen.Flat("M0 -92H36L44 -86L36 -80H0Z", Cream, 1.6, inside: () => pen.Fill(Arch(18, -82, 12, 10), Inky.Light(0.3)));
        pen.Flat("M0 -74H-36L-44 -68L-36 -62H0Z", Cream, 1.6, inside: () => pen.Line("M-30 -68q6 -4 12 0t12 0", Blue, 1.6));
        pen.Flat(Circle(0, -100, 4), Gold);
    });
}
