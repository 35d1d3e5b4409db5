using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The cobbled boulevard, the river across the map and the quay below it, with the margins the camera sees.</summary>
public static class ParisNightsGround
{
    public const double RIVER_TOP = 980;
    public const double RIVER_BOTTOM = 1270;

    public static readonly Hue Cobbles = 0xA89CC8;
    public static readonly Hue River = 0x3C4C9C;

    public static Drawing Whole => new(pen =>
    {
        var (left, top, width, height) = (-160.0, -280.0, ParisNightsPlan.WIDTH + 320.0, ParisNightsPlan.HEIGHT + 940.0);
        pen.Paving(Rectangle(left, top, width, RIVER_TOP - top), Cobbles, 40, 32, 3);
        pen.Paving(Rectangle(left, RIVER_BOTTOM, width, top + height - RIVER_BOTTOM), Cobbles.Shade(0.1), 48, 36, 5);
        pen.Fill(Rectangle(left, 560, width, 150), Cobbles.Shade(0.25));
        pen.Line($"M{left} 560H{left + width}M{left} 710H{left + width}", Stone, 5);
        pen.Fill(Rectangle(left, RIVER_TOP, width, RIVER_BOTTOM - RIVER_TOP), Wash.Down(River.Shade(0.2), River, River.Light(0.1)));
        pen.Line(Repeat($"M{left} {RIVER_TOP + 60}q60 -8 120 0t120 0", 14, 240, 0) + Repeat($"M{left + 90} {RIVER_TOP + 160}q60 -8 120 0t120 0", 14, 260, 0),
            River.Light(0.25).Alpha(0.5), 2);
        pen.Fill(Rectangle(left, RIVER_TOP - 22, width, 22), Stone.Shade(0.2));
        pen.Fill(Rectangle(left, RIVER_BOTTOM, width, 22), Stone.Shade(0.2));
        pen.Line($"M{left} {RIVER_TOP}H{left + width}M{left} {RIVER_BOTTOM + 22}H{left + width}", Stone.Light(0.2), 3);
    });
}
