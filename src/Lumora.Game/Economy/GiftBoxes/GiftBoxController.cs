using Lumora.Platform;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One gift box. Its node stands at the middle of its picture and also carries its renderer, collider and
/// <see cref="PickEventController"/>.
/// </summary>
public sealed class GiftBoxController : Component
{
    /// <summary>Raised by a tap on a box.</summary>
    public static readonly AppEvent<GiftBoxController> GiftBoxCollected = new();

    private const float WIND_UP_SECONDS = 0.125f;
    private const float LEAP_SECONDS = 0.3f;
    private const float LEAP_HEIGHT = 10;
    private const float SETTLE_SECONDS = 0.25f;
    private const float FADE_SECONDS = 0.5f;

    private Vector2 _initialPosition;
    private SortingLayer _initialSortingLayer;

    public enum GiftBoxColor
    {
        Blue = 0,
        Green = 1,
        Orange = 2,
        Purple = 3,
        Red = 4,
    }

    [Authored]
    public GiftBoxColor Color { get; init; }

    [Authored]
    public IReadOnlyList<GiftBoxInfo> GiftBoxInfos { get; init; } = [];

    /// <summary>The box may show up once this stage is open.</summary>
    [Authored]
    public int AssignedAreaId { get; init; }

    public bool IsActive
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }

    public Rect Bounds => Collider.Bounds;
    public SpriteRenderer SpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    private Collider Collider => field ??= Node.Get<Collider>();

    public void ResetPosition() => Node.Position = _initialPosition;

    public void ResetSortingLayer() => SpriteRenderer.Layer = _initialSortingLayer;

    public void SetCollectAnimationSortingLayer() => SpriteRenderer.Layer = SortingLayer.Flying;

    public void OnGiftBoxColorChanged(GiftBoxColor giftBoxColor) =>
        SpriteRenderer.Sprite = GiftBoxInfos.First(info => info.GiftBoxColor == giftBoxColor).GiftBoxSprite;

    /// <summary>Crouches, stretches, and jumps to the middle of the view, swelling on the way. It takes no further tap.</summary>
    public async Task LeapAtPlayerAsync()
    {
        App.Current.Services.Get<IHaptics>().Play(HapticPattern.Selection);
        Collider.Enabled = false;
        SetCollectAnimationSortingLayer();
        await new Sequence()
            .Then(Node.ScaleTo(new Vector2(1.25f, 0.8f), WIND_UP_SECONDS).Eased(Ease.OutQuad))
            .Then(Node.ScaleTo(new Vector2(0.8f, 1.25f), WIND_UP_SECONDS).Eased(Ease.InExpo))
            .Then(Node.ScaleTo(new Vector2(9.24f, 8.8f), LEAP_SECONDS).Eased(Ease.InOutQuad))
            .With(Node.JumpTo(Camera.Main!.Position, LEAP_HEIGHT, LEAP_SECONDS).Eased(Ease.InOutQuad))
            .Then(Node.ScaleTo(8, SETTLE_SECONDS).Eased(Ease.OutQuad))
            .On(Node);
    }

    /// <summary>Vanishes, and then waits at its own place for another turn.</summary>
    public void FadeAway() => SpriteRenderer.FadeTo(0, FADE_SECONDS).Eased(Ease.Linear).Unscaled().OnComplete(() =>
    {
        IsActive = false;
        ResetPosition();
        ResetSortingLayer();
        (Node.LocalScale, SpriteRenderer.Alpha, Collider.Enabled) = (Vector2.One, 1, true);
    });

    protected override void OnCreate()
    {
        (_initialPosition, _initialSortingLayer) = (Node.Position, SpriteRenderer.Layer);
        Node.Get<PickEventController>().Tapped += _ => GiftBoxCollected.Raise(this);
    }

    /// <summary>The picture of one colour.</summary>
    public sealed record GiftBoxInfo(GiftBoxColor GiftBoxColor, Sprite GiftBoxSprite);
}
