/*
 * Lays out the picture, message and Continue button under a cheering title, with confetti added to
 * the popup itself. Picture and message start blank, so the controller has to fill them before
 * each opening.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A cheering Nilo over the mini chapter's picture and its end message.</summary>
public sealed class MiniChapterEndPopupView : PlayPopupView
{
    public MiniChapterEndPopupView()
    {
        Content = new Dialog(Strings.MiniChapters.AllFound, NiloMood.Cheering, rays: true, ribbon: Skin.TealRibbon)
        {
            Picture.Sized(750, 338),
            Message.Spaced(Theme.SMALL_GAP),
            Continue,
        };
        Add(new Confetti());
    }

    public Picture Picture { get; } = new();
    public Label Message { get; } = new("", Theme.Text.Body);
    public GlossyButton Continue { get; } = Buttons.Primary(Strings.Common.Continue);
}
