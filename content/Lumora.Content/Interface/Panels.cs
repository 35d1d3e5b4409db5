/*
 * Draws panels at a small natural size and gives them a Border, whose values run left, top, right,
 * bottom and mark the edges to keep when the middle is stretched. Rounded corners, lips and
 * shadows therefore have to lie within the Border, and only plain stretches may cross the middle.
 * Cards, hollows and bar fillings come from Plate, Hollow and Filling, which name each drawing
 * after the calling property; the rest are painted individually. BubbleTail has no Border, since
 * it is a fixed piece that joins a Bubble.
 */
using System.Runtime.CompilerServices;
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>Surfaces that stretch to any size: frames, cards, hollows, pills and bars.</summary>
public static class Panels
{
    /// <summary>A cream sheet in a violet frame.</summary>
    public static Drawing Dialog => new(pen =>
    {
        pen.Slab(260, 300, 72, 0x6850E0, 18);
        // One shape serves for the rim, the sheet and its shading. The innermost curve belongs to
        // the thin line painted last, ending 45 + 34 = 79 across and 50 + 34 = 84 down, inside the
        // borders of 92 and 96.
        var sheet = Rounded(28, 28, 204, 246, 48);
        pen.Line(sheet.Moved(0, 3), VioletRim, 5);
        // The same sheet moved down by 9 leaves a darker strip under the upper edge, so the paper
        // looks set into the frame.
        pen.Flat(sheet, Violet, 4, 0xEFD3A2, () => pen.Fill(sheet.Moved(0, 9), Wash.Down(White, Cream, Cream, 0xFFE9BE)));
        pen.Line(Rounded(45, 50, 170, 208, 34), ((Hue)0xE8C58E).Alpha(0.55), 3);
    })
    { Border = new(92, 96, 92, 116) };

    /// <summary>The bar along the top or the bottom of a screen.</summary>
    public static Drawing Bar => new(pen =>
    {
        pen.Soft(Rounded(6, -4, 148, 190, 46), Night.Alpha(0.4), 5);
        pen.Fill(Rounded(0, 0, 160, 180, 46), Wash.Down(Violet, DeepViolet));
        pen.Line(Rounded(0, 0, 160, 180, 46), Night, 4);
        pen.Line(Rounded(6, 6, 148, 168, 41), VioletRim, 4);
    })
    { Border = new(62, 70, 62, 70) };

    /// <summary>
    /// A corner of 28 and a lip of 8 give a face 96 by 156, with borders of 34 and, at the bottom,
    /// 48.
    /// </summary>
    public static Drawing Card => Plate(0xFFF3DA, 28, 8);

    public static Drawing GreenCard => Plate(0xD5F2AE, 28, 8);

    public static Drawing LargeCard => Plate(Cream, 50, 12);

    public static Drawing GoldCard => Plate(0xFFD95E, 50, 12);

    public static Drawing LilacCard => Plate(0xDAD4F5, 50, 12);

    public static Drawing VioletCard => Plate(Violet, 50, 12);

    public static Drawing TealCard => Plate(0x4FD0C0, 50, 12);

    public static Drawing PinkCard => Plate(0xFFA3C6, 50, 12);

    public static Drawing Rack => Plate(0xEBA85C, 36, 11);

    /// <summary>
    /// The last argument is how dark the upper shadow is: a faint 0.16 here, against 0.6 in
    /// DarkInset.
    /// </summary>
    public static Drawing Inset => Hollow(Biscuit, 0xD9B27C, 32, 0.16);

    public static Drawing DarkInset => Hollow(0x3D3096, Night, 32, 0.6);

    public static Drawing Slot => Hollow(0xFFEFCF, Wood.Outline, 22, 0.5);

    public static Drawing LockedSlot => Hollow(0xA06A48, Wood.Outline, 22, 0.5);

    /// <summary>
    /// The corner is half the height of 62, which makes the ends full half circles.
    /// </summary>
    public static Drawing Pill => new(pen => pen.Slab(110, 62, 31, Cream, 6)) { Border = new(40, 36, 40, 40) };

    /// <summary>A night-blue window in a gold rim, for a clock.</summary>
    public static Drawing DarkPill => new(pen =>
    {
        pen.Slab(130, 88, 38, Gold, 8);
        pen.Flat(Rounded(11, 10, 108, 67, 29), Night, 2, Wash.Down(0x251C5C, 0x43359A));
    })
    { Border = new(48, 48, 48, 54) };

    /// <summary>
    /// The upper and lower borders of 24 use up the shape's whole height of 48, so this is made to
    /// grow in length.
    /// </summary>
    public static Drawing Track =>
        new(pen => pen.Well(Rounded(0, 0, 90, 48, 24), 0x6B4A86, Night, 6)) { Border = new(28, 24, 28, 24) };

    public static Drawing GreenFill => Filling(Apple);

    public static Drawing GoldFill => Filling(Gold);

    /// <summary>White, to be tinted.</summary>
    public static Drawing Plain => new(pen => pen.Fill(Rounded(0, 0, 80, 80, 32), Snow)) { Border = new(36) };

    /// <summary>The sunken edge around a picture.</summary>
    public static Drawing PictureEdge => new(pen =>
    {
        var window = Rounded(0, 0, 110, 110, 32);
        // The fill is fully transparent and serves only to confine the line to the window, so a
        // picture beneath stays visible. Of the 12-wide line, moved down by 2, some 8 shows along
        // the top and 4 along the bottom.
        pen.Flat(window, Night, 0, Night.Alpha(0), () => pen.Line(window.Moved(0, 2), Night.Alpha(0.2), 12));
        pen.Line(window, 0x6A4468, 4);
    })
    { Border = new(44) };

    public static Drawing Photo => new(pen =>
    {
        // The shadow reaches 99 down and its corners begin at 85, well within the even border of
        // 30.
        pen.Fill(Rounded(4, 9, 90, 90, 14), Brown.Alpha(0.22));
        pen.Fill(Rounded(0, 0, 90, 90, 14), Snow);
        pen.Line(Rounded(0, 0, 90, 90, 14), 0xC9A070, EDGE);
    })
    { Border = new(30) };

    public static Drawing Bubble => new(pen =>
    {
        // The shadow drops 8 below the bubble, which is why the lower border is 52 and the others
        // 44.
        pen.Fill(Rounded(0, 8, 110, 100, 36), Night.Alpha(0.28));
        pen.Fill(Rounded(0, 0, 110, 100, 36), White);
        pen.Line(Rounded(0, 0, 110, 100, 36), DeepViolet, 5);
    })
    { Border = new(44, 44, 44, 52) };

    /// <summary>Hangs from a bubble's lower edge and hides the outline there.</summary>
    public static Drawing BubbleTail => new(pen =>
    {
        // Starts at 8, where the bubble's own shadow ends when the origin is on its lower edge.
        // Starting higher would overlap two translucent shadows and leave a darker patch.
        pen.Fill("M-22 8L0 36L22 8Z", Night.Alpha(0.28));
        // Reaches 6 above the origin to cover the bubble's 5-wide outline. The line that follows
        // is left open at the top, so bubble and tail read as one shape.
        pen.Fill("M-26 -6H26L22 0L0 27L-22 0Z", White);
        pen.Line("M-26 0H-22L0 27L22 0H26", DeepViolet, 5);
    });

    public static Drawing Halo => new(pen => pen.Soft(Rounded(0, 0, 190, 190, 56), Snow, 14)) { Border = new(104) };

    /// <summary>
    /// Sizes the slab from its corner, so a strip 40 wide and 100 high remains between the curves
    /// whatever the radius. The bottom border is larger because the lip and shadow lie there.
    /// </summary>
    private static Drawing Plate(Hue hue, float corner, float lip, [CallerMemberName] string name = "") =>
        new($"Panels.{name}", pen => pen.Slab(corner * 2 + 40, corner * 2 + 100, corner, hue, lip))
        {
            Border = new(corner + 6, corner + 6, corner + 6, corner + lip + 12),
        };

    private static Drawing Hollow(Hue hue, Hue edge, float corner, double shade, [CallerMemberName] string name = "") =>
        new($"Panels.{name}", pen => pen.Well(Rounded(0, 0, corner * 2 + 40, corner * 2 + 50, corner), hue, edge, 8, shade))
        {
            // The top border has 8 more than the others, matching the depth of 8 passed to Well,
            // so the shadow under the upper edge keeps its height.
            Border = new(corner + 4, corner + 12, corner + 4, corner + 4),
        };

    private static Drawing Filling(Hue hue, [CallerMemberName] string name = "") => new($"Panels.{name}", pen =>
    {
        pen.Flat(Rounded(0, 0, 76, 38, 19), hue, 2, Wash.Down(hue.Light(0.45), hue, hue.Shade(0.25)));
        // The gloss has its left curve end at 15.5, inside the border of 20, so only its straight
        // part is stretched.
        pen.Fill(Rounded(11, 5, 54, 9, 4.5), Snow.Alpha(0.5));
    })
    { Border = new(20, 19, 20, 19) };
}
