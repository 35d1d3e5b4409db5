/*
 * Draws furniture and equipment that the halls set about the floor, as vector pictures built anew
 * on each read or call. Flat pieces are written directly in screen units with the foot near y = 0.
 * The trolley and the donation box are worked out in plan coordinates (x, y, height) and projected
 * by the pen or Iso, so their parts must agree in those coordinates. Later strokes cover earlier
 * ones.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>What visitors and the museum's people bring with them: ladders, tripods, trolleys, wheelchairs and stands.</summary>
public static class Visitors
{
    public static Drawing Ladder => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M-22 0L-12 -150M22 0L12 -150", Wood, 4.5);
        // Six rungs step up by 24, from -20 to -140, just under the rails' tops at -150. A seventh
        // would land at -164, above the ladder.
        pen.Tube(Repeat("M-20 -20H20", 6, 0, -24), Wood.Light(0.2), 3.5);
    });

    public static Drawing Tripod => new(pen =>
    {
        pen.Shadow(20);
        // The three legs meet at (0, -80), which is also the underside of the camera body. The
        // middle foot is at y = 8, so it seems nearer.
        pen.Tube("M-18 0L0 -80M18 0L0 -80M0 8L0 -80", Inky.Light(0.2), 2.6);
        pen.Solid(Rounded(-16, -102, 32, 22, 4), Inky.Light(0.25), 2);
        pen.Solid(Circle(-4, -91, 7), Steel, 1.5);
        pen.Flat(Circle(-4, -91, 4), Glass, 1);
    });

    /// <summary>
    /// The frame colour goes to the tubes and both wheels, while the seat stays Midnight. The big
    /// wheel is drawn first so that the tubes and seat pass in front of it.
    /// </summary>
    public static Drawing Wheelchair(Hue frame) => new(pen =>
    {
        pen.Shadow(28);
        pen.Draw(Furniture.Wheel(26, frame), -6, 0);
        pen.Tube("M-6 -26L20 -26L24 -70M20 -26L28 -4", frame, 4);
        pen.Solid(Rounded(-10, -40, 34, 10, 3), Walls.Midnight, 2);
        pen.Draw(Furniture.Wheel(8, frame), 28, 0);
    });

    /// <summary>A packing crate on a trolley, straw poking out.</summary>
    public static Drawing Trolley => new(pen =>
    {
        pen.BoxShadow(-40, -30, 80, 60, 16);
        pen.Box(-40, -30, 8, 80, 60, 6, Steel);
        // The crate stands at height 14, the tray's 8 plus its thickness of 6, and is inset by 6
        // on every side: 80 - 12 = 68 and 60 - 12 = 48.
        pen.Box(-34, -24, 14, 68, 48, 58, Wood);
        // Selects the crate's front face, at y = -24 + 48 = 24. The block must close before the
        // straw is drawn, or that would be slanted onto the wall too.
        using (pen.OnLeftWall(-34, 24, 14))
            pen.Line("M4 -6L64 -52M4 -52L64 -6", Wood.Shade(0.3), 3);
        pen.Fill(Puff(0, -82, 30, 8, 9, 3), Yellow.Light(0.2));
        pen.Tube("M40 -24L58 -80", Steel, 3);
        pen.Fill(Circle(-30, 4, 5) + Circle(34, 10, 5), Inky.Light(0.2));
    });

    /// <summary>A rack of leaflets with pictures on their fronts.</summary>
    public static Drawing Leaflets => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-22 0V-90L22 -100V-10Z", Walls.Midnight.Light(0.15), 2.5);
        // A leaflet's right edge is 7 higher than its left across 32 units, close to the rack's
        // own rise of 10 across 44, so the pictures lie flat on the board.
        foreach (var (y, hue) in new[] { (-80.0, Red), (-56, Teal), (-32, Yellow) })
            pen.Flat(Polygon((-16, y), (-16, y + 14), (16, y + 7), (16, y - 7)), hue, 1.2);
    });

    /// <summary>A glass box for coins, half full.</summary>
    public static Drawing DonationBox => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        // Moves the origin to the plinth's top, so the heights below count from there: coins up to
        // 18 in a box 40 high. The glass comes last, for the coins to show through.
        using var _ = pen.At(0, -Fittings.PLINTH_TOP);
        pen.Fill(Iso.Face((-18, 18, 0), (18, 18, 0), (18, 18, 18), (-18, 18, 18)), Gold.Light(0.3));
        pen.Fill(Repeat(Circle(-12, 0, 4), 5, 6, -2), Gold);
        pen.Line(Iso.Face((-18, 18, 0), (18, 18, 0), (18, -18, 0), (18, -18, 40), (-18, -18, 40), (-18, 18, 40)), White.Alpha(0.8), 1.6);
        pen.Fill(Iso.Face((-18, 18, 0), (18, 18, 0), (18, 18, 40), (-18, 18, 40)), Glass.Alpha(0.2));
    });

    /// <summary>A board with the plan of the museum on it, in coloured rooms.</summary>
    public static Drawing FloorPlan => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M-20 0V-70M20 0V-70", Gold, 3.5);
        pen.Solid(Rounded(-40, -130, 80, 64, 5), Cream, 3, inside: () =>
        {
            pen.Fill(Rectangle(-32, -122, 26, 22), Lime);
            pen.Fill(Rectangle(-4, -122, 34, 22), Gold);
            pen.Fill(Rectangle(-32, -96, 40, 22), Sky);
            pen.Fill(Rectangle(10, -96, 20, 22), Pink);
            pen.Fill(Circle(20, -112, 4), Red);
        });
    });

    /// <summary>A standard lamp with a pleated shade.</summary>
    public static Drawing StandardLamp => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Oval(0, -2, 14, 5), Gold, 1.5);
        pen.Tube("M0 -4V-130", Gold, 3);
        // The last of the six pleats leans out to x = 24 at the top, where the shade is only 14
        // wide, so the pleats need the inside callback to trim them.
        pen.Solid("M-22 -128L-14 -160H14L22 -128Z", Cream, 3, inside: () => pen.Line(Repeat("M-18 -128L-11 -160", 6, 7), Cream.Shade(0.2), 1.2));
    });

    /// <summary>A stone from the sky on a cushion of sand, scorched and pitted.</summary>
    public static Drawing Meteorite => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        // The stone follows PLINTH_TOP, but its pits and the sparkle have fixed heights, so shift
        // those by hand if the plinth changes.
        pen.Solid(Puff(0, -Fittings.PLINTH_TOP - 20, 22, 18, 7, 5), Inky.Light(0.3), 4, inside: () =>
            pen.Fill(Circle(-6, -94, 3) + Circle(8, -86, 4) + Circle(-2, -80, 2.5), Inky.Light(0.15)));
        pen.Fill(Sparkle(12, -104, 4), Purple.Light(0.5));
    });

    /// <summary>A globe on a wooden stand, with a gold meridian.</summary>
    public static Drawing Globe => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M-16 0L0 -30L16 0", Wood, 4);
        // The ball's lowest point is -56 + 26 = -30, exactly where the legs of the stand meet.
        pen.Solid(Circle(0, -56, 26), Blue, 4, inside: () =>
            pen.Fill(Blob((-14, -70), (2, -74), (8, -60), (-6, -48), (-16, -56)) + Blob((10, -44), (20, -50), (18, -36)), Lime));
        pen.Line("M-20 -80A30 30 0 0 1 -2 -26", Gold, 3);
    });
}
