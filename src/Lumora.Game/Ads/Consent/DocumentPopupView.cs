/*
 * Builds an untitled dialog once and lets DocumentPopupController fill it through Show before each
 * opening.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A page of text. The shipped texts are short enough to fit the screen whole.</summary>
public sealed class DocumentPopupView : PopupView
{
    private readonly Dialog _dialog;
    private readonly Image _icon = new Image().Sized(height: 130);

    public DocumentPopupView() =>
        Content =
            _dialog = new Dialog(LocalizedString.Empty, ribbon: Skin.BlueRibbon) { _icon, Text.Spaced(Theme.SMALL_GAP), Ok };

    public Label Text { get; } = new("", Theme.Text.Body with { Size = 35 }) { Align = TextAlign.Start };

    public GlossyButton Ok { get; } = Buttons.Primary(Strings.Common.Ok);

    /// <summary>
    /// Replaces title, icon and text together, so nothing of the document shown before remains. The
    /// dialog is kept in a field because its title is needed here.
    /// </summary>
    public void Show(LocalizedString title, Sprite icon, LocalizedString text)
    {
        _dialog.Title.Localize(title);
        _icon.Sprite = icon;
        Text.Localize(text);
    }
}
