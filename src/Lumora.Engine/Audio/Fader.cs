namespace Lumora.Engine.Audio;

/// <summary>A volume that can travel to a target in a straight line.</summary>
internal struct Fader(float volume)
{
    private float _target;
    private float? _secondsLeft;

    public float Volume { get; private set; } = volume;

    public void Start(float target, float seconds) => (_target, _secondsLeft) = (target, seconds);

    /// <summary>True on the step that reaches the target.</summary>
    public bool Advance(float seconds)
    {
        if (_secondsLeft is not { } left)
            return false;

        var arrives = seconds >= left;
        Volume = arrives ? _target : float.Lerp(Volume, _target, seconds / left);
        _secondsLeft = arrives ? null : left - seconds;
        return arrives;
    }
}
