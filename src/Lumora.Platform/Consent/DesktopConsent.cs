/*
 * Works out the consent status on each read from the setting, the saved answer and whether the
 * update succeeded. UpdateAsync must come first: until it succeeds, the status is Undetermined,
 * adverts may not be requested and no form is available.
 */
namespace Lumora.Platform;

/// <summary>Takes from the settings whether consent is needed, and keeps the player's answer in the preferences.</summary>
public sealed class DesktopConsent(ConsentSettings settings, IPreferences preferences) : IConsentService
{
    private const string ANSWER_KEY = "Consent.AllowsAds";

    private bool _isUpdated;

    /// <summary>
    /// Under Required, a saved no also gives Obtained, so CanRequestAds has to look at the answer
    /// as well.
    /// </summary>
    public ConsentStatus Status =>
        !_isUpdated ? ConsentStatus.Undetermined
        : settings.Status == ConsentStatus.Required && preferences.HasKey(ANSWER_KEY) ? ConsentStatus.Obtained
        : settings.Status;

    public bool CanRequestAds => Status == ConsentStatus.NotRequired || (Status == ConsentStatus.Obtained && IsAllowed);

    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    private static IConsentPresenter Presenter => App.Current.Services.Get<IConsentPresenter>();

    private bool IsAllowed
    {
        // With nothing saved, a setting of Obtained counts as yes and the others as no.
        get => preferences.GetInt(ANSWER_KEY, fallback: settings.Status == ConsentStatus.Obtained ? 1 : 0) == 1;
        set => preferences.SetInt(ANSWER_KEY, value ? 1 : 0);
    }

    public Task UpdateAsync(ConsentRequest request)
    {
        _isUpdated = settings.Status != ConsentStatus.Undetermined;
        return _isUpdated ? Task.CompletedTask : Failure("The consent status is not known.");
    }

    public Task LoadFormAsync() => IsFormAvailable ? Task.CompletedTask : Failure("No consent form applies here.");

    public async Task ShowFormIfRequiredAsync()
    {
        // Once an answer is saved the status is no longer Required, so the player is not asked
        // again.
        if (Status == ConsentStatus.Required)
            IsAllowed = await Presenter.AskAsync();
    }

    /// <summary>
    /// Asks whatever the status is, and overwrites the saved answer.
    /// </summary>
    public async Task ShowPrivacyOptionsAsync() => IsAllowed = await Presenter.ShowOptionsAsync(IsAllowed);

    private static Task Failure(string message) => Task.FromException(new InvalidOperationException(message));
}
