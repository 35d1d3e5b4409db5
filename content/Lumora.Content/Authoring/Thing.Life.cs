namespace Lumora.Content.Authoring;

// Endless movements are layers, so they add up with each other and with whichever clip is showing.
public sealed partial class Thing
{
    /// <summary>The clip that shows at the start and after every reaction.</summary>
    public const string IDLE = "Idle";

    /// <summary>Made on first use, for clips of the artist's own.</summary>
    public Animator Animator => field ??= Attach(new Animator { Clips = [new MotionClip(IDLE, [])], DefaultClip = IDLE });

    /// <summary>The clip that the links given so far leave it in.</summary>
    internal string LatestState { get; set; } = IDLE;

    // From 0 to 1 by where it stands, so that like things never move in step.
    private float Quirk => (float)new Dice((int)(Node.Position.X * 977 + Node.Position.Y * 7919)).Next();

    /// <summary>Rocks about its feet: trees, reeds, hanging signs.</summary>
    public Thing Sway(double degrees = 2, double seconds = 3.5) => Swing(Channel.Rotation, 0, (float)degrees, seconds);

    /// <summary>Rises and sinks: boats, balloons, ducks.</summary>
    public Thing Bob(double pixels = 4, double seconds = 2.5) => Swing(Channel.Y, 0, Units.Of(pixels), seconds);

    /// <summary>Wanders to the left and right.</summary>
    public Thing Drift(double pixels = 40, double seconds = 12) => Swing(Channel.X, 0, Units.Of(pixels), seconds);

    /// <summary>Swells and shrinks by a share of its size: sleepers, glows.</summary>
    public Thing Breathe(double share = 0.04, double seconds = 3) => Swing(Channel.Scale, 1, (float)share, seconds);

    /// <summary>Turns about its origin, clockwise unless the time is negative.</summary>
    public Thing Spin(double seconds = 6) =>
        Forever(new CurveTrack(Node, Channel.Rotation,
            Keyframes.Linear((0, 0), ((float)Math.Abs(seconds), -360 * Math.Sign(seconds)))));

    /// <summary>Plays tracks round and round, on top of everything else.</summary>
    public Thing Forever(params MotionTrack[] tracks)
    {
        var name = $"Layer {Animator.Layers.Count + 1}";
        Animator.Layers = [.. Animator.Layers, new AnimatorLayer(name, new MotionClip(name, tracks))];
        return this;
    }

    /// <summary>Shows the frames round and round in place of its picture.</summary>
    public Thing FlipBook(IEnumerable<Drawing> frames, double framesPerSecond = 8)
    {
        Animator.StartPhase = Quirk;
        return Clip(new MotionClip(IDLE, [Frames(frames, framesPerSecond)]) { IsLooping = true });
    }

    /// <summary>
    /// Gives it a clip, in place of any of that name, for events to play: <c>{ thing.Animator.Play, "Open" }</c>.
    /// </summary>
    public Thing Clip(MotionClip clip)
    {
        Animator.Clips = [.. Animator.Clips.Where(other => other.Name != clip.Name), clip];
        return this;
    }

    /// <summary>A track that shows drawings in place of its picture, flipped if it was.</summary>
    public FlipBookTrack Frames(IEnumerable<Drawing> frames, double framesPerSecond = 8) =>
        new(Picture, [.. frames.Select(frame => SpriteOf(IsFlipped ? frame.Flipped() : frame))], (float)framesPerSecond);

    private Thing Swing(Channel channel, float middle, float reach, double seconds)
    {
        var period = (float)seconds * (0.88f + 0.24f * Quirk);
        var first = Quirk * 1000 % 2 < 1 ? reach : -reach;
        return Forever(new CurveTrack(Node, channel, new Keyframes(
        [
            new(0, middle, Ease.OutSine),
            new(period / 4, middle + first),
            new(period * 3 / 4, middle - first, Ease.InSine),
            new(period, middle),
        ])));
    }
}
