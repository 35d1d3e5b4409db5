namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The goods that line the shelf edges, each on its feet and no taller than the gap between two shelves: families that look
/// alike from a step away, so that a find stands among its cousins.
/// </summary>
public static class Shelfware
{
    /// <summary>A squeezy bottle of sauce, standing on its cap.</summary>
    public static Drawing Squeezy(Hue sauce) => new(pen =>
    {
        pen.Shadow(9);
        pen.Flat(Rounded(-5, -6, 10, 6, 2), White, 1.2);
        pen.Solid("M-8 -6Q-10 -30 -5 -38H5Q10 -30 8 -6Z", sauce, 2.5, inside: () => pen.Fill(Rectangle(-10, -26, 20, 8), White.Alpha(0.8)));
    });

    /// <summary>A tall jar of pasta sauce.</summary>
    public static Drawing SauceJar => new(pen =>
    {
        pen.Shadow(9);
        pen.Cylinder(0, 0, 8, 28, Red.Shade(0.15), top: Red, inside: () => pen.Fill(Rectangle(-8, -20, 16, 10), Cream));
        pen.Cylinder(0, -28, 7, 4, Gold, top: Gold.Light(0.4));
    });

    /// <summary>A squat jar of olives.</summary>
    public static Drawing Olives => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 10, 18, Glass.Mix(Green, 0.5), top: Green, inside: () =>
        {
            foreach (var (x, y) in new Spot[] { (-5, -6), (2, -9), (6, -4), (-2, -13) })
                pen.Fill(Circle(x, y, 2.6), Pine);
        });
        pen.Cylinder(0, -18, 10, 4, Green.Shade(0.3));
    });

    /// <summary>A tub of peanut butter.</summary>
    public static Drawing NutButter => new(pen =>
    {
        pen.Shadow(11);
        pen.Cylinder(0, 0, 11, 20, Ochre.Light(0.1), top: Wood, inside: () => pen.Fill(Circle(0, -10, 5), Red));
        pen.Cylinder(0, -20, 11, 5, Red, top: Red.Light(0.3));
    });

    /// <summary>A wine bottle.</summary>
    public static Drawing Wine(Hue glass) => new(pen =>
    {
        pen.Shadow(8);
        pen.Solid("M-7 0V-26Q-7 -32 -2.5 -36V-46H2.5V-36Q7 -32 7 -26Z", glass, 2.5, inside: () =>
            pen.Fill(Rectangle(-7, -20, 14, 9), Cream));
        pen.Fill(Rectangle(-3, -48, 6, 5), Red.Shade(0.2));
    });

    /// <summary>A swing-top bottle of lemonade.</summary>
    public static Drawing SwingTop => new(pen =>
    {
        pen.Shadow(8);
        pen.Solid("M-7 0V-22Q-7 -30 -3 -34V-40H3V-34Q7 -30 7 -22Z", Glass.Mix(Yellow, 0.4), 2.5, inside: () =>
            pen.Fill(Circle(0, -14, 5), Yellow));
        pen.Line("M-4 -42l8 -3", Steel, 1.6);
        pen.Fill(Circle(4, -45, 2.2), Red);
    });

    /// <summary>A flat tin of sardines, on its side.</summary>
    public static Drawing Sardines => new(pen =>
    {
        pen.BoxShadow(-14, -8, 28, 16, 5);
        pen.Box(-14, -8, 0, 28, 16, 6, Sky.Shade(0.1), Steel.Light(0.4));
        using (pen.OnLeftWall(-14, 8, 0))
            pen.Fill(Oval(14, -3, 7, 2), Steel);
        var ring = Iso.At(10, 0, 6);
        pen.Line(Circle(ring.X, ring.Y, 2.6), Steel.Shade(0.4), 1);
    });

    /// <summary>A roll of biscuits in its wrapper.</summary>
    public static Drawing BiscuitRoll(Hue wrap) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-18, -6, 36, 12, 6)));
        pen.Solid(Rounded(-18, -14, 36, 14, 7), wrap, 2, inside: () => pen.Fill(Rectangle(-6, -14, 12, 14), Cream));
        pen.Line("M-18 -10v6M18 -10v6", wrap.Shade(0.3), 1.2);
    });

    /// <summary>A chocolate bar, leant up.</summary>
    public static Drawing Chocolate(Hue wrap) => new(pen =>
    {
        pen.BoxShadow(-10, -3, 20, 6, 4);
        pen.Box(-10, -3, 0, 20, 6, 30, wrap, Gold);
        using (pen.OnLeftWall(-10, 3, 0))
            pen.Fill(Rectangle(2, -22, 16, 6), Gold.Light(0.3));
    });

    /// <summary>A box of cereal bars, wide and low.</summary>
    public static Drawing BarBox => new(pen =>
    {
        pen.BoxShadow(-18, -6, 36, 12, 6);
        pen.Box(-18, -6, 0, 36, 12, 16, Lime, Cream);
        using (pen.OnLeftWall(-18, 6, 0))
        {
            pen.Fill(Rounded(6, -11, 20, 5, 2.5), Wood);
            pen.Fill(Circle(30, -8, 3), Red);
        }
    });

    /// <summary>A pot of instant noodles.</summary>
    public static Drawing NoodleCup => new(pen =>
    {
        pen.Shadow(9);
        pen.Cylinder(0, 0, 8, 22, White, topRadius: 11, top: Steel.Light(0.5), inside: () =>
            pen.Fill(Rectangle(-10, -16, 20, 6), Orange));
    });

    /// <summary>A carton of soup.</summary>
    public static Drawing SoupCarton => new(pen =>
    {
        pen.BoxShadow(-8, -6, 16, 12, 5);
        pen.Box(-8, -6, 0, 16, 12, 32, Orange.Light(0.2), Orange);
        using (pen.OnLeftWall(-8, 6, 0))
            pen.Fill(Oval(8, -14, 5, 4), Red.Light(0.2));
        var spout = Iso.At(-2, 0, 32);
        pen.Fill(Circle(spout.X, spout.Y, 2.6), White);
    });

    /// <summary>A little jar of baby food.</summary>
    public static Drawing BabyJar => new(pen =>
    {
        pen.Shadow(7);
        pen.Cylinder(0, 0, 7, 14, Glass.Mix(Orange, 0.5), top: Orange, inside: () => pen.Fill(Circle(0, -7, 3), Sky));
        pen.Cylinder(0, -14, 7, 4, Sky, top: Sky.Light(0.4));
    });

    /// <summary>A short, wide tin of cat food with its ring pull.</summary>
    public static Drawing CatTin => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 10, 10, Purple.Light(0.2), top: Steel.Light(0.5), inside: () => pen.Fill(Circle(-2, -5, 3), White));
        pen.Line(Oval(3, -11, 3, 1.6), Steel.Shade(0.3), 1);
    });

    /// <summary>A bottle of shampoo, its cap to one side.</summary>
    public static Drawing Shampoo(Hue hue) => new(pen =>
    {
        pen.Shadow(9);
        pen.Solid("M-9 0Q-10 -24 -7 -34H7Q10 -24 9 0Z", hue, 2.5, inside: () => pen.Fill(Oval(0, -16, 5, 7), White.Alpha(0.8)));
        pen.Flat(Rounded(-7, -40, 14, 6, 2), White, 1.2);
    });

    /// <summary>A trigger spray of cleaner.</summary>
    public static Drawing Spray => new(pen =>
    {
        pen.Shadow(9);
        pen.Solid("M-8 0V-24Q-8 -30 -3 -30H3Q8 -30 8 -24V0Z", Mint, 2.5, inside: () => pen.Fill(Rectangle(-8, -18, 16, 8), White));
        pen.Flat("M-4 -30V-38H8L10 -34H4V-30Z", Navy, 1.2);
        pen.Tube("M-2 -32q-3 4 -1 7", Navy, 1.6, 0.8);
    });

    /// <summary>A box of tissues, one pulled up.</summary>
    public static Drawing Tissues => new(pen =>
    {
        pen.BoxShadow(-14, -10, 28, 20, 6);
        pen.Box(-14, -10, 0, 28, 20, 12, Lilac, Lilac.Light(0.4));
        var slot = Iso.At(0, 0, 12);
        pen.Flat($"M{slot.X - 5} {slot.Y}q5 -10 10 0Z", White, 1);
    });

    /// <summary>A twin pack of kitchen roll.</summary>
    public static Drawing KitchenRoll => new(pen =>
    {
        pen.Shadow(14);
        foreach (var x in new[] { -7.0, 7 })
            pen.Cylinder(x, 0, 7, 30, White, top: Cream);
        pen.Fill(Rectangle(-15, -20, 30, 7), Green.Alpha(0.7));
    });

    /// <summary>A light bulb in its box.</summary>
    public static Drawing BulbBox => new(pen =>
    {
        pen.BoxShadow(-7, -7, 14, 14, 5);
        pen.Box(-7, -7, 0, 14, 14, 24, Yellow, Yellow.Light(0.4));
        using (pen.OnLeftWall(-7, 7, 0))
            pen.Fill(Circle(7, -14, 4), White);
    });

    /// <summary>Batteries on a card.</summary>
    public static Drawing Batteries => new(pen =>
    {
        pen.Shadow(8);
        pen.Flat(Rounded(-10, -30, 20, 30, 2), Navy, 1.2);
        foreach (var x in new[] { -6.0, -1, 4 })
            pen.Flat(Rounded(x, -24, 4, 16, 1.5), Gold, 0.8);
        pen.Fill(Circle(0, -27, 1.6), White);
    });

    /// <summary>A bag of sugar, square shouldered.</summary>
    public static Drawing Sugar => new(pen =>
    {
        pen.BoxShadow(-8, -6, 16, 12, 5);
        pen.Box(-8, -6, 0, 16, 12, 26, White, Sky.Light(0.6));
        using (pen.OnLeftWall(-8, 6, 0))
            pen.Fill(Rectangle(0, -16, 16, 6), Sky);
    });

    /// <summary>A tall drum of salt with its spout.</summary>
    public static Drawing Salt => new(pen =>
    {
        pen.Shadow(8);
        pen.Cylinder(0, 0, 7, 26, Blue, top: White, inside: () => pen.Fill(Rectangle(-7, -18, 14, 6), White));
        pen.Fill(Rectangle(2, -28, 4, 2), Steel);
    });

    /// <summary>A little rack of spice jars.</summary>
    public static Drawing SpiceRack => new(pen =>
    {
        pen.BoxShadow(-18, -5, 36, 10, 5);
        pen.Box(-18, -5, 0, 36, 10, 4, Wood);
        Hue[] spices = [Red, Ochre, Green, Orange];
        foreach (var (hue, index) in spices.Select((hue, index) => (hue, index)))
        {
            var at = Iso.At(-13 + index * 9, 0, 4);
            pen.Cylinder(at.X, at.Y, 4, 12, Glass.Mix(hue, 0.6), top: Inky);
        }
    });

    /// <summary>A bottle of vinegar, long necked.</summary>
    public static Drawing Vinegar => new(pen =>
    {
        pen.Shadow(7);
        pen.Solid("M-6 0V-18Q-6 -24 -2 -28V-42H2V-28Q6 -24 6 -18Z", Glass.Mix(Brown, 0.5), 2, inside: () =>
            pen.Fill(Rectangle(-6, -14, 12, 6), White));
        pen.Fill(Rectangle(-2.5, -45, 5, 4), Inky);
    });

    /// <summary>A bag of ground coffee with its valve.</summary>
    public static Drawing CoffeeBag => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-10 0V-28L-8 -34H8L10 -28V0Z", Brown.Shade(0.3), 2.5, inside: () =>
        {
            pen.Fill(Rectangle(-10, -20, 20, 8), Gold);
            pen.Fill(Circle(0, -27, 2), Inky);
        });
        pen.Line("M-8 -34H8", Gold, 1.4);
    });

    /// <summary>A bag of pretzels, crimped at the top.</summary>
    public static Drawing Pretzels => new(pen =>
    {
        pen.Shadow(11);
        pen.Solid("M-11 0Q-13 -16 -10 -30H10Q13 -16 11 0Z", Navy.Light(0.2), 2.5, inside: () =>
            pen.Line("M-5 -12q5 -8 5 0q0 -8 5 0q-5 6 -5 0q0 6 -5 0", Wood, 2.2));
        pen.Line("M-10 -30l2.5 -3l2.5 3l2.5 -3l2.5 3l2.5 -3l2.5 3l2.5 -3l2.5 3", Navy, 1.2);
    });

    /// <summary>A bag of popcorn, striped.</summary>
    public static Drawing Popcorn => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-9 0L-11 -26H11L9 0Z", White, 2.5, inside: () => pen.Line("M-6 0V-26M0 0V-26M6 0V-26", Red, 3));
        foreach (var (x, y) in new Spot[] { (-7, -28), (-1, -31), (5, -28), (2, -34) })
            pen.Solid(Circle(x, y, 3.4), Cream, 1, 0.8);
    });

    /// <summary>A tub of ice cream.</summary>
    public static Drawing IceCreamTub => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 12, 16, Pink.Light(0.4), topRadius: 13, top: Brown, inside: () => pen.Fill(Circle(0, -8, 4), Red));
    });

    /// <summary>A frozen pizza in its flat box.</summary>
    public static Drawing PizzaBox => new(pen =>
    {
        pen.BoxShadow(-18, -18, 36, 36, 6);
        pen.Box(-18, -18, 0, 36, 36, 5, Red.Light(0.1), White);
        var top = Iso.At(0, 0, 5);
        pen.Fill(Oval(top.X, top.Y, 14, 7), Gold);
        foreach (var (x, y) in new Spot[] { (-5, -1), (4, 1), (0, -3), (6, -2) })
            pen.Fill(Circle(top.X + x, top.Y + y, 1.8), Red);
    });

    /// <summary>A pack of butter.</summary>
    public static Drawing Butter => new(pen =>
    {
        pen.BoxShadow(-12, -6, 24, 12, 5);
        pen.Box(-12, -6, 0, 24, 12, 9, Gold.Light(0.4), Gold.Light(0.2));
        using (pen.OnLeftWall(-12, 6, 0))
            pen.Fill(Rectangle(4, -7, 16, 4), Green);
    });

    /// <summary>A cured sausage.</summary>
    public static Drawing Salami => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-18, -5, 36, 10, 5)));
        pen.Tube("M-16 -5Q0 -11 16 -5", Red.Shade(0.35), 8);
        pen.Fill(Circle(-3, -9, 1) + Circle(5, -8, 1) + Circle(-10, -7, 1), White.Alpha(0.7));
        pen.Line("M16 -5q4 -2 4 -7", Cream, 1.2);
    });

    /// <summary>A tray of sliced ham under film.</summary>
    public static Drawing HamTray => new(pen =>
    {
        pen.BoxShadow(-14, -10, 28, 20, 5);
        pen.Box(-14, -10, 0, 28, 20, 4, Steel.Light(0.6), White);
        var top = Iso.At(0, 0, 4);
        pen.Fill(Oval(top.X - 3, top.Y, 10, 5) + Oval(top.X + 4, top.Y - 1, 10, 5), Pink);
        pen.Shine($"M{top.X - 10} {top.Y - 2}l8 -4", 1.4, 0.7);
    });

    /// <summary>A bag of bread rolls.</summary>
    public static Drawing Rolls => new(pen =>
    {
        pen.Shadow(14);
        foreach (var (x, y) in new Spot[] { (-8, -6), (6, -6), (-1, -14) })
            pen.Solid(Oval(x, y, 8, 6), Ochre.Light(0.2), 1.6, 1);
        pen.Fill(Rounded(-17, -22, 34, 22, 6), Glass.Alpha(0.35));
        pen.Fill(Rectangle(-4, -24, 8, 3), Red);
    });
}
