using Microsoft.Extensions.Logging;

namespace Lumora.Desktop;

/// <summary>
/// Logs the exceptions that nobody is there to catch: those of other threads, and of tasks that were never awaited.
/// </summary>
internal sealed class CrashWatch : IDisposable
{
    private readonly ILogger _log;

    public CrashWatch(ILogger log)
    {
        _log = log;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) =>
        _log.LogCritical(crash.ExceptionObject as Exception, "The game crashed");

    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs failure) =>
        _log.LogCritical(failure.Exception, "A task failed with nobody awaiting it");
}
