namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Downloads chapters on demand: one download a chapter at a time, and a failed one can be tried again.</summary>
public sealed class ChapterContentDownloadManager : SingletonComponent<ChapterContentDownloadManager>
{
    private readonly Dictionary<Chapter, DownloadInfo> _downloadInfoDict = [];

    public enum OperationResult
    {
        InProgress = 0,
        NothingToDownload = 1,
        Succeeded = 2,
        Failed = 3,
    }

    public ChapterListInfoAsset ChapterListInfoAsset { get => field ??= ChapterListInfoAsset.Current; init; }

    /// <summary>Starts or retries a download. Its record can be fetched as soon as this returns.</summary>
    public void DownloadChapter(Chapter chapter)
    {
        var info = GetDownloadInfo(chapter);
        if (info is null or { OperationResult: OperationResult.Failed })
            RunAsync(chapter, _downloadInfoDict[chapter] = info ?? new DownloadInfo(ChapterListInfoAsset)).Forget();
    }

    /// <summary>The download that is running or has failed, if any. A record stays valid after the manager drops it.</summary>
    public DownloadInfo? GetDownloadInfo(Chapter chapter) => _downloadInfoDict.GetValueOrDefault(chapter);

    private async Task RunAsync(Chapter chapter, DownloadInfo info)
    {
        await info.DownloadChapterAsync(chapter);
        if (info.OperationResult != OperationResult.Failed)
            _downloadInfoDict.Remove(chapter);
    }

    /// <summary>One download, for its callers to watch frame by frame.</summary>
    public sealed class DownloadInfo(ChapterListInfoAsset chapterListInfoAsset)
    {
        public OperationResult OperationResult { get; private set; }

        /// <summary>From 0 to 1.</summary>
        public float Progress { get; private set; }

        /// <summary>Never throws: a failure is logged and shows in <see cref="OperationResult"/>.</summary>
        public async Task DownloadChapterAsync(Chapter chapter)
        {
            OperationResult = OperationResult.InProgress;

            // Even a chapter that is already here takes a frame, so that whoever started it finds its record.
            await Clock.NextFrame();
            try
            {
                var asset = chapterListInfoAsset.GetChapterInfoAsset(chapter)
                    ?? throw new KeyNotFoundException($"{chapter} is not in the chapter list.");
                OperationResult = await FetchAsync(asset.SceneReference);
            }
            catch (Exception exception)
            {
                Log.Error($"{nameof(ChapterContentDownloadManager)} --> {nameof(DownloadChapterAsync)} --> {exception.Message}");
                OperationResult = OperationResult.Failed;
            }
        }

        private async Task<OperationResult> FetchAsync(SceneReference scene)
        {
            if (scene == default || ContentLibrary.Current.GetDownloadSize(scene) <= 0)
                return OperationResult.NothingToDownload;

            var download = ContentLibrary.Current.Download(scene);
            while (!download.Completion.IsCompleted)
            {
                Progress = download.Progress;
                await Clock.NextFrame();
            }

            await download.Completion;
            Progress = 1;
            return OperationResult.Succeeded;
        }
    }
}
