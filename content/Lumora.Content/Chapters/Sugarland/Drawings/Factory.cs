using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The sweet factory and its machines, each standing on its front corner or its middle.</summary>
public static class Factory
{
    private static readonly Hue s_walls = 0xFFC7D6;
    private static readonly Hue s_copper = 0xE39A5C;

    /// <summary>The factory hall: iced pink walls, round windows, striped chimneys and a lollipop over the great door.</summary>
    public static Drawing Hall => new(pen =>
    {
        const double WIDTH = 440, DEPTH = 230, HEIGHT = 200;
        pen.BoxShadow(-WIDTH, -DEPTH, WIDTH, DEPTH, 50);
        pen.Box(-WIDTH, -DEPTH, 0, WIDTH, DEPTH, HEIGHT, s_walls);
        using (pen.OnLeftWall(-WIDTH, 0))
        {
            pen.Fill(Rectangle(0, -30, WIDTH, 30), Mint.Shade(0.1));
            pen.Line("M0 -30H440M0 -180H440", White, 5);
            foreach (var x in new[] { 60.0, 140, 300, 380 })
            {
                pen.Window(Circle(x, -140, 24), White);
                pen.Window(Rounded(x - 24, -92, 48, 48, 6), White);
            }

            pen.Flat(Arch(170, 0, 100, 130), Mint.Shade(0.4), 1.7, Wash.Down(Mint.Shade(0.6), Mint.Shade(0.3)));
            pen.Tube(Arch(170, 0, 100, 130), White, 6, 1.4);
            pen.Solid(Circle(220, -158, 20), Yellow, 3, inside: () => pen.Line("M207 -158a13 13 0 0 1 26 0a7 7 0 0 1 -14 0", Red, 4));
        }

        using (pen.OnRightWall())
        {
            pen.Fill(Rectangle(0, -30, DEPTH, 30), Mint.Shade(0.1));
            pen.Line("M0 -30H230M0 -180H230", White, 5);
            foreach (var x in new[] { 60.0, 170 })
                pen.Window(Circle(x, -140, 26), White);
        }

        pen.Roof(-WIDTH - 14, -DEPTH - 14, HEIGHT, WIDTH + 28, DEPTH + 28, 100, Mint, s_walls);
        foreach (var (x, y, stripe) in new[] { (-360.0, -70.0, Red), (-220.0, -60.0, Purple), (-90.0, -50.0, Pink) })
        {
            var at = Iso.At(x, y, HEIGHT + 20);
            pen.Cylinder(at.X, at.Y, 18, 80, White, inside: () =>
            {
                for (var band = 10; band < 80; band += 26)
                    pen.Fill(Rectangle(-20, -band - 14, 40, 14), stripe);
            });
            pen.Flat(Oval(at.X, at.Y - 82, 20, 8), stripe.Shade(0.6), 1.3);
        }
    });

    /// <summary>The conveyor's belt, running from the factory's door; its rollers are seen from the side.</summary>
    public static Drawing Belt(double length) => new(pen =>
    {
        pen.Shadow(Oval(length / 2, 4, length / 2 + 20, 14));
        foreach (var x in new[] { 20.0, length - 20 })
            pen.Tube($"M{x} 0V-40", Steel.Shade(0.2), 8);
        pen.Flat(Rounded(0, -58, length, 20, 10), Steel, 1.7, Wash.Down(Steel.Light(0.3), Steel.Shade(0.2)));
        pen.Fill(Rounded(4, -56, length - 8, 7, 3), Inky.Light(0.35));
        for (var x = 14.0; x < length; x += 28)
            pen.Solid(Circle(x, -45, 5), Steel.Light(0.4), 1, 1);
    });

    /// <summary>The packing machine at the belt's end, which puffs as it wraps.</summary>
    public static Drawing Packer => new(pen =>
    {
        pen.BoxShadow(-90, -70, 90, 70, 24);
        pen.Box(-90, -70, 0, 90, 70, 110, Lilac);
        using (pen.OnLeftWall(-90, 0))
        {
            pen.Flat(Rounded(20, -90, 50, 40, 6), Inky.Light(0.3), 1.4);
            pen.Solid(Circle(30, -30, 8), Red, 2, 1.2);
            pen.Solid(Circle(56, -30, 8), Lime, 2, 1.2);
        }

        pen.Cylinder(Iso.At(-45, -35, 110).X, Iso.At(-45, -35, 110).Y, 16, 30, Steel);
    });

    /// <summary>The great copper mixing bowl on its stand.</summary>
    public static Drawing MixingBowl(Hue batter) => new(pen =>
    {
        pen.Shadow(Oval(10, 2, 80, 22));
        pen.Tube("M-50 0L-40 -60M50 0L40 -60", Steel.Shade(0.2), 7);
        pen.Flat("M-76 -110Q-70 -40 0 -36Q70 -40 76 -110Z", s_copper, 1.7, Wash.Across(s_copper.Light(0.4), s_copper, s_copper.Shade(0.3)));
        pen.Flat(Oval(0, -110, 76, 22), batter, 1.6, Wash.Down(batter.Shade(0.2), batter.Light(0.2)));
        pen.Line("M-50 -112q20 -8 40 0t40 0", batter.Light(0.5), 3);
        pen.Shine("M-62 -96q4 30 22 44", 4);
    });

    /// <summary>The mixer's paddle, which turns about the origin.</summary>
    public static Drawing Paddle => new(pen =>
    {
        pen.Tube("M0 0V-90", Steel, 6);
        pen.Tube("M-40 -2H40", Steel, 6);
        pen.Solid(Circle(0, -92, 10), Red, 2, 1.2);
    });

    /// <summary>An elf's workbench, with tools and sweets waiting to be finished.</summary>
    public static Drawing Workbench(Hue top) => new(pen =>
    {
        pen.BoxShadow(-130, -50, 130, 50, 18);
        foreach (var (x, y) in new[] { (-126, -4), (-8, -4), (-126, -46), (-8, -46) })
            pen.Box(x, y, 0, 6, 6, 50, Wood.Shade(0.2));
        pen.Box(-130, -50, 50, 130, 50, 10, Wood, top);
        pen.Draw(Sprinklings.RollingPin.WithoutShadow(), Iso.At(-30, -30, 60), 0.8);
        pen.Draw(Sprinklings.JellyBeans(3).WithoutShadow(), Iso.At(-110, -20, 60), 0.9);
    });

    /// <summary>A crate of the factory's sweets, ready to go.</summary>
    public static Drawing SweetCrate(Hue sweets) => new(pen =>
    {
        pen.BoxShadow(-50, -40, 50, 40, 14);
        pen.Box(-50, -40, 0, 50, 40, 36, Wood);
        using (pen.OnLeftWall(-50, 0))
            pen.Line("M4 -12H46M4 -26H46", Wood.Shade(0.35), 1.6);
        foreach (var (x, y) in new[] { (-40, -30), (-24, -12), (-12, -30), (-36, -10) })
        {
            var at = Iso.At(x, y, 40);
            pen.Solid(Oval(at.X, at.Y, 9, 6), sweets, 1.5, 1.1);
        }
    });

    /// <summary>A barrel of syrup, with a tap.</summary>
    public static Drawing SyrupBarrel(Hue band) => new(pen =>
    {
        pen.Shadow(26);
        pen.Cylinder(0, 0, 26, 60, Wood, 24, inside: () =>
        {
            pen.Fill(Rectangle(-30, -16, 60, 5), band);
            pen.Fill(Rectangle(-30, -48, 60, 5), band);
        });
        pen.Tube("M-16 -24h-10v8", Steel, 4, 1);
    });

    /// <summary>A candy floss machine, its drum full of pink floss.</summary>
    public static Drawing FlossMachine => new(pen =>
    {
        pen.Shadow(30);
        pen.Box(-30, -20, 0, 60, 40, 50, Teal);
        pen.Cylinder(Iso.At(0, 0, 50).X, Iso.At(0, 0, 50).Y, 30, 24, Steel.Light(0.3), 34);
        pen.Flat(Puff(Iso.At(0, 0, 78).X, Iso.At(0, 0, 78).Y, 28, 14, 7, 2), Pink.Light(0.2), 1.4);
    });

    /// <summary>The cake mountain: tier on tier of sponge, its slopes snowed with cream and its top lit by a candle.</summary>
    public static Drawing CakeMountain => new(pen =>
    {
        pen.Shadow(Oval(30, 10, 330, 70));
        var tiers = new (double Width, double Bottom, double Tall, Hue Sponge)[]
        {
            (320, 0, 110, Cream.Shade(0.05)), (250, -100, 100, Pink.Light(0.3)), (180, -190, 90, 0xE0A45E), (110, -270, 80, Mint.Light(0.3)),
        };
        foreach (var (width, bottom, tall, sponge) in tiers)
        {
            var top = bottom - tall;
            pen.Flat($"M{-width} {top}V{bottom}Q0 {bottom + width * 0.3} {width} {bottom}V{top}Z", sponge, 1.7,
                Wash.Across(sponge.Light(0.3), sponge, sponge.Shade(0.3)));
            pen.Line($"M{-width + 8} {bottom - tall * 0.45}Q0 {bottom - tall * 0.45 + width * 0.3} {width - 8} {bottom - tall * 0.45}", Pink, 5);
            var drips = $"M{-width} {top}";
            var dice = new Dice((int)width);
            for (var x = -width; x <= width; x += 24)
                drips += $"L{x} {top + dice.Between(10, 30) + width * 0.3 * (1 - x * x / (width * width))}L{x + 12} {top + 8 + width * 0.3 * (1 - x * x / (width * width))}";
            pen.Flat(Oval(0, top, width, width * 0.3) | (Shape)(drips + $"L{width} {top}Z"), White, 1.5);
        }

        foreach (var (x, y) in new[] { (-200, -120), (120, -110), (-60, -214), (80, -300), (-30, -360), (200, -40), (-260, -20) })
            pen.Solid(Circle(x, y, 12), Red, 2.5, 1.3);
        pen.Solid(Rounded(-10, -470, 20, 90, 6), Pink, 3, inside: () => pen.Line(Repeat("M-14 -464l28 -12", 8, 0, 12), White, 4));
        pen.Soft(Circle(0, -494, 26), Yellow.Alpha(0.4), 10);
        pen.Solid("M0 -512c10 12 12 18 0 26c-12 -8 -10 -14 0 -26Z", Orange, 1.5, 1.2);
    });

    /// <summary>A sledge of wafer, with a rider.</summary>
    public static Drawing Sledge(Person rider) => new(pen =>
    {
        pen.Shadow(30);
        pen.Draw(rider.Doing(Pose.Sit with { Right = Reach.Out }, Mood.Joy), 0, -12, 0.9);
        pen.Flat("M-40 -12H36Q46 -12 46 -22", 0xF2C27A, 1.5);
        pen.Box(-36, -12, 0, 70, 20, 10, 0xF2C27A);
        pen.Tube("M-44 6H40q10 0 12 -10", Red, 3, 1);
    });

    /// <summary>A signboard on two posts, with a sweet painted on it.</summary>
    public static Drawing Sign(Hue board) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-30 0V-80M30 0V-80", Wood, 5);
        pen.Solid(Rounded(-44, -110, 88, 50, 10), board, 3, inside: () =>
        {
            pen.Solid(Rounded(-18, -96, 36, 22, 10), Pink, 1.5, 1.2);
            pen.Solid("M-18 -85L-30 -94V-76ZM18 -85L30 -94V-76Z", Yellow, 1, 1.1);
        });
    });

    /// <summary>A stack of boxes tied with ribbon, ready to be carted off.</summary>
    public static Drawing Parcels(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(-40, -40, 40, 40, 14);
        var z = 0.0;
        foreach (var size in new[] { 40.0, 32, 24 })
        {
            var hue = dice.Pick(Pink, Mint, Lilac, Yellow, Teal);
            var inset = (40 - size) / 2;
            pen.Box(-40 + inset, -40 + inset, z, size, size, size * 0.7, hue);
            using (pen.OnLeftWall(-40 + inset, -inset, z))
                pen.Fill(Rectangle(size / 2 - 3, -size * 0.7, 6, size * 0.7), White);
            z += size * 0.7;
        }
    });
}
