/*
 * Pictures the finder across three games. The first is the studio's own and shows the offer, the
 * reminder and the overlays, the second is launched with adverts that never fill, and the third is
 * played by a bot through the tutorial. Each launch returns its own driver, and the steps after it
 * must use that driver and the screens found through it.
 */
using Lumora.Platform;

namespace Lumora.Tools;

/// <summary>The finder in each of its states, its tutorial and reminder, the name bubble and the focus hole.</summary>
public sealed class FinderShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var screen = game.OpenChapter();
        var (card, finder) = (screen.View.List.Cards[0], screen.View.Finder);
        game.Click(card);
        studio.Take("finder-offer");
        game.Click(finder.View.Close);

        // Sets the idle time to 60 directly, so the reminder comes up without the script waiting
        // that long.
        screen.ChapterManager.CollectibleItemManager.TimePassedSinceLastTimeACollectibleWasFound = 60;
        studio.Take("finder-reminder", settleSeconds: 0.9f);
        game.Wait(4);
        // The bubble is opened by hand with the card's own name and position, so no item has to be
        // found for it.
        screen.View.NameBubble.Init(card.CollectibleItemModel.CollectibleItemInfo.Name, card.InformationPopupDisplayPosition);
        studio.Take("name-bubble");

        var hole = screen.View.FocusHole;
        hole.IsVisible = true;
        hole.SetPosition(Camera.Main!.Position);
        // The focus animation is played to its end first. The ripple is only started, so the
        // picture 1.6 seconds later shows the hole with the ripple under way.
        game.Host.Await(hole.PlayFocusAnimationAsync());
        hole.PlayRippleAnimation();
        studio.Take("focus-hole", settleSeconds: 1.6f);

        TakeObstacles(studio);
        TakeTutorial(studio);
    }

    private static void TakeObstacles(Studio studio)
    {
        // Both networks have to refuse. If only the primary did, the fallback could still supply
        // an advert and the refusal would not show.
        var noAdverts = new AdSettings { Primary = AdNetworkMode.NoFill, Fallback = AdNetworkMode.NoFill };
        var game = studio.Launch(new GameSetup { Settings = new LumoraSettings { DebugPanel = true, Ads = noAdverts } });
        var screen = game.OpenChapter();
        var (card, finder) = (screen.View.List.Cards[0], screen.View.Finder);
        game.Click(card);
        studio.Take("finder-no-advert");
        game.Click(finder.View.Close);
        game.WaitFor<InGameLayoutController>();

        // Marks the items as collected without playing, which leaves the finder nothing to point
        // at when the card is clicked again.
        foreach (var item in screen.ChapterManager.CollectibleItemManager.CollectibleItemControllers)
            item.SetState(CollectibleItemState.Collected);
        game.Click(card);
        studio.Take("finder-nothing-hidden");
    }

    private static void TakeTutorial(Studio studio)
    {
        var game = studio.Launch();
        var bot = new Bot(game);
        game.SkipTo(Chapter.StreetsOfParis, stage: 2);
        // Cleared after the skip and before the bot starts, so the tutorial counts as unseen once
        // play reaches it.
        LocalSaveData.DataContainer.TutorialSettingsData.IsCollectibleObjectFinderTutorialCompleted = false;
        // The bot stops at each screen in turn: first the tutorial, then the finder it leads to,
        // then the play screen with the marker. Another order would make it play past the screen
        // it is meant to stop at.
        bot.PlayUntil<CollectibleItemFinderTutorialController>();
        studio.Take("finder-tutorial");
        bot.PlayUntil<CollectibleItemFinderController>();
        studio.Take("finder-free");
        bot.PlayUntil<InGameLayoutController>();
        studio.Take("finder-marker");
    }
}
