/*
 * Fills the localized subject and body templates with details of the device, the app version and
 * the languages, then hands both translated texts and the mailbox to LinkService, whose result is
 * returned.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Lumora.Platform;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The prepared e-mail of the support button, in the player's language.</summary>
public static class SupportMail
{
    private const string PRODUCT_NAME = "Lumora";

    public static string AddressedTo(string mailbox)
    {
        var subject = Strings.Settings.SupportSubject.With("productName", PRODUCT_NAME);
        // The system language is a CultureInfo found among the app's services, or the current UI
        // culture when none is registered.
        var body = Strings.Settings.SupportBody
            .With("deviceModel", $"Desktop ({RuntimeInformation.OSArchitecture})")
            .With("OS", RuntimeInformation.OSDescription)
            .With("version", AppInfo.Version)
            .With("systemLanguage", (App.Current.Services.Find<CultureInfo>() ?? CultureInfo.CurrentUICulture).EnglishName)
            .With("currentLanguage", Localizer.Selected.ToString());
        return LinkService.MailAddress(mailbox, subject.Translate(), body.Translate());
    }
}
