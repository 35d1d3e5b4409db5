/*
 * Checks when the finder's lesson appears, what the player may do during it and when it counts as
 * learnt. Forget clears the saved flag and initialises the tutorial again, so it has to follow the
 * ChapterPlay that opens the screen. IsLearnt reads the save data directly, which lets a test look
 * at it even after a relaunch.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class FinderTutorialTests
{
    private static bool IsLearnt
    {
        get => LocalSaveData.DataContainer.TutorialSettingsData.IsCollectibleObjectFinderTutorialCompleted;
        set => LocalSaveData.DataContainer.TutorialSettingsData.IsCollectibleObjectFinderTutorialCompleted = value;
    }

    /// <summary>
    /// One case has a high enough stage in too early a chapter, the other the right chapter one
    /// stage too soon. Stage 2 of StreetsOfParis does show the lesson in the tests below.
    /// </summary>
    [Theory]
    [InlineData(Chapter.TrainStation, 3)]
    [InlineData(Chapter.StreetsOfParis, 1)]
    public void It_waits_for_the_second_stage_of_a_later_chapter(Chapter chapter, int stage)
    {
        using var play = new ChapterPlay(chapter, stage);
        LeaveOnly(triples: 1);
        Forget();
        play.Game.Wait(3);
        Assert.True(Screen.IsUndisturbed);
    }

    [Fact]
    public void Only_the_last_card_answers_and_its_find_is_free_and_cannot_be_refused()
    {
        using var play = new ChapterPlay(Chapter.StreetsOfParis, stage: 2);
        var game = play.Game;
        Forget();
        play.Bot.PlayUntil<CollectibleItemFinderTutorialController>();
        var cards = Screen.View.List.Cards;
        game.Wait(0.5f);
        // Neither the neighbouring card nor the back key may move the lesson on or close it.
        game.Click(cards[^2]);
        game.PressBack();
        game.Wait(0.5f);
        Assert.True(Screen.View.FinderTutorial.IsFocused);

        game.Click(cards[^1], times: 2);
        var finder = game.WaitFor<CollectibleItemFinderController>();
        game.Host.Click(new Vector2(5, 5));
        game.PressBack();
        game.Wait(0.5f);
        Assert.True(finder.IsAsking && Countdown.IsPaused && !finder.View.Close.IsActive);

        game.Click(finder.View.Find, times: 2);
        play.WaitForPlay();
        // No advert is waited for between Find and play, and the double click still marks exactly
        // one object.
        Assert.Equal(cards[^1].CollectibleItemModel.CollectibleItemInfo.Id, Assert.Single(FinderTests.Marked(game)).TypeId);
        Assert.True(Screen.View.List.ScrollRectManager.ScrollRect.CanScroll);
        play.KillAndReenter();
        Assert.True(IsLearnt);
    }

    [Fact]
    public void Running_out_of_time_under_its_hand_postpones_it_to_the_next_attempt()
    {
        using var play = new ChapterPlay(Chapter.StreetsOfParis, stage: 2);
        Forget();
        play.Bot.PlayUntil<CollectibleItemFinderTutorialController>();
        // The clock keeps running under the hand, unlike under the opened finder, so a single
        // second is enough to end the attempt.
        Countdown.ResetTimeLeft(1);
        play.Game.WaitUntil(() => !Manager.IsPlaying);
        play.Bot.PlayUntil<ChapterFailedLayoutController>();
        Assert.False(Screen.View.FinderTutorial.IsVisible || IsLearnt);
        // Forget is not called again: the lesson returns by itself because the lost attempt left
        // it unlearnt.
        play.Bot.PlayUntil(() => IsLearnt);
    }

    private static void Forget()
    {
        IsLearnt = false;
        Screen.View.FinderTutorial.Init(Screen);
    }
}
