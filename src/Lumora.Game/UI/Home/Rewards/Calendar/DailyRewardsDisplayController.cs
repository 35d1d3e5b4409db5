/*
 * Runs the reward calendar from two saved values, the last day claimed and the time of that claim.
 * InitAsync subscribes to the cards' taps, loads the save, works out the countdown and shows the
 * card; OnFrame then counts down and opens the next day at zero. A tap goes through ClaimAsync,
 * which saves the day and restarts the countdown. Card states depend on both the record and
 * _countdown, so the cards must be updated after either changes. ResetToDefaults ends the run and
 * drops the subscriptions.
 */
using System.Globalization;
using static OrvexStudio.MobileGames.Lumora.UI.DailyRewardsItemController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The calendar of daily rewards. It is dormant: nothing starts it, so it stays hidden, and a claim records its day but pays
/// nothing.
/// </summary>
public sealed class DailyRewardsDisplayController : Component
{
    /// <summary>
    /// In seconds, since it is added to a time in seconds.
    /// </summary>
    private const int REWARDS_ITEM_UNLOCK_COOLDOWN = 5;
    private const int NTP_REQUEST_TIMEOUT = 500;

    private CancellationTokenSource? _run;
    /// <summary>
    /// Whole seconds until the next day opens. Zero or less means that it is open.
    /// </summary>
    private long _countdown;
    private float _countdownFraction;

    public DailyRewardsDisplayController()
    {
        Strip.ScrollRect.With(Strip).Anchor = Anchor.AcrossMiddle;
        View = new Card(Panels.VioletCard, spacing: 0) { Anchor = Anchor.AcrossMiddle }.With(this).Inactive().With(
            new Fitted(new IconLabel(Icons.Calendar, Theme.Text.Light with { Size = 52 }, Strings.Shop.DailyRewards)),
            Strip.ScrollRect,
            CountdownText);
    }

    public Card View { get; }

    public DailyRewardsScrollRectManager Strip { get; } = new();

    public Label CountdownText { get; } = new("", Theme.Text.Light with { Size = 36, TabularDigits = true });

    private static DailyRewardsSaveData.DailyRewardsSaveDataContainer Record => DailyRewardsSaveData.DataContainer;

    public async Task InitAsync()
    {
        // The token is taken before the first await because ResetToDefaults may clear _run in the
        // meantime; the copy still tells that the run was cancelled.
        var run = (_run ??= new CancellationTokenSource()).Token;
        ClaimRewardsButtonTapped.Add(OnClaimRewardsButtonTapped);
        WatchAdButtonTapped.Add(OnWatchAdButtonTapped);
        await DailyRewardsSaveData.LoadAsync();
        await RestartCountdownAsync(run);
        View.IsActive = true;
    }

    public void ResetToDefaults()
    {
        // Cancelling has to come before disposing, since a disposed source throws on Cancel. A
        // request still under way then stops before it touches the cards.
        _run?.Cancel();
        _run?.Dispose();
        (_run, _countdown) = (null, 0);
        // The events are static and would otherwise keep this controller alive and go on calling
        // it.
        ClaimRewardsButtonTapped.Remove(OnClaimRewardsButtonTapped);
        WatchAdButtonTapped.Remove(OnWatchAdButtonTapped);
    }

    protected override void OnFrame()
    {
        // Frame times add up until they make a second. At 0.99, a frame of 0.03 gives 1.02: one
        // second is taken off and 0.02 carries over, so no time is lost. After a long frame the
        // surplus is worked off at one second per frame.
        if (_countdown <= 0 || (_countdownFraction += Clock.UnscaledDelta) < 1)
            return;

        _countdownFraction--;
        // At zero the next day changes from locked to active, so the cards need new states.
        if (--_countdown == 0)
            UpdateRewardsItems();

        ShowCountdown();
    }

    private void OnClaimRewardsButtonTapped(DailyRewardsItemController card) =>
        ClaimAsync(card, "Reward to be claimed!").Forget();

    private void OnWatchAdButtonTapped(DailyRewardsItemController card) => ClaimAsync(card, "Ad to be watched!").Forget();

    private async Task ClaimAsync(DailyRewardsItemController card, string what)
    {
        using var busy = Busy.Block();
        var run = _run!.Token;
        Log.Info($"{what} Day: {card.Day}");
        Record.LastTimeDailyRewardsAreReceived = Clock.UtcNow.ToTotalSeconds();
        // The last day wraps to 0, which starts the cycle again: with seven days, 7 % 7 = 0 makes
        // day 1 next, while 3 % 7 stays 3.
        Record.LastDayDailyRewardsAreReceived = card.Day % Strip.ItemModels.Count;
        await DailyRewardsSaveData.SaveAsync();
        await RestartCountdownAsync(run);
    }

    /// <summary>
    /// Prefers network time and falls back to the device clock when none is returned. With a claim
    /// at 100 and a cooldown of 5, a present time of 102 leaves 3 seconds, and 110 gives -5, so the
    /// day is open.
    /// </summary>
    private async Task RestartCountdownAsync(CancellationToken run)
    {
        var now = await NtpTimeProvider.RequestNetworkTimeAsync(NTP_REQUEST_TIMEOUT, run) ?? Clock.UtcNow;
        if (run.IsCancellationRequested)
            return;

        (_countdown, _countdownFraction) =
            (Record.LastTimeDailyRewardsAreReceived + REWARDS_ITEM_UNLOCK_COOLDOWN - now.ToTotalSeconds(), 0);
        // Needs the new countdown, because StateOf reads it.
        UpdateRewardsItems();
        ShowCountdown();
    }

    private void UpdateRewardsItems() => Strip.ResetItems(
        [.. DailyRewardsItemInfoAsset.DailyRewardsItemInfos.Select(day => new DailyRewardsItemModel(day, StateOf(day.Day)))]);

    /// <summary>
    /// Only the day right after the last claimed one can be active. If day 3 was claimed last, days
    /// 1 to 3 are collected, day 4 is active once the countdown has run out and locked until then,
    /// and days 5 to 7 are locked.
    /// </summary>
    private RewardsItemState StateOf(int day) => (day - Record.LastDayDailyRewardsAreReceived) switch
    {
        <= 0 => RewardsItemState.Collected,
        1 when _countdown <= 0 => RewardsItemState.Active,
        _ => RewardsItemState.Locked,
    };

    private void ShowCountdown()
    {
        // Clamped because this format drops the sign: -5 seconds would read 00:00:05.
        var timeLeft = TimeSpan.FromSeconds(Math.Max(0, _countdown)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        CountdownText.IsActive = _countdown > 0;
        CountdownText.Localized =
            Strings.Shop.NextDay.With("day", Record.LastDayDailyRewardsAreReceived + 1).With("timeLeft", timeLeft);
    }
}
