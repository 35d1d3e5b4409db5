namespace Lumora.Platform;

/// <summary>
/// Needs nothing but the data folder, so it is available offline. Crash reports are the lines of the game's log.
/// </summary>
public sealed class DesktopAppServices : IAppServices
{
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
