using Lumora.Platform;

namespace Lumora.Tools;

/// <summary>The surroundings that a windowless game is launched in.</summary>
public sealed record GameSetup
{
    /// <summary>Without one the game gets a temporary folder that is removed with the driver.</summary>
    public string? DataDir { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Without them, the game's own, read from its files and variables.</summary>
    public LumoraSettings? Settings { get; init; }

    /// <summary>Remote values that replace the shipped ones. A value that is not a text is sent as JSON.</summary>
    public Dictionary<string, object> RemoteValues { get; init; } = [];

    /// <summary>Runs at each launch before the game starts: the place to replace a service.</summary>
    public Action<App>? BeforeStart { get; init; }
}
