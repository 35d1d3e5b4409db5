namespace OrvexStudio.Utilities;

/// <summary>
/// Keeps a container in a file of the data folder, with a backup. Only the JSON is made and applied on the main thread; of a
/// container that copies its saved state, only the copy is taken there, and a save in the background copies it into one kept
/// for the purpose. Each operation is one job of a queue, so operations reach the disk in the order they were asked for, on
/// the paths bound then. While a save is pending or has failed, the container is ahead of its file: it stays the truth, no
/// load replaces it, and the save is tried again, at the next save and after a growing pause, until one succeeds. A delete
/// that failed is owed in the same way: until it succeeds, or a save writes over it, the file holds a state that is over, and
/// nothing loads it.
/// </summary>
public sealed class LocalSaveDataProcessor<TSaveDataContainer> : SaveDataProcessor<TSaveDataContainer>
    where TSaveDataContainer : class, ISaveDataContainer, new()
{
    private const float FIRST_RETRY_SECONDS = 2;
    private const float LONGEST_RETRY_SECONDS = 30;

    private readonly WorkQueue _queue = new();
    private SaveFilePair _files = null!;
    private string _path = "";

    // Whether the container has been loaded from, or saved to, the bound file.
    private bool _knowsFile;
    private Task _firstLoad = Task.CompletedTask;
    private int _saveCount;

    // The last save known to be on the disk, counted as _saveCount counts them.
    private int _savedCount;
    private bool _isRetrying;

    // Whether the container holds the file's state, read from it or written to it, since the last delete or rebinding.
    private bool _holdsFile;

    // Grows at every delete and rebinding: what was read before either of them is no longer wanted.
    private int _generation;

    // The files whose delete failed, each with the try that is owed to it. The container may have moved to another file since.
    private readonly Dictionary<string, Func<Task<bool>>> _owedDeletes = [];

    // Made once, so that owing a save and paying it off makes nothing.
    private readonly Func<Task<bool>> _saveAgain;
    private readonly Func<bool> _isAhead;
    private SavedStateCopy? _copy;

    public LocalSaveDataProcessor() => (_saveAgain, _isAhead) = (SaveAsync, () => IsAhead);

    public override void Init(TSaveDataContainer saveDataContainer, string saveDataFileName, string saveDataBackupFileName)
    {
        var app = App.Current;
        DataContainer = saveDataContainer;
        string path = Path.Combine(app.DataDir, saveDataFileName);
        if (path != _path && !_owedDeletes.ContainsKey(_path))
            SaveHealth.Forget(_path);
        _path = path;
        _files = new SaveFilePair(app.Services.Get<IFileStore>(), path, Path.Combine(app.DataDir, saveDataBackupFileName));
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
        if (_owedDeletes.ContainsKey(_path))
            return Task.FromResult(FileOperationResult.NoData);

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
            int loading = _generation;
            await _firstLoad;
            if (loading != _generation)
                return false;
        }

        int number = BeginSave();
        var (files, path, generation) = (_files, _path, _generation);
        var write = Writing(files);
        bool isWhole;
        try
        {
            isWhole = await _queue.Run(write);
        }
        catch (Exception exception)
        {
            Log.DataError($"Unable to save {Path.GetFileName(path)}, which is kept in memory --> {exception.Message}");
            OnWritten(generation, number, isOnDisk: false);
            return false;
        }

        // A save whose backup failed is on the disk, but is written again, so that its twin does not fall behind.
        OnWritten(generation, number, isOnDisk: isWhole);
        return true;
    }

    /// <summary>
    /// Takes the container's state now and writes it in its turn, like <see cref="SaveDataProcessor{T}.SaveAsync"/>. Once a
    /// first one has landed, this makes nothing on the main thread, unless the last one is still on its way.
    /// </summary>
    public override void SaveInBackground()
    {
        if (!_firstLoad.IsCompleted || DataContainer is not ISavedStateCopy<TSaveDataContainer> container
            || _copy is { IsOnItsWay: true })
        {
            SaveAsync().Forget();
            return;
        }

        _copy ??= new SavedStateCopy(this);
        _copy.Take(container, _files, _path, _generation, BeginSave());
        _queue.Post(_copy);
    }

    protected override Task<FileOperationResult> DeleteDataAsync()
    {
        // The delete takes the place of a save that is still owed.
        StartGeneration();
        OwedSaves.Current.Drop(_saveAgain);
        return DeleteFilesAsync(_files, _path, isRetry: false);
    }

    private async Task<FileOperationResult> DeleteFilesAsync(SaveFilePair files, string path, bool isRetry)
    {
        FileOperationResult result;
        try
        {
            result = await _queue.Run(files.Delete);
        }
        catch (Exception exception)
        {
            Log.DataError($"Unable to delete {Path.GetFileName(path)}, which will not be resumed --> {exception.Message}");
            result = FileOperationResult.Failed;
        }

        // A retry that a save has overtaken meanwhile no longer counts, whatever it did.
        if (isRetry && !_owedDeletes.ContainsKey(path))
            return result;

        bool wasOwed = _owedDeletes.Remove(path, out var retry);
        if (result != FileOperationResult.Failed)
        {
            SaveHealth.Forget(path);
            if (wasOwed)
                OwedSaves.Current.Landed(retry!);
            return result;
        }

        retry ??= async () => await DeleteFilesAsync(files, path, isRetry: true) != FileOperationResult.Failed;
        _owedDeletes[path] = retry;
        SaveHealth.ReportSave(path, saved: false);
        OwedSaves.Current.Add(retry);
        if (!wasOwed)
            RetryAsync(() => _owedDeletes.ContainsKey(path), retry).Forget();

        return result;
    }

    private async Task<FileOperationResult> ReadIntoContainerAsync()
    {
        var (files, generation, saveCount) = (_files, _generation, _saveCount);

        // JSON is tried on a stand-in first, so that a text which fails part-way leaves the container as it was.
        var standIn = new TSaveDataContainer();
        var (result, json, setAside) = await _queue.Run(() => files.Read(json => Populate(standIn, json)));
        if (setAside)
            SaveHealth.ReportSetAside();

        // A save or a delete asked for meanwhile is newer than what was read: applying that would roll the container back.
        // Once the container holds what the file holds, it is the truth: loading again would only append to its lists.
        if (generation == _generation && saveCount == _saveCount && !IsAhead && !_holdsFile)
        {
            Populate(DataContainer, json);
            _holdsFile = result != FileOperationResult.Failed;
        }

        return result;
    }

    private bool IsAhead => _savedCount != _saveCount;

    /// <summary>
    /// The write of the container's state as it is now. A container that copies its saved state has its text made on the
    /// queue's thread, from a copy, so that a find or a match does not wait for it.
    /// </summary>
    private Func<bool> Writing(SaveFilePair files)
    {
        if (DataContainer is not ISavedStateCopy<TSaveDataContainer> container)
        {
            string json = SerializationHelper.SerializeAsJson(DataContainer);
            return () => files.Write(json);
        }

        var copy = new TSaveDataContainer();
        container.CopySavedStateTo(copy);
        _copy?.GrowFor(container);
        return () => files.Write(SerializationHelper.SerializeAsJson(copy));
    }

    /// <returns>The save's number.</returns>
    private int BeginSave()
    {
        _knowsFile = true;
        DataContainer.AppVersion = AppInfo.Version;

        // Whether or not it lands, this save is newer than the delete that is owed: a late delete would remove it.
        if (_owedDeletes.Remove(_path, out var superseded))
            OwedSaves.Current.Drop(superseded);
        return ++_saveCount;
    }

    private void OnWritten(int generation, int number, bool isOnDisk)
    {
        if (generation != _generation)
            return;

        SaveHealth.ReportSave(_path, isOnDisk);
        if (!isOnDisk)
        {
            OwedSaves.Current.Add(_saveAgain);
            RetryAsync().Forget();
            return;
        }

        _savedCount = Math.Max(_savedCount, number);
        _holdsFile = true;
        OwedSaves.Current.Landed(_saveAgain);
    }

    /// <summary>Saves again after a failure, with longer and longer pauses, until the file holds the container.</summary>
    private async Task RetryAsync()
    {
        if (_isRetrying)
            return;

        _isRetrying = true;
        try
        {
            await RetryAsync(_isAhead, _saveAgain);
        }
        finally
        {
            _isRetrying = false;
        }
    }

    private static async Task RetryAsync(Func<bool> isOwed, Func<Task<bool>> tryAgain)
    {
        float pause = FIRST_RETRY_SECONDS;
        while (isOwed())
        {
            await Clock.DelayUnscaled(pause);
            if (isOwed())
                pause = await tryAgain() ? FIRST_RETRY_SECONDS : Math.Min(pause * 2, LONGEST_RETRY_SECONDS);
        }
    }

    private static void Populate(TSaveDataContainer container, string? json) =>
        SerializationHelper.DeserializeInto(json, container, decrypt: false);

    private void StartGeneration()
    {
        _generation++;
        _savedCount = _saveCount;
        _holdsFile = false;
        _knowsFile = false;
        _firstLoad = Task.CompletedTask;
    }

    /// <summary>The container's saved state, kept for a save in the background while it is on its way to the disk.</summary>
    private sealed class SavedStateCopy : IQueuedWork
    {
        private readonly LocalSaveDataProcessor<TSaveDataContainer> _owner;
        private readonly TSaveDataContainer _state = new();
        private readonly Action _land;
        private App _app = null!;
        private SaveFilePair _files = null!;
        private string _path = "";
        private int _generation;
        private int _number;
        private bool _isWhole;
        private Exception? _failure;

        public SavedStateCopy(LocalSaveDataProcessor<TSaveDataContainer> owner) => (_owner, _land) = (owner, Land);

        /// <summary>From the take on the main thread until the outcome is back there.</summary>
        public bool IsOnItsWay { get; private set; }

        public void Take(
            ISavedStateCopy<TSaveDataContainer> container, SaveFilePair files, string path, int generation, int number)
        {
            container.CopySavedStateTo(_state);
            (_app, _files, _path, _generation, _number) = (App.Current, files, path, generation, number);
            IsOnItsWay = true;
        }

        /// <summary>
        /// Lets the copy's lists grow now, with a save that allocates anyway, such as a find's, so that the clock's next save
        /// only refills them. Only while no save of the copy is on its way; the next take copies all again.
        /// </summary>
        public void GrowFor(ISavedStateCopy<TSaveDataContainer> container)
        {
            if (!IsOnItsWay)
                container.CopySavedStateTo(_state);
        }

        /// <summary>On the queue's thread: the main thread leaves the copy alone until the outcome is back.</summary>
        public void Run()
        {
            try
            {
                (_isWhole, _failure) = (_files.Write(SerializationHelper.SerializeAsJson(_state)), null);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }

            _app.Post(_land);
        }

        private void Land()
        {
            IsOnItsWay = false;
            if (_failure is not null)
                Log.DataError($"Unable to save {Path.GetFileName(_path)}, which is kept in memory --> {_failure.Message}");

            // A save whose backup failed is on the disk, but is written again, so that its twin does not fall behind.
            _owner.OnWritten(_generation, _number, isOnDisk: _failure is null && _isWhole);
        }
    }
}
