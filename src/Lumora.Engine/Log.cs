using Microsoft.Extensions.Logging;

namespace Lumora.Engine;

/// <summary>Writes to the running app's log, from any thread.</summary>
public static class Log
{
    private static readonly AppLocal<bool> s_isMuted = new();

    /// <summary>While off, only exceptions and data errors are written.</summary>
    public static bool IsEnabled
    {
        get => !s_isMuted.Value;
        set => s_isMuted.Value = !value;
    }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Reports data that is damaged or could not be kept. It is written even while the log is off.</summary>
    public static void DataError(string message) => Write(LogLevel.Error, message, null, evenWhenOff: true);

    /// <summary>Reports a fault of the program. It is written even while the log is off.</summary>
    public static void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Critical, context ?? exception.Message, exception, evenWhenOff: true);

    /// <summary>Lets a task run on its own; a failure is logged instead of lost.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            task.ContinueWith(
                ReportFailure, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

        static void ReportFailure(Task ended)
        {
            foreach (var exception in ended.Exception?.InnerExceptions ?? [])
                Exception(exception);
        }
    }

    /// <summary>Runs a callback of the game so that its failure is logged and does not take the frame down.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception, bool evenWhenOff = false)
    {
        if (App.CurrentOrNull is { } app && (evenWhenOff || IsEnabled))
            app.Logger.Log(level, default, message, exception, static (text, _) => text);
    }
}
