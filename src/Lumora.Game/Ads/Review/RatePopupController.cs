/*
 * Decides when to ask for a rating, shows the stars and acts on the answer. ShouldShow checks the
 * saved history and the collected items; Show does not repeat that check, so callers ask first.
 * Submitting closes the popup, and with enough stars marks the install as rated and opens the
 * prepared review, or the store page if no review is ready.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Asks for a rating, at most twice an install. A good one leads on to the review.</summary>
[Screen(UIControllerId.RatePopup)]
public sealed class RatePopupController : PopupBase<RatePopupView>
{
    public const int MAX_NUMBER_OF_DISPLAY_COUNT = 2;
    public const int MIN_NUMBER_OF_STARS_REQUIRED_TO_REDIRECT_TO_STORE = 4;

    private int _starCount;
    private bool _isOpen;

    private static LocalSaveData.LocalDataContainer.RatePopupSettings History => LocalSaveData.DataContainer.RatePopupData;

    /// <summary>
    /// No showing so far uses the first threshold, one uses the second, and two or a negative count
    /// rules the popup out.
    /// </summary>
    public static bool ShouldShow()
    {
        if (History is { IsRated: true } or { NumberOfTimesShown: < 0 or >= MAX_NUMBER_OF_DISPLAY_COUNT })
            return false;

        int threshold = History.NumberOfTimesShown == 0
            ? RemoteConfigController.TotalNumberOfCollectedObjectsRequiredToShowFirstRatePopup
            : RemoteConfigController.TotalNumberOfCollectedObjectsRequiredToShowSecondRatePopup;
        return StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected >= threshold;
    }

    /// <summary>Nobody waits for the player.</summary>
    public void Show()
    {
        if (GamePlaySettings.Current.EnableRatePopup && !_isOpen)
            ShowAsync().Forget();
    }

    public override void OnBackButtonSignalReceived()
    {
        if (!IsVisible)
            return;

        UIAudio.GenericBack.Play();
        RunExclusiveAsync(HideAsync).Forget();
    }

    protected override void OnCreate()
    {
        // The index starts at 0, so the first star chooses a count of 1.
        foreach (var (index, star) in View.Stars.Index())
            star.Clicked += () => ChooseStars(index + 1);

        Bind(View.Submit, SubmitAsync);
        View.Backdrop.Clicked += OnBackButtonSignalReceived;
        View.Close.Clicked += OnBackButtonSignalReceived;
        // Requested early, so that the flow can be ready by the time the player submits.
        InAppReviewService.PrepareReviewAsync().Forget();
    }

    private async Task ShowAsync()
    {
        // Set before the first wait, so that another Show during the save or the opening is
        // ignored. HideAsync clears it after the close.
        _isOpen = true;
        UIManager.AddToNavigationStack(this);
        ChooseStars(0);

        // Counted before it is seen, so that killing the game does not bring it back.
        History.NumberOfTimesShown++;
        await LocalSaveData.SaveAsync();
        await OpenAsync();
    }

    private void ChooseStars(int count) => View.ShowStars(_starCount = count);

    private async Task HideAsync()
    {
        await CloseAsync();
        _isOpen = false;
    }

    private async Task SubmitAsync()
    {
        // Closing begins at once and runs alongside the save below.
        var hiding = HideAsync();
        // Three stars just close the popup. IsRated stays false, so the player may be asked once
        // more if the count allows.
        if (_starCount < MIN_NUMBER_OF_STARS_REQUIRED_TO_REDIRECT_TO_STORE)
        {
            await hiding;
            return;
        }

        History.IsRated = true;
        await Task.WhenAll(hiding, LocalSaveData.SaveAsync());
        // Checked after the close, which gives the flow more time to arrive. Without a flow or a
        // store address, nothing opens.
        if (InAppReviewService.IsReviewReady)
            await InAppReviewService.ShowReviewPopupAsync();
        else if (LinkService.Current.Settings.Store is { Length: > 0 } storePage)
            LinkService.Current.Open(storePage);
    }
}
