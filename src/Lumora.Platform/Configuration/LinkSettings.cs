namespace Lumora.Platform;

/// <summary>
/// The deployment's addresses. Without one, terms and privacy show the shipped texts, and any other link is hidden.
/// </summary>
public sealed record LinkSettings
{
    public string Terms { get; init; } = "";

    public string Privacy { get; init; } = "";

    /// <summary>The page on which the game can be rated.</summary>
    public string Store { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    /// <summary>What the share button hands over, unless the remote configuration says otherwise.</summary>
    public string Share { get; init; } = "I am playing Lumora, a cosy hidden-object game. Come and search with me!";

    public string Facebook { get; init; } = "";

    public string Instagram { get; init; } = "";

    public string Twitter { get; init; } = "";

    public string Tiktok { get; init; } = "";

    internal void Validate()
    {
        SettingRules.OptionalWebAddress(Terms, "Links:Terms");
        SettingRules.OptionalWebAddress(Privacy, "Links:Privacy");
        SettingRules.OptionalWebAddress(Store, "Links:Store");
        SettingRules.OptionalWebAddress(Facebook, "Links:Facebook");
        SettingRules.OptionalWebAddress(Instagram, "Links:Instagram");
        SettingRules.OptionalWebAddress(Twitter, "Links:Twitter");
        SettingRules.OptionalWebAddress(Tiktok, "Links:Tiktok");
        SettingRules.Require(
            string.IsNullOrEmpty(SupportEmail) || Addresses.IsMailbox(SupportEmail),
            "Links:SupportEmail",
            "must be an e-mail address");
    }
}
