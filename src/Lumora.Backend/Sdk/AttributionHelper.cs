using OrvexApiClient;

namespace OrvexApi;

/// <summary>Supplies the ids of the login and the attribution of every report. Both are asked for once, then kept.</summary>
public sealed class AttributionHelper(IDevice device, ILogger logger, TimeProvider time)
{
    private const string AD_ID_KEY = "AttributionAdId";
    private const string NETWORK_KEY = "Attr_Network_Info";
    private const string CAMPAIGN_KEY = "Attr_Campaign_Info";
    private const string TRACKER_KEY = "Attr_TrackerName_Info";
    private const int AD_ID_READS = 10;

    private static readonly TimeSpan s_readInterval = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(5);

    public string AttributionAdId { get => Stored(AD_ID_KEY, ""); set => device.SetPreference(AD_ID_KEY, value); }

    public string NetworkInfo
    {
        get => Stored(NETWORK_KEY, "OrvexUnknownNetwork");
        set => device.SetPreference(NETWORK_KEY, value);
    }

    public string CampaignInfo
    {
        get => Stored(CAMPAIGN_KEY, "OrvexUnknownCampaign");
        set => device.SetPreference(CAMPAIGN_KEY, value);
    }

    public string TrackerNameInfo
    {
        get => Stored(TRACKER_KEY, "OrvexUnknownTrackerName");
        set => device.SetPreference(TRACKER_KEY, value);
    }

    public bool HasNetworkInfo => device.GetPreference(NETWORK_KEY) is not null;

    /// <summary>One read of the advertising id; empty when there is none.</summary>
    public async Task<string> GetAdIdAsync() => await BoundedAsync(device.GetAdvertisingIdAsync()) ?? "";

    /// <summary>One read of the attribution provider's own id for the device; empty when there is none.</summary>
    public async Task<string> GetAttributionIdAsync() => await BoundedAsync(device.GetAttributionIdAsync()) ?? "";

    public Task<InstallSource?> GetAttributionAsync() => BoundedAsync(device.GetAttributionAsync());

    /// <summary>The id this install logs in with. It is never empty and never changes.</summary>
    public Task<string> GetCachedOrFetchAdIdAsync() => GetCachedOrFetchIdAsync(GetAdIdAsync, AD_ID_READS);

    /// <summary>The install's network, campaign and tracker name, or stand-ins that say why they are not known.</summary>
    public async Task<(string Network, string Campaign, string TrackerName)> GetNetworkInfos()
    {
        try
        {
            if (!HasNetworkInfo && await GetAttributionAsync() is { } attribution)
            {
                // The network goes last, because its key is what says that all three are stored.
                CampaignInfo = attribution.Campaign ?? "";
                TrackerNameInfo = attribution.TrackerName ?? "";
                NetworkInfo = attribution.Network?.Replace("Installs", "").Replace(" ", "") ?? "";
            }

            return (NetworkInfo, CampaignInfo, TrackerNameInfo);
        }
        catch (Exception error)
        {
            logger.LogError($"GetNetworkInfos exception : {error}");
            return ("OrvexErrorNetwork", "OrvexErrorCampaign", "OrvexErrorTrackerName");
        }
    }

    internal async Task<string> GetCachedOrFetchIdAsync(Func<Task<string>> read, int maxReads)
    {
        if (AttributionAdId is [_, ..] cached)
            return cached;

        for (var reads = 0; reads < maxReads; reads++)
        {
            if (await read() is [_, ..] id)
                return AttributionAdId = id;

            await Task.Delay(s_readInterval, time);
        }

        // With an empty id, every such install would log in as the same user.
        logger.LogError("AdId could not be retrieved after retries.");
        return AttributionAdId = Guid.NewGuid().ToString();
    }

    private string Stored(string key, string fallback) => device.GetPreference(key) ?? fallback;

    // A provider that stays silent counts as one that knows nothing.
    private async Task<T?> BoundedAsync<T>(Task<T> answer)
    {
        try
        {
            return await answer.WaitAsync(s_patience, time);
        }
        catch (TimeoutException)
        {
            return default;
        }
    }
}
