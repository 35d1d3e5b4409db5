/*
 * Ties the play screen's menu to the saved settings. A switch writes its value to the shared
 * settings and applies them at once, but only closing writes them to storage. The toggle, the
 * catcher, Hide and OnDisable all end in Close, the first three by way of the method that also
 * plays a sound.
 */
using Lumora.Platform;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The fold-out menu of the play screen. Its switches act at once; the settings are saved when it closes.</summary>
public sealed class InGameLayoutHamburgerMenuController : Component
{
    public InGameLayoutHamburgerMenuController()
    {
        View.Add(this);
        View.Toggle.Clicked += () => OnHamburgerMenuToggleTapped(!View.IsOpen);
        View.Catcher.Clicked += Hide;
        View.Sound.ValueChanged += isOn => Switch("soundfx", isOn, () => Settings.EnableSoundFX = isOn);
        View.Music.ValueChanged += isOn => Switch("music", isOn, () => Settings.EnableMusic = isOn);
        View.Haptics.ValueChanged += isOn => Switch("haptics", isOn, () => Settings.EnableHaptics = isOn);
    }

    public InGameMenuView View { get; } = new();

    private static SettingsSaveData.SettingsSaveDataContainer Settings => SettingsSaveData.DataContainer;

    public void Hide()
    {
        // Without this test, hiding a closed menu would play the back sound and save again.
        if (View.IsOpen)
            OnHamburgerMenuToggleTapped(false);
    }

    public async Task SaveAsync()
    {
        // Blocks until the save has ended, even when the caller does not await it.
        using var busy = Busy.Block();
        await SettingsSaveData.SaveAsync();
    }

    protected override void OnDisable()
    {
        // Closes without a sound when the menu is disabled while open; on quitting it leaves the
        // menu as it is.
        if (View.IsOpen && !App.Current.IsQuitting)
            Close();
    }

    private static void Switch(string name, bool isOn, Action store)
    {
        // The click starts before the new volume is set.
        UIAudio.GenericClick.Play();
        // Has to come before ApplySettings, which reads the stored values back.
        store();
        ApplySettings();
        AnalyticsManager.LogEvent($"c_ingame_layout_menu_{name}_{(isOn ? "on" : "off")}");
    }

    private static void ApplySettings()
    {
        Mixer.Current.SetBusVolume(Mixer.EFFECTS_BUS, Settings.EnableSoundFX ? 1 : 0);
        Mixer.Current.MusicVolume = Settings.EnableMusic ? 1 : 0;
        App.Current.Services.Get<IHaptics>().IsEnabled = Settings.EnableHaptics;
    }

    private void OnHamburgerMenuToggleTapped(bool isOn)
    {
        (isOn ? UIAudio.GenericClick : UIAudio.GenericBack).Play();
        if (isOn)
            Open();
        else
            Close();
    }

    private void Open()
    {
        // Refreshed at each opening, so the switches show what is stored now.
        View.Sound.SetSilently(Settings.EnableSoundFX);
        View.Music.SetSilently(Settings.EnableMusic);
        View.Haptics.SetSilently(Settings.EnableHaptics);
        View.IsOpen = true;
        ApplySettings();
        AnalyticsManager.LogEvent(AnalyticsEvent.c_ingame_layout_menu_opened);
    }

    private void Close()
    {
        View.IsOpen = false;
        SaveAsync().Forget();
    }
}
