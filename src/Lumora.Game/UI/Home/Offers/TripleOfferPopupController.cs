/*
 * Sells one of three packs: OnCreate binds each tier's button to that tier's own offer, and
 * ShowAsync then waits for a free screen, fills in the amounts and returns the answer, which is
 * false for Continue and Close.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Three packs side by side, of which the player may take one.</summary>
[Screen(UIControllerId.TripleOfferPopup)]
public sealed class TripleOfferPopupController : OfferPopupBase<TripleOfferPopupView>
{
    public async Task<bool> ShowAsync()
    {
        await WaitForOtherPopupsAsync();
        // The tiers' constructors leave the lines without amounts, so this has to run before the
        // offer is made; repeating it per showing picks up changed remote values.
        foreach (var tier in View.Tiers)
            tier.Init();

        return await MakeOfferAsync();
    }

    protected override void OnCreate()
    {
        foreach (var tier in View.Tiers)
            Sell(tier.Button, tier.Offer);

        View.Continue.Sound = UIAudio.GenericBack;
        Bind(View.Continue, () => Answer(false));
        Bind(View.Close, () => Answer(false));
        View.Backdrop.Clicked += Dismiss;
    }
}
