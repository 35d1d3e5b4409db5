/*
 * Draws the things hidden in the vault hall as vector pictures. Every property builds a new
 * Drawing on each read, so a caller that wants one shared instance must keep it, as MuseumKinds
 * does in its static fields. Coordinates start near the object's foot, with negative y going up.
 * Strokes land in the order written: shadow first, then the body, then the details that must lie
 * on top.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>What is hidden in the armoury, the vault and the shop.</summary>
public static class VaultFinds
{
    private static readonly Hue s_armour = 0xC5D3EE;
    private static readonly Hue s_ice = 0xBFEFFF;

    public static Drawing Diamond => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-22 -40L-12 -52H12L22 -40L0 -8Z", s_ice, 3, inside: () =>
        {
            // The triangle reuses the outline's corners at (-22, -40), (22, -40) and (0, -8), so
            // the light facet ends on the edges; move them together.
            pen.Fill("M-22 -40H22L0 -8Z", Sky.Light(0.2));
            pen.Line("M-12 -52L-6 -40L0 -52L6 -40L12 -52M-6 -40L0 -8L6 -40", White.Alpha(0.8), 1.4);
        });
        pen.Fill(Sparkle(14, -56, 7), White);
    });

    public static Drawing Crown => new(pen =>
    {
        pen.Shadow(24);
        // The band inside is 56 wide while the outline narrows to 48 at its foot, so it relies on
        // the inside callback to stay within the crown.
        pen.Solid("M-24 -8L-28 -42L-13 -28L0 -50L13 -28L28 -42L24 -8Z", Gold, 4, inside: () =>
            pen.Fill(Rectangle(-28, -18, 56, 10), Gold.Shade(0.2)));
        pen.Fill(Circle(-28, -43, 3.5) + Circle(0, -51, 4) + Circle(28, -43, 3.5), White);
        pen.Flat(Circle(0, -13, 4), Red, 1.1);
        pen.Flat(Circle(-14, -13, 3), Teal, 1.1);
        pen.Flat(Circle(14, -13, 3), Teal, 1.1);
    });

    public static Drawing Ring => new(pen =>
    {
        pen.Shadow(18);
        // Subtracting the smaller oval leaves a band 6 thick. Its top runs from -36 to -30, so the
        // stone's tip at -33 ends within the metal.
        pen.Solid(Oval(0, -20, 18, 16) - Oval(0, -20, 12, 10), Gold, 2.5);
        pen.Solid("M-9 -44L-5 -50H5L9 -44L0 -33Z", Pink, 2, inside: () => pen.Fill("M-9 -44H9L0 -33Z", Pink.Light(0.3)));
        pen.Fill(Sparkle(10, -52, 5), White);
    });

    public static Drawing Helmet => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-22 -4Q-26 -44 0 -50Q26 -44 22 -4Q0 2 -22 -4Z", s_armour, 4, inside: () =>
        {
            pen.Fill(Rectangle(-24, -30, 48, 5), Navy.Light(0.1));
            pen.Line("M-16 -20H16M-16 -14H16", Navy.Light(0.2), 2);
            pen.Line("M0 -50V-4", White.Alpha(0.5), 2.4);
        });
        pen.Solid("M0 -48Q-2 -64 12 -70Q10 -58 4 -48Z", Red, 1.5);
    });

    public static Drawing Shield => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-22 -58H22V-34Q22 -12 0 0Q-22 -12 -22 -34Z", Navy, 4, inside: () =>
        {
            pen.Fill("M0 -58H22V-34Q22 -12 0 0Z", Red);
            pen.Fill(Star(0, -34, 11, 5), Gold);
        });
        // Traces the body's outline again, after the red half and the star, so that the gold rim
        // lies over both. The path must match the one above.
        pen.Line("M-22 -58H22V-34Q22 -12 0 0Q-22 -12 -22 -34Z", Gold, 2.4);
    });

    public static Drawing Goblet => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Oval(0, -4, 14, 4.5), Gold, 1.5);
        pen.Tube("M0 -6V-30", Gold, 5);
        // The bowl reaches down to -28 and is drawn after the stem, which ends at -30, so it hides
        // the stem's top.
        pen.Solid("M-18 -58H18Q18 -30 0 -28Q-18 -30 -18 -58Z", Gold, 4, inside: () =>
            pen.Fill(Circle(-6, -44, 3) + Circle(6, -44, 3), Red));
        pen.Flat(Oval(0, -58, 18, 4.5), Gold.Shade(0.3), 1.4);
    });

    public static Drawing Postcard => new(pen =>
    {
        pen.Shadow(22);
        // The turn lasts until the lambda ends, so the shadow above stays level. The card is
        // centred on the new origin and turns about its middle.
        using var _ = pen.At(0, -28, turn: 10);
        var card = Rectangle(-26, -18, 52, 36);
        pen.Flat(card, Cream, 2, inside: () =>
        {
            pen.Fill(Rectangle(-26, -18, 52, 22), Wash.Down(Sky, Sky.Light(0.5)));
            pen.Fill("M-26 4L-8 -10L4 0L14 -8L26 4Z", Green);
            pen.Fill(Circle(14, -10, 4), Yellow);
            pen.Fill(Polygon((-8, 4), (-8, -4), (0, -10), (8, -4), (8, 4)), Navy);
            pen.Line("M-20 10H6M-20 14H0", Steel, 1.4);
        });
        pen.Flat(Rectangle(14, 6, 8, 9), Red, 1);
    });

    public static Drawing SnowGlobe => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-18 0L-14 -14H14L18 0Z", Wood, 2.5);
        // The glass reaches down to -34 + 21 = -13, one unit below the base's top at -14, so no
        // gap shows between them.
        pen.Flat(Circle(0, -34, 21), s_ice, 2, Wash.Down(Sky.Light(0.5), s_ice), inside: () =>
        {
            pen.Fill(Oval(0, -16, 18, 6), White);
            pen.Fill(Polygon((-8, -16), (-8, -28), (0, -36), (8, -28), (8, -16)), Navy);
            pen.Fill(Circle(-12, -40, 1.6) + Circle(9, -48, 1.6) + Circle(14, -30, 1.4) + Circle(-4, -50, 1.4), White);
        });
        pen.Shine("M-13 -44q3 -8 10 -10", 2.5);
    });

    public static Drawing Owl => new(pen =>
    {
        Hue plumage = 0xA9714F;
        pen.Shadow(15);
        pen.Solid("M-17 -36L-17 -52L-7 -46Q0 -48 7 -46L17 -52L17 -36C26 -8 11 -2 0 -2S-26 -8 -17 -36Z", plumage, 3, inside: () =>
            pen.Fill(Oval(0, -14, 11, 13), Cream));
        // Only the right eye's discs are written out, and BothSides mirrors them. The two
        // Animals.Eye calls must come later, or the gold would cover them.
        pen.BothSides(() =>
        {
            pen.Flat(Circle(7.5, -35, 7.5), White, 1.2);
            pen.Fill(Circle(7.5, -35, 5), Gold);
        });
        Animals.Eye(pen, -7.5, -35, 1.05);
        Animals.Eye(pen, 7.5, -35, 1.05);
        pen.Flat("M-3 -30h6L0 -23Z", Orange, 1.1);
    });
}
