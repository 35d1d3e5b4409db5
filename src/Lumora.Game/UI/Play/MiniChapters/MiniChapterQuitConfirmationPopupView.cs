/*
 * Asks whether to leave, with Stay and Leave side by side. The popup's controller binds both to
 * closing alone, so neither choice reaches a caller as an answer.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A sad Nilo, and what leaving a mini chapter means.</summary>
public sealed class MiniChapterQuitConfirmationPopupView : PopupView
{
    public MiniChapterQuitConfirmationPopupView() => Content = new Dialog(Strings.Quit.Title, NiloMood.Sad, closable: true)
    {
        new Showcase(Icons.Portal),
        new Label(Strings.MiniChapters.QuitMessage, Theme.Text.Body),
        new Row { Stay, Leave },
    };

    public GlossyButton Stay { get; } = Buttons.Primary(Strings.Common.Continue);
    public GlossyButton Leave { get; } = Buttons.Danger(Strings.Quit.Confirm);
}
