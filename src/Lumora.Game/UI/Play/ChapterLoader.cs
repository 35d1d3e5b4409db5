namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Fetches and loads a chapter's scene behind the busy overlay.</summary>
public static class ChapterLoader
{
    /// <summary>Shows the download's progress; false, after a logged error, if it failed.</summary>
    public static async Task<bool> DownloadAsync(Chapter chapter, Busy busy)
    {
        var downloads = ChapterContentDownloadManager.Instance;
        downloads.DownloadChapter(chapter);
        var download = downloads.GetDownloadInfo(chapter);
        while (download?.OperationResult == ChapterContentDownloadManager.OperationResult.InProgress)
        {
            busy.UpdateProgress(download.Progress);
            await Clock.NextFrame();
        }

        if (download?.OperationResult != ChapterContentDownloadManager.OperationResult.Failed)
            return true;

        Log.Error("Dependency Download Failed!");
        return false;
    }

    /// <summary>None, after a logged error, if the scene could not be loaded.</summary>
    public static async Task<Scene?> LoadSceneAsync(SceneReference sceneReference, string caller)
    {
        try
        {
            return await ContentLibrary.Current.LoadSceneAsync(sceneReference);
        }
        catch (Exception exception)
        {
            Log.Error($"{caller} --> InitAsync --> {exception}");
            Log.Error("Chapter Load Failed!");
            return null;
        }
    }
}
