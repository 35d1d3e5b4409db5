/*
 * Plays through the offers met during a chapter: coins, time, extra slots and booster packs, paid
 * for with coins or adverts. A test sets the wallet or the clock, opens an offer through OfferSlot
 * or OpenShopOf, and pays with a double tap, so that a second charge or reward would show in the
 * totals. The game is then killed and entered again, or the chapter is quit and reopened, to tell
 * what was saved, what lasts for the run and what is kept for good.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.UI.OfferPlay;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class InPlayOfferTests
{
    /// <summary>
    /// Looked up through Screen at each use, so that the rack read after a relaunch is the one now
    /// on screen.
    /// </summary>
    private static CollectibleItemRackController Rack => Screen.CollectibleItemRackController;

    [Fact]
    public void The_buttons_pay_for_one_whole_advert_each_and_are_gone()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        var (view, coins) = (Screen.View, Coins);
        // The offer adds 15 seconds, so 30 becomes 45 at most, and the range below leaves about
        // four seconds for play. No payment would leave at most 30, and a double one about 60.
        Countdown.ResetTimeLeft(30);

        // Leaving the advert early must pay nothing and leave the button usable, since the next
        // line watches it again and the coins may rise by 250 only once.
        play.Game.Watch(view.CoinOffer.Button, toTheEnd: false);
        play.Game.Watch(view.CoinOffer.Button);
        play.WaitForPlay();
        play.Game.Watch(view.TimeOffer.Button);
        play.WaitForPlay();
        Assert.Equal((false, false), (view.CoinOffer.IsActive, view.TimeOffer.IsActive));

        play.KillAndReenter();
        Assert.Equal(coins + 250, Coins);
        Assert.InRange(Countdown.TimeLeft, 41, 45);
    }

    [Fact]
    public void The_first_chapter_has_no_buttons_and_a_slot_bought_with_coins_or_adverts_lasts_for_the_run()
    {
        using var play = new ChapterPlay();
        Assert.Equal((false, false), (Screen.View.CoinOffer.IsActive, Screen.View.TimeOffer.IsActive));
        Coins = 900;

        // The seventh slot costs 900, all the coins there are. The relaunch that follows shows
        // that both the price and the slot were saved.
        play.Game.Click(OfferSlot(play).Coins, times: 2);
        play.KillAndReenter();
        play.WaitForPlay();
        var eighth = OfferSlot(play);
        Assert.Equal((0, "1900"), (Coins, eighth.Coins.Amount.Text));
        play.Game.Watch(eighth.Advert);
        play.WaitForPlay();

        play.KillAndReenter();
        play.WaitForPlay();
        Assert.Equal(8, Rack.AvailableSlotCount);
        // Quitting ends the run, so the two slots bought on top of the basic six are gone when the
        // chapter opens again: 8 becomes 6.
        play.Quit();
        play.Game.OpenChapter();
        Assert.Equal(6, Rack.AvailableSlotCount);
    }

    [Fact]
    public void A_slot_without_terms_can_only_be_had_for_good()
    {
        // Terms are given for slot 8 alone, while the rack has six slots and offers the seventh
        // next. That offer therefore finds no price in coins or adverts and shows neither button.
        var onlyTheEighth = new { extra_slot_infos = new[] { new { to_be_unlocked_slot_number = 8 } } };
        using var play = new ChapterPlay(remoteValues: new() { ["extra_slots_parameters_and"] = onlyTheEighth });
        var offer = OfferSlot(play);
        Assert.Equal((false, false), (offer.Coins.IsActive, offer.Advert.IsActive));

        play.Game.Click(offer.ForGood.Button);
        play.Game.AcceptGrant();
        play.WaitForPlay();
        Assert.Equal(7, Rack.AvailableSlotCount);
        play.Quit();
        play.Game.OpenChapter();
        // Still 7 after quitting, where a slot bought for the run would have fallen back to 6.
        Assert.Equal(7, Rack.AvailableSlotCount);
    }

    [Fact]
    public void A_booster_pack_costs_its_coins_once_or_adverts_that_add_up_over_visits()
    {
        var packs = Enumerable.Range(1, 4).Select(number => new BoosterConfigInfo
        {
            BoosterName = $"booster{number}",
            Amount = 3,
            CoinEnabled = true,
            CoinCount = 400,
            RewardedEnabled = true,
            RewardedCount = 2,
        });
        using var play = new ChapterPlay(
            Chapter.TrainStation, remoteValues: new() { ["booster_parameters_and"] = new { booster_config_infos = packs } });
        (Coins, Wallet.Instance.ShineBoosterQuantity.Value, Wallet.Instance.UndoBoosterQuantity.Value) = (800, 0, 0);

        // One advert of the two needed is watched in the Shine shop, and the Undo shop then shows
        // (1/2): the count is shared between the packs. The second advert, watched there, pays for
        // Undo.
        play.Game.Watch(OpenShopOf(play, Booster.Shine).Advert);
        play.Game.PressBack();
        var undo = OpenShopOf(play, Booster.Undo);
        Assert.Equal(("(1/2)", true), (undo.Advert.Amount.Text, Countdown.IsPaused));
        play.Game.Watch(undo.Advert);
        play.Game.Click(OpenShopOf(play, Booster.Shine).Coins, times: 2);
        play.WaitForPlay();

        play.KillAndReenter();
        // One pack at 400 leaves 400 of the 800 coins. A second charge for the double tap would
        // leave 0 coins and 6 Shine boosters.
        Assert.Equal((400, 3, 3), (Coins, Wallet.Instance.ShineBoosterQuantity.Value, Wallet.Instance.UndoBoosterQuantity.Value));
    }

    private static ExtraSlotsOfferPopupView OfferSlot(ChapterPlay play)
    {
        play.Game.Click(Rack.View.Slots[^1].UnlockButton);
        return play.Game.WaitFor<ExtraSlotsOfferPopupController>().View;
    }

    private static BoosterShopPopupView OpenShopOf(ChapterPlay play, Booster booster)
    {
        play.Game.Wait(0.6f);
        play.Game.Click(Screen.BoosterButtonContainerController.ButtonOf(booster)!.View.Button);
        return play.Game.WaitFor<BoosterShopPopupController>().View;
    }
}
