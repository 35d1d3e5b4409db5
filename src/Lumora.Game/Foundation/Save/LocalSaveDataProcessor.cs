namespace OrvexStudio.Utilities;

/// <summary>
/// Keeps a container in a file of the data folder, with a backup. Only the JSON is made and applied on the main thread. Each
/// operation is one job of a queue, so operations reach the disk in the order they were asked for, on the paths bound then.
/// </summary>
public sealed class LocalSaveDataProcessor<TSaveDataContainer> : SaveDataProcessor<TSaveDataContainer>
    where TSaveDataContainer : class, ISaveDataContainer, new()
{
    private readonly WorkQueue _queue = new();
    private SaveFilePair _files = null!;

    // Whether the container has been loaded from, or saved to, the bound file.
    private bool _knowsFile;
    private Task _firstLoad = Task.CompletedTask;
    private int _saveCount;

    // Grows at every delete and rebinding: what was read before either of them is no longer wanted.
    private int _generation;

    public override void Init(TSaveDataContainer saveDataContainer, string saveDataFileName, string saveDataBackupFileName)
    {
        var app = App.Current;
        DataContainer = saveDataContainer;
        _files = new SaveFilePair(
            app.Services.Get<IFileStore>(),
            Path.Combine(app.DataDir, saveDataFileName),
            Path.Combine(app.DataDir, saveDataBackupFileName));
        StartGeneration();

        // The serializer takes several frames' time to learn a type. Let it do that here, not in the first save.
        var sample = new TSaveDataContainer();
        _queue.Run(() => SerializationHelper.SerializeAsJson(sample)).Forget();
    }

    public override Task<bool> IsDataExistAsync() => _queue.Run(_files.Exists);

    public override Task<FileOperationResult> RestoreDataAsync() => _queue.Run(_files.Restore);

    public override Task<bool> BackupDataAsync() => _queue.Run(_files.Backup);

    protected override Task<FileOperationResult> LoadDataAsync()
    {
        bool isFirst = !_knowsFile;
        _knowsFile = true;
        var load = ReadIntoContainerAsync();
        if (isFirst)
            _firstLoad = load;

        return load;
    }

    protected override async Task<bool> SaveDataAsync()
    {
        // Until the first load is in, the container holds only defaults, which must not replace the player's file.
        if (!_firstLoad.IsCompleted)
        {
            int generation = _generation;
            await _firstLoad;
            if (generation != _generation)
                return false;
        }

        _knowsFile = true;
        _saveCount++;
        DataContainer.AppVersion = AppInfo.Version;
        string json = SerializationHelper.SerializeAsJson(DataContainer);
        var files = _files;
        await _queue.Run(() => files.Write(json));
        return true;
    }

    protected override Task<FileOperationResult> DeleteDataAsync()
    {
        StartGeneration();
        return _queue.Run(_files.Delete);
    }

    private async Task<FileOperationResult> ReadIntoContainerAsync()
    {
        var (files, generation, saveCount) = (_files, _generation, _saveCount);

        // JSON is tried on a stand-in first, so that a text which fails part-way leaves the container as it was.
        var standIn = new TSaveDataContainer();
        var (result, json) = await _queue.Run(() => files.Read(json => Populate(standIn, json)));

        // A save or a delete asked for meanwhile is newer than what was read: applying that would roll the container back.
        if (generation == _generation && saveCount == _saveCount)
            Populate(DataContainer, json);

        return result;
    }

    private static void Populate(TSaveDataContainer container, string? json) =>
        SerializationHelper.DeserializeInto(json, container, decrypt: false);

    private void StartGeneration()
    {
        _generation++;
        _knowsFile = false;
        _firstLoad = Task.CompletedTask;
    }
}
