namespace Lumora.Engine.Animation;

/// <summary>
/// A tween that a scene file can store: it takes a node from how it stands to a shifted, turned and scaled pose.
/// </summary>
public sealed class TweenPlayer : Component
{
    private (Vector2 Position, float Rotation, Vector2 Scale)? _rest;
    private Tween? _tween;

    /// <summary>Left out, it is the player's own node.</summary>
    [Authored] public Node? Target { get; init; }

    [Authored] public Vector2 MoveBy { get; init; }
    [Authored] public float TurnBy { get; init; }

    /// <summary>Multiplies the scale.</summary>
    [Authored] public Vector2 ScaleBy { get; init; } = Vector2.One;

    [Authored] public float Duration { get; init; } = 1;
    [Authored] public float Delay { get; init; }
    [Authored] public Ease Ease { get; init; } = Ease.OutQuad;
    [Authored] public int Loops { get; init; } = 1;
    [Authored] public Repeat Repeat { get; init; }
    [Authored] public bool PlayOnEnable { get; init; }
    [Authored] public SceneEvent Completed { get; init; } = [];

    public Node Subject => Target ?? Node;

    public bool IsComplete => _tween is { IsActive: true, IsComplete: true };

    // Made anew when someone else has killed it.
    private Tween Motion => _tween is { IsActive: true }
        ? _tween
        : _tween = Tween.Custom(Duration, Begin).Eased(Ease).Delayed(Delay).Loop(Loops, Repeat)
            .Keep().On(this).OnComplete(Completed.Raise);

    /// <summary>Starts or goes on; a completed tween stays at its end.</summary>
    [Operation]
    public void Play() => Motion.Resume();

    [Operation]
    public void Pause() => _tween?.Pause();

    [Operation]
    public void Rewind() => _tween?.Rewind();

    [Operation]
    public void Restart() => Motion.Restart();

    [Operation]
    public void Complete() => Motion.Complete();

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Pause();

    private Action<float> Begin()
    {
        var node = Subject;
        var (position, rotation, scale) = _rest ??= (node.LocalPosition, node.LocalRotation, node.LocalScale);
        return t =>
        {
            if (MoveBy != default)
                node.LocalPosition = position + MoveBy * t;
            if (TurnBy != 0)
                node.LocalRotation = rotation + TurnBy * t;
            if (ScaleBy != Vector2.One)
                node.LocalScale = Vector2.Lerp(scale, scale * ScaleBy, t);
        };
    }
}
