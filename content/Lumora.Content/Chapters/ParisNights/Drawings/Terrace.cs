using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What stands about the terraces and pavements at night: bicycles, boards, heaters, tubs of box and bins of ice.</summary>
public static class Terrace
{
    /// <summary>A town bicycle with a basket, side on, its front to the right.</summary>
    public static Drawing Bicycle(Hue frame) => new(pen =>
    {
        pen.Shadow(34);
        pen.Draw(Furniture.Wheel(17, Steel), -28, -17);
        pen.Draw(Furniture.Wheel(17, Steel), 30, -17);
        pen.Tube("M-28 -17L-6 -17L16 -44L-12 -44L-6 -17M16 -44L30 -17M-12 -44L-14 -52M16 -44L18 -56", frame, 3.4);
        pen.Tube("M-20 -54h12M12 -58h12", Inky.Light(0.2), 3.4);
        pen.Solid("M24 -56h20l-3 14h-15Z", Wood, 1.6, inside: () => pen.Line("M26 -50h16", Wood.Shade(0.3), 1.2));
        pen.Flat(Circle(46, -50, 3), Yellow.Light(0.5), 1);
    });

    /// <summary>A slate on an easel stand, chalked with a cup and a plate.</summary>
    public static Drawing MenuBoard => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-18 0L-10 -70M18 0L10 -70M-14 -20H14", Wood.Shade(0.2), 3);
        pen.Flat(Rounded(-20, -76, 40, 48, 3), Wood.Shade(0.2), 2.4, inside: () =>
        {
            pen.Fill(Rectangle(-16, -72, 32, 40), Inky.Light(0.1));
            pen.Line("M-8 -62h10v8q0 6 -5 6t-5 -6ZM2 -58h3q2 3 -3 4M-10 -40h20", White.Alpha(0.8), 1.4);
        });
    });

    /// <summary>A terrace heater, its crown glowing.</summary>
    public static Drawing Heater => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 12, 10, Steel.Shade(0.3));
        pen.Cylinder(0, -10, 3, 110, Steel.Shade(0.2));
        pen.Soft(Circle(0, -126, 20), Orange.Alpha(0.5), 8);
        pen.Solid("M-26 -132Q0 -146 26 -132L20 -124H-20Z", Steel, 1.6);
        pen.Flat(Rectangle(-6, -124, 12, 10), Orange.Light(0.3), 1.2);
    });

    /// <summary>A clipped box tree in a square tub, as the theatres set outside their doors.</summary>
    public static Drawing BoxTree => new(pen =>
    {
        pen.BoxShadow(-18, -18, 36, 36);
        pen.Box(-18, -18, 0, 36, 36, 30, Inky.Light(0.25), Wood.Shade(0.4));
        pen.Tube("M0 -40V-56", Brown, 3);
        pen.Solid(Circle(0, -78, 24), Green.Shade(0.35), 2.4, inside: () => pen.Fill(Circle(-8, -86, 10), Green.Shade(0.15)));
    });

    /// <summary>A metal bin of ice with a bottle in it.</summary>
    public static Drawing IceBucket => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-6 0L-4 -50M6 0L4 -50", Steel.Shade(0.2), 2);
        pen.Cylinder(0, -50, 12, 22, Steel, 14);
        pen.Tube("M4 -70L10 -100", Green.Shade(0.4), 7);
        pen.Flat(Puff(0, -72, 12, 4, 5, 2), White.Shade(0.05), 1);
    });

    /// <summary>A scooter on its stand.</summary>
    public static Drawing Scooter(Hue paint) => new(pen =>
    {
        pen.Shadow(30);
        pen.Draw(Furniture.Wheel(12, Inky.Light(0.2)), -26, -12);
        pen.Draw(Furniture.Wheel(12, Inky.Light(0.2)), 28, -12);
        pen.Solid("M-40 -24Q-40 -44 -14 -44H6L18 -18H-34Z", paint, 2.4);
        pen.Tube("M18 -18L26 -64M20 -64h14", Steel.Shade(0.2), 3);
        pen.Solid(Rounded(-36, -54, 34, 10, 5), Inky.Light(0.2), 1.6);
        pen.Flat(Circle(30, -56, 4), Yellow.Light(0.4), 1);
    });
}
