namespace Lumora.Platform;

/// <summary>Asks for, and remembers, the player's consent to adverts. Every task ends; a failure is its exception.</summary>
public interface IConsentService
{
    /// <summary>
    /// Undetermined until an update has succeeded. Obtained means that the player answered, with yes or with no.
    /// </summary>
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    bool IsFormAvailable { get; }

    Task UpdateAsync(ConsentRequest request);

    Task LoadFormAsync();

    /// <summary>Ends when the form is dismissed, or at once when none is needed.</summary>
    Task ShowFormIfRequiredAsync();

    Task ShowPrivacyOptionsAsync();
}

/// <summary>Who is asking. The test devices are treated as if consent were required where they are.</summary>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent, IReadOnlyList<string> TestDeviceIds);

/// <summary>Shows the consent forms in the game's window. Each yields whether the player allows adverts.</summary>
public interface IConsentPresenter
{
    Task<bool> AskAsync();

    Task<bool> ShowOptionsAsync(bool isAllowed);
}
