/*
 * Shows earned against required points on a bar, with the reward's icon at the right edge. The bar
 * takes 410 of the 460 units of width, so an icon wider than 50 overlaps its end.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The reward points earned so far, on a bar that ends in the reward.</summary>
public sealed class MiniChapterRewardProgressBarDisplayController : Element
{
    public MiniChapterRewardProgressBarDisplayController()
    {
        Size = new Vector2(460, Theme.ICON);
        Add(Bar.At(Anchor.Left));
        Add(RewardIcon.Sized(Theme.ICON, Theme.ICON).At(Anchor.Right));
    }

    public ProgressBar Bar { get; } = new(width: 410, height: 60, Panels.GoldFill);
    public Image RewardIcon { get; } = new();

    public void UpdateProgress(int earnedRewardPoints, int requiredRewardPoints, Sprite rewardIcon)
    {
        Bar.Show(earnedRewardPoints, requiredRewardPoints);
        RewardIcon.Sprite = rewardIcon;
    }
}
