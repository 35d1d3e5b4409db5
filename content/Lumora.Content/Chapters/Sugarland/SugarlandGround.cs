using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>
/// The ground of the whole map: mint sugar grass, the candy path that runs through every stage, the chocolate river that
/// comes down past the wafer bridge, and the icing squares before the gingerbread house and the factory.
/// </summary>
public static class SugarlandGround
{
    public static readonly Hue Lawn = 0xB9E39A;
    public static readonly Hue Chocolate = 0x8A5236;

    private static readonly Shape s_extent = Rectangle(-160, -280, 4520, 2640);

    private static readonly Hue s_pathPink = 0xFFD3DF;
    private static readonly Hue s_icing = 0xFFF4E4;

    /// <summary>The candy path from the lane's lower left to the factory's far side.</summary>
    public static readonly Shape Path = Curve(
        (-300, 1330), (300, 1240), (700, 1100), (1150, 1020), (1600, 1060), (2000, 1000), (2450, 1040), (2900, 960),
        (3400, 900), (3900, 950), (4500, 900)).Widened(110);

    private static readonly Shape s_lanePath = Curve((700, 1100), (640, 800), (700, 560)).Widened(80);

    private static readonly Shape s_factoryPath = Curve((3500, 910), (3520, 700), (3500, 520)).Widened(90);

    private static readonly Shape s_bottomPath = Curve((300, 1240), (420, 1500), (380, 2300)).Widened(70);

    /// <summary>The chocolate river, from the cake mountain's spring above the map down under the bridge and off the bottom.</summary>
    public static readonly Shape River = Curve(
        (1500, -320), (1640, 200), (1980, 560), (2100, 1000), (1960, 1450), (2060, 1900), (2240, 2400)).Widened(190);

    public static Drawing Whole => new(pen =>
    {
        using var clip = pen.Clip(s_extent);
        pen.Lawn(s_extent, 14, Lawn);
        DrawSugarBeds(pen);
        DrawRiver(pen);
        pen.Paving(Path - River, s_pathPink, 30, 30, 3);
        pen.Paving(s_lanePath | s_bottomPath, s_pathPink.Mix(Cream, 0.5), 26, 26, 5);
        pen.Paving(s_factoryPath, 0xD9EEF5, 30, 30, 7);
        DrawSquare(pen, Oval(680, 520, 300, 140), Pink);
        DrawSquare(pen, Oval(3500, 500, 360, 160), Mint);
    });

    // The river's banks are whipped cream; its surface is streaked where it runs faster.
    private static void DrawRiver(Pen pen)
    {
        pen.Flat(River.Widened(34) | River, s_icing, 0);
        pen.Fill(River.Widened(34).Moved(0, 6) - River.Widened(34), s_icing.Shade(0.2));
        pen.Flat(River, Chocolate, 1.7, Wash.Across(Chocolate.Light(0.12), Chocolate, Chocolate.Shade(0.1)), inside: () =>
        {
            foreach (var spot in new Dice(41).Scatter(River, 70))
                pen.Line($"M{spot.X - 16} {spot.Y}q8 -5 16 0t16 0", Chocolate.Light(0.35), 2.4);
        });
    }

    private static void DrawSquare(Pen pen, Shape square, Hue trim)
    {
        pen.Paving(square, s_icing, 34, 34, 9);
        pen.Tube(square, trim, 7, 1.4);
        pen.Dashes(square, White, 3, 8, 10);
    }

    // Beds of sugar crystals and icing flowers in the grass.
    private static void DrawSugarBeds(Pen pen)
    {
        var dice = new Dice(17);
        foreach (var (x, y, hue) in new (double, double, Hue)[]
        {
            (200, 700, Pink), (1100, 640, Lilac), (1000, 1400, Yellow), (240, 1560, Mint), (2500, 620, Pink),
            (2650, 1450, Lilac), (3100, 1400, Yellow), (3950, 1350, Pink), (4050, 560, Lilac), (1550, 1500, Pink),
        })
        {
            var bed = Oval(x, y, 120, 52);
            pen.Flat(bed, s_icing, 1.2, inside: () =>
            {
                foreach (var spot in dice.Scatter(bed, 15))
                    pen.Fill(Circle(spot.X, spot.Y, 3.4), dice.Pick(hue, White, hue.Light(0.4)));
            });
        }
    }
}
