namespace Lumora.Platform;

/// <summary>Operations composed from those of an <see cref="IFileStore"/>.</summary>
public static class FileStoreExtensions
{
    /// <summary>Replaces a file so that a failure or a crash at any moment leaves its old bytes or the new ones.</summary>
    public static void Replace(this IFileStore files, string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }
}
