/*
 * Takes a new game through its first lesson, gesture by gesture, and through kills and a defeat in
 * the middle of it. The constructor has the bot play up to the lesson, so each test begins at the
 * first step with the backdrop ready for clicks. Progress is read from Tutorial.State and, for
 * what was saved, from IsShown.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;

namespace Lumora.Game.Tests.UI;

public sealed class GamePlayTutorialTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly Bot _bot;

    public GamePlayTutorialTests()
    {
        _bot = new Bot(_game);
        Enter();
    }

    private static StandardModeGamePlayTutorialController Tutorial => ChapterPlay.Screen.View.GamePlayTutorial;
    private static bool IsShown => LocalSaveData.DataContainer.TutorialSettingsData.IsGamePlayTutorialShown;
    private Vector2 MapCenter => new Seeker(_game).MapCenter;

    public void Dispose()
    {
        // The exceptions are picked up before the driver goes and asserted after it, so a failure
        // here cannot leave the game undisposed.
        var exceptions = _game.Exceptions;
        _game.Dispose();
        Assert.Empty(exceptions);
    }

    [Fact]
    public void Each_step_waits_for_its_own_gesture_and_the_lesson_is_given_once()
    {
        _game.PressBack();
        _game.Wait(5);
        // Neither the back key nor five idle seconds may advance the first step.
        Assert.Equal(TutorialState.FindTheseHiddenObjects, Tutorial.State);
        _game.Click(Tutorial.View.Backdrop, times: 2);

        // Only the object under the hand takes a click, and only once.
        _game.Host.Click(_game.Host.ScreenPointOf(Item(2).Node));
        Assert.Empty(ChapterPlay.RackIds);
        // Objects 1 and 2 are clicked twice in a row. The repeated click must not count against
        // the next object.
        foreach (var id in new[] { 1, 1, 2, 2, 3 })
            _game.Host.Click(_game.Host.ScreenPointOf(Item(id).Node));
        _game.Wait(5);
        Assert.Equal(TutorialState.WaitingForScreenSwipe, Tutorial.State);
        Assert.False(_game.CanClick(ChapterPlay.Screen.View.List.Cards[0]));

        // A drag answers the swipe step, and one turn of the wheel answers the zoom step after it.
        _game.Host.Drag(MapCenter, MapCenter + new Vector2(100, 0));
        _game.Wait(5);
        Assert.Equal(TutorialState.WaitingForCameraZoom, Tutorial.State);
        _game.Host.Wheel(MapCenter, 1);
        _game.Wait(2.5f);
        Assert.Equal(TutorialState.NowYouAreReady, Tutorial.State);

        var view = _game.WaitFor<InGameLayoutController>(seconds: 1).View;
        Assert.All<Element>([view.Menu.View.Toggle, view.List.Cards[0]], control => Assert.True(_game.CanClick(control)));
        Assert.False(ChapterPlay.Manager.PreventStageBackgroundTappedEventToBeFired);

        _game.Host.Step(6);
        _game.KillAndRelaunch();
        // The pattern also covers a screen that does not exist yet after the relaunch.
        _bot.PlayUntil(() => ChapterPlay.Screen is { IsVisible: true });
        _game.WaitFor<InGameLayoutController>();
        // The three objects count as one in the total, although each of them is in the Collected
        // state.
        Assert.Equal(1, StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected);
        Assert.All([1, 2, 3], id => Assert.Equal(CollectibleItemState.Collected, Item(id).State));
    }

    /// <summary>
    /// The lesson is saved as a whole: even a kill at NowYouAreReady, with all the gestures done,
    /// starts it from the beginning.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.NiloPointsTheThirdCollectibleItem)]
    [InlineData(TutorialState.NowYouAreReady)]
    public void A_kill_starts_it_over_with_its_objects_on_the_map(TutorialState killedAt)
    {
        _bot.PlayUntil(() => Tutorial.State == killedAt);
        _game.Wait(1);
        _game.KillAndRelaunch();
        Enter();

        Assert.Equal(TutorialState.FindTheseHiddenObjects, Tutorial.State);
        Assert.All([1, 2, 3], id => Assert.True(Item(id).IsFindable));
        _bot.PlayUntil(() => IsShown, seconds: 30);
    }

    [Fact]
    public void Losing_in_the_middle_of_it_gives_the_screen_back_and_a_retry_teaches_again()
    {
        _bot.PlayUntil(() => Tutorial.State == TutorialState.WaitingForScreenSwipe);
        _game.Wait(1);
        // Two each of three kinds put six on the rack without a triple, which loses the chapter.
        // The list is fixed first because triggering changes LooseKinds.
        foreach (var item in ChapterPlay.LooseKinds.SelectMany(kind => kind.Take(2)).Take(6).ToList())
            item.Trigger();

        _bot.PlayUntil<ChapterFailedLayoutController>();
        Assert.False(Tutorial.IsVisible || IsShown);
        Assert.True(ChapterPlay.Screen.View.Menu.View.Toggle.IsActive);
        _bot.PlayUntil(() => IsShown, seconds: 60);
        Assert.Equal(TutorialState.Completed, Tutorial.State);
    }

    /// <summary>
    /// Single throws when an id is missing or appears twice, so a wrong map fails at once.
    /// </summary>
    private static CollectibleItemController Item(int instanceId) =>
        ChapterPlay.Items.Single(item => item.InstanceId == instanceId);

    private void Enter()
    {
        _bot.PlayUntil<StandardModeGamePlayTutorialController>();
        // The controller can be there before its backdrop takes clicks, and a test that clicked
        // too early would fail.
        _game.WaitUntil(() => _game.CanClick(Tutorial.View.Backdrop));
    }
}
