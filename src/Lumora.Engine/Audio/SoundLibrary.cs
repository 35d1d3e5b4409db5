namespace Lumora.Engine.Audio;

/// <summary>Finds sounds by name: among those added, then in the mounted folders, newest first.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Sound> _added = [];
    private readonly List<Shelf> _shelves = [];
    private readonly HashSet<string> _missed = [];

    public void Add(Sound sound) => _added[sound.Name] = sound;

    /// <summary>Offers the sounds baked into a folder until the result is disposed.</summary>
    public IDisposable Mount(string folder)
    {
        var shelf = new Shelf(this, folder);
        _shelves.Insert(0, shelf);
        return shelf;
    }

    /// <summary>A missing or damaged sound is logged once and stays silent: the game goes on without it.</summary>
    public Sound? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (_added.TryGetValue(name, out var added))
            return added;

        foreach (var shelf in _shelves)
        {
            if (shelf.Find(name) is { } sound)
                return sound;
        }

        if (_missed.Add(name))
            Log.Warning($"There is no sound named \"{name}\".");

        return null;
    }

    private sealed class Shelf(SoundLibrary library, string folder) : IDisposable
    {
        private readonly Dictionary<string, Sound?> _opened = [];

        public Sound? Find(string name) => _opened.TryGetValue(name, out var sound) ? sound : _opened[name] = Open(name);

        public void Dispose() => library._shelves.Remove(this);

        private Sound? Open(string name)
        {
            try
            {
                var path = ContentPath.Combine(folder, SoundFile.PathOf(name));
                return File.Exists(path) ? SoundFile.Open(path) : null;
            }
            catch (ContentException error)
            {
                Log.Error(error.Message);
                return null;
            }
        }
    }
}
