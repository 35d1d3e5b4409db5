/*
 * Shows at most two purchase offers as a chapter is entered, the welcome offer before the triple
 * offer. Both tests work on the chapter's place in the play order, counted from 0, and on what the
 * saved purchase statistics say was shown before. An exception from either is logged and goes no
 * further, so it cannot stop the caller.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The offers that greet a player who has got far enough in the play order.</summary>
public static class ChapterEntryOffers
{
    private const int WELCOME_OFFER_POSITION = 1;

    private static StatisticsSaveData.InAppPurchaseStatistics Record =>
        StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData;

    public static async Task ShowDueAsync(Chapter chapter)
    {
        // Counts the chapters before this one: the first gives 0, the second 1.
        var position = ChapterListInfoAsset.Current.ChapterInfoAssets.TakeWhile(asset => asset.Chapter != chapter).Count();
        try
        {
            await ShowWelcomeOfferPopupAsync(position);
            await ShowTripleOfferPopupAsync(position);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"InGameLayoutController --> HandleWelcomeAndTripleOfferPopups() --> {exception.Message}");
        }
    }

    /// <summary>Once, in the second chapter.</summary>
    private static async Task ShowWelcomeOfferPopupAsync(int position)
    {
        if (position != WELCOME_OFFER_POSITION || Record.IsWelcomeOfferPopupInGameShown || Record.IsWelcomeOfferPurchased)
            return;

        await (await UIManager.RequireUIAsync<WelcomeOfferPopupController>()).ShowAsync();
        // Recorded only after the popup's task ends, so one that throws stays due.
        Record.IsWelcomeOfferPopupInGameShown = true;
        await StatisticsSaveData.SaveAsync();
    }

    /// <summary>Once in each later chapter, unless a timed ad-free item is running.</summary>
    private static async Task ShowTripleOfferPopupAsync(int position)
    {
        // With 4 recorded, chapters at 4 or below show nothing and 5 does.
        if (position <= Math.Max(WELCOME_OFFER_POSITION, Record.LastTripleOfferPopupShownChapterIndex)
            || Wallet.Instance.NoAdsTimed.Value)
            return;

        await (await UIManager.RequireUIAsync<TripleOfferPopupController>()).ShowAsync();
        Record.LastTripleOfferPopupShownChapterIndex = position;
        await StatisticsSaveData.SaveAsync();
    }
}
