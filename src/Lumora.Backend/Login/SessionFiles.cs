using System.Text;

namespace OrvexApiClient;

/// <summary>The files that hold a login: readable by their owner alone, and replaced in one step or not at all.</summary>
internal sealed class SessionFiles(string folder, ILogger logger)
{
    public const string TOKENS = "tokenData.dat";
    public const string USER = "user.dat";

    private string _folder = folder;

    public string Folder
    {
        get => string.IsNullOrEmpty(_folder)
            ? throw new InvalidOperationException("Data directory has not been set.")
            : Existing(_folder);
        set => _folder = string.IsNullOrWhiteSpace(value)
            ? throw new ArgumentException("Data directory cannot be null or empty.", nameof(value))
            : Existing(value);
    }

    /// <summary>The file's text; empty when there is no such file.</summary>
    public string Read(string name)
    {
        var path = Path.Combine(Folder, name);
        if (File.Exists(path))
            return File.ReadAllText(path);

        logger.LogWarning($"File not found: {path}");
        return "";
    }

    public void Write(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The mode applies only to a new file, so a draft left by a crash has to go first.
        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public void Delete(string name)
    {
        try
        {
            File.Delete(Path.Combine(Folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            logger.LogError($"Error deleting file {name}: {error.Message}");
        }
    }

    private static string Existing(string path) =>
        Directory.Exists(path)
            ? path
            : throw new DirectoryNotFoundException($"The specified data directory does not exist: {path}");
}
