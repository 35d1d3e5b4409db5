namespace Lumora.Platform;

/// <summary>Where this install is said to have come from.</summary>
public sealed record AttributionSettings
{
    public string Network { get; init; } = "Organic";

    public string Campaign { get; init; } = "";

    public string TrackerName { get; init; } = "Organic";
}
