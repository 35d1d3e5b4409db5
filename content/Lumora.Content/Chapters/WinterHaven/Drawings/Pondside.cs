using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What stands on and about the frozen pond, and on the sledging hill above it.</summary>
public static class Pondside
{
    /// <summary>A child sitting on a wooden toboggan, facing right.</summary>
    public static Drawing Toboggan(Person rider) => new("Toboggan", pen =>
    {
        pen.Shadow(Oval(10, 0, 46, 9), 0.16);
        pen.Tube("M44 -6Q52 -8 50 -20M44 -6H-40", Frost.DarkTimber, 3.4, 1.3);
        pen.Box(-40, -14, 8, 80, 26, 5, Wood, Wood.Light(0.3));
        pen.Draw((rider with { Pose = new Pose(Stance.Sit, Reach.Out, Reach.High, -6) }).Draw().WithoutShadow(), 8, -6);
    });

    /// <summary>A round hole cut in the ice, with its lid of snow pushed aside.</summary>
    public static Drawing IceHole => new(pen =>
    {
        pen.Fill(Oval(0, 0, 30, 14), Frost.Snow);
        pen.Fill(Oval(0, 0, 22, 10), Frost.DeepIce.Shade(0.3));
        pen.Line("M-10 -2q5 -3 10 0t10 0", White.Alpha(0.6), 1.4);
    });

    /// <summary>A rod bent over an ice hole; its float bobs on a separate drawing.</summary>
    public static Drawing Rod => new(pen => pen.Tube("M0 0Q30 -40 70 -44", Frost.DarkTimber, 2.4, 1.1));

    public static Drawing Line => new(pen => pen.Line("M0 0V34", Inky.Alpha(0.6), 1));

    public static Drawing Float => new(pen =>
    {
        pen.Solid(Circle(0, -4, 4), Red, 1, 1.1);
        pen.Fill(Rectangle(-4, -4, 8, 4), Cream);
    });

    /// <summary>A hill of snow for sledging, from the foot of its long slope.</summary>
    public static Drawing Hill => new(pen =>
    {
        pen.Shadow(Oval(40, 0, 260, 50), 0.14);
        var (hill, dice) = (Blob((-250, 0), (-120, -100), (40, -190), (160, -170), (260, -60), (250, 0)), new Dice(31));
        pen.Fill(hill, Wash.Down(Frost.Sunlit, Frost.Snow, Frost.Drift));
        using (pen.Clip(hill))
        {
            pen.Fill(Blob((60, -190), (160, -170), (260, -60), (250, 0), (120, 0), (140, -90)), Frost.Drift);
            pen.Soft(Oval(-60, -120, 80, 30), Frost.Sunlit, 20);
            foreach (var x in new[] { -200, -130, -60 })
                pen.Line($"M{x} {-4}Q{x + 90} {-80} {x + 170} {-150}", Frost.Shadow.Alpha(0.6), 2.4);
        }

        pen.Line(Curve((-120, -100), (40, -190), (160, -170), (260, -60)), Frost.Shadow.Alpha(0.5), 2);
        foreach (var (spot, _) in Curve((-260, 0), (0, 6), (260, 0)).Walk(30))
            pen.Fill(Puff(spot.X, spot.Y, dice.Between(20, 34), dice.Between(8, 12), 5, dice.Below(30)), Frost.Snow);
        pen.Draw(Pines.Fir(0.45, 9), 150, -160);
        pen.Draw(Pines.Fir(0.38, 8), 200, -120);
    });

    /// <summary>A brazier of chestnuts on three legs, glowing.</summary>
    public static Drawing Brazier => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-14 0L-8 -30M14 0L8 -30M0 4V-30", Iron, 3, 1.2);
        pen.Soft(Oval(0, -40, 22, 12), Orange.Alpha(0.6), 8);
        pen.Solid("M-22 -38H22L16 -26H-16Z", Iron, 2);
        pen.Fill(Circle(-8, -41, 4) + Circle(2, -42, 4) + Circle(10, -40, 4), Brown);
        pen.Line("M-4 -52q-4 -6 0 -12M6 -54q-4 -6 0 -12", White.Alpha(0.6), 2);
    });

    /// <summary>A small shed by the ice where skates are lent, from the middle of its front.</summary>
    public static Drawing SkateShed => new(pen =>
    {
        using var _ = pen.At(Iso.At(-60, 0));
        pen.BoxShadow(0, -90, 120, 90, 30);
        pen.Timbered(0, -90, 0, 120, 90, 96, Blue.Mix(Frost.Timber, 0.4));
        using (pen.OnLeftWall(0, 0, 0))
        {
            pen.Flat(Rounded(40, -70, 40, 70, 3), Frost.DarkTimber, inside: () => pen.Fill(Rounded(46, -64, 28, 20, 8), Frost.Glow));
            foreach (var x in new[] { 10, 90 })
            {
                pen.Tube($"M{x} -60v14M{x + 12} -60v14", Steel, 1.6, 1);
                pen.Flat(Rounded(x - 4, -46, 12, 14, 3), Cream, 1.1);
                pen.Flat(Rounded(x + 8, -46, 12, 14, 3), Cream, 1.1);
            }
        }

        pen.SnowRoof(-12, -102, 96, 144, 114, 44, Navy, Blue.Mix(Frost.Timber, 0.4), 12);
    });

    /// <summary>Reeds at the pond's edge, bent under the snow.</summary>
    public static Drawing Reeds(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        for (var stem = 0; stem < 6; stem++)
        {
            var x = -18 + stem * 7;
            var lean = dice.Between(-10, 10);
            pen.Tube($"M{x} 0Q{x + lean / 2} -30 {x + lean} -{dice.Between(40, 56)}", Ochre.Shade(0.2), 2.2, 1);
        }

        pen.Fill(Puff(0, -2, 24, 6, 5, seed), Frost.Snow);
    });
}
