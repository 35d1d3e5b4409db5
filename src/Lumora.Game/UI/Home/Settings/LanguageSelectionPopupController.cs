namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Lets the player pick a language. The game switches to it at once; storing the choice is the caller's job.</summary>
[Screen(UIControllerId.LanguageSelectionPopup)]
public sealed class LanguageSelectionPopupController
    : AnsweringPopup<LanguageSelectionPopupView, LanguageNativeNameInfoAsset.LocalizationInfo?>
{
    /// <summary>Answers none when closed without a choice.</summary>
    public Task<LanguageNativeNameInfoAsset.LocalizationInfo?> ShowAsync()
    {
        View.Mark(Localizer.Selected);
        return AskAsync();
    }

    public void Hide() => Dismiss();

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        Bind(View.Dialog.CloseButton, () => Answer(null));
        View.Backdrop.Clicked += BackOut;
        foreach (var entry in View.Entries)
            Bind(entry, () => OnLanguageSelected(entry.Language));
    }

    private void OnLanguageSelected(LanguageNativeNameInfoAsset.LocalizationInfo language)
    {
        View.Mark(Localizer.Selected = language.Locale);
        Log.Info($"{language.Locale.Code} / {language.NativeLanguageName}");
        Answer(language);
    }
}
