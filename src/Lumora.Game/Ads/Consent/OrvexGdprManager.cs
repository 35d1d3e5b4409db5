namespace OrvexStudio.OrvexLibs;

/// <summary>Which consent screen applies to the player.</summary>
public enum OrvexGdprType
{
    /// <summary>The consent service's own forms.</summary>
    Default = 0,

    /// <summary>The game's do-not-sell popup.</summary>
    Custom = 1,
    None = 2,
}

/// <summary>
/// The consent flow, which comes before any advert. It always ends in the ad start, whatever the player answers.
/// </summary>
public sealed class OrvexGdprManager : SingletonComponent<OrvexGdprManager>
{
    public const string DO_NOT_SELL_KEY = "com.orvexgdpr.doNotSell";

    /// <summary>Raised after the player has been through the privacy options.</summary>
    public static readonly AppEvent ConsentChanged = new();

    private static readonly AppLocal<bool> s_areAdsRefused = new();

    private readonly List<Action> _onInitialized = [];
    private Action? _initAdManagerAction;
    private Action? _gdprPopupOpenAction;
    private Action? _gdprPopupCloseAction;
    private bool _isInitialized;

    /// <summary>Whether the player said no. While that stands, no advert is requested and no consent reported.</summary>
    public static bool AreAdsRefused => s_areAdsRefused.Value;

    public static OrvexGdprType GdprType => Service.Status switch
    {
        ConsentStatus.Obtained => OrvexGdprType.Default,
        ConsentStatus.NotRequired when OrvexGdprUtilities.IsCustomGdprRegion => OrvexGdprType.Custom,
        _ => OrvexGdprType.None,
    };

    public static bool IsDoNotSell
    {
        get => Preferences.GetInt(DO_NOT_SELL_KEY) == 1;
        set
        {
            if (value != IsDoNotSell)
                Preferences.SetInt(DO_NOT_SELL_KEY, value ? 1 : 0);
        }
    }

    public ConsentRequest Request { get; init; } = new(IsUnderAgeOfConsent: false, TestDeviceIds: []);

    private static IConsentService Service => App.Current.Services.Get<IConsentService>();

    private static IPreferences Preferences => App.Current.Services.Get<IPreferences>();

    public static void ShowPrivacyOptionsForm() => ShowPrivacyOptionsFormAsync().Forget();

    public static void OpenCustomGdpr() => Instance._gdprPopupOpenAction?.Invoke();

    public static void CloseCustomGdpr() => Instance._gdprPopupCloseAction?.Invoke();

    /// <summary>Opens whichever consent screen applies, if any does.</summary>
    public static void OpenPrivacySettings()
    {
        if (GdprType == OrvexGdprType.Default)
            ShowPrivacyOptionsForm();
        else if (GdprType == OrvexGdprType.Custom)
            OpenCustomGdpr();
    }

    /// <summary>Calls back at the ad start, or at once if that is past.</summary>
    public static void SubscribeOnInitialize(Action onInitialized)
    {
        if (Instance._isInitialized)
            onInitialized();
        else
            Instance._onInitialized.Add(onInitialized);
    }

    public void Init(Action? initAdManagerAction, Action? gdprPopupOpenAction, Action? gdprPopupCloseAction)
    {
        (_initAdManagerAction, _gdprPopupOpenAction, _gdprPopupCloseAction) =
            (initAdManagerAction, gdprPopupOpenAction, gdprPopupCloseAction);
        CloseCustomGdpr();
        GatherConsentAsync().Forget();
    }

    private static async Task ShowPrivacyOptionsFormAsync()
    {
        if (!Service.IsFormAvailable && !await TryAsync(Service.LoadFormAsync, "Loading consent form"))
            return;

        if (!await TryAsync(Service.ShowPrivacyOptionsAsync, "Show privacy options form"))
            return;

        s_areAdsRefused.Value = !Service.CanRequestAds;
        ConsentChanged.Raise();
    }

    private static async Task<bool> TryAsync(Func<Task> step, string description)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"{description} with error: {exception.Message}");
            return false;
        }
    }

    private async Task GatherConsentAsync()
    {
        // A service that fails is not a player who refuses, so it never blocks adverts.
        if (await TryAsync(() => Service.UpdateAsync(Request), "Consent information update")
            && await TryAsync(Service.ShowFormIfRequiredAsync, "Show consent form"))
        {
            s_areAdsRefused.Value = !Service.CanRequestAds;
            if (Service.Status == ConsentStatus.NotRequired)
                OrvexGdprUtilities.StartRegionLookup();
        }

        InitAdManager();
    }

    private void InitAdManager()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _initAdManagerAction?.Invoke();
        _onInitialized.ForEach(callback => callback());
    }
}
