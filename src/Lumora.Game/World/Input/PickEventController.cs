namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Reports taps on its node's collider, unless input is off or the interface is in the way.</summary>
public sealed class PickEventController : Component
{
    private readonly Action<PointerInfo> _onPicked;

    // The handler is made once: a gift box or an object comes and goes many times, and each would make a new one.
    public PickEventController() => _onPicked = OnPicked;

    public event Action<PointerInfo>? Tapped;

    [Authored]
    public bool IsPickableOverGUI { get; set; }

    public bool IsInputEnabled { get; set; } = true;

    public Collider Collider => field ??= Node.Get<Collider>();

    private Pickable Pickable => field ??= Node.Get<Pickable>();

    public void ClearAllAssignedTapCallbacks() => Tapped = null;

    protected override void OnEnable() => Pickable.Tapped += _onPicked;

    protected override void OnDisable() => Pickable.Tapped -= _onPicked;

    private void OnPicked(PointerInfo pointer)
    {
        if (IsInputEnabled && (IsPickableOverGUI || !pointer.IsOverInterface))
            Tapped?.Invoke(pointer);
    }
}
