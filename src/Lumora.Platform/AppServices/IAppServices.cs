namespace Lumora.Platform;

/// <summary>Whether what the app services depend on is in place.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The layer that analytics, crash reports and remote configuration stand on.</summary>
public interface IAppServices
{
    /// <summary>While set, every uncaught exception is reported as a fatal one.</summary>
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
