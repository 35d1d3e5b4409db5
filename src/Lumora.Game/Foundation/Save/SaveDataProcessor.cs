namespace OrvexStudio.Utilities;

/// <summary>Decides how a container reaches storage, and turns every failure on the way into a log line and a result.</summary>
public abstract class SaveDataProcessor<TSaveDataContainer>
    where TSaveDataContainer : class, ISaveDataContainer, new()
{
    public TSaveDataContainer DataContainer { get; protected set; } = null!;

    public abstract void Init(TSaveDataContainer saveDataContainer, string saveDataFileName, string saveDataBackupFileName);

    public Task<FileOperationResult> LoadAsync() => GuardAsync(LoadDataAsync, "Unable to load data!", FileOperationResult.Failed);

    public Task<bool> SaveAsync() => GuardAsync(SaveDataAsync, "Unable to save data", false);

    /// <summary>A save that nobody awaits. Where the processor can, it makes nothing on the main thread.</summary>
    public virtual void SaveInBackground() => SaveAsync().Forget();

    public Task<FileOperationResult> DeleteAsync() =>
        GuardAsync(DeleteDataAsync, "Unable to delete data!", FileOperationResult.Failed);

    public virtual Task<bool> IsDataExistAsync() => Task.FromResult(false);

    /// <summary>Puts the backup in place of the stored data.</summary>
    public virtual Task<FileOperationResult> RestoreDataAsync() => Task.FromResult(FileOperationResult.Failed);

    /// <summary>Copies the stored data to the backup.</summary>
    public virtual Task<bool> BackupDataAsync() => Task.FromResult(true);

    /// <summary>Fills the container from the stored data, or from its backup when that is missing or damaged.</summary>
    protected abstract Task<FileOperationResult> LoadDataAsync();

    /// <summary>Stores the container, and then its backup.</summary>
    protected abstract Task<bool> SaveDataAsync();

    /// <summary>Removes the stored data and its backup.</summary>
    protected abstract Task<FileOperationResult> DeleteDataAsync();

    private static async Task<T> GuardAsync<T>(Func<Task<T>> operation, string message, T failure)
    {
        try
        {
            return await operation();
        }
        catch (Exception exception)
        {
            Log.DataError($"{message} --> {exception}");
            return failure;
        }
    }
}
