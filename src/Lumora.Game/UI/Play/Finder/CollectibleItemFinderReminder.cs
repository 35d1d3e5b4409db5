/*
 * Runs one endless routine per Init: wait until a reminder is due, show the hint and focus the
 * cards, wait for a find, then restore the cards. The conditions read the item manager and the
 * list through the screen, so Init has to set it before the routine starts.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Makes every card shine when nothing has been found for a while. It blocks nothing, and any find ends it.</summary>
[Screen(UIControllerId.None)]
public sealed class CollectibleItemFinderReminder : PopupBase<FinderReminderView>
{
    private readonly Func<bool> _isDue;
    private readonly Func<bool> _isFound;
    private readonly Func<bool> _isListStill;
    private Routine? _reminderCoroutine;
    private InGameLayoutController? _screen;
    private int _findsBefore;

    // The conditions are made once, so that a reminder that comes round again and again makes nothing.
    public CollectibleItemFinderReminder() => (_isDue, _isFound, _isListStill) = (IsDue, IsFound, IsListStill);

    private CollectibleItemManager Items => _screen!.ChapterManager.CollectibleItemManager;
    private CollectibleItemListController List => _screen!.CollectibleItemListController;

    public void Init(InGameLayoutController screen)
    {
        // Stops the routine of an earlier Init, so that two never work on the same cards.
        ResetToDefaults();
        _screen = screen;
        _reminderCoroutine = Routine.Start(ReminderCoroutine());
    }

    public void ResetToDefaults() => _reminderCoroutine?.Stop();

    private IEnumerator<Wait> ReminderCoroutine()
    {
        while (true)
        {
            yield return Wait.Until(_isDue);
            // Taken before the wait, as IsFound compares against it: from 7, a count of 8 ends the
            // reminder.
            _findsBefore = Items.FindCount;
            try
            {
                SetActivationStateAsync(true).Forget();
                List.FocusAllCollectibleItems();
                yield return Wait.Until(_isFound);
            }
            finally
            {
                // In a finally block, so the hint is also hidden if the iterator is disposed
                // during the wait.
                SetActivationStateAsync(false).Forget();
            }

            // The cards are restored only after a running scroll animation has ended.
            yield return Wait.Until(_isListStill);
            List.RestoreOriginalCollectibleItemUIStates();
        }
    }

    /// <summary>
    /// Everything must hold at the same check, so a delay that runs out during a scroll waits for
    /// the scroll to end.
    /// </summary>
    private bool IsDue() => LocalSaveData.DataContainer.TutorialSettingsData.IsCollectibleObjectFinderTutorialCompleted
        && Items.TimePassedSinceLastTimeACollectibleWasFound >= RemoteConfigController.CollectibleObjectFinderReminderDelay.Value
        && _screen!.IsUndisturbed && IsListStill();

    private bool IsFound() => Items.FindCount != _findsBefore;

    private bool IsListStill() => !List.IsScrollToAnimationRunning;
}
