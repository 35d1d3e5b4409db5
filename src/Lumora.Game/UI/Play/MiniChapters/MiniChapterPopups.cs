namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A popup of the mini-chapter mode that yields no answer. Its buttons close it; the back key does not.</summary>
public abstract class MiniChapterPopupBase<TView> : PopupBase<TView> where TView : PopupView, new()
{
    /// <summary>Completes as soon as it has appeared.</summary>
    public Task ShowAsync() => OpenAsync();

    public Task HideAsync() => CloseAsync();

    protected override void OnCreate()
    {
        foreach (var button in View.Content!.FindAllInChildren<GlossyButton>(includeInactive: true))
            Bind(button, HideAsync);
    }
}

/// <summary>The mini chapters' own quit question. The play screen asks through the standard dialog instead.</summary>
[Screen(UIControllerId.MiniChapterQuitConfirmationPopup)]
public sealed class MiniChapterQuitConfirmationPopupController : MiniChapterPopupBase<MiniChapterQuitConfirmationPopupView>;

/// <summary>An invitation to a mini chapter. The home screen opens one directly instead.</summary>
[Screen(UIControllerId.MagicPortalPopup)]
public sealed class MagicPortalPopupController : MiniChapterPopupBase<MagicPortalPopupView>;
