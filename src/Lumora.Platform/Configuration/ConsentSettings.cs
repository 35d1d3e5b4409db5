namespace Lumora.Platform;

/// <summary>Whether the player's consent is needed before adverts may be requested.</summary>
public enum ConsentStatus
{
    /// <summary>Not known. As a setting, it makes the consent update fail.</summary>
    Undetermined = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>What the desktop's consent service answers.</summary>
public sealed record ConsentSettings
{
    public ConsentStatus Status { get; init; } = ConsentStatus.NotRequired;

    /// <summary>
    /// Where the player is, as "country" or "country/region" ("US/California"), or the address of a service that answers
    /// with a JSON object of those two names. Empty: unknown.
    /// </summary>
    public string Region { get; init; } = "";

    internal void Validate()
    {
        SettingRules.Defined(Status, "Consent:Status");
        if (Addresses.HasScheme(Region))
            SettingRules.OptionalWebAddress(Region, "Consent:Region");
    }
}
