/*
 * Draws the road vehicles, with x running from tail to nose and the wheels' near side at positive
 * y. Each motor vehicle stacks boxes upwards from its chassis, then opens the left wall for its
 * side windows and the right wall for its front, where DrawNose adds lamps, grille and bumper. In
 * each of them SIDE is half the width, and walls, roof, tyres and people are placed from it.
 * People come after the windows they look out of.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What comes by road, about its middle and heading to the lower right.</summary>
public static class Vehicles
{
    public static Drawing Bus => new(pen =>
    {
        const double SIDE = 44;
        var driver = Folk.Man(24).In(Hats.Peaked(Teal));
        Person[] riders = [Folk.Grandma(21), Folk.Boy(22).Doing(Pose.Wave, Mood.Joy), Folk.Woman(23), driver];
        pen.BoxShadow(-140, -SIDE, 280, SIDE * 2, 24);
        pen.Box(-140, -SIDE, 14, 280, SIDE * 2, 50, Teal);
        pen.Box(-140, -SIDE, 64, 280, SIDE * 2, 62, Cream);
        using (pen.OnLeftWall(-140, SIDE))
        {
            pen.Line("M2 -54H278", Yellow, 4);
            for (var window = 0; window < 4; window++)
                pen.Window(Rounded(14 + window * 66, -114, 54, 44, 8), barred: false);
        }

        using (pen.OnRightWall(140, SIDE))
        {
            pen.Window(Rounded(9, -114, 70, 46, 8), barred: false);
            DrawNose(pen, SIDE * 2, -40);
        }

        pen.Tyres(SIDE + 2, 21, -86, 86);
        pen.VaultedRoof(-143, 143, 126, SIDE + 3, 16, Mint);
        // Seats one rider at each window. Window 0 starts at 14 from the tail at -140 and is 54
        // wide, so its middle is -99, and the next ones follow at 66. The driver has to stay last
        // to sit at the front, and the number of riders has to match the four windows above.
        for (var window = 0; window < riders.Length; window++)
            pen.AtSill(riders[window], window * 66 - 99, SIDE, 72, 0.68);
        pen.Draw(Luggage.Trunk(Red), Iso.At(-96, 0, 138), 0.9);
        pen.Draw(Luggage.Suitcase(Yellow), Iso.At(-36, 4, 138));
    });

    public static Drawing Taxi(Hue paint, Person driver) => new(pen =>
    {
        const double SIDE = 34;
        pen.BoxShadow(-78, -SIDE, 156, SIDE * 2, 18);
        pen.Box(-78, -SIDE, 12, 156, SIDE * 2, 34, paint);
        // The windscreen leans: its top edge is at x 26, 82 high, and its foot at x 42, 48 high,
        // just above the body's top at 12 + 34 = 46.
        var windscreen = Iso.Face((26, SIDE - 5, 82), (26, 5 - SIDE, 82), (42, 5 - SIDE, 48), (42, SIDE - 5, 48));
        pen.Window(windscreen, paint, barred: false);
        using (pen.OnLeftWall(0, SIDE - 2))
        {
            pen.Flat("M-66 -46L-54 -86H26L42 -46Z", paint);
            pen.Window("M-56 -50L-48 -80H-18V-50Z", paint.Light(), barred: false);
            pen.Window("M-10 -50V-80H21L33 -50Z", paint.Light(), barred: false);
            pen.Fill(Repeat(Rectangle(-78, -40, 6, 6) + Rectangle(-72, -34, 6, 6), 12, 12), Inky);
        }

        pen.AtSill(driver, 8, SIDE - 2, 51, 0.52);
        pen.VaultedRoof(-56, 28, 86, SIDE - 1, 8, paint);
        pen.Box(-20, -12, 93, 12, 24, 10, White);
        using (pen.OnRightWall(78, SIDE))
            DrawNose(pen, SIDE * 2, -32);
        pen.Tyres(SIDE + 2, 16, -46, 48);
    });

    /// <summary>Its bed is 42 high and reaches from -110 to 30.</summary>
    public static Drawing Lorry => new(pen =>
    {
        const double SIDE = 40;
        pen.BoxShadow(-110, -SIDE, 240, SIDE * 2, 20);
        pen.Box(-104, 4 - SIDE, 12, 140, SIDE * 2 - 8, 14, Inky);
        pen.Box(-110, -SIDE, 24, 140, SIDE * 2, 18, Blue, Wood.Light());
        // Boards stand on the far side and at the tail only. The near side stays open, so a load
        // on the bed is not hidden.
        pen.Boarded(-110, -SIDE, 42, 140, 4, 22, Blue);
        pen.Boarded(-110, -SIDE, 42, 4, SIDE * 2, 22, Blue);
        pen.Box(30, -SIDE, 18, 62, SIDE * 2, 94, Blue);
        using (pen.OnLeftWall(30, SIDE))
            pen.Window(Rounded(9, -102, 44, 38, 7), Cream, barred: false);
        using (pen.OnRightWall(92, SIDE))
            pen.Window(Rounded(9, -102, 62, 36, 7), Cream, barred: false);
        pen.VaultedRoof(27, 95, 112, SIDE + 3, 10, Cream);
        pen.Box(92, 6 - SIDE, 18, 38, SIDE * 2 - 12, 42, Blue);
        using (pen.OnRightWall(130, SIDE - 6))
            DrawNose(pen, SIDE * 2 - 12, -40);
        pen.Tyres(SIDE + 2, 19, -70, 84);
        pen.AtSill(Folk.Man(61) with { Hat = Hats.FlatCap(Brown) }, 60, SIDE, 66, 0.62);
    });

    public static Drawing Bicycle(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-44, -3, 88, 4, 8);
        using var _ = pen.OnLeftWall();
        foreach (var hub in new[] { -27, 27 })
        {
            // With an inner radius of 0 the eight-pointed star collapses into eight spokes.
            pen.Line(Star(hub, -18, 16, 0, 8), Steel, 1);
            pen.Tube(Circle(hub, -18, 17), Inky, 2.4, 0.8);
        }

        pen.Tube("M-27 -18L-12 -42H19L-2 -18ZM-14 -48L-2 -18M27 -18L17 -54", paint, 3.2, 1.2);
        pen.Tube("M-20 -50h12M17 -54l-9 -3", Brown, 4, 1.1);
        pen.Solid("M22 -52h19l-3 14H24Z", Wood, 2, 1.3);
    });

    /// <summary>
    /// Draws on the wall the caller has opened, from its near corner. Both lamps keep 11 from the
    /// edges: for a width of 88 they sit at 11 and 77. The grille takes what lies between 22 and
    /// width - 22, so the width must be above 44. lampHeight is negative, as up is, and the bumper
    /// runs 20 below it.
    /// </summary>
    private static void DrawNose(Pen pen, double width, double lampHeight)
    {
        pen.Flat(Rounded(22, lampHeight - 8, width - 44, 18, 4), Steel, 1.2,
            inside: () => pen.Line(Repeat($"M0 {lampHeight - 3}h{width}", 3, 0, 4.5), Inky, 1.3));
        pen.Solid(Repeat(Circle(11, lampHeight, 7), 2, width - 22), 0xFFF4B0, 1.5, 1.4);
        pen.Tube($"M0 {lampHeight + 20}h{width}", White, 5);
    }
}
