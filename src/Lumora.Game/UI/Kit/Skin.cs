/*
 * Pairs the face of a button, ribbon, tag or badge with the outline colour for text on it.
 * Controls take their sprite from Face and pass their text style through Letter. The ribbon, tag
 * and badge skins copy a button skin and swap only the face, so they share its outline.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A coloured surface, and the darker colour that outlines lettering on it.</summary>
public sealed record Skin(SpriteName Face, Color Outline)
{
    public static Skin Green { get; } = new(Faces.GreenButton, Color.Hex(0x24661C));
    public static Skin Blue { get; } = new(Faces.BlueButton, Color.Hex(0x233A8C));
    public static Skin Red { get; } = new(Faces.RedButton, Color.Hex(0x861C2C));
    public static Skin Orange { get; } = new(Faces.OrangeButton, Color.Hex(0x8E4218));
    public static Skin Purple { get; } = new(Faces.PurpleButton, Color.Hex(0x43257E));
    public static Skin Pink { get; } = new(Faces.PinkButton, Color.Hex(0x80245A));
    public static Skin Teal { get; } = new(Faces.TealButton, Color.Hex(0x12555E));
    /// <summary>
    /// GlossyButton looks for this skin by record equality, and gives it the dark heading style
    /// instead of calling Letter.
    /// </summary>
    public static Skin Cream { get; } = new(Faces.CreamButton, Theme.Colors.Ink);
    public static Skin Disabled { get; } = new(Faces.DisabledButton, Color.Hex(0x6B6292));

    /// <summary>
    /// Static initialisers run in textual order, so the button skins must stay above their copies:
    /// with Red still null, this would throw.
    /// </summary>
    public static Skin RedRibbon { get; } = Red with { Face = Ribbons.RedTitle };
    public static Skin BlueRibbon { get; } = Blue with { Face = Ribbons.BlueTitle };
    public static Skin TealRibbon { get; } = Teal with { Face = Ribbons.TealTitle };
    public static Skin OrangeRibbon { get; } = Orange with { Face = Ribbons.OrangeTitle };
    public static Skin PinkRibbon { get; } = Pink with { Face = Ribbons.PinkTitle };

    public static Skin RedTag { get; } = Red with { Face = Ribbons.RedTag };
    public static Skin PurpleTag { get; } = Purple with { Face = Ribbons.PurpleTag };
    public static Skin GreenTag { get; } = Green with { Face = Ribbons.GreenTag };

    public static Skin RedBadge { get; } = Red with { Face = Faces.RedBadge };
    public static Skin BlueBadge { get; } = Blue with { Face = Faces.BlueBadge };
    public static Skin GreenBadge { get; } = Green with { Face = Faces.GreenBadge };

    /// <summary>
    /// Returns a copy, so a shared theme style passed in keeps its own outline colour.
    /// </summary>
    public TextStyle Letter(TextStyle style) => style with { OutlineColor = Outline };
}
