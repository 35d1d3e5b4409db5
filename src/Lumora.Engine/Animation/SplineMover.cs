namespace Lumora.Engine.Animation;

/// <summary>Carries its node along a spline without end.</summary>
public sealed class SplineMover : Component
{
    private double _travelled;

    [Authored] public required Spline Spline { get; init; }

    /// <summary>World units a second.</summary>
    [Authored] public float Speed { get; set; } = 1;

    /// <summary>Where on the spline it starts, 0 to 1.</summary>
    [Authored] public float StartProgress { get; init; }

    [Authored] public Repeat Repeat { get; init; }

    protected internal override void OnEnable() => Place();

    protected internal override void OnFrame()
    {
        if (Spline.Length is > 0 and var length)
            _travelled += Speed * Clock.Delta / length;
        Place();
    }

    private void Place()
    {
        var passes = StartProgress + _travelled;
        var progress = (float)(passes - Math.Floor(passes));
        var isReturning = Repeat == Repeat.BackAndForth && !double.IsEvenInteger(Math.Floor(passes));
        Node.Position = Spline.Evaluate(isReturning ? 1 - progress : progress).Position;
    }
}
