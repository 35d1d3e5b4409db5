namespace Lumora.Game.Tests;

/// <summary>
/// The real disk, except for the operations that a test makes fail. A failing write leaves half its bytes behind.
/// </summary>
internal sealed class FaultyFileStore : IFileStore
{
    private readonly DiskFileStore _disk = new();
    private int _operations;

    /// <summary>Given an operation's number, counted from 0, and its file: whether it fails.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>Whether a file may be read but not changed, as in a folder made read-only.</summary>
    public Func<string, bool> IsReadOnly { get; set; } = _ => false;

    public int FaultCount { get; private set; }

    /// <summary>The operations asked for so far, failed or not.</summary>
    public int OperationCount => Volatile.Read(ref _operations);

    public bool Exists(string path) => _disk.Exists(Checked(path));

    public byte[] Read(string path) => _disk.Read(Checked(path));

    public void Write(string path, byte[] bytes)
    {
        Changed(path);
        if (FaultCount == 0)
            _disk.Write(path, bytes[..(bytes.Length / 2)]);
        _disk.Write(Checked(path), bytes);
    }

    public void Move(string from, string to) => _disk.Move(Changed(from), Checked(Changed(to)));

    public void Delete(string path) => _disk.Delete(Checked(Changed(path)));

    private string Changed(string path) => IsReadOnly(path) ? throw new IOException("The folder is read-only.") : path;

    private string Checked(string path)
    {
        if (!Fails(Interlocked.Increment(ref _operations) - 1, path))
            return path;

        FaultCount++;
        throw new IOException("The disk failed.");
    }
}
