using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The mall's fixtures: machines, rides, stands and the little things of its floors.</summary>
public static class Furnishings
{
    /// <summary>A coin-operated ride for small children: a teal car on a pink base.</summary>
    public static Drawing KiddieRide => new(pen =>
    {
        pen.Shadow(36, 6);
        pen.Box(-30, -22, 0, 60, 44, 14, Pink);
        pen.Solid("M-34 -20Q-36 -50 -14 -52L4 -68Q20 -70 26 -52Q38 -48 36 -20Z", Teal, 4, inside: () =>
            pen.Fill("M-6 -62L6 -62L12 -52H-10Z", Glass));
        pen.Solid(Circle(-20, -18, 8) + Circle(22, -18, 8), Inky, 2);
        pen.Flat(Circle(-20, -18, 3.5) + Circle(22, -18, 3.5), Gold, 1);
        pen.Solid(Circle(30, -42, 4), Yellow, 1, 1.2);
        pen.Tube("M-2 -56q4 -10 12 -8", Inky, 2.4, 1);
    });

    /// <summary>A drinks machine, facing the lower left, from the foot of its left corner.</summary>
    public static Drawing VendingMachine(Hue hue) => new(pen =>
    {
        pen.BoxShadow(0, -40, 60, 40, 20);
        pen.Box(0, -40, 0, 60, 40, 130, hue);
        using (pen.OnLeftWall())
        {
            pen.Flat(Rectangle(6, -122, 34, 86), Navy, 1.2, Wash.Down(0x9FDDF5, 0x5D9FD6), () =>
            {
                Hue[] cans = [Red, Yellow, Lime, Pink];
                for (var shelf = 0; shelf < 4; shelf++)
                    pen.Fill(Repeat(Rounded(9, -116 + shelf * 21, 6, 14, 2), 4, 8), cans[shelf]);
            });
            pen.Flat(Rectangle(44, -100, 10, 26), Steel, 1.2);
            pen.Fill(Rectangle(8, -28, 30, 12), Inky.Alpha(0.6));
        }
    });

    /// <summary>A photo booth with its curtain half drawn, from the foot of its left corner.</summary>
    public static Drawing PhotoBooth => new(pen =>
    {
        pen.BoxShadow(0, -70, 80, 70, 24);
        pen.Box(0, -70, 0, 80, 70, 170, Teal);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(8, -150, 64, 150), Navy.Shade(0.3));
            pen.Flat("M8 -150H52Q56 -80 50 0H8Z", Red, 1.4, inside: () =>
                pen.Line("M18 -148V0M28 -148V0M38 -148V0", Red.Shade(0.35), 2));
            pen.Fill(Repeat(Rounded(60, -140, 8, 10, 2), 1, 0) + Repeat(Rounded(60, -126, 8, 10, 2), 1, 0), White);
        }

        pen.Box(-4, -74, 170, 88, 78, 10, Pink, Pink.Light(0.4));
        using (pen.OnLeftWall(0, 4, 170))
            pen.Draw(Emblems.Star(Gold), 40, -4, 0.8);
    });

    /// <summary>A cash machine in a pillar, facing the lower left.</summary>
    public static Drawing CashMachine => new(pen =>
    {
        pen.BoxShadow(0, -44, 56, 44, 20);
        pen.Box(0, -44, 0, 56, 44, 150, Cream);
        using (pen.OnLeftWall())
        {
            pen.Flat(Rounded(8, -118, 40, 60, 4), Teal, 1.4, inside: () =>
            {
                pen.Fill(Rectangle(14, -112, 28, 18), Glass);
                pen.Fill(Repeat(Repeat(Rounded(16, -88, 6, 5, 1), 3, 8), 1, 0) + Repeat(Rounded(16, -80, 6, 5, 1), 3, 8), White);
            });
            pen.Draw(Emblems.Disc(Gold, Emblems.Star(Gold)), 28, -134, 0.5);
        }
    });

    /// <summary>A board that shows the mall's floors as coloured bands, on two feet.</summary>
    public static Drawing FloorPlan => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-20 0V-40M20 0V-40", Gold, 3);
        pen.Flat(Rounded(-30, -140, 60, 100, 6), White, 2, inside: () =>
        {
            Hue[] floors = [Pink, Teal, Gold];
            for (var floor = 0; floor < 3; floor++)
            {
                pen.Fill(Rounded(-24, -132 + floor * 30, 48, 24, 3), floors[floor].Light(0.3));
                pen.Fill(Repeat(Rectangle(-20, -126 + floor * 30, 8, 10), 4, 11), floors[floor]);
            }
        });
        pen.Flat(Circle(14, -48, 6), Red, 1.2);
    });

    /// <summary>A drinking fountain on a post.</summary>
    public static Drawing DrinkingFountain => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 8, 50, Steel);
        pen.Flat(Oval(0, -54, 18, 8), Steel.Light(0.2), 1.4, inside: () => pen.Fill(Oval(0, -54, 12, 5), Water));
        pen.Line("M2 -56q4 -10 10 -4", White, 2);
    });

    /// <summary>A stand of umbrellas for sale, in a tall round tub.</summary>
    public static Drawing UmbrellaStand => new(pen =>
    {
        pen.Shadow(18);
        Hue[] hues = [Red, Gold, Purple, Pink];
        foreach (var (i, hue) in hues.Index())
        {
            using (pen.At(-8 + i * 6, -30, turn: -14 + i * 9))
            {
                pen.Tube("M0 0V-40", Brown, 2.4, 1);
                pen.Solid("M-7 -20Q0 -62 7 -20Z", hue, 2, 1.3);
            }
        }

        pen.Cylinder(0, 0, 16, 34, Navy, top: Navy.Shade(0.5));
    });

    /// <summary>A basket of the mall's own, with two handles.</summary>
    public static Drawing Basket(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-14 -22Q-8 -44 0 -24M14 -22Q8 -44 0 -24", Inky, 2.6);
        pen.Solid("M-22 -22H22L17 0H-17Z", hue, 2.5, inside: () =>
            pen.Line("M-20 -16H20M-19 -10H19M-18 -4H18", White.Alpha(0.5), 1.6));
    });

    /// <summary>A tall vase of flowers on a round table.</summary>
    public static Drawing Vase(Hue flowers) => new(pen =>
    {
        pen.Shadow(26, 4);
        pen.Tube("M-14 0V-40M14 0V-40M0 4V-40", Gold, 3);
        pen.Flat(Oval(0, -42, 30, 13), Cream, 1.6, inside: () => pen.Fill(Oval(0, -40, 30, 13), Cream.Shade(0.2)));
        pen.Flat(Oval(0, -45, 30, 13), White, 1.4);
        pen.Solid("M-8 -46Q-14 -70 -6 -84H6Q14 -70 8 -46Z", Teal, 2.5);
        pen.Foliage(0, -100, 24, 18, Green, 3);
        foreach (var (x, y) in new Spot[] { (-14, -104), (0, -116), (14, -102), (-4, -96), (10, -112) })
            pen.Flat(Circle(x, y, 5), flowers, 1.1);
    });

    /// <summary>A queue's ticket machine, red, with its number board above.</summary>
    public static Drawing NumberBoard => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-130", Steel, 3.4);
        pen.Flat(Rounded(-26, -170, 52, 34, 6), Navy, 2, inside: () =>
            pen.Fill(Repeat(Rounded(-18, -162, 10, 18, 2), 3, 13), Red.Light(0.4)));
        pen.Solid(Rounded(-10, -76, 20, 24, 4), Red, 2);
        pen.Fill(Rectangle(-6, -60, 12, 3), White);
    });

    /// <summary>A round clock on a tall post.</summary>
    public static Drawing ClockPost => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 6, Gold);
        pen.Tube("M0 -6V-160", Teal, 6);
        pen.Solid(Circle(0, -184, 24), Gold, 3);
        pen.Flat(Circle(0, -184, 18), White, 1.2, inside: () => pen.Line("M0 -196V-184L9 -180", Inky, 2.4));
    });

    /// <summary>A pink and teal bin for what can be used again.</summary>
    public static Drawing RecyclingBins => new(pen =>
    {
        pen.BoxShadow(-30, -14, 64, 28, 12);
        foreach (var (i, hue) in new[] { Teal, Pink, Gold }.Index())
        {
            pen.Box(-30 + i * 21, -14, 0, 20, 28, 46, hue);
            pen.Box(-31 + i * 21, -15, 46, 22, 30, 5, hue.Light(0.2));
        }
    });

    /// <summary>A soft round seat with buttons, a pouf.</summary>
    public static Drawing Pouf(Hue hue) => new(pen =>
    {
        pen.Shadow(28);
        pen.Cylinder(0, 0, 26, 26, hue, top: hue.Light(0.4));
        pen.Fill(Circle(0, -26, 2.6) + Circle(-12, -27, 2) + Circle(12, -25, 2), hue.Shade(0.4));
    });

    /// <summary>A window in the floor's guard rail, a glass panel with a gold cap, along x.</summary>
    public static Drawing GlassRail(double length) => new(pen =>
    {
        var panel = Iso.Face((0, 0, 0), (length, 0, 0), (length, 0, 50), (0, 0, 50));
        pen.Fill(panel, Wash.Down(Glass.Alpha(0.45), Glass.Alpha(0.2)));
        pen.Line(panel, White.Alpha(0.6), 1.4);
        for (var post = 0.0; post <= length; post += 80)
            pen.Tube(Iso.Edge((post, 0, 0), (post, 0, 50)), Gold, 3, 1);
        pen.Tube(Iso.Edge((0, 0, 52), (length, 0, 52)), Gold, 5);
    });

    /// <summary>A hanging banner of the mall's colours, on a cord.</summary>
    public static Drawing Pennants(int count) => new(pen =>
    {
        Hue[] hues = [Pink, Teal, Gold, Purple];
        pen.Line($"M0 0Q{count * 14} 20 {count * 28} 0", Inky.Alpha(0.6), 1.4);
        for (var flag = 0; flag < count; flag++)
        {
            var x = flag * 28 + 6;
            var sag = 20 * Math.Sin(Math.PI * (x + 8) / (count * 28)) * 0.9;
            pen.Flat($"M{x} {sag}h16l-8 18Z", hues[flag % 4], 1.1);
        }
    });
}
