namespace Lumora.Engine.Content;

/// <summary>Names a sprite of the interface bundle, as "Class.Member" of the drawing it is baked from.</summary>
public sealed record SpriteName(string Name)
{
    /// <summary>The sprite in the running app.</summary>
    public Sprite Sprite => ContentLibrary.Current.GetSprite(Name);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(SpriteName? name) => name?.Sprite;

    public override string ToString() => Name;
}
