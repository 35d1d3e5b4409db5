/*
 * Checks the popup that stands between a player without lives and the next game. The tests reach
 * it from a chapter's play button, from a retry after a failure and from the plus button on the
 * life counter. They then close it, pay with coins or an advert, or let time refill the lives, and
 * compare lives and coins with what each way out should leave.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.UI.OfferPlay;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class OutOfLivesTests
{
    [Fact]
    public void Play_without_a_life_goes_on_only_after_a_refill()
    {
        using var play = new ChapterPlay();
        (LifeManager.Instance.NumberOfLives, Coins) = (1, 1900);
        // Quitting a chapter costs a life, which takes the count from 1 to 0 and makes the play
        // button lead to the offer.
        play.Quit();
        var playButton = play.Game.App.Scenes.FindAll<NormalGameChapterItemController>()[0].View.PlayButton;

        play.Game.Click(playButton);
        play.Game.Click(play.Game.WaitFor<OutOfLivesPopupController>().View.Close);
        play.Game.WaitFor<HomeLayoutController>();
        Assert.Equal((0, 1900, false), (Lives, Coins, Screen.HasChapter));

        play.Game.Click(playButton);
        // A refill costs 900, so 1900 becomes 1000. There are coins enough for a second refill,
        // and a double tap charged twice would leave 100.
        play.Game.Click(play.Game.WaitFor<OutOfLivesPopupController>().View.Coins, times: 2);
        play.WaitForPlay();
        play.KillAndReenter();
        Assert.Equal((LifeManager.MAX_LIFE, 1000), (Lives, Coins));
    }

    [Fact]
    public void A_retry_after_the_last_life_takes_a_whole_advert()
    {
        using var play = new ChapterPlay();
        LifeManager.Instance.NumberOfLives = 1;
        play.FillTheRack();
        play.Game.Click(play.Bot.PlayUntil<ChapterFailedLayoutController>().View.Retry);
        var offer = play.Game.WaitFor<OutOfLivesPopupController>().View;

        // An advert left early gives no life and keeps the offer open, so the same view can be
        // used for the whole one.
        play.Game.Watch(offer.Advert, toTheEnd: false);
        Assert.Equal(0, Lives);
        play.Game.Watch(offer.Advert);
        play.WaitForPlay();
        Assert.Equal(1, Lives);
    }

    [Fact]
    public void Lives_that_come_back_while_the_offer_is_open_are_not_sold()
    {
        using var play = new ChapterPlay();
        (LifeManager.Instance.NumberOfLives, Coins) = (4, 900);
        play.Quit();
        play.Game.Click(play.Game.WaitFor<HomeLayoutController>().Node.FindInChildren<LifePill>()!.PlusButton);
        var offer = play.Game.WaitFor<OutOfLivesPopupController>().View;
        // Quitting took one of the four lives, and the two on offer would fill 3 up to 5.
        Assert.Equal(("3", "+2"), (offer.Count.Text, offer.RefillCount.Label.Text));

        // An hour is enough for both missing lives to come back while the popup stays open. The
        // tap on the price must then take none of the 900 coins.
        play.Game.Time.Advance(TimeSpan.FromHours(1));
        play.Game.Wait(2);
        play.Game.Host.Click(play.Game.Host.ScreenPointOf(offer.Coins));
        play.Game.Wait(1);
        Assert.Equal(("5", "Full", 900), (offer.Count.Text, offer.TimeLeft.Text, Coins));
    }
}
