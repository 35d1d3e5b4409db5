namespace Lumora.Engine.Input;

/// <summary>What follows a drag and the wheel: a scroll view under the pointer, or else the camera.</summary>
public interface IDraggable
{
    /// <summary>The pointer went down, which stops any gliding.</summary>
    void OnGrab();

    /// <param name="screenDelta">Pixels, y down.</param>
    void OnDrag(Vector2 screenDelta);

    /// <param name="screenVelocity">Pixels a second, y down; zero if the pointer had come to rest.</param>
    void OnLetGo(Vector2 screenVelocity);

    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches, Vector2 screenPosition);
}
