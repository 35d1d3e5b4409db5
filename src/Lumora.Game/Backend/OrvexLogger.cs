namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Writes the backend's lines to the game's log. Errors are written even while the log is off: nothing else would show that a
/// session was damaged or a report lost.
/// </summary>
internal sealed class OrvexLogger : OrvexApiClient.ILogger
{
    void OrvexApiClient.ILogger.Log(string message) => Log.Info(message);

    public void LogWarning(string message) => Log.Warning(message);

    public void LogError(string message) => Log.DataError(message);
}
