/*
 * Draws the stands, freezer and counter of fresh and frozen food as isometric pictures built by
 * pen lambdas. The long pieces run along x from 0 to their length constant and back into negative
 * y, while crates and packs are centred on their origin. Bodies are painted first, then goods,
 * then glass or awning over them. Scattered details come from Dice created inside the lambda, so
 * each run starts again from the same seed; adding or reordering a draw shifts the values that
 * follow it.
 */
namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The fresh market, the freezers and the service counters, each from the foot of its front left corner.</summary>
public static class FreshGoods
{
    /// <summary>
    /// Keep this a multiple of the awning's 26-wide stripes: 260 gives ten, and another length
    /// would let the last stripe overhang.
    /// </summary>
    public const double STALL_LENGTH = 260;
    /// <summary>
    /// Also sets the size of FreezerLid, which is half as long.
    /// </summary>
    public const double FREEZER_LENGTH = 220;
    /// <summary>
    /// The front panels do not follow this length: seven in steps of 42 are fixed numbers that end
    /// at 296.
    /// </summary>
    public const double COUNTER_LENGTH = 300;

    /// <summary>A wooden crate heaped with fruit or vegetables, about its middle.</summary>
    public static Drawing Crate(Hue fruit, Hue leaf, int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(-36, -26, 72, 52, 14);
        pen.Box(-36, -26, 0, 72, 52, 30, Wood.Light(0.2));
        using (pen.OnLeftWall(-36, 26, 0))
            pen.Line("M4 -10H68M4 -20H68", Wood.Shade(0.3), 2);
        // The heap is inset 4 from each side of the 72 by 52 crate and starts at its top, height
        // 30.
        Heap(pen, dice, -32, -22, 64, 44, 30, fruit, leaf);
    });

    /// <summary>A long stepped stand of the fresh market, with a striped awning over the grocer's head.</summary>
    public static Drawing Stall(Hue stripe) => new(pen =>
    {
        pen.BoxShadow(0, -90, STALL_LENGTH, 90, 30);
        // Each post stands 4 in from an end. They are painted before the stand, which then covers
        // their lower parts.
        foreach (var x in new[] { 4.0, STALL_LENGTH - 12 })
            pen.Box(x, -94, 0, 8, 8, 210, Wood.Shade(0.2));
        pen.Box(0, -90, 0, STALL_LENGTH, 90, 42, Wood.Light(0.25), Wood.Light(0.45));
        // The rear step rises from the top of the lower one, 42 + 30 = 72, and takes the back 40
        // of its 90 depth.
        pen.Box(0, -90, 42, STALL_LENGTH, 40, 30, Wood.Light(0.1), Wood.Light(0.4));
        using (pen.OnLeftWall())
        {
            pen.Line($"M6 -14H{STALL_LENGTH - 6}M6 -28H{STALL_LENGTH - 6}", Wood.Shade(0.25), 2);
            pen.Fill(Rectangle(0, -42, STALL_LENGTH, 6), stripe);
        }

        // The awning slopes from the posts towards the shoppers.
        for (var x = 0.0; x < STALL_LENGTH; x += 26)
        {
            // Dividing by the stripe width gives whole numbers, 0, 1, 2, so even stripes take the
            // colour and odd ones are white.
            var hue = x / 26 % 2 == 0 ? stripe : White;
            pen.Flat(Iso.Face((x, -98, 214), (x + 26, -98, 214), (x + 26, -20, 184), (x, -20, 184)), hue, 0);
            // The hanging edge drops 14 at the seams and 20 in the middle, which makes a point on
            // each stripe.
            pen.Flat(Iso.Face((x, -20, 184), (x + 26, -20, 184), (x + 26, -20, 170), (x + 13, -20, 164), (x, -20, 170)),
                hue.Shade(0.15), 0);
        }

        // One outline goes round the whole slope, since the stripes were given an outline width of
        // 0.
        pen.Line(Iso.Face((0, -98, 214), (STALL_LENGTH, -98, 214), (STALL_LENGTH, -20, 184), (0, -20, 184)), stripe.Outline);
        pen.Tube(Iso.Edge((0, -20, 184), (STALL_LENGTH, -20, 184)), stripe.Shade(0.2), 3);
    });

    /// <summary>A chest freezer with its frost, its front striped blue; the lids are separate.</summary>
    public static Drawing Freezer => new(pen =>
    {
        pen.BoxShadow(0, -80, FREEZER_LENGTH, 80, 24);
        pen.Box(0, -80, 0, FREEZER_LENGTH, 80, 64, White, Sky.Light(0.5));
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -22, FREEZER_LENGTH, 22), Blue);
            pen.Fill(Rectangle(0, -26, FREEZER_LENGTH, 4), Lime);
            pen.Line($"M10 -10H{FREEZER_LENGTH - 10}", Sky, 2);
        }

        pen.Fill(Iso.Face((8, -72, 64), (FREEZER_LENGTH - 8, -72, 64), (FREEZER_LENGTH - 8, -8, 64), (8, -8, 64)), Mint.Light(0.35));
        pen.Fill(Iso.Face((8, -72, 64), (FREEZER_LENGTH - 8, -72, 64), (FREEZER_LENGTH - 8, -62, 64), (8, -62, 64)), Sky.Shade(0.2));
        var dice = new Dice(3);
        for (var fleck = 0; fleck < 26; fleck++)
        {
            // Flecks keep 6 inside the frosted area, more than the largest fleck size of 4, so
            // they stay off the rim.
            var at = Iso.At(dice.Between(14, FREEZER_LENGTH - 14), dice.Between(-66, -14), 64);
            pen.Fill(Sparkle(at.X, at.Y, dice.Between(2, 4)), White.Alpha(0.8));
        }
    });

    /// <summary>One of a freezer's sliding glass lids, half its length, from its own front left corner.</summary>
    public static Drawing FreezerLid => new(pen =>
    {
        // Height 66 lifts the lid 2 above the freezer's top at 64.
        var glass = Iso.Face((0, -76, 66), (FREEZER_LENGTH / 2, -76, 66), (FREEZER_LENGTH / 2, -4, 66), (0, -4, 66));
        pen.Fill(glass, Glass.Alpha(0.45));
        pen.Line(glass, Steel.Shade(0.3), 2.4);
        pen.Shine(Iso.Edge((20, -10, 66), (50, -60, 66)), 4, 0.55);
        pen.Shine(Iso.Edge((56, -10, 66), (74, -40, 66)), 3, 0.45);
    });

    /// <summary>A small box of frozen food, about its middle.</summary>
    public static Drawing FrozenPack(Hue hue) => new(pen =>
    {
        pen.Box(-18, -12, 0, 36, 24, 14, hue);
        using (pen.OnLeftWall(-18, 12, 0))
            pen.Fill(Rectangle(4, -10, 28, 5), White.Alpha(0.7));
    });

    /// <summary>A glass counter over loaves and buns, or over ice and the day's catch.</summary>
    public static Drawing Counter(bool bakery) => new(pen =>
    {
        // Bakery and fish counters have seeds of their own, so their goods are scattered
        // differently.
        var dice = new Dice(bakery ? 4 : 9);
        var body = bakery ? Wood.Light(0.3) : White;
        pen.BoxShadow(0, -70, COUNTER_LENGTH, 70, 24);
        pen.Box(0, -70, 0, COUNTER_LENGTH, 70, 62, body, bakery ? Cream : Sky.Light(0.6));
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -20, COUNTER_LENGTH, 8), bakery ? Orange : Blue);
            if (!bakery)
                pen.Fill(Repeat(Rounded(10, -50, 34, 18, 9), 7, 42), Sky.Light(0.3));
            else
                pen.Fill(Repeat(Rounded(10, -50, 34, 18, 4), 7, 42), Wood.Light(0.5));
        }

        for (var x = 18.0; x < COUNTER_LENGTH - 20; x += 24)
        {
            // Rows at -58, -38 and -18 go from back to front, so nearer goods overlap those
            // behind; with eleven columns that makes 33 pieces.
            for (var y = -58.0; y < -10; y += 20)
            {
                var at = Iso.At(x + dice.Between(-3, 3), y, 62);
                if (bakery)
                    pen.Solid(Oval(at.X, at.Y - 5, 11, 7), dice.Pick(Ochre, Wood.Light(0.2), Gold.Shade(0.15)), 1.5, 1.1);
                else
                    pen.Solid(Oval(at.X, at.Y - 3, 12, 4.5), dice.Pick(Pink, Coral.Light(0.3), Steel.Light(0.3)), 1, 1.1);
            }
        }

        // Leans back from the near edge at height 62 to 112 and is painted after the goods, so its
        // tint falls over them.
        var glass = Iso.Face((0, -4, 62), (COUNTER_LENGTH, -4, 62), (COUNTER_LENGTH, -30, 112), (0, -30, 112));
        pen.Fill(glass, Glass.Alpha(0.25));
        pen.Line(glass, Steel.Shade(0.2), 1.6);
        pen.Shine(Iso.Edge((30, -8, 70), (50, -26, 104)), 4, 0.5);
        pen.Shine(Iso.Edge((200, -8, 70), (220, -26, 104)), 4, 0.5);
    });

    /// <summary>
    /// Piles round fruit in staggered rows over a rectangle at height z, working from back to front
    /// so nearer fruit overlaps. The caller's dice vary height and tint, so the seed settles the
    /// look. A crate's 64 by 44 area gives four rows of five.
    /// </summary>
    private static void Heap(
        Pen pen, Dice dice, double x, double y, double width, double depth, double z, Hue fruit, Hue leaf)
    {
        for (var row = y; row < y + depth; row += 12)
        {
            // Shifts every other row by 6, about half the step of 13: row offsets 0, 12, 24 give
            // 0, 6, 0.
            for (var along = x + (row - y) % 24 / 2; along < x + width; along += 13)
            {
                var at = Iso.At(along + 6, row + 6, z + dice.Between(2, 6));
                pen.Solid(Circle(at.X, at.Y - 6, 8), fruit.Mix(White, dice.Between(0, 0.14)), 1.5, 1.1);
                // About three fruits in ten get a leaf, placed at the fruit's upper edge.
                if (dice.Chance(0.3))
                    pen.Fill(Oval(at.X + 3, at.Y - 14, 4, 2), leaf);
            }
        }
    }
}
