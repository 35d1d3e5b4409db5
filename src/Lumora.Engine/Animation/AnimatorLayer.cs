namespace Lumora.Engine.Animation;

/// <summary>A clip that loops on top of whatever the animator plays, as strongly as its weight says.</summary>
public sealed record AnimatorLayer(string Name, MotionClip Clip)
{
    public float Weight { get; set; } = 1;
}
