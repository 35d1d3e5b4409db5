using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The windmill on its hill and what works about it: the stable and the farrier's anvil, the sheepfold's stone walls, the stooks
/// and the maize, and the stand on the lane where the farm sells its bread and cheese.
/// </summary>
public static class Millworks
{
    public static readonly Hue Whitewash = 0xFFF6E6;
    public static readonly Hue Tar = 0x5A4A5E;
    public static readonly Hue SailCloth = 0xFFF1D2;

    /// <summary>How high the hub of the sails stands above the mill's feet.</summary>
    public const double HUB = 296;

    /// <summary>The tower mill: a whitewashed tower that narrows upwards, under a tarred wooden cap, with a door and a gallery.</summary>
    public static Drawing Windmill => new(pen =>
    {
        pen.Shadow(Oval(40, 0, 120, 26), 0.24);
        pen.Solid("M-86 0L-62 -250H62L86 0Q0 18 -86 0Z", Whitewash, 6, inside: () =>
        {
            pen.Fill("M30 -250H62L86 0Q60 10 40 12Z", Whitewash.Shade(0.12));
            for (var n = 1; n < 8; n++)
                pen.Line($"M{-86 + n * 3} {-n * 30}Q0 {-n * 30 + 10} {86 - n * 3} {-n * 30}", Sand.Alpha(0.35), 1.4);
            pen.Flat(Arch(-22, 8, 44, 70), Tar.Light(0.2), inside: () => pen.Line("M0 -62V6M-22 -30H22", Tar, 1.6));
            pen.Window(Arch(-14, -120, 28, 36), Barnyard.Timber);
            pen.Window(Arch(-12, -196, 24, 32), Barnyard.Timber);
            pen.Window(Arch(36, -150, 18, 26), Barnyard.Timber, barred: false);
        });
        pen.Tube("M-78 -92Q0 -76 78 -92", Barnyard.Timber, 5);
        pen.Tube("M-82 -92V-74M-40 -86V-68M0 -84V-66M40 -86V-68M82 -92V-74", Barnyard.Timber.Shade(0.2), 3);
        pen.Tube("M-84 -74Q0 -56 84 -74", Barnyard.Timber.Shade(0.3), 4);
        pen.Solid("M-70 -246Q-72 -300 0 -316Q72 -300 70 -246Q0 -234 -70 -246Z", Tar, 5, inside: () =>
        {
            pen.Line("M-50 -262Q0 -276 50 -262M-34 -286Q0 -296 34 -286", Tar.Light(0.3), 2);
            pen.Shine("M-56 -270Q-44 -296 -12 -306", 3);
        });
        pen.Tube("M0 -316V-330", Tar, 4);
        pen.Solid(Circle(0, -332, 5), Gold, 2);
        pen.Tube($"M-10 {-HUB + 20}L0 {-HUB}", Iron, 8);
    });

    /// <summary>The four sails about their hub, which stands on the origin, so that they turn where they stand.</summary>
    public static Drawing Sails => new(pen =>
    {
        for (var n = 0; n < 4; n++)
        {
            using var _ = pen.At(0, 0, turn: 20 + n * 90);
            pen.Tube("M0 0V-150", Barnyard.Timber.Shade(0.2), 6);
            pen.Flat("M4 -30H30V-150H4Z", SailCloth, 1.6, inside: () =>
            {
                for (var y = -46.0; y > -150; y -= 16)
                    pen.Line($"M4 {y}H30", Barnyard.Timber.Shade(0.1).Alpha(0.8), 1.4);
                pen.Line("M17 -30V-150", Barnyard.Timber.Shade(0.1).Alpha(0.8), 1.4);
            });
        }

        pen.Solid(Circle(0, 0, 12), Tar, 3, inside: () => pen.Fill(Circle(-3, -3, 4), Tar.Light(0.4)));
    });

    /// <summary>The stable: a long timber building along x under a shingled roof, its half-doors open on the horses' heads.</summary>
    public static Drawing Stable => new(pen =>
    {
        const double W = 300, D = 130, H = 110;
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 50);
        pen.Box(0, -D, 0, W, D, H, Barnyard.Timber.Light(0.05));
        using (pen.OnLeftWall())
        {
            for (var y = 12.0; y < H; y += 12)
                pen.Line($"M0 {-y}H{W}", Barnyard.Timber.Shade(0.35).Alpha(0.5), 1.2);
            Hue[] coats = [0x9A5A3A, 0xE9DCC8, 0x5E4A52];
            foreach (var (n, coat) in coats.Index())
            {
                var x = 30 + n * 92.0;
                pen.Flat(Rectangle(x, -96, 56, 96), Inky.Light(0.15));
                pen.Solid($"M{x + 14} -56Q{x + 10} -84 {x + 26} -92L{x + 46} -68Q{x + 48} -60 {x + 40} -58Q{x + 32} -60 {x + 30} -64L{x + 28} -52Z",
                    coat, 2.5, inside: () => pen.Fill(Circle(x + 28, -80, 1.8), Pupil));
                pen.Solid($"M{x + 22} -90l0 -10l6 8Z", coat.Shade(0.15), 1);
                pen.Flat(Rectangle(x, -52, 56, 52), Red.Shade(0.1), 1.6, inside: () =>
                    pen.Line($"M{x + 3} -49h50v46h-50ZM{x + 3} -49l50 46M{x + 53} -49l-50 46", White.Shade(0.1), 2.4));
                pen.Line($"M{x + 16} -104q12 -10 24 0", Iron.Light(0.3), 3);
            }
        }

        using (pen.OnRightWall(W))
        {
            for (var y = 12.0; y < H; y += 12)
                pen.Line($"M0 {-y}H{D}", Barnyard.Timber.Shade(0.6).Alpha(0.5), 1.2);
            pen.Flat(Rectangle(D / 2 - 18, -80, 36, 28), Inky.Light(0.2), inside: () => pen.Fill(Puff(D / 2, -54, 18, 6, 5, 2), Barnyard.Hay));
        }

        pen.Roof(-14, -D - 14, H, W + 28, D + 28, 70, Barnyard.Shingle.Light(0.2), Barnyard.Timber);
        pen.Box(W / 2 - 16, -D / 2 - 16, H + 58, 32, 32, 24, White, Barnyard.Shingle);
    });

    /// <summary>An anvil on its block, by the farrier's brazier.</summary>
    public static Drawing Anvil => new(pen =>
    {
        pen.Shadow(Oval(4, 0, 30, 7), 0.22);
        pen.Solid("M-14 0V-24H14V0Q0 4 -14 0Z", Barnyard.Timber.Shade(0.2), 3);
        pen.Solid("M-30 -36H20Q30 -36 36 -30L22 -28H14V-24H-10V-28H-20Q-30 -30 -30 -36Z", Iron.Light(0.2), 3, inside: () =>
            pen.Shine("M-24 -34H14", 2));
    });

    /// <summary>A little iron brazier with its coals aglow.</summary>
    public static Drawing Brazier => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-12 0L-8 -20M12 0L8 -20", Iron, 3);
        pen.Solid("M-18 -20H18L14 -34H-14Z", Iron.Light(0.1), 3);
        pen.Fill(Puff(0, -34, 14, 5, 6, 3), Orange);
        pen.Fill(Puff(0, -36, 8, 3, 5, 1), Yellow);
    });

    /// <summary>A run of dry-stone wall along x.</summary>
    public static Drawing StoneWall(double length = 150, int seed = 0) => new(pen =>
    {
        pen.Shadow(Oval(length / 2, length / 4 + 4, length / 2 + 10, 8), 0.16);
        pen.Flat(Iso.Face((0, 0, 0), (length, 0, 0), (length, 0, 34), (0, 0, 34)), Stone.Light(0.05), inside: () =>
        {
            var dice = new Dice(seed);
            using var _ = pen.OnLeftWall();
            for (var row = 0; row < 4; row++)
            {
                for (var x = dice.Between(-8, 0); x < length; x += dice.Between(16, 26))
                    pen.Flat(Rounded(x, -row * 9 - 8, dice.Between(13, 22), 7.5, 3), Stone.Light(dice.Between(-0.1, 0.3)), 1);
            }
        });
        pen.Flat(Iso.Face((0, -6, 34), (length, -6, 34), (length, 0, 34), (0, 0, 34)), Stone.Light(0.3), 1.4);
    });

    /// <summary>The same wall running along y.</summary>
    public static Drawing SideWall(double length = 150, int seed = 0) => StoneWall(length, seed).Flipped().Renamed("SideWall");

    /// <summary>A stook: sheaves of wheat stood up against each other to dry.</summary>
    public static Drawing Stook(int seed = 0) => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 30, 7), 0.2);
        var dice = new Dice(seed);
        foreach (var lean in new[] { -12.0, 12, 0 })
        {
            var top = new Spot(lean * 0.6, -66 + dice.Between(-4, 4));
            pen.Solid($"M{lean - 14} 0L{top.X - 8} {top.Y + 10}Q{top.X} {top.Y - 8} {top.X + 8} {top.Y + 10}L{lean + 14} 0Z",
                Hats.Straw.Shade(lean == 0 ? 0 : 0.12), 3, 1.6, () =>
                {
                    pen.Line($"M{lean - 6} -2L{top.X - 2} {top.Y + 12}M{lean + 6} -2L{top.X + 3} {top.Y + 12}", Gold.Shade(0.25), 1.2);
                    pen.Line($"M{lean - 12} -30h24", Brown.Light(0.2), 2.4);
                });
        }
    });

    /// <summary>A standing clump of ripe wheat.</summary>
    public static Drawing Wheat(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        for (var n = 0; n < 9; n++)
        {
            var x = dice.Between(-22, 22);
            var height = dice.Between(40, 56);
            pen.Line($"M{x} 0q2 {-height / 2} {x * 0.2 + 2} {-height}", Gold.Shade(0.2), 1.6);
            pen.Solid(Oval(x * 1.2 + 2, -height - 6, 3, 8), Gold.Light(0.1), 1.2, 1);
        }
    });

    /// <summary>A tall maize plant with its cobs in their husks.</summary>
    public static Drawing Maize(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        var height = dice.Between(100, 124);
        pen.Shadow(Oval(4, 0, 14, 4), 0.16);
        pen.Tube($"M0 0Q2 {-height / 2} 0 {-height}", Lime.Shade(0.2), 4, 1.2);
        for (var n = 0; n < 4; n++)
        {
            var (y, side) = (-24 - n * 22.0, n % 2 == 0 ? 1 : -1);
            pen.Solid($"M0 {y}Q{side * 26} {y - 14} {side * 34} {y + 6}Q{side * 20} {y - 4} 0 {y + 6}Z", Green.Light(0.1), 2, 1.2);
        }

        pen.Solid($"M2 {-height * 0.45}Q12 {-height * 0.55} 10 {-height * 0.72}Q2 {-height * 0.6} 0 {-height * 0.45}Z", Lime.Light(0.1), 2, 1.2,
            () => pen.Fill(Oval(8, -height * 0.66, 2, 4), Hats.Straw));
        pen.Line($"M0 {-height}l-6 -12M0 {-height}l5 -14M0 {-height}l0 -16", Hats.Straw.Shade(0.2), 1.6);
    });

    /// <summary>A great haystack, thatched at its top.</summary>
    public static Drawing Haystack => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 80, 16), 0.22);
        pen.Solid("M-70 0Q-80 -70 -40 -110Q0 -150 40 -110Q80 -70 70 0Q0 14 -70 0Z", Barnyard.Hay.Shade(0.05), 6, inside: () =>
        {
            var dice = new Dice(3);
            for (var n = 0; n < 40; n++)
            {
                var spot = new Spot(dice.Between(-60, 60), dice.Between(-110, -6));
                pen.Line($"M{spot}l{dice.Between(-8, 8)} -6", Barnyard.Hay.Shade(0.35), 1.1);
            }
        });
        pen.Solid("M-34 -116Q0 -156 34 -116Q0 -104 -34 -116Z", Barnyard.Hay.Shade(0.25), 3);
        pen.Tube("M0 -140V-160", Barnyard.Timber, 3);
    });

    /// <summary>A hay trailer heaped with sheaves, its tow bar to the right.</summary>
    public static Drawing Trailer => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 80, 10), 0.22);
        pen.Tube("M60 -30L100 -20", Iron, 4);
        var dice = new Dice(8);
        for (var n = 0; n < 7; n++)
            pen.Solid(Oval(-54 + n * 18, -74 - (n % 2) * 10, 16, 12), Hats.Straw.Shade(dice.Between(0, 0.15)), 3, 1.4);
        pen.Solid("M-72 -60H66V-28H-72Z", Red.Shade(0.1), 4, inside: () => pen.Line("M-72 -44H66", Red.Shade(0.4), 1.4));
        foreach (var x in new[] { -44.0, 40 })
            pen.Solid(Circle(x, -20, 18), Inky.Light(0.2), 2, inside: () => pen.Solid(Circle(x, -20, 8), Gold, 1.5));
    });

    /// <summary>The farm stand on the lane: a counter under a striped awning, laid out with what the farm sells.</summary>
    public static Drawing FarmStand => new(pen =>
    {
        const double W = 170, D = 60;
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 20);
        foreach (var x in new[] { 4.0, W - 4 })
            pen.Tube(Iso.Edge((x, 0, 0), (x, 0, 120)), Barnyard.Timber.Shade(0.2), 5);
        pen.Box(0, -D, 0, W, D, 54, Barnyard.Timber.Light(0.1));
        using (pen.OnLeftWall())
        {
            pen.Line("M0 -18H170M0 -36H170", Barnyard.Timber.Shade(0.35), 1.4);
            pen.Flat(Rounded(W / 2 - 30, -46, 60, 30, 4), Cream, 1.4, inside: () =>
            {
                pen.Solid(Oval(W / 2 - 12, -30, 10, 6), Wood, 1.4, 1);
                pen.Solid(Circle(W / 2 + 12, -30, 8), Yellow, 1.4, 1);
            });
        }

        pen.Awning(-6, -D - 6, 132, W + 12, D + 30, 20, Green, 10);
    });

    /// <summary>Round loaves and a plait, set out on a board.</summary>
    public static Drawing Loaves => new(pen =>
    {
        pen.Flat(Iso.Laid(Rectangle(-30, -20, 60, 40)), Barnyard.Timber.Shade(0.1), 1.2);
        foreach (var (x, y) in new (double, double)[] { (-16, -10), (6, -12), (-4, 0), (16, 2) })
            pen.Solid(Oval(x, y - 6, 11, 8), Wood.Shade(0.05), 2.5, 1.2, () => pen.Line($"M{x - 5} {y - 9}l10 -2", Cream, 2));
    });

    /// <summary>Whole cheeses, stacked in their yellow rinds.</summary>
    public static Drawing Cheeses => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 26, 6), 0.18);
        foreach (var (x, y, size) in new (double, double, double)[] { (-10, 0, 1), (12, 2, 0.85), (0, -16, 0.8) })
        {
            pen.Solid(Rounded(x - 16 * size, y - 16 * size, 32 * size, 16 * size, 6 * size), Gold.Light(0.15), 2.5, 1.4);
            pen.Flat(Oval(x, y - 16 * size, 16 * size, 5 * size), Yellow.Light(0.2), 1.2);
        }
    });

    /// <summary>A sack stuffed with fleece, tied at the top.</summary>
    public static Drawing Woolsack => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 28, 7), 0.2);
        pen.Solid("M-26 -2Q-32 -50 -16 -70H16Q32 -50 26 -2Q0 6 -26 -2Z", Sand.Light(0.1), 4, inside: () =>
            pen.Line("M-16 -30Q0 -24 16 -32", Sand.Shade(0.3), 1.4));
        pen.Fill(Puff(0, -72, 18, 8, 7, 3), Cream.Light(0.3));
        pen.Tube("M-14 -66H14", Brown, 2.4);
    });

    /// <summary>A fleece just off the sheep, lying on the boards.</summary>
    public static Drawing Fleece => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 34, 7), 0.16);
        pen.Solid(Puff(0, -8, 34, 10, 11, 5), Cream.Light(0.3), 3);
    });

    /// <summary>A shepherd's crook, held upright.</summary>
    public static Drawing Crook => new(pen =>
    {
        pen.Tube("M0 40V-70", Barnyard.Timber.Shade(0.1), 3);
        pen.Tube("M0 -70Q0 -86 12 -86Q22 -86 22 -76", Barnyard.Timber.Shade(0.1), 3);
    });

    /// <summary>A kite with a bowed tail, on a line that runs down to the origin.</summary>
    public static Drawing Kite(Hue hue) => new(pen =>
    {
        pen.Line("M0 0Q40 60 120 150", White.Alpha(0.8), 1);
        pen.Solid("M0 -30L20 0L0 34L-20 0Z", hue, 3, inside: () =>
        {
            pen.Fill("M0 -30L20 0H0Z", hue.Light(0.3));
            pen.Fill("M-20 0H0V34Z", hue.Shade(0.2));
        });
        pen.Line("M0 34q-8 14 0 26q8 14 0 28", hue.Shade(0.2), 1.6);
        foreach (var y in new[] { 46.0, 62, 78 })
            pen.Fill($"M-5 {y}l5 -4l5 4l-5 4Z", Yellow);
    });

    /// <summary>A flat stone, for crossing the brook.</summary>
    public static Drawing SteppingStone(int seed = 0) => new(pen =>
        pen.Solid(Puff(0, -4, 18, 7, 7, seed), Stone.Light(0.2), 3, 1.4));

    /// <summary>A signpost with arrows that show what lies each way: the mill, the farm and the village.</summary>
    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-110", Barnyard.Timber, 5);
        pen.Flat("M-4 -104H44L54 -96L44 -88H-4Z", Cream, 1.6, inside: () =>
        {
            pen.Line("M22 -104V-88M14 -96H30", Tar, 2);
            pen.Line("M22 -96l-6 -6M22 -96l6 6", Tar, 2);
        });
        pen.Flat("M4 -82H-44L-54 -74L-44 -66H4Z", Cream, 1.6, inside: () =>
            pen.Fill("M-32 -68V-76L-24 -82L-16 -76V-68Z", Barnyard.BarnRed));
    });

    /// <summary>A stone water trough fed by a spout, for the horses.</summary>
    public static Drawing HorseTrough => new(pen =>
    {
        pen.BoxShadow(-50, -16, 100, 32, 10);
        pen.Box(-50, -16, 0, 100, 32, 26, Stone.Light(0.1));
        pen.Fill(Iso.Face((-44, -12, 24), (44, -12, 24), (44, 12, 24), (-44, 12, 24)), Water.Light(0.2));
        pen.Tube(Iso.Edge((-50, -16, 26), (-50, -16, 60), (-30, -16, 60)), Iron, 3);
    });

    /// <summary>A single sheaf of wheat, carried in the arms.</summary>
    public static Drawing Sheaf => new(pen =>
    {
        pen.Solid("M-6 20L-14 -30Q0 -44 14 -30L6 20Z", Hats.Straw, 2.5, 1.4, () =>
        {
            pen.Line("M-10 -24L-4 18M0 -30V18M10 -24L4 18", Gold.Shade(0.25), 1);
            pen.Line("M-9 0h18", Brown.Light(0.2), 2.4);
        });
    });

    /// <summary>A spare cart wheel, leant against something.</summary>
    public static Drawing WagonWheel => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 20, 4), 0.18);
        pen.Draw(Furniture.Wheel(30, Barnyard.Timber.Shade(0.2)), 0, -30, turn: 8);
    });

    /// <summary>A three-legged milking stool.</summary>
    public static Drawing MilkingStool => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M-10 0L-6 -16M10 0L6 -16M0 4L0 -16", Barnyard.Timber.Shade(0.3), 3);
        pen.Solid(Oval(0, -18, 14, 5), Barnyard.Timber.Light(0.1), 3);
    });
}
