/*
 * Plays the opening of a rack slot as a plus sign that gives way to a picture of the slot. The
 * rack view places and activates it, awaits the animation, then hides it again.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A plus sign that swells and gives way to the slot that it opened.</summary>
public sealed class RackSlotUnlockEffectController : Element
{
    private readonly Image _slot;
    private readonly Badge _plus;

    public RackSlotUnlockEffectController()
    {
        (Size, IsActive) = (new Vector2(CollectibleItemRackSlotController.SIZE), false);
        _slot = Add(new Image(Panels.Slot).Cover());
        _plus = Add(Badge.Plus(Theme.SMALL_ICON * 1.3f));
    }

    /// <summary>
    /// One instance serves each unlock, so the end state of the last run must be reset first. The
    /// swell takes 0.2 s and the swap 0.5 s, about 0.7 s in all.
    /// </summary>
    public async Task PlaySlotUnlockAnimationAsync()
    {
        (_slot.LocalScale, _slot.Alpha, _plus.LocalScale, _plus.Alpha) = (Vector2.Zero, 0, Vector2.One, 1);
        await new Sequence()
            .Then(_plus.ScaleTo(1.2f, 0.2f).Eased(Ease.OutQuart))
            .Then(_plus.ScaleTo(0, 0.5f).Eased(Ease.OutQuart))
            .With(_plus.FadeTo(0, 0.5f).Eased(Ease.OutQuart))
            .With(_slot.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .With(_slot.FadeTo(1, 0.5f).Eased(Ease.OutQuart));
    }
}
