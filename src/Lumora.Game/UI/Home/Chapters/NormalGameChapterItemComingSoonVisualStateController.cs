/*
 * Adds a mascot and two lines of text over the shared card once, in the constructor, and dresses
 * the card itself in UpdateVisuals. The card is recycled, so whatever another state may have shown
 * on it has to be taken away here explicitly.
 */
using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A chapter that is announced but not out: Nilo is still looking for it.</summary>
public sealed class NormalGameChapterItemComingSoonVisualStateController : NormalGameChapterItemVisualStateControllerBase
{
    public NormalGameChapterItemComingSoonVisualStateController(ChapterCardView card) : base(card, VisualState.ComingSoon)
    {
        var words = new Column(Theme.SMALL_GAP)
        {
            new Label(Strings.Home.ComingSoon, Theme.Text.Reward with { OutlineColor = Theme.Colors.Night }),
            new Label(Strings.Home.ComingSoonDetail, Theme.Text.Caption with { Color = Color.White }),
        };
        Add(new Row(Theme.GAP) { new Image(Mascot.Searching).Sized(height: 260), words.Growing() }
            .Cover(new Insets(ChapterCardView.SIDE, 0, ChapterCardView.SIDE, Theme.GAP)));
    }

    public override void UpdateVisuals(NormalGameChapterItemModel model)
    {
        Card.Dress(Panels.VioletCard, Skin.PurpleTag);
        // Without a skin both the Play button and the picture's button go, so this card raises no
        // tap.
        Card.ShowPlayButton(null);
        Card.HideOptionalItems();
    }
}
