/*
 * Answers the requests of adverts, consent, purchases, reviews, toasts and documents with the
 * game's own popups. On creation it registers itself as the service for each presenter interface,
 * so callers reach it by interface. A typical request awaits the popup's controller from
 * UIManager, then awaits that controller's ShowAsync and returns the answer. Banners and toasts
 * are instead views added straight to the master canvas.
 */
using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows, in the game's own look, what a phone's system and its libraries would show for themselves.</summary>
public sealed class SystemScreens
    : Component, IAdPresenter, IConsentPresenter, IGrantPresenter, IReviewPresenter, IToastPresenter, IDocumentPresenter
{
    /// <summary>
    /// Created on first use and kept, so all messages share one view.
    /// </summary>
    public ToastView Toast => field ??= UIManager.MasterCanvas.Add(new ToastView());

    /// <summary>
    /// Rewarded adverts have their own controller; any other format is shown as an interstitial.
    /// </summary>
    async Task<bool> IAdPresenter.ShowFullScreenAsync(AdFormat format) =>
        format == AdFormat.Rewarded
            ? await (await UIManager.RequireUIAsync<RewardedAdvertController>()).ShowAsync()
            : await (await UIManager.RequireUIAsync<InterstitialAdvertController>()).ShowAsync();

    /// <summary>
    /// The caller owns the banner: it stays on the canvas until the returned handle is disposed.
    /// </summary>
    IDisposable IAdPresenter.ShowBanner(BannerPlacement placement, Color background, Action clicked)
    {
        var banner = UIManager.MasterCanvas.Add(new BannerAdvertView(placement, background));
        banner.Button.Clicked += clicked;
        return Disposable.Create(() => banner.Destroy());
    }

    async Task<bool> IConsentPresenter.AskAsync() => await (await UIManager.RequireUIAsync<ConsentFormController>()).ShowAsync();

    async Task<bool> IConsentPresenter.ShowOptionsAsync(bool isAllowed) =>
        await (await UIManager.RequireUIAsync<PrivacyOptionsFormController>()).ShowAsync(isAllowed);

    /// <summary>
    /// The popup is given the catalogue's entry for the product's id, not the Product itself.
    /// </summary>
    async Task<bool> IGrantPresenter.ConfirmAsync(Product product) =>
        await (await UIManager.RequireUIAsync<GrantPopupController>())
            .ShowAsync(IAPManager.Instance.CatalogItems.IAPCatalogItemInfoDict[product.Id]);

    async Task<bool> IReviewPresenter.ShowAsync(bool hasStorePage) =>
        await (await UIManager.RequireUIAsync<ReviewPopupController>()).ShowAsync(hasStorePage);

    async Task IDocumentPresenter.ShowAsync(ShippedDocument document) =>
        await (await UIManager.RequireUIAsync<DocumentPopupController>()).ShowAsync(document);

    /// <summary>
    /// Title and text are shown as given, while ShowCopied translates its own strings first.
    /// </summary>
    void IToastPresenter.ShowNotification(string title, string text) => Toast.Show(Icons.Bell, title, text);

    void IToastPresenter.ShowCopied() =>
        Toast.Show(Icons.Share, Strings.Notifications.Copied.Translate(), Strings.Notifications.PasteIt.Translate());

    /// <summary>What the player must know about their saves: shown once each, in the order it happened.</summary>
    private void ShowSaveNotices()
    {
        // Runs both from OnCreate and whenever a notice is queued, and relies on TakeNotices to
        // hand over only what has not been shown.
        foreach (var notice in SaveHealth.TakeNotices())
        {
            // Any notice other than the two named here gets the message about unreadable saves, so
            // a new SaveNotice value needs its own case.
            var (icon, title, text) = notice switch
            {
                SaveNotice.CannotSave => (Icons.Miss, Strings.Notifications.CannotSaveTitle, Strings.Notifications.CannotSave),
                SaveNotice.SavingAgain => (Icons.Shield, Strings.Notifications.SavingAgainTitle, Strings.Notifications.SavingAgain),
                _ => (Icons.Document, Strings.Notifications.UnreadableTitle, Strings.Notifications.Unreadable),
            };
            Toast.Show(icon, title.Translate(), text.Translate());
        }
    }

    protected override void OnCreate()
    {
        // Subscribing alone would miss notices queued before this component existed, so the call
        // that follows shows those.
        SaveHealth.NoticeQueued.Add(ShowSaveNotices);
        ShowSaveNotices();
        var services = App.Current.Services;
        services.Add<IAdPresenter>(this);
        services.Add<IConsentPresenter>(this);
        services.Add<IGrantPresenter>(this);
        services.Add<IReviewPresenter>(this);
        services.Add<IToastPresenter>(this);
        services.Add<IDocumentPresenter>(this);
    }
}
