using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>What stands on and by the chocolate river: the wafer bridge, the boats, the mill and the chocolate fall.</summary>
public static class Riverside
{
    private static readonly Hue s_wafer = 0xF2C27A;
    private static readonly Hue s_chocolate = 0x7A4530;

    public const double BRIDGE_HALF = 190;

    /// <summary>The bridge's deck and far rail, seen from the side, its middle on the origin at the level of the banks.</summary>
    public static Drawing BridgeBack => new(pen =>
    {
        Shape arch = $"M{-BRIDGE_HALF} 0Q0 -90 {BRIDGE_HALF} 0V24Q0 -60 {-BRIDGE_HALF} 24Z";
        pen.Flat(arch.Moved(0, 10), s_wafer.Shade(0.5), 0);
        pen.Flat(arch, s_wafer, 1.7, Wash.Down(s_wafer.Light(0.2), s_wafer, s_wafer.Shade(0.2)), () =>
        {
            pen.Line(Repeat($"M{-BRIDGE_HALF} -50v100", 19, 20), s_wafer.Shade(0.35), 1.4);
            pen.Line($"M{-BRIDGE_HALF} 12Q0 -72 {BRIDGE_HALF} 12", 0xB06A3A, 5);
        });
        Rail(pen, -6);
    });

    /// <summary>The near rail, drawn in front of whoever crosses.</summary>
    public static Drawing BridgeFront => new(pen => Rail(pen, 22));

    private static void Rail(Pen pen, double drop)
    {
        var posts = "";
        for (var x = -BRIDGE_HALF + 10; x <= BRIDGE_HALF - 10; x += 38)
        {
            var deck = DeckAt(x) + drop;
            posts += $"M{x} {deck}v-34";
        }

        pen.Tube(posts, White, 5, 1.3);
        using (pen.Clip(((Shape)posts).Widened(4)))
            pen.Line(Repeat($"M{-BRIDGE_HALF - 20} {drop - 120}l40 20", 40, 0, 8), Red, 2.6);
        pen.Tube($"M{-BRIDGE_HALF + 10} {DeckAt(-BRIDGE_HALF + 10) + drop - 34}Q0 {-90 + drop - 34 + 45} {BRIDGE_HALF - 10} {DeckAt(BRIDGE_HALF - 10) + drop - 34}",
            Pink, 6, 1.4);
    }

    private static double DeckAt(double x) => -45 * (1 - x * x / (BRIDGE_HALF * BRIDGE_HALF));

    /// <summary>A loose wafer of the deck, which a step tips up.</summary>
    public static Drawing Plank => new(pen =>
    {
        pen.Flat(Rounded(-24, -8, 48, 10, 2), s_wafer.Light(0.1), 1.5, inside: () =>
            pen.Line("M-16 -8v10M-6 -8v10M4 -8v10M14 -8v10", s_wafer.Shade(0.35), 1.2));
    });

    /// <summary>A little boat moulded of chocolate, with a cream rim.</summary>
    public static Drawing ChocolateBoat(Hue flag) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 58, 12), s_chocolate.Light(0.3).Alpha(0.6));
        pen.Flat("M-56 -22Q-50 4 0 6Q50 4 56 -22Z", s_chocolate, 1.7, Wash.Down(s_chocolate.Light(0.2), s_chocolate.Shade(0.2)));
        pen.Tube("M-56 -22Q0 -14 56 -22", Cream, 6, 1.4);
        pen.Tube("M10 -22V-74", Wood, 3, 1);
        pen.Flat("M12 -74l30 10l-30 10Z", flag, 1.3);
    });

    /// <summary>A rowing boat of marshmallow, with whoever rows it.</summary>
    public static Drawing RowingBoat(Person rower, Person? passenger = null) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 62, 13), s_chocolate.Light(0.3).Alpha(0.6));
        pen.Flat("M-58 -26Q-52 4 0 6Q52 4 58 -26Z", Pink.Light(0.4), 1.7, Wash.Down(White, Pink.Light(0.3)));
        if (passenger is not null)
            pen.Draw(passenger.Doing(Pose.Sit, passenger.Mood), -26, -12, 0.85);
        pen.Draw(rower.Doing(Pose.Sit with { Right = Reach.Out, Left = Reach.Out }, rower.Mood), 20, -10, 0.85);
        pen.Tube("M-2 -42L-40 8M40 -42L76 8", Wood, 3, 1);
        pen.Tube("M-58 -26Q0 -16 58 -26", Pink, 6, 1.4);
    });

    /// <summary>A waterwheel, turning about the origin.</summary>
    public static Drawing Waterwheel => new(pen =>
    {
        pen.Solid(Circle(0, 0, 70) - Circle(0, 0, 58), Wood, 3);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            var end = Spot.Around(spoke * 45, 64);
            pen.Tube($"M0 0L{end}", Wood.Shade(0.2), 4, 1.1);
            var paddle = Spot.Around(spoke * 45 + 22.5, 72);
            using var _ = pen.At(paddle, turn: spoke * 45 + 22.5);
            pen.Solid(Rounded(-4, -12, 16, 24, 2), Pink, 1.5, 1.2);
        }

        pen.Solid(Circle(0, 0, 12), Red, 2, 1.3);
    });

    /// <summary>The spring of the river: chocolate pouring over a ledge of layered cake.</summary>
    public static Drawing ChocolateFall => new(pen =>
    {
        pen.Shadow(Oval(20, 4, 170, 40));
        foreach (var (width, bottom, tall, sponge) in new (double, double, double, Hue)[]
        {
            (170, 0, 60, Cream), (150, -56, 56, Pink.Light(0.3)), (120, -108, 50, Cream), (86, -154, 44, Mint.Light(0.2)),
        })
        {
            pen.Flat($"M{-width} {bottom - tall}V{bottom}Q0 {bottom + 40} {width} {bottom}V{bottom - tall}Z", sponge, 1.7,
                Wash.Across(sponge.Light(0.3), sponge, sponge.Shade(0.3)));
            pen.Flat(Oval(0, bottom - tall, width, 34), White, 1.6);
        }

        pen.Flat("M-40 -198Q-46 -120 -60 -40Q-50 10 0 14Q50 10 60 -40Q46 -120 40 -198Z", s_chocolate, 1.7,
            Wash.Across(s_chocolate.Light(0.3), s_chocolate, s_chocolate.Shade(0.2)));
        pen.Line("M-20 -190Q-26 -110 -34 -30M10 -190Q8 -100 6 -20", s_chocolate.Light(0.45), 4);
        pen.Flat(Oval(0, -198, 40, 12), s_chocolate.Light(0.2), 1.4);
    });

    /// <summary>The bank's reeds of liquorice.</summary>
    public static Drawing Liquorice(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        for (var stalk = 0; stalk < 5; stalk++)
        {
            var (x, tall) = (dice.Between(-20, 20), dice.Between(40, 70));
            pen.Tube($"M{x} 0q{dice.Between(-6, 6)} {-tall / 2} {dice.Between(-8, 8)} {-tall}", dice.Pick(Red, Inky.Light(0.2)), 5, 1.2);
        }
    });

    /// <summary>A biscuit afloat on the chocolate, as lily pads float on a pond.</summary>
    public static Drawing Biscuit(Hue hue) => new(pen =>
    {
        pen.Flat(Oval(0, 0, 24, 10), hue, 1.5, inside: () =>
        {
            pen.Fill(Circle(-8, -2, 1.6), hue.Shade(0.5));
            pen.Fill(Circle(6, 1, 1.6), hue.Shade(0.5));
            pen.Fill(Circle(0, -4, 1.6), hue.Shade(0.5));
        });
    });

    /// <summary>A wafer jetty stepping out into the river, its landward end on the origin.</summary>
    public static Drawing Jetty => new(pen =>
    {
        foreach (var x in new[] { 20, 60, 100 })
            pen.Tube($"M{Iso.At(x, 8).X} {Iso.At(x, 8).Y}v20", Wood.Shade(0.3), 5, 1.2);
        pen.Box(0, -20, 0, 120, 40, 8, s_wafer);
        using (pen.OnFloor(0, -20, 8))
            pen.Line(Repeat("M15 0v40", 7, 15), s_wafer.Shade(0.35), 1.4);
    });

    /// <summary>A striped tent for the picnickers by the water.</summary>
    public static Drawing Tent(Hue stripe) => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 90, 26));
        pen.Flat("M-80 0L0 -120L80 0Z", White, 1.7, inside: () =>
        {
            foreach (var x in new[] { -60, -20, 20, 60 })
                pen.Fill($"M{x - 12} 0L0 -120L{x + 8} 0Z", stripe);
        });
        pen.Flat("M-20 0L0 -60L20 0Z", stripe.Shade(0.5), 1.3);
        pen.Tube("M0 -120v-20", Wood, 3, 1);
        pen.Flat("M0 -140l18 5l-18 5Z", Yellow, 1.2);
    });

    /// <summary>A swing with a child on it, hung from the origin so that it swings about its ropes' tops.</summary>
    public static Drawing SwingSeat(Person child) => new(pen =>
    {
        pen.Tube("M-14 0V132M14 0V132", Cream, 2, 0.8);
        pen.Draw(child.Doing(Pose.Sit with { Right = Reach.High, Left = Reach.High }, Mood.Joy), 0, 140, 0.9);
        pen.Solid(Rounded(-20, 128, 40, 8, 3), Pink, 2, 1.3);
    });

    /// <summary>The cane arch that the swing hangs from.</summary>
    public static Drawing SwingFrame => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 70, 14));
        Shape frame = "M-60 0V-150a60 40 0 0 1 120 0V0";
        pen.Tube(frame, White, 12, 1.6);
        using (pen.Clip(frame.Widened(10)))
            pen.Line(Repeat("M-90 -230l200 100", 30, 0, 12), Red, 5);
    });

    /// <summary>An ice cream cart with its striped parasol.</summary>
    public static Drawing IceCreamCart(Person seller) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 70, 18));
        pen.Draw(seller, 40, -18, 0.95);
        pen.Box(-50, -30, 16, 90, 40, 50, Mint);
        using (pen.OnLeftWall(-50, 10, 16))
        {
            pen.Fill(Rectangle(0, -30, 90, 10), Pink);
            pen.Fill(Heart(45, -14, 6), White);
        }

        foreach (var (x, hue) in new[] { (-36, Pink), (-20, Yellow), (-4, Mint.Shade(0.1)), (12, Lilac) })
        {
            var at = Iso.At(x, -10, 68);
            pen.Solid(Circle(at.X, at.Y, 8), hue, 2, 1.2);
        }

        pen.Draw(Furniture.Wheel(14, Pink), Iso.At(-30, 10).X, Iso.At(-30, 10).Y + 2);
        pen.Draw(Furniture.Wheel(14, Pink), Iso.At(30, 10).X, Iso.At(30, 10).Y + 2);
        pen.Tube("M0 -70V-150", White, 3, 1);
        pen.Flat("M-60 -140Q0 -190 60 -140Q30 -146 0 -142Q-30 -146 -60 -140Z", Pink, 1.7, Wash.Across(Pink.Light(0.3), Pink));
        pen.Line("M-30 -150Q-20 -170 0 -182M30 -150Q20 -170 0 -182", White, 5);
    });

    /// <summary>A fishing rod, for a fisher to hold.</summary>
    public static Drawing Rod => new(pen =>
    {
        pen.Tube("M0 0L60 -70", Wood, 3, 1);
        pen.Line("M60 -70Q70 -30 72 10", Cream, 1.2);
        pen.Solid(Circle(72, 10, 4), Red, 1, 1);
    });
}
