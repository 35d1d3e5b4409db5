/*
 * Drives one running game through its advert flows and pictures each at chosen moments. The flows
 * are started without being awaited, so the script can wait for their screens, take pictures and
 * click while they are still open. Each step leads back to a known screen before the next begins,
 * and the run ends inside a chapter.
 */
namespace Lumora.Tools;

/// <summary>The house adverts, the grant dialog and the toasts.</summary>
public sealed class AdvertShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        game.WaitFor<HomeLayoutController>();
        game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady);

        AdManager.Instance.ShowRewardedAdAsync().Forget();
        var rewarded = game.WaitFor<RewardedAdvertController>();
        studio.Take("advert-rewarded-searching", settleSeconds: 0.7f);
        studio.Take("advert-rewarded-finding", settleSeconds: 1.9f);
        studio.Take("advert-rewarded-over", settleSeconds: 2.8f);
        game.Click(rewarded.View.Claim);
        game.WaitFor<HomeLayoutController>();

        AdManager.Instance.ShowInterstitialAsync().Forget();
        studio.Take("advert-interstitial", settleSeconds: 1.8f);
        game.WaitFor<HomeLayoutController>();

        game.App.Services.Get<IShareSheet>().Share("Lumora");
        studio.Take("share-toast");
        game.App.Services.Get<IToastPresenter>()
            .ShowNotification(Strings.Notifications.FridayTitle.Translate(), Strings.Notifications.FridayNilo.Translate());
        studio.Take("notification-toast", settleSeconds: 4.2f);
        LifeManager.Instance.NumberOfLives = 3;
        studio.Take("home-lives-refilling", settleSeconds: 4);

        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var offer in (IAPCatalogItemInfo[])[Catalog.TripleElite, Catalog.NoAdsLifetime])
        {
            IAPManager.GrantAsync(offer).Forget();
            game.WaitFor<GrantPopupController>();
            // Underscores in the product id become hyphens to suit the other picture names, so an
            // id like a_b gives grant-a-b.
            studio.Take($"grant-{offer.ProductId.Replace('_', '-')}");
            game.PressBack();
            // The second grant must not start while the first is still being handed over.
            game.WaitUntil(() => !IAPManager.Instance.IsGranting);
        }

        game.Time.Advance(TimeSpan.FromDays(1));
        game.OpenChapter();
        studio.Take("advert-banner");
    }
}
