namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Makes every card shine when nothing has been found for a while. It blocks nothing, and any find ends it.</summary>
[Screen(UIControllerId.None)]
public sealed class CollectibleItemFinderReminder : PopupBase<FinderReminderView>
{
    private Routine? _reminderCoroutine;

    public void Init(InGameLayoutController screen)
    {
        ResetToDefaults();
        _reminderCoroutine = Routine.Start(ReminderCoroutine(screen));
    }

    public void ResetToDefaults() => _reminderCoroutine?.Stop();

    private IEnumerator<Wait> ReminderCoroutine(InGameLayoutController screen)
    {
        var (items, list) = (screen.ChapterManager.CollectibleItemManager, screen.CollectibleItemListController);
        bool IsDue() => LocalSaveData.DataContainer.TutorialSettingsData.IsCollectibleObjectFinderTutorialCompleted
            && items.TimePassedSinceLastTimeACollectibleWasFound
                >= RemoteConfigController.CollectibleObjectFinderReminderDelay.Value;

        while (true)
        {
            yield return Wait.Until(() => IsDue() && screen.IsUndisturbed && !list.IsScrollToAnimationRunning);
            yield return Wait.For(RemindCoroutine(list));
            yield return Wait.Until(() => !list.IsScrollToAnimationRunning);
            list.RestoreOriginalCollectibleItemUIStates();
        }
    }

    private IEnumerator<Wait> RemindCoroutine(CollectibleItemListController list)
    {
        var isFound = false;
        using var finds = CollectibleItemController.ItemCollectedAsync.Subscribe(_ => Task.FromResult(isFound = true));
        try
        {
            SetActivationStateAsync(true).Forget();
            list.FocusAllCollectibleItems();
            yield return Wait.Until(() => isFound);
        }
        finally
        {
            SetActivationStateAsync(false).Forget();
        }
    }
}
