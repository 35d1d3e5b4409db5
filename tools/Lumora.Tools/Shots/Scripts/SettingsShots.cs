/*
 * Pictures the settings in two games: the studio's own with its shipped values, and one launched
 * with the links filled in and the debug panel on. Both are entered from home through
 * OpenSettings. The second game then goes back to home for the debug panel and its PIN entry,
 * which stays open at the end.
 */
using Lumora.Platform;

namespace Lumora.Tools;

/// <summary>The settings as shipped and with every link set, the language popup, and the debug panel.</summary>
public sealed class SettingsShots : ShotScript
{
    private const string PAGE = "https://example.com/lumora";

    public override void Run(Studio studio)
    {
        var settings = OpenSettings(studio.Game);
        studio.Take("settings");
        studio.Game.Click(settings.View.Language);
        studio.Take("settings-language");

        var links =
            new LinkSettings { SupportEmail = "help@example.com", Facebook = PAGE, Instagram = PAGE, Twitter = PAGE, Tiktok = PAGE };
        var game = studio.Launch(new GameSetup { Settings = new LumoraSettings { Links = links, DebugPanel = true } });
        // Consent does not call for this row here, so it is switched on by hand to have the full
        // list in one picture.
        OpenSettings(game).View.PrivacyOptions.IsActive = true;
        studio.Take("settings-all-links");

        game.PressBack();
        game.WaitFor<HomeLayoutController>();
        // The trigger can be null, and this step relies on DebugPanel being set in the launch
        // above.
        game.Click(DebugPanel.Trigger!);
        studio.Take("debug-panel");
        DebugPanel.ShowPinEntryAsync([1, 2, 3, 4], "Please enter the pin code to continue.").Forget();
        // Presses a single key of a four-digit PIN, so the entry is pictured partly filled and
        // does not complete.
        game.Click(game.WaitFor<PinEntryController>().View.Keys[1]);
        studio.Take("debug-pin");
    }

    /// <summary>
    /// Needs the home screen, now or soon. It returns the settings only once they are ready, so
    /// callers can change them right away.
    /// </summary>
    private static SettingsLayoutController OpenSettings(GameDriver game)
    {
        game.Click(game.WaitFor<HomeLayoutController>().View.Settings);
        return game.WaitFor<SettingsLayoutController>();
    }
}
