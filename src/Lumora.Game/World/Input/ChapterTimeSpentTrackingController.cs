namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Counts the time in which a chapter is really played: with the pointer in use and no popup open.</summary>
public sealed class ChapterTimeSpentTrackingController : Component
{
    private Routine? _chapterPlayTimeCoroutine;

    /// <summary>A popup whose name contains one of these does not stop the count.</summary>
    public string[] IgnoredPopupNames { get; init; } = ["TaskOverlay", "Tutorial", "Reminder"];

    public UserInteractionTrackingController UserInteractionTrackingController { get; init; } = new();

    /// <summary>Whose statistics take the time. Set it, or <see cref="MiniChapter"/>, before the start.</summary>
    public Chapter Chapter { get; set; }

    public MiniChapter MiniChapter { get; set; }
    public float ChapterPlayDuration { get; private set; }
    public bool IsCounting => _chapterPlayTimeCoroutine is { IsRunning: true };

    private long StoredSeconds
    {
        get => MiniChapter != MiniChapter.None
            ? StatisticsSaveData.GetMiniChapterData(MiniChapter).TimeSpentInNormalMode
            : StatisticsSaveData.GetChapterData(Chapter).TimeSpent;
        set
        {
            if (MiniChapter != MiniChapter.None)
                StatisticsSaveData.GetMiniChapterData(MiniChapter).TimeSpentInNormalMode = value;
            else
                StatisticsSaveData.GetChapterData(Chapter).TimeSpent = value;
        }
    }

    /// <summary>Counts on from the stored time. While it is counting, this does nothing.</summary>
    public void StartChapterSpentTimeTracking()
    {
        if (IsCounting)
            return;

        ChapterPlayDuration = StoredSeconds;
        UserInteractionTrackingController.StartInteractionTracking();
        _chapterPlayTimeCoroutine = CoroutineManager.RunForeverInEveryUpdateCoroutine(CountFrame).StartCoroutine();
    }

    /// <returns>Whether it was counting.</returns>
    public bool StopChapterSpentTimeTracking()
    {
        var wasCounting = IsCounting;
        _chapterPlayTimeCoroutine?.Stop();
        UserInteractionTrackingController.StopInteractionTracking();
        return wasCounting;
    }

    public Task SaveTimeSpentInChapterAsync()
    {
        StoredSeconds = (long)ChapterPlayDuration;
        Log.Info($"ChapterPlayDuration: {ChapterPlayDuration}");
        return StatisticsSaveData.SaveAsync();
    }

    public void AddPlayTime(float duration) => ChapterPlayDuration += duration;

    public bool IsUserPlaying() => UserInteractionTrackingController.HasUserInteraction && !IsAnyNonIgnoredPopupActive();

    public bool IsAnyNonIgnoredPopupActive()
    {
        if (UIManager.ActivePopup.CurrentValue is not { } popup)
            return false;

        foreach (var name in IgnoredPopupNames)
        {
            if (popup.Node.Name.Contains(name, StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    private void CountFrame()
    {
        if (IsUserPlaying())
            AddPlayTime(Clock.Delta);
    }
}
