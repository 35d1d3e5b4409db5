/*
 * Paints small objects as layered vector pictures, with the foot near y = 0 and negative y going
 * up. The properties hold no state: each read makes a new Drawing from a callback that works on a
 * pen. Within a callback the order of calls is the layering, so the shadow comes first and
 * highlights or small details come late, on top of what they mark. Shapes are placed with plain
 * numbers, so moving one part means moving the parts that touch it as well.
 */
namespace Lumora.Content.Chapters.Festival;

/// <summary>What is hidden among the rides and the prize stalls.</summary>
public static class RideFinds
{
    public static Drawing RubberDuck => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-26 -24C-26 -6 -10 0 6 0C22 0 28 -10 26 -24C18 -18 -2 -14 -26 -24Z", Yellow, 4);
        pen.Solid(Circle(-6, -40, 15), Yellow, 4);
        pen.Solid("M-22 -40q-12 2 -14 6q8 4 16 0Z", Orange, 1.5, 1.4);
        pen.Fill(Circle(-10, -44, 2.6), Pupil);
        pen.Line("M6 -20q8 6 14 -2", Gold.Shade(0.3), 1.8);
        pen.Shine("M-12 -50q4 -5 10 -4", 2.4);
    });

    public static Drawing Pinwheel => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-42", White, 4);
        Hue[] blades = [Red, Yellow, Purple, Teal];
        // The placement is released at the end of each pass, so the turns of 0, 90, 180 and 270
        // degrees are each measured from upright and do not add up. The loop's 4 must match the
        // number of hues above.
        for (var blade = 0; blade < 4; blade++)
        {
            using var _ = pen.At(0, -50, turn: blade * 90);
            pen.Solid("M0 0L0 -22Q14 -18 16 -2Z", blades[blade], 1.5, 1.4);
        }

        pen.Solid(Circle(0, -50, 4), Gold, 1, 1.2);
    });

    public static Drawing Trophy => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-16, -12, 32, 12, 2), Brown, 3);
        pen.Solid(Rounded(-6, -24, 12, 13, 2), Gold, 2);
        // The handles go down before the bowl, which then covers their inner ends; those ends lie
        // just inside its outline.
        pen.Tube("M-18 -56q-14 2 -8 16q4 6 12 6M18 -56q14 2 8 16q-4 6 -12 6", Gold, 4);
        pen.Solid("M-20 -62H20Q20 -28 0 -24Q-20 -28 -20 -62Z", Gold, 4, inside: () =>
            pen.Fill(Star(0, -46, 8, 3.5), Yellow.Light(0.4)));
        pen.Shine("M-13 -56q0 16 8 22", 2.6);
    });

    public static Drawing Dice => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44, 12);
        pen.Box(-20, -20, 0, 40, 40, 40, Red);
        // The visible faces carry 3, 2 and 4 pips. The top is a floor plane raised to 40, the
        // box's height; on the walls, pips sit between 0 and -40 because up is negative.
        using (pen.OnFloor(-20, -20, 40))
        {
            foreach (var (x, y) in new[] { (10, 10), (30, 30), (20, 20) })
                pen.Fill(Oval(x, y, 4, 4), White);
        }

        using (pen.OnLeftWall(-20, 20))
        {
            foreach (var (x, y) in new[] { (12, -30), (28, -10) })
                pen.Fill(Circle(x, y, 3.6), White);
        }

        using (pen.OnRightWall(20, 20))
        {
            foreach (var (x, y) in new[] { (10, -30), (30, -30), (10, -10), (30, -10) })
                pen.Fill(Circle(x, y, 3.2), White.Shade(0.2));
        }
    });

    public static Drawing Crown => new(pen =>
    {
        pen.Shadow(24);
        Shape band = "M-28 -4L-32 -40L-16 -24L0 -46L16 -24L32 -40L28 -4Q0 4 -28 -4Z";
        pen.Solid(band, Gold, 4, inside: () => pen.Line("M-30 -14Q0 -6 30 -14", Red, 5));
        // One stone sits 2 units above each of the band's tall points, which are at (-32, -40),
        // (0, -46) and (32, -40).
        foreach (var (x, y, hue) in new[] { (-32, -42, Purple), (0, -48, Red), (32, -42, Teal) })
            pen.Solid(Circle(x, y, 4.5), hue, 1.5, 1.3);
        pen.Shine("M-22 -22l-2 -8", 2.4);
    });

    public static Drawing CandyApple => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M2 -40L6 -72", Wood, 4.5);
        pen.Solid("M0 -46C-24 -52 -28 -26 -20 -12C-12 2 12 2 20 -12C28 -26 24 -52 0 -46Z", Red, 5);
        pen.Fill("M-22 -20C-14 -8 14 -8 22 -20L24 -14C14 0 -14 0 -24 -14Z", Red.Shade(0.3));
        pen.Shine("M-14 -38q2 -8 10 -7", 3.4);
        pen.Fill(Circle(10, -36, 2.6), White.Alpha(0.8));
    });

    public static Drawing Kite => new(pen =>
    {
        pen.Shadow(14, 4);
        pen.Line("M2 -28q-10 12 0 16t-2 14", Inky, 1.6);
        foreach (var (x, y, hue) in new[] { (-4, -16, Yellow), (2, -6, Red) })
            pen.Solid(Polygon((x - 5, y), (x, y - 4), (x + 5, y), (x, y + 4)), hue, 1, 1.1);
        // Corners run top, right, bottom, left. The two yellow panels fill opposite quarters and
        // meet at (1, -52), leaving the other two purple; the cream spars cross about there and
        // cover the seams.
        Shape kite = Polygon((0, -76), (22, -50), (2, -28), (-20, -52));
        pen.Solid(kite, Purple, 3, inside: () =>
        {
            pen.Fill(Polygon((0, -76), (22, -50), (1, -52)), Yellow);
            pen.Fill(Polygon((2, -28), (-20, -52), (1, -52)), Yellow);
        });
        pen.Line("M0 -76L2 -28M-20 -52L22 -50", Cream, 1.4);
    });

    public static Drawing Goldfish => new(pen =>
    {
        pen.Shadow(22);
        Shape bag = "M-6 -66Q-4 -58 -8 -54C-30 -44 -30 -4 0 -2C30 -4 30 -44 8 -54Q4 -58 6 -66Z";
        pen.Flat(bag, Glass.Alpha(0.35), 1.6, Glass.Light(0.5).Alpha(0.55), inside: () =>
        {
            pen.Fill("M-22 -24Q0 -34 22 -24C22 -6 10 -2 0 -2C-10 -2 -22 -6 -22 -24Z", Water.Alpha(0.6));
            // This placement lasts to the end of the inner callback, so body, tail and eye tilt
            // together about (0, -22), while the knot and the shine stay upright.
            using var _ = pen.At(0, -22, turn: -8);
            pen.Solid("M-12 0C-4 -10 8 -10 12 0C8 10 -4 10 -12 0ZM10 0L20 -8V8Z", Orange, 1.5, 1.3);
            pen.Fill(Circle(-6, -2, 1.8), Pupil);
        });
        pen.Tube("M-7 -64q7 -5 14 0", Red, 3.4);
        pen.Shine("M-16 -40q-4 12 2 24", 2.4, 0.8);
    });
}
