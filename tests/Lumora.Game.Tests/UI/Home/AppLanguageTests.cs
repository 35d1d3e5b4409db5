/*
 * Checks which language AppLanguage.ChooseAsync settles on, given a saved code, the device's
 * culture and the locale already selected, and what it writes to the save. One host makes the
 * choice, then a second host on the same directory reloads the save, so the last assertion sees
 * the disk and not memory.
 */
using System.Globalization;

namespace Lumora.Game.Tests.UI;

public sealed class AppLanguageTests
{
    /// <summary>
    /// An unknown saved code such as "xx" gives en even on a pt-BR device.
    /// </summary>
    [Theory]
    [InlineData(null, "pt-BR", "en", "pt", "pt")]
    [InlineData(null, "pt-BR", "pt", "pt", null)]
    [InlineData(null, "de-DE", "tr", "en", "en")]
    [InlineData(null, "de-DE", "en", "en", null)]
    [InlineData("ar", "pt-BR", "en", "ar", null)]
    [InlineData("xx", "pt-BR", "tr", "en", "en")]
    [InlineData("xx", "pt-BR", "en", "en", null)]
    public void The_saved_language_beats_the_devices_and_only_a_correction_is_written(
        string? saved, string device, string selected, string expected, string? written)
    {
        string dataDir = Directory.CreateTempSubdirectory("lumora-").FullName;
        using (var host = new HeadlessHost(dataDir).WithServices())
        {
            // Set in memory without saving, so null after reopening means that ChooseAsync wrote
            // nothing.
            SettingsSaveData.DataContainer.AppLanguage = saved;
            Localizer.Selected = Locale.Find(selected)!;

            host.Await(AppLanguage.ChooseAsync(new CultureInfo(device)));

            Assert.Equal(expected, Localizer.Selected.Code);
        }

        using (var reopened = new HeadlessHost(dataDir).WithServices())
        {
            reopened.Await(SettingsSaveData.LoadAsync());
            Assert.Equal(written, SettingsSaveData.DataContainer.AppLanguage);
        }

        Directory.Delete(dataDir, recursive: true);
    }
}
