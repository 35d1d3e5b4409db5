namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A gold bar that counts the steps to a reward. No screen shows it at present.</summary>
public sealed class RewardProgressBarController : Element
{
    public RewardProgressBarController(float width) => Bar = Add(new ProgressBar(width, fill: Panels.GoldFill).Fill());

    public ProgressBar Bar { get; }

    public void UpdateProgress(int currentProgress, int maxProgress) => Bar.Show(currentProgress, maxProgress);
}
