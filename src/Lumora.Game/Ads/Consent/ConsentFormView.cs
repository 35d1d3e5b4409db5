namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The question, links to the terms and the privacy policy, and two answers of equal weight.</summary>
public sealed class ConsentFormView : PopupView
{
    public ConsentFormView() =>
        Content = new Dialog(Strings.Consent.Title, ribbon: Skin.BlueRibbon)
        {
            new Showcase(Icons.Shield, 220),
            new Label(Strings.Consent.Question, Theme.Text.Body with { Size = 40 }),
            Links.Spaced(Theme.SMALL_GAP),
            new Row { Refuse, Allow },
        };

    public OpenHyperlinks Links { get; } = new(Strings.Consent.ReadMore.WithLegalLinks(), Theme.Text.Caption with { Size = 34 });

    public GlossyButton Allow { get; } = Buttons.Primary(Strings.Consent.Allow);

    public GlossyButton Refuse { get; } = Buttons.Secondary(Strings.Consent.Refuse);
}
