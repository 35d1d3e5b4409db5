namespace Lumora.Engine.Content;

/// <summary>
/// A shipped bundle's atlas, made once. Preloaded by an app with a graphics device, its pages go to the device as a chapter's
/// do, written from workers where the device allows it; a sprite of it wanted before any preload has its pages decoded into
/// main memory there and then, and a later preload moves them over.
/// </summary>
internal sealed class ResidentAtlas
{
    private readonly Lazy<Atlas> _atlas;
    private readonly Lazy<Atlas> _decoded;
    private readonly Lock _lock = new();
    private Task? _loading;

    public ResidentAtlas(Func<Atlas> make)
    {
        _atlas = new(make);
        _decoded = new(() => _atlas.Value.Decode());
    }

    /// <summary>
    /// The atlas, for its sprites. Its pages show once the preload has sent them, or at once, decoded here, when nothing has
    /// begun to send them. Any thread.
    /// </summary>
    /// <exception cref="ContentException">The bundle is missing or damaged.</exception>
    public Atlas Value
    {
        get
        {
            lock (_lock)
            {
                if (_loading is null)
                    return _decoded.Value;
            }

            return _atlas.Value;
        }
    }

    /// <summary>Sends the pages to the app's device, once, however many ask. On the main thread of an app with a device.</summary>
    public Task PreloadAsync()
    {
        lock (_lock)
            return _loading ??= LoadAsync();
    }

    private async Task LoadAsync()
    {
        var atlas = await Background.Run(() => _atlas.Value);
        if (_decoded.IsValueCreated)
            atlas.Upload();
        else
            await atlas.LoadAsync();
    }
}
