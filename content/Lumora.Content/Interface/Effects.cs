/*
 * Draws lights, glints and confetti as small pictures centred on or near the origin. Light fades
 * out through radial washes of falling alpha or through a soft copy beneath a crisp one. Halo and
 * HaloRim share PaintHalo, which keeps their rings and rays aligned at two different widths.
 */
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>Light and litter. All are white, to be tinted.</summary>
public static class Effects
{
    public static Drawing Rays => new(pen =>
    {
        // Each beam spans about 13 degrees and 14 of them stand about 26 degrees apart, so gaps
        // and beams are nearly equal. The beams reach 262, past the circle of 256, so the circle
        // and not the beam's flat end forms the rim.
        var beam = Polygon((0, 0), (-30, -262), (30, -262));
        using (pen.Clip(All(Enumerable.Range(0, 14).Select(ray => beam.Turned(ray * 360.0 / 14)))))
            pen.Fill(Circle(0, 0, 256), Wash.Outward(Snow, Snow.Alpha(0.7), Snow.Alpha(0.3), Snow.Alpha(0)));
    });

    public static Drawing Glow => new(pen =>
        pen.Fill(Circle(0, 0, 96), Wash.Outward(Snow, Snow.Alpha(0.72), Snow.Alpha(0.3), Snow.Alpha(0.08), Snow.Alpha(0))));

    public static Drawing Disc => new(pen => pen.Fill(Circle(0, 0, 64), Snow));

    public static Drawing Ring => new(pen =>
    {
        pen.Soft(Circle(0, 0, 80).Widened(12), Snow.Alpha(0.7), 5);
        pen.Line(Circle(0, 0, 80), Snow, 8);
    });

    /// <summary>A glint with an edge, which shows on a bright map.</summary>
    public static Drawing Spark => new(pen =>
    {
        pen.Line(Sparkle(0, 0, 40), Inky.Alpha(0.55), 5);
        pen.Fill(Sparkle(0, 0, 40), White);
    });

    /// <summary>A ring with short rays, to lie around something without covering it.</summary>
    public static Drawing Halo => new(pen => PaintHalo(pen, White, 17));

    /// <summary>The untinted edge behind a <see cref="Halo"/>.</summary>
    public static Drawing HaloRim => new(pen =>
    {
        pen.Line(Circle(0, 0, 92), White.Alpha(0.6), 72);
        // At width 23 against the Halo's 17, 3 units of dark edge show on each side. The rays
        // differ by the same 6.
        PaintHalo(pen, Inky, 23);
    });

    public static Drawing Glint => new(pen =>
    {
        pen.Soft(Circle(0, 0, 14), Snow.Alpha(0.6), 7);
        pen.Fill(Sparkle(0, 0, 40), Snow);
    });

    public static Drawing Smoke => new(pen => pen.Fill(Puff(0, 0, 40, 34, 7, 2), Wash.Down(Snow, Snow, 0xE4DEF8)));

    public static Drawing ConfettiStrip => new(pen => pen.Fill("M-14 -8Q0 -14 14 -8V8Q0 2 -14 8Z", Snow));

    public static Drawing ConfettiStar => new(pen => pen.Fill(Star(0, 0, 14, 7).Plump(2), Snow));

    public static Drawing ConfettiCurl => new(pen => pen.Line("M-22 0q7 -15 15 0t15 0t15 0", Snow, 6));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Drawing Fade =>
        new Drawing(pen => pen.Fill(Rectangle(-4, 0, 24, 256), Wash.Down(Snow, Snow.Alpha(0)))).Cropped(0, 0, 16, 256);

    private static void PaintHalo(Pen pen, Hue hue, double width)
    {
        pen.Line(Circle(0, 0, 70), hue, width);
        for (var ray = 0; ray < 12; ray++)
        {
            // Twelve turns of 30 degrees complete the circle, with long and short rays
            // alternating. The scope undoes each turn before the next, so the angles do not add
            // up.
            using (pen.At(0, 0, turn: ray * 30))
                pen.Line(ray % 2 == 0 ? "M98 0H122" : "M98 0H104", hue, width - 4);
        }
    }
}
