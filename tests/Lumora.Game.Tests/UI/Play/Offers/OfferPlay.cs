using Lumora.Tools;

namespace Lumora.Game.Tests.UI;

/// <summary>What the tests of the offers read and do alike.</summary>
internal static class OfferPlay
{
    public static long Coins
    {
        get => Wallet.Instance.Coin.Value;
        set => Wallet.Instance.Coin.Value = value;
    }

    /// <summary>Double-clicks an advert button, and sits through the advert or leaves it early.</summary>
    public static void Watch(this GameDriver game, Button button, bool toTheEnd = true)
    {
        game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady);
        game.Click(button, times: 2);
        var advert = game.WaitFor<RewardedAdvertController>().View;
        game.Click(toTheEnd ? advert.Claim : advert.Close);
        game.Wait(0.5f);
    }
}
