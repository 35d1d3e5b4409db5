using System.Text;

namespace OrvexStudio.Utilities;

/// <summary>
/// A save file and its backup. Each is only ever replaced whole, so wherever an operation fails or is cut short, the next read
/// finds the old state or the new one. Its methods block, and must not overlap.
/// </summary>
internal sealed class SaveFilePair(IFileStore files, string path, string backupPath)
{
    public bool Exists() => files.Exists(path);

    /// <summary>Throws when the main file was not written. False when only its backup was not.</summary>
    public bool Write(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(SerializationHelper.CompressAndEncryptData(json)!);
        files.Replace(path, bytes);
        if (TryBackUp(() => bytes))
            return true;

        Log.Warning("Backup failed!");
        return false;
    }

    /// <summary>
    /// The JSON of the main file, else of the backup, that <paramref name="check"/> accepts without throwing. When neither
    /// holds any, the damaged ones are moved aside under names of their own, so that no later save can write over them.
    /// </summary>
    public (FileOperationResult Result, string? Json, bool SetAside) Read(Action<string> check)
    {
        var main = ReadOne(path, check);
        if (main.Json is not null)
            return (main.Result, main.Json, false);

        var backup = ReadOne(backupPath, check);
        if (backup.Json is not null)
        {
            Restore();
            return (backup.Result, backup.Json, false);
        }

        bool setAside = (main.IsDamaged && SetAside(path)) | (backup.IsDamaged && SetAside(backupPath));
        var result = main.Result == FileOperationResult.Failed || backup.Result == FileOperationResult.NoData ? main : backup;
        return (result.Result, null, setAside);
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

    /// <summary>An empty file is no error, but it has no JSON either. A file that was read but not understood is damaged.</summary>
    private (FileOperationResult Result, string? Json, bool IsDamaged) ReadOne(string file, Action<string> check)
    {
        string text;
        try
        {
            if (!files.Exists(file))
                return (FileOperationResult.NoData, null, false);

            text = Encoding.UTF8.GetString(files.Read(file)).TrimStart('\uFEFF');
        }
        catch (Exception exception)
        {
            Log.DataError($"Unable to load data! --> {Path.GetFileName(file)}: {exception}");
            return (FileOperationResult.Failed, null, false);
        }

        if (text.Length == 0)
        {
            Log.DataError($"{Path.GetFileName(file)} is empty.");
            return (FileOperationResult.Succeed, null, false);
        }

        try
        {
            string json = SerializationHelper.DecryptAndDecompressData(text);
            check(json);
            return (FileOperationResult.Succeed, json, false);
        }
        catch (Exception exception)
        {
            Log.DataError($"Unable to load data! --> {Path.GetFileName(file)}: {exception}");
            return (FileOperationResult.Failed, null, true);
        }
    }

    /// <summary>Renames a damaged file to the first free "NAME.unreadable.EXT", "NAME.unreadable-2.EXT", and so on.</summary>
    private bool SetAside(string file)
    {
        try
        {
            string stem = Path.Combine(Path.GetDirectoryName(file)!, Path.GetFileNameWithoutExtension(file));
            string extension = Path.GetExtension(file);
            string aside = $"{stem}.unreadable{extension}";
            for (int number = 2; files.Exists(aside); number++)
                aside = $"{stem}.unreadable-{number}{extension}";

            files.Move(file, aside);
            Log.DataError($"{Path.GetFileName(file)} cannot be read, and was kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception)
        {
            Log.DataError($"Unable to keep the unreadable {Path.GetFileName(file)} aside --> {exception}");
            return false;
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
