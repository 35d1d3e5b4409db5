/*
 * Fills its view with the chosen document before asking, then waits until the OK button, the
 * backdrop or the back key ends the popup. Callers get a plain Task, so they learn that it closed
 * but not how.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows the terms or the privacy policy that ship with the game.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class DocumentPopupController : AnsweringPopup<DocumentPopupView, bool>
{
    public Task ShowAsync(ShippedDocument document)
    {
        if (document == ShippedDocument.Terms)
            View.Show(Strings.Settings.Terms, Icons.Document, Strings.Legal.Terms);
        else
            View.Show(Strings.Settings.Privacy, Icons.Shield, Strings.Legal.Privacy);

        return AskAsync();
    }

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        View.Ok.Clicked += Dismiss;
        View.Backdrop.Clicked += BackOut;
    }
}
