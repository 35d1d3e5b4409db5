namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A value that slides between two ends.</summary>
public record struct MinMaxRangedValue(float Min, float Max)
{
    public readonly float GetValue(float normalizedValue) => Min + Math.Clamp(normalizedValue, 0, 1) * (Max - Min);
}
