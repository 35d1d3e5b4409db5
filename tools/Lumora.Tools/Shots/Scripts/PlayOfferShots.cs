/*
 * Shows the offers of a chapter in two games: one with the usual terms, and one launched with
 * other remote values. Most popups are opened by calling ShowAsync without awaiting it, since the
 * task is still running while TakeAndClose waits for the popup, pictures it and closes it. The
 * countdown of the first game is held for its popups. Lives are set directly before each lives
 * offer, and picture names carry a suffix where both games show the same offer.
 */
namespace Lumora.Tools;

/// <summary>
/// The offers of a chapter: to continue, of a slot, of a booster, of lives, the advert break and the two buttons.
/// </summary>
public sealed class PlayOfferShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var play = game.OpenChapter(Chapter.TrainStation);
        studio.Take("offer-buttons");
        game.Click(play.View.CoinOffer.Button);
        game.WatchAdvertToTheEnd();
        studio.Take("offer-button-paying", settleSeconds: 1.9f);
        game.WaitFor<InGameLayoutController>();

        // Held until Run returns, so the chapter cannot run out of time behind the popups. It
        // starts only after the coin offer has been paid out and the play screen is back.
        using var pause = play.CountdownDisplayController.Hold();
        ShowContinueOffers(studio, play);
        ShowSlotAndBooster(studio, play, "");
        ShowLives(studio, 0, "offer-lives-none");
        ShowLives(studio, 3, "offer-lives-some");
        ShowAdBreak(studio);
        ShowOtherTerms(studio);
    }

    private static void ShowContinueOffers(Studio studio, InGameLayoutController play)
    {
        var game = studio.Game;
        var outOfTime = game.Screen<OutOfTimePopupController>();
        outOfTime.ShowAsync(objectsLeft: 14, coinAmount: 9).Forget();
        // Closing the offer does not end it at once: the popup comes back in a next state. Three
        // names therefore mean three rounds of picture and close, and the third close ends it.
        TakeAndClose<OutOfTimePopupController>(studio, "offer-time", "offer-time-money-box", "offer-time-last");

        // The popup needs a sprite to show, and the first item of the chapter supplies one.
        var sprite = play.ChapterManager.CollectibleItemManager.CollectibleItemControllers[0].Sprite;
        game.Screen<RunOutOfSlotsPopupController>().ShowAsync(sprite, coinAmount: 9).Forget();
        TakeAndClose<RunOutOfSlotsPopupController>(studio, "offer-rack", "offer-rack-money-box", "offer-rack-last");
    }

    /// <summary>
    /// Used in both games. An empty suffix gives offer-slot and offer-booster, while "-other" gives
    /// offer-slot-other and offer-booster-other, so the second game does not write over the
    /// pictures of the first.
    /// </summary>
    private static void ShowSlotAndBooster(Studio studio, InGameLayoutController play, string suffix)
    {
        // The last slot is opened by its own button, so this popup needs no ShowAsync.
        studio.Game.Click(play.View.Rack.View.Slots[^1].UnlockButton);
        TakeAndClose<ExtraSlotsOfferPopupController>(studio, $"offer-slot{suffix}");
        ShowBooster(studio, BoosterInfoAssets.Shine, $"offer-booster{suffix}");
    }

    private static void ShowBooster(Studio studio, BoosterInfoAsset booster, string name)
    {
        studio.Game.Screen<BoosterShopPopupController>().ShowAsync(booster).Forget();
        TakeAndClose<BoosterShopPopupController>(studio, name);
    }

    private static void ShowLives(Studio studio, int lives, string name)
    {
        // The count has to be set before the popup opens, because the pictures differ by it: none,
        // some and full.
        LifeManager.Instance.NumberOfLives = lives;
        studio.Game.Screen<OutOfLivesPopupController>().ShowAsync().Forget();
        TakeAndClose<OutOfLivesPopupController>(studio, name);
    }

    private static void ShowAdBreak(Studio studio)
    {
        // The callback does nothing and is complete at once, as only the look of the break matters
        // here.
        AdBreakPopupController.TakeBreakAsync(objectsLeft: 14, _ => Task.CompletedTask).Forget();
        var popup = studio.Game.WaitFor<AdBreakPopupController>();
        studio.Take("offer-break", settleSeconds: 1.5f);
        // Goes on with the button instead of closing, because the payment that follows is the
        // second picture. TakeAndClose would skip it.
        studio.Game.Click(popup.View.Continue.Button);
        studio.Take("offer-break-paying", settleSeconds: 0.25f);
    }

    /// <summary>The layouts that only other remote values bring out.</summary>
    private static void ShowOtherTerms(Studio studio)
    {
        // Remote values are given to the setup, so they are in place before the game starts. For
        // the boosters, booster1 sells 3 for 1900 coins, booster2 gives 1 for an advert, and the
        // other two have neither way switched on, so three layouts can be shown from one launch.
        var game = studio.Launch(new GameSetup
        {
            RemoteValues =
            {
                ["playon_parameters_and"] = new PlayOnRemoteConfigParameters
                {
                    CanContinueWithCoin = true,
                    ShowRewardedAdButtonToEarnCoin = true,
                    RewardedAdCoinValue = 350,
                    RewardedAdWatchCountLimit = 1,
                },
                ["app_parameters_and"] = new { extra_live_remote_config_parameters = new { extra_live_rewarded_enable = false } },
                ["extra_slots_parameters_and"] = new { extra_slot_infos = new[] { new { to_be_unlocked_slot_number = 8 } } },
                ["booster_parameters_and"] = new
                {
                    booster_config_infos = new BoosterConfigInfo[]
                    {
                        new() { BoosterName = "booster1", CoinEnabled = true, CoinCount = 1900, Amount = 3 },
                        new() { BoosterName = "booster2", RewardedEnabled = true, Amount = 1 },
                        new() { BoosterName = "booster3", Amount = 3 },
                        new() { BoosterName = "booster4", Amount = 3 },
                    },
                },
            },
        });
        // A new game has its own chapter, so the screen of the first game cannot be used from here
        // on.
        ShowSlotAndBooster(studio, game.OpenChapter(), "-other");
        ShowBooster(studio, BoosterInfoAssets.Nilo, "offer-booster-coins");
        ShowBooster(studio, BoosterInfoAssets.Undo, "offer-booster-shop");
        ShowLives(studio, LifeManager.MAX_LIFE, "offer-lives-full");

        // With a coin amount of 0 the popup is there for its EarnCoins button, which relies on
        // ShowRewardedAdButtonToEarnCoin being set above.
        game.Screen<OutOfTimePopupController>().ShowAsync(objectsLeft: 1, coinAmount: 0).Forget();
        game.Click(game.WaitFor<OutOfTimePopupController>().View.EarnCoins);
        game.WatchAdvertToTheEnd();
        studio.Take("offer-time-earning", settleSeconds: 1.8f);
        // Four seconds after the picture of the coins arriving, to show the popup once they have
        // been added.
        studio.Take("offer-time-earned", settleSeconds: 4);
    }

    /// <summary>
    /// Takes one picture per name and closes the popup each time, so the popup must come back by
    /// itself for each further name. It works only for popups whose canvas is a PricedOfferView;
    /// the cast throws for others.
    /// </summary>
    private static void TakeAndClose<T>(Studio studio, params IEnumerable<string> states) where T : PopupBase
    {
        foreach (var state in states)
        {
            var popup = studio.Game.WaitFor<T>();
            studio.Take(state);
            studio.Game.Click(((PricedOfferView)popup.Canvas).Close);
            // Gives the closing popup time to leave. Without it, the next round could find the old
            // state still on screen and picture it under the wrong name.
            studio.Game.Wait(0.6f);
        }
    }
}
