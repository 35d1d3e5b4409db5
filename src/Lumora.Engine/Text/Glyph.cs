namespace Lumora.Engine.Text;

/// <summary>One shaped glyph. Lengths are shares of the font size.</summary>
/// <param name="Character">The first character that it stands for.</param>
/// <param name="Offset">From the pen to the glyph's origin, y down.</param>
/// <param name="Level">Its <see cref="Bidi"/> level.</param>
/// <param name="Fatten">How far its stroke swells it.</param>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, char Character, float Advance, Vector2 Offset, byte Level, float Fatten, Markup Markup)
{
    public bool IsSpace => Character == ' ';
}
