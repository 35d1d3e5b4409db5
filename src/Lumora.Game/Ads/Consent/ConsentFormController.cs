namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Asks, before any advert is requested, whether the player allows them. It must be answered: the back key does nothing.
/// </summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class ConsentFormController : AnsweringPopup<ConsentFormView, bool>
{
    public Task<bool> ShowAsync() => AskAsync();

    protected override void OnCreate()
    {
        Bind(View.Allow, () => Answer(true));
        Bind(View.Refuse, () => Answer(false));
    }
}
