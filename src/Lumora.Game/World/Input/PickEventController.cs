namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Reports taps on its node's collider, unless input is off or the interface is in the way.</summary>
public sealed class PickEventController : Component
{
    public event Action<PointerInfo>? Tapped;

    [Authored]
    public bool IsPickableOverGUI { get; set; }

    public bool IsInputEnabled { get; set; } = true;

    public Collider Collider => field ??= Node.Get<Collider>();

    private Pickable Pickable => field ??= Node.Get<Pickable>();

    public void ClearAllAssignedTapCallbacks() => Tapped = null;

    protected override void OnEnable() => Pickable.Tapped += OnPicked;

    protected override void OnDisable() => Pickable.Tapped -= OnPicked;

    private void OnPicked(PointerInfo pointer)
    {
        if (IsInputEnabled && (IsPickableOverGUI || !pointer.IsOverInterface))
            Tapped?.Invoke(pointer);
    }
}
