/*
 * Lays out a notice with one button and refills it for each showing. Show sets the title every
 * time, even to null, so that a simplified notice does not inherit the ribbon text of the one
 * before.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A notice and its button, with or without a title ribbon.</summary>
public sealed class InformationPopupView : PopupView
{
    public InformationPopupView()
    {
        Content = Dialog = new Dialog(LocalizedString.Empty, NiloMood.Thinking, ribbon: Skin.BlueRibbon)
        {
            (Message = new Label("", Theme.Text.Body).Spaced(Theme.GAP)),
            (Button = Buttons.Primary(Strings.Common.Ok)),
        };
    }

    public Dialog Dialog { get; }
    public Label Message { get; }
    public GlossyButton Button { get; }

    public void Show(LocalizedString? title, LocalizedString message, LocalizedString buttonMessage)
    {
        Dialog.SetTitle(title);
        Message.Localize(message);
        Button.Caption.Localize(buttonMessage);
    }
}
