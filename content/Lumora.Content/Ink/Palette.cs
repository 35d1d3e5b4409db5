/*
 * Holds the shared colours as 0xRRGGBB numbers, which Hue's implicit conversion turns into fully
 * opaque hues. GlobalUsings imports the class statically, so drawings and the pen use the bare
 * names. Changing a value alters the strokes of the drawings that use it, and with them the
 * fingerprint in Drawing.Name. Sunlight repeats the number that Hue.Light mixes in, so the two
 * must change together to keep matching.
 */
namespace Lumora.Content.Ink;

/// <summary>The house colours. There is no black and no plain grey: use <see cref="Inky"/> and <see cref="Steel"/>.</summary>
public static class Palette
{
    // Things.
    public static readonly Hue Red = 0xEE4B4B;
    public static readonly Hue Coral = 0xFF8A6B;
    public static readonly Hue Orange = 0xFF9F38;
    public static readonly Hue Yellow = 0xFFD447;
    public static readonly Hue Gold = 0xF9B92E;
    /// <summary>
    /// Red (147) exceeds blue (74) by more than 40 but is below green (213), so Hue.Shade treats
    /// this as cool and shades it violet.
    /// </summary>
    public static readonly Hue Lime = 0x93D54A;
    public static readonly Hue Green = 0x45B45C;
    public static readonly Hue Pine = 0x2E9468;
    public static readonly Hue Teal = 0x1DB3A6;
    public static readonly Hue Mint = 0xA5EAD2;
    public static readonly Hue Sky = 0x7FD3F7;
    public static readonly Hue Blue = 0x3E8BEA;
    public static readonly Hue Navy = 0x3A4A8F;
    public static readonly Hue Purple = 0x9668DC;
    public static readonly Hue Lilac = 0xC9B2F2;
    public static readonly Hue Pink = 0xFF8DB8;
    public static readonly Hue Cream = 0xFFF1D2;
    public static readonly Hue White = 0xFFFDF8;
    public static readonly Hue Wood = 0xDE9A55;
    public static readonly Hue Brown = 0x9A5A3A;
    public static readonly Hue Steel = 0xAEB9D6;
    public static readonly Hue Iron = 0x2B7F86;
    public static readonly Hue Glass = 0x8ED8F5;
    public static readonly Hue Inky = 0x463E66;

    // Ground, which is quieter.
    public static readonly Hue Sand = 0xFDE9BC;
    public static readonly Hue Ochre = 0xF8D698;
    public static readonly Hue Slate = 0xB4C3EC;
    public static readonly Hue Asphalt = 0x857AA6;
    public static readonly Hue Stone = 0xEBDDD3;
    public static readonly Hue Grass = 0xA5D46A;
    public static readonly Hue Water = 0x5CC8EA;
    public static readonly Hue Soil = 0x8F5F48;

    // Light and its absence.
    public static readonly Hue Sunlight = 0xFFFBE0;
    /// <summary>
    /// Pen.Shadow lays this down at low opacity, so it tints the ground.
    /// </summary>
    public static readonly Hue Dusk = 0x53358A;
    public static readonly Hue Pupil = 0x35203F;
    public static readonly Hue Blush = 0xFF6A78;
}
