/*
 * Covers the pause between two stages: its coin reward, the interstitial that may follow, and the
 * offer to remove adverts. FinishStage clears the last triple of the stage and returns the break's
 * popup, from which each test goes on. The first test sets how long the player seems to have
 * played and checks coins, interstitial and stage after a relaunch, and the second passes two
 * breaks in a row.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.UI.OfferPlay;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class StageBreakTests
{
    public enum Choice { Wait, Continue, WatchAdvert, LeaveAdvert }

    /// <summary>
    /// Waiting or continuing pays 5 coins, a whole advert 10, and an advert left early nothing.
    /// Only the first row is both long enough in play and free of a rewarded advert, so it alone
    /// expects an interstitial.
    /// </summary>
    [Theory]
    [InlineData(Choice.Wait, 0, 5, true)]
    [InlineData(Choice.Continue, 1, 5, false)]
    [InlineData(Choice.WatchAdvert, 0, 10, false)]
    [InlineData(Choice.LeaveAdvert, 0, 0, false)]
    public void The_break_pays_what_it_shows_and_has_an_interstitial_only_after_enough_play(
        Choice choice, int secondsShort, int pay, bool hasInterstitial)
    {
        using var play = new ChapterPlay(Chapter.TrainStation, hasAdverts: true);
        // Read before the stage is finished, because the active stage is the next one afterwards.
        var (before, played) = (Coins, Manager.ActiveStage.TimeLimit);
        var view = FinishStage(play).View;
        // Time that stands on the new stage's clock has not been played.
        var cap = RemoteConfigController.InterstitialNormalCap.Value.InterstitialCapDurationNormalInSecond;
        // Makes the time played equal the cap less secondsShort. With a limit of 300 and a cap of
        // 180, adding 120 leaves 180 played, and one second short makes it 179, too little for an
        // interstitial.
        Countdown.TimeLeft += played - cap + secondsShort;

        if (choice == Choice.Continue)
            play.Game.Click(view.Continue.Button, times: 2);
        else if (choice != Choice.Wait)
            play.Game.Watch(view.GetMore.Button, toTheEnd: choice == Choice.WatchAdvert);
        var sawInterstitial = false;
        play.Game.WaitUntil(() =>
        {
            // The interstitial may come and go before the offer appears, so every poll looks for
            // it and one sighting is enough.
            sawInterstitial |= UIManager.Focused is InterstitialAdvertController;
            return GameDriver.IsInFront<RemoveAdsOfferPopupController>();
        });
        play.KillAndReenter();

        Assert.Equal((before + pay, hasInterstitial, 2), (Coins, sawInterstitial, Manager.ActiveStageId));
    }

    [Fact]
    public void The_reminder_follows_the_first_break_but_not_the_next()
    {
        using var play = new ChapterPlay(Chapter.TrainStation, hasAdverts: true);
        FinishStage(play);
        play.Game.Click(play.Game.WaitFor<RemoveAdsOfferPopupController>().View.Continue);
        play.Game.Click(play.Game.WaitFor<StageUnlockedPopupController>().View.Continue);
        play.WaitForPlay();

        FinishStage(play);
        play.Game.WaitFor<StageUnlockedPopupController>();
        // Two breaks have passed but the offer was counted once, so the second led straight to the
        // unlocked stage.
        Assert.Equal(1, StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData.NumberOfTimesRemoveAdsOfferIsShown);
    }

    private static AdBreakPopupController FinishStage(ChapterPlay play)
    {
        LeaveOnly(triples: 1).ForEach(item => item.Trigger());
        return play.Game.WaitFor<AdBreakPopupController>();
    }
}
