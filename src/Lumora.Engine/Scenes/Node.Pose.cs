namespace Lumora.Engine.Scenes;

public partial class Node
{
    private Vector2 _localPosition;
    private Matrix3x2 _worldMatrix = Matrix3x2.Identity;
    private bool _isPoseStale;

    /// <summary>How many of the requests for a redraw came from changes of the pose, which the world matrix tells apart.</summary>
    internal int PoseVersion { get; private set; }

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set => SetPose(ref _localPosition, value);
    }

    /// <summary>A negative x mirrors the node.</summary>
    public Vector2 LocalScale { get; set => SetPose(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set => SetPose(ref field, value); }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world, in degrees anticlockwise.</summary>
    public float Rotation
    {
        get => (Parent?.Rotation ?? 0) + LocalRotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>How long this node's unit is in the world, along each of its axes.</summary>
    public Vector2 WorldScale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length());

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Settle();
            return SettledMatrix;
        }
    }

    /// <summary>The world matrix, for callers that have already let the layout settle.</summary>
    internal ref readonly Matrix3x2 SettledMatrix
    {
        get
        {
            if (_isPoseStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale);
                if (LocalRotation != 0)
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.SettledMatrix;
                _isPoseStale = false;
            }

            return ref _worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Every point is the origin of a node that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Runs any pending layout that this node's pose depends on.</summary>
    internal virtual void Settle() => Parent?.Settle();

    private void SetWorldMatrix(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var intoParent))
            return;

        var local = world * intoParent;
        LocalScale = new Vector2(local.X.Length() * (local.GetDeterminant() < 0 ? -1 : 1), local.Y.Length());
        LocalRotation = float.RadiansToDegrees(MathF.Atan2(-local.M21, local.M22));
        LocalPosition = local.Translation;
    }

    private void SetPose<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;

        storage = value;
        InvalidatePose();
        PoseVersion++;
        RequestRedraw();
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
