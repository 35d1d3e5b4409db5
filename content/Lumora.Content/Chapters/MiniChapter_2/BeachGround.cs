/*
 * Paints the beach as layers: sand, lawn, gravel, boardwalk and finally the sea, each covering the
 * rough edge of what lies below. Two lines hold it together: Kerb, which the lawn, sand and
 * boardwalk share, and Waterline, from which the water bands are made. Waterline is also open to
 * other drawings that must follow the shore.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The green, the boardwalk, the sand and the sea, in bands that fall to the right.</summary>
internal static class BeachGround
{
    private const int LEFT = -440;
    private const int RIGHT = 1840;
    private const int TOP = -420;
    private const int BOTTOM = 2400;
    private const int BOARDWALK_WIDTH = 140;

    /// <summary>
    /// Serves both as the deepest band of the sea and as the map's backdrop, so the water runs on
    /// in the same colour past the picture's edge.
    /// </summary>
    public static readonly Hue OpenSea = Water.Mix(Blue, 0.42);

    /// <summary>
    /// The ends lie 200 outside the picture, where the crop hides them.
    /// </summary>
    private static readonly Spot[] s_waterline =
    [
        (LEFT - 200, 720), (-240, 810), (0, 900), (250, 960), (480, 1090), (760, 1190), (1000, 1360), (1400, 1500),
        (RIGHT + 200, 1820),
    ];

    public static Drawing Picture => new Drawing(pen =>
    {
        Strand(pen);
        pen.Lawn(Polygon((LEFT, TOP), (RIGHT, TOP), Kerb(RIGHT), Kerb(LEFT)), 5);
        pen.Gravel(Curve((1040, 470), (990, 520), (950, 580)).Widened(60) | Oval(1060, 440, 140, 74) | Oval(800, 130, 190, 84));
        Boardwalk(pen);
        Sea(pen);
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    public static Shape Waterline => Curve(s_waterline);

    // The boardwalk's landward edge.
    private static Spot Kerb(double x) => (x, x / 2 + 80);

    private static void Strand(Pen pen)
    {
        // The sand reaches past the shore so that no gap shows: at LEFT it ends at 900, while the
        // water starts near 765.
        var (sand, dice) = (Polygon(Kerb(LEFT), Kerb(RIGHT), (RIGHT, 1800), (LEFT, 900)), new Dice(3));
        pen.Fill(sand, Sand);
        foreach (var spot in dice.Scatter(sand, 150))
            pen.Fill(Puff(spot.X, spot.Y, dice.Between(50, 90), 26, 8, dice.Below(99)),
                dice.Pick(Ochre.Alpha(0.45), White.Alpha(0.3)));
        foreach (var spot in dice.Scatter(sand, 84))
            pen.Line($"M{spot}q9 -5 18 1t18 2", Wood.Alpha(0.28), 1.8);
        foreach (var spot in dice.Scatter(sand, 26))
            pen.Fill(Oval(spot.X, spot.Y, 2.2, 1.3), dice.Pick(Wood.Alpha(0.4), White, Coral.Alpha(0.35)));
        foreach (var (index, (spot, _)) in Curve((520, 500), (470, 640), (480, 800), (420, 1000)).Walk(20).Index())
            pen.Fill(Oval(spot.X + index % 2 * 13, spot.Y, 3.6, 5.5), Wood.Alpha(0.35));
        pen.Line(Iso.Laid(Rectangle(-150, -80, 300, 160)).Moved(210, 560), Blue.Alpha(0.7), 3.5);
    }

    private static void Boardwalk(Pen pen)
    {
        var dice = new Dice(6);
        using var _ = pen.OnPlane(Kerb(LEFT), (1, 0.5), (-1, 0.5));
        pen.Fill(Rectangle(0, 0, 2500, BOARDWALK_WIDTH + 18), Dusk.Alpha(0.16));
        pen.Fill(Rectangle(0, 0, 2500, BOARDWALK_WIDTH + 9), Brown.Light(0.15));
        // Planks are 20.6 wide at steps of 22, and the dark base shows through the gaps of 1.4.
        // The run of 2500 is longer than the picture's 2280 because the walk's seaward side slants
        // back to the left.
        for (var x = 0; x < 2500; x += 22)
        {
            var plank = Wood.Mix(Coral, 0.15).Light(dice.Between(0.15, 0.42));
            pen.Fill(Rounded(x, dice.Between(-4, 0), 20.6, BOARDWALK_WIDTH + 2, 2), plank);
            pen.Fill(Repeat(Circle(x + 10, 10, 1.3), 2, 0, BOARDWALK_WIDTH - 22), Brown);
        }
    }

    private static void Sea(Pen pen)
    {
        var (edge, dice) = (Waterline, new Dice(4));
        var sea = Below(0);
        // The damp sand straddles the shore, and the sea filled next hides its outer half, so this
        // line has to come first.
        pen.Line(edge, Ochre.Mix(Wood, 0.14), 84);
        pen.Fill(sea, Mint.Mix(Water, 0.3));
        (int, Hue)[] deeps = [(64, Water.Mix(Mint, 0.35)), (170, Water), (360, Water.Mix(Blue, 0.2)), (620, OpenSea)];
        foreach (var (depth, hue) in deeps)
            pen.Fill(Below(depth), hue);
        pen.Line(edge, White.Alpha(0.7), 14);
        foreach (var spot in dice.Scatter(Below(40) & Rectangle(LEFT, 0, RIGHT - LEFT, BOTTOM), 70))
            pen.Line($"M{spot}q7 5 14 0q7 5 14 0", White.Alpha(dice.Between(0.25, 0.6)), 2);

        // Gives all the water from a given depth downwards, closed by corners outside the picture.
        // The contour wavers by a fifth of the depth, at most 18: none at 0, 12.8 at 64, 18 at
        // 170. Each call rolls the dice again, so two calls with one depth differ. Bands overlap
        // and must be filled from shallow to deep.
        Shape Below(double depth)
        {
            var contour = edge.Walk(110).Select(step => step.Spot + (0, depth + dice.Between(-1, 1) * Math.Min(depth * 0.2, 18)));
            return Blob([.. contour, (RIGHT + 400, BOTTOM + 400), (LEFT - 400, BOTTOM + 400)]);
        }
    }
}
