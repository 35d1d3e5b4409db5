namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Moves a node along a spline at an even speed, pass after pass. One that has finished runs again when next seen.
/// </summary>
public sealed class SplineSimpleMovementController : Component
{
    private const float FADE_SECONDS = 1;

    private float _time;
    private int _currentLoopCount;
    private bool _isAnimationReset = true;
    private Routine? _loopCoroutine;

    [Authored] public required Spline SplineContainer { get; init; }
    [Authored] public required Node TargetTransform { get; init; }

    /// <summary>World units a second.</summary>
    [Authored] public float AnimationSpeed { get; init; } = 1;

    /// <summary>Mirrors the node while it travels to the left.</summary>
    [Authored] public bool AutoFlipHorizontally { get; init; }

    /// <summary>Mirrors the node while it travels down.</summary>
    [Authored] public bool AutoFlipVertically { get; init; }

    /// <summary>Turns the node along the way instead of mirroring it.</summary>
    [Authored] public bool AutoRotateInZ { get; init; }

    [Authored] public float RotationOffset { get; init; } = 90;

    /// <summary>The number of passes; below 0 there is no end.</summary>
    [Authored] public int LoopCount { get; init; } = -1;

    [Authored] public bool AutoStart { get; init; } = true;

    /// <summary>Where the automatic start is, 0 to 1, so that several can share a road.</summary>
    [Authored] public float StartTime { get; init; }

    /// <summary>Faded out after each pass, and opaque again for the next.</summary>
    [Authored] public List<SpriteRenderer> SpriteRenderersToAutoFadeOut { get; init; } = [];

    [Authored] public SceneEvent AnimationStarted { get; init; } = [];
    [Authored] public SceneEvent AnimationCompleted { get; init; } = [];

    /// <summary>Passes a second; 0 on a spline without length.</summary>
    public float CorrectedAnimationSpeed => SplineContainer.Length is > 0 and var length ? AnimationSpeed / length : 0;

    [Operation]
    public void StartAnimation()
    {
        (_time, _currentLoopCount) = (0, 0);
        RunLoop();
    }

    [Operation]
    public void ResetAnimation()
    {
        (_time, _currentLoopCount, _isAnimationReset) = (0, 0, true);
        Place();
    }

    [Operation]
    public void OnBecameFullyVisibleToCamera()
    {
        if (_loopCoroutine is null && _isAnimationReset)
            StartAnimation();
    }

    /// <summary>A running mover is never cut short.</summary>
    [Operation]
    public void OnBecameInvisibleToCamera()
    {
        if (_loopCoroutine is null)
            ResetAnimation();
    }

    protected override void OnFirstFrame()
    {
        if (!AutoStart)
            return;
        _time = StartTime;
        RunLoop();
    }

    // Being switched off ended the routine mid-way.
    protected override void OnEnable()
    {
        if (_loopCoroutine is not null)
            RunLoop();
    }

    private void RunLoop()
    {
        _loopCoroutine?.Stop();
        _loopCoroutine = LoopCount == 0 ? null : StartRoutine(LoopCoroutine());
    }

    private IEnumerator<Wait> LoopCoroutine()
    {
        _isAnimationReset = false;
        AnimationStarted.Raise();
        do
        {
            SetAlpha(1);
            for (; _time < 1; _time += Clock.Delta * CorrectedAnimationSpeed)
            {
                Place();
                yield return Wait.NextFrame;
            }

            // The overshoot carries into the next pass.
            _time %= 1;
            _currentLoopCount += LoopCount < 0 ? 0 : 1;
            if (SpriteRenderersToAutoFadeOut.Count > 0)
            {
                for (var faded = 0f; faded < 1; faded += Clock.Delta / FADE_SECONDS)
                {
                    SetAlpha(1 - faded);
                    yield return Wait.NextFrame;
                }
                SetAlpha(0);
            }
            yield return Wait.NextFrame;
        }
        while (LoopCount < 0 || _currentLoopCount < LoopCount);

        _loopCoroutine = null;
        AnimationCompleted.Raise();
    }

    private void Place()
    {
        var (position, direction) = SplineContainer.Evaluate(_time);
        TargetTransform.Position = position;
        if (AutoRotateInZ)
        {
            TargetTransform.Rotation = direction.GetAngle() + RotationOffset;
            return;
        }

        var scale = TargetTransform.LocalScale;
        TargetTransform.LocalScale = new Vector2(
            AutoFlipHorizontally ? Facing(scale.X, direction.X) : scale.X,
            AutoFlipVertically ? Facing(scale.Y, direction.Y) : scale.Y);

        static float Facing(float scale, float heading) => heading >= 0 ? Math.Abs(scale) : -Math.Abs(scale);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in SpriteRenderersToAutoFadeOut)
            sprite.Color = Color.White.WithAlpha(alpha);
    }
}
