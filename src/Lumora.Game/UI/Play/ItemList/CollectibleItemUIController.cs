namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One card of the item list: a kind's picture and how many of it are still hidden.</summary>
public sealed class CollectibleItemUIController : SpringButton
{
    public const float SIZE = 148;

    private const float ALL_COLLECTED_TINT_FACTOR = 0.8f;

    public static readonly AppEvent<CollectibleItemUIController> ItemTapped = new();

    private static readonly Color s_dimmed = Color.Lerp(Color.Clear, Color.White, ALL_COLLECTED_TINT_FACTOR);

    private readonly Image _background = new(Panels.Card) { BorderScale = 0.7f };
    private readonly Image _icon = new();
    private readonly Badge _count = new(Skin.BlueBadge, size: 52);
    private readonly ShineSweep _shine = new() { IsLooping = true };
    private Tween? _pulse;

    public CollectibleItemUIController()
    {
        (Size, Sound) = (new Vector2(SIZE), null);
        Body.Add(_background.Cover().With(
            _shine, _icon.Cover(new Insets(18, 14, 18, 24)), _count.Pinned(Anchor.BottomRight, -24, 26)));
        Clicked += OnItemTapped;
    }

    public CollectibleItemModel CollectibleItemModel { get; private set; } = null!;

    /// <summary>Whether the card stands out from the others, or back behind them. A new model ends it.</summary>
    public FocusState FocusState { get; private set; }

    /// <summary>As <see cref="Init"/> leaves it: unfocused and unscaled, so that giving it an equal model changes nothing.</summary>
    public bool IsAtRest => FocusState == FocusState.Normal && LocalScale == Vector2.One;

    public Sprite? CollectibleItemIcon => _icon.Sprite;

    public Vector2 CollectibleAnimationTargetPosition => _icon.Position;

    /// <summary>Where a name bubble points.</summary>
    public Vector2 InformationPopupDisplayPosition => ToWorld(new Vector2(0, SIZE / 2));

    public void Init(CollectibleItemModel model)
    {
        (CollectibleItemModel, _icon.Sprite, LocalScale, FocusState) = (model, model.Icon, Vector2.One, FocusState.Normal);
        UpdateVisualState();
    }

    public void Focus(FocusState state)
    {
        FocusState = state;
        UpdateVisualState();
    }

    public void UpdateVisualState()
    {
        var model = CollectibleItemModel;
        _shine.Stop();
        _pulse?.Rewind();
        _background.LocalScale = Vector2.One;
        _background.Color = _icon.Color = model.IsComplete || FocusState == FocusState.Unfocused ? s_dimmed : Color.White;
        _count.IsActive = !model.IsComplete;
        _count.Show(model.HiddenCount);
        if (!model.IsComplete && FocusState == FocusState.Focused)
        {
            // Made once and played again, since the reminder focuses every card each time it comes round.
            _pulse ??= _background.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutQuad).BackAndForth(passes: 2).Keep();
            _pulse.Restart();
            _shine.Play();
        }
    }

    public void OnItemTapped() => ItemTapped.Raise(this);
}
