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

    public int FaultCount { get; private set; }

    /// <summary>The operations asked for so far, failed or not.</summary>
    public int OperationCount => Volatile.Read(ref _operations);

    public bool Exists(string path) => _disk.Exists(Checked(path));

    public byte[] Read(string path) => _disk.Read(Checked(path));

    public void Write(string path, byte[] bytes)
    {
        if (FaultCount == 0)
            _disk.Write(path, bytes[..(bytes.Length / 2)]);
        _disk.Write(Checked(path), bytes);
    }

    public void Move(string from, string to) => _disk.Move(from, Checked(to));

    public void Delete(string path) => _disk.Delete(Checked(path));

    private string Checked(string path)
    {
        if (!Fails(Interlocked.Increment(ref _operations) - 1, path))
            return path;

        FaultCount++;
        throw new IOException("The disk failed.");
    }
}
