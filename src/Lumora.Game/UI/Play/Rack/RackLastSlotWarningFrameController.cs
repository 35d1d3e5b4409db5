namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A red glow that pulses on the last free slot for as long as it is active.</summary>
public sealed class RackLastSlotWarningFrameController : Image
{
    public RackLastSlotWarningFrameController() : base(Panels.Slot)
    {
        (Size, Color, IsActive) = (new Vector2(CollectibleItemRackSlotController.SIZE), Color.Hex(0xFF6A6A), false);
        Add(new Image(Glyphs.Exclamation).Sized(height: Theme.SMALL_ICON));
        Attach(new Idle(seconds => Alpha = Math.Abs(1 - seconds % 2)));
    }
}
