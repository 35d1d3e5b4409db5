namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The build's switches. Those that a deployment may change come from its settings.</summary>
public sealed record GamePlaySettings
{
    private static readonly AppLocal<GamePlaySettings> s_current = new(() => From(App.Current.Services.Get<LumoraSettings>()));

    /// <summary>The running game's. Only tools and tests set it, before the game starts.</summary>
    public static GamePlaySettings Current
    {
        get => s_current.Value;
        set => s_current.Value = value;
    }

    public string SupportEmail { get; init; } = "";
    public bool EnableRatePopup { get; init; } = true;
    public bool EnableFeedbackPopup { get; init; } = true;
    public bool EnableDebugPanel { get; init; }

    /// <summary>The four digits that guard the debug switches on ordinary screens.</summary>
    public IReadOnlyList<int> DebugPin { get; init; } = [2, 7, 1, 8];

    public bool EnableLogs { get; init; }
    public bool DisableAds { get; init; }

    /// <summary>Wins over <see cref="DisableAds"/> and over any ad-free item that the player owns.</summary>
    public bool ForceEnableAds { get; init; }

    public bool UnlockAllAreas { get; init; }

    private static GamePlaySettings From(LumoraSettings settings) => new()
    {
        SupportEmail = settings.Links.SupportEmail,
        EnableDebugPanel = settings.DebugPanel,
        EnableLogs = settings.Log,
    };
}
