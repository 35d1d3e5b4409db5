namespace Lumora.Content.Authoring;

// What happens around an object that is a link of a chain.
public sealed partial class Findable
{
    private const string APPEAR = "Appear";

    private bool _isConcealed;

    // How long the things that taking it moves take to come to rest.
    private float _settleSeconds;

    /// <summary>Raised when its turn comes, and again after it has come back from the rack.</summary>
    public SceneEvent OnTurn { get; } = [];

    public SceneEvent OnTaken { get; } = [];

    /// <summary>Raised when it has come back from the rack: undo here what <see cref="OnTaken"/> did.</summary>
    public SceneEvent OnReturned { get; } = [];

    internal bool IsLink { get; private set; }

    /// <summary>Whether it was given anything that only a chain acts on.</summary>
    internal bool NeedsChain => OnTurn.Count + OnTaken.Count + OnReturned.Count > 0;

    /// <summary>
    /// Keeps it unseen until its turn, when it pops up as soon as what the link before it moves has come to rest. Back
    /// from the rack, it stays in sight.
    /// </summary>
    public Findable Concealed()
    {
        OnTurn.Add(Item.SpriteRenderer.SetEnabled, true);
        OnTurn.Add(Stand.Animator.Play, APPEAR);
        OnReturned.Add(Stand.Animator.Finish, APPEAR);
        Item.SpriteRenderer.Enabled = false;
        _isConcealed = true;
        return this;
    }

    /// <summary>Taking it slides and turns a thing from where that was put: a lid, a door, a branch.</summary>
    public Findable Moves(Thing thing, double x, double y, double turn = 0, double seconds = 0.4)
    {
        var offset = Units.Of(x, y);
        return Plays(thing, To(Channel.X, offset.X), To(Channel.Y, offset.Y), To(Channel.Rotation, (float)-turn));

        MotionTrack To(Channel channel, float value) => thing.Track(channel, Keyframes.Smooth((0, 0), ((float)seconds, value)));
    }

    /// <summary>Taking it shows these drawings in place of a thing's picture, and the last one stays.</summary>
    public Findable Changes(Thing thing, params Drawing[] frames) => Plays(thing, thing.Frames(frames));

    /// <summary>
    /// Taking it plays tracks on a thing and holds their end. Its return brings back what that thing showed before.
    /// </summary>
    public Findable Plays(Thing thing, params MotionTrack[] tracks)
    {
        var clip = $"After {Item.InstanceId}";
        if (thing.Animator.FindClip(clip) is { } begun)
        {
            thing.Clip(begun with { Tracks = [.. begun.Tracks, .. tracks] });
            _settleSeconds = Math.Max(_settleSeconds, thing.Animator.FindClip(clip)!.Length);
            return this;
        }

        thing.Clip(new MotionClip(clip, tracks));
        _settleSeconds = Math.Max(_settleSeconds, thing.Animator.FindClip(clip)!.Length);
        OnTaken.Add(thing.Animator.Restart, clip);
        OnReturned.Add(thing.Animator.Restart, thing.LatestState);
        thing.LatestState = clip;
        return this;
    }

    /// <param name="previous">The link given up before it, if any.</param>
    internal NestedCollectibleItemInfo ToLink(Findable? previous)
    {
        IsLink = true;
        if (_isConcealed)
            Stand.Clip(Appearing(previous?._settleSeconds ?? 0));
        return new NestedCollectibleItemInfo(Item)
        {
            VisibleAtStart = !_isConcealed,
            StateEntered = OnTurn,
            CollectibleItemCollected = OnTaken,
            CollectibleItemReturned = OnReturned,
        };
    }

    // Nothing until the wait is over: a lid that is still shut must not show what lies under it.
    private MotionClip Appearing(float wait)
    {
        var pop = new Keyframes([new(0, 0), new(wait, 0), new(wait, 0.3f, Ease.OutBack), new(wait + 0.3f, 1)]);
        return new MotionClip(APPEAR, [Stand.Track(Channel.Scale, pop)]);
    }
}
