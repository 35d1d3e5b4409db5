namespace OrvexApiClient;

/// <summary>Logs to standard output; the default when the host brings no logger.</summary>
public sealed class ConsoleLogger : ILogger
{
    public void Log(string message) => Console.WriteLine(message);

    public void LogWarning(string message) => Console.WriteLine($"WARNING: {message}");

    public void LogError(string message) => Console.WriteLine($"ERROR: {message}");
}
