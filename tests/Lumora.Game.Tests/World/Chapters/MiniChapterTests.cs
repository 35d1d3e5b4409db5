/*
 * Plays a mini chapter, where single finds count without any triples, and checks its win, the list
 * of kinds and leaving early. The constructor opens the mini chapter for each test, as xUnit makes
 * a new instance for each, and Dispose ends the game and fails on logged exceptions. Items is read
 * through the _screen field, so a test that enters again must store the new screen there first.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.World;

public sealed class MiniChapterTests : IDisposable
{
    private readonly GameDriver _game = new(new GameSetup
    {
        BeforeStart = _ => GamePlaySettings.Current = new GamePlaySettings { EnableRatePopup = false },
    });

    private readonly Bot _bot;
    private MiniChapterInGameLayoutController _screen;

    /// <summary>
    /// The tuple is evaluated from left to right, so the game and the bot exist before the mini
    /// chapter opens.
    /// </summary>
    public MiniChapterTests() => (_bot, _screen) = (new Bot(_game), _game.OpenMiniChapter());

    private static StatisticsSaveData.MiniChapterData Statistics =>
        StatisticsSaveData.GetMiniChapterData(MiniChapter.MiniChapter_1);

    private MiniChapterCollectibleItemManager Items => _screen.MiniChapterManager.MiniChapterCollectibleItemManager;

    public void Dispose()
    {
        // Taken before the game is disposed and asserted afterwards, so the game is closed even
        // when the test fails here.
        var exceptions = _game.Exceptions;
        _game.Dispose();
        Assert.Empty(exceptions);
    }

    [Fact]
    public void The_last_find_wins_once_and_the_win_outlasts_a_kill()
    {
        var all = Items.CollectibleItemControllers;
        var hardest = all.TakeLast(3).ToList();
        foreach (var item in all.SkipLast(3))
            _bot.Find(item);
        // All three are triggered without a frame in between, so their finds overlap and could end
        // the chapter more than once.
        hardest.ForEach(item => item.Trigger());

        var end = _game.WaitFor<MiniChapterEndPopupController>().View;
        Assert.Equal(_screen.MiniChapterManager.MiniChapterInfoAsset.MiniChapterEndMessage.Translate(), end.Message.Text);
        _game.Click(end.Continue, times: 2);
        _game.WaitFor<HomeLayoutController>();
        Assert.Equal([PlaylistManager.MusicPlaylist.MenuMusic], ChapterPlay.PlayingMusic);

        // Built as a list before the kill, while the objects still exist. The statistics name the
        // last finds with the latest first, hence the reversal.
        var hardestNames = hardest.Select(item => item.CollectibleItemInfo.Name.Translate()).Reverse().ToList();
        _game.KillAndRelaunch();
        _bot.PlayUntil<HomeLayoutController>();
        Assert.True(Bot.HasWon(MiniChapter.MiniChapter_1));
        Assert.Equal(1, StatisticsSaveData.DataContainer.Chapters.TotalNumberOfStandardModeChaptersCompleted);
        // The three overlapping finds are counted as well, each once.
        Assert.Equal(all.Count, StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected);
        Assert.Equal(
            hardestNames, Statistics.LastRemainingCollectibleItems!.RemainingCollectibleItemInfos.Select(item => item.Name));
    }

    [Fact]
    public void A_find_is_named_with_its_progress_and_a_finished_kind_moves_to_the_end_of_the_list()
    {
        List<string> ListedKinds() =>
            [.. _screen.View.List.Cards.Select(card => card.CollectibleItemModel.CollectibleItemInfo.Id)];

        // The first container holds the kind on the first card, which is why before[0] is the one
        // that moves below.
        var (before, kind) = (ListedKinds(), Items.CollectibleItemTypeContainers[0].CollectibleItemControllers);
        foreach (var (index, item) in kind.Index())
        {
            // Checked ahead of each find, so the order has to hold until the last object of the
            // kind is found.
            Assert.Equal(before, ListedKinds());
            _bot.Find(item);
            var bubble = Assert.Single(_game.App.Scenes.FindAll<PickedCollectibleItemInformationBubbleController>());
            // The first of three objects reads "1/3".
            Assert.Equal($"{index + 1}/{kind.Count}", bubble.Progress.Label.Text);
            // Lets the bubble go, so that the next find shows a single one again.
            _game.Wait(2.1f);
        }

        // The order A, B, C becomes B, C, A.
        Assert.Equal([.. before[1..], before[0]], ListedKinds());
    }

    [Fact]
    public void Leaving_asks_first_costs_nothing_and_the_next_visit_starts_afresh()
    {
        var lives = ChapterPlay.Lives;
        _bot.Find(Items.CollectibleItemControllers[0]);
        _game.Wait(2);
        _game.App.SetPaused(true);
        _game.App.SetPaused(false);

        _game.PressBack();
        // The negative answer returns to play, and the positive one further down leaves for home.
        _game.Click(_game.WaitFor<ConfirmationPopupController>().View.Negative);
        _game.WaitFor<MiniChapterInGameLayoutController>();
        _game.PressBack();
        _game.Click(_game.WaitFor<ConfirmationPopupController>().View.Positive, times: 2);
        _game.WaitFor<HomeLayoutController>();

        Assert.Equal(lives, ChapterPlay.Lives);
        Assert.True(Statistics.TimeSpentInNormalMode > 0);
        // A mini chapter keeps its own statistics and must not leave an entry under Chapter.None
        // among the chapters.
        Assert.DoesNotContain(Chapter.None, StatisticsSaveData.DataContainer.Chapters.ChapterDataDict.Keys);
        Assert.Equal([PlaylistManager.MusicPlaylist.MenuMusic], ChapterPlay.PlayingMusic);

        _screen = _game.OpenMiniChapter();
        // The find of the first visit is gone from the map, while the visit itself still counts as
        // a session.
        Assert.Equal((0, 2), (Items.GetCollectedItemsInfos().Collected, Statistics.SessionCount));
        _bot.Find(Items.CollectibleItemControllers[0]);
        // The global total keeps the find of the abandoned visit: one from each visit makes two.
        Assert.Equal(2, StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected);
    }
}
