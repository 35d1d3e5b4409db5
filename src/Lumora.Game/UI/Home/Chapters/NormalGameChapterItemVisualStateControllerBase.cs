using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One look of a chapter card: it dresses the shared view, and lays its own parts over it.</summary>
public abstract class NormalGameChapterItemVisualStateControllerBase : Element
{
    protected NormalGameChapterItemVisualStateControllerBase(ChapterCardView card, VisualState visualState)
    {
        (Card, VisualState) = (card, visualState);
        this.Cover().Inactive();
    }

    public VisualState VisualState { get; }

    protected ChapterCardView Card { get; }

    public abstract void UpdateVisuals(NormalGameChapterItemModel model);
}
