using System.Collections.Concurrent;

namespace Lumora.Engine.Content;

/// <summary>
/// The running app's way to its baked content. Sprites and assets of shipped bundles stay for good; a scene's bundle lives as
/// long as the scene, and comes from the <see cref="ContentServer"/> when the host has registered one.
/// </summary>
public sealed partial class ContentLibrary : AppSystem
{
    /// <summary>The bundle of the interface and the shared effects.</summary>
    public const string INTERFACE_BUNDLE = "interface";

    // Keyed by the files' hashes and never changed, so the windowless apps of one process can share them.
    private static readonly ConcurrentDictionary<string, ResidentAtlas> s_residentAtlases = [];

    // Pages that have moved to a graphics device are that app's alone.
    private readonly ConcurrentDictionary<string, ResidentAtlas> _residentAtlases =
        App.Current.Gpu is null ? s_residentAtlases : [];
    private readonly string _root = App.Current.ContentDir;
    private readonly bool _withMips = App.Current.Gpu is not null;
    private readonly Dictionary<string, object?> _assets = [];

    // A scene's tree is read on a worker, and its assets with it, while the main thread may load others.
    private readonly Lock _loadingAssets = new();
    private Atlas? _interface;

    public static ContentLibrary Current => App.System<ContentLibrary>();

    public ContentManifest Manifest => field ??= ContentManifest.Read(_root);

    /// <summary>
    /// Decodes shipped bundles off the main thread, so that their first use does not stall a frame; an app with a graphics
    /// device has their pages sent to it as they are decoded.
    /// </summary>
    public Task PreloadAsync(params string[] bundles) =>
        Task.WhenAll(bundles.Select(Resident).Select(atlas =>
            App.Current.Gpu is null ? Background.Run(() => atlas.Value) : atlas.PreloadAsync()));

    /// <summary>A sprite of the interface bundle.</summary>
    public Sprite GetSprite(string name) => (_interface ??= Resident(INTERFACE_BUNDLE).Value).Find(name)
        ?? throw new ContentException($"{INTERFACE_BUNDLE}/{SpriteSheet.FILE_NAME}", name, "There is no such sprite.",
            "Add a public static drawing of that class and name to the interface art.");

    /// <summary>The app's one instance of the asset at "bundle/name".</summary>
    public T LoadAsset<T>(string path) where T : class => (T)LoadAsset(path, typeof(T));

    private object LoadAsset(string path, Type type)
    {
        lock (_loadingAssets)
            return LoadAssetOnce(path, type);
    }

    private object LoadAssetOnce(string path, Type type)
    {
        var file = path + ".json";
        if (_assets.TryGetValue(path, out var known))
            return known ?? throw new ContentException(file, "", "The asset contains itself.", ContentException.REBUILD);

        _assets[path] = null;
        try
        {
            var json = JsonFile.Read(_root, file);
            var values = new ValueReader(file, Resident(path[..Math.Max(path.LastIndexOf('/'), 0)]).Value.Sprites, LoadAsset);
            return _assets[path] = values.Read(json, type, type.Name) ?? throw values.Error("", "The file holds nothing.");
        }
        catch
        {
            _assets.Remove(path);
            throw;
        }
    }

    /// <summary>
    /// A shipped bundle, whose pictures are drawn in the interface, at its scale and no larger than the screen: a page leaves
    /// out the levels that neither needs, as the first one in a window smaller than the interface's own size. A picture drawn
    /// larger after all, as an effect over the map, is given finer texels of its own, and past a few of them the page is sent
    /// again whole.
    /// </summary>
    private ResidentAtlas Resident(string bundle)
    {
        var screen = App.Current.Uploader is { CanLeaveOutLevels: true } ? App.Current.ScreenSize : default;
        var pixelsPerArtPixel = screen.Y / ScreenCanvas.ReferenceSize.Y;
        return _residentAtlases.GetOrAdd($"{_root}/{bundle}/{Manifest[bundle].Version()}", _ => new(() =>
            new Atlas(_root, bundle, _withMips, sprite => Math.Max(
                MipLevels.FinestNeededOnScreen(sprite.Width, sprite.Height, screen),
                MipLevels.FinestNeeded(sprite.Density, pixelsPerArtPixel)))));
    }
}
