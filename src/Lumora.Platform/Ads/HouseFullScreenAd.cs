/*
 * Shows a loaded advert once and reports the course of it through events. A completed showing
 * raises Displayed, Paid, RewardEarned if due, then Closed.
 */
namespace Lumora.Platform;

/// <summary>A house interstitial or rewarded advert. The reward is delivered at the close, when the game runs again.</summary>
internal sealed class HouseFullScreenAd(HouseAdNetwork network, string unitId, AdFormat format)
    : HouseAd(network, unitId, format), IFullScreenAd
{
    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? RewardEarned;

    public event Action? Closed;

    public void Show() => ShowAsync().Forget();

    private async Task ShowAsync()
    {
        bool canDisplay = IsReady && Mode != AdNetworkMode.Fail;
        // Cleared even when the display fails, so another Show needs a new Load first.
        IsReady = false;
        if (!canDisplay)
        {
            DisplayFailed?.Invoke("The advert could not be displayed.");
            return;
        }

        bool wasWatched;
        try
        {
            // Awaited only after Displayed is raised, so that listeners hear of the advert before
            // its result is handled.
            var showing = Presenter.ShowFullScreenAsync(Format);
            Displayed?.Invoke();
            wasWatched = await showing;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            DisplayFailed?.Invoke(exception.Message);
            return;
        }

        ReportImpression();
        // An interstitial earns nothing even when watched to its end.
        if (wasWatched && Format == AdFormat.Rewarded)
            RewardEarned?.Invoke();

        Closed?.Invoke();
    }
}
