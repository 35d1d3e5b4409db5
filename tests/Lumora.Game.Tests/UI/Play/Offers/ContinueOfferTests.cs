/*
 * Loses chapters by the clock or by a full rack and checks what each offer to continue costs,
 * gives and remembers. RunOutOfTime and FillTheRack bring the two popups up, the tests then pay
 * with coins, adverts or a purchase, or refuse, and WaitForPlay shows that the chapter goes on.
 * Both popups draw on the same count of continues, so paying in one raises the price in the other.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.UI.OfferPlay;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class ContinueOfferTests
{
    [Fact]
    public void Both_offers_climb_one_ladder_which_a_kill_does_not_reset()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        // Exactly enough for the first two continues, 900 and 1900. The third would cost 2900.
        Coins = 2800;

        play.Game.Click(RunOutOfTime(play).Coins, times: 2);
        play.WaitForPlay();
        // The double click is charged once: 2800 - 900 = 1900, and the clock gets 20 seconds.
        Assert.Equal((1900, 20), (Coins, Countdown.TimeLeft));
        play.KillAndReenter();
        play.WaitForPlay();
        Assert.Equal((1900, 20), (Coins, Countdown.TimeLeft));

        play.FillTheRack();
        // The other popup asks for the second price, 1900, although it is shown here for the first
        // time. That empties the purse and clears the rack.
        play.Game.Click(play.Game.WaitFor<RunOutOfSlotsPopupController>().View.Coins, times: 2);
        play.WaitForPlay();
        Assert.Equal((0, 0, 2), (Coins, RackIds.Count, play.CountEvents("c_playon")));
        Assert.DoesNotContain(Items, item => item.State == CollectibleItemState.OnTheRack);

        var third = RunOutOfTime(play);
        Assert.Equal(("2900", "0/3"), (third.Coins.Amount.Text, third.Advert.Amount.Text));
        // On the third rung three whole adverts replace the 2900 coins and give 45 seconds. No
        // life is lost on the way.
        for (var advert = 0; advert < 3; advert++)
            play.Game.Watch(third.Advert);
        play.WaitForPlay();
        Assert.Equal((45, LifeManager.MAX_LIFE), (Countdown.TimeLeft, Lives));
    }

    [Fact]
    public void A_kill_before_the_popup_has_closed_does_not_lose_the_seconds_that_were_paid_for()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        Coins = 900;
        play.Game.Click(RunOutOfTime(play).Coins);
        // Nothing is waited for after the click, so the payment and the 20 seconds must both be
        // saved before the popup has closed.
        play.KillAndReenter();

        Assert.Equal((0, 20), (Coins, Countdown.TimeLeft));
    }

    /// <summary>
    /// Coins in the money box add one more state to the refusal: two without them, three with six.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(6, 3)]
    public void Giving_up_takes_a_refusal_for_each_state_and_only_the_last_is_announced(int moneyBox, int states)
    {
        using var play = new ChapterPlay();
        var announced = new List<bool>();
        RunOutOfSlotsPopupController.OfferResultConcludedAsync.Add(async answer => announced.Add(await Task.FromResult(answer)));
        ChapterSaveData.DataContainer.CoinsInTheMoneyBox = moneyBox;
        play.FillTheRack();

        for (var state = 0; state < states; state++)
        {
            var offer = play.Game.WaitFor<RunOutOfSlotsPopupController>().View;
            play.Game.PressBack();
            // Checked before each refusal, so an answer given after any but the last would be
            // caught here. The back key does not count as a refusal.
            Assert.Empty(announced);
            play.Game.Click(state == 0 ? offer.Close : offer.Quit, times: 2);
        }

        play.Game.WaitFor<ChapterFailedLayoutController>();
        Assert.Equal([false], announced);
        Assert.Equal(LifeManager.MAX_LIFE - 1, Lives);
    }

    [Fact]
    public void Only_whole_adverts_count_and_only_in_the_state_in_which_they_were_watched()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        // One earlier continue puts the offer on the second rung, where two adverts are wanted.
        ChapterSaveData.DataContainer.OutOfTimePopupRetryCount = 1;
        var offer = RunOutOfTime(play);

        play.Game.Watch(offer.Advert, toTheEnd: false);
        play.Game.Watch(offer.Advert);
        Assert.Equal("1/2", offer.Advert.Amount.Text);

        // Quit moves to the next state, which starts from zero. Carried over, the advert already
        // watched would make this one the second and resume play.
        play.Game.Click(offer.Quit);
        play.Game.Watch(offer.Advert);
        Assert.Equal(("1/2", false), (offer.Advert.Amount.Text, Manager.IsPlaying));
    }

    [Fact]
    public void One_coin_short_leads_to_the_shop_and_back_to_the_same_offer()
    {
        using var play = new ChapterPlay();
        Coins = 899;
        play.FillTheRack();
        var offer = play.Game.WaitFor<RunOutOfSlotsPopupController>().View;

        play.Game.Click(offer.Coins);
        play.Game.Click(play.Game.WaitFor<ShopPopupController>().View.Shop.Cards[^1].Button);
        play.Game.AcceptGrant();
        play.Game.SitThroughPresentation();
        play.Game.Click(play.Game.WaitFor<ShopPopupController>().View.Close);
        play.Game.Click(play.Game.WaitFor<CoinRewardPopupController>().View.Quit);
        // Read after the purchase, so the check at the end holds whatever the last card of the
        // shop contains.
        var bought = Coins;
        Assert.Equal(6, RackIds.Count);

        // The view fetched before the trip to the shop is used again, which shows that the same
        // offer is still open.
        play.Game.Click(offer.Coins);
        play.WaitForPlay();
        Assert.Equal((bought - 900, 0), (Coins, RackIds.Count));
    }

    [Fact]
    public void The_rescue_pack_continues_without_charging_and_a_cancelled_one_leaves_the_offer_open()
    {
        using var play = new ChapterPlay();
        var before = Coins;
        play.FillTheRack();
        var offer = play.Game.WaitFor<RunOutOfSlotsPopupController>().View;

        play.Game.Click(offer.RescuePack.Button);
        play.Game.CancelGrant();
        // The button has to work again after the cancelled purchase. The double click may then buy
        // the pack once only.
        play.Game.Click(offer.RescuePack.Button, times: 2);
        play.Game.AcceptGrant();
        play.WaitForPlay();

        Assert.Empty(RackIds);
        // The balance grows by all of the pack's coins, so no price for continuing was taken from
        // them.
        Assert.Equal(before + Catalog.LifeSaver.WalletItemContainerDict[WalletItems.Coin.ItemId].AmountToAdd, Coins);
    }

    [Fact]
    public void Coins_can_be_earned_up_to_the_limit_of_the_run()
    {
        // Two adverts at 350 take 200 coins to 550 and then to 900, just the first price. The
        // second also uses up the limit.
        var terms = new PlayOnRemoteConfigParameters
        {
            CanContinueWithCoin = true,
            ShowRewardedAdButtonToEarnCoin = true,
            RewardedAdCoinValue = 350,
            RewardedAdWatchCountLimit = 2,
        };
        using var play = new ChapterPlay(Chapter.TrainStation, remoteValues: new() { ["playon_parameters_and"] = terms });
        Coins = 200;
        var offer = RunOutOfTime(play);

        play.Game.Watch(offer.EarnCoins);
        play.Game.WaitFor<OutOfTimePopupController>();
        Assert.Equal((550, false), (Coins, offer.Coins.Interactable));
        play.Game.Watch(offer.EarnCoins);
        play.Game.Click(offer.Coins);
        play.WaitForPlay();

        RunOutOfTime(play);
        // The limit belongs to the run, not to the popup: in a second timeout EarnCoins stays
        // disabled, while the coin button can be pressed even with no coins.
        Assert.Equal((0, false, true), (Coins, offer.EarnCoins.Interactable, offer.Coins.Interactable));
    }

    private static OutOfTimePopupView RunOutOfTime(ChapterPlay play)
    {
        // A single second is left to run out by itself, so the popup comes by way of the
        // countdown.
        Countdown.ResetTimeLeft(1);
        return play.Game.WaitFor<OutOfTimePopupController>().View;
    }
}
