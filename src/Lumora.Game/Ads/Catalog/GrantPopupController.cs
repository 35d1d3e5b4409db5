namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows what an offer gives and that it costs no money, and answers whether the player takes it.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class GrantPopupController : AnsweringPopup<GrantPopupView, bool>
{
    public Task<bool> ShowAsync(IAPCatalogItemInfo offer)
    {
        View.Show(offer);
        return AskAsync();
    }

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        Bind(View.Accept, () => Answer(true));
        Bind(View.Cancel, () => Answer(false));
    }
}
