/*
 * Draws coins, coin packs, a money box and gifts. The packs are arrangements of shared painters
 * for coins, stacks, sacks and a chest, listed from back to front because later calls cover
 * earlier ones. PaintHeap supplies the loose coins that show in both the sacks and the chest. The
 * gifts share one painter and differ in paper and ribbon.
 */
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

public static partial class Icons
{
    /// <summary>
    /// Passed to Icon by the coin packs; the single coin, the money box and the gifts leave that
    /// argument at its default.
    /// </summary>
    private const double PACK_ENLARGEMENT = 1.9;

    public static Drawing Coin => Icon(pen => PaintCoin(pen, 0, 0, 1.35));

    public static Drawing CoinPack1 => Icon(pen =>
    {
        PaintStack(pen, 20, 26, 3);
        PaintCoin(pen, -18, 12, 0.92, -10);
        pen.Twinkle(38, -22, 11);
    }, PACK_ENLARGEMENT);

    public static Drawing CoinPack2 => Icon(pen =>
    {
        // The rear stack stands higher, at 8 against 26, and is painted first so the front ones
        // overlap it.
        PaintStack(pen, 4, 8, 5);
        PaintStack(pen, -36, 26, 3);
        PaintStack(pen, 38, 26, 4);
        PaintCoin(pen, -2, 20, 0.85, -8);
        pen.Twinkle(-42, -28, 12);
    }, PACK_ENLARGEMENT);

    public static Drawing CoinPack3 => Icon(pen =>
    {
        PaintSack(pen, 0, 42, 0.95, Teal);
        PaintStack(pen, 42, 38, 2);
        PaintCoin(pen, -42, 30, 0.58, -14);
        pen.Twinkle(44, -34, 12);
    }, PACK_ENLARGEMENT);

    public static Drawing CoinPack4 => Icon(pen =>
    {
        PaintSack(pen, 34, 32, 0.82, Purple);
        PaintSack(pen, -18, 44, 1.02, Red);
        PaintStack(pen, 42, 44, 3);
        PaintCoin(pen, -56, 38, 0.52, -14);
        pen.Twinkle(-58, -30, 12);
    }, PACK_ENLARGEMENT);

    public static Drawing CoinPack5 => Icon(pen =>
    {
        PaintChest(pen, 0xC9783E, Silver);
        PaintCoin(pen, 52, 38, 0.52, 12);
        pen.Twinkle(-58, -34, 13);
    }, PACK_ENLARGEMENT);

    public static Drawing CoinPack6 => Icon(pen =>
    {
        PaintStack(pen, -56, 26, 6);
        PaintStack(pen, 58, 26, 5);
        // Chest and gems share this scope, so the gems keep their place on the heap when the chest
        // is resized. The stacks before it stand behind the chest and the one after it in front.
        using (pen.At(0, -6, 1.08))
        {
            PaintChest(pen, Purple, Yellow);
            PaintGem(pen, -22, -18, Rose);
            PaintGem(pen, 24, -14, Sky);
        }

        PaintStack(pen, 52, 48, 2);
        PaintCoin(pen, -54, 40, 0.56, -12);
        pen.Twinkle(-64, -52, 14);
        pen.Twinkle(66, -46, 10);
    }, PACK_ENLARGEMENT);

    public static Drawing MoneyBox => Icon(pen =>
    {
        PaintCoin(pen, -14, -46, 0.5, -12);
        pen.Tube("M-46 0q-16 0 -12 -12q8 -3 5 4q-3 5 -10 0", Pink, 3, 2);
        // The far feet are darker and come before the body. The near feet are merged into the body
        // instead, so one outline runs around them all.
        pen.Candy(Rounded(-18, 24, 15, 21, 6) + Rounded(22, 22, 15, 23, 6), Pink.Shade(), 2);
        pen.Candy("M24 -24Q30 -42 44 -37Q46 -26 39 -16Z", Pink.Shade(), 2);
        pen.Candy(Oval(0, 4, 48, 37) | Rounded(-33, 24, 17, 26, 7) | Rounded(7, 24, 17, 26, 7), Pink, 7);
        pen.Candy("M3 -23Q1 -39 9 -43Q26 -39 25 -23Q14 -17 3 -23Z", Pink, 2,
            () => pen.Fill(Oval(12, -28, 5, 7), Blush.Alpha(0.6)));
        pen.Candy(Oval(46, 8, 11, 13), Pink.Shade(0.3), 2);
        pen.Fill(Oval(43, 8, 2, 3.5) + Oval(50, 8, 2, 3.5) + Oval(25, -4, 3.6, 4.4) + Oval(39, -10, 2.6, 3.4), Pupil);
        pen.Fill(Circle(24, -6, 1.4), White);
        pen.Fill(Oval(19, 9, 7, 4.5), Blush.Alpha(0.55));
        pen.Line("M25 18q5 6 11 3M-24 -24q10 -4 20 -3", Pink.Outline, EDGE);
        pen.Flat(Puff(-24, 10, 6, 6, 5) + Puff(-8, 20, 4.5, 4.5, 5), White, 1.2);
        pen.Fill(Circle(-24, 10, 2.5) + Circle(-8, 20, 2), Gold);
        pen.Shine("M-39 -4q3 -10 11 -15", 4);
    });

    public static Drawing GiftBlue => Icon(pen => PaintGift(pen, Blue, Yellow));

    public static Drawing GiftGreen => Icon(pen => PaintGift(pen, Apple, Pink));

    public static Drawing GiftOrange => Icon(pen => PaintGift(pen, Orange, Teal));

    public static Drawing GiftPurple => Icon(pen => PaintGift(pen, Purple, Yellow));

    public static Drawing GiftRed => Icon(pen => PaintGift(pen, Red, Yellow));

    private static void PaintCoin(Pen pen, double x, double y, double scale, double turn = 0)
    {
        using var place = pen.At(x, y, scale, turn);
        // The pen's scale also multiplies line widths, so dividing by the root softens the change:
        // the edge comes out as 2.6 times the root of the scale. At 0.52 that is about 1.9 rather
        // than 1.35, which keeps small coins readable.
        var edge = 2.6 / Math.Sqrt(scale);
        // The darker disc sits 4 units below the gold one and shows as the coin's thickness.
        pen.Flat(Circle(0, 2.5, 32), Orange, edge, 0xE88A1C);
        pen.Flat(Circle(0, -1.5, 32), Gold, edge, Gilt);
        pen.Fill(Circle(0, -1.5, 23), Wash.Down(0xF29D1E, Yellow));
        pen.Line(Circle(0, -1.5, 23), 0xD98420, 1.8);
        pen.Fill(Shapes.Star(0, 1.5, 15, 8).Plump(2), 0xD98420);
        pen.Fill(Shapes.Star(0, -1, 15, 8).Plump(1.5), Wash.Down(White, Butter));
        pen.Shine("M-25 -13q5 -10 14 -14", 3.5, 0.95);
    }

    private static void PaintStack(Pen pen, double x, double bottom, int coins)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            // Coins are laid from the bottom up, each 9 higher and every second one 2.5 to the
            // right, so each face is covered by the coin above it. Coin 3 sits 2.5 right and 27
            // up.
            using var place = pen.At(x + coin % 2 * 2.5, bottom - coin * 9);
            pen.Flat("M-24 -4v8a24 10 0 0 0 48 0v-8Z", Gold, 2.4, Wash.Across(Yellow, Gold, 0xE88A1C));
            pen.Flat(Oval(0, -4, 24, 10), Gold, 2.4, Wash.Down(Butter, Yellow));
            pen.Fill(Oval(0, -4, 15, 5.5), Gold);
        }
    }

    private static void PaintHeap(Pen pen, double y, double halfWidth, int rows)
    {
        // The top row is painted first, so lower rows overlap it from the front.
        for (var row = rows - 1; row >= 0; row--)
        {
            // Each row up is 9 narrower on both sides. A half width of 45 gives row 0 a reach of
            // 35 and 5 coins, and row 3 a reach of 8 and 2 coins. Keep halfWidth at least 10 + 9 *
            // (rows - 1), or the reach turns negative.
            var reach = halfWidth - 10 - row * 9;
            var coins = (int)Math.Round(reach / 8) + 1;
            for (var coin = 0; coin < coins; coin++)
            {
                // Spreads the coins evenly from -reach to reach. A lone coin goes in the middle,
                // which also avoids dividing by zero.
                var x = coins == 1 ? 0 : -reach + reach * 2 * coin / (coins - 1);
                // The tilt looks random but is computed from the indexes, so the heap is the same
                // on each painting. It stays between -25 and 24 degrees; coin 1 of row 1 gets -19.
                using var place = pen.At(x, y - row * 9 + coin % 2 * 2, turn: (coin * 37 + row * 19) % 50 - 25);
                pen.Flat(Oval(0, 0, 11.5, 9), Gold, 2, Gilt);
                pen.Fill(Oval(0, 0, 6, 4.4), 0xF5A623);
            }
        }
    }

    private static void PaintSack(Pen pen, double x, double bottom, double scale, Hue hue)
    {
        using var place = pen.At(x, bottom, scale);
        // The dark mouth comes first, then the coins, then the cloth, whose front hides the lower
        // part of the heap.
        pen.Flat(Oval(0, -70, 29, 9), hue, EDGE, hue.Shade(0.9));
        PaintHeap(pen, -71, 27, 2);
        pen.Candy("M-18 -52C-52 -34 -50 2 -22 2H22C50 2 52 -34 18 -52L31 -70Q20 -61 10 -65Q0 -58 -10 -65Q-20 -61 -31 -70Z",
            hue, 7);
        pen.Tube("M-20 -52Q0 -45 20 -52M14 -49q12 4 14 14", Yellow, 4.5, 2);
        pen.Flat(Shapes.Star(-2, -21, 14, 7.5).Plump(1.5), hue, 2, Gilt);
        pen.Shine("M-33 -20q2 -12 10 -18", 4, 0.6);
    }

    private static void PaintChest(Pen pen, Hue wood, Hue metal)
    {
        pen.Candy("M-44 0L-49 -34Q-50 -54 -30 -54H30Q50 -54 49 -34L44 0Z", metal, 3);
        pen.Flat("M-37 0L-41 -33Q-42 -46 -28 -46H28Q42 -46 41 -33L37 0Z", wood, 2, Wash.Down(wood.Shade(0.9), wood.Shade(0.4)));
        pen.Soft(Oval(0, -16, 28, 16), Butter, 7);
        // The heap lies between the open lid and the front of the box, so the planks and the metal
        // band painted next cover its lower coins.
        PaintHeap(pen, -2, 45, 4);
        pen.Candy("M-47 4H47L43 42Q43 47 38 47H-38Q-43 47 -43 42Z", wood, 5,
            () => pen.Line("M-48 23H48M-48 35H48", wood.Shade(0.7), 2));
        pen.BothSides(() => pen.Candy(Rounded(26, 6, 11, 42), metal, 2));
        pen.Candy(Rounded(-51, 0, 102, 12, 5), metal, 2);
        pen.Candy("M-11 4H11V22Q0 34 -11 22Z", Yellow, 2);
        pen.Fill(Circle(0, 14, 3.5) + Rounded(-1.5, 14, 3, 9), Gold.Outline);
    }

    private static void PaintGem(Pen pen, double x, double y, Hue hue)
    {
        // The tilt follows the position, so gems lean away from the middle: x -22 gives -15.4
        // degrees and x 24 gives 16.8.
        using var place = pen.At(x, y, turn: x * 0.7);
        pen.Flat("M-7 -9H7L13 -2L0 12L-13 -2Z", hue, 2,
            inside: () => pen.Fill("M-13 -2H13L7 -9H-7ZM-5 -2H5L0 12Z", Snow.Alpha(0.5)));
    }

    private static void PaintGift(Pen pen, Hue paper, Hue ribbon)
    {
        // The bow goes behind the box and lid, which cover its lower ends; the knot is painted
        // last, over the join.
        pen.BothSides(() =>
        {
            pen.Candy("M0 -22C6 -52 40 -52 33 -32Q28 -20 0 -22Z", ribbon, 3);
            pen.Fill("M8 -25Q18 -38 24 -34Q22 -26 8 -25Z", ribbon.Shade(0.8));
        });
        pen.Candy(Rounded(-35, -6, 70, 52, 7), paper, 5, () =>
        {
            // The pair of dots is repeated 43 to the right, from -25 to 18 and from -18 to 25,
            // which leaves the ribbon's strip between -8 and 8 free.
            pen.Fill(Repeat(Circle(-25, 16, 3.5) + Circle(-18, 33, 3.5), 2, 43), Snow.Alpha(0.5));
            pen.Flat(Rectangle(-8, -10, 16, 60), ribbon, 2);
            // This shadow reaches y 5 while the lid ends at -1, so a 6 unit band stays visible
            // below the lid. It follows the ribbon in order to darken that too.
            pen.Fill(Rectangle(-40, -6, 80, 11), paper.Shade(1).Alpha(0.45));
        });
        pen.Candy(Rounded(-42, -23, 84, 22, 6), paper.Light(0.12), 3, () => pen.Flat(Rectangle(-10, -30, 20, 40), ribbon, 2));
        pen.Candy(Rounded(-8, -32, 16, 13, 6), ribbon, 2);
        pen.Shine("M-35 -16h14", 3.5);
    }
}
