/*
 * Runs the booster lessons of a chapter inside a real ChapterPlay. Forget clears the completion
 * flags and initialises the tutorial again, MakeDue then plays up to the booster's trigger, and
 * the tests look at the tutorial, the countdown and the booster buttons. Forget has to come before
 * MakeDue, or the tutorial would not have been initialised with the cleared flags when the moment
 * arrives.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.UI;

public sealed class BoosterTutorialTests
{
    private static StandardModeBoosterTutorialController Tutorial => Screen.View.BoosterTutorial;

    [Theory]
    [InlineData(Booster.Nilo, Chapter.Park, 1)]
    [InlineData(Booster.Shine, Chapter.TrainStation, 2)]
    [InlineData(Booster.Undo, Chapter.TrainStation, 1)]
    [InlineData(Booster.ExtraTime, Chapter.TrainStation, 1)]
    public void A_lesson_is_free_even_without_stock_and_gives_everything_back(Booster booster, Chapter chapter, int stage)
    {
        using var play = new ChapterPlay(chapter, stage);
        var controller = Forget(booster)[0];
        // With no stock at all, the use below can succeed only if the lesson itself pays for it.
        controller.Quantity.Value = 0;
        MakeDue(play, booster);

        play.Game.WaitFor<StandardModeBoosterTutorialController>();
        play.Game.PressBack();
        Assert.True(Tutorial.IsFocused && Countdown.IsPaused);
        // While the lesson stands, its own booster is the one button that takes a click, and the
        // back key has not dismissed it.
        Assert.Equal([booster], ClickableBoosters(play));

        // Two clicks must still leave both quantity and use count at zero, so the free use is
        // neither charged nor counted.
        play.Game.Click(Screen.BoosterButtonContainerController.ButtonOf(booster).View.Button, times: 2);
        play.WaitForPlay();
        play.Game.Host.Await(controller.DeactivateAsync());
        play.Game.Wait(1);
        Assert.Equal(Screen.BoosterButtonContainerController.BoosterButtonControllers.Count, ClickableBoosters(play).Count);
        Assert.Equal((0, 0), (controller.Quantity.Value, controller.UseCount));

        play.KillAndReenter();
        // The controller is asked of the manager again, so the flag is read from the game as it
        // stands after the kill.
        Assert.True(BoosterManager.Instance.GetBoosterController(booster).IsTutorialCompleted);
    }

    [Fact]
    public void A_later_lesson_waits_for_the_earlier_ones()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        Forget(Booster.Shine, Booster.Undo, Booster.ExtraTime);
        MakeDue(play, Booster.Undo);
        MakeDue(play, Booster.ExtraTime);
        // Undo and ExtraTime have both had their moments here, but Shine is still untaught, so
        // neither may show.
        play.Game.Wait(3);
        Assert.False(Tutorial.IsVisible);
    }

    [Fact]
    public void A_result_cancels_the_lesson_and_the_next_attempt_gives_it_once()
    {
        using var play = new ChapterPlay();
        var undo = Forget(Booster.Undo)[0];
        MakeDue(play, Booster.Undo);
        play.Game.WaitFor<StandardModeBoosterTutorialController>();
        // MakeDue left five objects in groups of at most two. One from a kind with three still
        // loose makes a sixth without completing a triple, which loses the attempt.
        LooseKinds.First(kind => kind.Count == 3)[0].Trigger();

        play.Bot.PlayUntil<ChapterFailedLayoutController>();
        play.Game.Wait(2);
        Assert.False(Tutorial.IsVisible || undo.IsTutorialCompleted);

        play.Bot.PlayUntil<InGameLayoutController>();
        play.WaitForPlay();
        MakeDue(play, Booster.Undo);
        play.Game.WaitFor<StandardModeBoosterTutorialController>();
        play.Bot.PlayUntil(() => undo.IsTutorialCompleted, seconds: 2);
        play.Game.Wait(2);
        Assert.True(Screen.IsUndisturbed);
        // Five objects were found and the lesson's undo took one back. A repeated lesson would
        // leave fewer.
        Assert.Equal(4, RackIds.Count);
    }

    private static List<BoosterControllerBase> Forget(params Booster[] boosters)
    {
        var controllers = boosters.Select(BoosterManager.Instance.GetBoosterController).ToList();
        controllers.ForEach(controller => controller.IsTutorialCompleted = false);
        Tutorial.Init(Screen);
        return controllers;
    }

    private static List<Booster> ClickableBoosters(ChapterPlay play) =>
    [
        .. Screen.BoosterButtonContainerController.BoosterButtonControllers
            .Where(button => play.Game.CanClick(button.View.Button)).Select(button => button.BoosterInfoAsset.Booster),
    ];

    /// <summary>Plays up to the booster's moment, and sees that nothing shows sooner. Shine is due as its stage opens.</summary>
    private static void MakeDue(ChapterPlay play, Booster booster)
    {
        switch (booster)
        {
            case Booster.Nilo:
                play.Bot.PlayUntil(() => Tutorial.IsVisible);
                Assert.Equal(13, Manager.CollectibleItemManager.GetTotalPickedItemsCountFromTheMapSinceLastStageUnlocked());
                break;
            case Booster.Undo:
                // Taking two of each kind (2 + 2 + 1) completes no triple, so the rack grows to
                // five. The list is fixed first because each find changes LooseKinds.
                foreach (var item in LooseKinds.SelectMany(kind => kind.Take(2)).Take(5).ToList())
                {
                    play.Game.Wait(1);
                    Assert.False(Tutorial.IsVisible);
                    play.Bot.Find(item);
                }

                break;
            case Booster.ExtraTime:
                Countdown.ResetTimeLeft(12);
                play.Game.WaitUntil(() => Countdown.TimeLeft == 10);
                Assert.False(Tutorial.IsVisible);
                break;
        }
    }
}
