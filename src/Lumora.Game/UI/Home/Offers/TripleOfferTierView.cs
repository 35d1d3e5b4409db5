namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One pack of the triple offer: its name, its coins, a line for each further item, and its button.</summary>
public sealed class TripleOfferTierView : Card
{
    private readonly List<(Label Label, IAPCatalogItemInfo.WalletItemInfoContainer Item)> _lines = [];

    public TripleOfferTierView(IAPCatalogItemInfo offer, LocalizedString name, Sprite surface) : base(surface, spacing: 8)
    {
        (Offer, Grow, Padding) = (offer, 1, new Insets(16, 22, 16, 36));
        Add(new Fitted(new Label(name, Theme.Text.Light with { Size = 48 }) { Wrap = false }));
        Add(new OfferItemView(offer.WalletItemContainers[0], 150));
        foreach (var item in offer.WalletItemContainers.Skip(1))
        {
            var line = Add(new CounterPill(OfferLook.IconOf(item.ItemId), width: 220).Spaced(Insets.Symmetric(0, 4)));
            _lines.Add((line.Label, item));
        }

        Add(Button).Anchor = Anchor.AcrossMiddle;
    }

    public IAPCatalogItemInfo Offer { get; }

    public GlossyButton Button { get; } = Buttons.Primary(Strings.Shop.Get, 108);

    /// <summary>Shows the remote amounts as they are now.</summary>
    public void Init() => _lines.ForEach(line => line.Label.Localized = OfferLook.AmountOf(line.Item));
}
