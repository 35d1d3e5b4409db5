/*
 * Raises Tapped only when the press and the tap both pass Accepts, so a press begun over the
 * interface or with input off cannot end as a tap here. OnPressed keeps its verdict in _isPicked
 * for OnTapped.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Reports a tap whose press began on its node's collider.</summary>
public sealed class TapEventController : Component
{
    private bool _isPicked;

    public event Action<PointerInfo>? Tapped;

    [Authored]
    public bool IsTappableOverGUI { get; set; }

    public bool IsInputEnabled { get; set; } = true;

    private Pickable Pickable => field ??= Node.Get<Pickable>();

    protected override void OnEnable()
    {
        Pickable.Pressed += OnPressed;
        Pickable.Tapped += OnTapped;
    }

    protected override void OnDisable()
    {
        // A press accepted before disabling must not count towards a tap after enabling.
        _isPicked = false;
        Pickable.Pressed -= OnPressed;
        Pickable.Tapped -= OnTapped;
    }

    private bool Accepts(PointerInfo pointer) => IsInputEnabled && (IsTappableOverGUI || !pointer.IsOverInterface);

    private void OnPressed(PointerInfo pointer) => _isPicked = Accepts(pointer);

    private void OnTapped(PointerInfo pointer)
    {
        if (_isPicked && Accepts(pointer))
            Tapped?.Invoke(pointer);
    }
}
