/*
 * Paints a lattice tower in stages that share one origin and meet at the deck heights: Legs up to
 * the first deck, Waist to the second, Spire above. They need painting in that order, with
 * visitors after Legs and then Rail, so that the rail passes in front of them. Girder builds the
 * tapering columns from two Section values, Span the arches between the feet, and Deck the
 * platforms that hide the column heads.
 */
namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// The iron tower, about the middle of its four feet. It is cut at its first deck, so that visitors can stand there.
/// </summary>
public static class IronTower
{
    /// <summary>
    /// The walking surface: Deck builds its box from 22 below this height up to it.
    /// </summary>
    public const double FIRST_DECK = 214;
    public const double SECOND_DECK = 400;

    private const double SUMMIT = 720;

    private static readonly Hue s_iron = 0xCB7F45;
    /// <summary>
    /// Ordered from the rear corner to the nearest, so nearer columns cover farther ones.
    /// </summary>
    private static readonly (int X, int Y)[] s_corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static Drawing Legs => new(pen =>
    {
        foreach (var (x, y) in s_corners)
        {
            pen.BoxShadow(x * 122 - 30, y * 122 - 30, 60, 60, 24);
            pen.Box(x * 122 - 30, y * 122 - 30, 0, 60, 60, 18, Stone);
            // Starts on top of the 18 high plinth and ends at 198, inside the deck's box of 192 to
            // 214, so the column's head is never seen.
            Girder(pen, x, y, new(18, 122, 23), new(FIRST_DECK - 16, 64, 18), 5);
        }

        pen.BothSides(() => Span(pen));
        Deck(pen, FIRST_DECK, 98);
    });

    public static Drawing Waist => new(pen =>
    {
        foreach (var (x, y) in s_corners)
            Girder(pen, x, y, new(FIRST_DECK, 48, 15), new(SECOND_DECK - 14, 25, 12), 6);
        Deck(pen, SECOND_DECK, 50);
    });

    public static Drawing Spire => new(pen =>
    {
        // With x and y both 0 the four columns become one, centred on the tower's axis.
        Girder(pen, 0, 0, new(SECOND_DECK, 0, 29), new(SUMMIT, 0, 9), 10);
        pen.Box(-16, -16, SUMMIT, 32, 32, 18, s_iron);
        pen.Cylinder(0, -SUMMIT - 18, 13, 18, Yellow);
        pen.Tube($"M0 {-SUMMIT - 48}v-36", s_iron, 3);
        pen.Solid($"M-16 {-SUMMIT - 35}q16 -34 32 0q-16 9 -32 0Z", s_iron, 2.5);
        pen.Flat(Circle(0, -SUMMIT - 86, 4.5), Gold);
    });

    /// <summary>The near rails of the first deck.</summary>
    public static Drawing Rail => new(pen => pen.BothSides(() =>
    {
        // Set 2 in from the deck's edge at 98. Thirteen posts 16 apart span 192, the length of the
        // handrail.
        using (pen.OnLeftWall(-96, 96, FIRST_DECK))
            pen.Tube(Repeat("M0 0v-22", 13, 16) + "M0 -22h192", Gold, 1.8, 1);
    }));

    // A tapering lattice column in one quarter of the tower, which sweeps inward fastest near its foot.
    private static void Girder(Pen pen, int x, int y, Section foot, Section head, int bays)
    {
        // Five bays need six levels. The cast keeps the fraction from being cut to 0, and bays
        // must be at least 1, as 0 would divide zero by zero.
        var levels = Enumerable.Range(0, bays + 1).Select(bay => foot.Toward(head, (double)bay / bays)).ToArray();
        // Of the column's four sides these two face the viewer; they share the near corner (1, 1),
        // and the right one is darker.
        foreach (var (side, hue) in new[] { ((X: -1, Y: 1), s_iron), ((X: 1, Y: -1), s_iron.Shade(0.4)) })
        {
            Spot[] outer = [.. levels.Select(level => Corner(level, side.X, side.Y))];
            Spot[] near = [.. levels.Select(level => Corner(level, 1, 1))];
            // One stroke for each bay draws a diagonal, the bar across its top and the other
            // diagonal back.
            var braces =
                All(Enumerable.Range(0, bays).Select(bay => Polyline(outer[bay], near[bay + 1], outer[bay + 1], near[bay])));
            // The near edge is reversed so that the outline goes up one side and down the other
            // without crossing itself.
            pen.Fill(Polygon([.. outer, .. near.Reverse()]), hue.Shade(0.9).Mix(Dusk, 0.2).Alpha(0.8));
            pen.Line(braces, hue.Light(0.35), 2.4);
            pen.Tube(Polyline(outer) + Polyline(near), hue, 4);
        }

        Spot Corner(Section level, int alongX, int alongY) =>
            Iso.At(x * level.Offset + alongX * level.HalfWidth, y * level.Offset + alongY * level.HalfWidth, level.Height);
    }

    // The arch between two feet, on a plane that leans in as they do.
    private static void Span(Pen pen)
    {
        Shape arch = "M-92 -50C-70 -172 70 -172 92 -50", spandrel = "M-92 -50C-70 -172 70 -172 92 -50L58 -190H-58Z";
        using var _ = pen.OnPlane(Iso.At(0, 142), (1, 0.5), (-0.3, 1.15));
        // Only the lattice is clipped, since it runs from x -230 to 234, far beyond the spandrel.
        using (pen.Clip(spandrel))
            pen.Line(Repeat("M-230 -50l140 -140m-140 0l140 140", 19, 18), s_iron, 2.2);
        pen.Tube(arch, s_iron.Light(0.15), 7);
        pen.Dashes(arch, Yellow, 3.4, 0, 12);
    }

    private static void Deck(Pen pen, double height, double halfWidth)
    {
        // One arch for each 14 of deck: 98 gives 14 arches over 196, and 50 gives 7 over 98.
        var arcade = Repeat(Arch(5, -4, 8, 13), (int)(halfWidth / 7), 14);
        pen.Box(-halfWidth, -halfWidth, height - 22, halfWidth * 2, halfWidth * 2, 22, s_iron, 0xF3CB96);
        pen.BothSides(() =>
        {
            using (pen.OnLeftWall(-halfWidth - 2, halfWidth, height - 22))
                pen.Fill(arcade, Yellow.Light(0.3));
        });
    }

    private readonly record struct Section(double Height, double Offset, double HalfWidth)
    {
        public Section Toward(Section other, double amount)
        {
            // Runs from 0 to 1 but ahead of amount: halfway up it is 0.5 * 1.225 = 0.6125, so 61%
            // of the narrowing is done. Height stays linear, which keeps the bays equally tall.
            var sweep = amount * (1.45 - 0.45 * amount);
            return new(
                double.Lerp(Height, other.Height, amount), double.Lerp(Offset, other.Offset, sweep),
                double.Lerp(HalfWidth, other.HalfWidth, sweep));
        }
    }
}
