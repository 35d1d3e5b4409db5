namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Tells the player that the connection is gone. Only its button closes it; the caller decides what follows.</summary>
[Screen(UIControllerId.InternetConnectionLostPopup)]
public sealed class InternetConnectionLostPopupController : AnsweringPopup<InternetConnectionLostPopupView, bool>
{
    public Task ShowAsync() => AskAsync();

    public Task HideAsync() => WithdrawAsync();

    protected override void OnCreate()
    {
        IsDialogPopup = true;
        Bind(View.GotIt, () => Answer(true));
    }
}
