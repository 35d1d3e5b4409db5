/*
 * Supplies the frame every icon is built on, along with the icons for progress, shop and adverts.
 * A property calls Icon, which returns a new Drawing on each access, named after that property;
 * when painted, it scales the pen and runs the property's delegate. The heart and star outlines
 * are kept as shapes so that whole, broken and empty versions match. The private Paint methods
 * hold pictures that several icons vary by colour, shape or scale.
 */
using System.Runtime.CompilerServices;
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>The interface's pictures. Each is drawn about its centre, some 100 across, and enlarged for the atlas.</summary>
public static partial class Icons
{
    private const double ENLARGEMENT = 1.6;

    /// <summary>
    /// Shared because the right half of the broken heart is painted without PaintHeart and must
    /// still match the left.
    /// </summary>
    private static readonly Hue s_heartRed = 0xFA4F62;

    public static Drawing Heart => Icon(pen => PaintHeart(pen));

    public static Drawing BrokenHeart => Icon(pen =>
    {
        // One cutting shape serves both halves: the left is what it shares with the heart, the
        // right is what it leaves. The zigzag edges therefore fit exactly before the halves are
        // moved 5 outwards and turned 9 degrees apart.
        Shape left = "M-70 -60H2L-7 -14L7 -2L-6 12L4 24L0 60H-70Z";
        using (pen.At(-5, 0, turn: -9))
            PaintHeart(pen, HeartShape & left);
        // Does not use PaintHeart, whose shine sits on the left lobe and would float beside this
        // half.
        using (pen.At(5, 0, turn: 9))
            pen.Candy(HeartShape - left, s_heartRed, 6);
    });

    public static Drawing Star => Icon(pen =>
    {
        pen.Candy(StarShape, Yellow, 6, () => pen.Fill(Shapes.Star(0, 2, 30, 16).Plump(3), Butter.Alpha(0.6)));
        pen.Shine("M-30 -10l16 -3l10 -19", 4.5, 0.9);
    });

    /// <summary>
    /// Uses the same outline as Star, so a star drawn at the same place covers its slot.
    /// </summary>
    public static Drawing StarSlot => Icon(pen => pen.Well(StarShape, 0xE9CFA0, 0xB98F62, 7, 0.3));

    public static Drawing Stopwatch => Icon(pen => PaintStopwatch(pen, Red));

    public static Drawing Flag => Icon(pen =>
    {
        pen.Flat(Circle(0, 0, 44), Teal, 3.5, Wash.Down(Teal.Light(0.35), Teal));
        pen.Tube("M-17 30V-28", Cream, 5, 2.2);
        pen.Candy("M-14 -28Q-2 -34 8 -27T29 -25V5Q18 9 8 3T-14 2Z", Yellow, 3);
        pen.Shine("M-36 -10q2 -10 8 -16", 4);
    });

    public static Drawing Lock => Icon(pen => PaintLock(pen, "M-19 -6v-16a19 19 0 0 1 38 0v16"));

    /// <summary>
    /// Starts on the closed shackle's right leg at x = 19 but arches away to x = 53, where it ends
    /// at y = -22, clear of the body's top at -10.
    /// </summary>
    public static Drawing OpenLock => Icon(pen => PaintLock(pen, "M19 -6v-24a17 17 0 0 1 34 0v8"));

    public static Drawing Shop => Icon(pen =>
    {
        pen.Candy(Rounded(-36, -12, 72, 54, 6), Cream, 4);
        pen.Flat(Arch(-26, 42, 22, 32), Teal, 2.5);
        pen.Flat(Rounded(5, 12, 22, 18), Sky, 2.5);
        // Four scallops, each 24 wide, run from 48 back to -48. The white stripes cover the second
        // and fourth from the left, -24 to 0 and 24 onwards, and overshoot the awning's edge.
        pen.Candy("M-35 -40H35L48 -6a12 12 0 0 1 -24 0a12 12 0 0 1 -24 0a12 12 0 0 1 -24 0a12 12 0 0 1 -24 0Z", Red, 3,
            () => pen.Fill("M-17 -42L-24 -6v16H0V-42ZM17 -42L24 -6v16H56V-42Z", White));
    });

    public static Drawing Home => Icon(pen =>
    {
        pen.Candy(Rounded(18, -40, 13, 26), Coral, 2);
        pen.Candy("M-33 -6L0 -34L33 -6V38Q33 42 29 42H-29Q-33 42 -33 38Z", Cream);
        pen.Candy(Arch(-12, 42, 24, 34), Teal, 3);
        pen.Flat(Circle(0, -8, 7), Sky, 2.5);
        pen.Tube("M-42 -2L0 -38L42 -2", Red, 12, EDGE);
    });

    public static Drawing Advert => Icon(PaintAdvert);

    public static Drawing NoAdverts => Icon(pen =>
    {
        pen.Fill(Circle(0, 0, 46), White);
        using (pen.At(0, 0, 0.72))
            PaintAdvert(pen);
        // Widening a closed circle keeps only a band, here from 38.5 to 49.5. The slash ends 42.4
        // from the centre, within that band, so ring and slash merge into one sign.
        pen.Candy((Circle(0, 0, 44) + "M-30 -30L30 30").Widened(11), Red, 3);
        pen.Shine("M-43 -12q4 -14 14 -23", 3);
    });

    public static Drawing Trophy => Icon(pen =>
    {
        // The handles go first so that the cup hides where they join it.
        pen.BothSides(() => pen.Tube("M24 -30H42Q44 -2 16 4", Gold, 6, EDGE));
        pen.Candy("M-7 8H7Q7 26 18 32H-18Q-7 26 -7 8Z", Gold, 3);
        pen.Candy(Rounded(-26, 30, 52, 15, 5), Purple, 3);
        pen.Candy("M-30 -42H30C32 -2 16 14 0 14S-32 -2 -30 -42Z", Yellow, 6);
        pen.Flat(Shapes.Star(0, -16, 15, 7.5), Gold, 2, White);
    });

    public static Drawing Portal => Icon(pen =>
    {
        pen.Flat(Oval(0, 0, 38, 46), Purple, EDGE, Wash.Outward(White, Sky, Purple, DeepViolet),
            () => pen.Shine("M0 0c8 -8 14 6 2 12s-22 -10 -10 -24s34 -2 30 18s-26 32 -42 14", 4));
        // Repeats the portal's oval, so the gold frame covers the edge of the swirl.
        pen.Tube(Oval(0, 0, 38, 46), Gold, 7, 2.5);
        pen.Twinkle(38, -36, 14);
        pen.Twinkle(-40, 34, 10);
    });

    private static Shape HeartShape => "M0 42C-70 0 -46 -58 0 -26C46 -58 70 0 0 42Z";

    private static Shape StarShape => Shapes.Star(0, 2, 42, 22).Plump(5);

    /// <summary>
    /// The compiler fills in name from the calling member, so Heart becomes "Icons.Heart" and
    /// renaming a property renames its drawing. Call this straight from the property: from a
    /// helper, the helper's name would be used.
    /// </summary>
    private static Drawing Icon(Action<Pen> paint, double enlargement = ENLARGEMENT, [CallerMemberName] string name = "") =>
        new($"Icons.{name}", pen =>
        {
            using (pen.At(0, 0, enlargement))
                paint(pen);
        });

    /// <summary>
    /// A null piece means the whole heart. The shine is added regardless, so a piece must include
    /// the upper left lobe.
    /// </summary>
    private static void PaintHeart(Pen pen, Shape? piece = null)
    {
        pen.Candy(piece ?? HeartShape, s_heartRed, 6);
        pen.Shine("M-34 -9q0 -15 14 -17", 6, 0.85);
    }

    private static void PaintStopwatch(Pen pen, Hue hue)
    {
        pen.Tube("M0 -30V-42M24 -25l7 -7", Gold, 8, 2.5);
        pen.Candy(Rounded(-11, -50, 22, 11, 4), Yellow, 2);
        pen.Candy(Circle(0, 6, 40), hue);
        pen.Solid(Circle(0, 6, 29), White, 3, 2);
        // A wedge of a third of the dial: from twelve o'clock, the arc of radius 26 about (0, 6)
        // ends at (22.5, 19), which is 120 degrees clockwise.
        pen.Fill("M0 6V-20A26 26 0 0 1 22.5 19Z", hue.Alpha(0.22));
        // Marks start 24 from the centre and run inwards, 5 long at every third hour and 1
        // elsewhere. They are turned about the origin first and only then moved to the dial's
        // centre; the other order would swing them round the wrong point.
        pen.Line(All(Enumerable.Range(0, 12).Select(hour => Polyline((0, -24), (0, hour % 3 == 0 ? -19 : -23)).Turned(hour * 30)))
            .Moved(0, 6), Inky, 2);
        pen.Line("M0 -11V6L13 14", Inky, 4);
        pen.Fill(Circle(0, 6, 4.5), Red);
        pen.Shine("M-33 -6q4 -11 14 -17", 3.5);
    }

    /// <summary>
    /// The shackle is painted first and its ends should reach below -10, the body's top, so that
    /// the body hides them.
    /// </summary>
    private static void PaintLock(Pen pen, Shape shackle)
    {
        pen.Tube(shackle, Silver, 10, EDGE);
        pen.Candy(Rounded(-34, -10, 68, 54, 13), Gold);
        pen.Fill(Circle(0, 11, 8) | "M-4 12l-2 19h12l-2 -19Z", Gold.Outline);
        pen.Shine("M-26 10v-6q0 -6 7 -6", 4);
    }

    private static void PaintAdvert(Pen pen)
    {
        pen.Candy(Rounded(-46, -35, 92, 70, 14), Navy.Light(0.1), 3);
        // Five holes at steps of 15 run from -35 to 25, and the last ends at 35, so both rows are
        // centred.
        pen.Fill(Repeat(Rounded(-35, -30, 10, 7, 2), 5, 15) + Repeat(Rounded(-35, 23, 10, 7, 2), 5, 15), Cream);
        pen.Fill(Rounded(-39, -19, 78, 38, 6), Wash.Down(White, Cream));
        pen.Flat(Polygon((-8, -11), (12, 0), (-8, 11)).Plump(2.5), Red, 2);
    }
}
