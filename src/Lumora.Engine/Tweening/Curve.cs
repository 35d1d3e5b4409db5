namespace Lumora.Engine.Tweening;

/// <summary>A value at a moment, and the ease of the way from there to the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOutSine);

/// <summary>A value over time, drawn through keys in order of time. It holds its first and last values beyond them.</summary>
public sealed record Curve(IReadOnlyList<CurveKey> Keys)
{
    /// <summary>The time of the last key.</summary>
    public float End => Keys.Count == 0 ? 0 : Keys[^1].Time;

    /// <summary>A curve that eases in and out of every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(Ease.InOutSine, points);

    public static Curve Linear(params (float Time, float Value)[] points) => Through(Ease.Linear, points);

    public static Curve Through(Ease ease, params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value, ease))]);

    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0;
        var from = Keys[0];
        for (var i = 1; i < Keys.Count && time >= from.Time; i++)
        {
            var to = Keys[i];
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, from.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }
        return from.Value;
    }

    /// <summary>The curve as an ease: progress 0 to 1 spans its length. Without keys it is linear.</summary>
    public float EvaluateProgress(float progress) => Keys.Count == 0 ? progress : Evaluate(progress * End);
}
