namespace Lumora.Engine.Content;

/// <summary>
/// The index of a bundle's atlas. Scene and asset files name a sprite by its place in <paramref name="Sprites"/>.
/// </summary>
public sealed record SpriteSheet(IReadOnlyList<string> Pages, IReadOnlyList<SpriteSheet.Entry> Sprites)
{
    public const string FILE_NAME = "sprites.json";

    public static SpriteSheet Read(string root, string bundle) => JsonFile.Read<SpriteSheet>(root, $"{bundle}/{FILE_NAME}");

    /// <summary>One sprite. Its lengths are in pixels of the page, y down.</summary>
    /// <param name="Name">Unique in the bundle.</param>
    /// <param name="Family">What it is a picture of; recolours, poses and flips share it.</param>
    /// <param name="Parts">The families of the other drawings that appear in it.</param>
    /// <param name="PivotX">The drawing's origin, from the sprite's left edge.</param>
    /// <param name="PivotY">The drawing's origin, from the sprite's top edge.</param>
    /// <param name="Density">Pixels of the page to the art pixel.</param>
    /// <param name="Border">The left, top, right and bottom edges that do not stretch, if there are any, in art pixels.</param>
    /// <param name="IsOwn">Drawn by the bundle's chapter itself, not taken from the kit that all chapters share.</param>
    /// <param name="IsAlive">A person or an animal, or something that shows one.</param>
    /// <param name="IsTile">One tile of a drawing cut into many that share its origin.</param>
    /// <param name="IsOpaque">Every pixel of it hides what lies behind.</param>
    /// <param name="OpaqueMiddle">
    /// How far in from its left and right edges, in art pixels, the rows between the top and bottom borders hide what lies
    /// behind them, wherever the sprite is stretched; none if they do not.
    /// </param>
    public sealed record Entry(
        string Name, string Family, IReadOnlyList<string> Parts, int Page, int X, int Y, int Width, int Height,
        float PivotX, float PivotY, float Density, float[]? Border, bool IsOwn = false, bool IsAlive = false,
        bool IsTile = false, bool IsOpaque = false, float[]? OpaqueMiddle = null);
}
