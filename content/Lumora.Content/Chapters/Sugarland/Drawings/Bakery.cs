using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The baker's yard: the great cake being iced, its ladder, the ovens and the tables set out to cool.</summary>
public static class Bakery
{
    /// <summary>A cake of three tiers, taller than a man, on its board.</summary>
    public static Drawing GiantCake => new(pen =>
    {
        pen.Shadow(Oval(20, 4, 150, 52));
        pen.Flat(Oval(0, 0, 140, 50), White, 1.6, Wash.Down(Steel.Light(0.5), Steel));
        Tier(pen, 0, 120, 80, Cream, Pink);
        Tier(pen, -80, 90, 70, Pink, White);
        Tier(pen, -150, 60, 60, Mint, Pink);
        foreach (var (x, y) in new[] { (-34, -224), (0, -232), (34, -224) })
        {
            pen.Solid(Rounded(x - 4, y - 30, 8, 30, 3), Yellow, 1.5, 1.2);
            pen.Solid("M0 -14c4 5 5 8 0 12c-5 -4 -4 -7 0 -12Z".Moved(x, y - 30), Orange, 1, 1);
        }

        foreach (var x in new[] { -80, -30, 30, 80 })
            pen.Solid(Circle(x, -86 + Math.Abs(x) * 0.12, 8), Red, 2, 1.2);
    });

    private static Shape Moved(this string path, double x, double y) => ((Shape)path).Moved(x, y);

    private static void Tier(Pen pen, double bottom, double radius, double height, Hue sponge, Hue icing)
    {
        var top = bottom - height;
        pen.Flat($"M{-radius} {top}V{bottom}A{radius} {radius * 0.36} 0 0 0 {radius} {bottom}V{top}Z", sponge, 1.7,
            Wash.Across(sponge.Light(0.3), sponge, sponge.Shade(0.3)));
        pen.Flat(Oval(0, top, radius, radius * 0.36), icing.Light(0.2), 1.7);
        var drips = $"M{-radius} {top}";
        var dice = new Dice((int)radius);
        for (var angle = 180.0; angle >= 0; angle -= 15)
        {
            var at = Spot.Around(angle, radius, radius * 0.36) + (0, top);
            drips += $"L{at.X} {at.Y + dice.Between(6, 18)}L{at.X + 4} {at.Y + 2}";
        }

        pen.Flat(Oval(0, top, radius, radius * 0.36) | (Shape)(drips + $"L{radius} {top}Z"), icing, 1.4);
        pen.Line($"M{-radius + 6} {bottom - 6}A{radius} {radius * 0.36} 0 0 0 {radius - 6} {bottom - 6}", White, 4);
        pen.Dashes($"M{-radius + 6} {bottom - 6}A{radius} {radius * 0.36} 0 0 0 {radius - 6} {bottom - 6}", icing.Shade(0.2), 4, 4, 10);
    }

    /// <summary>A step ladder, seen from its side, as tall as a cake.</summary>
    public static Drawing Ladder => new(pen =>
    {
        pen.Shadow(30, 10);
        pen.Tube("M-30 0L-6 -190M30 0L6 -190", Wood, 7);
        pen.Tube("M-30 0L-44 -10", Wood.Shade(0.3), 5);
        foreach (var rung in new[] { -36, -76, -116, -156 })
            pen.Tube($"M{-26 - rung * 0.127} {rung}H{26 + rung * 0.127}", Wood.Light(0.2), 5, 1.3);
        pen.Solid(Rounded(-14, -198, 28, 10, 3), Wood, 2, 1.3);
    });

    /// <summary>An oven of iced brick with a round door, warm inside.</summary>
    public static Drawing Oven => new(pen =>
    {
        pen.BoxShadow(-110, -90, 110, 90, 24);
        pen.Box(-110, -90, 0, 110, 90, 100, 0xF2B8A0);
        using (pen.OnLeftWall(-110, 0))
        {
            pen.Bricks(110, 100, 0xF2B8A0, 5);
            pen.Flat(Arch(25, -14, 60, 56), 0x6E3D28, 1.7, Wash.Down(Orange, Red.Shade(0.3)));
            pen.Line("M25 -14h60", White, 4);
        }

        pen.Box(-80, -60, 100, 30, 30, 60, 0xF2B8A0);
        pen.Flat(Puff(Iso.At(-65, -45, 168).X, Iso.At(-65, -45, 168).Y, 18, 8, 5), White.Alpha(0.85), 1.2);
    });

    /// <summary>A table with a cloth, and sweets cooling on it.</summary>
    public static Drawing CoolingTable(Hue cloth, int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(-120, -50, 120, 50, 20);
        foreach (var (x, y) in new[] { (-116, -4), (-4, -4), (-116, -46), (-4, -46) })
            pen.Box(x, y, 0, 4, 4, 56, Wood);
        pen.Box(-120, -50, 56, 120, 50, 6, cloth, cloth.Light(0.3));
        using (pen.OnLeftWall(-120, 0, 56))
            pen.Fill("M0 0v14q10 6 20 0q10 6 20 0q10 6 20 0q10 6 20 0q10 6 20 0q10 6 20 0V0Z", cloth);
        foreach (var (x, y) in new[] { (-96, -24), (-60, -30), (-28, -22) })
        {
            var at = Iso.At(x, y, 62);
            pen.Flat(Oval(at.X, at.Y, 16, 7), White, 1.2);
            pen.Solid(Oval(at.X, at.Y - 6, 12, 7), dice.Pick(Pink, Mint, Wood, Lilac, Yellow), 2, 1.2);
        }
    });

    /// <summary>A sack of sugar, tied at the neck.</summary>
    public static Drawing SugarSack => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-22 0C-28 -20 -22 -40 -10 -46L-14 -56H14L10 -46C22 -40 28 -20 22 0Z", Cream, 4, inside: () =>
            pen.Solid(Heart(0, -22, 8), Pink, 1, 1));
        pen.Tube("M-12 -47h24", Pink, 3, 1);
    });

    /// <summary>A cake on a stand of glass.</summary>
    public static Drawing CakeStand(Hue icing) => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 0V-20", Glass, 5, 1.2);
        pen.Flat(Oval(0, -20, 24, 7), Glass.Light(0.5), 1.3);
        pen.Flat("M-18 -22V-38A18 6 0 0 1 18 -38V-22A18 6 0 0 1 -18 -22Z", Cream, 1.4);
        pen.Flat(Oval(0, -38, 18, 6), icing, 1.3);
        pen.Solid(Circle(0, -44, 4), Red, 1.5, 1);
    });

    /// <summary>A handcart heaped with sweets, its handle to the lower left.</summary>
    public static Drawing SweetCart(Hue paint) => new(pen =>
    {
        pen.Shadow(50, 10);
        pen.Tube("M-60 -40L-92 -20", Wood.Shade(0.2), 5);
        pen.Box(-50, -40, 16, 100, 50, 40, paint);
        using (pen.OnLeftWall(-50, 10, 16))
            pen.Line("M6 -20H94", White, 4);
        var dice = new Dice(9);
        foreach (var (x, y) in new[] { (-40, -24), (-20, -30), (0, -22), (20, -32), (40, -24), (-30, -10), (10, -8), (30, -12) })
        {
            var at = Iso.At(x, y - 10, 60);
            pen.Solid(Circle(at.X, at.Y, 10), dice.Pick(Red, Yellow, Lime, Pink, Purple, Orange), 2, 1.2);
        }

        pen.Draw(Furniture.Wheel(18, paint), Iso.At(-20, 14).X, Iso.At(-20, 14).Y + 4);
        pen.Draw(Furniture.Wheel(18, paint), Iso.At(50, 14).X, Iso.At(50, 14).Y + 4);
    });

    /// <summary>The baker's sign, a cake painted on a board that hangs from a bracket.</summary>
    public static Drawing CakeSign => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-150H44", Wood.Shade(0.2), 5, 1.2);
        pen.Line("M14 -150v14M40 -150v14", Cream.Shade(0.3), 1.2);
        pen.Solid(Rounded(6, -136, 44, 40, 8), Cream, 2, inside: () =>
        {
            pen.Flat(Rounded(14, -116, 28, 14, 3), Pink, 1);
            pen.Flat(Rounded(18, -126, 20, 10, 3), White, 1);
            pen.Solid(Circle(28, -130, 3), Red, 1, 1);
        });
    });
}
