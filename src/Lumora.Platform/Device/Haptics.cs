namespace Lumora.Platform;

/// <summary>How a vibration feels.</summary>
public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    bool IsEnabled { get; set; }

    void Play(HapticPattern pattern);
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public bool IsEnabled { get; set; }

    public void Play(HapticPattern pattern)
    {
    }
}
