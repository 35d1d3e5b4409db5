namespace Lumora.Engine.Animation;

/// <summary>
/// Plays one named clip at a time. Changing clips first puts back what the old one moved; stopping or disabling freezes
/// the picture.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>How far past each side of the view a prop is posed, as a share of the view: the camera may still move after
    /// the frame's last look.</summary>
    private const float SIGHT_MARGIN = 0.25f;

    private readonly Poser _poser = new();
    private float _time;
    private double _layerTime;
    private int _plays;
    private MotionReach? _reach;
    private bool _isReachKnown;
    private bool _isUnposed;

    // What the last look found of the node's pictures, kept while its components, its children and its picture stay.
    private (int Components, int Children, Sprite? Sprite, bool IsLone, float Radius) _shape = (-1, -1, null, false, 0);

    [Authored]
    public IReadOnlyList<MotionClip> Clips { get; set => (field, _isReachKnown) = (value, false); } = [];

    [Authored]
    public IReadOnlyList<AnimatorLayer> Layers { get; set => (field, _isReachKnown) = (value, false); } = [];

    /// <summary>The clip that plays from the start, if any.</summary>
    [Authored] public string? DefaultClip { get; set; }

    /// <summary>How far into the default clip it starts, as a fraction, so that like props are out of step.</summary>
    [Authored] public float StartPhase { get; set; }

    [Authored] public float Speed { get; set; } = 1;

    /// <summary>The clip on show, also when it has ended or been stopped.</summary>
    public MotionClip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Names are compared ignoring case.</summary>
    public MotionClip? FindClip(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (string.Equals(Clips[i].Name, name, StringComparison.OrdinalIgnoreCase))
                return Clips[i];
        }
        return null;
    }

    public bool IsShowing(string name) => string.Equals(Current?.Name, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Starts the clip, unless it is playing already.</summary>
    [Operation]
    public void Play(string name)
    {
        if (!IsPlaying || !IsShowing(name))
            Restart(name);
    }

    [Operation]
    public void Restart(string name) => PlayFrom(name, 0);

    /// <summary>
    /// Shows the clip's last pose at once. It counts as playing until the next frame, so a <see cref="Play"/> of it meanwhile
    /// changes nothing.
    /// </summary>
    [Operation]
    public void Finish(string name) => PlayFrom(name, 1);

    public void PlayFrom(string name, float phase)
    {
        if (FindClip(name) is not { } clip)
        {
            Log.Error($"{Node} has no clip named \"{name}\".");
            return;
        }

        Rest();
        (Current, IsPlaying, _time) = (clip, true, Math.Clamp(phase, 0, 1) * clip.Length);
        Pose();
    }

    [Operation]
    public void Stop()
    {
        IsPlaying = false;
        _plays++;
    }

    /// <summary>Stops, and puts everything back as it stood before the clip.</summary>
    [Operation]
    public void Rest()
    {
        Stop();
        Current = null;
        _poser.Release();
    }

    public float GetLayerWeight(string layerName) => FindLayer(layerName)?.Weight ?? 0;

    public void SetLayerWeight(string layerName, float weight) => FindLayer(layerName)?.Weight = weight;

    protected internal override void OnCreate()
    {
        if (Current is null && DefaultClip is not null)
            PlayFrom(DefaultClip, StartPhase);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying && Layers.Count == 0)
            return;

        var seconds = Clock.Delta * Math.Max(Speed, 0);
        _layerTime += seconds;
        if (IsPlaying)
            Advance(Current!, seconds);

        // A pose is a matter of the moment alone, so one that nobody can see is left until the prop may come into view.
        if (IsOutOfSight(Node.App?.Camera))
            _isUnposed = true;
        else
            Pose();
    }

    /// <summary>The camera may have moved since the frame's first look.</summary>
    protected internal override void OnLateFrame()
    {
        if (_isUnposed && !IsOutOfSight(Node.App?.Camera))
            Pose();
    }

    /// <summary>Disabling freezes the picture where it would stand now.</summary>
    protected internal override void OnDisable()
    {
        if (_isUnposed)
            Pose();
    }

    /// <summary>Writes a pose left unwritten out of view, as a picture of another part of the map needs.</summary>
    internal void PoseIfUnposed()
    {
        if (_isUnposed)
            Pose();
    }

    private AnimatorLayer? FindLayer(string name) => Layers.FirstOrDefault(layer => layer.Name == name);

    private void Advance(MotionClip clip, float seconds)
    {
        var (from, to, length) = (_time, _time + seconds, clip.Length);
        var (hasEnded, loops) = (to >= length, clip.IsLooping && length > 0);
        _time = !hasEnded ? to : loops ? to % length : length;
        IsPlaying = !hasEnded || loops;

        if (!RaiseEvents(clip, from, hasEnded ? float.PositiveInfinity : to) || !hasEnded)
            return;
        if (loops)
            RaiseEvents(clip, 0, _time);
        else if (clip.Next is { } next)
            Restart(next);
    }

    /// <summary>False when a listener has stopped the clip or started another.</summary>
    private bool RaiseEvents(MotionClip clip, float from, float before)
    {
        var play = _plays;
        for (var i = 0; i < clip.Events.Count && play == _plays; i++)
        {
            if (clip.Events[i] is var (time, listeners) && time >= from && time < before)
                listeners.Raise();
        }
        return play == _plays;
    }

    /// <summary>
    /// Whether no pose of the clips could bring the node into the camera's sight: only for a lone sprite whose clips move
    /// nothing but it, once it has a place to rest.
    /// </summary>
    private bool IsOutOfSight(Camera? camera)
    {
        if (!_isReachKnown)
            (_reach, _isReachKnown) = (MotionReach.Of(Node, Clips, Layers), true);
        if (_reach is not { } reach || camera is null || !IsLoneSprite(out var radius) || !HasPlainWeights())
            return false;

        var (position, scale) = _poser.RestOf(Node);
        var area = reach.Around(position, radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)));
        var view = camera.View;
        var sight = view.Inflate(SIGHT_MARGIN * Math.Max(view.Width, view.Height));
        return !sight.Overlaps(Node.Parent is { } parent ? area.Transform(parent.SettledMatrix) : area);
    }

    /// <param name="radius">The farthest that one of its pictures reaches from the node's origin, in the node's units.</param>
    private bool IsLoneSprite(out float radius)
    {
        var components = Node.ComponentSpan;
        var children = Node.ChildSpan.Length;
        var first = FirstSprite(components);
        if (_shape.Components != components.Length || _shape.Children != children || _shape.Sprite != first)
        {
            var isLone = MeasureLoneSprite(out var measured, out var isWatched);
            _shape = (isWatched ? components.Length : -1, children, first, isLone, measured);
        }

        radius = _shape.Radius;
        return _shape.IsLone;
    }

    /// <summary>The picture of the node's first plain sprite renderer, which a flip book changes.</summary>
    private static Sprite? FirstSprite(ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            if (component is SpriteRenderer sprite)
                return sprite.Sprite;
        }
        return null;
    }

    /// <param name="isWatched">False when a change of a picture would go unseen by the next look, which must measure again.</param>
    private bool MeasureLoneSprite(out float radius, out bool isWatched)
    {
        (radius, isWatched) = (0, true);
        var sprites = 0;
        if (Node is Element || Node.ChildSpan.Length > 0)
            return false;
        foreach (var component in Node.ComponentSpan)
        {
            if (component is SpriteRenderer sprite && sprite.GetType() == typeof(SpriteRenderer))
            {
                var bounds = sprite.LocalBounds;
                radius = Math.Max(radius, Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length());
                sprites++;
            }
            else if (component != this && component is not SortGroup)
            {
                return false;
            }
        }

        // Only the first picture is watched for a change: of several, any may change.
        isWatched = sprites <= 1;
        return true;
    }

    private bool HasPlainWeights()
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Weight is < 0 or > 1)
                return false;
        }
        return true;
    }

    private void Pose()
    {
        _isUnposed = false;
        if (Current is not null)
            _poser.Sample(Current, _time, 1);
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Clip.Length is > 0 and var length)
                _poser.Sample(Layers[i].Clip, (float)(_layerTime % length), Layers[i].Weight);
        }
        _poser.Write();
    }
}
