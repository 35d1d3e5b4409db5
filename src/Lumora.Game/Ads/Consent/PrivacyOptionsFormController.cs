namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Lets the player change the answer about adverts. Leaving without saving keeps the old one.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class PrivacyOptionsFormController : AnsweringPopup<PrivacyOptionsFormView, bool>
{
    private bool _wasAllowed;

    protected override bool Refusal => _wasAllowed;

    public Task<bool> ShowAsync(bool isAllowed)
    {
        View.AllowAdverts.SetSilently(_wasAllowed = isAllowed);
        return AskAsync();
    }

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        Bind(View.Save, () => Answer(View.AllowAdverts.IsOn));
        View.Close.Clicked += Dismiss;
    }
}
