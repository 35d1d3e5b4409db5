namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A popup in a play screen's own tree. The screen ends above the banner, so the dimming reaches on below it.</summary>
public abstract class PlayPopupView : PopupView
{
    /// <param name="order">Just under the popups that stand on their own, unless given.</param>
    protected PlayPopupView(int order = UIOrder.POPUPS - 1)
    {
        (OverridesSorting, Order) = (true, order);
        Disabler!.Cover(new Insets(Bottom: -UIAdHeightAdjuster.BannerAdSpace.Y));
    }
}
