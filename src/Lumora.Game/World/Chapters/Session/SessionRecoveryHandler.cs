namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Finishes what a killed game had begun in a chapter.</summary>
public sealed class SessionRecoveryHandler
{
    private readonly ChapterSession _session;

    internal SessionRecoveryHandler(ChapterSession session) => _session = session;

    /// <summary>Whether everything had been found, and the game ended before the win was stored.</summary>
    public bool IsChapterAlreadyCompleted { get; private set; }

    /// <summary>Runs the win, the stage unlock or the full-rack offer that is due. Call it once the play screen shows.</summary>
    /// <returns>Whether play goes on.</returns>
    public async Task<bool> ResumeAsync()
    {
        await WaitForCurtainAsync();
        await _session.AdvanceAsync();
        await HandleOutOfTimeRecoveryAsync();
        return _session.Phase == ChapterPhase.Playing;
    }

    /// <summary>A fresh attempt at a later stage starts with the earlier stages found.</summary>
    internal void HandleLevelCompletionRecovery()
    {
        _session.Items.SetPreviousStageItemsAsCollected();
        IsChapterAlreadyCompleted = _session.Items.GetCollectibleItemsInfos().IsChapterComplete;
    }

    /// <summary>The home screen may still be drawing back the curtain that a stage unlock would use as well.</summary>
    private static Task WaitForCurtainAsync() =>
        Clock.Until(() => UIManager.FindUI<AreaUnlockEffectPopupController>() is not { IsVisible: true });

    private Task HandleOutOfTimeRecoveryAsync() => _session.Rack.AreAllRackSlotsFilled
        ? _session.Outcome.ShowRunOutOfSlotsPopupAsync(_session.Rack.RackTileControllers[^1].CollectibleItemController)
        : Task.CompletedTask;
}
