using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>What is sought about the farm, each standing on its origin and 55 to 80 high.</summary>
public static class FarmFinds
{
    public static Drawing Egg => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M0 -58C16 -58 24 -30 22 -16C20 -4 10 0 0 0C-10 0 -20 -4 -22 -16C-24 -30 -16 -58 0 -58Z", 0xF3DDBD, 5,
            inside: () =>
            {
                pen.Fill(Circle(-6, -40, 2.2) + Circle(8, -26, 1.8) + Circle(-10, -18, 1.6), Brown.Light(0.45).Alpha(0.6));
                pen.Shine("M-10 -44Q-8 -52 -2 -54", 3.5);
            });
    });

    public static Drawing Horseshoe => new(pen =>
    {
        pen.Shadow(20);
        Shape shoe = "M-22 -2L-26 -40C-26 -64 26 -64 26 -40L22 -2L10 -2L13 -38C13 -50 -13 -50 -13 -38L-10 -2Z";
        pen.Solid(shoe, Steel, 4, inside: () =>
        {
            foreach (var (x, y) in new (double, double)[] { (-19, -12), (-20, -28), (-15, -46), (19, -12), (20, -28), (15, -46) })
                pen.Fill(Circle(x, y, 1.8), Iron);
            pen.Shine("M-20 -44Q-14 -56 0 -57", 2.5);
        });
    });

    public static Drawing Corncob => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-4 0Q-26 -30 -14 -66Q-10 -40 -2 -8Z", Lime.Shade(0.15), 3);
        pen.Solid(Oval(2, -36, 11, 30), Yellow, 4, inside: () =>
        {
            for (var row = 0; row < 8; row++)
            {
                for (var col = -1; col <= 1; col++)
                    pen.Fill(Circle(2 + col * 6.5, -60 + row * 7 + (col & 1) * 3, 2.6), Gold.Light(0.3));
            }
        });
        pen.Solid("M4 0Q26 -28 16 -60Q10 -34 2 -6Z", Lime, 3);
        pen.Tube("M0 0v6", Lime.Shade(0.4), 4);
    });

    public static Drawing Carrot => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-12 -50Q0 -56 12 -50L2 -2Q0 2 -2 -2Z", Orange, 4, inside: () =>
            pen.Line("M-6 -40h6M2 -30h5M-4 -20h5M0 -12h3", Orange.Shade(0.4), 1.4));
        pen.Solid("M-2 -52Q-16 -66 -12 -78Q-4 -68 0 -54Q2 -72 10 -78Q12 -64 3 -52Z", Green, 2.5);
    });

    public static Drawing Apple => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M0 -40C10 -50 28 -44 26 -24C24 -6 12 0 0 -4C-12 0 -24 -6 -26 -24C-28 -44 -10 -50 0 -40Z", Red, 5,
            inside: () => pen.Shine("M-16 -34Q-12 -40 -6 -40", 3.5));
        pen.Tube("M0 -40Q1 -48 4 -54", Brown, 2.4);
        pen.Solid("M4 -50Q14 -60 22 -52Q14 -44 4 -50Z", Green, 2);
    });

    public static Drawing Cowbell => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-10 -56Q0 -72 10 -56", Brown, 5);
        pen.Solid("M-12 -56H12L20 -10Q0 -4 -20 -10Z", Gold, 5, inside: () =>
        {
            pen.Fill(Rectangle(-16, -28, 33, 5), Red.Alpha(0.8));
            pen.Shine("M-8 -50L-13 -16", 3);
        });
        pen.Solid(Circle(0, -4, 5), Iron, 2);
    });

    public static Drawing WateringCan => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M16 -34L40 -58", Teal, 6);
        pen.Solid("M36 -62l12 -6l2 10l-10 4Z", Teal.Shade(0.2), 2);
        pen.Tube("M-18 -50Q-30 -44 -22 -22", Teal.Shade(0.2), 4);
        pen.Solid(Rounded(-20, -50, 38, 50, 6), Teal, 5, inside: () =>
            pen.Line("M-20 -40h38M-20 -10h38", Teal.Shade(0.35), 2));
        pen.Tube("M-14 -52Q0 -70 14 -52", Teal.Shade(0.2), 4);
    });

    public static Drawing StrawHat => new(pen =>
    {
        pen.Shadow(Oval(0, -4, 36, 8), 0.2);
        pen.Solid(Oval(0, -14, 38, 12), Hats.Straw, 3, inside: () =>
            pen.Line(Oval(0, -14, 28, 8), Hats.Straw.Shade(0.3), 1.2));
        pen.Solid("M-20 -16C-20 -46 20 -46 20 -16Q0 -10 -20 -16Z", Hats.Straw, 4, inside: () =>
        {
            pen.Fill("M-20 -22Q0 -16 20 -22L20 -16Q0 -10 -20 -16Z", Red);
            pen.Line("M-14 -34Q0 -38 14 -34", Hats.Straw.Shade(0.3), 1.2);
        });
    });

    public static Drawing MilkBottle => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-8 -62H8V-50Q16 -42 16 -30V-4Q16 0 12 0H-12Q-16 0 -16 -4V-30Q-16 -42 -8 -50Z", White, 4, inside: () =>
        {
            pen.Fill(Rounded(-16, -30, 32, 16, 2), Blue.Light(0.2));
            pen.Fill(Circle(0, -22, 4), White);
            pen.Shine("M-10 -40V-34", 3);
        });
        pen.Solid(Rounded(-9, -68, 18, 8, 3), Gold, 2);
    });

    public static Drawing Ladybird => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-22 -22C-22 -44 22 -44 22 -22C22 -8 12 -2 0 -2C-12 -2 -22 -8 -22 -22Z", Red, 4, inside: () =>
        {
            pen.Line("M0 -40V-2", Inky, 2);
            pen.Fill(Circle(-10, -28, 4) + Circle(10, -28, 4) + Circle(-12, -14, 3.4) + Circle(12, -14, 3.4), Inky);
        });
        pen.Solid(Oval(0, -42, 10, 6), Inky, 1.5);
        pen.Fill(Circle(-4, -43, 1.6) + Circle(4, -43, 1.6), White);
        pen.Line("M-4 -46l-6 -8M4 -46l6 -8", Inky, 1.6);
    });
}
