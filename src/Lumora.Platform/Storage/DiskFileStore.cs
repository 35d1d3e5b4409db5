/*
 * Implements the file operations directly on the disk.
 */
namespace Lumora.Platform;

/// <summary>The real file system.</summary>
public sealed class DiskFileStore : IFileStore
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        // The folder may not exist yet at the first write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        // FileStoreExtensions.Replace renames the file next, so its bytes must be on disk first,
        // or a crash could leave the final name on incomplete data.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
