using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The last of the land's things: a sweetshop, biscuit flowers, kites, a paddle boat, the chocolate vat and the hopper.</summary>
public static class Sundries
{
    /// <summary>A little sweetshop of wafer with a bow window full of jars.</summary>
    public static Drawing Sweetshop => new(pen =>
    {
        const double WIDTH = 150, DEPTH = 100, HEIGHT = 110;
        pen.BoxShadow(-WIDTH, -DEPTH, WIDTH, DEPTH, 26);
        pen.Box(-WIDTH, -DEPTH, 0, WIDTH, DEPTH, HEIGHT, 0xF2C27A);
        using (pen.OnLeftWall(-WIDTH, 0))
        {
            pen.Line(Repeat("M0 -20H150", 5, 0, -20), 0xD8A05A, 1.6);
            pen.Window(Rounded(14, -80, 70, 56, 6), White, barred: false, inside: () =>
            {
                foreach (var (x, hue) in new[] { (24, Red), (40, Lime), (56, Pink), (72, Yellow) })
                {
                    pen.Flat(Rounded(x - 6, -50, 12, 18, 3), Glass.Alpha(0.6), 1);
                    pen.Fill(Rounded(x - 5, -42, 10, 9, 3), hue);
                }
            });
            pen.Flat(Arch(100, 0, 34, 64), Mint.Shade(0.2), 1.5);
        }

        pen.Awning(-WIDTH, 0, HEIGHT - 10, WIDTH, 26, 22, Mint, 7);
        pen.Roof(-WIDTH - 8, -DEPTH - 8, HEIGHT, WIDTH + 16, DEPTH + 16, 64, Pink.Light(0.2), 0xF2C27A);
        var sign = Iso.At(-WIDTH / 2, 0, HEIGHT + 40);
        pen.Solid(Circle(sign.X, sign.Y, 14), White, 2, inside: () => pen.Solid(Circle(sign.X, sign.Y, 8), Pink, 1, 1));
    });

    /// <summary>A flower whose petals are biscuits and whose heart is jam.</summary>
    public static Drawing BiscuitFlower => new(pen =>
    {
        pen.Tube("M0 0V-60", Green, 4, 1.2);
        pen.Flat("M0 -30q-14 -4 -18 4q10 6 18 -4Z", Green, 1.1);
        for (var petal = 0; petal < 8; petal++)
        {
            var at = Spot.Around(petal * 45, 13) + (0, -72);
            pen.Solid(Circle(at.X, at.Y, 7), 0xE0A45E, 1.2, 1);
        }

        pen.Solid(Circle(0, -72, 8), Red, 1.5, 1.2);
    });

    /// <summary>A stem of candy corn, three kernels to a stalk.</summary>
    public static Drawing CandyCorn => new(pen =>
    {
        foreach (var (x, lean) in new[] { (-10.0, -12.0), (0.0, 0.0), (10.0, 12.0) })
        {
            using var _ = pen.At(x, 0, turn: lean);
            pen.Tube("M0 0V-24", Green, 2.4, 1);
            pen.Flat("M-7 -24L0 -48L7 -24Z", Yellow, 1.2);
            pen.Fill("M-5 -30L0 -40L5 -30Z", Orange);
            pen.Fill("M-3 -38L0 -48L3 -38Z", White);
        }
    });

    /// <summary>A kite of sugar paper with a ribbon tail.</summary>
    public static Drawing Kite(Hue hue) => new(pen =>
    {
        pen.Flat("M0 -60L22 -30L0 0L-22 -30Z", hue, 1.5, Wash.Across(hue.Light(0.3), hue));
        pen.Line("M0 -60V0M-22 -30H22", White.Alpha(0.7), 1.4);
        pen.Line("M0 0q-10 14 0 26t0 26", Pink, 1.6);
        foreach (var y in new[] { 14.0, 34 })
            pen.Flat($"M-6 {y}l6 -4l6 4l-6 4Z", Yellow, 1);
    });

    /// <summary>A paddle boat shaped like a swan of meringue, for two.</summary>
    public static Drawing SwanBoat(Person rider) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 50, 12), SugarlandGround.Chocolate.Light(0.3).Alpha(0.6));
        pen.Draw(rider.Doing(Pose.Sit, Mood.Joy), 0, -14, 0.85);
        pen.Flat("M-46 -24Q-44 4 0 6Q44 4 46 -24Z", White, 1.7, Wash.Down(White, Cream));
        pen.Tube("M38 -20C52 -40 40 -66 54 -76", White, 10, 1.5);
        pen.Solid("M54 -80l12 4l-10 4Z", Orange, 1, 1.1);
        pen.Fill(Circle(54, -78, 1.8), Pupil);
        pen.Flat("M-46 -24Q-60 -40 -40 -40Q-30 -30 -30 -22Z", White, 1.4);
    });

    /// <summary>A vat of melted chocolate, steaming.</summary>
    public static Drawing ChocolateVat => new(pen =>
    {
        pen.Shadow(50);
        pen.Cylinder(0, 0, 48, 60, Steel, top: 0x7A4530);
        pen.Line("M-30 -62q10 -6 20 0t20 0", 0x9A5A3A, 3);
        pen.Tube("M48 -40h18v40", Steel.Shade(0.2), 6, 1.3);
        pen.Solid(Circle(66, -40, 6), Red, 1.5, 1.1);
    });

    /// <summary>A hopper of sugar on legs, feeding a chute.</summary>
    public static Drawing Hopper => new(pen =>
    {
        pen.Shadow(40);
        pen.Tube("M-30 0V-60M30 0V-60", Steel.Shade(0.2), 5, 1.2);
        pen.Flat("M-44 -130H44L14 -60H-14Z", Steel, 1.7, Wash.Across(Steel.Light(0.4), Steel, Steel.Shade(0.3)));
        pen.Flat(Oval(0, -130, 44, 12), White, 1.5, Cream);
        pen.Tube("M0 -60V-40", Steel, 10, 1.3);
    });

    /// <summary>A flagpole flying the land's pennant.</summary>
    public static Drawing Flagpole(Hue hue) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-170", White, 5, 1.2);
        pen.Solid(Circle(0, -174, 5), Gold, 1, 1.1);
        pen.Flat("M2 -166q30 -6 56 6q-26 12 -56 6Z", hue, 1.4, Wash.Across(hue.Light(0.3), hue));
        pen.Fill(Heart(26, -158, 6), White);
    });
}
