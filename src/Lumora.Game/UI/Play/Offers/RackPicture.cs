namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A short piece of the wooden rack, for an offer that is about it.</summary>
public sealed class RackPicture : Image
{
    private const float SCALE = 1.12f;

    public RackPicture(int slotCount) : base(Panels.Rack)
    {
        BorderScale = SCALE;
        var size = CollectibleItemRackSlotController.SIZE * SCALE;
        Slots = [.. Enumerable.Range(0, slotCount).Select(_ => new Image(Panels.Slot).Sized(size, size))];
        Add(new Row(Theme.SMALL_GAP).With(Slots).Fill(new Insets(22, 17, 22, 31) * SCALE));
    }

    public IReadOnlyList<Image> Slots { get; }
}
