namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A flagged card with an offer's contents and its button. It spans the column it is in.</summary>
public abstract class OfferCard : Element
{
    private const float BUTTON_WIDTH = 230;

    protected OfferCard(IAPCatalogItemInfo offer, LocalizedString name, Sprite surface, Element contents)
    {
        Anchor = Anchor.AcrossMiddle;
        Button = Buttons.Primary(Strings.Shop.Get, GlossyButton.MEDIUM).With(new IAPButtonHandler(offer));
        Button.Width = BUTTON_WIDTH;
        Face = Add(new Card(surface) { Padding = new Insets(28, 50, 28, 38) }.Fill(new Insets(Top: Theme.GAP)));
        Face.Add(new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }.With(contents.Growing(), Button));
        Face.Add(new Tag(name) { IsFloating = true }.At(Anchor.TopLeft, -14, Theme.GAP));
    }

    public GlossyButton Button { get; }

    protected Card Face { get; }
}

/// <summary>Coins and boosters for a chapter that is about to be lost.</summary>
public sealed class LifeSaverOfferCard : OfferCard
{
    public LifeSaverOfferCard()
        : base(Catalog.LifeSaver, Strings.Shop.RescuePack, Panels.PinkCard,
            OfferItemView.Line(Catalog.LifeSaver.WalletItemContainers, 110)) =>
        Controller = Attach(new LifeSaverIAPOfferController());

    public LifeSaverIAPOfferController Controller { get; }
}

/// <summary>A rack slot that stays open in every chapter.</summary>
public sealed class ExtraSlotOfferCard : OfferCard
{
    public ExtraSlotOfferCard()
        : base(Catalog.PermanentExtraSlot, Strings.Grant.ForGood, Panels.GoldCard, new Row(Theme.GAP)
        {
            new Image(Icons.ExtraSlot).Sized(120, 120),
            new Label(Strings.Shop.SlotForGood, Theme.Text.Subheading with { Size = 36 }) { Align = TextAlign.Left }.Growing(),
        }) =>
        Controller = Attach(new ExtraSlotIAPOfferController(Face));

    public ExtraSlotIAPOfferController Controller { get; }
}
