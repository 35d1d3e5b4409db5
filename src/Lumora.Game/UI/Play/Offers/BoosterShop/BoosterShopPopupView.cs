namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A booster in a burst of light, how many come in its pack, and what it is good for.</summary>
public sealed class BoosterShopPopupView : PricedOfferView
{
    private readonly BoosterShopItemContainerController _pack = new(Theme.HERO_ICON);
    private readonly Label _description = new("", Theme.Text.Body);

    public BoosterShopPopupView() : base(
        new Dialog(LocalizedString.Empty, NiloMood.Cheering, rays: true, closable: true, ribbon: Skin.TealRibbon),
        Strings.Common.Buy)
    {
        var light = new Showcase(null, Theme.HERO_ICON * 1.1f) { Icon = { Enabled = false } };
        Dialog.Add(light.With(_pack.With(Idle.Pulse(_pack))));
        Dialog.Add(new Inset { _description });
        Dialog.Add(Coins);
        Dialog.Add(Advert);
        Dialog.Add(Shop);
        Close.Sound = null;
    }

    /// <summary>The way to a booster that is sold neither for coins nor for adverts.</summary>
    public GlossyButton Shop { get; } = Buttons.Captioned(Skin.Orange, Strings.PlayOffers.VisitShop).WithIcon(Icons.Shop);

    public void ShowPack(BoosterInfoAsset booster, int amount)
    {
        Dialog.SetTitle(booster.Name);
        _pack.Init(booster.BoosterIcon, amount);
        _description.Localized = booster.ReminderMessage;
    }
}
