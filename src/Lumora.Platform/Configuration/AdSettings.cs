namespace Lumora.Platform;

/// <summary>How a desktop advert network behaves.</summary>
public enum AdNetworkMode
{
    /// <summary>Every request is served a house advert.</summary>
    Fill,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Adverts load, but full-screen ones fail to display.</summary>
    Fail,

    /// <summary>The network never finishes starting.</summary>
    Off,
}

/// <summary>The behaviour of the two advert networks.</summary>
public sealed record AdSettings
{
    public AdNetworkMode Primary { get; init; }

    public AdNetworkMode Fallback { get; init; }

    internal void Validate()
    {
        SettingRules.Defined(Primary, "Ads:Primary");
        SettingRules.Defined(Fallback, "Ads:Fallback");
    }
}
