/*
 * Draws the small things that BeachKinds turns into finds, each standing on y = 0 with negative y
 * upwards. Every drawing lays its shadow first, before any tilt, so the shadow stays flat on the
 * ground while the object leans. After that the order is from back to front, and joints are hidden
 * by letting a later part overlap an earlier one.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What the bathers have mislaid for the player to find.</summary>
internal static class Belongings
{
    public static Drawing Bucket => new(pen =>
    {
        pen.Shadow(19);
        // The handle goes before the body and the rim after it, so its ends disappear behind the
        // rim.
        pen.Tube("M-21 -36C-24 -68 24 -68 21 -36", Yellow, 2.8);
        pen.Cylinder(0, -6, 16, 30, Blue, 22, Navy, () => pen.Fill(Star(-2, -12, 9, 4), Yellow));
        pen.Tube(Oval(0, -36, 22, 10), Sky, 3);
    });

    public static Drawing Spade => new(pen =>
    {
        pen.Shadow(14);
        using var _ = pen.At(-3, 0, turn: 14);
        pen.Tube("M0 -24V-50M0 -50L-10 -63H10Z", Green, 5);
        pen.Solid("M-16 -31H16V-15Q14 -3 0 1Q-14 -3 -16 -15Z", Lime, 3.5);
        pen.Line("M-3 -30L0 -14L3 -30", Green, 2.2);
        pen.Shine("M-11 -25v9", 2.4);
    });

    public static Drawing Sunglasses => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M-31 -24L-18 -40q4 -3 7 2M31 -24L22 -41q-4 -3 -7 2M-5 -22q5 -4 10 0", Red, 3);
        // Only the right half is described; BothSides adds its mirror image.
        pen.BothSides(() =>
        {
            pen.Solid("M3 -25Q18 -31 35 -28Q34 -1 18 -1Q4 -1 3 -25Z", Red, 2);
            pen.Flat("M8 -22Q18 -26 30 -24Q29 -6 18 -6Q9 -6 8 -22Z", Navy, 1, Wash.Down(Inky, Purple));
        });
        // The glints stay outside BothSides because both must lean the same way, as light from one
        // side would make them.
        pen.Shine("M-24 -14l7 -7M13 -14l7 -7", 2.4);
    });

    public static Drawing FlipFlops => new(pen =>
    {
        pen.Shadow(22, 0, -4);
        pen.BothSides(() =>
        {
            // The shift and turn are inside the mirrored part, so the two sandals stand apart and
            // lean in opposite directions.
            using var _ = pen.At(12, 0, turn: 8);
            pen.Solid("M0 0Q-10 0 -9 -14Q-7 -24 -12 -36Q-14 -55 -2 -55Q14 -53 12 -32L9 -10Q9 0 0 0Z", Purple, 3, inside: () =>
                pen.Line(Repeat("M-14 -8h28", 4, 0, -12), Lilac, 3));
            pen.Tube("M-9 -23Q-9 -35 -2 -42Q9 -35 10 -23", Yellow, 3.4, 1.3);
        });
    });

    public static Drawing SunCream => new(pen =>
    {
        pen.Shadow(16);
        // The cap reaches down to -48 and the bottle begins at -50, so the bottle covers the cap's
        // lower edge.
        pen.Solid(Rounded(-9, -62, 18, 14), Blue, 2);
        pen.Solid("M-11 -50H11Q20 -44 18 -26L15 -4Q15 0 10 0H-10Q-15 0 -15 -4L-18 -26Q-20 -44 -11 -50Z", Orange, 4);
        pen.Fill(Oval(-1, -25, 13, 15), White);
        // The disc drawn next covers the middle of the star and leaves only its points as rays.
        pen.Fill(Star(-1, -25, 11.5, 6, 8), Gold);
        pen.Flat(Circle(-1, -25, 5), Yellow, 1);
    });

    public static Drawing IceLolly => new(pen =>
    {
        pen.Shadow(12);
        using var _ = pen.At(0, 0, turn: -10);
        pen.Tube("M0 -3V-20", Wood.Light(), 6);
        // The puff taken away at the upper right is the bite. Both fills run from a wavy top down
        // to the foot, so each colour covers the lower part of the one before: red, yellow from
        // about -46, lime from -32. The stick reaches 3 into the ice, which hides its end.
        pen.Solid(Arch(-16, -17, 32, 49) - Puff(15, -60, 7, 7, 5), Red, 3.5, inside: () =>
        {
            pen.Fill("M-18 -46q9 5 18 0t18 0V0H-18Z", Yellow);
            pen.Fill("M-18 -32q9 5 18 0t18 0V0H-18Z", Lime);
        });
        pen.Shine("M-9 -54v22");
    });

    public static Drawing Coconut => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-23 -32C-32 10 32 10 23 -32Z", Brown, 4, inside: () =>
            pen.Line("M-15 -18l2 6M-5 -14l1 7M6 -17l-1 7M15 -19l-2 6", Wood, 1.6));
        // The pale cut face covers the top of the husk, and the straw comes later so that it rises
        // from the milk.
        pen.Flat(Oval(0, -32, 23, 9), Brown, fill: White);
        pen.Fill(Oval(0, -31, 16, 5), Mint);
        pen.Tube("M4 -31L11 -56L23 -59", Pink, 3.6);
        pen.Draw(Plants.Bloom(Red), -16, -37, 1.4);
    });

    public static Drawing Pineapple => new(pen =>
    {
        pen.Shadow(17);
        pen.Solid("M-7 -38L-21 -53L-10 -52L-13 -66L-4 -58L0 -73L5 -58L14 -66L11 -52L21 -53L7 -38Z", Green, 2.5);
        // The body hides the base of the leaves. Its pattern is a pair of crossing slants, 46 high
        // for a body of 44, repeated eight times 11 apart; the outline trims what sticks out.
        pen.Solid(Oval(0, -22, 18, 22), Gold, 4, inside: () =>
            pen.Line(Repeat("M-60 -46l46 46M-14 -46l-46 46", 8, 11), Orange.Shade(0.4), 1.4));
    });

    public static Drawing DivingMask => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M26 -58V-16Q26 -2 12 -3H4", Orange, 5.5);
        pen.Tube("M26 -59v6", Red, 7);
        pen.Tube("M-27 -30C-26 -52 18 -52 19 -30", Inky, 3.4);
        // One outline serves for both the glass and its frame, so they cannot drift apart when the
        // shape is changed.
        Shape lens = "M-19 -37H11Q20 -37 20 -25Q20 -12 8 -12Q2 -12 -1 -19H-7Q-10 -12 -16 -12Q-28 -12 -28 -25Q-28 -37 -19 -37Z";
        pen.Fill(lens, Wash.Down(Sky, White));
        pen.Tube(lens, Pink.Mix(Red, 0.4), 4.4);
        pen.Shine("M-20 -22l7 -9M4 -22l7 -9", 2.6, 1);
    });

    public static Drawing Flippers => new(pen =>
    {
        pen.Shadow(22, 0, -2);
        pen.BothSides(() =>
        {
            using var _ = pen.At(10, 0, turn: 11);
            pen.Solid("M-8 -14L-14 -56Q-7 -51 0 -57Q7 -51 14 -56L8 -14Z", Teal, 3, inside: () =>
                pen.Line("M-3 -24l-3 -26M3 -24l3 -26", Mint, 1.8));
            // The foot pocket reaches up to -28 and the blade down to -14, so the pocket covers
            // the join.
            pen.Solid(Rounded(-9, -28, 18, 28, 9), Yellow, 2.5);
            pen.Fill(Oval(0, -10, 4.6, 6), Navy);
        });
    });
}
