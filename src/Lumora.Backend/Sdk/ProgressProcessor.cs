using Orvex.BLevelApi.Model;
using OrvexApiClient;

namespace OrvexApi;

/// <summary>Builds and sends progress records.</summary>
internal sealed class ProgressProcessor(ApiUtil api, AttributionHelper attribution)
{
    /// <summary>Sends one record and yields the reply. A failure is logged and yields none.</summary>
    public async Task<IApiResponse?> SendData(int levelNo, ProgressLog.LevelTypeEnum levelType)
    {
        try
        {
            var (network, campaign, channel) = await attribution.GetNetworkInfos();
            using var client = api.ProgressLogApi();

            // The service knows only phones, and has always had this game down as an Android one.
            return await client.SubmitProgressWithHttpInfoAsync(
                new ProgressLog(levelNo, levelType, PlatformEnum.ANDROID, network, campaign, channel));
        }
        catch (Exception error)
        {
            api.Logger.LogError($"OrvexLevelApi exception : {error}");
            return null;
        }
    }
}
