/*
 * Draws shop fronts that differ only in their two colours and two wares. The public properties
 * pass these to Shop, which paints the wall, then the window through Display and the entrance
 * through Door, and lastly the awning with its sign. Display and Door rely on the left wall that
 * Shop has open.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The ground floors of <see cref="Houses"/>. Each shows its trade by its wares and a picture on its awning.</summary>
public static class Shopfronts
{
    public static Drawing Bakery => Shop(Blue, Gold, Wares.Loaf, Wares.Pretzel);

    public static Drawing Cafe => Shop(Red.Shade(0.25), Red, Wares.Teacup(White), Wares.Teacup(Teal));

    public static Drawing Patisserie => Shop(0x62CDB4, Pink, Wares.Tart, Wares.Tart);

    public static Drawing Florist => Shop(Pine, Green, Wares.Posy(Pink), Wares.Posy(Yellow));

    public static Drawing Grocer => Shop(Orange.Shade(0.15), Teal, Wares.Jar(Red), Wares.Jar(Purple));

    public static Drawing Boutique => Shop(Purple, Inky, Wares.Frock(Pink), Wares.Frock(Yellow));

    public static Drawing Milliner => Shop(Navy, Coral, Wares.Bonnet(Teal), Wares.Bonnet(Red));

    /// <summary>
    /// The emblem serves twice, as the second ware in the window and as the picture on the sign.
    /// Passing the same drawing for both, as Patisserie does, fills the window with one ware.
    /// </summary>
    private static Drawing Shop(Hue paint, Hue canvas, Drawing ware, Drawing emblem) => new(pen =>
    {
        using (pen.OnLeftWall())
        {
            var panels = Repeat(Rounded(19, -21, 37, 14, 2), 3, 42);
            pen.Flat(Rectangle(9, -152, 202, 152), paint);
            pen.Flat(panels, paint.Light(0.2), 1.1);
            Display(pen, ware, emblem);
            Door(pen, paint);
        }

        pen.Awning(8, 0, 152, 204, 26, 16, canvas, 11);
        // The sign's plane is 27 in front of the wall, so it must be drawn after the awning it
        // hangs on.
        using (pen.OnLeftWall(112, 27, 146))
        {
            pen.Solid(Oval(0, 0, 29, 21), paint, 2);
            pen.Flat(Oval(0, 0, 24, 16.5), Gold, 1.2, Cream);
            pen.Draw(emblem, 0, 11, 0.85);
        }
    });

    private static void Display(Pen pen, Drawing ware, Drawing other)
    {
        var pane = Rounded(19, -116, 122, 88, 3);
        pen.Flat(pane, Gold, 0, Wash.Down(0xE9A866, 0xFFF0C0), () =>
        {
            for (var place = 0; place < 8; place++)
                pen.Draw((place + place / 4) % 2 == 0 ? ware : other, 36 + place % 4 * 29, place < 4 ? -68 : -33, 0.95);
            pen.Line("M19 -66h122M19 -31h122", Brown, 3.4);
            // The gleam is drawn after the goods, so that it lies over them like glass.
            pen.Line("M40 -24l50 -100M58 -24l50 -100", White.Alpha(0.22), 8);
        });
        pen.Tube(pane, Gold, 2, 1);
    }

    /// <summary>
    /// Spans 152 to 202, clear of the window, which ends at 141, and inside the front, which ends
    /// at 211.
    /// </summary>
    private static void Door(Pen pen, Hue paint)
    {
        pen.Flat(Rounded(152, -118, 50, 118, 2), paint.Shade(0.3));
        pen.Window(Rounded(161, -106, 32, 58, 3), paint.Light(0.4), barred: false);
        pen.Flat(Rounded(160, -34, 34, 25, 2), paint, 1.1);
        pen.Flat(Circle(158, -42, 3), Gold, 1);
    }
}
