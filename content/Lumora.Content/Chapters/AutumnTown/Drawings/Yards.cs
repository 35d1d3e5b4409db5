using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>What stands about the yards and the fair, each on its origin.</summary>
public static class Yards
{
    /// <summary>Two posts and a sagging line between them, 300 wide, with the pegged washing that stays put.</summary>
    public static Drawing Line => new(pen =>
    {
        pen.Tube("M-150 0V-150M150 0V-150", Townhouses.Timber, 5);
        pen.Line("M-150 -140q150 40 300 0", Steel.Shade(0.3), 1.6);
        pen.Draw(Shirt(0x4E7A4A), -100, -130);
        pen.Draw(Towel(Gold), 90, -132);
    });

    /// <summary>A sheet pegged by its top, hanging 90 wide.</summary>
    public static Drawing Sheet => new(pen =>
    {
        pen.Flat("M-45 0q22 6 45 2q22 -4 45 0v80q-22 6 -45 2q-22 -4 -45 0Z", Cream, 1.6, inside: () =>
        {
            pen.Line("M-45 18h90M-45 60h90", ((Hue)0xC2372A).Alpha(0.6), 3);
            pen.Line("M-14 4v78M18 4v78", 0xD9C8A6, 1.4);
        });
        pen.Fill(Rectangle(-30, -4, 4, 8) + Rectangle(26, -4, 4, 8), Townhouses.Timber);
    });

    public static Drawing Shirt(Hue hue) => new(pen =>
    {
        pen.Flat("M-24 0h48l16 14l-8 10l-8 -6v40h-48v-40l-8 6l-8 -10Z", hue, 1.6,
            inside: () => pen.Line("M0 0v58", hue.Shade(0.3), 1.2));
        pen.Fill(Rectangle(-14, -4, 4, 8) + Rectangle(10, -4, 4, 8), Townhouses.Timber);
    });

    public static Drawing Towel(Hue hue) => new(pen =>
    {
        pen.Flat("M-24 0h48v56h-48Z", hue, 1.6, inside: () => pen.Line("M-24 44h48M-24 50h48", White, 2));
        pen.Fill(Rectangle(-18, -4, 4, 8) + Rectangle(14, -4, 4, 8), Townhouses.Timber);
    });

    /// <summary>A wicker washing basket, and the same knocked on its side.</summary>
    public static Drawing Basket(bool tipped = false) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 50, 14));
        var body = tipped ? "M-40 0q-10 -30 4 -54l60 10q10 24 0 44Z" : "M-44 -40h88l-8 40h-72Z";
        pen.Solid(body, 0xC9A26A, 3, 1.6, () =>
        {
            for (var y = -34; y < 0; y += 8)
                pen.Line($"M-50 {y}h100", 0xA37C46, 1.4);
        });
        if (!tipped)
            pen.Flat(Oval(0, -40, 44, 10), 0xA37C46, 1.6, inside: () => pen.Fill(Puff(0, -44, 36, 8, 5, 2), White));
        else
            pen.Fill(Puff(40, -10, 30, 8, 5, 3), White);
    });

    /// <summary>A stump split a thousand times, for chopping on.</summary>
    public static Drawing Block => new(pen =>
    {
        pen.Cylinder(0, 0, 34, 36, Townhouses.Timber, top: 0xE0B98A);
        pen.Line(Oval(0, -36, 20, 9), 0xB08A5A, 1.2);
    });

    /// <summary>Logs stacked end on in a sloping pile, 260 long.</summary>
    public static Drawing Woodpile(int rows = 4, int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(Oval(0, 0, 140, 24));
        for (var row = 0; row < rows; row++)
        {
            for (var x = -120 + row * 14.0; x <= 120 - row * 14; x += 28)
            {
                var y = -16 - row * 26 + dice.Between(-2, 2);
                pen.Solid(Circle(x, y, 14), 0x8A5A34, 1.5, 1.4, () =>
                {
                    pen.Fill(Circle(x - 1, y - 1, 11), dice.Pick(0xE3BD8A, 0xD8AE78, 0xEBC99A));
                    pen.Line(Circle(x - 1, y - 1, 5), 0xB08A5A, 1);
                });
            }
        }
    });

    /// <summary>The log pile with its top rows tumbled down in front.</summary>
    public static Drawing TumbledWoodpile => new(pen =>
    {
        pen.Draw(Woodpile(2, 5));
        pen.Draw(Log, -80, 14, turn: 14);
        pen.Draw(Log, 40, 22, turn: -8);
        pen.Draw(Log, 110, 8, turn: 30);
    });

    public static Drawing Log => new(pen =>
    {
        pen.Solid("M-40 -20h76v20h-76Z", 0x8A5A34, 2, 1.4, () => pen.Line("M-34 -12h60M-30 -6h44", 0x6A4224, 1.2));
        pen.Solid(Oval(36, -10, 6, 10), 0xE3BD8A, 1, 1.2);
    });

    public static Drawing Wheelbarrow(bool tipped = false) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 60, 14));
        using var _ = pen.At(0, 0, 1, tipped ? -24 : 0);
        pen.Draw(Furniture.Wheel(16, Iron), 46, -16);
        pen.Tube("M-20 0l10 -28M14 0l4 -28", Iron, 3);
        pen.Solid("M-40 -28h90l-14 -30h-72Z", 0x5A7A44, 3, 1.6);
        pen.Tube("M-40 -40l-34 -8", Townhouses.Timber, 4);
    });

    /// <summary>A pumpkin, some ribbed and squat, some tall; the contest's winners are huge.</summary>
    public static Drawing Pumpkin(double size = 1, Hue? hue = null) => new(pen =>
    {
        var skin = hue ?? 0xE9762B;
        var (w, h) = (34 * size, 30 * size);
        pen.Shadow(Oval(0, 0, w * 1.1, h * 0.35));
        pen.Solid(Oval(0, -h, w, h), skin, 3, 1.8, () =>
        {
            for (var rib = -2; rib <= 2; rib++)
                pen.Line($"M{rib * w * 0.35} {-h * 2 + 4}q{rib * w * 0.25} {h} 0 {h * 2 - 8}", skin.Shade(0.3), 1.6);
            pen.Shine($"M{-w * 0.6} {-h * 1.4}q-{w * 0.1} {h * 0.4} 0 {h * 0.8}", 3 * size, 0.4);
        });
        pen.Tube($"M0 {-h * 2 + 2}q2 -{10 * size} {8 * size} -{12 * size}", 0x4E7A2A, 4 * size);
    });

    /// <summary>A rosette on a stick, for the winner.</summary>
    public static Drawing Rosette(Hue hue) => new(pen =>
    {
        pen.Tube("M0 0V-50", Townhouses.Timber, 2.5);
        pen.Fill("M-6 -44l-6 20l8 -6l4 8ZM6 -44l6 20l-8 -6l-4 8Z", hue.Shade(0.2));
        pen.Solid(Puff(0, -54, 14, 14, 9, 1), hue, 1.5, 1.4, () => pen.Fill(Circle(0, -54, 6), Gold));
    });

    /// <summary>A crate of apples.</summary>
    public static Drawing Crate(Hue fruit) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 44, 12));
        pen.Solid("M-40 -40h80v40h-80Z", 0xC9A26A, 3, 1.6, () => pen.Line("M-40 -26h80M-40 -12h80", 0xA37C46, 1.6));
        for (var x = -30; x <= 30; x += 14)
            pen.Solid(Circle(x, -44, 8), fruit, 1.5, 1.2);
    });

    /// <summary>A bale of straw, and the trestle of a fair stall with its striped canopy.</summary>
    public static Drawing Bale => new(pen =>
    {
        pen.Box(-40, -30, 0, 80, 50, 40, 0xE0B95A, 0xEDD27E);
        pen.Line("M-28 -40l60 34M-8 -52l60 34", 0xB08A34, 1.6);
    });

    public static Drawing Stall(Hue canopy, Drawing wares) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 100, 24));
        pen.Tube("M-90 0V-130M90 0V-130", Townhouses.Timber, 5);
        pen.Solid("M-96 -60h192v20h-192Z", Townhouses.Timber.Light(0.2), 3, 1.6);
        pen.Flat("M-96 -40h192v36h-192Z", Cream.Shade(0.05), 1.4);
        for (var x = -72; x <= 72; x += 36)
            pen.Draw(wares, x, -60, 0.7);
        for (var stripe = 0; stripe < 8; stripe++)
        {
            var x = -104 + stripe * 26;
            pen.Flat($"M{x} -170h26l6 40q-19 10 -38 0Z", stripe % 2 == 0 ? canopy : Cream, 1.3);
        }
    });

    /// <summary>A scarecrow in a patched coat and a straw hat.</summary>
    public static Drawing Scarecrow => new(pen =>
    {
        pen.Tube("M0 0V-150M-50 -110h100", Townhouses.Timber, 5);
        pen.Solid("M-30 -120h60l6 60h-72Z", 0x5A6E9A, 2, 1.6, () => pen.Fill(Rectangle(6, -96, 14, 14), 0xC2372A));
        pen.Solid(Circle(0, -138, 16), 0xE8D7AE, 2, 1.4, () =>
        {
            pen.Fill(Circle(-6, -140, 2) + Circle(6, -140, 2), Inky);
            pen.Line("M-6 -130q6 4 12 0", Inky, 1.4);
        });
        pen.Solid("M-30 -150h60l-10 -6q-10 -20 -20 0Z", 0xE0B95A, 2, 1.4);
        pen.Fill("M-52 -112l-8 8l6 2ZM52 -112l8 8l-6 2Z", 0xE0B95A);
    });

    /// <summary>A heap of raked leaves, for jumping into.</summary>
    public static Drawing LeafPile(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(Oval(0, 0, 80, 20));
        pen.Fill(Puff(0, -22, 76, 26, 11, seed), 0xC8642A);
        foreach (var _ in Enumerable.Range(0, 40))
        {
            var (x, y) = (dice.Between(-66, 66), dice.Between(-44, -4));
            pen.Fill(Oval(x, y, 7, 4), dice.Pick<Hue>(0xE4572E, 0xE9A23B, 0xF1C232, 0xA8421A, 0xD9822B));
        }
    });

    /// <summary>One falling leaf, drawn small.</summary>
    public static Drawing Falling(Hue hue) => new(pen => pen.Flat("M0 -8q8 2 8 8q-8 2 -8 8q-8 -2 -8 -8q8 -2 8 -8Z", hue, 1));

    /// <summary>A rake, leant on nothing.</summary>
    public static Drawing Rake => new(pen =>
    {
        pen.Tube("M0 0L30 -110", Townhouses.Timber, 3.5);
        pen.Tube("M-16 -4h32M-14 -4v8M-6 -4v8M2 -4v8M10 -4v8", Iron, 2, 1);
    });

    /// <summary>The woodcutter's long felling axe, held from the end of its haft.</summary>
    public static Drawing Axe => new(pen =>
    {
        pen.Tube("M0 0V-96", 0xC9A26A, 4.5, 1.6);
        pen.Solid("M-2 -100h-22q-6 10 0 22h22Z", Iron, 2, 1.4, () => pen.Shine("M-22 -96v14", 2));
    });

    /// <summary>A small sign on a stake.</summary>
    public static Drawing Sign(Hue board) => new(pen =>
    {
        pen.Tube("M0 0V-70", Townhouses.Timber, 4);
        pen.Solid(Rounded(-34, -90, 68, 30, 4), board, 3, 1.6, () => pen.Line("M-22 -76h44M-16 -68h32", Cream, 2));
    });

    /// <summary>The fair's marquee: a striped tent with its side rolled up over a trestle of prize jams and a cake.</summary>
    public static Drawing Marquee => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 130, 30), 0.18);
        pen.Tube("M-110 0V-120M110 0V-120M-40 -30V-140M40 -30V-140", White, 4);
        pen.Solid("M-100 -40h200v14h-200Z", Cream, 2, 1.4);
        pen.Draw(Square.Jams, -50, -40, 0.8);
        pen.Draw(Square.Jams, 50, -40, 0.8);
        for (var stripe = 0; stripe < 10; stripe++)
        {
            var x = -120 + stripe * 24;
            pen.Flat(Polygon((x, -120), (x + 24, -120), ((x + 24) * 0.3, -180), (x * 0.3, -180)), stripe % 2 == 0 ? 0xC2372A : White, 1.2);
        }

        pen.Flat("M-120 -120q20 12 40 0q20 12 40 0q20 12 40 0q20 12 40 0q20 12 40 0q20 12 40 0v-8h-240Z", 0xC2372A, 1.2);
        pen.Tube("M0 -180v-20", White, 3);
        pen.Solid("M0 -200l18 6l-18 6Z", Gold, 1, 1);
    });

    /// <summary>The judges' table of pies, each with its numbered card.</summary>
    public static Drawing PieTable => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 80, 18));
        pen.Tube("M-66 0V-40M66 0V-40M-50 10V-30M50 10V-30", Townhouses.Timber, 4);
        pen.Solid("M-76 -44h152v10h-152Z", White, 2, 1.4,
            () => pen.Line("M-76 -36q10 6 19 0q10 6 19 0q10 6 19 0q10 6 19 0q10 6 19 0q10 6 19 0q10 6 19 0q10 6 19 0", Cream.Shade(0.2), 1.2));
        foreach (var (x, crust) in new (double, Hue)[] { (-48, 0xD9A050), (0, 0xC98A3A), (48, 0xE3B060) })
        {
            pen.Solid(Oval(x, -48, 20, 7), crust, 3, 1.4, () => pen.Line($"M{x - 12} -50l24 0M{x - 8} -46l16 0", crust.Shade(0.3), 1.2));
            pen.Flat(Rectangle(x + 10, -66, 12, 9), Cream, 1);
        }
    });

    /// <summary>A child's wooden pull-along wagon.</summary>
    public static Drawing ToyWagon => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 34, 8));
        pen.Draw(Furniture.Wheel(8, Iron), -20, -8);
        pen.Draw(Furniture.Wheel(8, Iron), 20, -8);
        pen.Solid("M-30 -30h60v18h-60Z", 0xC2372A, 2.5, 1.4);
        pen.Tube("M30 -16q14 0 24 -20", Townhouses.Timber, 2.5);
    });

    /// <summary>A gust of leaves whirling along, in four moments.</summary>
    public static Drawing[] Gust => [Whirl(0), Whirl(1), Whirl(2), Whirl(3)];

    /// <summary>Leaves whirled in a loop, turned on by <paramref name="moment"/> quarters.</summary>
    public static Drawing Whirl(int moment) => new(pen =>
    {
        var dice = new Dice(5);
        pen.Line("M-50 0q20 -30 50 -20q30 10 10 30q-20 10 -20 -10", White.Alpha(0.35), 2);
        for (var leaf = 0; leaf < 8; leaf++)
        {
            var angle = leaf * Math.PI / 4 + moment * Math.PI / 8;
            pen.Draw(Falling(dice.Pick<Hue>(0xE4572E, 0xE9A23B, 0xF1C232, 0xA8421A)), Math.Cos(angle) * 40, -10 + Math.Sin(angle) * 16, 0.9,
                moment * 45 + leaf * 30);
        }
    });

    /// <summary>A rope swing hung from a bough, its plank seat at the origin.</summary>
    public static Drawing Swing => new(pen =>
    {
        pen.Line("M-18 -2V-130M18 -2V-130", 0xE3C08A, 2.2);
        pen.Solid(Rounded(-24, -4, 48, 8, 2), Townhouses.Timber, 2, 1.2);
    });
}
