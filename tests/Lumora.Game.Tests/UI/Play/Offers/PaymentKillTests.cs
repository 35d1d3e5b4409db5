/*
 * Breaks the disk or kills the game around a payment and checks that nobody pays for nothing. Open
 * starts a chapter with the settings the goods need, and Offer brings the game to the point of
 * paying and returns a Sale: how to pay, how to come back, and how to tell whether price and goods
 * are there. The sweep repeats the sale on a new disk, breaking one file operation later each
 * time, until a round meets no fault. The second test kills the game while a booster's effect is
 * still running.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.UI.OfferPlay;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class PaymentKillTests
{
    private static CollectibleItemRackController Rack => Screen.CollectibleItemRackController;

    /// <summary>
    /// One advert is worth 350 coins, which takes the 200 that EarnedCoins starts with to the 550
    /// it looks for.
    /// </summary>
    private static readonly PlayOnRemoteConfigParameters s_earnableCoins = new()
    {
        CanContinueWithCoin = true,
        ShowRewardedAdButtonToEarnCoin = true,
        RewardedAdCoinValue = 350,
        RewardedAdWatchCountLimit = 2,
    };

    /// <summary>
    /// The disk stops for good at each file operation after the tap in turn, as a kill would stop it, or fails that one
    /// operation alone. After a relaunch on a sound disk the price may have been taken only if the goods are there.
    /// </summary>
    [Theory]
    [InlineData("seconds", false)]
    [InlineData("seconds", true)]
    [InlineData("empty rack", false)]
    [InlineData("empty rack", true)]
    [InlineData("extra slot", false)]
    [InlineData("extra slot", true)]
    [InlineData("earned coins", false)]
    [InlineData("earned coins", true)]
    [InlineData("booster pack", false)]
    [InlineData("lives", false)]
    [InlineData("shop item", false)]
    [InlineData("undo", false)]
    [InlineData("undo", true)]
    [InlineData("extra time", false)]
    [InlineData("extra time", true)]
    public void Wherever_the_disk_stops_or_fails_after_a_payment_the_goods_are_kept(string goods, bool failsOnce)
    {
        // Each round starts a new game on a new disk and breaks one operation later than the last.
        // If a payment made six operations, rounds 0 to 5 would be cut and round 6 would run whole
        // and end the loop.
        for (var broken = 0; ; broken++)
        {
            var disk = new FaultyFileStore();
            using var play = Open(goods, disk);
            var sale = Offer(goods, play);
            // The starting coins and boosters must be on the disk before the faults begin.
            // Otherwise a relaunch could read older amounts, and IsPaid would compare against the
            // wrong sum.
            play.Game.Host.Await(WalletSaveData.SaveAsync());

            var start = disk.OperationCount;
            // Numbers count from the start of the game, hence the offset. With start at 20 and
            // broken at 3, either operation 23 alone fails or all from 23 on.
            disk.Fails = (number, _) => failsOnce ? number == start + broken : number >= start + broken;
            sale.Pay();
            // Gives the saves that follow the tap time to run into the fault before the game is
            // killed.
            play.Game.Wait(3);
            var isCut = disk.FaultCount > 0;
            // The disk must be sound again before the relaunch, which is there to read what the
            // broken one kept.
            disk.Fails = (_, _) => false;
            sale.Relaunch();

            var (isPaid, isDelivered) = (sale.IsPaid(), sale.IsDelivered());
            // Only a price without goods is wrong. A cut round may also end with nothing paid and
            // nothing delivered, or with goods that cost nothing.
            Assert.False(isPaid && !isDelivered, $"Paid for nothing when file operation {broken} after the tap broke.");
            if (isCut)
                continue;

            // A round without a fault must complete the sale. This keeps the sweep from passing
            // with a tap that never bought anything.
            Assert.True(isPaid && isDelivered, "Bought nothing on a sound disk.");
            // Here broken equals the number of rounds that were cut, so at least four operations
            // must have been hit.
            Assert.True(broken >= 4, "The sweep met too few file operations to mean anything.");
            return;
        }
    }

    [Theory]
    [InlineData("undo")]
    [InlineData("extra time")]
    public void A_kill_while_a_boosters_effect_is_shown_finds_the_use_paid_for(string goods)
    {
        using var play = Open(goods);
        var sale = Offer(goods, play);
        play.Game.Host.Await(WalletSaveData.SaveAsync());

        // The use must be on the disk within the quarter of a second before the kill. Busy being
        // held proves that the effect was still running, so a save made only at its end would be
        // too late.
        sale.Pay();
        play.Game.Wait(0.25f);
        Assert.True(Busy.IsHeld, "The effect was over before the kill.");
        play.Game.KillAndRelaunch();
        play.Bot.PlayUntil(() => Screen is { IsVisible: true });

        Assert.Equal((true, true), (sale.IsPaid(), sale.IsDelivered()));
    }

    /// <summary>
    /// Goods that name no chapter here are sold in the default one. Those that need remote prices
    /// or limits get them at the start, and without a disk the game uses its own store.
    /// </summary>
    private static ChapterPlay Open(string goods, IFileStore? disk = null) => goods switch
    {
        "earned coins" => new ChapterPlay(
            Chapter.TrainStation, remoteValues: new() { ["playon_parameters_and"] = s_earnableCoins }, files: disk),
        "booster pack" => new ChapterPlay(
            Chapter.TrainStation, remoteValues: new() { ["booster_parameters_and"] = BoosterPacks }, files: disk),
        "seconds" or "undo" or "extra time" => new ChapterPlay(Chapter.TrainStation, files: disk),
        _ => new ChapterPlay(files: disk),
    };

    /// <summary>
    /// Sold for coins only, with no adverts enabled. The price of 400 can be paid from the 800 that
    /// BoosterPack sets, and the amount of 3 is what it looks for.
    /// </summary>
    private static object BoosterPacks => new
    {
        booster_config_infos = Enumerable.Range(1, 4).Select(number => new BoosterConfigInfo
        {
            BoosterName = $"booster{number}",
            Amount = 3,
            CoinEnabled = true,
            CoinCount = 400,
        }),
    };

    /// <summary>Opens the offer, ready for the tap that pays.</summary>
    private static Sale Offer(string goods, ChapterPlay play) => goods switch
    {
        "seconds" => Seconds(play),
        "empty rack" => EmptyRack(play),
        "extra slot" => ExtraSlot(play),
        "earned coins" => EarnedCoins(play),
        "booster pack" => BoosterPack(play),
        "lives" => Lives(play),
        "undo" => Undo(play),
        "extra time" => ExtraTime(play),
        _ => ShopItem(play),
    };

    /// <summary>
    /// The clock has run out when the offer opens, so 15 seconds or more after the relaunch can
    /// only come from the purchase.
    /// </summary>
    private static Sale Seconds(ChapterPlay play)
    {
        Coins = 900;
        var offer = RunOutOfTime(play);
        return new(() => play.Game.Click(offer.Coins), play.KillAndReenter, () => Coins < 900, () => Countdown.TimeLeft >= 15);
    }

    private static Sale EmptyRack(ChapterPlay play)
    {
        Coins = 900;
        play.FillTheRack();
        var offer = play.Game.WaitFor<RunOutOfSlotsPopupController>().View;
        // The rack was full when the offer opened, so an empty one after the relaunch shows that
        // the goods arrived.
        return new(() => play.Game.Click(offer.Coins), play.KillAndReenter, () => Coins < 900, () => RackIds.Count == 0);
    }

    private static Sale ExtraSlot(ChapterPlay play)
    {
        Coins = 900;
        play.Game.Click(Rack.View.Slots[^1].UnlockButton);
        var offer = play.Game.WaitFor<ExtraSlotsOfferPopupController>().View;
        // Seven is the basic six slots and the one bought.
        return new(
            () => play.Game.Click(offer.Coins), play.KillAndReenter, () => Coins < 900, () => Rack.AvailableSlotCount == 7);
    }

    /// <summary>The advert is what is paid here, and the chapter's file counts it against a limit.</summary>
    private static Sale EarnedCoins(ChapterPlay play)
    {
        Coins = 200;
        var offer = RunOutOfTime(play);
        return new(
            () => play.Game.Watch(offer.EarnCoins), play.KillAndReenter,
            () => ChapterSaveData.DataContainer.CoinEarnedWithRewardedAdCount > 0, () => Coins == 550);
    }

    private static Sale BoosterPack(ChapterPlay play)
    {
        (Coins, Wallet.Instance.ShineBoosterQuantity.Value) = (800, 0);
        play.Game.Wait(0.6f);
        play.Game.Click(Screen.BoosterButtonContainerController.ButtonOf(Booster.Shine)!.View.Button);
        var offer = play.Game.WaitFor<BoosterShopPopupController>().View;
        return new(
            () => play.Game.Click(offer.Coins), play.KillAndReenter, () => Coins < 800,
            () => Wallet.Instance.ShineBoosterQuantity.Value == 3);
    }

    private static Sale Lives(ChapterPlay play)
    {
        var game = play.Game;
        (LifeManager.Instance.NumberOfLives, Coins) = (1, 1900);
        // Quitting takes the only life, so the play button opens the offer instead of a chapter.
        play.Quit();
        game.Click(game.App.Scenes.FindAll<NormalGameChapterItemController>()[0].View.PlayButton);
        var offer = game.WaitFor<OutOfLivesPopupController>().View;
        // The lives can be read on the home screen, so the relaunch stops there instead of
        // entering a chapter. ChapterPlay.Lives is written in full because the method Lives of
        // this class hides the imported name.
        return new(
            () => game.Click(offer.Coins), () => RelaunchHome(game), () => Coins < 1900,
            () => ChapterPlay.Lives == LifeManager.MAX_LIFE);
    }

    private static Sale ShopItem(ChapterPlay play)
    {
        (Coins, Wallet.Instance.UndoBoosterQuantity.Value) = (900, 0);
        // Bought straight from the currency manager, without a popup. The task is not awaited, so
        // it runs on while the test steps the game, as a tap's work would.
        return new(
            () => InGameCurrencyManager.Instance.TryPurchaseAsync(Catalog.UndoBooster).Forget(), play.KillAndReenter,
            () => Coins < 900, () => Wallet.Instance.UndoBoosterQuantity.Value == 3);
    }

    /// <summary>A booster from the stock is what is paid here.</summary>
    private static Sale Undo(ChapterPlay play)
    {
        Wallet.Instance.UndoBoosterQuantity.Value = 1;
        // Two objects of different kinds go to the rack, so one tile left after the relaunch means
        // that the undo was kept.
        play.Find(LooseKinds.Where(kind => !kind[0].IsOptionalItem).Take(2).Select(kind => kind[0]));
        return new(
            () => UseBooster(play, Booster.Undo), play.KillAndReenter, () => Wallet.Instance.UndoBoosterQuantity.Value == 0,
            () => RackIds.Count == 1);
    }

    private static Sale ExtraTime(ChapterPlay play)
    {
        Wallet.Instance.ExtraTimeBoosterQuantity.Value = 1;
        // The clock is saved at 23 seconds before any fault is set. A relaunch that lost the
        // booster would resume from there, well below the 60 that IsDelivered asks for.
        Countdown.ResetTimeLeft(23);
        play.Game.Host.Await(ChapterSaveData.SaveAsync());
        return new(
            () => UseBooster(play, Booster.ExtraTime), play.KillAndReenter,
            () => Wallet.Instance.ExtraTimeBoosterQuantity.Value == 0, () => Countdown.TimeLeft > 60);
    }

    private static void UseBooster(ChapterPlay play, Booster booster)
    {
        play.Game.Wait(0.6f);
        play.Game.Click(Screen.BoosterButtonContainerController.ButtonOf(booster)!.View.Button);
    }

    private static void RelaunchHome(GameDriver game)
    {
        game.KillAndRelaunch();
        game.WaitFor<HomeLayoutController>();
    }

    /// <summary>
    /// Leaves one second on the clock and lets it run out in play, which opens the popup as it
    /// would for a player.
    /// </summary>
    private static OutOfTimePopupView RunOutOfTime(ChapterPlay play)
    {
        Countdown.ResetTimeLeft(1);
        return play.Game.WaitFor<OutOfTimePopupController>().View;
    }

    /// <param name="Pay">The tap, or the advert, that pays.</param>
    /// <param name="Relaunch">Kills the game and comes back to where the goods can be seen.</param>
    private sealed record Sale(Action Pay, Action Relaunch, Func<bool> IsPaid, Func<bool> IsDelivered);
}
