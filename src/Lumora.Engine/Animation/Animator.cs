namespace Lumora.Engine.Animation;

/// <summary>
/// Plays one named clip at a time. Changing clips first puts back what the old one moved; stopping or disabling freezes
/// the picture.
/// </summary>
public sealed class Animator : Component
{
    private readonly Poser _poser = new();
    private float _time;
    private double _layerTime;
    private int _plays;

    [Authored] public IReadOnlyList<MotionClip> Clips { get; set; } = [];
    [Authored] public IReadOnlyList<AnimatorLayer> Layers { get; set; } = [];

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

    private void Pose()
    {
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
