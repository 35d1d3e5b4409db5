namespace Lumora.Content.Chapters.Supermarket;

/// <summary>What is sought, each standing on its origin and 55 to 80 high.</summary>
public static class Groceries
{
    public static Drawing Apple => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M0 -46C-14 -56 -32 -48 -30 -28C-28 -8 -14 2 0 -4C14 2 28 -8 30 -28C32 -48 14 -56 0 -46Z", Red, 4);
        pen.Tube("M0 -46Q2 -58 6 -64", Brown, 3.2);
        pen.Solid("M4 -56Q16 -70 26 -60Q16 -50 4 -56Z", Lime, 1.5);
        pen.Shine("M-20 -36q2 -8 10 -10", 3.2);
    });

    public static Drawing IceLolly => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 -2V-22", Wood.Light(0.3), 6, 1.4);
        pen.Solid(Rounded(-15, -74, 30, 54, 14), Orange, 4, inside: () =>
        {
            pen.Fill(Rectangle(-15, -52, 30, 14), Yellow);
            pen.Fill(Rectangle(-15, -38, 30, 18), Pink);
        });
        pen.Shine("M-8 -64v16", 3);
    });

    public static Drawing Crisps => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-22 -68L22 -68L24 -60Q28 -34 24 -8L22 0L-22 0L-24 -8Q-28 -34 -24 -60Z", Blue, 3.5, inside: () =>
        {
            pen.Fill(Circle(0, -34, 13), Yellow);
            pen.Fill(Oval(0, -34, 8, 5), Gold.Shade(0.2));
            pen.Fill(Rectangle(-24, -14, 48, 6), Red);
        });
        pen.Line("M-22 -64H22M-22 -4H22", Blue.Light(0.5), 1.6);
        pen.Shine("M-16 -56q-2 14 0 30", 3);
    });

    public static Drawing Tin => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rectangle(-18, -60, 36, 58) | Oval(0, -2, 18, 5), Steel.Light(0.2), 3, inside: () =>
        {
            pen.Fill(Rectangle(-18, -50, 36, 38), Lime);
            pen.Fill(Circle(0, -31, 10), Red);
            pen.Fill(Circle(0, -31, 4), Yellow);
        });
        pen.Solid(Oval(0, -60, 18, 5), Steel.Light(0.5), 1.5);
        pen.Shine("M-12 -46v26", 3);
    });

    public static Drawing Cheese => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-30 -4L-30 -30L26 -50L30 -40L30 -4Z", Yellow, 3.5, inside: () =>
        {
            pen.Fill("M-30 -30L26 -50L30 -40L-26 -22Z", Yellow.Light(0.35));
            foreach (var (x, y, r) in new[] { (-14, -14, 5.0), (6, -20, 4.0), (20, -10, 3.5), (-2, -8, 2.5) })
                pen.Fill(Circle(x, y, r), Gold.Shade(0.1));
        });
    });

    public static Drawing Baguette => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-30 -6Q-36 -16 -24 -24L20 -70Q30 -78 36 -68Q40 -58 30 -50L-14 -4Q-24 4 -30 -6Z", Ochre, 3.5, inside: () =>
            pen.Line("M-18 -22l8 6M-4 -36l8 6M10 -50l8 6M22 -62l6 5", Wood.Shade(0.1), 2.4));
        pen.Shine("M-22 -18L20 -60", 2.4);
    });

    public static Drawing Milk => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-16 0V-54L-10 -66H10L16 -54V0Z", White, 3.5, inside: () =>
        {
            pen.Fill(Rectangle(-16, -40, 32, 20), Sky);
            pen.Fill("M-16 -54L-10 -66H10L16 -54Z", Blue);
            pen.Fill(Circle(0, -30, 6), White);
        });
        pen.Solid(Rectangle(-6, -74, 12, 8), Red, 1.5);
    });

    public static Drawing Fish => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid("M-34 -24Q-8 -44 20 -26L34 -40Q32 -24 34 -8L20 -22Q-8 -4 -34 -24Z", Sky.Mix(Steel, 0.4), 3, inside: () =>
        {
            pen.Fill("M-30 -24Q-6 -14 18 -24Q-6 -18 -30 -24Z", White.Alpha(0.6));
            pen.Line("M-18 -32q4 8 0 16", Navy.Alpha(0.4), 1.6);
        });
        pen.Fill(Circle(-24, -27, 2.6), Pupil);
    });

    public static Drawing Carrot => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-10 -56Q0 -62 10 -56L2 -2Q0 2 -2 -2Z", Orange, 3.5, inside: () =>
            pen.Line("M-6 -44h6M0 -32h5M-4 -20h4", Orange.Shade(0.3), 1.6));
        pen.Solid("M0 -58Q-12 -76 -8 -80Q0 -72 0 -60Q4 -80 10 -78Q8 -66 2 -58Z", Green, 1.5);
    });

    public static Drawing Doughnut => new(pen =>
    {
        pen.Shadow(24);
        var ring = Oval(0, -22, 28, 20) - Oval(0, -24, 8, 5);
        pen.Solid(ring, Ochre, 4);
        pen.Fill(Oval(0, -26, 26, 16) - Oval(0, -25, 10, 6), Pink);
        foreach (var (x, y, hue) in new[] { (-14, -30, Lime), (10, -34, Blue), (16, -22, Yellow), (-6, -16, White), (4, -38, Orange) })
            pen.Line($"M{x} {y}l4 -2", hue, 2.2);
    });

    public static Drawing Coupon => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Polygon((-28, -10), (-24, -56), (28, -60), (26, -14)), Lime.Light(0.4), 2.5, inside: () =>
        {
            pen.Dashes("M-22 -48L22 -52", Lime.Shade(0.4), 1.4, 4, 3);
            pen.Fill(Star(0, -32, 12, 6), Orange);
        });
    });
}
