/*
 * Moves the chapter on to its next stage while an interruption refuses finds and holds the
 * countdown. RunAsync sets the order: matches finish, the stage changes and is saved behind a
 * curtain, then come the advert break, the preview of the new area and the lifting of its cover.
 * Input is let through only for the steps wrapped in HearPlayerAsync.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Leads from a stage's last match to the next stage.</summary>
internal sealed class StageUnlock(ChapterSession session)
{
    private const float CAMERA_MOVE_SECONDS = 1;
    private const float CAMERA_OVERSHOOT = 10;
    private const float PREVIEW_ORTHOGRAPHIC_SIZE = 60;

    private readonly ChapterManager _chapter = session.Chapter;

    /// <summary>Takes over at once, so that it runs once however the last matches overlap.</summary>
    public async Task RunAsync()
    {
        // Declared first and so disposed last: the cover is dealt with before play resumes.
        using var interruption = session.TryInterrupt(ChapterPhase.UnlockingStage);
        if (interruption is null)
            return;

        // Whatever fails on the way, the stage that ends up active must not stay under its cover.
        using var uncovering = R3.Disposable.Create(_chapter.HandleAreaManagerDisablerActivation);
        await session.WaitForMatchesAsync();
        // Raised here because CountMatchAsync stops short of it once the phase has left Playing,
        // which the last find has already caused.
        await interruption.HearPlayerAsync(ChapterManager.CollectibleItemCollectedAnimationsFinishedAsync.RaiseAsync);
        await ChangeStageBehindCurtainAsync();
        // Must follow the stage change, since the interstitial check adds up time limits as far as
        // the active stage.
        await interruption.HearPlayerAsync(new StageBreak(session).ShowAdBreakPopupBeforeNextStageAsync);
        await interruption.HearPlayerAsync(StageBreak.ShowRemoveAdsOfferPopupAsync);
        await interruption.HearPlayerAsync(ShowNewAreaAsync);
        await _chapter.MoveCameraToLastActivatedAreaAsync(CAMERA_MOVE_SECONDS, CAMERA_OVERSHOOT);
        await LiftCoverAsync();
    }

    private static void CountCompletedStage()
    {
        var total = ++StatisticsSaveData.DataContainer.Chapters.TotalNumberOfStandardModeStagesCompleted;
        OrvexSdk.Instance?.LevelProgress?.SendExtraLevelCompleteEventAsync(total).Forget();
    }

    private async Task ChangeStageBehindCurtainAsync()
    {
        var curtain = await UIManager.RequireUIAsync<AreaUnlockEffectPopupController>();
        await curtain.ShowAsync();
        try
        {
            // Emptied before the stage changes, so the save below records the new stage together
            // with a cleared rack.
            await session.Rack.ClearTheRackAsync();
            UnlockNextArea();
            CountCompletedStage();
            await session.Saves.SaveAllAsync();
        }
        finally
        {
            // Also runs when a step above throws, so the curtain never stays over the screen; the
            // exception still ends RunAsync.
            await curtain.HideAsync();
        }
    }

    private void UnlockNextArea()
    {
        var laterStages = _chapter.ChapterInfoAsset.StageInfoAssets.Select(stage => stage.Id)
            .Where(id => id > _chapter.ActiveStageId);
        // Picks the nearest later id, whatever the gaps or list order: with stages 1, 2 and 4,
        // stage 2 leads to 4. With none later, the active id is kept. The query runs here, so it
        // must come before SetActiveStageId.
        var stageId = laterStages.DefaultIfEmpty(_chapter.ActiveStageId).Min();
        _chapter.Progress.SetActiveStageId(stageId);

        session.Items.HandleCollectibleItemsActivations(stageId);
        _chapter.NestedItemManager.HandleNestedItemActivations(stageId);
        _chapter.ChapterBackgroundContainerController.UpdateConstraintPlaneAccordingToActiveMapConstraints();
        _chapter.GiftBoxManager.HandleGiftBoxActivation();
        session.Screen.UpdateUI();
        if (_chapter.IsCountdownEnabled)
            session.Screen.UpdateCountdownForUnlockedStage();
    }

    private async Task ShowNewAreaAsync()
    {
        var popup = await UIManager.RequireUIAsync<StageUnlockedPopupController>();
        var area = _chapter.LastActivatedStageManager;
        await popup.ShowAsync(_chapter, _chapter.ConstrainCamera(area.AreaCollider.Bounds.Center), PREVIEW_ORTHOGRAPHIC_SIZE);
    }

    private async Task LiftCoverAsync()
    {
        // A stage with no cover, or an inactive one, skips the animation.
        if (_chapter.LastActivatedStageManager.LockedAreaCoverController is { IsActive: true } cover)
            await _chapter.StartRoutine(AreaCoverEffectController.AnimateCoroutine(cover));
    }
}
