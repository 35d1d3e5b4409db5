/*
 * Draws whole rows of two-storey shops, and single kiosks, from floor boxes with flat fronts laid
 * on them. Row paints the two storeys, then walks along the shops and has DrawFront paint a lower
 * and an upper front for each, and ends with DrawGallery, which must come last because the gallery
 * stands before the upper fronts. A shop's Goods is a callback that paints inside its lower
 * window, and Dresses, Shoes, Cakes, Bags and Books all fit it. Kiosk stands alone and uses none
 * of these steps.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>
/// The shops round the atrium, on two floors with a gallery between, each from the foot of its left corner. Their fronts
/// face the lower left.
/// </summary>
public static class Shopfronts
{
    public const double DEPTH = 80;
    /// <summary>
    /// The height of the lower storey, and so the level on which the upper fronts and the gallery
    /// stand. The upper storey is 40 taller, which makes 210.
    /// </summary>
    public const double FLOOR = 170;
    public const double GALLERY = 46;

    private static readonly Hue s_wall = 0xFFF4EA;

    /// <summary>A row of shops: a ground floor, a gallery with a glass rail, and an upper floor.</summary>
    public static Drawing Row(params Shop[] shops) => new(pen =>
    {
        var width = shops.Sum(shop => shop.Width);
        pen.BoxShadow(0, -DEPTH, width, DEPTH, 30);
        // The upper storey is set back by GALLERY, with its front at y -46 and the lower one's at
        // y 0. It is drawn first because it lies further back.
        pen.Box(0, -DEPTH - GALLERY, FLOOR, width, DEPTH, FLOOR + 40, s_wall.Shade(0.08));
        pen.Box(0, -DEPTH, 0, width, DEPTH, FLOOR, s_wall);
        var left = 0.0;
        foreach (var shop in shops)
        {
            using (pen.OnLeftWall(left, 0, 0))
                DrawFront(pen, shop, FLOOR, shop.Lower, shop.LowerSign, shop.Goods);
            using (pen.OnLeftWall(left, -GALLERY, FLOOR))
                DrawFront(pen, shop, FLOOR + 40, shop.Upper, shop.UpperSign, null);
            // Moves on to the next shop only after both storeys are drawn, so that they share a
            // left edge. Three shops of 150 start at 0, 150 and 300.
            left += shop.Width;
        }

        DrawGallery(pen, width);
    });

    /// <summary>The gallery's floor and glass rail, which runs in front of the upper shops.</summary>
    private static void DrawGallery(Pen pen, double width)
    {
        pen.Box(0, -GALLERY, FLOOR - 14, width, GALLERY, 14, Cream, Pink.Light(0.55));
        var glass = Iso.Face((0, 0, FLOOR), (width, 0, FLOOR), (width, 0, FLOOR + 44), (0, 0, FLOOR + 44));
        pen.Fill(glass, Wash.Down(Glass.Alpha(0.35), Glass.Alpha(0.15)));
        // Posts stand at each multiple of 60 up to the width, so the far end has one only when the
        // width divides by 60: 480 does, while 450 ends with a post at 420.
        for (var post = 0.0; post <= width; post += 60)
            pen.Tube(Iso.Edge((post, 0, FLOOR), (post, 0, FLOOR + 44)), Gold, 2.6, 1);
        pen.Tube(Iso.Edge((0, 0, FLOOR + 46), (width, 0, FLOOR + 46)), Gold, 5);
        pen.Line(Iso.Edge((0, 0, FLOOR - 14), (width, 0, FLOOR - 14)), Teal, 4);
    }

    private static void DrawFront(Pen pen, Shop shop, double height, Hue hue, Drawing sign, Action<Pen, double>? goods)
    {
        // Measured from the foot of the shop's left corner. A height of 170 gives a fascia of 134
        // and a window from -128 down to -8; a height of 210 moves only the top, to -168.
        var (w, fascia) = (shop.Width, height - 36);
        pen.Flat(Rectangle(4, -height + 4, w - 8, 34), hue, 1.4, inside: () =>
            pen.Fill(Rectangle(4, -height + 30, w - 8, 8), hue.Shade(0.3)));
        pen.Draw(sign, w / 2, -height + 21, 0.9);
        var window = Rounded(14, -fascia + 6, w - 28, fascia - 14, 4);
        pen.Flat(window, hue.Shade(0.5), 1.8, Wash.Down(0xBFEFFC, 0x7CC7EE), () =>
        {
            pen.Fill(Rectangle(14, -24, w - 28, 22), hue.Light(0.5));
            // The goods come after the display's floor and before the streak of light, so that
            // they stand on the one and lie behind the other. They are given the shop's full
            // width, not the window's, and must keep their own margins.
            goods?.Invoke(pen, w);
            pen.Line($"M{20} {-fascia + 20}L{w * 0.45} {-fascia + 90}", White.Alpha(0.35), 16);
        });
        pen.Line(window, hue, 4);
        pen.Tube($"M{w / 2} {-fascia + 8}V-8", hue, 3, 1);
        // Each front has half a pillar at either edge, so two neighbours make one that is 8 wide.
        pen.Fill(Rectangle(0, -height, 4, height) + Rectangle(w - 4, -height, 4, height), Gold);
    }

    /// <summary>A shop: its width, its colours and signs below and above, and what is shown in its window.</summary>
    public sealed record Shop(double Width, Hue Lower, Drawing LowerSign, Hue Upper, Drawing UpperSign)
    {
        /// <summary>
        /// Left null, the lower window shows only its empty floor. The upper window never shows
        /// goods.
        /// </summary>
        public Action<Pen, double>? Goods { get; init; }
    }

    /// <summary>Goods behind glass: a row of dresses on stands.</summary>
    public static void Dresses(Pen pen, double width)
    {
        Hue[] hues = [Pink, Teal, Gold, Lilac, Coral];
        // A width of 150 gives dresses at 30, 64 and 98, and a width of 60 or less gives none.
        for (var (x, i) = (30.0, 0); x < width - 30; x += 34, i++)
        {
            pen.Tube($"M{x} -30V-60", Steel, 2, 1);
            pen.Draw(Emblems.Dress(hues[i % hues.Length]), x, -78, 1.5);
        }
    }

    public static void Shoes(Pen pen, double width)
    {
        for (var (x, i) = (26.0, 0); x < width - 26; x += 30, i++)
        {
            pen.Draw(Emblems.Shoe(i % 2 == 0 ? Red : Teal), x + 4, -32, 0.9);
            pen.Draw(Emblems.Shoe(i % 2 == 0 ? Gold : Pink), x, -82, 0.9);
        }

        pen.Fill(Rectangle(16, -70, width - 32, 4), White.Alpha(0.8));
    }

    public static void Cakes(Pen pen, double width)
    {
        for (var (x, i) = (30.0, 0); x < width - 30; x += 36, i++)
        {
            pen.Flat(Rounded(x - 14, -56, 28, 26, 4), i % 2 == 0 ? Pink : Cream, 1.2,
                inside: () => pen.Fill(Rectangle(x - 14, -46, 28, 5), i % 2 == 0 ? White : Pink));
            pen.Fill(Circle(x, -60, 4), Red);
        }
    }

    public static void Bags(Pen pen, double width)
    {
        Hue[] hues = [Gold, Pink, Teal, Purple];
        // The 4 in the remainders below is the length of hues, and must follow it if a colour is
        // taken away.
        for (var (x, i) = (30.0, 0); x < width - 30; x += 38, i++)
        {
            pen.Tube($"M{x - 8} -60q8 -16 16 0", hues[i % 4].Shade(0.3), 2, 1);
            pen.Flat($"M{x - 14} -30L{x - 11} -60H{x + 11}L{x + 14} -30Z", hues[i % 4], 1.3);
        }
    }

    public static void Books(Pen pen, double width)
    {
        Hue[] hues = [Red, Teal, Gold, Purple, Pink, Blue];
        // The same amount is taken from the top and added to the height, so books differ in height
        // but share a foot at -2: at x 20 it is 140 % 12 = 8, a book 40 tall.
        for (var x = 20.0; x < width - 24; x += 9)
            pen.Flat(Rectangle(x, -34 - (x * 7 % 12), 8, 32 + (x * 7 % 12)), hues[(int)x % 6], 1);
        pen.Fill(Rectangle(16, -70, width - 32, 4), White.Alpha(0.8));
    }

    /// <summary>A ground-floor shop of the given width, with no upper floor: a kiosk or a counter in front of a wall.</summary>
    public static Drawing Kiosk(Hue hue, Drawing sign) => new(pen =>
    {
        pen.BoxShadow(0, -70, 120, 70, 26);
        pen.Box(0, -70, 0, 120, 70, 64, hue);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(8, -54, 104, 8), White.Alpha(0.7));
            pen.Fill(Repeat(Rounded(14, -40, 14, 30, 3), 5, 20), hue.Light(0.4));
        }

        pen.Box(-4, -74, 64, 128, 78, 6, Cream);
        pen.Tube(Iso.Edge((6, -4, 70), (6, -4, 136)) + Iso.Edge((114, -4, 70), (114, -4, 136)), Gold, 3);
        // The canopy reaches forward to y 8, so the sign's frame starts there and not at the
        // counter's front.
        pen.Box(-8, -78, 136, 136, 86, 14, hue.Light(0.2), Pink.Light(0.5));
        using (pen.OnLeftWall(0, 8, 136))
        {
            pen.Flat(Rounded(30, -12, 60, 24, 10), White, 1.4);
            pen.Draw(sign, 60, 0, 0.7);
        }
    });
}
