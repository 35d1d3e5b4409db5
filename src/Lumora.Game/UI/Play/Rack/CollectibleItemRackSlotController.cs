namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A place in the rack: a hollow while it is open, a padlock to click while it is not.</summary>
public sealed class CollectibleItemRackSlotController : Element
{
    public const float SIZE = 118;

    public static readonly AppEvent SlotUnlockButtonTapped = new();

    private readonly Image _background;

    public CollectibleItemRackSlotController()
    {
        Size = new Vector2(SIZE);
        _background = Add(new Image(Panels.Slot).Cover());
        UnlockButton = Add(new SpringButton(
            new Image(Panels.LockedSlot).Cover(),
            new Image(Icons.Lock).Sized(height: SIZE * 0.52f).Pinned(Anchor.Center, -5, 5),
            Badge.Plus(44).Pinned(Anchor.BottomRight, -25, 25)).Cover());
        UnlockButton.Clicked += SlotUnlockButtonTapped.Raise;
    }

    public SpringButton UnlockButton { get; }

    public bool IsAvailable
    {
        get => !UnlockButton.IsActive;
        set => (_background.Enabled, UnlockButton.IsActive) = (value, !value);
    }

    /// <summary>Where an object that flies to this slot lands.</summary>
    public Vector2 CollectibleItemImagePosition => ToWorld(new Vector2(0, 3));

    public void HideSlotBackgroundImage() => _background.Enabled = false;

    public void ShowSlotBackgroundImage() => _background.Enabled = true;
}
