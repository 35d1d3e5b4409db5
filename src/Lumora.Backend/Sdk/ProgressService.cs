using System.Runtime.CompilerServices;
using OrvexApiClient;
using static Orvex.BLevelApi.Model.ProgressLog;

namespace OrvexApi;

/// <summary>The game's three reports, each a running total. None ever fails; one made before the login is dropped.</summary>
public sealed class ProgressService(ApiUtil api, AuthService authentication, AttributionHelper attribution)
{
    private readonly ProgressProcessor _progressProcessor = new(api, attribution);

    /// <summary>Reports how many standard chapters have been completed.</summary>
    public Task SendLevelCompleteEventAsync(int level) => ReportAsync(level, LevelTypeEnum.TYPE1);

    /// <summary>Reports how many standard stages have been completed.</summary>
    public Task SendExtraLevelCompleteEventAsync(int level) => ReportAsync(level, LevelTypeEnum.TYPE2);

    /// <summary>Reports how many rewarded adverts have been watched.</summary>
    public Task SendRewardedWatchedInfoEventAsync(int rewardCount) => ReportAsync(rewardCount, LevelTypeEnum.TYPE5);

    private Task ReportAsync(int total, LevelTypeEnum type, [CallerMemberName] string operation = "") =>
        authentication.Allows(operation) ? _progressProcessor.SendData(total, type) : Task.CompletedTask;
}
