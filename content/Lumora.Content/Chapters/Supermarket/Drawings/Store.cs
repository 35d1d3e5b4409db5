namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The fittings of the shop, its front and its car park, each standing on its feet.</summary>
public static class Store
{
    private static readonly Hue[] s_packs = [Orange, Sky, Pink, Yellow, Teal, Purple, Coral, White, Gold, Mint];

    /// <summary>A run of shelves seen from the front, stocked with boxes, jars and bottles.</summary>
    public static Drawing Shelf(Hue trim, int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(-150, -10, 300, 30);
        pen.Solid(Rectangle(-150, -210, 300, 210), Steel.Light(0.55), 3);
        pen.Fill(Rectangle(-150, -228, 300, 22), trim);
        pen.Line("M-150 -228H150", trim.Shade(0.3), 2);
        foreach (var shelf in new[] { -160, -112, -64, -16 })
        {
            var x = -144.0;
            while (x < 136)
            {
                var (width, height) = (dice.Between(12, 24), dice.Between(22, 40));
                var hue = dice.Pick(s_packs);
                if (dice.Next() < 0.4)
                    pen.Solid(Rounded(x, shelf - height, width, height, width / 2.5), hue, 1.5, 1.2);
                else
                    pen.Solid(Rectangle(x, shelf - height, width, height), hue, 1.5, 1.2, inside: () =>
                        pen.Fill(Rectangle(x, shelf - height * 0.6, width, height * 0.25), hue.Shade(0.3)));
                x += width + dice.Between(1, 4);
            }

            pen.Solid(Rectangle(-150, shelf, 300, 7), Steel.Light(0.2), 1, 1.4);
            pen.Fill(Rectangle(dice.Between(-140, 100), shelf + 1, 18, 6), dice.Pick(Yellow, Lime, Orange));
        }
    });

    /// <summary>The back wall of the shop, with its department signs.</summary>
    public static Drawing BackWall(double width) => new(pen =>
    {
        pen.Fill(Rectangle(0, -440, width, 440), Sky.Light(0.55));
        pen.Fill(Rectangle(0, -440, width, 120), Sky.Light(0.35));
        pen.Fill(Rectangle(0, -60, width, 60), Blue.Light(0.2));
        pen.Fill(Rectangle(0, -266, width, 14), Blue);
        pen.Line($"M0 -60H{width}", Navy.Alpha(0.4), 2);
    });

    /// <summary>A round hanging sign of a department, with its picture.</summary>
    public static Drawing Sign(Hue hue, int picture) => new(pen =>
    {
        pen.Line("M-30 -130V-100M30 -130V-100", Iron, 2);
        pen.Solid(Rounded(-70, -100, 140, 60, 30), hue, 3, inside: () =>
            pen.Fill(Rounded(-64, -94, 128, 12, 6), White.Alpha(0.3)));
        switch (picture)
        {
            case 0:
                pen.Solid(Circle(-20, -66, 14), Red, 1.5);
                pen.Solid(Circle(14, -64, 15), Orange, 1.5);
                break;
            case 1:
                pen.Solid("M-30 -60q30 -28 60 0q-30 16 -60 0Z", Ochre, 1.5);
                break;
            case 2:
                pen.Solid(Star(0, -70, 18, 7, 6), White, 1.5);
                break;
            default:
                pen.Solid("M-30 -70q20 -16 40 0l14 -10v20l-14 -10q-20 16 -40 0Z", Sky, 1.5);
                break;
        }
    });

    /// <summary>A tilted market crate heaped with fruit or vegetables.</summary>
    public static Drawing Crate(Hue fruit, Hue leaf, int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(-70, -20, 140, 40);
        for (var row = 0; row < 3; row++)
        {
            for (var x = -60 + row * 6; x < 60; x += 18)
            {
                var y = -70 + row * 10 + dice.Between(-3, 3);
                pen.Solid(Circle(x, y, 11), fruit.Mix(White, dice.Between(0, 0.15)), 1.5, 1.2);
                if (dice.Next() < 0.4)
                    pen.Fill(Oval(x + 3, y - 10, 4, 2), leaf);
            }
        }

        pen.Solid(Polygon((-74, -60), (74, -60), (70, 0), (-70, 0)), Wood.Light(0.2), 2.5, inside: () =>
            pen.Line("M-72 -40H72M-71 -20H71", Wood.Shade(0.25), 2));
    });

    /// <summary>A market stall: a wooden stand on legs, a striped awning above it.</summary>
    public static Drawing Stall(Hue stripe) => new(pen =>
    {
        pen.BoxShadow(-200, -20, 400, 40);
        pen.Line("M-190 0V-240M190 0V-240", Wood.Shade(0.3), 6);
        pen.Solid(Rectangle(-200, -80, 400, 70), Wood.Light(0.3), 3);
        pen.Solid("M-216 -250H216L200 -296H-200Z", stripe, 2.5, inside: () =>
        {
            for (var x = -200; x < 216; x += 50)
                pen.Fill(Polygon((x, -250), (x + 25, -250), (x + 25, -296), (x, -296)), White);
        });
        pen.Fill("M-216 -250q27 16 54 0q27 16 54 0q27 16 54 0q27 16 54 0q27 16 54 0q27 16 54 0q27 16 54 0q27 16 54 0V-250Z",
            stripe.Shade(0.1));
    });

    /// <summary>A chest freezer without its sliding lid, with frost inside.</summary>
    public static Drawing Freezer => new(pen =>
    {
        pen.BoxShadow(-160, -30, 320, 60);
        pen.Solid(Rectangle(-160, -110, 320, 110), White, 4, inside: () =>
        {
            pen.Fill(Rectangle(-160, -40, 320, 40), Blue);
            pen.Line("M-150 -20H150", Sky, 2);
        });
        pen.Solid(Polygon((-160, -110), (160, -110), (150, -150), (-150, -150)), Sky.Light(0.5), 2, inside: () =>
            pen.Fill(Polygon((-146, -114), (146, -114), (140, -142), (-140, -142)), Mint.Light(0.5)));
    });

    /// <summary>The glass lid of a chest freezer, which slides aside.</summary>
    public static Drawing FreezerLid => new(pen =>
    {
        pen.Solid(Polygon((-80, 0), (80, 0), (76, -40), (-76, -40)), Glass.Alpha(0.55), 1, 2, inside: () =>
            pen.Shine("M-60 -8l20 -26M-30 -8l14 -20", 3, 0.6));
    });

    /// <summary>A lolly box among the frozen goods, to look like the finds but not be one.</summary>
    public static Drawing FrozenPack(Hue hue) => new(pen =>
        pen.Solid(Rectangle(-20, -28, 40, 28), hue, 2, 1.4, inside: () => pen.Fill(Rectangle(-20, -18, 40, 8), White.Alpha(0.6))));

    /// <summary>A cardboard display of snack bags, in rows.</summary>
    public static Drawing SnackStand(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-80, -20, 160, 40);
        pen.Solid(Rectangle(-80, -180, 160, 180), hue, 3, inside: () =>
        {
            pen.Fill(Rectangle(-80, -180, 160, 30), Yellow);
            pen.Fill(Circle(0, -165, 10), Red);
        });
        foreach (var y in new[] { -110, -50 })
        {
            for (var x = -66; x <= 66; x += 33)
                pen.Solid(((Shape)"M-14 0V-44Q0 -50 14 -44V0Z").Moved(x, y), x % 2 == 0 ? Orange : Red, 1.5, 1.2);
        }
    });

    /// <summary>A carton of snack bags, to be lifted off.</summary>
    public static Drawing Carton(Hue hue) => new(pen =>
    {
        Block(pen, -40, 80, 56, 20, hue.Mix(Wood, 0.5));
        pen.Line("M-10 -66h20", Wood.Shade(0.4), 3);
    });

    /// <summary>A pyramid of tins, each label blue and white.</summary>
    public static Drawing TinTower(int rows) => new(pen =>
    {
        pen.BoxShadow(-rows * 20, -10, rows * 40, 20);
        for (var row = 0; row < rows; row++)
        {
            for (var index = 0; index < rows - row; index++)
                DrawTin(pen, -(rows - row - 1) * 20 + index * 40, -row * 44, row % 2 == 0 ? Blue : Orange);
        }
    });

    /// <summary>One tin that leans out of the tower.</summary>
    public static Drawing LooseTin(Hue label) => new(pen => DrawTin(pen, 0, 0, label));

    /// <summary>A shopping basket's back and handles.</summary>
    public static Drawing BasketBack(Hue hue) => new(pen =>
    {
        pen.Shadow(48);
        pen.Tube("M-40 -44Q-30 -90 0 -90Q30 -90 40 -44", hue.Shade(0.3), 4);
        pen.Fill(Polygon((-50, -50), (50, -50), (44, -4), (-44, -4)), hue.Shade(0.45));
    });

    /// <summary>A shopping basket's front, with its grid of holes.</summary>
    public static Drawing BasketFront(Hue hue) => new(pen =>
        pen.Solid(Polygon((-52, -36), (52, -36), (44, 0), (-44, 0)), hue, 2, 2, inside: () =>
        {
            for (var x = -36; x <= 36; x += 14)
                pen.Fill(Rounded(x - 4, -28, 8, 20, 3), hue.Shade(0.5));
        }));

    /// <summary>A till: a belt, a counter with a screen and a bag rack.</summary>
    public static Drawing Till(Hue hue) => new(pen =>
    {
        Block(pen, -140, 280, 64, 30, hue);
        pen.Fill(Polygon((-132, -64), (40, -64), (36, -90), (-126, -90)), Iron);
        pen.Line("M-120 -77H30", Steel.Alpha(0.5), 1.5);
        pen.Line("M70 -90V-120", Iron, 4);
        pen.Solid(Rectangle(50, -150, 44, 32), Iron, 2, inside: () => pen.Fill(Rectangle(54, -146, 36, 24), Mint));
        pen.Solid(Rounded(-20, -130, 10, 50, 3) | Rounded(-14, -134, 40, 10, 4), Lime, 1.5);
    });

    /// <summary>The customer service desk, with its sign.</summary>
    public static Drawing Desk => new(pen =>
    {
        Block(pen, -130, 260, 90, 34, Orange);
        pen.Fill(Rectangle(-130, -60, 260, 22), White.Alpha(0.35));
        pen.Line("M-80 -190V-230M80 -190V-230", Iron, 2);
        pen.Solid(Rounded(-110, -190, 220, 50, 20), Blue, 3, inside: () =>
        {
            pen.Fill(Circle(-70, -165, 14), White);
            pen.Line("M-76 -168q6 -8 12 0v6", Blue, 3);
            pen.Fill(Rounded(-40, -172, 120, 12, 6), White.Alpha(0.8));
        });
    });

    /// <summary>A counter of glass over loaves and buns, or over ice and the day's catch.</summary>
    public static Drawing Counter(bool bakery) => new(pen =>
    {
        var dice = new Dice(bakery ? 4 : 9);
        Block(pen, -170, 340, 80, 40, bakery ? Wood.Light(0.3) : White, bakery ? Cream : Sky.Light(0.6));
        pen.Fill(Rectangle(-170, -50, 340, 14), bakery ? Orange : Blue);
        for (var x = -150; x < 150; x += 26)
        {
            var y = -94 + dice.Between(-4, 4);
            if (bakery)
                pen.Solid(Oval(x, y, 12, 8), dice.Pick(Ochre, Wood.Light(0.2), Gold.Shade(0.2)), 1.5, 1.2);
            else
                pen.Solid(Oval(x, y, 13, 5), dice.Pick(Pink, Coral.Light(0.3), Steel.Light(0.4)), 1, 1.2);
        }

        pen.Solid("M-170 -80L-160 -150H160L170 -80Z", Glass.Alpha(0.3), 1, 1.6);
        pen.Shine("M-140 -140l30 50M100 -140l30 50", 3, 0.5);
    });

    /// <summary>The glass front between the doorways.</summary>
    public static Drawing GlassFront(double width) => new(pen =>
    {
        pen.Fill(Rectangle(0, -130, width, 130), Sky.Light(0.5).Alpha(0.22));
        pen.Fill(Rectangle(0, -140, width, 12), Lime);
        pen.Fill(Rectangle(0, -130, width, 4), Orange);
        for (var x = 0.0; x <= width; x += 120)
            pen.Line($"M{x} -130V0", Steel.Shade(0.2), 5);
        pen.Fill(Rectangle(0, -16, width, 16), Steel.Light(0.3));
        pen.Line($"M0 0H{width}", Steel.Shade(0.3), 6);
        pen.Shine($"M20 -30l40 -80M{width - 100} -30l40 -80", 3, 0.35);
    });

    /// <summary>The frame of the sliding doors, with the sign over them.</summary>
    public static Drawing DoorFrame => new(pen =>
    {
        pen.Fill(Rectangle(-120, -250, 240, 250), Navy.Alpha(0.35));
        pen.Solid(Rectangle(-130, -300, 260, 56), Blue, 3, inside: () =>
        {
            pen.Fill(Star(-90, -272, 16, 7), Yellow);
            pen.Fill(Rounded(-60, -282, 150, 20, 10), Lime);
        });
        pen.Line("M-124 0V-244M124 0V-244", Steel.Shade(0.3), 8);
    });

    /// <summary>One glass leaf of the sliding doors.</summary>
    public static Drawing DoorLeaf => new(pen =>
        pen.Solid(Rectangle(-58, -236, 116, 236), Sky.Light(0.6).Alpha(0.5), 1, 3, inside: () =>
        {
            pen.Shine("M-40 -40l40 -120", 4, 0.5);
            pen.Line("M-58 -120H58", Steel.Alpha(0.5), 3);
        }));

    /// <summary>The post and box of the car park's barrier.</summary>
    public static Drawing BarrierPost => new(pen =>
    {
        Block(pen, -20, 40, 90, 14, Yellow);
        pen.Fill(Circle(0, -70, 6), Red);
    });

    /// <summary>The barrier's pole, laid from its hinge at the origin to the right.</summary>
    public static Drawing BarrierPole => new(pen =>
        pen.Solid(Rounded(0, -6, 300, 12, 6), White, 1, 2, inside: () =>
        {
            for (var x = 20; x < 300; x += 60)
                pen.Fill(Rectangle(x, -6, 30, 12), Red);
        }));

    /// <summary>A ticket booth beside the barrier.</summary>
    public static Drawing Booth => new(pen =>
    {
        Block(pen, -50, 100, 150, 24, White);
        pen.Solid(Rectangle(-40, -130, 80, 56), Sky.Light(0.3), 1, 2);
        pen.Solid(Rectangle(-58, -170, 116, 18), Blue, 2);
    });

    /// <summary>A small car seen from the side, facing right.</summary>
    public static Drawing Car(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(0, -4, 120, 16));
        pen.Solid("M-118 -20Q-120 -56 -90 -60L-56 -64Q-30 -104 20 -104Q60 -104 82 -64L108 -58Q122 -52 120 -20Z", hue, 4,
            inside: () =>
            {
                pen.Fill("M-44 -66Q-24 -96 0 -96V-66Z", Sky.Light(0.4));
                pen.Fill("M8 -96Q50 -96 70 -66H8Z", Sky.Light(0.4));
                pen.Line("M-110 -44H116", hue.Shade(0.3), 2);
                pen.Fill(Rounded(104, -54, 12, 8, 3), Yellow.Light(0.4));
            });
        foreach (var x in new[] { -70, 70 })
        {
            pen.Solid(Circle(x, -18, 20), Inky, 1.5);
            pen.Fill(Circle(x, -18, 8), Steel.Light(0.3));
        }
    });

    /// <summary>A shopping trolley, from the side.</summary>
    public static Drawing Trolley(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(0, -2, 44, 8));
        pen.Solid(Polygon((-40, -80), (36, -80), (28, -36), (-34, -36)), Steel.Light(0.5).Alpha(0.7), 1, 2, inside: () =>
        {
            for (var x = -34; x < 34; x += 10)
                pen.Line($"M{x} -80V-36", Steel.Shade(0.2), 1.2);
        });
        pen.Tube("M-34 -36L-28 -8H28L28 -36M-40 -80L-54 -92", Steel.Shade(0.2), 3);
        pen.Tube("M-58 -94h-10", hue, 6);
        foreach (var x in new[] { -26, 26 })
            pen.Solid(Circle(x, -6, 6), Inky, 1);
    });

    /// <summary>A price flag on a stick, stuck in among the goods.</summary>
    public static Drawing PriceFlag(Hue hue) => new(pen =>
    {
        pen.Line("M0 0V-40", Iron, 2);
        pen.Solid(Star(0, -54, 20, 12, 10), hue, 2, inside: () => pen.Fill(Circle(0, -54, 8), White));
    });

    /// <summary>A skateboard seen from the side.</summary>
    public static Drawing Skateboard => new(pen =>
    {
        pen.Solid("M-34 -14Q-40 -22 -32 -22H32Q40 -22 34 -14Z", Orange, 1, 1.6);
        foreach (var x in new[] { -20, 20 })
            pen.Fill(Circle(x, -6, 5), Lime);
    });

    /// <summary>A guard's metal detector wand.</summary>
    public static Drawing Wand => new(pen =>
    {
        pen.Tube("M0 0V-22", Inky, 6);
        pen.Solid(Rounded(-8, -52, 16, 32, 8), Yellow, 1, 1.6, inside: () => pen.Fill(Rounded(-5, -48, 10, 20, 5), Navy));
        pen.Fill(Circle(0, -12, 2), Red);
    });

    /// <summary>A low planter of clipped shrubs along the pavement.</summary>
    public static Drawing Planter(Hue hue) => new(pen =>
    {
        pen.Foliage(0, -46, 64, 26, Green, 3);
        Block(pen, -70, 140, 40, 12, hue);
    });

    /// <summary>A bollard of the car park.</summary>
    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-8, -50, 16, 50, 6), Yellow, 2, 1.6, inside: () => pen.Fill(Rectangle(-8, -36, 16, 8), Inky));
    });

    /// <summary>White lines of a row of parking bays, flat on the asphalt.</summary>
    public static Drawing Bays(int count) => new(pen =>
    {
        for (var index = 0; index <= count; index++)
            pen.Line($"M{index * 150} 0l-40 -120", White.Alpha(0.8), 5);
        pen.Line($"M0 0H{count * 150}", White.Alpha(0.8), 5);
    });

    /// <summary>A wet-floor sign.</summary>
    public static Drawing WetFloor => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Polygon((-18, 0), (-6, -60), (6, -60), (18, 0)), Yellow, 2, inside: () =>
            pen.Fill(Polygon((-6, -24), (0, -40), (6, -24)), Inky));
    });

    // A counter seen from the front, with its top tipped towards the viewer.
    private static void Block(Pen pen, double x, double width, double height, double top, Hue hue, Hue? lid = null)
    {
        pen.Shadow(Rectangle(x - 4, -10, width + 18, 14));
        pen.Solid(Rectangle(x, -height, width, height), hue, 3);
        pen.Solid(Polygon((x, -height), (x + width, -height), (x + width - 6, -height - top), (x + 6, -height - top)),
            lid ?? hue.Light(0.4), 1);
    }

    private static void DrawTin(Pen pen, double x, double y, Hue label)
    {
        pen.Solid(Rectangle(x - 18, y - 42, 36, 40) | Oval(x, y - 2, 18, 4), Steel.Light(0.3), 1.5, 1.4, inside: () =>
        {
            pen.Fill(Rectangle(x - 18, y - 34, 36, 26), label);
            pen.Fill(Rectangle(x - 18, y - 26, 36, 8), White);
        });
        pen.Fill(Oval(x, y - 42, 18, 4), Steel.Light(0.5));
    }
}
