/*
 * Lays out the thanks dialog, whose WriteReview button ReviewPopupController binds to the answer
 * true and hides when there is no store page, and whose Continue button it binds to false.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Nilo's thanks.</summary>
public sealed class ReviewPopupView : PopupView
{
    public ReviewPopupView() =>
        Content = new Dialog(Strings.Rate.ThanksTitle, NiloMood.Cheering, rays: true, ribbon: Skin.PinkRibbon)
        {
            new Showcase(Icons.Heart, 200),
            new Label(Strings.Rate.Thanks, Theme.Text.Body).Spaced(Theme.SMALL_GAP),
            WriteReview,
            Continue,
        };

    public GlossyButton WriteReview { get; } = Buttons.Secondary(Strings.Rate.WriteReview);

    public GlossyButton Continue { get; } = Buttons.Primary(Strings.Common.Continue);
}
