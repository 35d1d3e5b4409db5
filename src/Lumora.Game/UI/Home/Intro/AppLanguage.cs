using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Chooses the language at start-up: the player's saved choice, else the device's, else English.</summary>
public static class AppLanguage
{
    /// <summary>Saves only when it had to change the language to one that was not saved already.</summary>
    public static async Task ChooseAsync(CultureInfo deviceCulture)
    {
        var settings = SettingsSaveData.DataContainer;
        var wanted = string.IsNullOrEmpty(settings.AppLanguage) ? deviceCulture.Name.Split('-')[0] : settings.AppLanguage;
        var locale = Locale.Find(wanted) ?? Locale.English;
        if (locale == Localizer.Selected)
            return;

        Localizer.Selected = locale;
        if (settings.AppLanguage == locale.Code)
            return;

        settings.AppLanguage = locale.Code;
        await SettingsSaveData.SaveAsync();
    }
}
