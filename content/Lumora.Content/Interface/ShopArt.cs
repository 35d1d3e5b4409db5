/*
 * Draws a striped awning from nine slopes and nine scallops that share one stripe index, so their
 * edges meet at the eave.
 */
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>The shop's fittings.</summary>
public static class ShopArt
{
    private const int STRIPES = 9;

    /// <summary>Seen from the front: a slope that widens towards the viewer, and a scalloped valance.</summary>
    public static Drawing Awning => new(pen =>
    {
        // The shadows have a loop of their own, because a shadow painted along with its stripe
        // would darken the neighbour already drawn.
        for (var stripe = 0; stripe < STRIPES; stripe++)
            pen.Fill(Scallop(stripe).Moved(0, 12), Night.Alpha(0.28));

        for (var stripe = 0; stripe < STRIPES; stripe++)
        {
            Hue hue = stripe % 2 == 0 ? 0xF0524A : 0xFFF6E4;
            // Stripes are 120 wide at the top and 124 at the eave; the offset of 18 centres the
            // top, 18 to 1098, over the eave, 0 to 1116.
            var (top, eave) = (18 + stripe * 120, stripe * 124);
            Shape slope = $"M{top} 0h120L{eave + 124} 96h-124Z";
            pen.Flat(slope, hue, EDGE, Wash.Down(hue.Shade(0.3), hue.Light(0.25)));
            pen.Flat(Scallop(stripe), hue, EDGE, Wash.Down(hue, hue.Shade(0.2)));
            pen.Dashes($"M{eave + 14} 112v10a48 42 0 0 0 96 0v-10", stripe % 2 == 0 ? Butter : Coral, 3, 7, 9);
        }

        pen.Tube($"M4 96H{STRIPES * 124 - 4}", Gold, 9);
    });

    private static Shape Scallop(int stripe) => $"M{stripe * 124} 96h124v26a62 56 0 0 1 -124 0Z";
}
