namespace Lumora.Engine.Content;

/// <summary>Tells a file being written how to name what is stored outside it.</summary>
public interface IBakedReferences
{
    /// <summary>The sprite's place in the bundle's sheet, if it has one.</summary>
    int? IndexOf(Sprite sprite);

    /// <summary>The path of the asset file that holds this object, if another file does.</summary>
    string? PathOf(object asset);
}
