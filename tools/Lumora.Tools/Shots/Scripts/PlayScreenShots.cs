/*
 * Fills the rack by letting a bot find chosen items, then walks through the menu to the questions
 * asked before quitting. The items are grouped by kind first, because which kinds are found, and
 * how many of each, decides what the rack shows. The run ends on the second question, with the
 * chapter still open.
 */
namespace Lumora.Tools;

/// <summary>The play screen: its rack in each state, its menu, and the questions before quitting.</summary>
public sealed class PlayScreenShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var bot = new Bot(game);
        var screen = game.OpenChapter(Chapter.TrainStation);
        // Keeps items that can be tapped now and hide no nested item. True sorts after false, so
        // the descending order puts optional kinds first and kinds[0] is optional if the chapter
        // has such a kind within reach.
        var kinds = screen.ChapterManager.CollectibleItemManager.CollectibleItemControllers
            .Where(item => item is { Collider.IsLive: true, AssignedNestedItemController: null })
            .GroupBy(item => item.TypeId).OrderByDescending(kind => kind.First().IsOptionalItem).ToList();

        foreach (var item in kinds[0].Take(3))
            bot.Find(item);
        studio.Take("play-flight", settleSeconds: 0.15f);
        studio.Take("play-money-box", settleSeconds: 0.75f);

        game.Wait(2);
        // Takes at most two of each further kind and five in all, for example 2, 2 and 1. No kind
        // reaches three, so the items stay in the rack and crowd it.
        foreach (var item in kinds.Skip(1).SelectMany(kind => kind.Take(2)).Take(5))
            bot.Find(item);
        screen.CountdownDisplayController.ResetTimeLeft(9);
        studio.Take("play-last-slot", settleSeconds: 0.3f);

        game.Click(screen.View.Menu.View.Toggle);
        studio.Take("play-menu");

        game.Click(screen.View.Menu.View.Home);
        var question = game.WaitFor<ChapterQuitConfirmationPopupController>();
        studio.Take("quit-coins");
        // Leaving once is not enough: the first answer leads on to a second question, about the
        // life.
        game.Click(question.View.Leave);
        studio.Take("quit-life", settleSeconds: 1);
    }
}
