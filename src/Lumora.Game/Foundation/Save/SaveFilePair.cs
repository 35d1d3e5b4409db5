using System.Text;

namespace OrvexStudio.Utilities;

/// <summary>
/// A save file and its backup. Each is only ever replaced whole, so wherever an operation fails or is cut short, the next read
/// finds the old state or the new one. Its methods block, and must not overlap.
/// </summary>
internal sealed class SaveFilePair(IFileStore files, string path, string backupPath)
{
    public bool Exists() => files.Exists(path);

    public void Write(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(SerializationHelper.CompressAndEncryptData(json)!);
        files.Replace(path, bytes);
        if (!TryBackUp(() => bytes))
            Log.Warning("Backup failed!");
    }

    /// <summary>The JSON of the main file, else of the backup, that <paramref name="check"/> accepts without throwing.</summary>
    public (FileOperationResult Result, string? Json) Read(Action<string> check)
    {
        var main = ReadOne(path, check);
        if (main.Json is not null)
            return main;

        var backup = ReadOne(backupPath, check);
        if (backup.Json is null)
            return main.Result == FileOperationResult.Failed || backup.Result == FileOperationResult.NoData ? main : backup;

        Restore();
        return backup;
    }

    public bool Backup() => !Exists() || TryBackUp(() => files.Read(path));

    public FileOperationResult Restore()
    {
        try
        {
            if (!files.Exists(backupPath))
                return FileOperationResult.NoData;

            files.Replace(path, files.Read(backupPath));
            return FileOperationResult.Succeed;
        }
        catch (Exception exception)
        {
            Log.DataError($"RestoreDataAsync --> Unable to restore backed up data! --> {exception}");
            return FileOperationResult.Failed;
        }
    }

    public FileOperationResult Delete()
    {
        if (!Exists() && !files.Exists(backupPath))
            return FileOperationResult.NoData;

        // The backup goes first: left alone, it would bring back a state that may be older than the main file's.
        files.Delete(backupPath);
        files.Delete(path);
        return FileOperationResult.Succeed;
    }

    /// <summary>An empty file is no error, but it has no JSON either.</summary>
    private (FileOperationResult Result, string? Json) ReadOne(string file, Action<string> check)
    {
        try
        {
            if (!files.Exists(file))
                return (FileOperationResult.NoData, null);

            string text = Encoding.UTF8.GetString(files.Read(file)).TrimStart('\uFEFF');
            if (text.Length == 0)
            {
                Log.DataError($"{Path.GetFileName(file)} is empty.");
                return (FileOperationResult.Succeed, null);
            }

            string json = SerializationHelper.DecryptAndDecompressData(text);
            check(json);
            return (FileOperationResult.Succeed, json);
        }
        catch (Exception exception)
        {
            Log.DataError($"Unable to load data! --> {Path.GetFileName(file)}: {exception}");
            return (FileOperationResult.Failed, null);
        }
    }

    private bool TryBackUp(Func<byte[]> content)
    {
        try
        {
            files.Replace(backupPath, content());
            return true;
        }
        catch (Exception exception)
        {
            Log.DataError($"BackupDataAsync --> Unable to backup local save data! --> {exception}");
            return false;
        }
    }
}
