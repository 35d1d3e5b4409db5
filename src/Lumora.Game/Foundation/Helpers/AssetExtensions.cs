namespace OrvexStudio.Utilities;

/// <summary>Small services around baked assets.</summary>
public static class AssetExtensions
{
    /// <summary>
    /// The shipped asset at "bundle/name", or nothing when there is none that can be read as a <typeparamref name="T"/>.
    /// </summary>
    public static T? FindAsset<T>(this ContentLibrary library, string path) where T : class
    {
        try
        {
            return library.LoadAsset<T>(path);
        }
        catch (Exception exception) when (exception is ContentException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>
    /// The atlas page of a sprite and its place there as fractions, from the bottom left: what a shader needs to draw it.
    /// </summary>
    public static (Texture Texture, Vector2 Offset, Vector2 Scale)? GetAtlasRegion(this Sprite sprite)
    {
        if (sprite is not { Texture: { } texture, Source: var source })
            return null;

        var size = new Vector2(texture.Width, texture.Height);
        return (
            texture, new Vector2(source.Left, size.Y - source.Bottom) / size, new Vector2(source.Width, source.Height) / size);
    }

    public static void PlayOneShotRandom(this Mixer mixer, IList<string>? sounds, float volumeScale = 1)
    {
        if (sounds is { Count: > 0 })
            mixer.Play(sounds.PickRandom(), volume: volumeScale);
    }
}
