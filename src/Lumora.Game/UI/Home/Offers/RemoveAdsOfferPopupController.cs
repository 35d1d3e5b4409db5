namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers play without adverts: for 72 hours and for good, in turn. Only its own two buttons close it.</summary>
[Screen(UIControllerId.RemoveAdsOfferPopup)]
public sealed class RemoveAdsOfferPopupController : OfferPopupBase<RemoveAdsOfferPopupView>
{
    /// <summary>Whether the player has been left in peace for long enough.</summary>
    public static bool IsDue =>
        Clock.UtcNow.ToTotalSeconds() - Record.LastTimeRemoveAdsOfferPopupIsShown
            >= RemoteConfigController.RemoveAdsReminderShowPeriod;

    /// <summary>Shows the offer, and starts the time until it is next due.</summary>
    public static async Task<bool> OfferAsync(bool isFirstTime)
    {
        var isTaken = await (await UIManager.RequireUIAsync<RemoveAdsOfferPopupController>()).ShowAsync(isFirstTime);
        Record.LastTimeRemoveAdsOfferPopupIsShown = Clock.UtcNow.ToTotalSeconds();
        await SaveRecordAsync();
        return isTaken;
    }

    /// <param name="isFirstTime">Explains the adverts to a player who has not met them yet.</param>
    public async Task<bool> ShowAsync(bool isFirstTime)
    {
        Record.Is72HoursOfferActive = !Record.Is72HoursOfferActive;
        Record.NumberOfTimesRemoveAdsOfferIsShown++;
        View.Show(isFirstTime, Record.Is72HoursOfferActive);
        await SaveRecordAsync();
        return await MakeOfferAsync();
    }

    protected override void OnCreate()
    {
        Sell(View.TakeTimed, Catalog.NoAds72Hours);
        Sell(View.TakeLifetime, Catalog.NoAdsLifetime);
        View.Continue.Sound = UIAudio.GenericBack;
        Bind(View.Continue, () => Answer(false));
    }

    protected override void LogAttempt(IAPCatalogItemInfo item) => AnalyticsManager.LogEvent(item == Catalog.NoAds72Hours
        ? AnalyticsEvent.c_purchase_attempted_offer_noads_timed
        : AnalyticsEvent.c_purchase_attempted_offer_remove_ads);

    private static async Task SaveRecordAsync()
    {
        using var busy = Busy.Block();
        await StatisticsSaveData.SaveAsync();
    }
}
