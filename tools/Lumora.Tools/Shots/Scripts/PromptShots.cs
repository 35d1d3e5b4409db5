/*
 * Starts a game that still needs consent, accepts it, and then shows prompts one after another
 * over the home screen. Each prompt is closed before the next, either by going back or by its own
 * button. The lost connection comes last and is left open.
 */
namespace Lumora.Tools;

/// <summary>The consent screens, the shipped texts, the rate prompt and the lost connection.</summary>
public sealed class PromptShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var links = new LinkSettings { Store = "https://example.com/lumora" };
        // Launches its own game, because the consent status has to be set before the start for the
        // form to appear.
        var game = studio.Launch(
            new GameSetup { Settings = new() { Consent = new() { Status = ConsentStatus.Required }, Links = links } });
        var consent = game.WaitFor<ConsentFormController>();
        studio.Take("consent-form");
        game.Click(consent.View.Allow);
        game.WaitFor<HomeLayoutController>();

        OrvexGdprManager.ShowPrivacyOptionsForm();
        TakeAndGoBack(studio, "consent-privacy-options");
        LinkService.Current.Open(LinkService.Current.TermsAddress);
        TakeAndGoBack(studio, "terms-of-use");
        LinkService.Current.Open(LinkService.Current.PrivacyAddress);
        TakeAndGoBack(studio, "privacy-policy");

        OrvexGdprManager.OpenCustomGdpr();
        studio.Take("consent-do-not-sell");
        game.Click(game.WaitFor<GdprPopupController>().View.Accept);

        var rate = game.Screen<RatePopupController>();
        rate.Show();
        studio.Take("rate");
        // Index 3 is the fourth star. Submitting four stars leads to the review popup, which the
        // wait below depends on.
        game.Click(rate.View.Stars[3]);
        studio.Take("rate-four-stars");
        game.Click(rate.View.Submit);
        game.WaitFor<ReviewPopupController>();
        TakeAndGoBack(studio, "rate-review");

        game.Screen<InternetConnectionLostPopupController>().ShowAsync().Forget();
        studio.Take("connection-lost");
    }

    /// <summary>
    /// Pictures a screen that closes with the back button, then waits for home so the next prompt
    /// opens over it and not over a closing one.
    /// </summary>
    private static void TakeAndGoBack(Studio studio, string name)
    {
        studio.Take(name);
        studio.Game.PressBack();
        studio.Game.WaitFor<HomeLayoutController>();
    }
}
