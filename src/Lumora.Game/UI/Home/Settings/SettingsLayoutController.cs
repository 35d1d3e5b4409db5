/*
 * Connects the settings screen to the saved settings, the running services and analytics. OnCreate
 * binds the switches, links and buttons once, while OnUIEnterAsync copies the current settings
 * into the view on each visit. Each switch handler changes both the settings container in memory
 * and the service it controls. Nothing is written to storage until GoBackAsync, which the back
 * button and the back key both reach.
 */
using Lumora.Platform;
using static OrvexStudio.MobileGames.Lumora.AnalyticsEvent;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The settings screen. A change takes effect at once, and is saved when the player leaves.</summary>
[Screen(UIControllerId.SettingsLayout)]
public sealed class SettingsLayoutController : LayoutBase<SettingsLayoutView>
{
    private static SettingsSaveData.SettingsSaveDataContainer Settings => SettingsSaveData.DataContainer;

    public override void OnBackButtonSignalReceived()
    {
        UIAudio.GenericBack.Play();
        // The key does not come through a bound button, so it plays the sound itself and starts
        // the same exit as the back button.
        RunExclusiveAsync(GoBackAsync).Forget();
    }

    protected override void OnCreate()
    {
        BindSwitch(View.Sound, c_settings_soundfx_on, c_settings_soundfx_off, SetSound);
        BindSwitch(View.Music, c_settings_music_on, c_settings_music_off, SetMusic);
        BindSwitch(View.Haptics, c_settings_haptics_on, c_settings_haptics_off, SetHaptics);
        BindSwitch(View.Notifications, c_settings_notif_on, c_settings_notif_off, SetNotifications);
        // Runs once, so which links are visible is settled when the screen is created; the privacy
        // options button is decided again on each visit.
        BindLinks(LinkService.Current);
        Bind(View.Language, ChooseLanguageAsync);
        Bind(View.Share, Share);
        Bind(View.PrivacyOptions, OpenPrivacyOptions);
        Bind(View.Back, GoBackAsync);
    }

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        View.Version.Text = $"v{AppInfo.Version}";
        // Set silently because an ordinary change would raise ValueChanged, which plays a click,
        // logs an event and applies the setting as if the player had touched the switch.
        View.Sound.Toggle.SetSilently(Settings.EnableSoundFX);
        View.Music.Toggle.SetSilently(Settings.EnableMusic);
        View.Haptics.Toggle.SetSilently(Settings.EnableHaptics);
        View.Notifications.Toggle.SetSilently(Settings.EnableNotifications);
        ShowLanguage(Localizer.Selected);
        HandlePrivacySettings();
        AnalyticsManager.LogEvent(c_open_settings);
    }

    /// <summary>
    /// Gives a switch its click sound, its analytics event and its effect. Turning music off, for
    /// example, logs c_settings_music_off and calls SetMusic(false).
    /// </summary>
    private static void BindSwitch(SettingsToggleController line, AnalyticsEvent on, AnalyticsEvent off, Action<bool> apply) =>
        line.Toggle.ValueChanged += isOn =>
        {
            UIAudio.GenericClick.Play();
            AnalyticsManager.LogEvent(isOn ? on : off);
            apply(isOn);
        };

    private static void SetSound(bool isOn)
    {
        Settings.EnableSoundFX = isOn;
        // Switching off sets the volume of the effects bus to 0, and switching on sets it to 1;
        // there is no level in between.
        Mixer.Current.SetBusVolume(Mixer.EFFECTS_BUS, isOn ? 1 : 0);
    }

    private static void SetMusic(bool isOn)
    {
        Settings.EnableMusic = isOn;
        Mixer.Current.MusicVolume = isOn ? 1 : 0;
    }

    /// <summary>
    /// The chained assignment gives the haptics service and the settings container the same value.
    /// </summary>
    private static void SetHaptics(bool isOn) => Settings.EnableHaptics = App.Current.Services.Get<IHaptics>().IsEnabled = isOn;

    private static void SetNotifications(bool isOn)
    {
        Settings.EnableNotifications = isOn;
        LocalNotificationManager.Instance.SetNotificationsState(isOn);
    }

    private static void Share()
    {
        AnalyticsManager.LogEvent(c_settings_share);
        App.Current.Services.Get<IShareSheet>().Share(RemoteConfigController.ShareUrl.Value);
    }

    private void BindLinks(LinkService links)
    {
        var mailbox = GamePlaySettings.Current.SupportEmail;
        // Without a mailbox the address is empty, which makes BindLink hide the support button.
        BindLink(View.Support, c_settings_support, () => string.IsNullOrEmpty(mailbox) ? "" : SupportMail.AddressedTo(mailbox));
        BindLink(View.Terms, c_settings_terms, () => links.TermsAddress);
        BindLink(View.PrivacyPolicy, c_settings_privacy, () => links.PrivacyAddress);
        BindLink(View.Facebook, c_settings_facebook, () => links.Settings.Facebook);
        BindLink(View.Instagram, c_settings_instagram, () => links.Settings.Instagram);
        BindLink(View.Twitter, c_settings_twitter, () => links.Settings.Twitter);
        BindLink(View.Tiktok, c_settings_tiktok, () => links.Settings.Tiktok);
        // Has to follow the four network links above, as it reads the visibility they were given.
        // The row goes only when all four are hidden, so one configured network keeps it.
        View.SocialLinks.IsActive = View.SocialLinks.Children.Any(link => link.IsActive);
    }

    /// <summary>A link that the deployment has no address for is hidden.</summary>
    private void BindLink(Button button, AnalyticsEvent opened, Func<string> address)
    {
        // The address function is called here to decide visibility and again on each press, so a
        // press opens the address as it is at that time.
        button.IsActive = !string.IsNullOrEmpty(address());
        Bind(button, () =>
        {
            AnalyticsManager.LogEvent(opened);
            LinkService.Current.Open(address());
        });
    }

    private async Task ChooseLanguageAsync()
    {
        var popup = await UIManager.RequireUIAsync<LanguageSelectionPopupController>();
        // Closing the popup without a choice answers null, and then the setting and the caption
        // stay as they are.
        if (await popup.ShowAsync() is not { } choice)
            return;

        // The popup has already switched the game's language; this records the code, which
        // GoBackAsync saves.
        Settings.AppLanguage = choice.Locale.Code;
        ShowLanguage(choice.Locale);
    }

    /// <summary>
    /// Passes the locale along with the name, so the caption is set for that language.
    /// </summary>
    private void ShowLanguage(Locale locale) =>
        View.Language.Caption.Localize(LanguageNativeNameInfoAsset.Default.Of(locale).NativeLanguageName, locale);

    private void OpenPrivacyOptions()
    {
        AnalyticsManager.LogEvent(c_settings_privacy_options_opened);
        OrvexGdprManager.OpenPrivacySettings();
        // Updates the button straight after the privacy settings were opened, without waiting for
        // the next visit.
        HandlePrivacySettings();
    }

    /// <summary>Decided anew each time: the player's region may be learnt only after a first visit here.</summary>
    private void HandlePrivacySettings() => View.PrivacyOptions.IsActive = OrvexGdprManager.GdprType != OrvexGdprType.None;

    private async Task GoBackAsync()
    {
        using var busy = Busy.Block();
        // Saving comes first, so the changes made here are stored before the player moves on.
        await SettingsSaveData.SaveAsync();
        // When the previous layout is home, it is initialised before the navigation, so it is
        // ready by the time it shows. With another previous layout, or none, this step is skipped.
        if (PreviousUILayoutFunction?.Invoke() is HomeLayoutController home)
            await home.InitAsync();
        await NavigateToPreviousLayoutAsync();
    }
}
