/*
 * Builds the connection-lost dialog in its constructor and exposes the button that
 * InternetConnectionLostPopupController binds to its answer.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A sad Nilo and a broken signal.</summary>
public sealed class InternetConnectionLostPopupView : PopupView
{
    public InternetConnectionLostPopupView()
    {
        // GotIt is already set here, because property initializers run before the constructor's
        // body.
        GotIt.Sound = UIAudio.GenericBack;
        Content = new Dialog(Strings.Connection.Title, NiloMood.Sad)
        {
            new Image(Icons.NoConnection).Sized(height: Theme.LARGE_ICON + 30),
            new Label(Strings.Connection.Message, Theme.Text.Body).Spaced(Theme.SMALL_GAP),
            GotIt,
        };
    }

    public GlossyButton GotIt { get; } = Buttons.Primary(Strings.Connection.GotIt);
}
