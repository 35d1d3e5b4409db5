/*
 * Answers reads of remote parameters from three layers: the campaign group's variables, the text
 * the service holds, and the caller's fallback. Defaults injected by RemoteConfigController must
 * arrive before Init, which merges them with the parameters' own and hands the result to the
 * service. Values travel as text, and both remote layers pass through TryParse, which caches what
 * ParseOrLog made of them, so a text that is unreadable or out of range drops the read to the next
 * layer. The mutable data sits in one State held by an AppLocal.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The store behind the remote parameters. Until the server has seen the player's attribution, the values of the campaign group
/// that the player's network belongs to override the fetched ones.
/// </summary>
public static partial class RemoteConfigManager
{
    private static readonly ParameterInfo<bool> s_isUserPropertySet = new("is_user_property_set", false);
    private static readonly AppLocal<State> s_state = new(() => new State());

    /// <summary>
    /// Reads past the campaign layer on purpose: Get consults this property, so going through Value
    /// would recurse without end if a campaign listed this key.
    /// </summary>
    public static bool IsUserPropertySet => s_isUserPropertySet.FetchedValue;

    private static IRemoteConfigService Service => App.Current.Services.Get<IRemoteConfigService>();

    /// <summary>Registers every default with the service. Called once, after the app services have started.</summary>
    public static void Init()
    {
        AttributionController.AttributionReceived.Add(OnAttributionReceived);

        // Two parameters with the same key make ToDictionary throw, whereas an injected duplicate
        // below is only logged and the parameter's default stands.
        var defaults =
            RemoteConfigController.Parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.DefaultText);
        foreach (var (key, value) in s_state.Value.AdditionalDefaults)
        {
            if (!defaults.TryAdd(key, RemoteValueText.Write(value)))
                Log.Error($"RemoteConfigManager --> Init() --> Duplicate key: {key}");
        }

        s_state.Value.AdditionalDefaults = [];
        // Kept after registration because the range check accepts a negative number only where the
        // default has one: with a default of -1, a remote -5 passes, but with a default of 1 it is
        // rejected.
        s_state.Value.Defaults = defaults;
        Service.SetDefaults(defaults);
    }

    /// <summary>Hands in defaults for keys that are no parameter's, to be registered by <see cref="Init"/>.</summary>
    public static void InjectAdditionalDefaultValues(Dictionary<string, object> additionalDefaultValuesDict) =>
        s_state.Value.AdditionalDefaults = additionalDefaultValuesDict;

    /// <summary>Never throws: after a failure, whatever was active stays active.</summary>
    public static async Task<FetchStatus> FetchAndActivateAsync()
    {
        try
        {
            await Service.FetchAsync();
            Log.Info("Fetch completed successfully!");
            await Service.ActivateAsync();
            LogOutcome(Service.Info);
            // A fetch that did not throw may still report Pending or a failure here, so callers
            // must look at the status.
            return Service.Info.Status;
        }
        catch (Exception exception)
        {
            Log.DataError($"AppServicesManager --> FetchAndActivateAsync() --> Fetch operation failed: {exception.Message}");
            return FetchStatus.Failure;
        }
    }

    /// <summary>The service's value of any key, with no campaign override.</summary>
    internal static T GetFetched<T>(string key, T fallback) =>
        AppServicesManager.AppInstance is not null && TryParse(key, Service.GetValue(key), out T value) ? value : fallback;

    /// <summary>
    /// A campaign text counts only while IsUserPropertySet is false. If it does not parse, the
    /// fetched value is tried before the fallback, so a bad campaign entry costs only the override.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        s_state.Value.CampaignVariables.TryGetValue(key, out string? text) && !IsUserPropertySet && TryParse(
            key, text, out T value)
            ? value
            : GetFetched(key, fallback);

    /// <summary>Some values are read every frame, so each text is parsed, or complained about, only once.</summary>
    private static bool TryParse<T>(string key, string text, out T value)
    {
        // The text is part of the key, so a newly activated or overridden value is parsed afresh
        // without clearing anything. The type is too, since one key may be read as different
        // types.
        var parsed = s_state.Value.Parsed;
        if (!parsed.TryGetValue((key, text, typeof(T)), out object? result))
            parsed[(key, text, typeof(T))] = result = ParseOrLog(key, text, typeof(T));

        // Null stands for a rejected text, and the default given out then is only a filler that
        // callers must ignore. A JSON null counts as rejected as well.
        value = result is null ? default! : (T)result;
        return result is not null;
    }

    private static object? ParseOrLog(string key, string text, Type type)
    {
        try
        {
            // An empty text means no value, so it falls back without a log entry, even for a
            // string parameter.
            if (text.Length == 0)
                return null;

            // Reading comes first, so a text of the wrong type is reported as unreadable. One that
            // reads well can still fail the range: 200000000 fits an int but exceeds the maximum
            // of 100000000.
            object? value = RemoteValueText.Read(text, type);
            if (RemoteValueBounds.FindFault(text, type, s_state.Value.Defaults.GetValueOrDefault(key)) is not { } fault)
                return value;

            Log.DataError($"RemoteConfigManager --> Using the default of {key}, whose value is not sane --> {fault}");
            return null;
        }
        catch (Exception exception)
        {
            Log.DataError(
                $"RemoteConfigManager --> Using the default of {key}, whose value cannot be read --> {exception.Message}");
            return null;
        }
    }

    private static void LogOutcome(FetchInfo info)
    {
        if (info.Status == FetchStatus.Success)
            Log.Info($"Remote data loaded and ready, last fetch time: {info.FetchTime:u}");
        else if (info.Status == FetchStatus.Pending)
            Log.Info("Latest Fetch call still pending.");
        else
            Log.Error(info.ThrottledUntil is { } end ? $"Fetch throttled until {end:u}" : "Fetch failed for unknown reason");
    }

    private static void OnAttributionReceived(string? networkName)
    {
        if (string.IsNullOrEmpty(networkName))
        {
            Log.Error("AppServicesManager --> OnAttributionReceived() --> networkName is null or empty!");
            return;
        }

        // With no matching group the key is null, and the variables already in force stay as they
        // are.
        if (FindCampaignGroup(networkName) is { } group
            && RemoteConfigController.NetworkCampaignGroups.Value?.TryGetValue(group, out var variables) == true)
        {
            // Replaces the former variables as a whole. Null entries are dropped so that their
            // keys fall through to the fetched value.
            s_state.Value.CampaignVariables = (variables ?? []).Where(variable => variable.Value is not null)
                .ToDictionary(variable => variable.Key, variable => RemoteValueText.Write(variable.Value));
        }
    }

    /// <summary>The first group that lists the network, in any letter case.</summary>
    private static string? FindCampaignGroup(string networkName) =>
        RemoteConfigController.NetworkCampaignGroupDefinitions.Value?
            .FirstOrDefault(group => group.Value?.Contains(networkName, StringComparer.OrdinalIgnoreCase) == true).Key;

    private sealed class State
    {
        public Dictionary<string, object> AdditionalDefaults { get; set; } = [];
        public Dictionary<string, string> Defaults { get; set; } = [];
        public Dictionary<string, string> CampaignVariables { get; set; } = [];
        /// <summary>
        /// Holds rejected texts too, as null, which is what keeps a bad value from being logged on
        /// each read.
        /// </summary>
        public Dictionary<(string Key, string Text, Type Type), object?> Parsed { get; } = [];
    }
}
