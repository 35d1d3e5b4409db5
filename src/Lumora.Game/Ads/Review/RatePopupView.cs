/*
 * Builds the dialog that asks for a rating and draws the stars chosen so far. The same five images
 * sit inside the buttons in Stars and are redrawn by ShowStars. The view handles no clicks and
 * keeps no score: its owner listens to Stars, Submit and Close and passes the count back.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Five stars to choose from.</summary>
public sealed class RatePopupView : PopupView
{
    private const float STAR_SIZE = 130;

    private readonly Image[] _starImages = [.. Enumerable.Range(0, 5).Select(_ => new Image(Icons.StarSlot).Cover())];

    public RatePopupView()
    {
        Stars = [.. _starImages.Select(image =>
            new SpringButton(image) { Sound = UIAudio.RatePopupStarClick, Spring = 0.12f }.Sized(STAR_SIZE, STAR_SIZE))];
        var dialog = new Dialog(Strings.Rate.Title, NiloMood.Happy, closable: true, ribbon: Skin.PinkRibbon)
        {
            new Label(Strings.Rate.Question, Theme.Text.Body).Spaced(Theme.SMALL_GAP),
            new Row(Theme.SMALL_GAP).With(Stars).Spaced(new Insets(Bottom: Theme.GAP)),
            Submit,
        };
        (Content, Close) = (dialog, dialog.CloseButton);
        Close.Sound = null;
    }

    public IReadOnlyList<SpringButton> Stars { get; }

    public GlossyButton Submit { get; } = Buttons.Primary(Strings.Rate.Submit);

    public GlossyButton Close { get; }

    /// <summary>
    /// Redraws all five, so a lower count also clears stars: 3 fills indexes 0 to 2 and empties 3
    /// and 4, and 0 empties the row.
    /// </summary>
    public void ShowStars(int count)
    {
        foreach (var (index, image) in _starImages.Index())
            image.Sprite = index < count ? Icons.Star : Icons.StarSlot;
    }
}
