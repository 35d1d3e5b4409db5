using Orvex.BConfigApi.Model;
using OrvexApiClient;

namespace OrvexApi;

/// <summary>Uploads profiler recordings one after another, and stops at the first that fails.</summary>
internal sealed class ProfilerLoggerProcessor(ApiUtil api)
{
    public async Task SendProfilerRecorderDataAsync(IReadOnlyList<PerformanceLogFile?> logfiles)
    {
        try
        {
            foreach (var file in logfiles)
            {
                if (file is null)
                {
                    api.Logger.LogError("Profiler Recorder log returned null or empty!");
                    return;
                }

                using var client = api.ProfilerApi();
                await client.SaveAsync(ToRecord(file));
            }

            api.Logger.Log("Profiler log data has been sent successfully!");
        }
        catch (Exception error)
        {
            api.Logger.LogError($"{nameof(SendProfilerRecorderDataAsync)} --> {error}");
        }
    }

    private static ProfilerLog ToRecord(PerformanceLogFile file) => new(
        file.VersionName,
        file.VersionCode,
        OperatingSystem.IsAndroid() ? PlatformEnum.ANDROID : PlatformEnum.IOS,
        file.DeviceModel,
        file.DeviceRAM,
        file.Created_At,
        file.ProfilerDatas,
        file.EventDatas);
}
