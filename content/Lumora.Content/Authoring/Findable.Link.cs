namespace Lumora.Content.Authoring;

// What happens around an object that is a link of a chain.
public sealed partial class Findable
{
    private bool _isConcealed;

    /// <summary>Raised when its turn comes, and again after it has come back from the rack.</summary>
    public SceneEvent OnTurn { get; } = [];

    public SceneEvent OnTaken { get; } = [];

    /// <summary>Raised when it has come back from the rack: undo here what <see cref="OnTaken"/> did.</summary>
    public SceneEvent OnReturned { get; } = [];

    internal bool IsLink { get; private set; }

    /// <summary>Whether it was given anything that only a chain acts on.</summary>
    internal bool NeedsChain => OnTurn.Count + OnTaken.Count + OnReturned.Count > 0;

    /// <summary>Keeps it unseen until its turn, when it pops up.</summary>
    public Findable Concealed()
    {
        const string APPEAR = "Appear";
        var pop = new Keyframes([new(0, 0.3f, Ease.OutBack), new(0.3f, 1)]);
        Stand.Clip(new MotionClip(APPEAR, [Stand.Track(Channel.Scale, pop)]));
        OnTurn.Add(Item.SpriteRenderer.SetEnabled, true);
        OnTurn.Add(Stand.Animator.Restart, APPEAR);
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
            return this;
        }

        thing.Clip(new MotionClip(clip, tracks));
        OnTaken.Add(thing.Animator.Restart, clip);
        OnReturned.Add(thing.Animator.Restart, thing.LatestState);
        thing.LatestState = clip;
        return this;
    }

    internal NestedCollectibleItemInfo ToLink()
    {
        IsLink = true;
        return new NestedCollectibleItemInfo(Item)
        {
            VisibleAtStart = !_isConcealed,
            StateEntered = OnTurn,
            CollectibleItemCollected = OnTaken,
            CollectibleItemReturned = OnReturned,
        };
    }
}
