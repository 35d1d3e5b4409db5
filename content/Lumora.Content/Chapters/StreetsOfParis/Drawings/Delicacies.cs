/*
 * Draws the food and drink to be found in the Paris chapter, each property giving a new drawing
 * from fixed paths. They share a pattern: a ground shadow first, then the parts from back to
 * front, so that later shapes hide the joins and loose ends of earlier ones. Reordering the pen
 * calls therefore changes what is seen, even where no coordinate changes.
 */
namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The findable things to eat and drink.</summary>
public static class Delicacies
{
    private static readonly Hue s_crust = 0xF2A843;

    public static Drawing Croissant => new(pen =>
    {
        Shape tip = "M22 -27Q40 -20 37 -3Q33 2 28 -3Q24 -10 15 -12Z", roll = "M8 -42Q27 -41 33 -24Q30 -12 17 -8L6 -14Z";
        Shape middle = "M-14 -43Q0 -51 14 -43Q16 -26 8 -12Q0 -8 -8 -12Q-16 -26 -14 -43Z";
        pen.Shadow(28);
        // Tip and roll are given for the right half and repeated on the left; the middle piece,
        // symmetrical about x 0, then covers their inner ends.
        pen.BothSides(() =>
        {
            pen.Solid(tip, s_crust.Shade(0.15), 2.5);
            pen.Solid(roll, s_crust, 3);
        });
        pen.Solid(middle, s_crust.Light(0.15));
        pen.Shine("M-7 -40q4 -3 9 -2M-25 -28q2 -5 7 -7", 2.6);
    });

    public static Drawing Baguette => new(pen =>
    {
        Shape loaf = Rounded(-10, -44, 20, 88, 10), cuts = Repeat("M-6 -28Q-1 -37 6 -36Q2 -28 -6 -28Z", 3, 0, 13);
        var wrapper = Rounded(-12, 6, 24, 20, 2);
        pen.Shadow(18);
        // The loaf is centred on its origin, so it turns about its own middle. The shadow is drawn
        // before this and stays level on the ground, while everything after it is turned.
        using var _ = pen.At(0, -36, turn: 36);
        pen.Solid(loaf, s_crust, inside: () => pen.Flat(cuts, Cream, 0.8));
        pen.Solid(wrapper, White, 2, inside: () =>
        {
            // The wrapper runs from y 6 to 26; blue down to 12.5 and red from 19.5 leave a white
            // band 7 high between them.
            pen.Fill(Rectangle(-12, 6, 24, 6.5), Blue);
            pen.Fill(Rectangle(-12, 19.5, 24, 7), Red);
        });
    });

    public static Drawing CoffeePot => new(pen =>
    {
        Shape body = "M-19 -3L-13 -50H13L19 -3Q0 4 -19 -3Z", lid = "M-15 -50Q0 -66 15 -50Q0 -46 -15 -50Z";
        Shape spout = "M-16 -15Q-29 -20 -27 -38Q-27 -45 -33 -47", handle = "M14 -44Q35 -45 30 -26Q27 -16 17 -14";
        pen.Shadow(21);
        // Spout and handle begin at the body's edge, and the body drawn over them hides their
        // ends.
        pen.Tube(spout, Blue, 6);
        pen.Tube(handle, Gold, 4.5);
        pen.Solid(body, Blue, inside: () =>
        {
            pen.Fill("M-20 -34q20 6 40 0v17q-20 6 -40 0Z", White);
            pen.Fill(Heart(0, -22, 7), Red);
        });
        // The knob reaches down to y -57 and the lid's top is at -58, so the lid drawn next covers
        // its foot.
        pen.Flat(Circle(0, -61, 4), Gold);
        pen.Solid(lid, Blue.Light(0.2), 2);
        pen.Shine("M-9 -44l-1 6");
    });

    public static Drawing Macarons => new(pen =>
    {
        pen.Shadow(23);
        // Listed from the bottom up, 20 apart, so each macaron overlaps the one beneath. The
        // sideways shift also sets the tilt: 0, 4.5 and -3.
        foreach (var (x, y, hue) in new[] { (0, -12, (Hue)0x7FDDB8), (3, -32, Yellow), (-2, -52, Pink) })
        {
            Shape foot = "M-23 2H23Q24 12 10 12H-10Q-24 12 -23 2Z", dome = "M-23 -2Q-24 -13 0 -13Q24 -13 23 -2Q0 2 -23 -2Z";
            using var _ = pen.At(x, y, turn: x * 1.5);
            pen.Solid(foot, hue, 2.5);
            pen.Flat(Rounded(-21, -3, 42, 7.5, 4), White, 1.2);
            pen.Solid(dome, hue, 2.5);
            pen.Shine("M-15 -7q4 -3 9 -3", 2.2);
        }
    });

    public static Drawing Cake => new(pen =>
    {
        // Side and icing share the edge from (-28, -32) to (27, -38); move it in both or a gap
        // opens.
        Shape side = "M-28 -32L27 -38V-11L-28 -5Z", icing = "M-28 -32L9 -54Q24 -50 27 -38Z";
        pen.Shadow(27);
        pen.Solid(Oval(0, -8, 34, 10), White, 2);
        pen.Solid(side, 0x8A4A34, 2, inside: () => pen.Line("M-28 -23l55 -6M-28 -13l55 -6", Cream, 4));
        pen.Solid(icing, Pink, 2);
        pen.Solid(Puff(9, -46, 9, 5, 6), White, 1.5, 1.2);
        // The stalk starts at y -58, inside the cherry's circle, which is drawn afterwards and
        // hides its foot.
        pen.Line("M9 -58q1 -7 7 -9", Pine, 2);
        pen.Solid(Circle(9, -54, 6.5), Red, 2);
        pen.Shine("M6 -56l1 -1", 2.2);
    });

    public static Drawing Grapes => new(pen =>
    {
        // The order is the painting order: rows of one, two, three and four from the bottom, so
        // upper berries overlap lower ones.
        Spot[] berries =
            [(0, -8), (-8, -19), (8, -19), (-15, -31), (15, -31), (0, -29), (-19, -44), (19, -43), (-7, -43), (7, -42)];
        Shape leaf = "M1 -54Q4 -72 17 -66L28 -67L25 -58Q20 -46 1 -54Z";
        pen.Shadow(16);
        pen.Tube("M0 -48Q0 -60 -8 -65", Brown, 3.5);
        foreach (var berry in berries)
        {
            pen.Solid(Circle(berry, 8.6), Purple, 2.4, 1.5);
            pen.Fill(Circle(berry - (3, 3), 1.7), White.Alpha(0.8));
        }

        pen.Solid(leaf, Lime, 2);
    });

    public static Drawing Cheese => new(pen =>
    {
        Shape cut = "M-32 -30L31 -34V-5L-32 0Z", top = "M-32 -30L8 -55Q27 -50 31 -34Z";
        // The last hole reaches x -33, just past the cut face's left edge at -32, so it shows as a
        // nick in the edge.
        var holes = Circle(-17, -14, 6) + Circle(4, -22, 4.5) + Circle(19, -12, 6.5) + Circle(-2, -2, 5) + Circle(-30, -25, 3);
        pen.Shadow(28);
        pen.Solid(cut, Yellow, inside: () => pen.Fill(holes, Orange.Shade(0.1)));
        pen.Flat(top, Yellow, fill: Yellow.Light(0.45), inside: () => pen.Fill(Oval(9, -44, 6, 3) + Oval(-9, -36, 4, 2), Gold));
        pen.Tube("M8 -55Q27 -50 31 -34V-5", Red, 3);
    });
}
