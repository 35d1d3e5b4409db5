namespace Lumora.Engine.Input;

/// <summary>An element that answers clicks on itself and its children. The cursor turns to a hand over it.</summary>
public interface IClickable
{
    bool IsClickableAt(Vector2 worldPoint);

    void OnPointerStateChanged(PointerState state) { }

    void OnClick(PointerInfo pointer);
}
