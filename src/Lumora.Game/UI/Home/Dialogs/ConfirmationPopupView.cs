/*
 * Lays out the dialog of a yes-or-no question and refits it for each new one. The constructor
 * builds the parts with default captions and colours, and Show then replaces them.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A thinking Nilo, a question and two buttons side by side.</summary>
public sealed class ConfirmationPopupView : PopupView
{
    public ConfirmationPopupView()
    {
        Content = Dialog = new Dialog(LocalizedString.Empty, NiloMood.Thinking, ribbon: Skin.OrangeRibbon)
        {
            (Message = new Label("", Theme.Text.Body).Spaced(Theme.GAP)),
            new Row { (Positive = Buttons.Primary(Strings.Common.Yes)), (Negative = Buttons.Danger(Strings.Common.No)) },
        };
    }

    public Dialog Dialog { get; }
    public Label Message { get; }
    public GlossyButton Positive { get; }
    public GlossyButton Negative { get; }

    /// <summary>
    /// Sets the texts, order and colours every time, since the last question may have changed them.
    /// Moving one button to index 0 is enough to order the pair: with the negative one first, the
    /// positive one slides to second place.
    /// </summary>
    public void Show(ConfirmationPopupInfoAsset question)
    {
        Dialog.Title.Localize(question.Title);
        Message.Localize(question.Message);
        Positive.Caption.Localize(question.PositiveButtonMessage);
        Negative.Caption.Localize(question.NegativeButtonMessage);
        (question.ShowPositiveButtonFirst ? Positive : Negative).SiblingIndex = 0;
        (Positive.Skin, Negative.Skin) = question.SwapButtonColors ? (Skin.Red, Skin.Green) : (Skin.Green, Skin.Red);
    }
}
