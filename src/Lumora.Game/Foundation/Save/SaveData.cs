namespace OrvexStudio.Utilities;

/// <summary>
/// One save file and its container. Callers change <see cref="DataContainer"/>, then save. No operation throws: each logs its
/// failure and reports it in its result.
/// </summary>
public abstract class SaveData<TSelf, TDataContainer>
    where TSelf : SaveData<TSelf, TDataContainer>, new()
    where TDataContainer : class, ISaveDataContainer, new()
{
    private static readonly AppLocal<TSelf> s_instance = new(() => new TSelf());

    private readonly TDataContainer _container = new();
    private SaveDataProcessor<TDataContainer>? _saveDataProcessor;

    /// <summary>For a file whose name is only known later.</summary>
    protected SaveData()
    {
    }

    /// <summary>Binds the files "<paramref name="stem"/>.dat" and ".bkp" of the data folder.</summary>
    protected SaveData(string stem) => Init(new LocalSaveDataProcessor<TDataContainer>(), $"{stem}.dat", $"{stem}.bkp");

    public static TSelf Instance => s_instance.Value;

    /// <summary>Made on first use and never replaced: a load fills it in place.</summary>
    public static TDataContainer DataContainer => Instance._container;

    public string? AppVersion => _container.AppVersion;

    /// <summary>Captures the container now. True once that state is safely on the disk.</summary>
    public static Task<bool> SaveAsync() => Instance.SaveInternalAsync();

    /// <summary>
    /// Captures the container now, as <see cref="SaveAsync"/> does, for saves that come by the clock: nobody awaits it, and a
    /// container that can copy its saved state (<see cref="ISavedStateCopy{TContainer}"/>) is saved without making anything on
    /// the main thread. It fails and is tried again as any save is.
    /// </summary>
    public static void SaveInBackground() => Instance.SaveInBackgroundInternal();

    public static Task<FileOperationResult> LoadAsync() => Instance.LoadInternalAsync();

    public static Task<FileOperationResult> DeleteAsync() => Instance.DeleteInternalAsync();

    public void Init(SaveDataProcessor<TDataContainer> saveDataProcessor, string saveDataFileName, string saveDataBackupFileName)
    {
        _saveDataProcessor = saveDataProcessor;
        saveDataProcessor.Init(_container, saveDataFileName, saveDataBackupFileName);
    }

    protected virtual Task<bool> SaveInternalAsync() => _saveDataProcessor?.SaveAsync() ?? Unbound(false);

    protected virtual void SaveInBackgroundInternal()
    {
        if (_saveDataProcessor is null)
            Unbound(false).Forget();
        else
            _saveDataProcessor.SaveInBackground();
    }

    protected virtual Task<FileOperationResult> LoadInternalAsync() =>
        _saveDataProcessor?.LoadAsync() ?? Unbound(FileOperationResult.NoData);

    protected virtual Task<FileOperationResult> DeleteInternalAsync() =>
        _saveDataProcessor?.DeleteAsync() ?? Unbound(FileOperationResult.NoData);

    private static Task<T> Unbound<T>(T result)
    {
        Log.Warning($"{typeof(TSelf).Name} is not bound to a file yet.");
        return Task.FromResult(result);
    }
}
