namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One language of the selection popup, under its own name: green and ticked while it is the selected one.</summary>
public sealed class LanguageSelectionButtonController : GlossyButton
{
    private readonly Badge _tick = Badge.Tick(Theme.SMALL_ICON + Theme.SMALL_GAP);

    public LanguageSelectionButtonController(LanguageNativeNameInfoAsset.LocalizationInfo language) : base(Skin.Cream)
    {
        Language = language;
        WithCaption(language.NativeLanguageName).Caption.Localize(language.NativeLanguageName, language.Locale);
        Body.Add(_tick.Pinned(Anchor.Right, -Theme.SMALL_ICON - Theme.SMALL_GAP, Theme.SMALL_GAP / 2));
    }

    public LanguageNativeNameInfoAsset.LocalizationInfo Language { get; }

    public bool IsSelected
    {
        get => _tick.IsActive;
        set => (_tick.IsActive, Skin) = (value, value ? Skin.Green : Skin.Cream);
    }
}
