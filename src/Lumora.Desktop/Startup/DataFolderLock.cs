namespace Lumora.Desktop;

/// <summary>
/// Keeps a data folder to one running game, and to its owner alone. The system lets go of the lock when the process dies,
/// however it dies. A folder deleted under the running game is made again and locked again at once, so that no second game
/// can start on it meanwhile.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FILE_NAME = "game.lock";

    private static readonly TimeSpan s_checkEvery = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly string _path;
    private readonly Timer _watch;
    private FileStream? _file;
    private bool _isLost;

    /// <exception cref="SurroundingsException">The folder cannot be written to, or another game is using it.</exception>
    public DataFolderLock(string folder)
    {
        (_folder, _path) = (folder, Path.Combine(folder, FILE_NAME));
        _file = Take(folder);
        _watch = new Timer(_ => Keep(), null, s_checkEvery, s_checkEvery);
    }

    /// <summary>Told, from another thread, when the lock was lost and when it was taken again.</summary>
    public Action<string>? Report { get; set; }

    public void Dispose()
    {
        _watch.Dispose();
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Takes the lock again if its file has gone, with its folder or alone.</summary>
    internal void Keep()
    {
        lock (_gate)
        {
            if (_file is null || File.Exists(_path))
                return;

            try
            {
                var file = Take(_folder);
                _file.Dispose();
                _file = file;
                if (_isLost)
                    Report?.Invoke($"The data folder {_folder} is locked to this game again.");
                else
                    Report?.Invoke($"The data folder {_folder} was deleted while the game ran; it was made again and locked.");
                _isLost = false;
            }
            catch (SurroundingsException error)
            {
                if (!_isLost)
                    Report?.Invoke($"The data folder was deleted while the game ran, and cannot be locked again: {error.Message}");
                _isLost = true;
            }
        }
    }

    private static FileStream Take(string folder)
    {
        EnsureWritable(folder);
        try
        {
            return new FileStream(Path.Combine(folder, FILE_NAME), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new SurroundingsException($"Lumora is already running with the data folder {folder}.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(folder, error);
        }
    }

    /// <summary>Tried apart from the lock, because a full disk and a held lock throw the same type.</summary>
    private static void EnsureWritable(string folder)
    {
        try
        {
            CreateOwnerOnly(folder);
            using FileStream probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, error);
        }
    }

    /// <summary>The folder holds the device id, which alone buys the player's tokens: nobody else may read it.</summary>
    private static void CreateOwnerOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        const UnixFileMode OWNER = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var info = Directory.CreateDirectory(folder, OWNER);
        if ((info.UnixFileMode & ~OWNER) != 0)
            info.UnixFileMode &= OWNER;
    }

    private static SurroundingsException Unwritable(string folder, Exception cause) =>
        new($"Lumora cannot write to its data folder {folder}; choose another with --data-dir.", cause);
}
