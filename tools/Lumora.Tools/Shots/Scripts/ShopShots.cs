/*
 * Walks one game through the shop, first as a screen and then as the popup opened from a chapter,
 * saving a picture at each state. The free coin claims and the calendar work on the view of the
 * screen that Run opened, while the popup part looks up a view of its own once that screen is
 * left. Steps build on the purchases, claims and popups before them, so their order matters.
 */
namespace Lumora.Tools;

/// <summary>The shop as a screen and as a popup, its purchases and free coins, and the dormant calendar.</summary>
public sealed class ShopShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var shop = game.OpenShop().View.Shop;
        studio.Take("shop");

        // Comes before the free coins are claimed, since a larger balance could let this purchase
        // through.
        game.Click(shop.CardOf(Catalog.ShineBooster).Button);
        studio.Take("shop-not-enough-coins", 0.2f);

        game.Click(shop.CardOf(Catalog.RareBundle).Button);
        game.AcceptGrant();
        studio.Take("shop-summary", 1.2f);
        // The waits add up: 1.2 seconds for the picture above and 0.3 here put this one 1.5
        // seconds after the grant.
        studio.Take("shop-summary-landing", 0.3f);
        game.SitThroughPresentation();

        ClaimFreeCoins(studio, shop);
        ShowCalendar(studio, shop);
        game.PressBack();
        ShowPopup(studio);
    }

    private static void ClaimFreeCoins(Studio studio, ShopView shop)
    {
        var game = studio.Game;
        while (DailyCoinsAllowance.CanClaim)
        {
            game.Click(shop.DailyCoins.View.Button);
            game.WatchAdvertToTheEnd();
            game.Wait(2);
            // The 2 seconds above are the whole delay, so no settling is added, and a claim that
            // starts no cooldown is not pictured.
            if (DailyCoinsAllowance.IsOnCooldown)
                studio.Take("shop-free-coins-flight", 0);
        }

        studio.Take("shop-free-coins-cool-down", 4);
    }

    private static void ShowCalendar(Studio studio, ShopView shop)
    {
        var (game, calendar) = (studio.Game, shop.DailyRewards);
        game.Host.Await(calendar.InitAsync());
        game.Click(calendar.Strip.GetDailyRewardsItemController(0)!.Claim);
        studio.Take("shop-calendar-waiting");
        studio.Take("shop-calendar", 5);
    }

    private static void ShowPopup(Studio studio)
    {
        var game = studio.Game;
        game.Click(game.OpenChapter().View.Shop);
        var popup = game.WaitFor<ShopPopupController>().View;
        studio.Take("shop-popup");
        popup.Shop.List.Progress = 1;
        studio.Take("shop-popup-coins");

        game.Click(popup.Shop.CardOf(Catalog.UndoBooster).Button);
        studio.Take("shop-popup-boosters-bought", 1);
        game.SitThroughPresentation();

        game.Click(popup.Shop.CardOf(Catalog.BagOfCoins).Button);
        game.Click(game.WaitFor<GrantPopupController>().View.Cancel);
        studio.Take("shop-not-completed", 1);
        game.PressBack();

        game.Click(popup.Close);
        var reward = game.WaitFor<CoinRewardPopupController>();
        studio.Take("coin-reward-shop");
        game.Click(reward.View.Advert);
        game.WatchAdvertToTheEnd();
        studio.Take("coin-reward-flight", 3);
        game.WaitFor<InGameLayoutController>();

        // Not awaited, so that the picture can be taken without the popup having to finish first.
        reward.ShowAfterGiftBoxCollectedAsync().Forget();
        studio.Take("coin-reward-gift-box");
    }
}
