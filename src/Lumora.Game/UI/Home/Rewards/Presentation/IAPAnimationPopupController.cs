namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Shows the player what a grant, a purchase or a reward gave. It changes no wallet, and nothing closes it early.
/// </summary>
[Screen(UIControllerId.IAPAnimationPopup)]
public sealed class IAPAnimationPopupController() : PopupBase(new PopupView())
{
    private const float SETTLE_SECONDS = 0.1f;

    /// <summary>
    /// Plays an offer's summary with the input blocked. The offer is paid already, so a failure is only logged.
    /// </summary>
    public static async Task PresentAsync(IAPCatalogItemInfo catalogItemInfo, IConsumableItemsDisplayProvider? displays = null)
    {
        using var busy = Busy.Block();
        try
        {
            var presenter = await UIManager.RequireUIAsync<IAPAnimationPopupController>();
            await presenter.ShowIAPSummaryAnimationAsync(catalogItemInfo, displays);
            await Clock.Delay(SETTLE_SECONDS);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Pops up an offer's items. Those with a display among <paramref name="displays"/> fly to it; the rest fade.
    /// </summary>
    public async Task ShowIAPSummaryAnimationAsync(
        IAPCatalogItemInfo catalogItemInfo, IConsumableItemsDisplayProvider? displays = null)
    {
        if (catalogItemInfo.WalletItemContainerDict.ContainsKey(IAPWalletItemInfo.WalletItemId.NoAds))
            displays = null;

        using var loan = displays is null ? null : Borrow(displays);
        var summary = new IAPSummaryItemContainerController(catalogItemInfo);
        await PlayAsync(summary, () => summary.Animate(displays));
    }

    /// <summary>Pops up a booster and flies it to a point of the world.</summary>
    /// <param name="showQuantity">
    /// Counts its badge up from the stock as it is at this call: credit the booster afterwards.
    /// </param>
    public Task ShowBoosterEarnedAnimationAsync(
        BoosterInfoAsset booster, Vector2 initialScale, Vector2 endPosition, bool showQuantity)
    {
        var stock = showQuantity ? Wallet.Instance.StockOf(booster.Booster)?.Value : null;
        var actor = new BoosterEarnedActorController(booster.BoosterIconBig, booster.QuantityBackgroundColor);
        return PlayAsync(actor, () => actor.Animate(initialScale, Canvas.ToLocal(endPosition), stock));
    }

    private async Task PlayAsync(Element cast, Func<Tween> animate)
    {
        try
        {
            await OpenAsync();
            Canvas.Add(cast);
            await animate();
        }
        finally
        {
            cast.Destroy();
            CloseAsync().Forget();
        }
    }

    /// <summary>Moves the displays here, where they stay bright and in place even if their own screen hides.</summary>
    private IDisposable Borrow(IConsumableItemsDisplayProvider displays)
    {
        var root = displays.Root;
        var (position, width) = (root.Position, root.Size.X);
        Node.IsActive = true;
        root.SetParent(Canvas);
        (root.Pinned(Anchor.Center).Width, root.Position) = (width, position);
        displays.ArrangeSortingToDrawOnTop();
        return R3.Disposable.Create(() =>
        {
            displays.SetDefaultParent();
            displays.ArrangeSortingToDefault();
            displays.UpdateDisplay();
        });
    }
}
