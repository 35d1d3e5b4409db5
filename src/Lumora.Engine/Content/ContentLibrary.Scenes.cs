using System.Text.Json;

namespace Lumora.Engine.Content;

public sealed partial class ContentLibrary : IDisposable
{
    private readonly ContentServer? _server = App.Current.Services.Find<ContentServer>();
    private readonly Dictionary<string, ContentDownload> _downloads = [];
    private readonly HashSet<StoredScene> _openScenes = [];
    private readonly CancellationTokenSource _quitting = new();
    private readonly App _app = App.Current;

    /// <summary>How many bytes must be fetched before the scene can load.</summary>
    public long GetDownloadSize(SceneReference scene)
    {
        var listing = Manifest[scene.Bundle];
        return _server is null || _server.IsCached(scene.Bundle, listing) ? 0 : listing.TotalSize();
    }

    /// <summary>Starts fetching what the scene lacks, or joins the download that is doing so.</summary>
    public ContentDownload Download(SceneReference scene)
    {
        if (_downloads.TryGetValue(scene.Bundle, out var running) && !running.Completion.IsCompleted)
            return running;

        var (listing, quitting) = (Manifest[scene.Bundle], _quitting.Token);
        return _downloads[scene.Bundle] =
            new ContentDownload(GetDownloadSize(scene), received =>
                _server!.DownloadAsync(scene.Bundle, listing, received, quitting));
    }

    /// <summary>Fetches what the scene lacks and brings it to life beside the others. Unloading it releases its bundle.</summary>
    /// <exception cref="ContentException">The download failed or a file is broken; nothing was loaded.</exception>
    public async Task<Scene> LoadSceneAsync(SceneReference reference)
    {
        var stored = await ReadSceneAsync(reference);
        var sounds = Mixer.Current.Library.Mount(stored.Folder);
        var scene = App.Current.Scenes.Load(stored.Root.Name, stored.Root);
        scene.Unloaded += sounds.Dispose;
        scene.Unloaded += stored.Dispose;
        return scene;
    }

    /// <summary>The same up to the point of bringing it to life: the tree is inert, for tools to inspect.</summary>
    public async Task<StoredScene> ReadSceneAsync(SceneReference reference)
    {
        await Download(reference).Completion;
        var listing = Manifest[reference.Bundle];
        var root = _server?.RootOf(reference.Bundle, listing) ?? _root;
        Task<JsonDocument>? parsing = null;
        Task? loading = null;
        Atlas? atlas = null;
        try
        {
            if (_server is { } server)
                await Background.Run(() => server.Verify(reference.Bundle, listing));

            parsing = Background.Run(() => JsonFile.ReadDocument(root, reference.File));
            var sharpest = SharpestPixelsPerArtPixel();
            atlas = await Background.Run(() => new Atlas(root, reference.Bundle, _withMips,
                sprite => MipLevels.FinestNeeded(sprite.Density, sharpest)));

            // The pages are decoded, and each sent to the device as it comes, while a worker builds the tree: sprites need
            // only know their pages, not the pixels on them, and the main thread is left free to send the pages.
            loading = atlas.LoadAsync();
            var (file, sprites, documents) = (reference.File, atlas.Sprites, parsing);
            var tree = await Background.Run(async () => ReadTree(await documents.ConfigureAwait(false), file, sprites));
            await loading;
            return new StoredScene(tree, ContentPath.Combine(root, reference.Bundle), atlas, _openScenes);
        }
        catch (ContentException)
        {
            atlas?.Dispose();
            if (parsing is not null)
                ForgetAsync(parsing).Forget();
            if (loading is not null)
                ForgetAsync(loading).Forget();

            // A cached copy that has rotted since would otherwise fail for ever.
            _server?.Evict(reference.Bundle);
            throw;
        }
    }

    /// <summary>
    /// How many screen pixels an art pixel of the map covers at the closest zoom, if the device can be sent a page from a
    /// level below its first; else zero. Drawn larger after all, as in a window that grew, a page is sent again whole.
    /// </summary>
    private static float SharpestPixelsPerArtPixel() =>
        App.Current is { Uploader.CanLeaveOutLevels: true, Camera: { } camera } app
        && camera.Node.Find<CameraGestures>() is { } gestures
            ? MipLevels.PixelsPerArtPixel(app.ScreenSize.Y, Math.Min(gestures.ClosestZoom, gestures.FarthestZoom))
            : 0;

    private Node ReadTree(JsonDocument json, string file, IReadOnlyList<Sprite> sprites)
    {
        try
        {
            return ContentReader.ReadScene(json.RootElement, new ValueReader(file, sprites, LoadAsset));
        }
        finally
        {
            // Given back on the main thread rather than on the worker, the document's pooled buffers go where any thread
            // finds them again. Kept by whichever worker had parsed the scene, they piled up a megabyte and a half at a time.
            _app.Post(json.Dispose);
        }
    }

    // What failed first is what the caller hears of; a document that was parsed all the same is given back.
    private static async Task ForgetAsync(Task<JsonDocument> parsing)
    {
        try
        {
            (await parsing).Dispose();
        }
        catch (ContentException)
        {
        }
    }

    // Pages that arrive after a failure find the atlas disposed, and let go of their pixels.
    private static async Task ForgetAsync(Task loading)
    {
        try
        {
            await loading;
        }
        catch (ContentException)
        {
        }
    }

    public void Dispose()
    {
        foreach (var scene in _openScenes.ToArray())
            scene.Dispose();
        _quitting.Dispose();
    }

    protected internal override void OnQuit() => _quitting.Cancel();
}
