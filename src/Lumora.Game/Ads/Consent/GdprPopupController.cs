namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The game's own privacy screen, for players with a right not to have their data sold. The back key does nothing.
/// </summary>
[Screen(UIControllerId.GdprPopup)]
public sealed class GdprPopupController : PopupBase<GdprPopupView>
{
    public void Show()
    {
        View.Localizer.Localize();
        View.DoNotSell.Init();
        OpenAsync().Forget();
    }

    public void Hide() => HideAsync().Forget();

    protected override void OnCreate() => Bind(View.Accept, HideAsync);

    private async Task HideAsync()
    {
        await CloseAsync();
        UIAudio.GenericBack.Play();
    }
}
