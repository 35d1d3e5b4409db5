/*
 * Draws the extra slot offer: a rack with an opening last slot, a message, and the buttons and
 * card to get it. The controller calls ShowChoices for each showing to fit the view to the slot's
 * terms; the card for good is left untouched by that.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A rack whose last slot springs open, and the three ways to have it.</summary>
public sealed class ExtraSlotsOfferPopupView : PricedOfferView
{
    private readonly Label _advertMessage = new(Strings.PlayOffers.SlotForAdverts, Theme.Text.Caption);
    private readonly Label _message = new("", Theme.Text.Body);

    public ExtraSlotsOfferPopupView() : base(
        new Dialog(Strings.PlayOffers.ExtraSlot, NiloMood.Pointing, closable: true, ribbon: Skin.OrangeRibbon),
        Strings.PlayOffers.Unlock)
    {
        Dialog.Add(OpeningRack().Spaced(Insets.Symmetric(0, Theme.SMALL_GAP)));
        Dialog.Add(_message);
        Dialog.Add(Coins);
        Dialog.Add(_advertMessage);
        Dialog.Add(Advert);
        Dialog.Add(ForGood);
    }

    public ExtraSlotOfferCard ForGood { get; } = new();

    public void ShowChoices(bool forCoins, bool forAdverts)
    {
        (Coins.IsActive, Advert.IsActive, _advertMessage.IsActive) = (forCoins, forAdverts, forAdverts);
        // The message follows the coin choice alone, so it stays the same whether or not adverts
        // are offered.
        _message.Localized = forCoins ? Strings.PlayOffers.SlotForChapter : Strings.PlayOffers.SlotMakesRoom;
    }

    private static RackPicture OpeningRack()
    {
        var rack = new RackPicture(slotCount: 4);
        // Zip stops at the shorter list: three toys fill the first three of four slots and leave
        // the last free for the padlock. A different slot count needs a matching number of toys.
        foreach (var (slot, toy) in rack.Slots.Zip((SpriteName[])[AdvertArt.Duckling, AdvertArt.Duckling, Icons.Star]))
            slot.Add(new Image(toy).Cover(Theme.SMALL_GAP * 1.5f));

        var padlock = new Image(Icons.OpenLock).Cover(Theme.SMALL_GAP);
        padlock.Attach(Idle.Pulse(padlock, 0.08f));
        rack.Slots[^1].With(new Sunburst(Theme.HERO_ICON * 1.2f, Theme.Colors.Gold).Pinned(Anchor.Center), padlock,
            Badge.Plus(Theme.SMALL_ICON).Pinned(Anchor.TopRight));
        return rack;
    }
}
