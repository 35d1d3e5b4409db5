/*
 * Builds the do-not-sell dialog without its words, then gives the labels to a GdprLocalizer and
 * the switch to a CustomGdprSwitchToggle. GdprPopupController calls both before each opening, to
 * set the texts and the stored choice.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A welcome, links to the terms and the privacy policy, and the do-not-sell switch.</summary>
public sealed class GdprPopupView : PopupView
{
    public GdprPopupView()
    {
        var consent = new Label("", Theme.Text.Body with { Size = 36 }).Sized(480);
        var dialog = new Dialog(LocalizedString.Empty, NiloMood.Happy, ribbon: Skin.BlueRibbon)
        {
            Description.Spaced(Theme.SMALL_GAP),
            new Inset { new Row(Theme.GAP) { consent, Switch } },
            Accept,
        };
        Content = dialog;
        // The controller plays GenericBack itself once the popup has closed.
        Accept.Sound = null;
        DoNotSell = Switch.Attach(new CustomGdprSwitchToggle(Switch));
        // Takes the labels themselves, so the dialog must exist first.
        Localizer = new GdprLocalizer(dialog.Title, Description, Accept.Caption, consent);
    }

    public OpenHyperlinks Description { get; } = new(LocalizedString.Empty, Theme.Text.Body with { Size = 40 });

    public Switch Switch { get; } = new();

    public GlossyButton Accept { get; } = Buttons.Primary(LocalizedString.Empty);

    public CustomGdprSwitchToggle DoNotSell { get; }

    public GdprLocalizer Localizer { get; }
}
