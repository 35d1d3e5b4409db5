/*
 * Plays a mini chapter with a bot and pauses on the way to show pieces that play does not bring
 * up. One game and one screen serve throughout, so each piece shown by hand is hidden or closed
 * again before the bot plays on to the end popup.
 */
namespace Lumora.Tools;

/// <summary>A mini chapter from its first find to its end, and the pieces of the mode that no flow shows.</summary>
public sealed class MiniChapterShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var bot = new Bot(game);
        var screen = game.OpenMiniChapter();
        var firstKind = screen.MiniChapterManager.MiniChapterCollectibleItemManager.CollectibleItemTypeContainers[0];
        // Finds the whole first kind, not just one item, so the picture shows a finished group.
        foreach (var item in firstKind.CollectibleItemControllers)
            bot.Find(item);
        studio.Take("mini-find");

        game.PressBack();
        studio.Take("mini-quit");
        // The first press opened the quit question, and this one closes it again so the chapter
        // goes on.
        game.PressBack();
        game.Wait(2);

        TakeSparePieces(studio, screen);
        bot.PlayUntil<MiniChapterEndPopupController>();
        studio.Take("mini-end");
    }

    private static void TakeSparePieces(Studio studio, MiniChapterInGameLayoutController screen)
    {
        var game = studio.Game;
        // The bar and the caption are switched on by hand, with the bar standing at 3 of 12.
        screen.View.RewardBar.IsActive = true;
        screen.View.RewardBar.UpdateProgress(3, 12, Icons.GiftPurple);
        screen.UpdateNextAreaChapterText(isLastStageActivated: true);
        studio.Take("mini-reward-bar");
        // Hides both again, so later pictures show the screen as play leaves it.
        screen.View.RewardBar.IsActive = screen.View.NextCaption.IsActive = false;

        var portal = game.Screen<MagicPortalPopupController>();
        // ShowAsync is awaited here because it ends once the popup is up. The click below then
        // closes it before the next one opens.
        game.Host.Await(portal.ShowAsync());
        studio.Take("mini-portal");
        game.Click(portal.View.Enter);

        var question = game.Screen<MiniChapterQuitConfirmationPopupController>();
        game.Host.Await(question.ShowAsync());
        studio.Take("mini-own-quit");
        game.Click(question.View.Stay);
    }
}
