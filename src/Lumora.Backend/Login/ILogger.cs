namespace OrvexApiClient;

/// <summary>Where the backend writes its log lines. No line holds a token or a whole device id.</summary>
public interface ILogger
{
    void Log(string message);
    void LogWarning(string message);
    void LogError(string message);
}
