/*
 * Lays out the adverts switch with its explanation, and exposes the controls that
 * PrivacyOptionsFormController drives. The controller sets the switch silently before asking and
 * reads it only on Save, so flipping it answers nothing by itself.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One switch for adverts, and what it means.</summary>
public sealed class PrivacyOptionsFormView : PopupView
{
    public PrivacyOptionsFormView()
    {
        var caption = new Label(Strings.Consent.AllowAdverts, Theme.Text.Subheading).Sized(480);
        var dialog = new Dialog(Strings.Settings.PrivacyOptions, closable: true, ribbon: Skin.BlueRibbon)
        {
            new Showcase(Icons.Sliders, 200),
            new Inset { new Row(Theme.GAP) { caption, AllowAdverts } },
            new Label(Strings.Consent.WithoutAdverts, Theme.Text.Body with { Size = 38 }),
            new OpenHyperlinks(Strings.Consent.ReadMore.WithLegalLinks(), Theme.Text.Caption with { Size = 34 }).Spaced(
                Theme.SMALL_GAP),
            Save,
        };
        (Content, Close) = (dialog, dialog.CloseButton);
    }

    public Switch AllowAdverts { get; } = new();

    public GlossyButton Save { get; } = Buttons.Primary(Strings.Consent.Save);

    /// <summary>
    /// Comes from the dialog, so it is assigned in the constructor, once that exists.
    /// </summary>
    public GlossyButton Close { get; }
}
