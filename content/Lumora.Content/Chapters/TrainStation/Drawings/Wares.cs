/*
 * Draws two market carts and the small things sold, eaten or played with around them. Both carts
 * come from Cart, which paints posts, body, wheels and awning with a counter 52 high; the caller
 * then sets its goods on top, the far ones before the near ones. Loaf, Cake and Baguettes are
 * drawings in their own right, about their foot, and BakeryCart places them on its counter. The
 * rest stand alone.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The stalls, and what is sold, eaten and played with.</summary>
public static class Wares
{
    public static Drawing FlowerCart => new(pen =>
    {
        Hue[] blooms = [Yellow, Red, Purple, Pink, Orange, Blue];
        Cart(pen, Mint, Pink);
        // Fills two rows of three, the far row first, using whole-number division for the row. Pot
        // 4 gives column 1 and row 1: x 0, y 14 and z 50, so the near row stands 6 lower and
        // leaves the far one in view.
        for (var pot = 0; pot < blooms.Length; pot++)
            pen.Draw(Plants.Tub(blooms[pot]).WithoutShadow(),
                Iso.At(pot % 3 * 41 - 41, pot / 3 * 28 - 14, 56 - pot / 3 * 6), 0.72);
    });

    /// <summary>The right end of its counter, 52 high, is left bare.</summary>
    public static Drawing BakeryCart => new(pen =>
    {
        Cart(pen, Coral, Orange);
        pen.Draw(Baguettes, Iso.At(-46, -8, 52));
        pen.Draw(Loaf, Iso.At(-8, -10, 52));
        pen.Draw(Loaf, Iso.At(-34, 18, 52));
        pen.Draw(Cake, Iso.At(6, 16, 52));
    });

    public static Drawing Baguettes => new(pen =>
    {
        pen.Shadow(17);
        pen.Fill(Oval(0, -22, 18, 8), Brown);
        // The upright loaf comes last to stand in front of the two that lean. Dividing by 3.0 and
        // not 3 keeps the fraction, so a lean of -13 shifts the foot by -4.33.
        foreach (var lean in new[] { -13, 14, 0 })
        {
            using (pen.At(lean / 3.0, -4, turn: lean))
                pen.Solid(Rounded(-6, -56, 12, 50, 6), 0xF0B060, 2, inside: () => pen.Line("M-3 -46l6 -3M-3 -37l6 -3", Cream, 2));
        }

        pen.Solid("M-18 -22Q0 -12 18 -22L15 0Q0 8 -15 0Z", Wood, 3,
            inside: () => pen.Line("M-20 -14q20 12 40 0M-20 -6q20 12 40 0", Brown, 1.3));
    });

    public static Drawing Loaf => new(pen => pen.Solid("M-19 -3C-22 -26 22 -26 19 -3Q0 4 -19 -3Z", 0xE39A4C, 3,
        inside: () => pen.Line(Repeat("M-10 -16l4 7", 3, 8), Cream, 2.2)));

    public static Drawing Cake => new(pen =>
    {
        pen.Cylinder(0, 0, 19, 3, White);
        // Stands on the plate, which is 3 thick, and is 14 high, so its top lies at -17, where the
        // cherry rests.
        pen.Cylinder(0, -3, 14, 14, Pink, top: Cream, inside: () => pen.Line("M-15 -7q15 12 30 0", Cream, 2.5));
        pen.Flat(Circle(0, -20, 3.5), Red, 1);
    });

    public static Drawing MagicTable => new(pen =>
    {
        pen.Shadow(26);
        pen.Cylinder(0, 0, 28, 38, Purple, 25, Red, () =>
            pen.Fill(Star(-14, -12, 6, 2.6) + Star(4, -2, 6, 2.6) + Star(14, -18, 5, 2.2), Yellow));
    });

    public static Drawing Wand => new(pen =>
    {
        pen.Tube("M-3 4L14 -22", Inky, 2.6, 1);
        pen.Flat(Sparkle(17, -28, 10), Yellow, 1.1);
    });

    public static Drawing Balloons => new(pen =>
    {
        (Hue, int, int)[] bunch = [(Purple, 8, -100), (Lime, 42, -92), (Yellow, -4, -68), (Blue, 54, -56), (Red, 24, -66)];
        foreach (var (hue, x, y) in bunch)
            pen.Draw(Props.Balloon(hue, x, y));
    });

    public static Drawing IceCream => new(pen =>
    {
        pen.Solid("M-7 -14L0 6L7 -14Z", Wood, 2, 1.3);
        // The cone comes first so that this scoop covers its rim; the upper scoop then overlaps
        // this one by 5.
        pen.Solid(Circle(0, -18, 8), Mint, 2, 1.3);
        pen.Solid(Circle(0, -28, 7), Pink, 2, 1.3);
    });

    public static Drawing StreetMap => new(pen =>
    {
        Shape sheet = "M-26 -16l17 4l18 -5l17 4v28l-17 -4l-18 5l-17 -4Z";
        pen.Flat(sheet, Cream, 1.4, inside: () =>
        {
            pen.Fill(Oval(-14, 4, 12, 8) + Oval(18, -8, 10, 7), Lime);
            // Shades the middle panel. Its edges, -9 and 9, are the sheet's two folds, so they
            // must move with the outline.
            pen.Fill(Rectangle(-9, -20, 18, 40), Dusk.Alpha(0.12));
            pen.Dashes("M-20 -6Q0 14 18 4", Red, 1.8, 3, 4);
        });
    });

    public static Drawing Accordion => new(pen =>
    {
        pen.Flat(Rectangle(-14, -13, 28, 26), Cream, 1.3, inside: () => pen.Line(Repeat("M-10 -13v26", 5, 5), Red, 1.6));
        // The two ends reach from -23 to -12 and from 12 to 23, and cover the edges of the
        // bellows, which stop at 14.
        pen.Solid(Repeat(Rounded(-23, -16, 11, 32), 2, 35), Red, 2, 1.4);
        pen.Fill(Repeat(Circle(17.5, -9, 1.8), 4, 0, 6), White);
    });

    public static Drawing BuskersCase => new(pen =>
    {
        // The lid stands behind the case and so is painted first.
        pen.Box(-26, -15, 5, 52, 4, 22, Brown);
        pen.Box(-26, -12, 0, 52, 26, 8, Brown, Red);
        pen.Flat(Oval(-10, -12, 4, 2.4) + Oval(2, -6, 4, 2.4) + Oval(13, -3, 4, 2.4), Yellow, 1);
    });

    public static Drawing Easel => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M0 -104L-20 0M0 -104L18 8M0 -100L26 -12", Wood, 3.4);
        using var _ = pen.OnLeftWall(0, 0, 68);
        pen.Flat(Rectangle(-26, -26, 52, 48), White, inside: () =>
        {
            pen.Fill(Rectangle(-22, -22, 44, 40), Sky.Light());
            pen.Fill("M-20 18V2h13v-14h14V2h13v16Z", Coral);
            pen.Fill("M-9 -12L0 -22L9 -12Z", Blue);
            pen.Fill(Circle(0, -5, 4), White);
        });
        pen.Tube("M-28 24h56", Wood, 3.4);
    });

    private static void Cart(Pen pen, Hue paint, Hue cloth)
    {
        pen.BoxShadow(-65, -27, 130, 54, 28);
        // The posts start at 40, inside the body, whose top is at 20 + 32 = 52. The body is
        // painted after them and hides their feet.
        pen.Box(-63, -25, 40, 4, 4, 116, White);
        pen.Box(59, -25, 40, 4, 4, 116, White);
        pen.Boarded(-65, -27, 20, 130, 54, 32, paint, Cream);
        pen.Wheels(29, 20, cloth, -37, 37);
        pen.Awning(-71, -34, 170, 142, 40, 14, cloth);
    }
}
