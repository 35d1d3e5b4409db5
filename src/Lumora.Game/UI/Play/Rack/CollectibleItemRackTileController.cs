namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One found object in the rack. It stays hidden until the object has landed on it.</summary>
public sealed class CollectibleItemRackTileController : Image
{
    private const float MOVE_SECONDS = 0.25f;
    private const float PICTURE_INSET = 11;

    private readonly Image _picture;
    private Tween? _move;

    public CollectibleItemRackTileController() : base(Panels.Card)
    {
        (Size, BorderScale) = (new Vector2(CollectibleItemRackSlotController.SIZE), 0.62f);
        _picture = Add(new Image().Cover(new Insets(PICTURE_INSET, PICTURE_INSET - 2, PICTURE_INSET, PICTURE_INSET + 5)));
    }

    public CollectibleItemController CollectibleItemController { get; private set; } = null!;

    /// <summary>A matched tile holds its slot while it shrinks away; every other rule ignores it.</summary>
    public bool IsMatched { get; private set; }

    public bool IsVisible
    {
        get => Enabled;
        set => Enabled = _picture.Enabled = value;
    }

    public Vector2 CollectibleItemImageWorldPosition => _picture.Position;

    /// <summary>How large the object's picture is drawn here, in world units.</summary>
    public Vector2 CollectibleItemImageWorldSize => _picture.PictureRect.Size * Parent!.WorldScale;

    public void Init(CollectibleItemController item, bool keepItVisible) =>
        (CollectibleItemController, _picture.Sprite, IsVisible) = (item, item.SpriteRenderer.Sprite, keepItVisible);

    public void ResetToDefaults()
    {
        _move?.Kill();
        (CollectibleItemController, _picture.Sprite, IsMatched, LocalScale) = (null!, null, false, Vector2.One);
    }

    public void SetAsMatched() => IsMatched = true;

    public void JumpTo(CollectibleItemRackSlotController slot)
    {
        _move?.Kill();
        Position = slot.Position;
    }

    public void StartUpdatePositionAnimation(CollectibleItemRackSlotController slot)
    {
        _move?.Kill();

        // Not a tween of this node, so that the bounce on landing, which ends those, leaves it running.
        _move = Tween.Value(() => LocalPosition, Parent!.ToLocal(slot.Position), MOVE_SECONDS, place => LocalPosition = place);
    }
}
