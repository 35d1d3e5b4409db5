/*
 * Draws button and badge faces and the parts of a switch. The button and badge properties just
 * pick a hue, while Button and Badge hold the shared geometry and the border that says how a face
 * may stretch.
 */
using System.Runtime.CompilerServices;
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>The faces of buttons and badges. They stretch sideways and are scaled to their height.</summary>
public static class Faces
{
    public static Drawing GreenButton => Button(Apple);

    public static Drawing BlueButton => Button(Blue);

    public static Drawing RedButton => Button(0xF2554F);

    public static Drawing OrangeButton => Button(Orange);

    public static Drawing PurpleButton => Button(Purple);

    public static Drawing PinkButton => Button(Rose);

    public static Drawing TealButton => Button(Teal);

    public static Drawing CreamButton => Button(0xFFEBC4);

    public static Drawing DisabledButton => Button(0xB4AECF);

    public static Drawing RedBadge => Badge(Red);

    public static Drawing BlueBadge => Badge(Blue);

    public static Drawing GreenBadge => Badge(Apple);

    /// <summary>
    /// Both switch states use the same track, so changing state moves nothing. The corner of 36 is
    /// half the height, which makes the ends half circles.
    /// </summary>
    public static Drawing SwitchOn => new(pen => pen.Well(Rounded(0, 0, 150, 72, 36), Apple, Apple.Outline, 7));

    public static Drawing SwitchOff => new(pen => pen.Well(Rounded(0, 0, 150, 72, 36), 0xB4AECF, 0x5E5288, 7));

    public static Drawing SwitchKnob => new(pen => pen.GlossySlab(78, 74, 39, Cream, 6));

    /// <summary>
    /// The compiler fills in name with the calling property, so GreenButton yields
    /// "Faces.GreenButton". A helper in between would pass on its own name instead.
    /// </summary>
    private static Drawing Button(Hue hue, [CallerMemberName] string name = "") =>
        new($"Faces.{name}", pen => pen.GlossySlab(136, 116, 46, hue, 12)) { Border = new(56, 62, 56, 72) };

    private static Drawing Badge(Hue hue, [CallerMemberName] string name = "") => new($"Faces.{name}", pen =>
    {
        pen.Fill(Rounded(0, 4, 62, 60, 30), Night.Alpha(0.35));
        pen.Flat(Rounded(0, 0, 62, 60, 30), hue, 2.5, White);
        // Inset by 5 on each side, with the corner reduced from 30 to 25 to stay parallel to the
        // rim.
        pen.Fill(Rounded(5, 5, 52, 50, 25), Wash.Down(hue.Light(0.25), hue.Shade(0.15)));
    })
    { Border = new(32, 31, 32, 34) };
}
