namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Writes the backend's lines to the game's log.</summary>
internal sealed class OrvexLogger : OrvexApiClient.ILogger
{
    void OrvexApiClient.ILogger.Log(string message) => Log.Info(message);

    public void LogWarning(string message) => Log.Warning(message);

    public void LogError(string message) => Log.Error(message);
}
