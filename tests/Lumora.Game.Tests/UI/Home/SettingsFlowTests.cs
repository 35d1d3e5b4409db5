/*
 * Checks the settings screen as a player uses it: switches, language choice and links. Open goes
 * there from the home screen and returns the view to click on. The tests separate what applies at
 * once from what is saved, by killing the game either while the screen is still open or after
 * leaving it. Link tests read the addresses that the driver's shell was asked to open.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.UI;

public sealed class SettingsFlowTests
{
    [Fact]
    public void Switches_act_at_once_are_saved_on_leaving_and_are_not_flipped_by_entering()
    {
        using var game = new GameDriver();
        game.Click(Open(game).Music.Toggle);
        Assert.Equal(0, Mixer.Current.MusicVolume);
        // Killed with the settings still open, so the music change was never saved and the switch
        // is on again afterwards.
        game.KillAndRelaunch();

        var settings = Open(game);
        Assert.True(settings.Music.Toggle.IsOn);
        game.Click(settings.Sound.Toggle);
        game.Click(settings.Haptics.Toggle);
        Assert.Equal(0, Mixer.Current.GetBusVolume(Mixer.EFFECTS_BUS));
        // Leaving is what saves the switches; the second click must do no harm while the screen is
        // closing.
        game.Click(settings.Back, times: 2);
        game.WaitFor<HomeLayoutController>();
        game.KillAndRelaunch();

        settings = Open(game);
        Assert.Equal((false, true), (settings.Sound.Toggle.IsOn, settings.Haptics.Toggle.IsOn));
        // Three clicks, three events. Opening the screen sets the switches to their saved values,
        // and that must not be reported as a change.
        Assert.Equal(
            ["c_settings_music_off", "c_settings_soundfx_off", "c_settings_haptics_on"],
            game.ReadAnalytics().Select(sent => sent.Name)
                .Where(name => name.StartsWith("c_settings", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_chosen_language_applies_at_once_and_outlives_a_restart()
    {
        using var game = new GameDriver();
        var settings = Open(game);
        game.Click(settings.Language);
        game.WaitFor<LanguageSelectionPopupController>();
        // Backing out of the list without a choice must leave the saved language unset.
        game.PressBack();
        game.WaitFor<SettingsLayoutController>();
        Assert.Null(SettingsSaveData.DataContainer.AppLanguage);

        game.Click(settings.Language);
        game.Click(game.WaitFor<LanguageSelectionPopupController>().View.Entries[1]);
        game.WaitFor<SettingsLayoutController>();
        // Read from the view that was already open, so the captions have to change without the
        // screen being rebuilt.
        Assert.Equal(("Türkçe", "Paylaş"), (settings.Language.Caption.Text, settings.Share.Caption.Text));

        game.PressBack();
        game.WaitFor<HomeLayoutController>();
        game.KillAndRelaunch();
        game.WaitFor<HomeLayoutController>();
        Assert.Equal(Locale.Turkish, Localizer.Selected);
    }

    [Fact]
    public void Only_links_with_an_address_show_and_the_support_mail_is_escaped()
    {
        // Two links are given an address here; the others, such as Facebook, stay without one and
        // must be hidden.
        var links = new LinkSettings { SupportEmail = "help@example.com", Twitter = "https://example.com/news" };
        using var game = new GameDriver(new GameSetup { Settings = new LumoraSettings { Links = links } });
        var settings = Open(game);

        game.Click(settings.Support);
        game.Click(settings.Twitter);

        Assert.Equal((false, false), (settings.Facebook.IsActive, settings.PrivacyOptions.IsActive));
        // Spaces in the subject and body must appear as %20 for the address to be a valid mailto
        // link.
        Assert.StartsWith(
            "mailto:help@example.com?subject=Lumora%20support%20request&body=Tell%20us", game.Shell.Opened[0].OriginalString);
        Assert.Equal(links.Twitter, game.Shell.Opened[1].OriginalString);
    }

    /// <summary>
    /// Works from the home screen only, so callers have to be there, or have just relaunched,
    /// before calling it.
    /// </summary>
    private static SettingsLayoutView Open(GameDriver game)
    {
        game.Click(game.WaitFor<HomeLayoutController>().View.Settings);
        return game.WaitFor<SettingsLayoutController>().View;
    }
}
