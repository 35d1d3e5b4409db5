namespace OrvexStudio.OrvexLibs;

/// <summary>Finds out whether the player lives where the do-not-sell popup applies.</summary>
public static class OrvexGdprUtilities
{
    public const string IS_CUSTOM_GDPR_REGION_KEY = "com.orvex.isCustomGdprRegion";

    private static readonly AppLocal<bool> s_isLookupStarted = new();

    /// <summary>Never waits: it reads false until a lookup has answered, in this run or an earlier one.</summary>
    public static bool IsCustomGdprRegion
    {
        get
        {
            StartRegionLookup();
            return Preferences.GetInt(IS_CUSTOM_GDPR_REGION_KEY) == 1;
        }
    }

    private static IPreferences Preferences => App.Current.Services.Get<IPreferences>();

    /// <summary>Asks at most once a run, and never again after an answer.</summary>
    public static void StartRegionLookup()
    {
        if (s_isLookupStarted.Value || Preferences.HasKey(IS_CUSTOM_GDPR_REGION_KEY))
            return;

        s_isLookupStarted.Value = true;
        SetCustomGdprRegionAsync().Forget();
    }

    private static async Task SetCustomGdprRegionAsync()
    {
        try
        {
            if (await App.Current.Services.Get<IRegionLookup>().LookUpAsync() is { } place)
                Preferences.SetInt(
                    IS_CUSTOM_GDPR_REGION_KEY, place is { Country: "US", Region: "California" or "Virginia" } ? 1 : 0);
        }
        catch (Exception exception)
        {
            Log.Info($"Exception : {exception.Message}");
        }
    }
}
