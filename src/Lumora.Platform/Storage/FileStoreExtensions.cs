namespace Lumora.Platform;

/// <summary>Operations composed from those of an <see cref="IFileStore"/>.</summary>
public static class FileStoreExtensions
{
    /// <summary>Replaces a file so that a failure or a crash at any moment leaves its old bytes or the new ones.</summary>
    public static void Replace(this IFileStore files, string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            files.Write(temporary, bytes);
            files.Move(temporary, path);
        }
        catch
        {
            // A full disk leaves a short or empty temporary file, which is of no use to anyone.
            DeleteQuietly(files, temporary);
            throw;
        }
    }

    private static void DeleteQuietly(IFileStore files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
