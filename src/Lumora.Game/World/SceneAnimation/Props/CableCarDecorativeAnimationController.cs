namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A cable car that shakes, rides its cable at a tilt, shakes again and settles.</summary>
public sealed class CableCarDecorativeAnimationController : PausableProp
{
    private const float SHAKE_STRENGTH = 0.1f;
    private const float TILT = 5;

    private (Vector2 Position, float Rotation)? _defaultPose;
    private Sequence? _animationSequence;

    [Authored] public required Node AnimationTransform { get; init; }
    [Authored] public List<Node> PathTransforms { get; init; } = [];

    /// <summary>The seconds for each segment of the cable.</summary>
    [Authored] public float MovementDuration { get; init; }

    [Authored] public float RotationDuration { get; init; }
    [Authored] public float ShakeDuration { get; init; }
    [Authored] public Curve MovementCurve { get; init; } = new([]);
    [Authored] public Curve RotationCurve { get; init; } = new([]);
    [Authored] public Curve ShakeCurve { get; init; } = new([]);
    [Authored] public float StartDelay { get; init; }
    [Authored] public string CableCarSound { get; init; } = "";

    [Operation]
    public void Play() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void Stop() => PauseIfRunning();

    /// <summary>Notes, once, the pose that every ride starts from.</summary>
    [Operation]
    public void Initialize() => _defaultPose ??= (AnimationTransform.Position, AnimationTransform.LocalRotation);

    protected override void OnCreate() => Initialize();

    protected override void OnStarted()
    {
        Initialize();
        var (car, rest) = (AnimationTransform, _defaultPose!.Value);
        car.Position = rest.Position;

        // A run that ended where it began is played again from the same start, so that a ride seen again makes nothing.
        if (_animationSequence is { IsActive: true })
        {
            _animationSequence.Restart();
            return;
        }

        var cable = PathTransforms.ConvertAll(point => point.Position);
        _animationSequence = new Sequence()
            .Wait(StartDelay)
            .Call(() => Mixer.Current.PlayFollowing(CableCarSound, car))
            .Then(Shake())
            .Then(car.MoveThrough(cable, MovementDuration * (cable.Count - 1)).Eased(MovementCurve))
            .With(Turn(rest.Rotation + TILT))
            .Then(Shake())
            .Then(Turn(rest.Rotation))
            .Keep()
            .OnComplete(Finish);

        Tween Shake() => car.Shake(SHAKE_STRENGTH, ShakeDuration).Eased(ShakeCurve);
        Tween Turn(float angle) => car.TurnTo(angle, RotationDuration).Eased(RotationCurve);
    }

    protected override void OnPaused() => _animationSequence?.Pause();

    protected override void OnResumed() => _animationSequence?.Resume();

    protected override void OnAborted() => _animationSequence?.Kill();
}
