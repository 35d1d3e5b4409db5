/*
 * Builds the drawings of small objects, each independent of the others. A read makes a new Drawing
 * whose callback paints from back to front: shadow, then the legs, handles or tail that pass
 * behind, then the body with its pattern inside, then details on top. Local colours are declared
 * as Hue because var would leave them plain integers, without Shade or Light.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>What is hidden among the tombs.</summary>
public static class TombFinds
{
    /// <summary>
    /// Holds the same number as Tomb.Lapis but is separate from it, so recolouring the hall leaves
    /// the mark on the papyrus as it is.
    /// </summary>
    private static readonly Hue s_lapis = 0x2F5FC4;

    public static Drawing Scarab => new(pen =>
    {
        pen.Shadow(22);
        // Legs for the right side only, mirrored by BothSides. They start at x 10 to 12, under the
        // body's half width of 17, so the body painted next hides their inner ends.
        pen.BothSides(() => pen.Tube("M10 -18l12 -6M12 -28l13 0M10 -38l12 6", Inky.Light(0.2), 2.2, 1));
        pen.Solid(Oval(0, -28, 17, 22), Teal, 4, inside: () =>
        {
            pen.Line("M0 -44V-6", Teal.Shade(0.6), 2);
            pen.Fill(Oval(-7, -24, 3, 7) + Oval(7, -24, 3, 7), Mint.Alpha(0.6));
        });
        pen.Solid(Oval(0, -50, 10, 6), Gold, 2);
        pen.Solid(Circle(0, -58, 6), Red, 1.5);
    });

    public static Drawing AncientKey => new(pen =>
    {
        pen.Shadow(18);
        // The key is laid out along the x axis and turned as a whole. The shadow is painted before
        // this line, so it stays level on the floor.
        using var _ = pen.At(0, -32, turn: -55);
        pen.Solid(Circle(-20, 0, 12) - Circle(-20, 0, 6), Gold, 2.5);
        // Each stone is 9 from the ring's centre at (-20, 0), midway between the hole's radius of
        // 6 and the rim's 12. The fourth place, on the right, is where the shaft joins.
        pen.Fill(Circle(-20, -9, 2) + Circle(-29, 0, 2) + Circle(-20, 9, 2), Red);
        pen.Tube("M-8 0H28", Gold, 6);
        pen.Solid("M18 3H24V13H20V9H18Z", Gold, 1.2);
        pen.Solid("M26 3H31V15H26Z", Gold, 1.2);
        pen.Solid(Circle(-8, 0, 4.5), Teal, 1.2);
    });

    public static Drawing Amphora => new(pen =>
    {
        Hue clay = 0xE98A4E;
        pen.Shadow(16);
        pen.BothSides(() => pen.Tube("M9 -56C22 -56 22 -40 14 -36", clay, 3.6));
        pen.Solid("M-8 -62H8V-54Q20 -46 18 -30Q15 -12 4 -4L3 0H-3L-4 -4Q-15 -12 -18 -30Q-20 -46 -8 -54Z", clay, 4, inside: () =>
        {
            pen.Fill(Rectangle(-20, -36, 40, 9), Inky.Light(0.1));
            // Triangles 8 wide at steps of 6, so neighbours overlap by 2 and form an unbroken
            // zigzag along the top of the dark band.
            pen.Fill(Repeat(Polygon((-18, -36), (-14, -30), (-10, -36)), 8, 6), clay);
            pen.Line("M-18 -22H18", Inky.Light(0.1), 2);
        });
        pen.Solid(Rounded(-10, -66, 20, 6, 2), clay, 1.5);
    });

    public static Drawing CatStatue => new(pen =>
    {
        Hue bronze = 0x3F4C74;
        pen.Shadow(15);
        pen.Tube("M10 -4Q22 -8 18 -22", bronze, 4);
        pen.Solid("M-10 0Q-14 -22 -6 -40L-8 -56L-2 -50H4L9 -56L8 -40Q14 -22 10 0Z", bronze, 3.5, inside: () =>
        {
            pen.Line("M-8 -34H8", Gold, 2.4);
            pen.Fill(Circle(-3, -44, 1.5) + Circle(4, -44, 1.5), Gold);
        });
        pen.Solid(Rounded(-13, -3, 26, 5, 2), Gold, 1.5);
        pen.Fill(Circle(5, -52, 1.8), Gold);
    });

    public static Drawing Papyrus => new(pen =>
    {
        Hue reed = 0xF4DA9A;
        pen.Shadow(24);
        using var _ = pen.At(0, -28, turn: -12);
        pen.Flat(Rectangle(-22, -20, 44, 36), reed, 1.7, inside: () =>
        {
            pen.Fill(Circle(-8, -8, 5), Gold);
            pen.Line("M-14 4h10M2 -10v14M8 -6q5 -6 10 0M6 8h12", Brown, 2);
            pen.Line("M-10 -14l4 4l4 -4", s_lapis, 1.6);
        });
        // The rolls cover x -28 to -20 and 20 to 28, overlapping the sheet's edges at -22 and 22
        // by 2, so they must follow the sheet.
        pen.Solid(Rounded(-28, -24, 8, 44, 4), reed.Shade(0.2), 2);
        pen.Solid(Rounded(20, -24, 8, 44, 4), reed.Shade(0.2), 2);
    });

    public static Drawing OilLamp => new(pen =>
    {
        Hue clay = 0xD9803A;
        pen.Shadow(24);
        pen.Tube("M-22 -14Q-32 -18 -28 -26", clay, 3.4);
        pen.Solid("M-22 -4Q-24 -18 0 -20Q20 -20 30 -16L32 -10Q20 -4 0 -2Q-18 0 -22 -4Z", clay, 3, inside: () =>
            pen.Fill(Circle(-4, -12, 3) + Circle(6, -12, 3), clay.Shade(0.4)));
        pen.Flat("M30 -18Q24 -34 31 -44Q38 -32 32 -18Z", Yellow, 1.2, Wash.Down(Yellow, Orange));
        // The pale core fits within the flame and has to be painted after it.
        pen.Fill("M31 -22Q28 -30 31 -35Q34 -29 32 -22Z", White.Alpha(0.8));
    });

    public static Drawing Mouse => new(pen =>
    {
        Hue fur = 0xB7A8D6;
        pen.Shadow(16);
        pen.Tube("M-15 -6Q-30 -4 -28 -18", Pink, 2, 1);
        pen.Solid("M-16 -4Q-20 -22 0 -24Q14 -24 20 -10L24 -6Q14 0 0 -1Q-12 -1 -16 -4Z", fur, 3);
        pen.Solid(Circle(6, -26, 7), fur, 1.5, inside: () => pen.Fill(Circle(6, -26, 3.8), Pink));
        pen.Fill(Circle(24, -8, 2.2), Pink.Shade(0.3));
        pen.Fill(Circle(15, -14, 1.8), Inky);
    });
}
