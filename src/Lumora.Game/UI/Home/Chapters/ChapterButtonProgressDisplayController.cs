namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A bar from a flag to a star: which of a chapter's stages the player has reached.</summary>
public sealed class ChapterButtonProgressDisplayController : Element
{
    private const float ICON = 70;

    public ChapterButtonProgressDisplayController()
    {
        Size = new Vector2(560, ICON);
        Bar = Add(new ProgressBar { Anchor = Anchor.AcrossMiddle }.Spaced(Insets.Symmetric(ICON / 2, 0)));
        Add(new Image(Icons.Flag).Sized(ICON).At(Anchor.Left));
        Add(new Image(Icons.Star).Sized(ICON * 1.1f).At(Anchor.Right, y: 3));
    }

    public ProgressBar Bar { get; }

    public void UpdateProgress(int currentStageNumber, int totalStageCount) => Bar.Show(currentStageNumber, totalStageCount);
}
