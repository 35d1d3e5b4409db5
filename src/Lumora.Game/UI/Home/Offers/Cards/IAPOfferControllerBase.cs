/*
 * Listens for purchase results while enabled and reacts only if the screen around it is visible. A
 * confirmed purchase of the card's own product is presented first, then handed to the subclass
 * through OnPurchaseSucceeded, and last to the host. A failure shows its notice before the host
 * hears of it. Both reactions run unawaited through RunLoggedAsync, so their errors end in the
 * log.
 */
using System.Runtime.CompilerServices;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Follows the grants while its card is on show: presents its own item, reports any failure, and tells the host.
/// </summary>
public abstract class IAPOfferControllerBase : Component
{
    /// <summary>
    /// Needs an IAPButtonHandler below this node, active or not, as the result is used without a
    /// null check.
    /// </summary>
    private IAPCatalogItemInfo Offer => Node.FindInChildren<IAPButtonHandler>(includeInactive: true)!.IAPCatalogItemInfo;

    /// <summary>
    /// Null when no parent listens; the result is then simply not passed on.
    /// </summary>
    private IIAPOfferResultListener? Host => Node.FindInParents<IIAPOfferResultListener>();

    // A screen is live from its creation, before it is first shown.
    private bool IsOnShow => Node.FindInParents<UIBase>() is not { IsVisible: false };

    protected override void OnEnable()
    {
        IAPManager.PurchaseConfirmed.Add(OnPurchaseConfirmed);
        IAPManager.PurchaseFailed.Add(OnPurchaseFailed);
    }

    protected override void OnDisable()
    {
        IAPManager.PurchaseConfirmed.Remove(OnPurchaseConfirmed);
        IAPManager.PurchaseFailed.Remove(OnPurchaseFailed);
    }

    /// <summary>The card's own step, after the presentation.</summary>
    protected abstract void OnPurchaseSucceeded();

    /// <summary>
    /// The compiler fills in the calling method's name, such as OnPurchaseFailed, for the log line.
    /// Cancellation is not logged and passes on to the caller.
    /// </summary>
    private static async Task RunLoggedAsync(Task reaction, [CallerMemberName] string handler = "")
    {
        try
        {
            await reaction;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception, $"{nameof(IAPOfferControllerBase)} --> {handler}() --> {exception.Message}");
        }
    }

    private void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo item)
    {
        // IsOnShow is also true for a card with no UIBase above it.
        if (IsOnShow && item.ProductId == Offer.ProductId)
            RunLoggedAsync(PresentAsync(product, item)).Forget();
    }

    private void OnPurchaseFailed(Product product, string failure)
    {
        if (IsOnShow)
            RunLoggedAsync(ReportFailureAsync(product, failure)).Forget();
    }

    private async Task PresentAsync(Product product, IAPCatalogItemInfo item)
    {
        await IAPAnimationPopupController.PresentAsync(item);
        OnPurchaseSucceeded();
        Host?.OnPurchaseConfirmed(product, item);
    }

    private async Task ReportFailureAsync(Product product, string failure)
    {
        await OfferLook.PurchaseFailed.ShowSimplifiedAsync();
        Host?.OnPurchaseFailed(product, failure);
    }
}
