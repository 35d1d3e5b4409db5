/*
 * Draws the goods a player looks for, each as a property that builds a new Drawing on every read,
 * so two reads give two objects and no state is shared. The callback given to a Drawing paints
 * with a pen: the shadow first, then shapes from back to front, since later calls lie over earlier
 * ones. Coordinates are centred on x 0 with the ground at y 0, and y is negative upwards. Strings
 * are SVG path data, where capitals are absolute and small letters relative to the last point.
 * Callbacks passed as inside use these same coordinates, not ones relative to their outline.
 */
namespace Lumora.Content.Chapters.Supermarket;

/// <summary>What is sought, each standing on its origin and 55 to 80 high.</summary>
public static class Groceries
{
    public static Drawing Apple => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M0 -46C-14 -56 -32 -48 -30 -28C-28 -8 -14 2 0 -4C14 2 28 -8 30 -28C32 -48 14 -56 0 -46Z", Red, 4);
        // The stem starts at 0 -46, the dip where the outline opens and closes, so the two must
        // move together.
        pen.Tube("M0 -46Q2 -58 6 -64", Brown, 3.2);
        pen.Solid("M4 -56Q16 -70 26 -60Q16 -50 4 -56Z", Lime, 1.5);
        pen.Shine("M-20 -36q2 -8 10 -10", 3.2);
    });

    public static Drawing IceLolly => new(pen =>
    {
        pen.Shadow(12);
        // Painted before the ice so that the ice hides its top: the stick reaches up to -22 and
        // the ice comes down to -74 + 54 = -20.
        pen.Tube("M0 -2V-22", Wood.Light(0.3), 6, 1.4);
        pen.Solid(Rounded(-15, -74, 30, 54, 14), Orange, 4, inside: () =>
        {
            // The bands stack without a gap: yellow runs from -52 to -38 and pink from -38 to -20,
            // the bottom of the ice. Orange shows only above -52.
            pen.Fill(Rectangle(-15, -52, 30, 14), Yellow);
            pen.Fill(Rectangle(-15, -38, 30, 18), Pink);
        });
        pen.Shine("M-8 -64v16", 3);
    });

    public static Drawing Crisps => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-22 -68L22 -68L24 -60Q28 -34 24 -8L22 0L-22 0L-24 -8Q-28 -34 -24 -60Z", Blue, 3.5, inside: () =>
        {
            pen.Fill(Circle(0, -34, 13), Yellow);
            pen.Fill(Oval(0, -34, 8, 5), Gold.Shade(0.2));
            pen.Fill(Rectangle(-24, -14, 48, 6), Red);
        });
        // The seams lie 4 in from the bag's top at -68 and its bottom at 0.
        pen.Line("M-22 -64H22M-22 -4H22", Blue.Light(0.5), 1.6);
        pen.Shine("M-16 -56q-2 14 0 30", 3);
    });

    public static Drawing Tin => new(pen =>
    {
        pen.Shadow(18);
        // Joining the oval to the rectangle rounds the foot: the wall ends at -2 and the curve
        // dips to 3.
        pen.Solid(Rectangle(-18, -60, 36, 58) | Oval(0, -2, 18, 5), Steel.Light(0.2), 3, inside: () =>
        {
            pen.Fill(Rectangle(-18, -50, 36, 38), Lime);
            pen.Fill(Circle(0, -31, 10), Red);
            pen.Fill(Circle(0, -31, 4), Yellow);
        });
        // The lid is centred on the wall's top edge at -60 with the same radii as the foot, and
        // comes after the body so that it covers that straight edge.
        pen.Solid(Oval(0, -60, 18, 5), Steel.Light(0.5), 1.5);
        pen.Shine("M-12 -46v26", 3);
    });

    public static Drawing Cheese => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-30 -4L-30 -30L26 -50L30 -40L30 -4Z", Yellow, 3.5, inside: () =>
        {
            // Three of these corners repeat the outline's upper corners, so a change to the wedge
            // must be made here too.
            pen.Fill("M-30 -30L26 -50L30 -40L-26 -22Z", Yellow.Light(0.35));
            // The holes keep to the front face, under the light band and above the base at -4. The
            // lowest, at -8 with radius 2.5, ends at -5.5.
            foreach (var (x, y, r) in new[] { (-14, -14, 5.0), (6, -20, 4.0), (20, -10, 3.5), (-2, -8, 2.5) })
                pen.Fill(Circle(x, y, r), Gold.Shade(0.1));
        });
    });

    public static Drawing Baguette => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-30 -6Q-36 -16 -24 -24L20 -70Q30 -78 36 -68Q40 -58 30 -50L-14 -4Q-24 4 -30 -6Z", Ochre, 3.5, inside: () =>
            pen.Line("M-18 -22l8 6M-4 -36l8 6M10 -50l8 6M22 -62l6 5", Wood.Shade(0.1), 2.4));
        pen.Shine("M-22 -18L20 -60", 2.4);
    });

    public static Drawing Milk => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-16 0V-54L-10 -66H10L16 -54V0Z", White, 3.5, inside: () =>
        {
            pen.Fill(Rectangle(-16, -40, 32, 20), Sky);
            // Repeats the outline's shoulders and top, from 16 wide each side at -54 to 10 at -66.
            // The cap below spans -74 to -66 and so rests on that top.
            pen.Fill("M-16 -54L-10 -66H10L16 -54Z", Blue);
            pen.Fill(Circle(0, -30, 6), White);
        });
        pen.Solid(Rectangle(-6, -74, 12, 8), Red, 1.5);
    });

    public static Drawing Fish => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid("M-34 -24Q-8 -44 20 -26L34 -40Q32 -24 34 -8L20 -22Q-8 -4 -34 -24Z", Sky.Mix(Steel, 0.4), 3, inside: () =>
        {
            pen.Fill("M-30 -24Q-6 -14 18 -24Q-6 -18 -30 -24Z", White.Alpha(0.6));
            pen.Line("M-18 -32q4 8 0 16", Navy.Alpha(0.4), 1.6);
        });
        pen.Fill(Circle(-24, -27, 2.6), Pupil);
    });

    public static Drawing Carrot => new(pen =>
    {
        pen.Shadow(18);
        // The tip touches the ground exactly: the curve from -2 through control point 2 back to -2
        // is lowest at its middle, at y 0.
        pen.Solid("M-10 -56Q0 -62 10 -56L2 -2Q0 2 -2 -2Z", Orange, 3.5, inside: () =>
            pen.Line("M-6 -44h6M0 -32h5M-4 -20h4", Orange.Shade(0.3), 1.6));
        pen.Solid("M0 -58Q-12 -76 -8 -80Q0 -72 0 -60Q4 -80 10 -78Q8 -66 2 -58Z", Green, 1.5);
    });

    public static Drawing Doughnut => new(pen =>
    {
        pen.Shadow(24);
        // Subtracting the small oval cuts a real hole, so nothing of the ring is painted there.
        var ring = Oval(0, -22, 28, 20) - Oval(0, -24, 8, 5);
        pen.Solid(ring, Ochre, 4);
        // The icing's hole is wider than the dough's, 10 against 8 each side, and reaches up to
        // -31 against -29, so a rim of dough shows. Both end at -19 below.
        pen.Fill(Oval(0, -26, 26, 16) - Oval(0, -25, 10, 6), Pink);
        // Sprinkles are placed by hand to miss the hole: the one from -6 -16 ends at -2 -18, just
        // under its edge at -19.
        foreach (var (x, y, hue) in new[] { (-14, -30, Lime), (10, -34, Blue), (16, -22, Yellow), (-6, -16, White), (4, -38, Orange) })
            pen.Line($"M{x} {y}l4 -2", hue, 2.2);
    });

    public static Drawing Coupon => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Polygon((-28, -10), (-24, -56), (28, -60), (26, -14)), Lime.Light(0.4), 2.5, inside: () =>
        {
            pen.Dashes("M-22 -48L22 -52", Lime.Shade(0.4), 1.4, 4, 3);
            pen.Fill(Star(0, -32, 12, 6), Orange);
        });
    });

    public static Drawing Banana => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-30 -30Q-20 -6 6 -8Q26 -12 32 -34Q34 -40 30 -40Q20 -20 2 -20Q-16 -20 -24 -36Z", Yellow, 3.5, inside: () =>
            pen.Line("M-24 -30Q-10 -14 8 -14Q24 -18 30 -34", Gold.Shade(0.2), 1.6));
        pen.Solid("M-26 -36Q-14 -38 -6 -62Q0 -66 2 -60Q-6 -40 -20 -30Z", Yellow.Light(0.2), 3);
        // Comes last to cap the stalk, whose end lies between -62 and -60, within the cap's span
        // of -68 to -60.
        pen.Fill(Rounded(-6, -68, 8, 8, 2), Brown);
        pen.Shine("M-14 -24q10 8 22 6", 2.4, 0.6);
    });

    public static Drawing Croissant => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid("M-34 -8Q-40 -22 -26 -30Q-14 -48 0 -48Q14 -48 26 -30Q40 -22 34 -8Q22 -16 0 -16Q-22 -16 -34 -8Z", Gold, 4,
            inside: () => pen.Line("M-18 -18q-2 -14 6 -24M0 -16V-46M18 -18q2 -14 -6 -24", Wood.Shade(0.25), 2.4));
        pen.Shine("M-20 -32q10 -10 20 -12", 2.6, 0.6);
    });

    public static Drawing Juice => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-18 0V-56L-10 -68H10L18 -56V0Z", Orange, 3.5, inside: () =>
        {
            pen.Fill(Circle(0, -30, 11), Yellow);
            pen.Fill("M-4 -40q4 -8 10 -8q-2 6 -10 8Z", Green);
            pen.Fill(Rectangle(-18, -10, 36, 10), Orange.Shade(0.3));
        });
        pen.Solid(Rounded(-6, -76, 12, 8, 2), Lime, 1.5);
        pen.Shine("M-12 -50v30", 3);
    });

    public static Drawing Pepper => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M0 -50C-16 -56 -30 -46 -28 -28C-26 -10 -16 0 -6 -2Q0 2 6 -2C16 0 26 -10 28 -28C30 -46 16 -56 0 -50Z", Red, 4,
            inside: () => pen.Line("M-8 -44Q-12 -24 -6 -6M8 -44Q12 -24 6 -6", Red.Shade(0.35), 1.8));
        pen.Tube("M0 -50Q0 -60 8 -64", Green, 4);
        pen.Shine("M-18 -38q-2 10 2 18", 3);
    });

    public static Drawing Cupcake => new(pen =>
    {
        pen.Shadow(20);
        // The pleats lean inwards like the sides of the case, the outer ones by 3 over 26.
        pen.Solid("M-20 -30L-14 0H14L20 -30Z", Blue, 3, inside: () => pen.Line("M-12 -28l3 26M-4 -28l1 26M4 -28l-1 26M12 -28l-3 26",
            Blue.Shade(0.3), 1.6));
        pen.Solid(Puff(0, -40, 24, 16, 6, 3), Pink.Light(0.3), 3.5);
        pen.Solid(Circle(0, -62, 7), Red, 2);
        foreach (var (x, y, hue) in new[] { (-12, -42, Yellow), (8, -46, Lime), (14, -36, White), (-4, -50, Orange) })
            pen.Line($"M{x} {y}l4 -2", hue, 2.2);
    });

    public static Drawing Watermelon => new(pen =>
    {
        pen.Shadow(30);
        // The centre is as high as the upright radius, 26, so the melon rests on y 0 and reaches
        // -52.
        pen.Solid(Oval(0, -26, 34, 26), Green, 4, inside: () =>
            pen.Line("M-26 -42q-6 16 0 32M-10 -50q-6 24 0 48M8 -50q6 24 0 48M24 -42q6 16 0 32", Pine, 3.2));
        pen.Shine("M-22 -36q6 -10 16 -12", 3);
    });

    public static Drawing Lemon => new(pen =>
    {
        pen.Shadow(22);
        // The tips are centred on the outline's own ends at x -30 and 30.
        pen.Solid("M-30 -26Q-26 -46 0 -46Q26 -46 30 -26Q26 -6 0 -6Q-26 -6 -30 -26Z", Yellow, 4, inside: () =>
            pen.Fill(Circle(-30, -26, 4) + Circle(30, -26, 4), Gold.Shade(0.15)));
        pen.Solid("M0 -46Q8 -60 20 -58Q12 -46 0 -46Z", Green, 1.5);
        pen.Shine("M-18 -36q8 -6 16 -6", 3);
    });

    public static Drawing Keys => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube(Circle(-12, -44, 12), Gold, 4);
        // One joined shape, so the outline runs round blade and teeth together. The teeth start at
        // -44, 2 inside the blade's lower edge at -42, to leave no gap.
        pen.Solid(Rounded(-2, -52, 36, 10, 3) | Rectangle(22, -44, 5, 12) | Rectangle(30, -44, 4, 8), Steel.Light(0.2), 2);
        pen.Solid(Rounded(-30, -30, 24, 30, 8), Red, 3, inside: () => pen.Fill(Circle(-18, -14, 4), White));
    });

    public static Drawing Umbrella => new(pen =>
    {
        pen.Shadow(24);
        // The hem's scallops meet at x -17, 0 and 17, and the outer two are where the ribs end.
        pen.Solid("M-34 -36Q-30 -70 0 -72Q30 -70 34 -36Q26 -42 17 -36Q8 -42 0 -36Q-8 -42 -17 -36Q-26 -42 -34 -36Z", Purple, 3.5,
            inside: () => pen.Line("M0 -72Q-10 -56 -17 -36M0 -72Q10 -56 17 -36", Purple.Shade(0.35), 1.6));
        // Starts at -38, 2 above the hem's middle point, so that the shaft meets the canopy.
        pen.Tube("M0 -38V-4q0 6 -7 6q-6 0 -6 -6", Inky, 3.2);
    });
}
