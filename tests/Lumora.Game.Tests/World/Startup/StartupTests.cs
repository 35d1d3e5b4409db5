/*
 * Checks what happens around the start of the game: which chapters are opened, what the statistics
 * record, and how a remote test value sets the music. The chapter test fills the save data and
 * calls the activation manager directly, while the other two launch the whole game, relaunch it
 * and compare the saved state.
 */
using Lumora.Tools;
using static OrvexStudio.MobileGames.Lumora.ChapterState;

namespace Lumora.Game.Tests.World;

public sealed class StartupTests
{
    private static readonly Chapter[] s_playOrder = [Chapter.Park, Chapter.Museum, Chapter.Farm, Chapter.ComingSoon];

    /// <summary>The states in play order, before and after; null is a chapter without an entry.</summary>
    public static TheoryData<ChapterState?[], ChapterState?[]> Activations => new()
    {
        { [], [Active, Locked, Locked, Locked] },
        { [Completed, Locked, Locked], [Completed, Active, Locked, Locked] },
        { [Completed, Completed], [Completed, Completed, Active, Locked] },
        { [Completed, Completed, Completed], [Completed, Completed, Completed, Locked] },
        { [null, null, Completed], [null, Locked, Completed, null] },
    };

    /// <summary>
    /// In the fourth case three completed chapters still leave ComingSoon locked. In the last,
    /// Museum gains a locked entry because Park is not completed, while Park and ComingSoon stay
    /// without one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Activations))]
    public void A_chapter_opens_when_the_one_before_it_is_completed(ChapterState?[] before, ChapterState?[] after)
    {
        using var host = new HeadlessHost().WithServices();
        // Zip stops at the shorter list, so chapters beyond the end of the before states get no
        // entry, just like those marked null.
        foreach (var (chapter, state) in s_playOrder.Zip(before).Where(entry => entry.Second is not null))
            ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict[chapter] =
                new(chapter) { ChapterState = state!.Value };

        var list = new ChapterListInfoAsset { ChapterInfoAssets = [.. s_playOrder.Select(chapter => new ChapterInfoAsset { Chapter = chapter })] };
        new ChapterActivationManager(list).HandleChapterActivations();

        Assert.Equal(after, s_playOrder.Select(chapter => ChaptersInfoSaveData.GetChapterInfo(chapter)?.ChapterState));
    }

    [Fact]
    public void Each_start_ends_at_home_and_is_counted_and_only_the_first_is_stamped()
    {
        using var game = new GameDriver();
        game.WaitFor<HomeLayoutController>();
        var installed = StatisticsSaveData.DataContainer.Global.FirstInstallDate;
        // With a day in between, a second stamp would differ from the first and fail the
        // comparison below.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.KillAndRelaunch();
        game.WaitFor<HomeLayoutController>();

        var statistics = StatisticsSaveData.DataContainer.Global;
        Assert.NotEqual(DateTime.MinValue, installed);
        Assert.Equal((installed, 2), (statistics.FirstInstallDate, statistics.ApplicationSessionCount));
        Assert.Null(game.App.Scenes.Named(IntroLayoutController.SCENE_NAME));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void The_music_test_sets_the_switch_once_and_then_leaves_it_to_the_player()
    {
        using var game = new GameDriver(new GameSetup { RemoteValues = { ["ab_music_on_off_status_and"] = "2" } });
        game.WaitFor<HomeLayoutController>();
        Assert.Equal(0, Mixer.Current.MusicVolume);

        SettingsSaveData.DataContainer.EnableMusic = true;
        // The save must finish before the game is killed, or the relaunch would not find the
        // player's choice.
        game.Host.Await(SettingsSaveData.SaveAsync());
        game.KillAndRelaunch();
        game.WaitFor<HomeLayoutController>();
        Assert.Equal(1, Mixer.Current.MusicVolume);
    }
}
