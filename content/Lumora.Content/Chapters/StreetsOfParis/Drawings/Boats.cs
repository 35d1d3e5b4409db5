/*
 * Draws the boats, from a barge down to a toy yacht. The two large ones share Hull, which builds
 * the body up from a flat plan, and then set their fittings at DECK_HEIGHT on top of it, so the
 * hull has to be drawn first. The small ones are plain side views made of a few paths, painted
 * from back to front.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// What floats. The large boats lie along x with their bows to the lower right, about the middle of their waterline.
/// </summary>
public static class Boats
{
    /// <summary>
    /// Hull raises its deck by this much and the fittings start from it, so the two stay together
    /// if it changes.
    /// </summary>
    public const double DECK_HEIGHT = 30;

    public static Drawing Barge => new(pen =>
    {
        Hull(pen, 190, 54, Navy, Red);
        pen.Box(-160, -36, DECK_HEIGHT, 150, 72, 52, Cream);
        // The cabin spans x -160 to -10 and y -36 to 36, so its near long wall is at y 36.
        // Portholes at 22, 57, 92 and 127 leave 13 and 14 free at the ends of its 150.
        using (pen.OnLeftWall(-160, 36, DECK_HEIGHT))
        {
            pen.Fill(Rectangle(1, -10, 148, 9), Teal);
            for (var porthole = 0; porthole < 4; porthole++)
                pen.Window(Circle(22 + porthole * 35, -29, 9), Gold, barred: false);
        }

        using (pen.OnRightWall(-10, 36, DECK_HEIGHT))
            pen.Flat(Arch(22, 0, 28, 46) + Circle(44, -20, 1.6), Teal);
        // The roof overhangs the cabin by 5 on each side. It starts 52 above the deck and is 6
        // thick, hence the funnel's foot at DECK_HEIGHT + 58.
        pen.Box(-165, -41, DECK_HEIGHT + 52, 160, 82, 6, Red, Coral);
        var funnel = Iso.At(-144, -18, DECK_HEIGHT + 58);
        pen.Cylinder(funnel.X, funnel.Y, 9, 36, Navy, top: Inky, inside: () => pen.Line("M-9 -24q9 7 18 0", Yellow, 6));
    });

    public static Drawing PleasureBoat => new(pen =>
    {
        Hull(pen, 150, 46, White, Blue);
        // Gives four benches, at x -110, -52, 6 and 64.
        for (var bench = -110; bench < 80; bench += 58)
            pen.Box(bench, -32, DECK_HEIGHT, 16, 64, 16, Red);
        pen.Draw(Props.Flag(Blue), Iso.At(-142, 0, DECK_HEIGHT + 10), 1.3, flip: true);
    });

    /// <summary>Seen from the side. Its rowers go between this and <see cref="RowboatSide"/>.</summary>
    public static Drawing Rowboat => new(pen =>
    {
        pen.Line(Oval(0, 2, 84, 20), White.Alpha(0.6), 2);
        pen.Flat("M-72 -28Q0 -58 78 -34Q10 6 -72 -28Z", Wood, fill: Wood.Shade(0.4));
    });

    /// <summary>
    /// Its top edge ends at the same two points as the inside drawn by Rowboat, so both need the
    /// same origin and scale to meet.
    /// </summary>
    public static Drawing RowboatSide => new(pen =>
    {
        pen.Solid(
            "M-72 -28Q0 -4 78 -34Q66 12 0 12Q-62 12 -72 -28Z", Yellow, inside: () => pen.Line("M-72 -17Q0 8 78 -23", Red, 5));
        pen.Tube("M-72 -28Q0 -4 78 -34", White, 3.4);
        pen.Tube("M-8 -34L-40 16", Wood, 3.2);
        // The blade is turned about its own middle before it is moved to the oar's end; the other
        // way round it would swing away from it.
        pen.Solid(Oval(0, 0, 6, 12).Turned(32).Moved(-43, 20), Wood, 2);
    });

    public static Drawing Swan => new(pen =>
    {
        pen.Line(Oval(0, 0, 34, 9), White.Alpha(0.6), 1.6);
        // The neck comes before the body, which covers its root.
        pen.Tube("M16 -10C30 -22 6 -34 14 -46Q20 -52 25 -45", White, 7);
        pen.Solid("M-30 -24Q-10 -14 8 -19Q28 -16 22 -2Q0 7 -18 0Q-28 -8 -30 -24Z", White, 3);
        pen.Solid("M-18 -26Q4 -26 10 -10Q-12 -2 -18 -26Z", White, 2, 1.3);
        pen.Flat("M26 -48l10 7l-12 0Z", Orange, 1.1);
        pen.Fill(Circle(22, -47, 1.6), Pupil);
    });

    public static Drawing ToyYacht(Hue hue) => new(pen =>
    {
        pen.Line(Oval(0, 0, 23, 6), White.Alpha(0.7), 1.4);
        pen.Flat("M1 -44V-11H19Z", White, 1.3);
        pen.Flat("M-2 -38V-11H-15Z", hue, 1.3);
        pen.Solid("M-19 -9H21Q14 2 0 2Q-14 2 -19 -9Z", hue, 2, 1.3);
    });

    private static void Hull(Pen pen, double halfLength, double halfBeam, Hue paint, Hue stripe)
    {
        // The straight sides run from stern to shoulder: for the barge's 190, from -160 to 100,
        // with the bow's tip at 204. A half length of 60 or less would leave no straight side.
        var (shoulder, stern) = (halfLength - 90, 30 - halfLength);
        var plan = Iso.Laid(
            $"M{stern} {-halfBeam}H{shoulder}Q{halfLength} {-halfBeam} {halfLength + 14} 0" +
            $"Q{halfLength} {halfBeam} {shoulder} {halfBeam}" +
            $"H{stern}C{stern - 44} {halfBeam} {stern - 44} {-halfBeam} {stern} {-halfBeam}Z");
        var deck = plan.Moved(0, -DECK_HEIGHT);
        pen.Fill(plan.Moved(6, 12), Navy.Alpha(0.2));
        pen.Line(plan, White.Alpha(0.8), 11);
        // The outlines go down before the fills, which then cover them except at the rim. Fills
        // stacked one unit apart make the side look solid, with the stripe at heights 5 to 11.
        for (var height = 0; height < DECK_HEIGHT; height += 2)
            pen.Line(plan.Moved(0, -height), paint.Outline, 3.4);
        for (var height = 0; height < DECK_HEIGHT; height++)
            pen.Fill(plan.Moved(0, -height), height is > 4 and < 12 ? stripe : paint.Light(0.1));
        // The planks run from x -220 to 220, so a half length above 206 would put the bow's tip
        // beyond them.
        pen.Flat(deck, Wood, fill: Wood.Light(0.4), inside: () =>
            pen.Line(Repeat(Iso.Edge((-220, -60, DECK_HEIGHT), (220, -60, DECK_HEIGHT)), 11, -12, 6), Wood, 1.2));
        pen.Tube(deck, stripe, 4, 1.3);
    }
}
