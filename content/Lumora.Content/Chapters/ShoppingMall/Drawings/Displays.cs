using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>Stands of goods, each full of things that look a little like what is hidden among them.</summary>
public static class Displays
{
    private static readonly Hue[] s_bright = [Pink, Teal, Gold, Purple, Coral, Mint];

    /// <summary>A glass counter of jewellery on cushions, from the foot of its left corner.</summary>
    public static Drawing JewelleryCase => new(pen =>
    {
        pen.BoxShadow(0, -50, 140, 50, 18);
        pen.Box(0, -50, 0, 140, 50, 56, Navy.Light(0.3));
        pen.Box(0, -50, 56, 140, 50, 6, Purple.Shade(0.2), Purple);
        for (var cushion = 0; cushion < 4; cushion++)
        {
            var at = Iso.At(18 + cushion * 32, -25, 62);
            pen.Flat(Oval(at.X, at.Y, 12, 6), Pink.Light(0.3), 1.1);
            pen.Line($"M{at.X - 8} {at.Y - 2}q8 8 16 0", cushion % 2 == 0 ? Gold : White, 2);
            pen.Fill(Circle(at.X, at.Y + 3, 2.4), s_bright[cushion]);
        }

        pen.Fill(Iso.Face((0, 0, 62), (140, 0, 62), (140, 0, 96), (0, 0, 96)), Glass.Alpha(0.3));
        pen.Tube(Iso.Edge((0, 0, 96), (140, 0, 96), (140, -50, 96)), Gold, 2.4, 1);
    });

    /// <summary>A round table of scent bottles under a mirror.</summary>
    public static Drawing PerfumeCounter => new(pen =>
    {
        pen.Shadow(40, 6);
        pen.Cylinder(0, 0, 44, 50, White, top: Pink.Light(0.5));
        foreach (var (i, (x, y)) in new Spot[] { (-26, -56), (-8, -60), (10, -58), (26, -54), (0, -50) }.Index())
        {
            var hue = s_bright[i];
            pen.Solid(Rounded(x - 6, y - 18, 12, 18, 4), hue.Light(0.3), 2, 1.2);
            pen.Flat(Rounded(x - 3, y - 24, 6, 6, 2), Gold, 1);
        }
    });

    /// <summary>A tiered stand of lipsticks.</summary>
    public static Drawing LipstickStand => new(pen =>
    {
        pen.Shadow(22);
        pen.Box(-24, -14, 0, 48, 28, 20, White);
        pen.Box(-18, -10, 20, 36, 20, 16, Pink.Light(0.4));
        foreach (var (i, x) in new double[] { -14, -6, 2, 10 }.Index())
        {
            var at = Iso.At(x, 4, 20);
            pen.Flat(Rounded(at.X - 3, at.Y - 12, 6, 12, 1), Gold, 1);
            pen.Flat($"M{at.X - 3} {at.Y - 12}v-6q3 -5 6 -2v8Z", i % 2 == 0 ? Coral : Purple, 1);
        }
    });

    /// <summary>Shelves of handbags on a wall that faces the lower left.</summary>
    public static Drawing BagShelf => new(pen =>
    {
        pen.BoxShadow(0, -30, 120, 30, 14);
        pen.Box(0, -30, 0, 120, 30, 130, Wood.Light(0.3));
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(4, -126, 112, 122), Cream);
            for (var shelf = 0; shelf < 2; shelf++)
            {
                pen.Fill(Rectangle(4, -66 + shelf * 58, 112, 5), Wood);
                for (var bag = 0; bag < 3; bag++)
                {
                    var x = 20 + bag * 36;
                    var y = -68 + shelf * 58;
                    pen.Tube($"M{x - 6} {y - 22}q6 -12 12 0", Inky, 1.6, 0.8);
                    pen.Flat($"M{x - 12} {y}L{x - 10} {y - 22}H{x + 10}L{x + 12} {y}Z", s_bright[(shelf * 3 + bag) % 6], 1.2);
                }
            }
        }
    });

    /// <summary>A spinning stand of sunglasses.</summary>
    public static Drawing GlassesStand => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 14, 4, Steel);
        pen.Tube("M0 -4V-120", Steel, 3);
        for (var row = 0; row < 4; row++)
        {
            var y = -50 - row * 20;
            pen.Tube($"M-16 {y}h32", Steel, 2, 0.8);
            foreach (var side in new[] { -1, 1 })
                pen.Flat(Rounded(side * 9 - 5, y + 2, 10, 7, 3), s_bright[(row + side + 2) % 6].Shade(0.3), 1);
        }
    });

    /// <summary>A wall of trainers, facing the lower left.</summary>
    public static Drawing ShoeWall => new(pen =>
    {
        pen.BoxShadow(0, -24, 140, 24, 12);
        pen.Box(0, -24, 0, 140, 24, 120, White);
        using (pen.OnLeftWall())
        {
            for (var shelf = 0; shelf < 3; shelf++)
            {
                pen.Fill(Rectangle(4, -34 - shelf * 34, 132, 4), Steel);
                for (var shoe = 0; shoe < 4; shoe++)
                    pen.Draw(Emblems.Shoe(s_bright[(shelf + shoe) % 6]), 20 + shoe * 33, -42 - shelf * 34, 0.8);
            }
        }
    });

    /// <summary>A stand of silk scarves on a rail.</summary>
    public static Drawing ScarfStand => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 0V-110M-20 -104h40", Gold, 3);
        for (var scarf = 0; scarf < 4; scarf++)
        {
            var x = -16 + scarf * 11;
            pen.Flat($"M{x - 4} -104h9q2 30 -3 56q-4 -26 -6 -56Z", s_bright[scarf + 1], 1.2);
        }
    });

    /// <summary>A case of watches on a stand.</summary>
    public static Drawing WatchCase => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M-12 0V-40M12 0V-40", Gold, 3);
        pen.Box(-26, -16, 40, 52, 32, 20, Navy);
        for (var watch = 0; watch < 3; watch++)
        {
            var at = Iso.At(-16 + watch * 16, 0, 60);
            pen.Flat(Circle(at.X, at.Y - 4, 5), Gold, 1, White);
        }

        pen.Fill(Iso.Face((-26, -16, 60), (26, -16, 60), (26, 16, 60), (-26, 16, 60)), Glass.Alpha(0.35));
    });

    /// <summary>A tree of headphones at the music shop's door.</summary>
    public static Drawing HeadphoneTree => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 14, 4, Inky);
        pen.Tube("M0 -4V-120M0 -60L-18 -72M0 -90L18 -102M0 -40L18 -50", Inky, 3);
        foreach (var (i, (x, y)) in new Spot[] { (-18, -72), (18, -102), (18, -50) }.Index())
            pen.Tube($"M{x - 9} {y + 10}q9 -22 18 0", s_bright[i + 2], 3, 1);
    });

    /// <summary>A glass stand of cakes on three tiers.</summary>
    public static Drawing CakeStand => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M0 0V-86", Gold, 2.6);
        for (var tier = 0; tier < 3; tier++)
        {
            var (y, radius) = (-10 - tier * 34, 26 - tier * 6);
            pen.Flat(Oval(0, y, radius, radius / 2.5), White, 1.2);
            for (var cake = -1; cake <= 1; cake += 2)
            {
                var x = cake * radius * 0.5;
                pen.Flat(Rounded(x - 6, y - 12, 12, 10, 3), Wood.Light(0.3), 1);
                pen.Flat(Oval(x, y - 13, 7, 4), s_bright[(tier + cake + 3) % 6], 1);
            }
        }
    });

    /// <summary>A tray of iced rings, as the bakery shows them.</summary>
    public static Drawing RingTray => new(pen =>
    {
        pen.Flat(Iso.Laid(Rounded(-40, -24, 80, 48, 6)), Cream, 1.6);
        for (var ring = 0; ring < 6; ring++)
        {
            var at = Iso.At(-26 + ring % 3 * 26, -10 + ring / 3 * 22);
            pen.Flat(Oval(at.X, at.Y - 4, 10, 6) - Oval(at.X, at.Y - 4, 3, 2), s_bright[ring].Light(0.2), 1);
        }
    });

    /// <summary>Shelves of boxed toys in the toy shop's colours, facing the lower left.</summary>
    public static Drawing ToyShelf => new(pen =>
    {
        pen.BoxShadow(0, -30, 120, 30, 14);
        pen.Box(0, -30, 0, 120, 30, 140, Red.Light(0.3));
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(4, -136, 112, 132), Cream);
            for (var shelf = 0; shelf < 3; shelf++)
            {
                pen.Fill(Rectangle(4, -48 - shelf * 44, 112, 4), Red);
                for (var box = 0; box < 4; box++)
                {
                    var x = 10 + box * 26;
                    var hue = s_bright[(shelf * 2 + box) % 6];
                    pen.Flat(Rectangle(x, -82 - shelf * 44 + 44, 22, 32), hue, 1.1, inside: () =>
                        pen.Fill(Rounded(x + 4, -76 - shelf * 44 + 44, 14, 12, 3), Glass));
                }
            }
        }
    });

    /// <summary>A paddling tub of floating toys.</summary>
    public static Drawing FloatTub => new(pen =>
    {
        pen.Shadow(40, 4);
        pen.Cylinder(0, 0, 40, 22, Teal, top: Water);
        foreach (var (i, (x, y)) in new Spot[] { (-18, -24), (6, -20), (20, -26), (-4, -28) }.Index())
        {
            pen.Flat(Oval(x, y, 8, 4) - Oval(x, y, 3, 1.5), s_bright[i], 1);
        }

        pen.Fill(Oval(-10, -22, 14, 3), White.Alpha(0.4));
    });

    /// <summary>A standing board that shows a film with pictures only.</summary>
    public static Drawing PosterStand(Hue hue, int story) => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-24 0L-12 -120M24 0L12 -120", Gold, 3);
        pen.Draw(Cinema.Poster(hue, story), -36, -20, 0.72);
    });

    /// <summary>The ticket booth of the cinema, with its round window.</summary>
    public static Drawing TicketBooth(Person seller) => new(pen =>
    {
        pen.BoxShadow(0, -60, 100, 60, 20);
        pen.Box(0, -60, 0, 100, 60, 130, Gold);
        using (pen.Clip(Iso.Face((20, 0, 60), (80, 0, 60), (80, 0, 120), (20, 0, 120))))
            pen.Draw(seller.Without(BodyParts.Legs), Iso.At(50, -10, 60 - 56 * 0.8), 0.8);
        using (pen.OnLeftWall())
        {
            pen.Line(Rounded(20, -120, 60, 60, 30), Gold.Shade(0.3), 4);
            pen.Fill(Rounded(20, -120, 60, 60, 30), Glass.Alpha(0.35));
            pen.Fill(Rectangle(0, -56, 100, 10), Red);
            pen.Fill(Repeat(Shapes.Star(16, -24, 6, 2.5), 4, 22), Red.Light(0.3));
        }

        pen.Box(-6, -66, 130, 112, 72, 12, Red, Red.Light(0.3));
    });

    /// <summary>A counter of sweets in jars, for the cinema's foyer, from the foot of its left corner.</summary>
    public static Drawing SweetCounter => new(pen =>
    {
        pen.BoxShadow(0, -50, 160, 50, 18);
        pen.Box(0, -50, 0, 160, 50, 64, Pink);
        using (pen.OnLeftWall())
            pen.Fill(Repeat(Circle(20, -32, 9), 6, 24), White.Alpha(0.5));
        pen.Box(-4, -54, 64, 168, 58, 6, White);
        for (var jar = 0; jar < 4; jar++)
            pen.Draw(Clutter.SweetJar(s_bright[jar]), Iso.At(24 + jar * 36, -26, 70), 0.9);
    });

    /// <summary>The sign of the car park, a white letter-free car on blue.</summary>
    public static Drawing ParkingSign => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-120", Steel, 4);
        pen.Flat(Rounded(-26, -170, 52, 52, 8), Blue, 2.4, inside: () => pen.Draw(Emblems.Car(White), 0, -144, 1.4));
    });

    /// <summary>A sign that hangs from the gallery on two chains, showing the way with a picture.</summary>
    public static Drawing HangingSign(Hue hue, Drawing emblem) => new(pen =>
    {
        pen.Line("M-30 -120V-40M30 -120V-40", Inky.Alpha(0.6), 1.4);
        pen.Flat(Rounded(-50, -40, 100, 40, 10), hue, 2, inside: () => pen.Fill(Rounded(-46, -36, 92, 32, 8), White.Alpha(0.25)));
        pen.Draw(emblem, -22, -20, 1.1);
        pen.Draw(Emblems.Arrow(White), 22, -20, 1);
    });
}
