/*
 * Checks the purchase offers shown on entering a chapter or over the home screen: the welcome
 * pack, the triple offer, the remove-ads offer, and the single offer cards with their result
 * listener. Tests bring the saves into a state where an offer is due, let a bot or a direct call
 * open it, and accept or cancel the grant through the driver. Several then kill and relaunch the
 * game, so that their assertions depend on what was saved. Dispose fails a test if the shared game
 * logged exceptions.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.UI;

public sealed class PackOfferTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Looked up on every access, because a relaunch loads the save anew and a stored reference
    /// could be stale.
    /// </summary>
    private static StatisticsSaveData.InAppPurchaseStatistics Record =>
        StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData;

    public void Dispose()
    {
        // Read before disposal and asserted after it, so that a failing assertion does not leave
        // the game running.
        var exceptions = _game.Exceptions;
        _game.Dispose();
        Assert.Empty(exceptions);
    }

    [Fact]
    public void The_welcome_pack_greets_the_second_chapter_and_is_marked_as_taken_before_it_is_presented()
    {
        _game.WaitFor<HomeLayoutController>();
        _game.SkipTo(ChapterListInfoAsset.Current.ChapterInfoAssets[1].Chapter);
        // Marks the popup as not yet shown and saves that, so the offer is due when the bot plays
        // on.
        Record.IsWelcomeOfferPopupInGameShown = false;
        _game.Host.Await(StatisticsSaveData.SaveAsync());
        var offer = new Bot(_game).PlayUntil<WelcomeOfferPopupController>();

        _game.Click(offer.View.Take);
        _game.AcceptGrant();
        _game.WaitFor<IAPAnimationPopupController>();
        // The game is killed while the purchase is still being presented. Coins and the purchased
        // mark survive only if they were saved before the presentation began.
        _game.KillAndRelaunch();

        _game.WaitFor<HomeLayoutController>();
        // Leaves time for a wrongly repeated offer to open over the home screen.
        _game.Wait(1);
        Assert.IsType<HomeLayoutController>(UIManager.Focused);
        Assert.Equal((true, 3200), (Record.IsWelcomeOfferPurchased, Wallet.Instance.Coin.Value));
    }

    [Fact]
    public void The_triple_offer_greets_the_third_chapter_once()
    {
        _game.WaitFor<HomeLayoutController>();
        var third = ChapterListInfoAsset.Current.ChapterInfoAssets[2].Chapter;
        _game.SkipTo(third);
        // Resets the record of the last showing, so the offer is due for the third chapter.
        Record.LastTripleOfferPopupShownChapterIndex = 0;
        _game.Host.Await(StatisticsSaveData.SaveAsync());

        _game.Click(new Bot(_game).PlayUntil<TripleOfferPopupController>().View.Continue);

        _game.WaitFor<InGameLayoutController>();
        // A task that is complete at once means that no popup was opened, so the offer is no
        // longer due for this chapter.
        Assert.True(ChapterEntryOffers.ShowDueAsync(third).IsCompletedSuccessfully);
    }

    [Fact]
    public void The_triple_offer_waits_its_turn_comes_back_after_a_cancel_and_grants_the_tier_chosen_last()
    {
        _game.WaitFor<HomeLayoutController>();
        var offer = _game.Screen<TripleOfferPopupController>();
        _game.PressBack();
        var question = _game.WaitFor<ConfirmationPopupController>();
        // Requested while the quit question is open. The offer has to wait until the question is
        // answered and must not open on top of it.
        var answer = offer.ShowAsync();
        _game.Wait(1);
        Assert.False(offer.IsVisible);
        _game.Click(question.View.Negative);

        _game.WaitFor<TripleOfferPopupController>();
        // The back key must leave the offer open, since a tier is clicked next.
        _game.PressBack();
        _game.Click(offer.View.Tiers[2].Button);
        _game.CancelGrant();
        // The cancelled grant was for another tier, so this choice has to replace it, and the
        // double click must lead to one grant.
        _game.Click(offer.View.Tiers[0].Button, times: 2);
        _game.AcceptGrant();

        Assert.True(_game.Host.Await(answer));
        // From the 200 coins of a new game, 1700 means that 1500 were added once.
        Assert.Equal((1700, true), (Wallet.Instance.Coin.Value, Wallet.Instance.NoAdsTimed.Value));
        Assert.Equal("1700", _game.WaitFor<HomeLayoutController>().View.Coins.Label.Text);
    }

    [Fact]
    public void The_remove_ads_offer_alternates_across_restarts_and_reports_how_often_it_was_shown()
    {
        _game.WaitFor<HomeLayoutController>();
        var first = RemoveAdsOfferPopupController.OfferAsync(isFirstTime: true);
        var view = _game.WaitFor<RemoveAdsOfferPopupController>().View;
        // The first showing offers the timed removal alone; after the restart the lifetime button
        // is the one that gets clicked.
        Assert.Equal((true, false), (view.TakeTimed.IsActive, view.TakeLifetime.IsActive));
        _game.Click(view.Continue, times: 2);
        Assert.False(_game.Host.Await(first));

        _game.KillAndRelaunch();
        _game.WaitFor<HomeLayoutController>();
        // The showing before the restart has been remembered, so the offer is not due again
        // straight away.
        Assert.False(RemoveAdsOfferPopupController.IsDue);
        var second = RemoveAdsOfferPopupController.OfferAsync(isFirstTime: false);
        _game.Click(_game.WaitFor<RemoveAdsOfferPopupController>().View.TakeLifetime);
        _game.AcceptGrant();

        Assert.True(_game.Host.Await(second) && Wallet.Instance.NoAds.Value);
        var sent = Assert.Single(_game.ReadAnalytics(), sent => sent.Name == "c_purchase_confirmed_offer_remove_ads");
        // One showing before the restart and one after it, so the count must also come from the
        // save.
        Assert.Equal(2, (int)sent.Parameters["offer_display_count"]!);
    }

    [Fact]
    public void A_card_tells_its_host_of_every_failure_but_only_of_its_own_confirmation()
    {
        var host = new CardHost();
        var card = new LifeSaverOfferCard();
        // Host and card sit in one Column within the home view, so the card can find its listener
        // in the tree.
        _game.WaitFor<HomeLayoutController>().View.Add(new Column { host, card }.Cover());

        // This product does not belong to the card. Its failure must reach the host, while its
        // confirmation in the next round must not; the card's own purchase then supplies the
        // second entry.
        IAPManager.GrantAsync(Catalog.PileOfCoins).Forget();
        _game.CancelGrant();
        IAPManager.GrantAsync(Catalog.PileOfCoins).Forget();
        _game.AcceptGrant();
        _game.Click(card.Button);
        _game.AcceptGrant();
        _game.SitThroughPresentation();

        Assert.Equal(["failed pile_of_coins", "confirmed fail_offer"], host.Heard);
    }

    /// <summary>
    /// Slot 7 is the next to be unlocked. An entry that forbids slot 8 therefore has no bearing,
    /// and the card stays.
    /// </summary>
    [Theory]
    [InlineData(7, true, true)]
    [InlineData(7, false, false)]
    [InlineData(8, false, true)]
    public void The_slot_card_hides_only_when_the_next_slots_entry_forbids_it(int listedSlot, bool isAllowed, bool isOffered)
    {
        var slot = new { to_be_unlocked_slot_number = listedSlot, open_slot_with_iap_enabled = isAllowed };
        var slots = new { extra_slot_infos = new[] { slot } };
        // Remote values are handed over at set-up, so this test needs a driver of its own beside
        // the shared one.
        using var game = new GameDriver(
            new GameSetup { RemoteValues = { [RemoteConfigController.ExtraSlotsParameters.Key] = slots } });

        var card = game.OpenChapter().View.Add(new ExtraSlotOfferCard());

        Assert.Equal(isOffered, card.Button.IsActiveInTree);
    }

    [Fact]
    public void An_earned_boosters_badge_counts_up_from_the_stock_at_the_start()
    {
        _game.WaitFor<HomeLayoutController>();
        var presenter = _game.Screen<IAPAnimationPopupController>();

        var flight = presenter.ShowBoosterEarnedAnimationAsync(
            BoosterInfoAssets.Nilo, Vector2.One, Vector2.One, showQuantity: true);
        // Raised while the animation is under way. The badge must still begin at 3, the stock when
        // the animation was started, and only then reach 4.
        Wallet.Instance.NiloBoosterQuantity.Value++;

        _game.WaitUntil(() => presenter.Node.FindInChildren<Badge>()?.Label.Text == "3");
        _game.WaitUntil(() => presenter.Node.FindInChildren<Badge>()?.Label.Text == "4");
        _game.Host.Await(flight);
        _game.WaitFor<HomeLayoutController>();
    }

    /// <summary>
    /// Keeps results in the order they arrive, so a test can compare the whole sequence and notice
    /// extra calls.
    /// </summary>
    private sealed class CardHost : Component, IIAPOfferResultListener
    {
        public List<string> Heard { get; } = [];

        public void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo) =>
            Heard.Add($"confirmed {product.Id}");

        public void OnPurchaseFailed(Product product, string failureDescription) => Heard.Add($"failed {product.Id}");
    }
}
