namespace Lumora.Content.Authoring;

/// <summary>How a thing answers a tap.</summary>
public enum Reaction
{
    Hop,
    Wiggle,
    Squash,
}

public sealed partial class Thing
{
    private const string TAPPED = "Tapped";

    public Thing OnTap(Reaction reaction, string? sound = null) => OnTap(sound, reaction switch
    {
        Reaction.Hop => [Track(Channel.Y, Hop(Units.Of(26))), Track(Channel.ScaleY, Wobble(1, 0.1f))],
        Reaction.Wiggle => [Track(Channel.Rotation, Wobble(0, 8))],
        _ => [Track(Channel.ScaleX, Wobble(1, 0.14f)), Track(Channel.ScaleY, Wobble(1, -0.14f))],
    });

    /// <summary>Shows the frames once.</summary>
    public Thing OnTap(IEnumerable<Drawing> frames, string? sound = null, double framesPerSecond = 8) =>
        OnTap(sound, Frames(frames, framesPerSecond));

    /// <summary>Plays the tracks once, which may move other things too.</summary>
    public Thing OnTap(string? sound, params MotionTrack[] tracks)
    {
        Tappable().Clip(new MotionClip(TAPPED, tracks) { Next = IDLE });
        Attach(new TouchToActivateAnimationController { Animator = Animator, AnimationName = TAPPED });
        return sound is null ? this : With(new TouchToPlaySoundController { SoundFX = sound });
    }

    /// <summary>A track that drives one channel of this thing. Positions are in world units: see <see cref="Units"/>.</summary>
    public CurveTrack Track(Channel channel, Keyframes curve) => new(Node, channel, curve);

    private static Keyframes Hop(float height) =>
        new([new(0, 0, Ease.OutQuad), new(0.16f, height, Ease.InQuad), new(0.32f, 0)]);

    private static Keyframes Wobble(float middle, float reach) => Keyframes.Smooth(
        (0, middle), (0.08f, middle + reach), (0.22f, middle - reach * 0.7f), (0.36f, middle + reach * 0.35f), (0.5f, middle));
}
