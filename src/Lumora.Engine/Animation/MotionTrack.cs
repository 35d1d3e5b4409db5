namespace Lumora.Engine.Animation;

/// <summary>One thing that a clip changes over time.</summary>
public abstract record MotionTrack
{
    public abstract float Length { get; }

    internal abstract void Sample(Poser poser, float time, float weight);
}

/// <summary>Drives one channel of a node by a curve.</summary>
public sealed record CurveTrack(Node Target, Channel Channel, Curve Curve) : MotionTrack
{
    public override float Length => Curve.End;

    internal override void Sample(Poser poser, float time, float weight) =>
        poser[Target].Mix(Channel, Curve.Evaluate(time), weight);
}

/// <summary>Shows sprites in turn, and round again for as long as the clip lasts.</summary>
public sealed record FlipBookTrack(SpriteRenderer Target, IReadOnlyList<Sprite> Frames, float FramesPerSecond) : MotionTrack
{
    public override float Length => FramesPerSecond > 0 ? Frames.Count / FramesPerSecond : 0;

    internal override void Sample(Poser poser, float time, float weight)
    {
        // A frame owns the moment it ends at, so a finished clip holds its last frame.
        var frame = Math.Max(0, (int)MathF.Ceiling(time * FramesPerSecond - 0.001f) - 1);
        if (Frames.Count > 0 && weight > 0.5f)
            poser[Target.Node].Show(Target, Frames[frame % Frames.Count]);
    }
}

/// <summary>Tints a sprite: its own colour where the curve is 0, the given one where it is 1.</summary>
public sealed record TintTrack(SpriteRenderer Target, Color Color, Curve Curve) : MotionTrack
{
    public override float Length => Curve.End;

    internal override void Sample(Poser poser, float time, float weight) =>
        poser[Target.Node].Tint(Target, Color, Curve.Evaluate(time) * weight);
}
