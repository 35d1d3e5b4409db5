using System.Text.Json;

namespace Lumora.Engine.Content;

public sealed partial class ContentLibrary : IDisposable
{
    private readonly ContentServer? _server = App.Current.Services.Find<ContentServer>();
    private readonly Dictionary<string, ContentDownload> _downloads = [];
    private readonly HashSet<StoredScene> _openScenes = [];
    private readonly CancellationTokenSource _quitting = new();
    private readonly App _app = App.Current;
    private SceneReading? _readAhead;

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
        var sharpest = SharpestPixelsPerArtPixel();
        var reading = TakeReadAhead(reference, root, sharpest) ?? StartReading(reference, listing, root, sharpest);
        Task? loading = null;
        try
        {
            // The pages are decoded, and each sent to the device as it comes, while a worker builds the tree: sprites need
            // only know their pages, not the pixels on them, and the main thread is left free to send the pages.
            var atlas = await reading.Atlas;
            loading = atlas.LoadAsync();
            var tree = await reading.Tree;
            await loading;
            return new StoredScene(tree, ContentPath.Combine(root, reference.Bundle), atlas, _openScenes);
        }
        catch (ContentException)
        {
            reading.DropAsync().Forget();
            if (loading is not null)
                ForgetAsync(loading).Forget();

            // A cached copy that has rotted since would otherwise fail for ever.
            _server?.Evict(reference.Bundle);
            throw;
        }
    }

    /// <summary>
    /// Reads a scene's file on workers ahead of its loading, so that a load soon after finds its tree made and has only its
    /// pages to decode and send. One scene is read ahead at a time, and only one whose bundle needs nothing fetched; a load
    /// of another, or for a screen of another sharpness, drops it and reads its own. It is only a hint: what is wrong with
    /// the scene is found and told by its loading.
    /// </summary>
    /// <returns>True once this call's reading is over and still waits for its load, so that what the reading left behind can
    /// be collected without holding up an opening; false if it started none, failed, or a load has taken it.</returns>
    public async Task<bool> ReadAheadAsync(SceneReference reference)
    {
        if (!Manifest.Bundles.TryGetValue(reference.Bundle, out var listing)
            || _server?.IsCached(reference.Bundle, listing) == false)
            return false;

        var root = _server?.RootOf(reference.Bundle, listing) ?? _root;
        var sharpest = SharpestPixelsPerArtPixel();
        if (_readAhead?.IsFor(reference, root, sharpest) == true)
            return false;

        _readAhead?.DropAsync().Forget();
        var reading = _readAhead = StartReading(reference, listing, root, sharpest);
        return await reading.IsReadAsync() && _readAhead == reading;
    }

    private SceneReading? TakeReadAhead(SceneReference reference, string root, float sharpest)
    {
        var readAhead = _readAhead;
        _readAhead = null;
        if (readAhead?.IsFor(reference, root, sharpest) == true)
            return readAhead;

        readAhead?.DropAsync().Forget();
        return null;
    }

    /// <summary>Parses the scene's file beside the making of its atlas, and then builds the tree, all on workers.</summary>
    private SceneReading StartReading(SceneReference reference, BundleListing listing, string root, float sharpest)
    {
        var verifying = _server is { } server
            ? Background.Run(() => server.Verify(reference.Bundle, listing))
            : Task.CompletedTask;
        var parsing = Background.Run(async () =>
        {
            await verifying.ConfigureAwait(false);
            return JsonFile.ReadDocument(root, reference.File);
        });
        var atlas = Background.Run(async () =>
        {
            await verifying.ConfigureAwait(false);
            return new Atlas(root, reference.Bundle, _withMips, sprite => MipLevels.FinestNeeded(sprite.Density, sharpest));
        });
        var tree = Background.Run(async () => await ReadTreeAsync(await parsing.ConfigureAwait(false), atlas, reference.File)
            .ConfigureAwait(false));
        return new SceneReading(reference, root, sharpest, atlas, tree);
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

    private async Task<Node> ReadTreeAsync(JsonDocument json, Task<Atlas> atlas, string file)
    {
        try
        {
            var sprites = (await atlas.ConfigureAwait(false)).Sprites;
            return ContentReader.ReadScene(json.RootElement, new ValueReader(file, sprites, LoadAsset));
        }
        finally
        {
            // Given back on the main thread rather than on the worker, the document's pooled buffers go where any thread
            // finds them again. Kept by whichever worker had parsed the scene, they piled up a megabyte and a half at a time.
            _app.Post(json.Dispose);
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
        _readAhead?.DropAsync().Forget();
        foreach (var scene in _openScenes.ToArray())
            scene.Dispose();
        _quitting.Dispose();
    }

    protected internal override void OnQuit() => _quitting.Cancel();
}
