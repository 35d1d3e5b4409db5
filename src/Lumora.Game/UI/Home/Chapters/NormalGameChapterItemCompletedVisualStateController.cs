/*
 * Puts a label and a tick in the corner where the Play button otherwise stands, and on each
 * UpdateVisuals sets the shared card's plate, tag and item counts.
 */
using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A finished chapter: ticked off, and not to be played again.</summary>
public sealed class NormalGameChapterItemCompletedVisualStateController : NormalGameChapterItemVisualStateControllerBase
{
    public NormalGameChapterItemCompletedVisualStateController(ChapterCardView card) : base(card, VisualState.Completed) =>
        Add(new Row(Theme.SMALL_GAP) { new Label(Strings.Home.Completed, Theme.Text.Good), Badge.Tick(76) }
            .At(Anchor.BottomRight, -ChapterCardView.SIDE, 40));

    public override void UpdateVisuals(NormalGameChapterItemModel model)
    {
        Card.Dress(Panels.LargeCard, Skin.GreenTag);
        // Has to be repeated for each model, since the recycled card may still show the button of
        // a playable chapter.
        Card.ShowPlayButton(null);
        Card.ShowOptionalItems(model.TotalOptionalCollectedItemCount, model.TotalOptionalItemCount);
    }
}
