/*
 * Moves its node with the pointer between a press and a release on a child Pickable. Grab stores
 * the offset from pointer to node, Follow adds it back on each drag, and LetGo clears it and calls
 * OnDeselected. That offset doubles as the sign that the node is held.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A thing in the scene that follows the pointer while it is held, and springs back when it is let go.</summary>
public abstract class DragAndDropBase : Component
{
    private Vector2 _initialPosition;
    private Vector2? _grip;

    private Pickable Pickable => field ??= Node.FindInChildren<Pickable>()!;

    protected override void OnCreate() => _initialPosition = Node.Position;

    protected override void OnEnable()
    {
        Pickable.Pressed += Grab;
        Pickable.Dragged += Follow;
        Pickable.Released += LetGo;
    }

    protected override void OnDisable()
    {
        // Ends a hold in progress, or the camera would go on ignoring drags; OnDeselected then
        // gets a default pointer.
        LetGo(default);
        Pickable.Pressed -= Grab;
        Pickable.Dragged -= Follow;
        Pickable.Released -= LetGo;
    }

    protected virtual void OnSelected(PointerInfo pointer) { }

    protected virtual void OnDeselected(PointerInfo pointer) => Node.Position = _initialPosition;

    private static void LetCameraFollowDrags(bool follows) => Camera.Main?.Node.Find<CameraGestures>()?.AcceptsInput = follows;

    private void Grab(PointerInfo pointer)
    {
        if (pointer.IsOverInterface)
            return;

        // A node at (5, 5) pressed at (4, 3) gets the grip (1, 2), so it does not jump to the
        // pointer.
        _grip = Node.Position - pointer.WorldPosition;
        LetCameraFollowDrags(false);
        OnSelected(pointer);
    }

    private void Follow(PointerInfo pointer)
    {
        if (_grip is { } grip)
            Node.Position = pointer.WorldPosition + grip;
    }

    private void LetGo(PointerInfo pointer)
    {
        if (_grip is null)
            return;

        _grip = null;
        LetCameraFollowDrags(true);
        OnDeselected(pointer);
    }
}
