/*
 * Builds a dialog around a pulsing portal, a message and the Enter button. Its popup controller
 * binds each GlossyButton found in the content to closing, so pressing Enter closes the popup and
 * yields no answer.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A pulsing portal, and the way through it.</summary>
public sealed class MagicPortalPopupView : PopupView
{
    public MagicPortalPopupView()
    {
        var portal = new Showcase(Icons.Portal, height: 380);
        portal.Attach(Idle.Pulse(portal.Icon));
        Content = new Dialog(
            Strings.MiniChapters.PortalTitle, NiloMood.Happy, rays: true, closable: true, ribbon: Skin.PinkRibbon)
        {
            portal,
            new Label(Strings.MiniChapters.PortalMessage, Theme.Text.Body),
            Enter,
        };
    }

    public GlossyButton Enter { get; } = Buttons.Primary(Strings.Common.Play);
}
