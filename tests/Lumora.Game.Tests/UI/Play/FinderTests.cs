/*
 * Covers the finder that opens from a card: its adverts and the marks they earn, the debug switch
 * that skips adverts, the reminder after a quiet spell and the name bubble. Ask plays one whole
 * round from card to advert and back to an undisturbed screen, so it can be repeated, and Marked
 * reads the result off the markers in the scene.
 */
using Lumora.Game.Tests.World;
using Lumora.Platform;
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class FinderTests
{
    private static CollectibleItemFinderView Finder => Screen.View.Finder.View;
    private static IReadOnlyList<CollectibleItemUIController> Cards => Screen.View.List.Cards;
    private static StatisticsSaveData.CollectibleItemFinder Statistics => StatisticsSaveData.DataContainer.CollectibleItemFinder;

    [Fact]
    public void Each_watched_advert_marks_another_object_until_it_is_found_or_the_chapter_is_left()
    {
        using var play = new ChapterPlay();
        // An advert closed early earns no mark, but the tap is still counted: hence five taps and
        // four watched adverts below.
        Ask(play.Game, watchesToTheEnd: false);
        Assert.Empty(Marked(play.Game));

        // One more than there are objects: the last find has only marked ones to choose from.
        for (var finds = 1; finds <= 4; finds++)
        {
            Ask(play.Game, watchesToTheEnd: true);
            // The kind has three objects, so the four finds give 1, 2, 3 and 3 marks.
            Assert.Equal(Math.Min(finds, 3), Marked(play.Game).Count);
        }

        var marked = Marked(play.Game);
        // Marked sorts by InstanceId and the comparison is in sequence, so Items has to run in the
        // same order.
        Assert.Equal(Items.Where(item => item.TypeId == Cards[0].CollectibleItemModel.CollectibleItemInfo.Id), marked);
        Assert.Equal((5, 4), (Statistics.NumberOfTimesFindButtonTapped, Statistics.NumberOfRewardedAdsWatched));

        play.Game.Click(Cards[1]);
        play.Game.Click(Finder.Close);
        play.WaitForPlay();
        // Five closings come from the calls to Ask and the sixth from the Close click just above.
        Assert.Equal(6, play.CountEvents("c_scroll_item_finder_closed"));
        play.Bot.Find(marked[0]);
        // Finding one object removes its own mark and leaves the others. Quitting clears those
        // too.
        Assert.Equal(marked[1..], Marked(play.Game));
        play.Quit();
        Assert.Empty(Marked(play.Game));
    }

    [Fact]
    public void Without_an_advert_there_is_no_offer_and_the_debug_switch_wants_its_pin()
    {
        // Neither network has an advert to give, which hides the Find button and adds one to the
        // statistic.
        var noAdverts = new AdSettings { Primary = AdNetworkMode.NoFill, Fallback = AdNetworkMode.NoFill };
        using var game = new GameDriver(new GameSetup { Settings = new LumoraSettings { DebugPanel = true, Ads = noAdverts } });
        game.OpenChapter();
        game.Click(Cards[0]);
        game.WaitFor<CollectibleItemFinderController>();
        Assert.False(Finder.Find.IsActive);
        Assert.Equal(1, Statistics.NoAdsAvailable);

        game.Click(Finder.SkipAd);
        game.WaitFor<PinEntryController>();
        game.PressBack();
        game.WaitFor<CollectibleItemFinderController>();
        // Backing out of the pin entry must leave the switch off.
        Assert.False(Finder.SkipAd.IsOn);

        game.Click(Finder.SkipAd);
        var keys = game.WaitFor<PinEntryController>().View.Keys;
        // Each digit is the index of its key. No confirming click follows, as the last digit
        // itself brings the finder back.
        foreach (var digit in GamePlaySettings.Current.DebugPin)
            game.Click(keys[digit]);
        game.WaitFor<CollectibleItemFinderController>();
        Assert.True(Finder.SkipAd.IsOn);
    }

    [Fact]
    public void The_cards_shine_thirty_seconds_after_the_last_find_until_the_next()
    {
        static bool AreShining() => Cards.All(card => card.FocusState == FocusState.Focused);

        using var play = new ChapterPlay();
        // The second round starts while the cards are shining, so its check at 29 seconds also
        // proves that a find stops the shine and restarts the thirty seconds.
        foreach (var item in Triple().Take(2))
        {
            play.Bot.Find(item);
            play.Game.Wait(29);
            Assert.False(AreShining() || Screen.View.FinderReminder.IsVisible);
            play.Game.Wait(2);
            Assert.True(AreShining() && Screen.View.FinderReminder.IsVisible);
        }

        play.Quit();
        play.Game.Wait(31);
        Assert.False(Screen.View.FinderReminder.IsVisible);
    }

    [Fact]
    public void A_reminder_that_comes_round_again_makes_nothing()
    {
        using var play = new ChapterPlay();
        // The delegate is made up front, so that creating it does not count as an allocation in
        // the measured stretch.
        var (kind, isShown) = (Triple(), new Func<bool>(() => Screen.View.FinderReminder.IsVisible));
        play.Bot.Find(kind[0]);
        play.Game.WaitUntil(isShown, seconds: 32);
        play.Bot.Find(kind[1]);
        // The first showing has warmed the reminder up. Waiting 29 seconds leaves just its second
        // appearance to be measured.
        play.Game.Wait(29);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        play.Game.WaitUntil(isShown, seconds: 3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.All(Cards, card => Assert.Equal(FocusState.Focused, card.FocusState));
    }

    [Fact]
    public void A_second_request_moves_the_name_bubble_and_restarts_its_two_seconds()
    {
        using var play = new ChapterPlay();
        var bubble = Screen.View.NameBubble;
        foreach (var card in Cards.Take(2))
        {
            bubble.Init(card.CollectibleItemModel.CollectibleItemInfo.Name, card.InformationPopupDisplayPosition);
            play.Game.Wait(1.5f);
            // In the second round the first request is already three seconds old, so the bubble is
            // still up only because its time began anew. It goes 2.1 seconds after the second
            // request.
            Assert.True(bubble.IsActive);
            Assert.Equal(card.Position.X, bubble.Position.X, 0.01f);
        }

        play.Game.Wait(0.6f);
        Assert.False(bubble.IsActive);
    }

    internal static List<CollectibleItemController> Marked(GameDriver game) =>
    [
        .. game.App.Scenes.FindAll<ShineBoosterTargetMarkerController>()
            .Select(marker => (CollectibleItemController)marker.Targetable!).OrderBy(item => item.InstanceId),
    ];

    private static void Ask(GameDriver game, bool watchesToTheEnd)
    {
        game.Click(Cards[0]);
        // The second click must not register: five calls leave five taps in the statistics.
        game.Click(Finder.Find, times: 2);
        var advert = game.WaitFor<RewardedAdvertController>().View;
        game.Click(watchesToTheEnd ? advert.Claim : advert.Close);
        game.WaitUntil(() => Screen.IsUndisturbed);
    }
}
