using System.Collections.Concurrent;

namespace Lumora.Content.Baking;

/// <summary>
/// The content folder being baked. It touches only files that change, remembers what each costly file was made from, and ends by
/// writing the manifest and sweeping out all that was not asked for again. Safe on any thread.
/// </summary>
public sealed class BakeOutput
{
    private const string MEMORY_FILE = "bake.memory";

    private readonly string _root;
    private readonly Memory _earlier;
    private readonly ConcurrentDictionary<string, Job> _jobs = [];
    private readonly ConcurrentDictionary<string, Job> _parts = [];
    private readonly ConcurrentDictionary<BakePart, string> _partsMade = [];
    private readonly ConcurrentDictionary<string, FileListing> _files = [];
    private readonly ConcurrentBag<string> _changed = [];

    public BakeOutput(string root)
    {
        _root = Directory.CreateDirectory(root).FullName;
        var memory = Path.Combine(_root, MEMORY_FILE);
        if (!File.Exists(memory) && Directory.EnumerateFileSystemEntries(_root).Any())
            throw new ContentException(root, "", "Baking would sweep away the files in this folder.", "Name an empty one.");

        _earlier = Recall();
        if (File.Exists(memory))
            return;

        // This claims the folder. The build reads the file's time as that of the last finished bake, and there has been none.
        File.WriteAllText(memory, "{}");
        File.SetLastWriteTimeUtc(memory, DateTime.UnixEpoch);
    }

    /// <summary>The paths whose bytes this bake changed.</summary>
    public IReadOnlyCollection<string> Changed => _changed;

    public FileListing Write(string path, byte[] bytes)
    {
        var listing = FileListing.Of(path, bytes);
        if (!_files.TryAdd(path, listing))
            throw new ContentException(path, "", "Two things are baked to this file.", "Rename one of them.");

        var target = ContentPath.Combine(_root, path);
        if (File.Exists(target) && File.ReadAllBytes(target).AsSpan().SequenceEqual(bytes))
            return listing;

        // A new file, not new bytes in the old one: the copies beside the programs are hard links.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target + ".new", bytes);
        File.Move(target + ".new", target, overwrite: true);
        _changed.Add(path);
        return listing;
    }

    /// <summary>Writes a costly file, unless the last bake made it from the same <paramref name="fingerprint"/>.</summary>
    public void Make(string path, string fingerprint, Func<byte[]> make) => Make(path, fingerprint, () => [(path, make())]);

    /// <summary>The same for a job that yields several files.</summary>
    public void Make(string job, string fingerprint, Func<IEnumerable<(string Path, byte[] Bytes)>> make)
    {
        if (_earlier.Jobs.TryGetValue(job, out var earlier) && earlier.Fingerprint == fingerprint && earlier.Files.All(IsPresent))
        {
            _jobs[job] = earlier;
            foreach (var file in earlier.Files)
                _files[file.Path] = file;
        }
        else
        {
            _jobs[job] = new Job(fingerprint, [.. make().Select(file => Write(file.Path, file.Bytes))]);
        }
    }

    /// <summary>
    /// Keeps every file that the part made last time, and what its costly files were made from, if it was made from the same
    /// <paramref name="fingerprint"/> and none of its files is lost. Otherwise the caller makes it again, and the files it
    /// writes are remembered as the part's.
    /// </summary>
    /// <returns>Whether the part was kept.</returns>
    public bool Keep(BakePart part, string fingerprint)
    {
        if (_earlier.Parts.TryGetValue(part.Name, out var earlier) && earlier.Fingerprint == fingerprint
            && earlier.Files.All(IsPresent))
        {
            _parts[part.Name] = earlier;
            foreach (var file in earlier.Files)
                _files[file.Path] = file;
            foreach (var (name, job) in _earlier.Jobs.Where(job => part.Owns(job.Key)))
                _jobs[name] = job;
            return true;
        }

        _partsMade[part] = fingerprint;
        return false;
    }

    public void Finish()
    {
        // A bundle is a folder with a sprite sheet.
        var bundles = _files.Keys.Where(path => Path.GetFileName(path) == SpriteSheet.FILE_NAME)
            .Select(path => path[..path.LastIndexOf('/')]);
        var manifest = new ContentManifest(bundles.Order(StringComparer.Ordinal).ToDictionary(bundle => bundle, ListBundle));
        Write(ContentManifest.FILE_NAME, JsonFile.ToBytes(manifest));
        foreach (var file in Directory.GetFiles(_root, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(_root, file).Replace('\\', '/');
            if (path != MEMORY_FILE && !_files.ContainsKey(path))
                File.Delete(file);
        }

        foreach (var (part, fingerprint) in _partsMade)
        {
            _parts[part.Name] = new Job(fingerprint,
                [.. _files.Values.Where(file => part.Owns(file.Path)).OrderBy(file => file.Path, StringComparer.Ordinal)]);
        }

        File.WriteAllBytes(Path.Combine(_root, MEMORY_FILE), JsonFile.ToBytes(new Memory(_jobs, _parts)));
    }

    private BundleListing ListBundle(string bundle) => new(
    [
        .. _files.Values
            .Where(file => file.Path.StartsWith(bundle + "/", StringComparison.Ordinal))
            .Select(file => file with { Path = file.Path[(bundle.Length + 1)..] })
            .OrderBy(file => file.Path, StringComparer.Ordinal),
    ]);

    // A file newer than the memory of it comes from a bake that stopped halfway.
    private bool IsPresent(FileListing file) =>
        new FileInfo(ContentPath.Combine(_root, file.Path)) is { Exists: true } found
        && found.Length == file.Size
        && found.LastWriteTimeUtc <= File.GetLastWriteTimeUtc(Path.Combine(_root, MEMORY_FILE));

    private Memory Recall()
    {
        try
        {
            return JsonFile.Read<Memory>(_root, MEMORY_FILE);
        }
        catch (ContentException)
        {
            return new(new Dictionary<string, Job>(), new Dictionary<string, Job>());
        }
    }

    private sealed record Job(string Fingerprint, FileListing[] Files);

    private sealed record Memory(IDictionary<string, Job> Jobs, IDictionary<string, Job> Parts);
}
