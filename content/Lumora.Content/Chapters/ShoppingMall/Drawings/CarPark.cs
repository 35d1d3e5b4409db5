using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>Outside: cars, taxis, trolleys and the things of a car park.</summary>
public static class CarPark
{
    /// <summary>A small car that faces the lower right, centred on its middle.</summary>
    public static Drawing Car(Hue paint, Person? driver = null, bool taxi = false) => new(pen =>
    {
        const double LENGTH = 110, WIDTH = 56;
        var (x, y) = (-LENGTH / 2, -WIDTH / 2);
        pen.BoxShadow(x, y, LENGTH, WIDTH, 16);
        foreach (var (wx, wy) in new Spot[] { (x + 22, y + WIDTH), (x + LENGTH - 22, y + WIDTH) })
            pen.Solid(Oval(Iso.At(wx, wy).X, Iso.At(wx, wy).Y - 10, 9, 11), Inky, 2);
        pen.Box(x, y, 10, LENGTH, WIDTH, 30, paint);
        if (driver is { } person)
        {
            using (pen.Clip(Iso.Face((x + 28, y + 10, 40), (x + 80, y + 10, 40), (x + 80, y + 10, 80), (x + 28, y + 10, 80))))
                pen.Draw(person.Without(BodyParts.Legs), Iso.At(x + 54, y + 28, -8), 0.55);
        }

        pen.Flat(Iso.Face((x + 22, y + 4, 40), (x + 90, y + 4, 40), (x + 80, y + 8, 66), (x + 32, y + 8, 66),
            (x + 32, y + WIDTH - 8, 66), (x + 22, y + WIDTH - 4, 40)), Glass.Alpha(0.55), 1.4);
        pen.Box(x + 32, y + 8, 66, 48, WIDTH - 16, 6, paint.Light(0.1));
        using (pen.OnLeftWall(x, y + WIDTH, 10))
        {
            pen.Fill(Rounded(LENGTH - 8, -22, 8, 8, 2), Yellow);
            pen.Line("M50 -28V-4", paint.Shade(0.5), 1.4);
            if (taxi)
                pen.Fill(Repeat(Rectangle(8, -14, 6, 6), 8, 12), Inky);
        }

        using (pen.OnRightWall(x + LENGTH, y + WIDTH, 10))
            pen.Fill(Rounded(-WIDTH + 6, -22, 12, 8, 2) + Rounded(-18, -22, 12, 8, 2), Yellow.Light(0.5));
        if (taxi)
        {
            pen.Box(x + 48, y + 20, 72, 16, 16, 10, Yellow.Light(0.3));
            pen.Fill(Iso.Face((x + 48, y + 36, 76), (x + 64, y + 36, 76), (x + 64, y + 36, 80), (x + 48, y + 36, 80)), Inky);
        }
    });

    /// <summary>A shopping trolley facing the lower right; it may hold bags.</summary>
    public static Drawing Trolley(Hue handle, bool laden = false) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-24, -16, 56, 34)));
        foreach (var (x, y) in new Spot[] { (-20, -12), (20, -12), (-20, 12), (20, 12) })
            pen.Fill(Circle(Iso.At(x, y).X, Iso.At(x, y).Y - 3, 3.4), Inky);
        pen.Tube(Iso.Edge((-20, 12, 6), (20, 12, 6)) + Iso.Edge((-20, -12, 6), (20, -12, 6)), Steel, 2.4, 1);
        if (laden)
        {
            pen.Draw(Props.ShoppingBag(Pink), Iso.At(-4, 2, 30), 0.7);
            pen.Draw(Props.ShoppingBag(Teal), Iso.At(10, -6, 30), 0.7);
        }

        var basket = Iso.Face((-22, -14, 26), (26, -16, 30), (26, 16, 30), (-22, 14, 26));
        var sides = Iso.Face((-22, 14, 26), (26, 16, 30), (22, 12, 60), (-28, 14, 60));
        pen.Line(sides, Steel, 2.4);
        pen.Fill(sides, Steel.Alpha(0.25));
        using (pen.Clip(sides))
            pen.Line(Repeat(Iso.Edge((-30, 14, 20), (-30, 14, 70)), 8, 7, 3.5), Steel, 1.4);
        pen.Line(basket, Steel, 2);
        pen.Line(Iso.Edge((-28, -14, 60), (22, -12, 60), (22, 12, 60)), Steel, 2.4);
        pen.Tube(Iso.Edge((-32, -16, 66), (-32, 16, 66)), handle, 5, 1.3);
    });

    /// <summary>A shelter for trolleys, facing the lower left, from the foot of its left corner.</summary>
    public static Drawing TrolleyBay => new(pen =>
    {
        const double LENGTH = 220;
        pen.Shadow(Iso.Laid(Rectangle(-8, -56, LENGTH + 30, 66)));
        foreach (var x in new double[] { 0, LENGTH })
            pen.Tube(Iso.Edge((x, -50, 0), (x, -50, 120)) + Iso.Edge((x, 0, 0), (x, 0, 110)), Teal, 4);
        pen.Flat(Iso.Face((-10, -60, 124), (LENGTH + 10, -60, 124), (LENGTH + 10, 6, 108), (-10, 6, 108)), Teal,
            fill: Wash.Down(Teal.Light(0.3), Teal));
        using (pen.OnLeftWall(0, 0, 60))
            pen.Draw(Emblems.Disc(Teal, Emblems.Car(Teal)), LENGTH / 2, -20, 0.7);
    });

    /// <summary>The pole with a sign for the taxi rank.</summary>
    public static Drawing TaxiSign => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-140", Steel, 4);
        pen.Flat(Rounded(-30, -176, 60, 40, 8), Yellow, 2, inside: () => pen.Draw(Emblems.Car(Inky), 0, -156, 1.3));
    });

    /// <summary>A barrier arm at the car park's gate, up or down.</summary>
    public static Drawing Barrier(double lift) => new(pen =>
    {
        pen.Box(-14, -14, 0, 28, 28, 70, Red);
        using (pen.At(Iso.At(0, 0, 64), turn: -lift))
        {
            pen.Tube("M0 0L170 85", White, 7);
            pen.Dashes("M0 0L170 85", Red, 7, 14, 14);
        }
    });

    /// <summary>A kerb of clipped bushes, a long box of green.</summary>
    public static Drawing Verge(double length) => new(pen =>
    {
        pen.Box(0, -24, 0, length, 24, 16, Stone);
        for (var x = 14.0; x < length - 10; x += 28)
        {
            var at = Iso.At(x, -12, 16);
            pen.Foliage(at.X, at.Y - 12, 20, 16, x % 56 < 28 ? Green : Pine.Light(0.2), (int)x);
        }
    });

    /// <summary>A remote key as someone holds it up, pressing it.</summary>
    public static Drawing Fob => new(pen =>
    {
        pen.Flat(Rounded(-6, -16, 12, 16, 4), Red, 1.3, inside: () => pen.Fill(Circle(0, -10, 2.5), White));
        pen.Line("M8 -20q4 -4 0 -8M12 -22q6 -6 0 -12", Yellow, 1.6);
    });

    public static Drawing Lamp => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-200Q0 -214 20 -214H34", Teal, 5);
        pen.Flat("M24 -218H52L46 -206H30Z", Teal, 1.4);
        pen.Fill(Oval(38, -204, 10, 3), Yellow.Light(0.5));
    });
}

/// <summary>The mall's glass front, which faces the lower right across the car park.</summary>
public static class Frontage
{
    public const double PANEL = 250;
    private const double HEIGHT = 190;

    /// <summary>A length of the front from its near, lower end, running up to the right; with sliding doors, or plain glass.</summary>
    public static Drawing Glass(bool doors) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Polygon((0, -PANEL), (18, -PANEL), (18, 0), (0, 0))), 0.16);
        using (pen.OnRightWall())
        {
            pen.Fill(Rectangle(0, -HEIGHT, PANEL, HEIGHT), Wash.Down(Palette.Glass.Alpha(0.5), Palette.Glass.Alpha(0.22)));
            pen.Line("M30 -20L90 -150M60 -20L120 -150", White.Alpha(0.35), 8);
            if (doors)
            {
                pen.Flat(Rectangle(70, -150, 110, 150), Gold, 2.4, Palette.Glass.Alpha(0.35), () =>
                    pen.Line("M125 -150V0", Gold, 3));
                pen.Draw(Emblems.Disc(Teal, Emblems.Arrow(Teal)), 125, -168, 0.55);
            }

            pen.Tube(Repeat((Shape)$"M0 0V{-HEIGHT}", 3, PANEL / 2), Gold, 4.5, 1.3);
            pen.Tube($"M0 -1H{PANEL}", Gold, 5, 1.3);
        }

        pen.Box(-6, -PANEL, HEIGHT, 40, PANEL, 16, Pink, Pink.Light(0.35));
    });
}
