/*
 * Keeps a button's price and skin in step with the coin balance while enabled, and turns a click
 * into either a hint or a purchase event. OnEnable subscribes to the wallet and draws the current
 * state at once; OnDisable undoes the subscription. The coins are not deducted here: listeners of
 * the static OnPurchaseConfirmed receive the item and the displays.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Makes a button sell a catalog item for coins. While they are short it is greyed, and a click says so.</summary>
/// <param name="displays">Where the items fly to.</param>
public sealed class InGameCurrencyOnlyPurchaseButtonHandler(
    IAPCatalogItemInfo catalogItemInfo, GlossyButton button, IConsumableItemsDisplayProvider? displays = null) : Component
{
    /// <summary>
    /// Static, so one subscription hears the purchases of all handlers; the arguments tell which
    /// item was sold and where it should fly.
    /// </summary>
    public static readonly AppEvent<IAPCatalogItemInfo, IAPWalletItemInfo, IConsumableItemsDisplayProvider?> OnPurchaseConfirmed =
        new();

    private const float HINT_FADE_SECONDS = 2;

    /// <summary>
    /// Taken at construction, before ShowPrice can swap in the disabled skin, so that the normal
    /// look can be restored.
    /// </summary>
    private readonly Skin _skin = button.Skin;

    /// <summary>A click that the coins cover, just before the purchase.</summary>
    public event Action? Attempted;

    public IAPCatalogItemInfo IAPCatalogItemInfo => catalogItemInfo;

    /// <summary>The item whose cost is the price.</summary>
    public IAPWalletItemInfo WalletItemInfo { get; init; } = catalogItemInfo.WalletItemContainers[0].IAPWalletItemInfo;

    /// <summary>
    /// Worked out anew at each read, so a changed cost counts at the next click, while the caption
    /// waits for the next ShowPrice.
    /// </summary>
    public int Price => InGameCurrencyManager.GetInGameCurrencyOnlyItemCost(catalogItemInfo, WalletItemInfo);

    public bool IsAffordable => InGameCurrencyManager.CurrencyInWallet >= Price;

    public SpeechBubble NotEnoughCoinsHint { get; } =
        new(Strings.Shop.NotEnoughCoins, Theme.Text.Warning with { Size = 32 })
        {
            Width = 310,
            IsFloating = true,
            IgnoresPointer = true,
        };

    protected override void OnCreate()
    {
        button.Clicked += OnClicked;
        button.Add(NotEnoughCoinsHint.At(Anchor.Top).Inactive()).Pivot = new Vector2(0.5f, 0);
    }

    protected override void OnEnable()
    {
        // ValueChanged reports later changes only, so the present balance is shown by hand on the
        // next line.
        Wallet.Instance.Coin.WalletSaveDataMapItem.ValueChanged += ShowPrice;
        ShowPrice(Wallet.Instance.Coin.Value);
    }

    protected override void OnDisable()
    {
        Wallet.Instance.Coin.WalletSaveDataMapItem.ValueChanged -= ShowPrice;
        NotEnoughCoinsHint.IsActive = false;
    }

    /// <summary>
    /// Only the skin changes, so a greyed button still receives clicks and can show the hint. With
    /// a price of 100, 99 coins grey it and 100 restore its skin.
    /// </summary>
    private void ShowPrice(long coins) => button.WithCoins($"{Price}").Skin = coins >= Price ? _skin : Skin.Disabled;

    private void OnClicked()
    {
        if (!IsAffordable)
        {
            ShowHint();
            return;
        }

        // Raised before the purchase event, so that the attempt is reported before any listener
        // acts on the sale.
        Attempted?.Invoke();
        OnPurchaseConfirmed.Raise(catalogItemInfo, WalletItemInfo, displays);
    }

    private void ShowHint()
    {
        var hint = NotEnoughCoinsHint;
        // An earlier fade must stop first, or it would go on dimming the hint and hide it on
        // completion while the new one runs.
        hint.KillTweens();
        (hint.IsActive, hint.Alpha) = (true, 1);
        // InQuart keeps the text readable for most of the fade: after one of the two seconds the
        // alpha is still about 0.94 (1 - 0.5^4).
        hint.FadeTo(0, HINT_FADE_SECONDS).Eased(Ease.InQuart).OnComplete(() => hint.IsActive = false);
    }
}
