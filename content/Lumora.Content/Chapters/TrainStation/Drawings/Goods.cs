/*
 * Draws goods, tools and garden things as Drawings, several of which are built from others: the
 * workbench carries the toolbox and the wheelbarrow holds a small coal heap. Solid pieces are
 * stacked by hand, so the height of a lower part reappears as the starting level of the one above,
 * and changing one means changing the other. Pieces are drawn from back to front and from the
 * ground up, because later strokes cover earlier ones. Boards and wheels come from the pen
 * extensions in Joinery.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>Freight, tools and the railwaymen's vegetables.</summary>
public static class Goods
{
    public static Drawing Coal(double radius = 70) => new(pen =>
    {
        var dice = new Dice((int)radius);
        // Two curves share the base line, and each bends half as far as its control point. A
        // radius of 70 gives a heap from -70 to 70 that peaks at -45.5 and bulges 24.5 forward.
        Shape heap = $"M{-radius} 0Q0 {-radius * 1.3} {radius} 0Q0 {radius * 0.7} {-radius} 0Z";
        pen.Shadow(radius * 0.9);
        pen.Flat(heap, Inky);
        foreach (var spot in dice.Scatter(heap, 13))
        {
            // Released at the end of each pass, so every lump gets its own place, size and turn
            // and not those of the lumps before it as well.
            using var _ = pen.At(spot, dice.Between(0.8, 1.2), dice.Between(-30, 30));
            pen.Flat("M-8 2L-5 -6L3 -8L9 -1L5 6H-3Z", dice.Pick<Hue>(0x574C80, 0x6C6199, 0x4F4675), 1.1);
            pen.Line("M-4 -4l6 -2", Lilac.Alpha(0.7), 1.5);
        }
    });

    public static Drawing Churn => new(pen =>
    {
        pen.Shadow(15);
        pen.Cylinder(0, 0, 14, 28, Steel.Light(), inside: () => pen.Line("M-16 -12q16 14 32 0", Blue, 5));
        // The shoulder starts at 28, the top of the body, and narrows from 14 to 8 by 38, where
        // the wider lid sits.
        pen.Cylinder(0, -28, 14, 10, Steel.Light(), 8);
        pen.Cylinder(0, -39, 10, 5, Steel.Light());
    });

    public static Drawing Drum(Hue paint) => new(pen =>
    {
        pen.Shadow(21);
        // The hoops are arcs of the drum's own radius, 20, one at -14 and one 17 higher.
        pen.Cylinder(0, 0, 20, 46, paint,
            inside: () => pen.Line(Repeat("M-20 -14a20 10 0 0 0 40 0", 2, 0, -17), paint.Light(0.6), 2.6));
        pen.Flat(Oval(8, -47, 4, 2), Inky, 1);
    });

    public static Drawing HayBale => new(pen =>
    {
        pen.BoxShadow(-27, -17, 54, 34);
        pen.Box(-27, -17, 0, 54, 34, 28, 0xF7CF5C);
        using (pen.OnLeftWall(-27, 17))
            pen.Dashes(Repeat("M3 -5h48", 4, 0, -6), Wood, 1.2, 9, 6);
        // Each twine runs over the top from back to front, then down the front face to the ground.
        foreach (var twine in new double[] { -13, 13 })
            pen.Line(Iso.Edge((twine, -17, 28), (twine, 17, 28), (twine, 17, 0)), Red, 1.8);
    });

    public static Drawing Sleepers => new(pen =>
    {
        pen.BoxShadow(-48, -27, 96, 54);
        // Ordered by layer from the ground up and from back to front within a layer. Sleepers lie
        // 18 apart, each layer is shifted half of that to rest over the gaps, and z rises by the
        // thickness of 12. The division by 4.0 moves layers 3 along x: -48, -45, -42.
        foreach (var (y, z) in new[] { (-27, 0), (-9, 0), (9, 0), (-18, 12), (0, 12), (-9, 24) })
            pen.Box(z / 4.0 - 48, y, z, 92, 16, 12, 0xB5794F);
    });

    public static Drawing CableReel => new(pen =>
    {
        pen.Shadow(30);
        pen.Cylinder(0, 0, 32, 6, Wood);
        // The red core spans 6 to 34 between the two discs; the windings are drawn inside it,
        // before the upper disc covers its top.
        pen.Cylinder(0, -6, 22, 28, Red,
            inside: () => pen.Line(Repeat("M-22 -4a22 11 0 0 0 44 0", 5, 0, -5), Red.Shade(0.7), 1.3));
        pen.Cylinder(0, -34, 32, 6, Wood);
        pen.Fill(Oval(0, -40, 6, 3), Brown);
    });

    public static Drawing FlourSacks => new(pen =>
    {
        pen.BoxShadow(-30, -26, 60, 52);
        pen.Boarded(-30, -26, 0, 60, 52, 8, Wood);
        // Listed in drawing order, from the back to the front; the last sack lies on top of the
        // others, so it has to stay last.
        foreach (var (x, y) in new[] { (0, -20), (-22, -8), (22, -8), (0, 4), (0, -26) })
        {
            pen.Solid($"M{x - 23} {y - 16}q23 -12 46 0q-4 8 0 16q-23 10 -46 0q4 -8 0 -16Z", Cream, 3,
                inside: () => pen.Line($"M{x - 3} {y - 24}v32M{x + 3} {y - 24}v32", Red, 1.8));
        }
    });

    /// <summary>Its top is 42 high.</summary>
    public static Drawing Workbench => new(pen =>
    {
        pen.BoxShadow(-50, -18, 100, 36);
        foreach (var (x, y) in new[] { (40, -16), (-46, 10), (40, 10) })
            pen.Box(x, y, 0, 6, 6, 36, Brown);
        // 35 + 7 makes the height of 42 at which the toolbox is placed; the legs reach 36, so they
        // run slightly into the top.
        pen.Box(-50, -18, 35, 100, 36, 7, Wood);
        pen.Draw(Toolbox, Iso.At(-28, 0, 42));
    });

    public static Drawing Toolbox => new(pen =>
    {
        pen.BoxShadow(-18, -9, 36, 18, 8);
        pen.Box(-18, -9, 0, 36, 18, 18, Red);
        using (pen.OnLeftWall(0, 9))
            pen.Flat(Rectangle(-3, -15, 6, 7), Yellow, 1);
        // An upright plane through the middle of the lid, 18 up, so that the handle stands on the
        // box and not against its front.
        using (pen.OnLeftWall(0, 0, 18))
            pen.Tube("M-8 0v-7h16v7", Steel, 2.2, 1.1);
    });

    public static Drawing Anvil => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 19, 18, Brown, top: Ochre);
        pen.Solid("M-13 -17Q-4 -26 -10 -33Q-26 -34 -33 -44H22V-35Q4 -32 13 -17Z", 0x7C7FB5, 3);
        pen.Shine("M-20 -41H16", 2);
    });

    public static Drawing SpareWheels => new(pen =>
    {
        pen.BoxShadow(-20, -26, 40, 52);
        // The far wheel, the axle, then the near wheel, so each hides part of the one before.
        // Wheels sets a hub one radius above the ground, which is why the axle lies at z = 22; a
        // new radius needs a new axle height.
        pen.Wheels(-26, 22, Red, 0);
        pen.Tube(Iso.Edge((0, -26, 22), (0, 26, 22)), Steel, 6);
        pen.Wheels(26, 22, Red, 0);
    });

    public static Drawing Wheelbarrow => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M-48 -36L22 -10M-18 -22V0", Brown, 3.4);
        pen.Draw(Furniture.Wheel(11, Yellow), 24, -10);
        // The heap goes in before the tray, which then hides its lower half and leaves the top
        // showing above the rim.
        pen.Draw(Coal(26).WithoutShadow(), 2, -38);
        pen.Solid("M-28 -40Q4 -30 34 -38L18 -14H-16Z", Green, 3);
    });

    public static Drawing Bucket(Hue paint) => new(pen =>
    {
        pen.Shadow(13);
        pen.Cylinder(0, 0, 10, 20, paint, 13, Water);
        // The handle starts and ends at ±13, the radius of the bucket's mouth.
        pen.Line("M-13 -20C-12 -40 12 -40 13 -20", Inky, 1.5);
    });

    /// <summary>
    /// Written around a point near the shaft and not from the ground: the blade reaches down to
    /// about y = 46.
    /// </summary>
    public static Drawing Shovel => new(pen =>
    {
        pen.Tube("M-12 -14L18 26", Wood, 3.4);
        pen.Solid("M11 28L23 19Q38 34 33 45Q20 46 11 28Z", Steel, 2);
    });

    public static Drawing Hammer => new(pen =>
    {
        pen.Tube("M-2 5L10 -26", Wood, 3.4);
        pen.Tube("M2 -30L19 -23", 0x7C7FB5, 10);
    });

    public static Drawing Pumpkin => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 -26l3 -8", Green, 3.4, 1.2);
        // The ribs are narrower ovals about the same middle, 6 and 14 against 20, so they bend
        // with the outline.
        pen.Solid(Oval(0, -13, 20, 15), Orange, 3,
            inside: () => pen.Line(Oval(0, -13, 6, 15) + Oval(0, -13, 14, 15), Orange.Shade(0.6), 1.3));
    });

    public static Drawing Cabbage => new(pen =>
    {
        pen.Solid(Puff(0, -8, 16, 9, 6), Green, 2, 1.4);
        pen.Solid(Circle(0, -13, 10), Mint.Mix(Lime, 0.5), 2.5, 1.3,
            () => pen.Line("M-6 -20Q4 -14 0 -3M8 -18Q2 -15 1 -11", Green, 1.2));
    });

    public static Drawing Scarecrow => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 0V-70M-40 -68H40", Wood, 4);
        // The star is mirrored to the other arm. It comes before the coat, whose sleeve ends at 32
        // and covers the star's inner points.
        pen.BothSides(() => pen.Flat(Star(37, -68, 10, 4, 6), Yellow, 1.1));
        pen.Solid("M-32 -76H32V-60H15L18 -30l-9 -5l-9 6l-9 -6l-9 5L-15 -60H-32Z", Blue, 3,
            inside: () => pen.Fill(Rectangle(2, -54, 9, 9), Coral));
        pen.Solid(Circle(0, -91, 17), Ochre, 3);
        pen.Fill(Repeat(Circle(-6, -91, 2.2), 2, 12), Pupil);
        pen.Dashes("M-8 -84q8 6 16 0", Brown, 1.5, 2, 3);
        pen.Draw(Hats.Sun(Red), 0, -90, 0.8);
    });

    public static Drawing WashingLine => new(pen =>
    {
        // Holds for the whole drawing, so posts, line and clothes lie in one upright plane.
        using var _ = pen.OnLeftWall();
        pen.Tube("M-70 0V-92M70 0V-92", Wood, 4);
        // Sags to -82 in the middle, where the white sheet has its top edge.
        pen.Line("M-70 -88Q0 -76 70 -88", Brown, 1.4);
        pen.Solid("M-60 -86h36l6 14l-8 3v24H-56v-24l-8 -3Z", Coral, 2, 1.4);
        pen.Solid(Rectangle(-12, -82, 36, 48), White, 2, 1.4, () => pen.Line(Repeat("M-12 -74h36", 4, 0, 11), Sky, 4));
        pen.Solid("M32 -84h26l2 42H49L45 -68L41 -42H30Z", Blue, 2, 1.4);
    });

    public static Drawing Henhouse => new(pen =>
    {
        pen.BoxShadow(-34, -26, 68, 52, 20);
        pen.Boarded(-34, -26, 0, 68, 52, 58, Red);
        using (pen.OnLeftWall(0, 26))
            pen.Flat(Arch(-13, -4, 26, 36), Cream, 2.5, Inky);
        // Starts at 58, the height of the walls, and overhangs them by 6 at the sides and 7 at
        // front and back. It comes last to cover their top edges.
        pen.Roof(-40, -33, 58, 80, 66, 26, Wood, Red);
    });
}
