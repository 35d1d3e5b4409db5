/*
 * Supplies the stopwatch offer's terms and reward, while the base class handles the tap, the
 * advert and the hiding of the button.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Gives seconds for an advert during play.</summary>
public sealed class InGameTimeOfferButtonController() : InGameOfferButtonControllerBase(Icons.Stopwatch)
{
    public override void Init(InGameLayoutController inGameLayoutController)
    {
        base.Init(inGameLayoutController);
        // Each chapter start uses up one count too: the first takes it from 1 to 2, so a limit of
        // 3 leaves two adverts before the button hides and the count drops to 0.
        OfferShowCount++;
    }

    protected override Terms ReadTerms(GamePlayRemoteConfigParameters parameters)
    {
        var offer = parameters.GamePlayAddSecondOfferConfig;
        return new(offer.AddSecondsEnabled, offer.AddSecondsValue, offer.AddSecondsStartLevel, offer.AddSecondsRewardedCount);
    }

    protected override Task GiveRewardAsync(int amount)
    {
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedGameplayTime);
        return InGameLayoutController.AddBoughtTime(amount).Completed;
    }
}
