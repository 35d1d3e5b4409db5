/*
 * Paints stalls, goods and street furniture, partly as slanted blocks and partly as flat outlines.
 * A stall is split into StallBack and Counter so that a figure can be painted between them, and
 * goods are lifted by COUNTER_HEIGHT to rest on the worktop. BreadBasket does the same on a small
 * scale: the loaves go first and Wicker covers their lower ends. Flowers, loaves and balloons come
 * from drawings shared with the rest of the program.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>Stalls and what stands about them. A stall is a back, then its keeper, then a counter, all on one origin.</summary>
public static class Market
{
    /// <summary>
    /// The upper face of the worktop: a base of 35 plus a board of 5.
    /// </summary>
    public const double COUNTER_HEIGHT = 40;

    /// <summary>Posts and a canopy, high and shallow enough to leave the keeper's face in view.</summary>
    public static Drawing StallBack(Hue canvas) => new(pen =>
    {
        pen.BoxShadow(-70, -44, 140, 66);
        pen.Tube(Iso.Edge((-68, -44, 0), (-68, -44, 160)) + Iso.Edge((68, -44, 0), (68, -44, 160)), Wood, 4.5);
        pen.Awning(-76, -50, 172, 152, 44, 14, canvas, 9);
    });

    public static Drawing Counter(Hue paint) => new(pen =>
    {
        pen.Box(-68, -14, 0, 136, 36, COUNTER_HEIGHT - 5, paint);
        using (pen.OnLeftWall(-68, 22))
            pen.Line(Repeat("M17 -2v-30", 7, 17), paint.Shade(0.45), 1.4);
        pen.Box(-72, -17, COUNTER_HEIGHT - 5, 144, 42, 5, Wood, Wood.Light(0.5));
    });

    public static Drawing FruitTray(Hue fruit) => new(pen =>
    {
        pen.Box(-17, -14, 0, 34, 28, 8, Wood);
        // Ordered from back to front, with the raised fruit last so that it sits on the others.
        // Each centre is 5 above its z.
        foreach (var (x, y, z) in new[] { (-9, -6, 6), (2, -6, 6), (-9, 7, 6), (12, -5, 6), (2, 7, 6), (12, 8, 6), (1, 1, 14) })
            pen.Solid(Circle(Iso.At(x, y, z + 5), 6.4), fruit, 2, 1.2);
    });

    public static Drawing Griddle => new(pen =>
    {
        pen.Cylinder(0, 0, 22, 7, Steel, top: Inky);
        pen.Flat(Oval(0, -7, 17, 8), Ochre, 1, inside: () => pen.Fill(Oval(-5, -8, 4, 2) + Oval(7, -5, 3, 1.5), Wood));
    });

    public static Drawing FlowerBucket(Hue flowers) => new(pen =>
    {
        Spot[] heads = [(-15, -42), (-6, -53), (8, -52), (16, -41), (1, -40)];
        pen.Shadow(14);
        pen.Cylinder(0, 0, 10, 24, Steel, 14, Pine);
        // Stems and blooms read the same list, so moving a head keeps its stem attached. Leaves
        // are painted between the two and hide where the stems cross.
        pen.Line(All(heads.Select(head => Polyline((0, -22), head))), Pine, 2.2);
        pen.Flat(Puff(0, -33, 14, 6, 7), Green, 1.2);
        foreach (var head in heads)
            pen.Draw(Plants.Bloom(flowers), head, 1.25);
    });

    public static Drawing BreadBasket => new(pen =>
    {
        pen.Shadow(24);
        foreach (var spot in new Spot[] { (0, -30), (-12, -21), (12, -21) })
            pen.Draw(Wares.Loaf, spot);
        pen.Draw(Wicker);
    });

    /// <summary>The near side of a basket, to put before whatever is in it.</summary>
    public static Drawing Wicker => new(pen =>
    {
        // Each row of dashes is shifted 2 across as well as 6.5 down, which staggers the gaps like
        // weaving.
        pen.Solid("M-27 -26Q0 -16 27 -26L22 -3Q0 6 -22 -3Z", Wood, 3, inside: () =>
            pen.Dashes(Repeat("M-27 -18q27 10 54 0", 3, 2, 6.5), Brown, 1.6, 5, 5));
        // The same curve as the top edge of the outline above; alter both or the rim comes away.
        pen.Tube("M-27 -26Q0 -16 27 -26", Wood.Light(0.3), 3.4, 1.2);
    });

    public static Drawing FlourSack => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-18 0Q-26 -26 -8 -40L-13 -50Q0 -46 13 -50L8 -40Q26 -26 18 0Q0 5 -18 0Z", Cream);
        pen.Tube("M-8 -39h16", Red, 2, 1);
        pen.Line("M0 -8V-28" + Repeat("M-5 -26l5 5l5 -5", 3, 0, 5), Gold.Shade(0.2), 2);
    });

    public static Drawing MilkChurn => new(pen =>
    {
        pen.Shadow(15);
        pen.Cylinder(0, 0, 14, 28, Steel.Light(0.4), inside: () => pen.Line("M-14 -14q14 11 28 0", Blue, 5));
        // Each section stands on the one below: 0 - 28 = -28, then -28 - 10 = -38.
        pen.Cylinder(0, -28, 14, 10, Steel.Light(0.4), 8);
        pen.Cylinder(0, -38, 9, 6, Steel, 10);
    });

    public static Drawing Hatboxes => new(pen =>
    {
        pen.Shadow(22);
        // Listed from the ground up. A lid's top is 20 above its box's foot, so the next box, 22
        // or 21 higher, just clears it.
        foreach (var (y, radius, hue) in new[] { (0, 22, Lilac), (-22, 17, Pink), (-43, 12, Mint) })
        {
            // The callback draws about the cylinder's own foot, so one stripe path serves boxes at
            // three heights.
            pen.Cylinder(0, y, radius, 16, hue, inside: () => pen.Line(Repeat("M-16 -16v30", 5, 8), White, 2.6));
            pen.Cylinder(0, y - 15, radius + 1.5, 5, hue.Shade(0.15));
        }
    });

    public static Drawing Trunk(Hue leather) => new(pen =>
    {
        pen.BoxShadow(-22, -11, 44, 22, 8);
        pen.Box(-22, -11, 0, 44, 22, 32, leather);
        pen.Tube("M-7 -35q0 -8 7 -5q7 3 7 11", Brown, 2.2, 1);
        // The front face, as -11 + 22 = 11, with the origin at the middle of its foot. The handle
        // is painted before this because it stands on the top.
        using var _ = pen.OnLeftWall(0, 11);
        pen.Line("M-13 -1v-30M13 -1v-30", Cream, 3.4);
        pen.Flat(Star(0, -16, 7, 3.4), Yellow, 1);
    });

    public static Drawing ClothesRail => new(pen =>
    {
        Hue[] frocks = [Red, Yellow, Teal];
        pen.BoxShadow(-50, -8, 100, 16);
        using var _ = pen.OnLeftWall();
        pen.Tube("M-52 0V-88H52V0M-60 0h16M44 0h16", Gold, 3, 1.2);
        for (var hanger = 0; hanger < frocks.Length; hanger++)
        {
            // Hooks fall at -31, 0 and 31 along the rail at y -88. The tilt of -0.35 works against
            // the rail's slope and turns the frocks towards the viewer. The name is hook because _
            // is already a variable in this scope.
            using var hook = pen.OnPlane((hanger * 31 - 31, -88), (1, -0.35), (0, 1));
            pen.Line("M0 0v8l-9 5h18l-9 -5", Inky, 1.4);
            pen.Solid("M-9 11l9 5l9 -5l-2 19l10 32q-17 7 -34 0l10 -32Z", frocks[hanger], 3);
            pen.Line("M-6 30h12", White, 3);
        }
    });

    public static Drawing PostcardRack => new(pen =>
    {
        Hue[] cards = [Sky, Pink, Yellow, Mint, Coral, Lilac];
        pen.Shadow(18);
        pen.Tube("M0 -108V-6M-14 0L0 -8L14 0", Navy, 3, 1.2);
        for (var card = 0; card < 9; card++)
        {
            // Card 4 is in column 1, row 1: x = 17 - 25 = -8 and y = 24 - 100 + 4 = -72. The
            // middle column hangs 4 lower.
            var (x, y) = (card % 3 * 17 - 25, card / 3 * 24 - 100 + (card % 3 == 1 ? 4 : 0));
            pen.Flat(Rounded(x, y, 16, 21, 1), White, 1.1);
            // Multiplying by 5 modulo 6 steps backwards through the colours, 0, 5, 4, 3, 2, 1, so
            // cards side by side or one above another differ.
            pen.Fill(Rectangle(x + 2.5, y + 2.5, 11, 12), cards[card * 5 % 6].Shade(0.1));
        }
    });

    public static Drawing Balloons => new(pen =>
    {
        (Hue Hue, double X, double Y)[] bunch =
            [(Blue, -8, -104), (Yellow, 20, -96), (Pink, -26, -76), (Lime, 32, -68), (Red, 4, -72)];
        foreach (var (hue, x, y) in bunch)
            pen.Draw(Props.Balloon(hue, x, y));
    });

    public static Drawing RedCarpet => new(pen =>
    {
        using var _ = pen.OnFloor();
        // The gold border is inset by 8 on all four sides; both rectangles are centred on the
        // origin.
        pen.Flat(Rounded(-42, -84, 84, 168), Red.Shade(0.15), 1.2, inside: () => pen.Line(Rectangle(-34, -76, 68, 152), Gold, 3));
    });

    public static Drawing Spill => new(pen =>
        pen.Flat(
            Blob((-60, 0), (-26, -20), (14, -14), (58, -12), (50, 10), (14, 14), (-14, 26)) + Oval(74, 10, 9, 4), White, 1.1));
}
