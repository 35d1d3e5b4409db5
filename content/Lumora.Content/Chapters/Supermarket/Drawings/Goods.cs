namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// Loose goods and odds of the shop floor, each standing on its feet: what is left about, stacked up or set out, and what
/// the finds hide among.
/// </summary>
public static class Goods
{
    /// <summary>A box of cereal, its front to the lower left.</summary>
    public static Drawing CerealBox(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-14, -6, 28, 12, 8);
        pen.Box(-14, -6, 0, 28, 12, 44, hue, hue.Light(0.4));
        using (pen.OnLeftWall(-14, 6, 0))
        {
            pen.Fill(Circle(14, -24, 8), Yellow);
            pen.Fill(Rectangle(0, -40, 28, 6), White.Alpha(0.7));
        }
    });

    /// <summary>A jar of jam with a checked lid.</summary>
    public static Drawing Jar(Hue jam) => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 11, 24, jam.Shade(0.1), top: jam, inside: () => pen.Fill(Rectangle(-11, -16, 22, 8), Cream));
        pen.Cylinder(0, -24, 12, 6, Red, top: Red.Light(0.5));
    });

    /// <summary>A fizzy drink in a tall bottle.</summary>
    public static Drawing Bottle(Hue drink) => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-9 0V-34Q-9 -42 -4 -46V-54H4V-46Q9 -42 9 -34V0Z", drink, 3, inside: () =>
            pen.Fill(Rectangle(-9, -28, 18, 10), White.Alpha(0.75)));
        pen.Flat(Rounded(-5, -58, 10, 5, 2), Red, 1);
    });

    /// <summary>A box of six eggs, lid up.</summary>
    public static Drawing EggBox => new(pen =>
    {
        pen.BoxShadow(-22, -12, 44, 24, 8);
        pen.Box(-22, -12, 0, 44, 24, 10, Ochre.Light(0.3));
        foreach (var (x, y) in new Spot[] { (-14, -4), (0, -4), (14, -4), (-14, 6), (0, 6), (14, 6) })
        {
            var egg = Iso.At(x, y, 12);
            pen.Solid(Oval(egg.X, egg.Y - 3, 6, 5), Cream, 1, 1);
        }

        pen.Flat(Iso.Face((-22, -12, 10), (22, -12, 10), (22, -20, 34), (-22, -20, 34)), Ochre.Light(0.2), 1.2);
    });

    /// <summary>A sack of flour, tied at the top.</summary>
    public static Drawing FlourSack => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-18 0Q-22 -26 -14 -40L-6 -46H6L14 -40Q22 -26 18 0Z", White.Mix(Sand, 0.5), 3.5, inside: () =>
            pen.Fill(Rectangle(-16, -24, 32, 10), Blue.Light(0.3)));
        pen.Tube("M-6 -46q6 -6 12 0", Brown, 2);
    });

    /// <summary>A pack of toilet rolls in its wrap.</summary>
    public static Drawing Rolls => new(pen =>
    {
        pen.BoxShadow(-22, -16, 44, 32, 8);
        for (var layer = 0; layer < 2; layer++)
        {
            foreach (var (x, y) in new Spot[] { (-11, -8), (11, -8), (-11, 8), (11, 8) })
                pen.Cylinder(Iso.At(x, y).X, Iso.At(x, y).Y - layer * 22, 10, 22, White, top: Sky.Light(0.7));
        }

        pen.Fill(Rectangle(-26, -30, 52, 6), Sky.Alpha(0.6));
    });

    /// <summary>A bottle of washing liquid with a handle.</summary>
    public static Drawing Detergent(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-14 0V-36Q-14 -46 -4 -48V-56H6V-48Q14 -46 14 -36V0Z", hue, 3.5, inside: () =>
        {
            pen.Fill(Circle(0, -20, 7), White);
            pen.Line("M4 -44q10 4 8 16", hue.Shade(0.4), 2);
        });
        pen.Flat(Rounded(-5, -60, 11, 5, 2), White, 1);
    });

    /// <summary>A tall tin of coffee.</summary>
    public static Drawing CoffeeTin(Hue hue) => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 12, 34, Brown, top: Gold, inside: () => pen.Fill(Rectangle(-12, -26, 24, 14), hue));
    });

    /// <summary>A loaf of bread on its feet.</summary>
    public static Drawing Loaf => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-24 0Q-28 -18 -18 -26Q0 -36 18 -26Q28 -18 24 0Z", Ochre.Shade(0.1), 3.5, inside: () =>
            pen.Line("M-12 -26q4 8 0 16M0 -30q4 8 0 16M12 -26q4 8 0 16", Wood.Shade(0.2), 2));
    });

    /// <summary>A round pumpkin.</summary>
    public static Drawing Pumpkin => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Oval(0, -18, 24, 18), Orange, 4, inside: () => pen.Line("M-10 -34q-6 16 0 32M10 -34q6 16 0 32", Orange.Shade(0.3), 2));
        pen.Tube("M0 -34q2 -8 6 -10", Green, 3.5);
    });

    /// <summary>A head of cabbage.</summary>
    public static Drawing Cabbage => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Circle(0, -18, 18), Lime.Light(0.1), 4, inside: () => pen.Line("M-12 -22q12 -12 24 0M-8 -10q8 -8 16 0", Green, 2));
    });

    /// <summary>A pineapple with its crown.</summary>
    public static Drawing Pineapple => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Oval(0, -20, 13, 20), Gold, 3.5, inside: () => pen.Line("M-10 -30l20 20M-10 -14l14 -14M-4 -38l14 14", Wood, 1.4));
        pen.Solid("M0 -38l-10 -16l8 6l2 -14l3 14l8 -6Z", Green, 1.5);
    });

    /// <summary>A bunch of grapes.</summary>
    public static Drawing Grapes(Hue hue) => new(pen =>
    {
        pen.Shadow(12);
        foreach (var (x, y) in new Spot[] { (-8, -30), (0, -32), (8, -30), (-4, -22), (4, -22), (0, -14), (-10, -20), (10, -20) })
            pen.Solid(Circle(x, y, 6), hue, 1.4, 1);
        pen.Tube("M0 -36q2 -6 6 -8", Brown, 2);
    });

    /// <summary>A board on the floor with a picture of the day's offer.</summary>
    public static Drawing OfferBoard(Hue hue, int picture) => new(pen =>
    {
        pen.Shadow(20);
        pen.Line("M-16 0L-10 -70M16 0L10 -70", Wood.Shade(0.3), 3);
        pen.Solid(Rounded(-22, -76, 44, 56, 4), hue, 2.5, inside: () =>
        {
            pen.Fill(Star(0, -60, 9, 4), Yellow);
            if (picture == 0)
                pen.Fill(Circle(0, -36, 9), Red);
            else
                pen.Fill(Rounded(-8, -46, 16, 20, 3), White);
        });
    });

    /// <summary>A mop in its bucket on wheels.</summary>
    public static Drawing MopBucket => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 18, 26, Yellow, 20, Sky.Light(0.4));
        pen.Tube("M4 -20L14 -76", Wood, 3);
        pen.Fill(Puff(6, -22, 12, 6, 5, 1), White);
    });

    /// <summary>A weighing scale of the fresh market on its stand.</summary>
    public static Drawing Scale => new(pen =>
    {
        pen.Shadow(14);
        pen.Box(-14, -10, 0, 28, 20, 60, Steel.Light(0.2));
        pen.Box(-20, -14, 60, 40, 28, 6, Steel.Light(0.4));
        using (pen.OnLeftWall(-14, 10, 30))
            pen.Flat(Rounded(4, -20, 20, 14, 3), Inky, 1, inside: () => pen.Fill(Rectangle(6, -17, 16, 6), Lime));
    });

    /// <summary>A coin-in-the-slot ride: a little lime car on a rocking base.</summary>
    public static Drawing RideCar(double rock) => new(pen =>
    {
        pen.BoxShadow(-40, -26, 80, 52, 16);
        pen.Box(-40, -26, 0, 80, 52, 14, Blue, Sky.Light(0.4));
        using (pen.At(0, -14, turn: rock))
        {
            pen.Solid("M-38 0Q-40 -26 -24 -30L-10 -44H16L28 -30Q40 -26 38 0Z", Lime, 4, inside: () =>
            {
                pen.Fill("M-8 -40H14L22 -30H-16Z", Sky.Light(0.4));
                pen.Fill(Circle(26, -16, 5), Yellow);
            });
            pen.Solid(Circle(-22, 0, 8) + Circle(22, 0, 8), Inky, 2);
        }
    });

    /// <summary>A stand of leaflets of the week's offers.</summary>
    public static Drawing Leaflets => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-60", Steel.Shade(0.2), 3);
        foreach (var (y, hue) in new[] { (-62.0, Orange), (-44.0, Lime), (-26.0, Sky) })
            pen.Flat(Rounded(-12, y, 24, 16, 2), hue, 1.2, inside: () => pen.Fill(Rectangle(-9, y + 4, 12, 3), White));
    });

    /// <summary>A net of oranges.</summary>
    public static Drawing OrangeNet => new(pen =>
    {
        pen.Shadow(16);
        foreach (var (x, y) in new Spot[] { (-8, -10), (8, -10), (0, -20), (-6, -28), (6, -28) })
            pen.Solid(Circle(x, y, 8), Orange, 1.6, 1);
        pen.Line("M-16 -6L6 -36M-4 -4L14 -30M-14 -28L14 -6", Red.Alpha(0.8), 1.2);
        pen.Tube("M0 -34v-8", Red, 2);
    });

    /// <summary>A six-pack of cans in their rings.</summary>
    public static Drawing Cans(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-20, -14, 40, 28, 8);
        foreach (var (x, y) in new Spot[] { (-12, -7), (0, -7), (12, -7), (-12, 7), (0, 7), (12, 7) })
        {
            var at = Iso.At(x, y);
            pen.Cylinder(at.X, at.Y, 6, 20, hue, top: Steel.Light(0.5), inside: () => pen.Fill(Rectangle(-6, -12, 12, 4), White));
        }
    });
}
