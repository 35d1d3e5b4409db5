namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One thing that an offer grants: its picture, with its amount across the foot.</summary>
public sealed class OfferItemView : Element
{
    private readonly IAPCatalogItemInfo.WalletItemInfoContainer _item;
    private readonly Image _picture;

    /// <param name="size">The height of the picture.</param>
    public OfferItemView(IAPCatalogItemInfo.WalletItemInfoContainer item, float size)
    {
        _item = item;
        var isCoins = item.ItemId == IAPWalletItemInfo.WalletItemId.Coin;
        var lettering = (isCoins ? Theme.Text.Reward : Theme.Text.Light) with { Size = 16 + size * 0.24f };
        Size = new Vector2(size * (isCoins ? 1.35f : 1.08f), size + lettering.Size * 0.6f);
        _picture = Add(new Image().Cover(new Insets(Bottom: lettering.Size * 0.6f)));
        Amount = new Label("", lettering) { Wrap = false };
        Add(new Fitted(Amount) { Height = lettering.Size * 1.2f }.At(Anchor.AcrossBottom).Spaced(Insets.Symmetric(-8, 0)));
        Init();
    }

    public Label Amount { get; }

    /// <summary>Shows the remote amount as it is now.</summary>
    public void Init() => (_picture.Sprite, Amount.Localized) = (OfferLook.PictureOf(_item), OfferLook.AmountOf(_item));

    /// <summary>Brings every item under a node up to date.</summary>
    public static void InitAllIn(Node node) =>
        node.FindAllInChildren<OfferItemView>(includeInactive: true).ForEach(item => item.Init());

    /// <summary>Items side by side, shrunk together if they need it.</summary>
    public static Fitted Line(IEnumerable<IAPCatalogItemInfo.WalletItemInfoContainer> items, float size) =>
        new(new Row(Theme.SMALL_GAP).With(items.Select(item => new OfferItemView(item, size)))) { Anchor = Anchor.AcrossMiddle };
}
