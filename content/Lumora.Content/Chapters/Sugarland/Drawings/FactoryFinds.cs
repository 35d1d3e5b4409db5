/*
 * Paints small props as vector drawings. Reading a property builds a new Drawing around a callback
 * that does its painting on the pen, and no state is shared between them. The callback lays the
 * ground shadow first, then shapes from back to front, because later strokes cover earlier ones.
 * The ground is at y 0 and height is negative y, so a prop grows upwards from its origin.
 */
namespace Lumora.Content.Chapters.Sugarland;

/// <summary>What is hidden about the sweet factory and the cake mountain.</summary>
public static class FactoryFinds
{
    public static Drawing Spanner => new(pen =>
    {
        pen.Shadow(22);
        // The moved and turned frame lasts until the callback ends. The shadow is painted before
        // it, so it stays level on the ground while the tool tilts.
        using var _ = pen.At(0, -30, turn: -40);
        pen.Solid(Rounded(-5, -22, 10, 44, 4), Steel, 2);
        // The open jaw is a disc with a slot cut from above its rim, y -42, down to its centre, y
        // -28.
        pen.Solid(Circle(0, -28, 11) - Rectangle(-4, -42, 8, 14), Steel, 2.5);
        pen.Solid(Circle(0, 28, 9) - Circle(0, 28, 4), Steel, 2.5);
        pen.Solid(Rounded(-6, -12, 12, 26, 5), Red, 2, 1.3);
        pen.Shine("M-2 -32q1 -4 4 -5", 1.8);
    });

    public static Drawing CakeSlice => new(pen =>
    {
        pen.Shadow(28);
        Spot tip = Iso.At(-20, 26), back1 = Iso.At(26, -14), back2 = Iso.At(-16, -22);
        const double HIGH = 40;
        // Adding (0, -HIGH) lifts a ground point straight up the screen, so this one cut face
        // needs just two ground points; back2 serves the top alone.
        pen.Fill(Polygon(tip, back1, back1 + (0, -HIGH), tip + (0, -HIGH)), Wash.Down(Cream, 0xF6D9A8));
        pen.Line(Polygon(tip, back1, back1 + (0, -HIGH), tip + (0, -HIGH)), Cream.Outline);
        pen.Line($"M{tip + (0, -14)}L{back1 + (0, -14)}", Pink, 4);
        pen.Line($"M{tip + (0, -28)}L{back1 + (0, -28)}", Pink, 4);
        pen.Flat($"M{tip + (0, -HIGH)}L{back1 + (0, -HIGH)}Q{Iso.At(10, -30, HIGH)} {back2 + (0, -HIGH)}Z", White);
        pen.Solid(Circle(back1.X - 18, back1.Y - HIGH - 14, 6), Red, 2, 1.2);
        // Painted after the cherry so that the cream overlaps its foot.
        pen.Flat(Puff(back1.X - 18, back1.Y - HIGH - 4, 10, 5, 4), White, 1.2);
    });

    public static Drawing Cookie => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -30, turn: 10);
        pen.Solid(Puff(0, 0, 28, 27, 11, 6), 0xE0A45E, 4, inside: () =>
        {
            foreach (var (x, y) in new[] { (-12, -10), (8, -14), (14, 6), (-4, 10), (-16, 10), (2, -2) })
                pen.Flat(Rounded(x - 3.5, y - 3, 7, 6, 3), 0x6E3D28, 0.8);
        });
        pen.Shine("M-18 -12q4 -8 12 -10");
    });

    public static Drawing Candle => new(pen =>
    {
        pen.Shadow(14);
        // Six stripes, each 11 below the last, run from x -10 to 10 across a body of -7 to 7, so
        // they leave no gap at the sides.
        pen.Solid(Rounded(-7, -56, 14, 56, 4), Mint, 2.5, inside: () =>
            pen.Line(Repeat("M-10 -52l20 -10", 6, 0, 11), Pink, 3.6));
        pen.Tube("M0 -56v-5", Inky, 1.6, 0.6);
        pen.Solid("M0 -80c6 8 8 12 0 18c-8 -6 -6 -10 0 -18Z", Orange, 1.5, 1.2);
        pen.Fill("M0 -72c3 4 3 6 0 8c-3 -2 -3 -4 0 -8Z", Yellow);
    });

    public static Drawing Jar => new(pen =>
    {
        pen.Shadow(24);
        pen.Flat(Rounded(-22, -56, 44, 56, 10), Glass.Alpha(0.45), inside: () =>
        {
            // Sweets of radius 6 lie in rows 10 apart, listed from the bottom up, so each row
            // overlaps the one beneath it.
            foreach (var (x, y, hue) in new (int, int, Hue)[]
            {
                (-12, -8, Red), (0, -8, Yellow), (12, -8, Mint), (-6, -18, Pink), (7, -18, Lime), (-14, -28, Purple),
                (0, -28, Orange), (13, -28, Pink), (-6, -38, Teal), (8, -38, Red),
            })
                pen.Solid(Circle(x, y, 6), hue, 1.5, 1);
        });
        // The lid reaches down to y -54 and so hides the jar's top edge at -56.
        pen.Solid(Rounded(-18, -66, 36, 12, 4), Pink, 2);
        pen.Shine("M-15 -48v30", 3, 0.8);
    });

    public static Drawing Sprinkles => new(pen =>
    {
        pen.Shadow(18);
        pen.Flat(Rounded(-16, -52, 32, 52, 6), White, inside: () =>
        {
            pen.Fill(Rectangle(-16, -38, 32, 22), Pink);
            foreach (var (x, y, hue) in new (int, int, Hue)[] { (-8, -30, Yellow), (2, -24, Mint), (8, -32, White), (-4, -20, Teal) })
                pen.Fill(Rounded(x, y, 5, 2, 1), hue);
        });
        pen.Solid(Rounded(-14, -66, 28, 14, 6), Mint, 2, inside: () =>
        {
            foreach (var x in new[] { -7, 0, 7 })
                pen.Fill(Circle(x, -62, 1.6), Mint.Shade(0.6));
        });
        pen.Shine("M-12 -48v34", 2.4);
    });

    public static Drawing SugarStar => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Star(0, -30, 28, 13), Yellow, 4, inside: () =>
        {
            // The face keeps within the star's inner radius of 13, clear of the notches between
            // the points: an eye reaches 8 + 2 = 10 from the centre.
            pen.Fill(Star(0, -30, 14, 6), Yellow.Light(0.5));
            pen.Fill(Circle(-8, -30, 2), Inky);
            pen.Fill(Circle(8, -30, 2), Inky);
            pen.Line("M-4 -24q4 3 8 0", Inky, 1.6);
        });
        pen.Shine("M-6 -46l4 -8", 2);
    });
}
