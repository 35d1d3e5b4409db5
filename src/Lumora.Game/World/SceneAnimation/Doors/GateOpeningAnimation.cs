namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A barrier pole that swings about a hinge. A part of a swing takes its share of the time.</summary>
public sealed class GateOpeningAnimation : Component
{
    // The swing under way, stepped each frame from fields rather than by a routine of its own, so that a swing makes nothing.
    private (float Start, float Target, float Seconds, float Progress, long StartFrame, bool Opens)? _swing;

    public event Action? OnGateOpened;
    public event Action? OnGateClosed;

    /// <summary>Shut at a local rotation of 0.</summary>
    [Authored] public required Node GatePoleTransform { get; init; }

    [Authored] public required Node GatePivotTransform { get; init; }

    /// <summary>The seconds of a full swing.</summary>
    [Authored] public float Duration { get; init; } = 1;

    /// <summary>The open angle, in degrees anticlockwise.</summary>
    [Authored] public float Angle { get; init; } = 160;

    [Authored] public Ease Ease { get; set; }

    public bool IsOpening { get; set; }
    public bool IsClosing { get; set; }

    /// <summary>Goes on with a stopped closing; otherwise opens.</summary>
    [Operation]
    public void PlayAnimation() => Swing(opens: !IsClosing);

    [Operation]
    public void OpenGate() => Swing(opens: true);

    [Operation]
    public void CloseGate() => Swing(opens: false);

    /// <summary>Leaves the pole where it is.</summary>
    [Operation]
    public void StopAnimation() => _swing = null;

    /// <inheritdoc cref="StopAnimation"/>
    [Operation]
    public void StopExistingCoroutine() => StopAnimation();

    [Operation]
    public void ResetGate() => (GatePoleTransform.LocalRotation, GatePoleTransform.LocalPosition) = (0, default);

    /// <summary>The seconds that a swing from the pole's present angle takes.</summary>
    public float CalculateDuration(float targetRotationAngle) =>
        Angle == 0 ? 0 : Duration * Math.Abs((targetRotationAngle - GatePoleTransform.LocalRotation) / Angle);

    protected override void OnFrame()
    {
        if (_swing is { } swing && swing.StartFrame != Clock.Frame)
            Step(swing);
    }

    protected override void OnDisable() => StopAnimation();

    /// <summary>Sets the pole at its start at once, and then a step each frame, as long as it is active.</summary>
    private void Swing(bool opens)
    {
        StopAnimation();
        (IsOpening, IsClosing) = (opens, !opens);
        if (!Node.IsActiveInTree)
            return;

        var (start, target) = (GatePoleTransform.LocalRotation, opens ? Angle : 0);
        var seconds = CalculateDuration(target);
        Step((start, target, seconds, seconds > 0 ? 0 : 1, Clock.Frame, opens));
    }

    private void Step((float Start, float Target, float Seconds, float Progress, long StartFrame, bool Opens) swing)
    {
        if (swing.Progress < 1)
        {
            TurnPoleTo(float.Lerp(swing.Start, swing.Target, Math.Clamp(Ease.Evaluate(swing.Progress), 0, 1)));
            _swing = swing with { Progress = swing.Progress + Clock.Delta / swing.Seconds };
            return;
        }

        TurnPoleTo(swing.Target);
        (_swing, IsOpening, IsClosing) = (null, false, false);
        (swing.Opens ? OnGateOpened : OnGateClosed)?.Invoke();
    }

    private void TurnPoleTo(float angle)
    {
        var pole = GatePoleTransform;
        var hinge = pole.Parent!.ToLocal(GatePivotTransform.Position);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle - pole.LocalRotation), hinge);
        (pole.LocalPosition, pole.LocalRotation) = (Vector2.Transform(pole.LocalPosition, turn), angle);
    }
}
