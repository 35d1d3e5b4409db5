namespace Lumora.Desktop;

/// <summary>
/// Keeps a data folder to one running game. The system lets go of the lock when the process dies, however it dies.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FILE_NAME = "game.lock";

    private readonly FileStream _file;

    /// <exception cref="SurroundingsException">The folder cannot be written to, or another game is using it.</exception>
    public DataFolderLock(string folder)
    {
        EnsureWritable(folder);
        try
        {
            _file = new FileStream(Path.Combine(folder, FILE_NAME), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    public void Dispose() => _file.Dispose();

    /// <summary>Tried apart from the lock, because a full disk and a held lock throw the same type.</summary>
    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using FileStream probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, error);
        }
    }

    private static SurroundingsException Unwritable(string folder, Exception cause) =>
        new($"Lumora cannot write to its data folder {folder}; choose another with --data-dir.", cause);
}
