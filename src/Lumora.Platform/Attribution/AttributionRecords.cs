namespace Lumora.Platform;

/// <summary>How much the attribution service says in the log.</summary>
public enum AttributionLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>Which of the attribution account's books the install is entered in.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionConfig(string? AppToken, AttributionEnvironment Environment, AttributionLogLevel LogLevel)
{
    public bool AllowSuppressLogLevel => LogLevel == AttributionLogLevel.Suppress;
    public bool SendInBackground { get; init; }
    public bool PreinstallTracking { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
}

/// <summary>Where an install came from.</summary>
public sealed record InstallAttribution
{
    public string? TrackerToken { get; init; }
    public string? TrackerName { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? AdGroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
    public string? SocialInstallReferrer { get; init; }
}

/// <summary>An event that the attribution account knows by its token.</summary>
public sealed record AttributionEvent(string Token)
{
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
    public IReadOnlyList<(string Name, object? Value)> CallbackParameters { get; init; } = [];
}
