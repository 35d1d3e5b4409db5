/*
 * Checks the shop as a screen and as a popup during play: purchases by grant and by coins, free
 * coins for adverts, the parting coin offer and the daily rewards calendar. Tests click cards,
 * settle the grant or advert through the driver, sit through the presentation and compare the
 * wallet and statistics with worked-out totals. A new game starts with 200 coins and three of the
 * boosters used here, which explains most of the numbers. Relaunch shows what was saved, and
 * Dispose fails a test if the shared game logged exceptions.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;

namespace Lumora.Game.Tests.UI;

public sealed class ShopFlowTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Read from the container on each use, so it also shows the reloaded save after a relaunch.
    /// </summary>
    private static WalletSaveData.Boosters Boosters => WalletSaveData.DataContainer.Boosters;

    private static long Coins
    {
        get => Wallet.Instance.Coin.Value;
        set => Wallet.Instance.Coin.Value = value;
    }

    public void Dispose()
    {
        // Taken before disposal and asserted afterwards, so the game is shut down even when the
        // check fails.
        var exceptions = _game.Exceptions;
        _game.Dispose();
        Assert.Empty(exceptions);
    }

    [Fact]
    public void A_grant_is_credited_and_presented_once_however_often_the_shop_was_opened()
    {
        // The shop is opened and left once beforehand; if each opening added another purchase
        // handler, the grant below would be presented twice.
        _game.Click(_game.OpenShop().View.Back);
        var shop = _game.OpenShop().View.Shop;
        var displaysPlace = shop.Displays.WorldRect;

        _game.Click(shop.CardOf(Catalog.CommonBundle).Button, times: 2);
        _game.AcceptGrant(clicks: 2);
        _game.WaitFor<IAPAnimationPopupController>();
        Assert.Single(_game.App.Scenes.FindAll<IAPSummaryItemContainerController>());
        _game.SitThroughPresentation();

        Assert.Equal("2200", ((ConsumableItemDisplay)shop.Displays.CurrencyBarDisplay).QuantityText.Text);
        // The quantity row must be back where it was before the presentation.
        Assert.Equal(displaysPlace, shop.Displays.WorldRect);
        // Two clicks on the card make one attempt and one purchase, while the shop was opened
        // twice.
        Assert.Equal(
            (1, 1, 2),
            (Sent("c_purchase_attempted_common_bundle"), Sent("c_purchase_initiated_common_bundle"), Sent("c_open_shop")));
        Relaunch();
        Assert.Equal((2200, 5), (Coins, Boosters.NiloBoosterQuantity));
    }

    [Fact]
    public void A_cancelled_grant_changes_nothing_and_an_accepted_one_takes_the_advert_card_away()
    {
        var shop = _game.OpenShop().View.Shop;

        _game.Click(shop.RemoveAds.Button);
        _game.CancelGrant();
        Assert.False(Wallet.Instance.NoAds.Value);

        _game.Click(shop.RemoveAds.Button);
        _game.AcceptGrant();
        _game.SitThroughPresentation();
        // Once adverts are removed, the card that sells their removal has no purpose and must
        // disappear.
        Assert.Equal((true, false), (Wallet.Instance.NoAds.Value, shop.RemoveAds.IsActive));
    }

    [Fact]
    public void Short_of_coins_the_player_gets_some_in_the_popup_buys_once_and_returns_to_play()
    {
        var play = _game.OpenChapter();
        // One coin below the price of 900, so the first click must show the hint and take nothing.
        Coins = 899;
        _game.Host.Await(WalletSaveData.SaveAsync());
        _game.Click(play.View.Shop);
        var popup = _game.WaitFor<ShopPopupController>().View;
        var undo = (InGameCurrencyOnlyBundleController)popup.Shop.CardOf(Catalog.UndoBooster);

        _game.Click(undo.Button);
        Assert.Equal((true, Skin.Disabled, 899), (undo.Purchase.NotEnoughCoinsHint.IsActive, undo.Button.Skin, Coins));

        _game.Click(popup.Shop.CardOf(Catalog.PileOfCoins).Button);
        _game.AcceptGrant();
        _game.SitThroughPresentation();
        _game.Click(undo.Button, times: 2);
        _game.SitThroughPresentation();
        // 899 coins plus 1000 from the pile make 1899, and one purchase at 900 leaves 999. Three
        // undo boosters become six; a second purchase from the double click could not be paid for.
        Assert.Equal((999, 6), (Coins, Boosters.UndoBoosterQuantity));
        Assert.Equal(900, StatisticsSaveData.GetChapterData(Chapter.Park).NumberOfInGameCurrencyUsed);
        // With 999 coins left another undo booster is affordable and the shine booster is not, so
        // the buttons have to be updated after a purchase.
        Assert.Equal((Skin.Green, Skin.Disabled), (undo.Button.Skin, popup.Shop.CardOf(Catalog.ShineBooster).Button.Skin));

        _game.Click(popup.Close, times: 2);
        var reward = _game.WaitFor<CoinRewardPopupController>();
        // The countdown must stay paused while the parting offer is open, and resume only when
        // play has focus again.
        Assert.True(play.CountdownDisplayController.IsPaused);
        _game.Click(reward.View.Advert, times: 2);
        _game.WatchAdvertToTheEnd();
        _game.WaitFor<InGameLayoutController>();
        // The advert pays 250 on top of 999, once despite the double click.
        Assert.Equal((1249, false), (Coins, play.CountdownDisplayController.IsPaused));
        Assert.Equal(1, StatisticsSaveData.GetChapterData(Chapter.Park).NumberOfRewardedAdsWatched);
    }

    /// <summary>
    /// Exactly the price is enough, and one coin less is not.
    /// </summary>
    [Theory]
    [InlineData(900, true, 0)]
    [InlineData(899, false, 899)]
    public void Coins_are_counted_as_spent_only_when_they_cover_the_price(int coins, bool isSold, int left)
    {
        _game.OpenChapter();
        Coins = coins;

        Assert.Equal(isSold, _game.Host.Await(InGameCurrencyManager.Instance.TryPurchaseAsync(Catalog.UndoBooster)));

        // The difference is 900 after a sale and 0 after a refusal, so a refused purchase must not
        // appear in the statistics.
        Assert.Equal(coins - left, StatisticsSaveData.GetChapterData(Chapter.Park).NumberOfInGameCurrencyUsed);
        Assert.Equal((left, isSold ? 6 : 3), (Coins, Boosters.UndoBoosterQuantity));
    }

    [Fact]
    public void The_popup_can_open_on_its_coins_and_its_parting_offer_pays_nothing_for_an_advert_left_early()
    {
        _game.WaitFor<HomeLayoutController>();
        // Opens the popup at its last cards, so the chest of coins can be clicked without
        // scrolling.
        var visit = ShopPopupController.VisitAsync(isLastObjectFocusing: true);
        Assert.True(_game.CanClick(_game.WaitFor<ShopPopupController>().View.Shop.CardOf(Catalog.ChestOfCoins).Button));

        _game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady);
        _game.PressBack();
        var reward = _game.WaitFor<CoinRewardPopupController>();
        // The first back key must leave the reward popup open, since its advert button is clicked
        // next. The one pressed during the advert leaves it early and ends the visit without pay.
        _game.PressBack();
        _game.Click(reward.View.Advert);
        _game.WaitFor<RewardedAdvertController>();
        Assert.False(visit.IsCompleted);
        _game.PressBack();

        _game.Host.Await(visit);
        Assert.Equal(200, Coins);
    }

    [Fact]
    public void A_grant_cancelled_in_the_shop_over_an_offer_is_reported_once_and_the_offer_stays()
    {
        // Brings a game of its own, so everything here goes through play.Game and not the shared
        // driver.
        using var play = new ChapterPlay();
        play.FillTheRack();
        play.Game.Click(play.Game.WaitFor<RunOutOfSlotsPopupController>().View.Coins);

        play.Game.Click(play.Game.WaitFor<ShopPopupController>().View.Shop.CardOf(Catalog.PileOfCoins).Button);
        play.Game.CancelGrant();

        play.Game.Click(play.Game.WaitFor<ShopPopupController>().View.Close);
        play.Game.Click(play.Game.WaitFor<CoinRewardPopupController>().View.Quit);
        // After the cancelled grant, the closed shop and the declined coins, the offer underneath
        // must still be waiting for an answer.
        Assert.True(play.Game.WaitFor<RunOutOfSlotsPopupController>().IsAsking);
    }

    [Fact]
    public void Free_coins_run_out_cool_down_across_a_restart_and_come_back()
    {
        Assert.True(_game.WaitFor<HomeLayoutController>().View.ShopBadge.IsActive);
        var card = _game.OpenShop().View.Shop.DailyCoins.View;
        ClaimFreeCoins(card);
        Assert.Equal("1", card.ClaimsLeft.Label.Text);
        ClaimFreeCoins(card);
        Assert.False(card.Button.Interactable);

        // The cooldown lasts 480 minutes in all, so after 450.5 minutes 29.5 remain and the
        // caption starts with "00:29:". The 30 minutes added later pass the end.
        _game.Time.Advance(TimeSpan.FromMinutes(450.5));
        Assert.False(Relaunch().View.ShopBadge.IsActive);
        // Two claims of 350 each on top of 200.
        Assert.Equal(900, Coins);
        // The shop is left and opened again so that the running countdown is also tested on a
        // second visit.
        _game.Click(_game.OpenShop().View.Back);
        card = _game.OpenShop().View.Shop.DailyCoins.View;
        var shown = card.Button.Caption.Text;
        _game.Wait(2);
        Assert.StartsWith("00:29:", shown);
        Assert.NotEqual(shown, card.Button.Caption.Text);

        _game.Time.Advance(TimeSpan.FromMinutes(30));
        _game.WaitUntil(() => card.Button.Interactable, seconds: 2);
        Assert.Equal("2", card.ClaimsLeft.Label.Text);
    }

    [Fact]
    public void Leaving_during_the_coin_flight_keeps_the_coins_and_leaves_no_veil()
    {
        var shop = _game.OpenShop().View;
        ClaimFreeCoins(shop.Shop.DailyCoins.View);
        _game.Wait(0.5f);
        // A veil blocks clicks during the coin flight, but the back key must still work. It has to
        // be gone when the shop is opened again.
        Assert.False(_game.CanClick(shop.Back));

        _game.PressBack();
        _game.OpenShop();

        Assert.Equal((true, 550), (_game.CanClick(shop.Back), Coins));
    }

    /// <summary>
    /// Either condition is enough: the switch is off although claims are set, or it is on with zero
    /// claims.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Free_coins_that_are_switched_off_have_no_card_and_no_badge(bool isEnabled, int claims)
    {
        var freeCoins = new { shop_rewarded_enabled = isEnabled, shop_rewarded_count = claims };
        var terms = new { shop_remote_config_parameters = freeCoins };
        using var game = new GameDriver(new GameSetup { RemoteValues = { ["app_parameters_and"] = terms } });

        Assert.False(game.WaitFor<HomeLayoutController>().View.ShopBadge.IsActive);
        Assert.False(game.OpenShop().View.Shop.DailyCoins.View.IsActive);
    }

    [Fact]
    public void The_calendar_sleeps_until_started_and_then_cycles_through_its_days_without_paying()
    {
        var calendar = _game.OpenShop().View.Shop.DailyRewards;
        Assert.False(calendar.View.IsActive);
        // The calendar stays hidden in the shop until InitAsync is called, which the test does
        // itself.
        _game.Host.Await(calendar.InitAsync());
        var days = Enumerable.Range(0, 7).Select(index => calendar.Strip.GetDailyRewardsItemController(index)!).ToList();
        // One letter per day, the first of its state's name. A stands for Active, so "ALLLLLL"
        // means that the first day alone can be claimed.
        string States() => string.Concat(days.Select(day => day.State.ToString()[0]));
        Assert.Equal("ALLLLLL", States());

        _game.Click(days[0].WatchAdvert);
        _game.Wait(3);
        Assert.Equal("CLLLLLL", States());
        foreach (var day in days.Skip(1))
        {
            // The next day opens some time after the previous claim. It may also lie outside the
            // visible strip, so it is scrolled into view before the click.
            _game.WaitUntil(() => day.State == DailyRewardsItemController.RewardsItemState.Active, seconds: 7);
            _game.Host.Await(calendar.Strip.ScrollToAsync(day, 0.2f));
            _game.Click(day.Claim);
        }

        _game.Wait(6);
        // After the seventh day the strip starts over, and the coins are still the initial 200.
        Assert.Equal(("ALLLLLL", 200), (States(), Coins));
    }

    [Fact]
    public void A_remote_override_changes_one_day_and_drops_unknown_rewards()
    {
        // The second id matches no known reward and must be dropped without spoiling the rest of
        // the day.
        object[] extras = [new { RewardId = "booster_nilo", Amount = 2 }, new { RewardId = "unicorn", Amount = 1 }];
        var day3 = new { Day = 3, PrimaryReward = new { RewardId = "coin", Amount = 50 }, SecondaryRewards = extras };
        using var game = new GameDriver(new GameSetup { RemoteValues = { ["daily_rewards_override_and"] = new[] { day3 } } });
        game.WaitFor<HomeLayoutController>();

        var days = DailyRewardsItemInfoAsset.DailyRewardsItemInfos;

        // Day 3 is at index 2 and takes the remote 50, while day 1 keeps its built-in 100.
        Assert.Equal((100, 50), (days[0].PrimaryReward.Amount, days[2].PrimaryReward.Amount));
        Assert.Equal(new(DailyRewardCatalogInfoAsset.Nilo, 2), Assert.Single(days[2].SecondaryRewards));
    }

    /// <summary>
    /// Shortening begins at exactly 1000, and a fraction is written only when there is one.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1500, "1.5k")]
    public void Thousands_of_coins_are_shortened(int amount, string label) => Assert.Equal(label, OfferLook.Shorten(amount));

    private int Sent(string name) => _game.ReadAnalytics().Count(sent => sent.Name == name);

    private HomeLayoutController Relaunch()
    {
        _game.KillAndRelaunch();
        return _game.WaitFor<HomeLayoutController>();
    }

    /// <summary>
    /// Expects the shop to be open. It waits for an advert to be ready, because the claim is paid
    /// by watching one, and clicks twice to show that one claim is used. It returns when the shop
    /// has focus again, though the coins may still be in flight.
    /// </summary>
    private void ClaimFreeCoins(DailyCoinsView card)
    {
        _game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady);
        _game.Click(card.Button, times: 2);
        _game.WatchAdvertToTheEnd();
        _game.WaitFor<ShopLayoutController>();
    }
}
