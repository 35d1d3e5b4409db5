namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The header of a home tab: gold while its page is open, and otherwise a violet button under a shadow.</summary>
public sealed class HomeLayoutTabButtonController : Button
{
    private readonly Image _activeLook = new Image(Panels.GoldCard) { BorderScale = 0.6f }.Cover();
    private readonly Image _inactiveLook = new Image(Panels.VioletCard) { BorderScale = 0.6f }.Cover();
    private readonly Image _topShadow = new(Effects.Fade) { Color = Theme.Colors.Night.WithAlpha(0.3f), Fit = ImageFit.Stretch };

    public HomeLayoutTabButtonController(LocalizedString title)
    {
        this.Sized(320, GlossyButton.SMALL).With(_activeLook, _inactiveLook, _topShadow.Cover(Theme.SMALL_GAP));
        Add(new Label(title, Theme.Text.Light).Cover(Theme.SMALL_GAP));
        IsButtonEnabled = true;
    }

    public bool IsButtonEnabled
    {
        get => Interactable;
        set
        {
            Interactable = _inactiveLook.IsActive = _topShadow.IsActive = value;
            _activeLook.IsActive = !value;
        }
    }
}
