/*
 * Builds the full-rack offer around a small rack, whose slots all show the object last given to
 * ShowObject and hop one after another.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A rack whose objects hop, eager to get out.</summary>
public sealed class RunOutOfSlotsPopupView : ContinueOfferView
{
    private const int SLOT_COUNT = 4;
    private const float HOP_HEIGHT = 34;

    private readonly Image[] _objects;

    public RunOutOfSlotsPopupView() : this(new RackPicture(SLOT_COUNT)) { }

    private RunOutOfSlotsPopupView(RackPicture rack) : base(Strings.PlayOffers.RackFull, rack)
    {
        _objects = [.. rack.Slots.Select(slot => slot.Add(new Image().Cover(Theme.SMALL_GAP)))];
        rack.Add(Badge.Alert(Theme.SMALL_ICON * 1.2f).Pinned(Anchor.TopRight, -Theme.SMALL_GAP, -Theme.SMALL_GAP));
        rack.Attach(new Idle(Hop));
        Promise.Localized = Strings.PlayOffers.GainRoom;
    }

    /// <summary>
    /// Null empties the slots again, which lets go of a picture that belongs to the chapter.
    /// </summary>
    public void ShowObject(Sprite? sprite) => Array.ForEach(_objects, image => image.Sprite = sprite);

    /// <summary>
    /// An object leaves the ground only while its sine is above 0.75, and reaches 34 at the peak.
    /// Each one trails its left neighbour by 0.5 / 3.2, about 0.16 s, so the hops run along the
    /// rack as a wave.
    /// </summary>
    private void Hop(float seconds)
    {
        for (var i = 0; i < _objects.Length; i++)
            _objects[i].Offset = new Vector2(0, HOP_HEIGHT * Math.Max(0, 4 * MathF.Sin(seconds * 3.2f - i * 0.5f) - 3));
    }
}
