using System.Globalization;

namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Words the do-not-sell popup. This legal text follows the system's language, not the game's: Turkish, or else English.
/// </summary>
public sealed class GdprLocalizer(Label headerText, Label descriptionText, Label acceptText, Label consentText)
{
    public void Localize()
    {
        bool isTurkish = App.Current.Services.Find<CultureInfo>()?.TwoLetterISOLanguageName == Locale.Turkish.Code;
        var locale = isTurkish ? Locale.Turkish : Locale.English;
        headerText.Localize(Strings.Consent.Welcome.In(locale));
        descriptionText.Localize(Strings.Consent.ByAccepting.WithLegalLinks().In(locale));
        acceptText.Localize(Strings.Consent.AcceptAndContinue.In(locale));
        consentText.Localize(Strings.Consent.DoNotSell.In(locale));
    }
}
