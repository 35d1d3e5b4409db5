namespace OrvexStudio.Utilities;

/// <summary>The time sources that routines can count in.</summary>
public static class TimeHelper
{
    public static Func<float> DeltaTimeFunc { get; } = static () => Clock.Delta;

    public static Func<float> UnscaledDeltaTimeFunc { get; } = static () => Clock.UnscaledDelta;

    public static Func<float> FixedDeltaTimeFunc { get; } = static () => Clock.FIXED_DELTA;
}
