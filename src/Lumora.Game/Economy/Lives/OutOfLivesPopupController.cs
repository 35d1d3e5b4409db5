/*
 * Runs the offer as a question that ends in true once the player has taken lives. ShowAsync sets
 * up the view from the remote terms, keeps it current through LifeChanged and a countdown
 * coroutine, and waits for the answer. The coin and advert handlers bound in OnCreate give that
 * answer.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers lives: all of them for coins, at one price however many are missing, or one for an advert.</summary>
[Screen(UIControllerId.OutOfLivesPopup)]
public sealed class OutOfLivesPopupController : PricedOfferPopup<OutOfLivesPopupView, bool>
{
    private const float LABEL_INTERVAL = 0.5f;

    private static LifeManager Lives => LifeManager.Instance;

    private static ExtraLifeRemoteConfigParameters Terms =>
        RemoteConfigController.AppParameters.Value.ExtraLifeRemoteConfigParameters;

    /// <summary>Whether the player has a life to play with, if need be after this offer.</summary>
    public static async Task<bool> EnsureALifeAsync() =>
        !Lives.IsLifeDepleted || await (await UIManager.RequireUIAsync<OutOfLivesPopupController>()).ShowAsync();

    /// <returns>Whether the player took lives.</returns>
    public async Task<bool> ShowAsync()
    {
        View.ShowPrice(Terms.RefillLiveCost);
        View.AdvertOffer.IsActive = Terms.ExtraLiveRewardedEnabled;
        View.ShowLives(Lives.NumberOfLives);

        using var subscription = LifeManager.LifeChanged.Subscribe(View.ShowLives);
        // The question is opened here but awaited only after the countdown has started, so the
        // time keeps moving while the player decides.
        var answer = AskAsync();
        var timeLeftDisplay = StartRoutine(TimeLeftDisplayCoroutine());
        var isAccepted = await answer;
        timeLeftDisplay.Stop();
        return isAccepted;
    }

    protected override void OnCreate()
    {
        BindChoice(View.Coins, RefillWithCoinsAsync);
        BindChoice(View.Advert, EarnALifeAsync);
        BindRefusal(View.Close);
    }

    private async Task RefillWithCoinsAsync()
    {
        // Lives can fill up while the popup is open, so this is checked again before any coins are
        // asked for.
        if (!Lives.IsLifeFull && await TryPayAsync(Terms.RefillLiveCost, Lives.SetLifeTheMax))
            Answer(true);
    }

    private async Task EarnALifeAsync()
    {
        if (!await WatchAdvertAsync())
            return;

        // Adds nothing if the lives filled up during the advert; the popup still closes with true.
        Lives.TryAddALife();
        Answer(true);
    }

    private IEnumerator<Wait> TimeLeftDisplayCoroutine()
    {
        // Has no end of its own; ShowAsync stops it once the answer is in.
        while (true)
        {
            if (Lives.IsLifeFull)
                View.TimeLeft.Localized = Strings.Lives.Full;
            else
                View.TimeLeft.Text = Lives.TimeLeftToRefreshFormattedString;
            yield return Wait.Seconds(LABEL_INTERVAL);
        }
    }
}
