/*
 * Follows a bot through the first tutorial, picturing its steps and then a first booster lesson,
 * and relaunches for the later lessons. The second game skips ahead and clears the completed flags
 * of those lessons, then brings each one on in turn by playing on, finding items and cutting the
 * time left.
 */
namespace Lumora.Tools;

/// <summary>Each step of the first tutorial, and each booster's lesson.</summary>
public sealed class TutorialShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var bot = new Bot(studio.Game);
        var tutorial = bot.PlayUntil<StandardModeGamePlayTutorialController>();
        // Leaves out the first and last values of the enum. GetValues returns them in ascending
        // order, which the comparison below relies on.
        foreach (var state in Enum.GetValues<TutorialState>()[1..^1])
        {
            // The bot would also roll the wheel, and be past this step before it could be seen.
            if (state == TutorialState.WaitingForCameraZoom)
                DragUntil(studio.Game, () => tutorial.State == state);
            // Tests for at least this state, not equality, so a step the bot has already run past
            // ends the wait.
            bot.PlayUntil(() => tutorial.State >= state);
            studio.Take(
                $"tutorial-{(int)state}-{state}", settleSeconds: state == TutorialState.FindTheseHiddenObjects ? 2 : 0.6f);
        }

        bot.PlayUntil<StandardModeBoosterTutorialController>();
        studio.Take("tutorial-nilo");
        TakeLaterBoosters(studio, studio.Launch());
    }

    private static void DragUntil(GameDriver game, Func<bool> condition)
    {
        var center = new Seeker(game).MapCenter;
        game.Host.Drag(center, center + new Vector2(40, 0));
        game.WaitUntil(condition);
    }

    private static void TakeLaterBoosters(Studio studio, GameDriver game)
    {
        var bot = new Bot(game);
        game.SkipTo(Chapter.TrainStation, stage: 2);
        var taught = LocalSaveData.DataContainer.TutorialSettingsData;
        taught.IsShineBoosterTutorialCompleted = taught.IsUndoBoosterTutorialCompleted = false;
        taught.IsExtraTimeBoosterTutorialCompleted = false;
        bot.PlayUntil<StandardModeBoosterTutorialController>();
        studio.Take("tutorial-shine");

        var screen = bot.PlayUntil<InGameLayoutController>();
        var loose = screen.ChapterManager.CollectibleItemManager.CollectibleItemControllers
            .Where(item => item is { IsFindable: true, IsActive: true, AssignedNestedItemController: null });
        // Takes up to two of each kind and five in all: kinds of 3, 1 and 4 items give 2 + 1 + 2.
        // The list is fixed before the first find, which can change what the filter reads.
        foreach (var item in loose.GroupBy(item => item.TypeId).SelectMany(kind => kind.Take(2)).Take(5).ToList())
            bot.Find(item);
        game.WaitFor<StandardModeBoosterTutorialController>();
        studio.Take("tutorial-undo");

        bot.PlayUntil<InGameLayoutController>();
        screen.CountdownDisplayController.ResetTimeLeft(11);
        game.WaitFor<StandardModeBoosterTutorialController>();
        studio.Take("tutorial-extra-time");
    }
}
