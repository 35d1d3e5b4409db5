/*
 * Opens each pack offer directly on its popup controller over one chapter, pictures it and closes
 * it before the next. Two offers are also bought, through the private Take, to show the summary
 * that follows a grant. The last step adds loose parts to the play screen and leaves them there,
 * so it has to stay last.
 */
namespace Lumora.Tools;

/// <summary>The welcome, triple and remove-ads offers, and the presentations that have no display to fly to.</summary>
public sealed class PackOfferShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        game.OpenChapter();

        var welcome = game.Screen<WelcomeOfferPopupController>();
        welcome.ShowAsync().Forget();
        studio.Take("offer-welcome");
        game.Click(welcome.View.Close);

        var triple = game.Screen<TripleOfferPopupController>();
        triple.ShowAsync().Forget();
        studio.Take("offer-triple", 1);
        Take(studio, triple.View.Tiers[2].Button, "offer-triple-summary");

        var removeAds = game.Screen<RemoveAdsOfferPopupController>();
        removeAds.ShowAsync(isFirstTime: true).Forget();
        studio.Take("offer-remove-ads-first");
        game.Click(removeAds.View.Continue);
        // The same popup is shown twice with different terms, so the first showing must be gone
        // before the second starts.
        game.WaitFor<InGameLayoutController>();
        removeAds.ShowAsync(isFirstTime: false).Forget();
        studio.Take("offer-remove-ads");
        Take(studio, removeAds.View.TakeLifetime, "offer-remove-ads-summary");

        // Starts the animation without a shop or a reward behind it. The position is taken from
        // the camera, so it lies near the view wherever the chapter has scrolled: a camera at (10,
        // 20) gives (6, 11).
        game.Screen<IAPAnimationPopupController>()
            .ShowBoosterEarnedAnimationAsync(
            BoosterInfoAssets.Nilo, Vector2.One, Camera.Main!.Position - new Vector2(4, 9), showQuantity: true)
            .Forget();
        studio.Take("booster-earned", 0.9f);
        // Continues the same animation, 1.5 seconds after the picture before.
        studio.Take("booster-earned-counted", 1.5f);

        ShowLooseParts(studio);
    }

    private static void ShowLooseParts(Studio studio)
    {
        var (progress, pack) = (new RewardProgressBarController(500), new BoosterShopItemContainerController());
        progress.UpdateProgress(3, 4);
        pack.Init(Icons.ShineBooster, 3);
        // A dialog without a title serves as a frame, so the four parts can share one picture.
        studio.Game.WaitFor<InGameLayoutController>().View
            .Add(new Dialog(title: null) { new LifeSaverOfferCard(), new ExtraSlotOfferCard(), pack, progress });
        studio.Take("offer-cards");
    }

    /// <summary>
    /// Buys through the given button and pictures what follows. The grant has to be accepted first,
    /// and the wait at the end makes sure the play screen is back before the next offer opens.
    /// </summary>
    private static void Take(Studio studio, Button button, string picture)
    {
        studio.Game.Click(button);
        studio.Game.AcceptGrant();
        studio.Take(picture, 1.25f);
        studio.Game.WaitFor<InGameLayoutController>();
    }
}
