namespace OrvexApiClient;

/// <summary>What the backend needs from its host.</summary>
/// <param name="GameId">The game's id at the backend, sent with every request.</param>
/// <param name="DataDirectory">An existing folder, for the two files of the session.</param>
public sealed record BackendOptions(string GameId, string DataDirectory, ServiceAddresses Addresses)
{
    public ILogger Logger { get; init; } = new ConsoleLogger();

    /// <summary>Decides whether a token has run out, and times the waits between attempts.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}
