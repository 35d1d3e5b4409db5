namespace Lumora.Engine.Input;

/// <summary>
/// Hears the pointer when the press began on its node's collider and no other was in front. It hears it through the interface
/// too: <see cref="PointerInfo.IsOverInterface"/> says so.
/// </summary>
public class Pickable : Component
{
    public event Action<PointerInfo>? Pressed;

    /// <summary>A press that ended without dragging. It comes before <see cref="Released"/>.</summary>
    public event Action<PointerInfo>? Tapped;

    public event Action<PointerInfo>? Dragged;

    public event Action<PointerInfo>? Released;

    internal void Press(PointerInfo pointer) => Raise(Pressed, pointer);

    internal void Tap(PointerInfo pointer) => Raise(Tapped, pointer);

    internal void Drag(PointerInfo pointer) => Raise(Dragged, pointer);

    internal void Release(PointerInfo pointer) => Raise(Released, pointer);

    private void Raise(Action<PointerInfo>? handlers, PointerInfo pointer)
    {
        if (IsLive)
            handlers?.Invoke(pointer);
    }
}
