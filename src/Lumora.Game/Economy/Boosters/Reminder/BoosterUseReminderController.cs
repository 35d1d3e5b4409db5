/*
 * Waits through a chapter and opens a bubble that points at a booster button the player could use.
 * Init arms it, by starting RemindCoroutine on the screen and subscribing to the booster and
 * button events; Disarm undoes both. Show focuses a random eligible button, and HideAsync releases
 * that focus. Using a booster from stock ends the chapter's reminders, whereas the close button,
 * the shop or an advert only hides the current one. _boosterReminderShowCount tells the two rounds
 * apart.
 */
using static OrvexStudio.MobileGames.Lumora.RemoteConfigController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Points a player who has not used a booster for a day at one that they own, at most twice in a chapter.</summary>
[Screen(UIControllerId.None)]
public sealed class BoosterUseReminderController : PopupBase<BoosterUseReminderView>
{
    private const int MAX_BOOSTER_REMINDER_SHOW_COUNT = 2;

    private InGameLayoutController _screen = null!;
    private BoosterButtonController? _availableBoosterButtonController;
    private int _boosterReminderShowCount;
    private Routine? _reminding;
    private IDisposable? _subscriptions;

    private static LocalSaveData.LocalDataContainer.TutorialSettings Tutorials =>
        LocalSaveData.DataContainer.TutorialSettingsData;
    private static StatisticsSaveData.BoosterUseReminder Statistics => StatisticsSaveData.DataContainer.BoosterUseReminder;

    private static bool WasBoosterUsedRecently =>
        IsRecent(StatisticsSaveData.DataContainer.Boosters.AnyStandardGameModeBoosterLastUsedTime);

    /// <summary>
    /// The count is 1 while the first reminder is up and 2 from the second on, because
    /// RemindCoroutine raises it right after Show.
    /// </summary>
    private bool IsFirstRound => _boosterReminderShowCount < MAX_BOOSTER_REMINDER_SHOW_COUNT;

    /// <summary>Starts the wait for a chapter, in place of any earlier one.</summary>
    public void Init(InGameLayoutController inGameLayoutController)
    {
        _screen = inGameLayoutController;
        // Comes before the early return, so that the last chapter's routine and subscriptions end
        // in either case. Left in place, they would count each event twice.
        Disarm();
        Hide();
        if (WasBoosterUsedRecently || IsRecent(Tutorials.LastBoosterReminderShownTime))
            return;

        _boosterReminderShowCount = 0;
        _subscriptions = R3.Disposable.Combine(
            BoosterControllerBase.Activated.Subscribe(OnBoosterActivated),
            BoosterButtonController.AddButtonTapped.Subscribe(OnAddButtonTapped),
            BoosterButtonController.RewardedAdButtonTapped.Subscribe(_ => Hide()));

        // The screen owns it, since this popup's own node is off while it waits.
        _reminding = _screen.StartRoutine(RemindCoroutine());
    }

    /// <summary>Ends the reminders of a chapter that is over.</summary>
    public void Cancel()
    {
        Disarm();
        // Hide saves and logs even with nothing on screen, so it is called only when a reminder is
        // up.
        if (IsVisible && _availableBoosterButtonController is not null)
            Hide();
    }

    /// <summary>Shows it now, unless the player owns nothing to be reminded of.</summary>
    public void Show()
    {
        var buttons = _screen.BoosterButtonContainerController.BoosterButtonControllers.Where(IsWorthAReminder).ToList();
        if (buttons.Count == 0)
            return;

        var button = _availableBoosterButtonController = buttons.PickRandom()!;
        button.IsFocused = true;
        _screen.HamburgerMenuController.Hide();
        OpenAsync().Forget();
        View.Say(button.BoosterInfoAsset.ReminderMessage);
        View.PointAt(button.View.Button);
        AnalyticsManager.LogEvent(
            _boosterReminderShowCount == 0
                ? AnalyticsEvent.c_hint_reminder_first_shown
                : AnalyticsEvent.c_hint_reminder_second_shown);
    }

    /// <summary>Saves and reports the reminder's counters, even if it was not showing.</summary>
    public void Hide() => HideAsync().Forget();

    protected override void OnCreate() => Bind(View.Close, OnCloseButtonTapped);

    /// <summary>
    /// A time of 0 gives a huge age and is not recent. A time ahead of the clock gives a negative
    /// age, and is.
    /// </summary>
    private static bool IsRecent(long time) => Clock.UtcNow.ToTotalSeconds() - time < BoosterReminderShowPeriod.Value;

    /// <summary>
    /// The tutorial matters as much as the stock: until it is completed, the button's node starts
    /// switched off and its socket shows instead.
    /// </summary>
    private static bool IsWorthAReminder(BoosterButtonController button) =>
        button.BoosterController is { BoosterInfoAsset.IsTimedModeOnly: false, Quantity.Value: > 0, IsTutorialCompleted: true };

    private IEnumerator<Wait> RemindCoroutine()
    {
        yield return Wait.Until(() => Tutorials.IsAnyBoosterTutorialCompleted);
        foreach (var delay in new[] { BoosterReminderShowDelayFirstTime, BoosterReminderShowDelaySecondTime })
        {
            // The second delay starts counting only once the screen is undisturbed. The wait after
            // the delay checks again, since something may have come up in the meantime.
            if (_boosterReminderShowCount > 0)
                yield return Wait.Until(() => _screen.IsUndisturbed);

            yield return Wait.Seconds(delay.Value);
            yield return Wait.Until(() => _screen.IsUndisturbed);
            if (WasBoosterUsedRecently)
                yield break;

            Show();
            _boosterReminderShowCount++;
        }

        // Reached only after both rounds. If the routine is stopped or leaves at the check above,
        // the old time stays.
        Tutorials.LastBoosterReminderShownTime = Clock.UtcNow.ToTotalSeconds();
        LocalSaveData.SaveAsync().Forget();
    }

    private void Disarm()
    {
        _reminding?.Stop();
        _subscriptions?.Dispose();
        (_reminding, _subscriptions) = (null, null);
    }

    private async Task HideAsync()
    {
        // Lets the button sink back under the dimming. Nothing happens here when no reminder has
        // picked one.
        _availableBoosterButtonController?.IsFocused = false;
        _availableBoosterButtonController = null;
        await Task.WhenAll(IsVisible ? CloseAsync() : Task.CompletedTask, StatisticsSaveData.SaveAsync());
        AnalyticsManager.LogBoosterUseReminderClosed();
    }

    private void OnCloseButtonTapped()
    {
        AnalyticsManager.LogEvent(
            IsFirstRound ? AnalyticsEvent.c_hint_reminder_first_skipped : AnalyticsEvent.c_hint_reminder_second_skipped);
        Hide();
    }

    private void OnBoosterActivated(BoosterControllerBase controller, bool isFree)
    {
        // A tutorial's free use neither counts nor ends the wait.
        if (isFree)
            return;

        // Changed before Hide, whose save then includes both values.
        Statistics.NumberOfTimesAnyBoosterUsed++;
        Statistics.UsedBoosterName = controller.Booster.ToString();
        Disarm();
        Hide();
        AnalyticsManager.LogEvent(
            IsFirstRound ? AnalyticsEvent.c_hint_used_after_first_reminder : AnalyticsEvent.c_hint_used_after_second_reminder);
    }

    private void OnAddButtonTapped(BoosterButtonController button)
    {
        // There is no Disarm here, so the second reminder can still come.
        Statistics.NumberOfTimesAnyBoosterButtonTapped++;
        Hide();
    }
}
