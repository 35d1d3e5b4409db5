/*
 * Dresses the shared card in gold as the current chapter, with a green play button, the optional
 * items count and a stage progress bar. The bar is this look's own part, added once in the
 * constructor, while UpdateVisuals refreshes it and the shared card from the model.
 */
using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The chapter to play: a glowing gold card with its stage progress.</summary>
public sealed class NormalGameChapterItemRegularVisualStateController : NormalGameChapterItemVisualStateControllerBase
{
    public NormalGameChapterItemRegularVisualStateController(ChapterCardView card) : base(card, VisualState.Regular) =>
        Add(Progress.At(Anchor.BottomLeft, ChapterCardView.SIDE, 36));

    public ChapterButtonProgressDisplayController Progress { get; } = new();

    public override void UpdateVisuals(NormalGameChapterItemModel model)
    {
        Card.Dress(Panels.GoldCard, Skin.RedTag, isCurrent: true);
        Card.ShowPlayButton(Skin.Green);
        Card.ShowOptionalItems(model.TotalOptionalCollectedItemCount, model.TotalOptionalItemCount);
        Progress.UpdateProgress(model.CurrentStageNumber, model.TotalStageCount);
    }
}
