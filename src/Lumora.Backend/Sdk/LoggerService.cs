using Orvex.BUserApi.Model;
using OrvexApiClient;

namespace OrvexApi;

/// <summary>Reads and sets the user's tag, and uploads profiler recordings. Only reading works before the login.</summary>
public sealed class LoggerService(ApiUtil api, AuthService authentication)
{
    private readonly TagProcessor _tagProcessor = new(api);
    private readonly ProfilerLoggerProcessor _profileLoggerProcessor = new(api);

    public Task<UserTag?> GetUserTag() => _tagProcessor.GetUserTag();

    /// <summary>Saves the tag. The outcome is logged and the task never fails, so nobody need wait for it.</summary>
    public Task SetUserTag(string tag, string company) =>
        authentication.Allows() ? _tagProcessor.SetUserTag(tag, company) : Task.CompletedTask;

    public Task SendProfilerRecorderDataToServerAsync(IReadOnlyList<PerformanceLogFile?> logfiles) =>
        authentication.Allows() ? _profileLoggerProcessor.SendProfilerRecorderDataAsync(logfiles) : Task.CompletedTask;
}
