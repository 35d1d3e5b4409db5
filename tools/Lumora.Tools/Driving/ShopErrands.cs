namespace Lumora.Tools;

/// <summary>The steps that every visit to the shop or to an offer is made of.</summary>
public static class ShopErrands
{
    public static ShopLayoutController OpenShop(this GameDriver game)
    {
        game.Click(game.WaitFor<HomeLayoutController>().View.Shop);
        return game.WaitFor<ShopLayoutController>();
    }

    public static ShopCard CardOf(this ShopView shop, IAPCatalogItemInfo offer) => shop.Cards.Single(card => card.Offer == offer);

    public static void AcceptGrant(this GameDriver game, int clicks = 1) =>
        game.Click(game.WaitFor<GrantPopupController>().View.Accept, clicks);

    /// <summary>Cancels, and dismisses the notice that follows.</summary>
    public static void CancelGrant(this GameDriver game)
    {
        game.Click(game.WaitFor<GrantPopupController>().View.Cancel);
        game.Click(game.WaitFor<InformationPopupController>().View.Button);
    }

    public static void WatchAdvertToTheEnd(this GameDriver game) =>
        game.Click(game.WaitFor<RewardedAdvertController>().View.Claim);

    /// <summary>Waits for a presentation to begin and to end.</summary>
    public static void SitThroughPresentation(this GameDriver game)
    {
        game.WaitUntil(() => UIManager.Focused is IAPAnimationPopupController);
        game.WaitUntil(() => UIManager.Focused is not IAPAnimationPopupController && !Busy.IsHeld);
    }
}
