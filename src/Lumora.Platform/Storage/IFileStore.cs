namespace Lumora.Platform;

/// <summary>The few file operations that durable state is built from. Callable from any thread.</summary>
public interface IFileStore
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and returns once its bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file over whatever has the new name, in one step.</summary>
    void Move(string from, string to);

    /// <summary>A missing file is no error.</summary>
    void Delete(string path);
}
