namespace Lumora.Engine.Animation;

/// <summary>
/// How far an animator's clips may carry its node from where it rests, whatever the moment and the weights: the least and
/// the most they add to its position, and the most they scale it by. Turning and fading carry nothing away. Only clips that
/// move the animator's own node, call nothing and switch nothing have a reach, so a pose that was not written changes
/// nothing but that node's picture.
/// </summary>
internal readonly record struct MotionReach(Vector2 Least, Vector2 Most, float Growth)
{
    public static MotionReach? Of(Node node, IReadOnlyList<MotionClip> clips, IReadOnlyList<AnimatorLayer> layers)
    {
        var reach = new MotionReach(Vector2.Zero, Vector2.Zero, 1);
        for (var i = 0; i < clips.Count + layers.Count; i++)
        {
            var clip = i < clips.Count ? clips[i] : layers[i - clips.Count].Clip;
            if (clip.Events.Count > 0)
                return null;
            foreach (var track in clip.Tracks)
            {
                if (track is TintTrack tint && tint.Target.Node == node)
                    continue;
                if (track is not CurveTrack curve || curve.Target != node || Range(curve.Curve) is not var (low, high))
                    return null;
                if (reach.Widened(curve.Channel, low, high) is not { } wider)
                    return null;
                reach = wider;
            }
        }
        return reach;
    }

    /// <summary>Where the node may be: the rectangle in its parent's space that holds every pose of its pictures.</summary>
    /// <param name="radius">The farthest that a picture of the node reaches from its origin, at rest.</param>
    public Rect Around(Vector2 restPosition, float radius)
    {
        var margin = new Vector2(radius * Growth);
        return new Rect(restPosition + Least - margin, restPosition + Most + margin);
    }

    /// <summary>The values that a curve passes through lie between its keys' unless an ease overshoots.</summary>
    private static (float Low, float High)? Range(Curve curve)
    {
        var (low, high) = (0f, 0f);
        for (var i = 0; i < curve.Keys.Count; i++)
        {
            var key = curve.Keys[i];
            if (key.Ease is Ease.InBack or Ease.OutBack or Ease.InOutBack or Ease.OutElastic)
                return null;
            (low, high) = i == 0 ? (key.Value, key.Value) : (Math.Min(low, key.Value), Math.Max(high, key.Value));
        }
        return (low, high);
    }

    // A weight between 0 and 1 mixes an offset from none to all of the curve's, and a scale from 1 to the curve's.
    private MotionReach? Widened(Channel channel, float low, float high) => channel switch
    {
        Channel.X => Shifted(new Vector2(Math.Min(0, low), 0), new Vector2(Math.Max(0, high), 0)),
        Channel.Y => Shifted(new Vector2(0, Math.Min(0, low)), new Vector2(0, Math.Max(0, high))),
        Channel.Scale or Channel.ScaleX or Channel.ScaleY =>
            this with { Growth = Growth * Math.Max(1, Math.Max(Math.Abs(low), Math.Abs(high))) },
        Channel.Rotation or Channel.Alpha => this,
        _ => null,
    };

    private MotionReach Shifted(Vector2 least, Vector2 most) => this with { Least = Least + least, Most = Most + most };
}
