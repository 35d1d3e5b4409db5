/*
 * Passes its own clicks on as NavigationButtonTapped with itself as the argument, so the navigator
 * can serve its buttons with one handler. Selection has no field of its own: IsSelected is read
 * back from Interactable, so disabling the button for another reason would also make it count as
 * selected.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One button of the bottom navigator.</summary>
public sealed class HomeNavigatorButtonController : SpringButton
{
    private const float UNSELECTED_SCALE = 0.7f;

    public HomeNavigatorButtonController(HomeNavigatorController.NavigationButtonType type, Sprite icon, LocalizedString caption)
    {
        NavigationButtonType = type;
        Size = new Vector2(280, 220);
        Body.Add(new Card(Panels.GoldCard, spacing: 0)
        {
            new Image(icon).Sized(height: Theme.ICON * 1.15f),
            new Fitted(new Label(caption, Theme.Text.Subheading)),
        }.Cover());
        // Without a subscriber the click does nothing.
        Clicked += () => NavigationButtonTapped?.Invoke(this);
    }

    public event Action<HomeNavigatorButtonController>? NavigationButtonTapped;

    public HomeNavigatorController.NavigationButtonType NavigationButtonType { get; }

    /// <summary>The selected button stands at full size and cannot be clicked.</summary>
    public bool IsSelected
    {
        get => !Interactable;
        set => (Interactable, LocalScale) = (!value, new Vector2(value ? 1 : UNSELECTED_SCALE));
    }
}
