/*
 * Names the sprites for button, badge and switch faces, so that callers use a field and not a
 * repeated string. Each key is the class name, a dot and the field name. The key is plain text:
 * renaming a field does not change it, and a mistyped key still compiles.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The faces of buttons, badges and switches.</summary>
public static class Faces
{
    public static readonly SpriteName GreenButton = new("Faces.GreenButton");
    public static readonly SpriteName BlueButton = new("Faces.BlueButton");
    public static readonly SpriteName RedButton = new("Faces.RedButton");
    public static readonly SpriteName OrangeButton = new("Faces.OrangeButton");
    public static readonly SpriteName PurpleButton = new("Faces.PurpleButton");
    public static readonly SpriteName PinkButton = new("Faces.PinkButton");
    public static readonly SpriteName TealButton = new("Faces.TealButton");
    public static readonly SpriteName CreamButton = new("Faces.CreamButton");
    public static readonly SpriteName DisabledButton = new("Faces.DisabledButton");
    public static readonly SpriteName RedBadge = new("Faces.RedBadge");
    public static readonly SpriteName BlueBadge = new("Faces.BlueBadge");
    public static readonly SpriteName GreenBadge = new("Faces.GreenBadge");
    public static readonly SpriteName SwitchOn = new("Faces.SwitchOn");
    public static readonly SpriteName SwitchOff = new("Faces.SwitchOff");
    /// <summary>
    /// There is one knob for both switch states, while the switch itself has a face for each.
    /// </summary>
    public static readonly SpriteName SwitchKnob = new("Faces.SwitchKnob");
}
