namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A money box and a gold bar: how many of a chapter's optional objects have been found.</summary>
public sealed class OptionalCollectibleItemsProgressDisplay : Row
{
    public OptionalCollectibleItemsProgressDisplay(float barWidth = 200, float barHeight = 44) : base(Theme.SMALL_GAP / 2)
    {
        Add(new Image(Icons.MoneyBox).Sized(height: barHeight * 1.5f));
        Bar = Add(new ProgressBar(barWidth, barHeight, Panels.GoldFill));
    }

    public ProgressBar Bar { get; }

    public void UpdateProgress(int currentProgress, int maxProgress) => Bar.Show(currentProgress, maxProgress);
}
