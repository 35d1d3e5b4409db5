using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The shop's long fittings, each from the foot of its front left corner, its face to the lower left; and the stands and
/// stacks that stand before them.
/// </summary>
public static class Shelving
{
    public const double LENGTH = 170;
    public const double DEPTH = 50;
    public const double HEIGHT = 140;

    /// <summary>The heights of the three shelves of a run, from the floor.</summary>
    public static readonly double[] Levels = [8, 52, 96];

    private static readonly Hue s_metal = White.Mix(Steel, 0.3);

    /// <summary>A run of shelves stocked with goods of a few colours, so that what is hidden there looks at home.</summary>
    public static Drawing Shelf(Hue trim, int seed, params Hue[] goods) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(0, -DEPTH, LENGTH, DEPTH, 22);
        pen.Box(0, -DEPTH, 0, LENGTH, DEPTH, HEIGHT, s_metal);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(6, -HEIGHT + 14, LENGTH - 12, HEIGHT - 16), Steel.Shade(0.12));
            foreach (var level in Levels)
            {
                Stock(pen, dice, level, goods);
                pen.Flat(Rectangle(3, -level, LENGTH - 6, 7), trim, 1.1);
                pen.Fill(Rectangle(dice.Between(10, LENGTH - 40), -level + 1, 16, 5), White);
            }

            pen.Fill(Rectangle(0, -HEIGHT, LENGTH, 12), trim);
            pen.Line($"M0 {-HEIGHT + 12}H{LENGTH}", trim.Shade(0.4), 1.4);
        }
    });

    /// <summary>A stretch of the back wall, tiled below and painted above, with a lime band between.</summary>
    public static Drawing Wall(Hue band, double tall = 260) => new(pen =>
    {
        const double WIDTH = 240;
        pen.Box(0, -24, 0, WIDTH, 24, tall, Sky.Light(0.62));
        using (pen.OnLeftWall())
        {
            for (var x = 0; x < WIDTH; x += 30)
            {
                for (var y = 0; y < 90; y += 30)
                    pen.Fill(Rounded(x + 1, -y - 29, 28, 28, 2), (x / 30 + y / 30) % 2 == 0 ? White : Sky.Light(0.75));
            }

            pen.Fill(Rectangle(0, -112, WIDTH, 22), band);
            pen.Fill(Rectangle(0, -96, WIDTH, 6), band.Shade(0.3));
            pen.Fill(Rectangle(0, -tall, WIDTH, 40), Sky.Light(0.4));
            pen.Line($"M0 -90H{WIDTH}", Steel, 2);
            for (var x = 20; tall > 300 && x < WIDTH; x += 110)
                pen.Window(Rounded(x, -tall + 60, 90, tall - 220, 8));
        }
    });

    /// <summary>A stretch of a side wall that runs inward, its face to the lower right, from the foot of its near corner.</summary>
    public static Drawing SideWall(Hue band, double tall = 300) => new(pen =>
    {
        const double LONG = 240;
        pen.Box(0, -LONG, 0, 24, LONG, tall, Sky.Light(0.62));
        using (pen.OnRightWall(24, 0, 0))
        {
            for (var x = 0; x < LONG; x += 30)
            {
                for (var y = 0; y < 90; y += 30)
                    pen.Fill(Rounded(x + 1, -y - 29, 28, 28, 2), (x / 30 + y / 30) % 2 == 0 ? White : Sky.Light(0.75));
            }

            pen.Fill(Rectangle(0, -112, LONG, 22), band);
            pen.Fill(Rectangle(0, -tall, LONG, 40), Sky.Light(0.4));
            for (var x = 20; tall > 300 && x < LONG; x += 110)
                pen.Window(Rounded(x, -tall + 60, 90, tall - 220, 8));
        }
    });

    /// <summary>
    /// A run of pick-and-mix bins against a side wall, their fronts to the lower right, from the foot of the run's near
    /// corner: four rows of clear bins of sweets in every colour.
    /// </summary>
    public static Drawing PickAndMix(int seed) => new(pen =>
    {
        const double LONG = 120, DEEP = 50, TALL = 150;
        var dice = new Dice(seed);
        pen.Box(0, -LONG, 0, DEEP, LONG, TALL, White, Pink.Light(0.5));
        using (pen.OnRightWall(DEEP, 0, 0))
        {
            pen.Fill(Rectangle(0, -TALL, LONG, 16), Pink);
            for (var row = 0; row < 4; row++)
            {
                for (var bin = 0; bin < 4; bin++)
                {
                    var (x, y) = (6 + bin * 28, -14 - row * 32);
                    var sweets = dice.Pick(Red, Orange, Yellow, Lime, Pink, Purple, Sky, Mint);
                    pen.Flat(Rounded(x, y - 24, 24, 24, 4), Glass, 1.1, Glass.Alpha(0.35), () =>
                    {
                        for (var dot = 0; dot < 7; dot++)
                            pen.Fill(Circle(x + dice.Between(4, 20), y - dice.Between(3, 12), 3.2),
                                dot % 3 == 0 ? sweets.Light(0.3) : sweets);
                    });
                }
            }
        }
    });

    /// <summary>The swing doors to the stock room in a side wall, with their round windows.</summary>
    public static Drawing StaffDoors => new(pen =>
    {
        using (pen.OnRightWall(24, 0, 0))
        {
            pen.Flat(Rectangle(0, -170, 120, 170), Steel.Shade(0.2), 1.6);
            foreach (var x in new[] { 4.0, 62 })
            {
                pen.Flat(Rectangle(x, -162, 54, 162), Orange, 1.4);
                pen.Window(Circle(x + 27, -120, 14), White, barred: false);
                pen.Fill(Rectangle(x, -40, 54, 10), Steel.Light(0.3));
            }
        }
    });

    /// <summary>A little forklift facing the lower right, its forks lowered, about its middle.</summary>
    public static Drawing Forklift => new(pen =>
    {
        pen.BoxShadow(-50, -30, 100, 60, 18);
        foreach (var x in new[] { -30.0, 26 })
        {
            var wheel = Iso.At(x, 30, 0);
            pen.Solid(Oval(wheel.X, wheel.Y - 12, 11, 13), Inky, 2.4);
        }

        pen.Box(-50, -30, 10, 80, 60, 44, Yellow);
        pen.Box(-50, -30, 54, 26, 60, 30, Inky.Light(0.2));
        foreach (var (x, y) in new Spot[] { (-20, -26), (24, -26), (-20, 22), (24, 22) })
            pen.Box(x, y, 54, 4, 4, 80, Inky);
        pen.Box(-24, -30, 134, 52, 60, 6, Yellow.Shade(0.1));
        pen.Box(30, -26, 0, 6, 52, 130, Steel.Shade(0.2));
        pen.Box(36, -22, 2, 60, 10, 4, Steel);
        pen.Box(36, 12, 2, 60, 10, 4, Steel);
    });

    /// <summary>A department's sign, hung on two wires, with its picture.</summary>
    public static Drawing Sign(Hue hue, int picture) => new(pen =>
    {
        pen.Line("M-30 -140V-96M30 -140V-96", Iron, 2);
        using (pen.OnLeftWall(-60, 0, 0))
        {
            pen.Solid(Rounded(0, -40, 120, 56, 22), hue, 3, inside: () => pen.Fill(Rounded(6, -34, 108, 10, 5), White.Alpha(0.3)));
            using (pen.At(60, -12))
                DrawPicture(pen, picture);
        }
    });

    /// <summary>A pyramid of tins along a low plinth, each label of the given colour.</summary>
    public static Drawing TinTower(int rows, Hue label) => new(pen =>
    {
        pen.BoxShadow(-10, -30, rows * 36 + 20, 40, 20);
        pen.Box(-10, -30, 0, rows * 36 + 20, 40, 12, Orange, Yellow.Light(0.3));
        for (var row = 0; row < rows; row++)
        {
            for (var index = 0; index < rows - row; index++)
            {
                var at = Iso.At(row * 18 + index * 36 + 8, -10, 12 + row * 38);
                DrawTin(pen, at.X, at.Y, (row + index) % 3 == 2 ? Lime : label);
            }
        }
    });

    /// <summary>One tin, leaning out of its stack.</summary>
    public static Drawing LooseTin(Hue label) => new(pen => DrawTin(pen, 0, 0, label));

    /// <summary>A cardboard stand of snack bags, its header a bright band, from the foot of its front left corner.</summary>
    public static Drawing SnackStand(Hue hue) => new(pen =>
    {
        const double WIDE = 100, TALL = 150;
        pen.BoxShadow(0, -44, WIDE, 44, 18);
        pen.Box(0, -44, 0, WIDE, 44, TALL, hue);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -TALL, WIDE, 26), Yellow);
            pen.Fill(Circle(WIDE / 2, -TALL + 13, 9), Red);
            foreach (var level in new[] { 10.0, 66 })
            {
                pen.Fill(Rectangle(4, -level - 4, WIDE - 8, 6), hue.Shade(0.4));
                for (var x = 8; x < WIDE - 12; x += 23)
                {
                    var bag = x / 23 % 2 == 0 ? Sky : Teal;
                    pen.Solid(((Shape)"M-10 0V-42Q0 -46 10 -42V0Z").Moved(x + 10, -level), bag, 1.5, 1.2, inside: () =>
                        pen.Fill(Circle(x + 10, -level - 21, 5), Orange));
                }
            }
        }
    });

    /// <summary>A cardboard carton about its middle.</summary>
    public static Drawing Carton(Hue hue) => new(pen =>
    {
        var card = hue.Mix(Wood, 0.55);
        pen.BoxShadow(-26, -20, 52, 40, 12);
        pen.Box(-26, -20, 0, 52, 40, 36, card);
        pen.Line(Iso.Edge((0, -20, 36), (0, 20, 36)), Wood.Shade(0.4), 3);
        using (pen.OnLeftWall(-26, 20, 0))
            pen.Fill(Rectangle(14, -26, 22, 12), hue);
    });

    /// <summary>A wooden pallet stacked with packs of bottled water, about its middle.</summary>
    public static Drawing Pallet(Hue wrap, int layers) => new(pen =>
    {
        pen.BoxShadow(-40, -30, 80, 60, 18);
        pen.Box(-40, -30, 0, 80, 60, 10, Wood, Wood.Light(0.3));
        for (var layer = 0; layer < layers; layer++)
        {
            foreach (var (x, y) in new Spot[] { (-38, -28), (0, -28), (-38, 0), (0, 0) })
            {
                pen.Box(x, y, 10 + layer * 26, 38, 28, 26, wrap.Light(0.35), wrap.Light(0.6));
                var cap = Iso.At(x + 19, y + 14, 36 + layer * 26);
                pen.Fill(Circle(cap.X, cap.Y, 3) + Circle(cap.X + 9, cap.Y + 4, 3) + Circle(cap.X - 9, cap.Y + 4, 3), wrap);
            }
        }
    });

    /// <summary>A stack of shopping baskets by the doors, about its middle.</summary>
    public static Drawing BasketStack(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-26, -17, 52, 34, 12);
        for (var basket = 0; basket < 4; basket++)
        {
            pen.Box(-25, -16, basket * 10, 50, 32, 10, basket % 2 == 0 ? hue : hue.Light(0.2));
            using (pen.OnLeftWall(-25, 16, basket * 10))
                pen.Fill(Repeat(Rounded(6, -8, 5, 5, 1), 6, 7.4), hue.Shade(0.5));
        }

        pen.Tube(Iso.Edge((-4, -16, 40), (-4, -12, 58), (-4, 12, 58), (-4, 16, 40)), hue.Shade(0.2), 3);
    });

    /// <summary>A rack of bread on the bakery's wall: three shelves of loaves and rolls, from its front left corner.</summary>
    public static Drawing BreadRack => new(pen =>
    {
        var dice = new Dice(17);
        pen.BoxShadow(0, -36, 150, 36, 16);
        pen.Box(0, -36, 0, 150, 36, 150, Wood.Light(0.2));
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(5, -144, 140, 138), Wood.Shade(0.3));
            foreach (var level in new[] { 8.0, 56, 104 })
            {
                for (var x = 10.0; x < 136; x += dice.Between(20, 30))
                    pen.Solid(Rounded(x, -level - 18, dice.Between(18, 26), 18, 8), dice.Pick(Ochre, Gold.Shade(0.1), Wood.Light(0.3)), 1.5,
                        1.1);
                pen.Flat(Rectangle(3, -level, 144, 6), Wood.Shade(0.1), 1.1);
            }
        }
    });

    /// <summary>A star-shaped price flag on a stick, stuck in among the goods.</summary>
    public static Drawing PriceFlag(Hue hue) => new(pen =>
    {
        pen.Line("M0 0V-40", Iron, 2);
        pen.Solid(Star(0, -54, 20, 12, 10), hue, 2, inside: () => pen.Fill(Circle(0, -54, 8), White));
    });

    /// <summary>A folding wet-floor sign.</summary>
    public static Drawing WetFloor => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Polygon((-18, 0), (-6, -60), (6, -60), (18, 0)), Yellow, 2, inside: () =>
            pen.Fill(Polygon((-6, -24), (0, -40), (6, -24)), Inky));
        pen.Line("M6 -60L26 -4", Yellow.Shade(0.4), 3);
    });

    private static void Stock(Pen pen, Dice dice, double level, Hue[] goods)
    {
        var x = 8.0;
        while (x < LENGTH - 14)
        {
            var (width, height) = (dice.Between(11, 20), dice.Between(22, 38));
            width = Math.Min(width, LENGTH - 8 - x);
            var hue = dice.Pick(goods);
            var top = -level - height;
            switch (dice.Below(3))
            {
                case 0:
                    pen.Flat(Rounded(x, top + 6, width, height - 6, width / 3) | Rectangle(x + width / 3, top, width / 3, 7), hue,
                        1.1, inside: () => pen.Fill(Rectangle(x, top + height * 0.5, width, height * 0.2), White.Alpha(0.7)));
                    break;
                case 1:
                    pen.Flat(Rectangle(x, top, width, height), hue, 1.1, inside: () =>
                    {
                        pen.Fill(Rectangle(x, top + height * 0.35, width, height * 0.3), hue.Light(0.55));
                        pen.Fill(Rectangle(x, top, width * 0.3, height), Sunlight.Alpha(0.3));
                    });
                    break;
                default:
                    pen.Flat(Rounded(x, top + 5, width, height - 5, 3), hue.Light(0.2), 1.1, inside: () =>
                        pen.Fill(Rectangle(x, top + 5, width, 6), hue.Shade(0.3)));
                    break;
            }

            x += width + dice.Between(0.5, 2.5);
        }
    }

    private static void DrawPicture(Pen pen, int picture)
    {
        switch (picture)
        {
            case 0:
                pen.Solid(Circle(-18, -2, 13), Red, 1.5);
                pen.Solid(Circle(14, 0, 14), Orange, 1.5);
                pen.Fill("M-18 -14q4 -8 10 -8q-2 6 -10 8Z", Green);
                break;
            case 1:
                pen.Solid("M-30 4q30 -30 60 0q-30 14 -60 0Z", Ochre, 1.5);
                pen.Line("M-12 -8l6 8M2 -12l6 8", Wood.Shade(0.3), 2);
                break;
            case 2:
                pen.Solid(Star(0, -2, 18, 8, 6), White, 1.5);
                break;
            case 3:
                pen.Solid("M-30 -2q20 -16 40 0l14 -10v20l-14 -10q-20 16 -40 0Z", Sky, 1.5);
                pen.Fill(Circle(-20, -4, 2.4), Pupil);
                break;
            default:
                pen.Solid(Rounded(-10, -22, 20, 38, 6), White, 1.5, inside: () => pen.Fill(Rectangle(-10, -6, 20, 10), Blue));
                break;
        }
    }

    private static void DrawTin(Pen pen, double x, double y, Hue label) =>
        pen.Cylinder(x, y, 16, 36, Steel.Light(0.2), top: Steel.Light(0.5), inside: () =>
        {
            pen.Fill(Rectangle(-16, -30, 32, 22), label);
            pen.Fill(Rectangle(-16, -22, 32, 6), White);
        });
}
