/*
 * Builds the scrolling shelves from catalog offers and lays a fixed strip with the player's
 * displays over their top edge. The displays are shared: daily coins use the currency bar, and
 * cards paid for with coins send their items to them. Cards gathers the shop cards once, at the
 * end of construction, for ShopController to refresh and to match against confirmed purchases.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The inside of a shop: what the player owns along the top, and the shelves scrolling under it.</summary>
public sealed class ShopView : Element
{
    /// <summary>
    /// Where the scroll view begins. The strip above is SMALL_GAP taller, so shelves slide under
    /// its lower edge instead of showing a seam.
    /// </summary>
    private const float SHELVES_TOP = ConsumableItemsQuantityDisplayManager.HEIGHT + Theme.SMALL_GAP;

    /// <param name="flight">Where free coins fly; it covers the whole screen.</param>
    /// <param name="leadsWithFreeCoins">Otherwise they come last, beside the coin packs.</param>
    public ShopView(CoinFlightOverlay flight, bool leadsWithFreeCoins)
    {
        // Displays already exists here, as property initializers run before the constructor body.
        // The cast throws if the currency bar is not a ConsumableItemDisplay.
        DailyCoins = new DailyCoinsDisplayController(flight, (ConsumableItemDisplay)Displays.CurrencyBarDisplay);
        var shelves = new Column(Theme.GAP)
        {
            Padding = new Insets(Theme.SCREEN_MARGIN, Theme.GAP, Theme.SCREEN_MARGIN, Theme.LARGE_GAP),
        };
        shelves.With(
            DailyRewards.View,
            RemoveAds,
            Heading(Strings.Shop.Bundles, Skin.RedRibbon),
            new BoosterBundleController(Catalog.CommonBundle, Strings.Shop.CommonBundle, Panels.PinkCard),
            new BoosterBundleController(Catalog.RareBundle, Strings.Shop.RareBundle, Panels.TealCard, Strings.Shop.Popular),
            new BoosterBundleController(Catalog.RichBundle, Strings.Shop.RichBundle, Panels.GoldCard, Strings.Shop.Biggest),
            Heading(Strings.Shop.Boosters, Skin.TealRibbon),
            Shelf(ForCoins(Catalog.NiloBooster, BoosterInfoAssets.Nilo), ForCoins(Catalog.ShineBooster, BoosterInfoAssets.Shine)),
            Shelf(ForCoins(Catalog.UndoBooster, BoosterInfoAssets.Undo),
                ForCoins(Catalog.ExtraTimeBooster, BoosterInfoAssets.ExtraTime)),
            Heading(Strings.Shop.Coins, Skin.OrangeRibbon),
            Shelf(
                new CurrencyBundleController(Catalog.PileOfCoins, Icons.CoinPack2),
                new CurrencyBundleController(Catalog.BagOfCoins, Icons.CoinPack4),
                new CurrencyBundleController(Catalog.ChestOfCoins, Icons.CoinPack6)),
            DailyCoins.View);
        // DailyCoins.View was added last, beside the coin packs; index 0 moves it ahead of the
        // daily rewards.
        if (leadsWithFreeCoins)
            DailyCoins.View.SiblingIndex = 0;

        List = Add(new ScrollView(Axis.Vertical, shelves).Cover(new Insets(Top: SHELVES_TOP)));
        // Added after the list, so it covers the cards that scroll beneath it, and blocking keeps
        // clicks on the strip from reaching them.
        Add(new Image(Panels.DarkInset).At(Anchor.AcrossTop).Sized(height: SHELVES_TOP + Theme.SMALL_GAP)
            .Spaced(Insets.Symmetric(8, 0)))
            .Blocking().Add(new Element().Cover(Insets.Symmetric(Theme.SMALL_GAP, 0)).With(Displays));
        // Searches the nested shelves too. Inactive cards are included because ShopController
        // hides and shows the remove-ads card, which must stay in the list either way. A card
        // added after this line would be neither refreshed nor recognised when its purchase is
        // confirmed.
        Cards = shelves.FindAllInChildren<ShopCard>(includeInactive: true);
    }

    public ScrollView List { get; }

    public List<ShopCard> Cards { get; }

    public ConsumableItemsQuantityDisplayManager Displays { get; } = new();

    public RemoveAdsController RemoveAds { get; } = new();

    public DailyCoinsDisplayController DailyCoins { get; }

    public DailyRewardsDisplayController DailyRewards { get; } = new();

    /// <summary>
    /// The negative bottom margin draws the following shelf closer to its ribbon.
    /// </summary>
    private static Ribbon Heading(LocalizedString title, Skin skin) =>
        new(title, skin, height: 128) { Width = 640, Margin = new Insets(Top: Theme.SMALL_GAP, Bottom: -Theme.SMALL_GAP) };

    /// <summary>
    /// Each card grows, so a shelf of two or three fills the same width.
    /// </summary>
    private static Row Shelf(params ShopCard[] cards) =>
        new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }.With(cards.Select(card => card.Growing()));

    /// <summary>
    /// An instance method because it passes this shop's Displays on as the target for bought
    /// boosters.
    /// </summary>
    private InGameCurrencyOnlyBundleController ForCoins(IAPCatalogItemInfo offer, BoosterInfoAsset booster) =>
        new(offer, booster.Name, Displays);
}
