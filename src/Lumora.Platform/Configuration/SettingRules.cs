/*
 * Turns a failed check into a SettingException that names the setting: the other rules work out a
 * condition and pass it to Require. Those called Optional accept null or empty text.
 */
namespace Lumora.Platform;

/// <summary>The checks that settings share.</summary>
internal static class SettingRules
{
    public static void Require(bool condition, string setting, string problem)
    {
        if (!condition)
            throw new SettingException(setting, problem);
    }

    /// <summary>
    /// Catches numbers that name no member: 7 is refused for AdNetworkMode, whose values run from 0
    /// to 3.
    /// </summary>
    public static void Defined<T>(T value, string setting)
        where T : struct, Enum =>
        Require(Enum.IsDefined(value), setting, $"must be one of {string.Join(", ", Enum.GetNames<T>())}");

    public static void OptionalWebAddress(string? value, string setting) =>
        Require(string.IsNullOrEmpty(value) || Addresses.TryParseWeb(value, out _), setting, "must be an http or https address");

    /// <summary>Tokens travel to such an address, so plain HTTP must not leave the machine.</summary>
    public static void OptionalSecureAddress(string? value, string setting) =>
        Require(
            string.IsNullOrEmpty(value)
            || (Addresses.TryParseWeb(value, out var address) && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback)),
            setting,
            "must be an https address, or http on loopback");

    /// <summary>
    /// Text with a scheme must pass as a web address and is not tried as a path, so a mistyped
    /// address is reported.
    /// </summary>
    public static void OptionalPathOrWebAddress(string? value, string setting) =>
        Require(
            string.IsNullOrEmpty(value) || (Addresses.HasScheme(value) ? Addresses.TryParseWeb(value, out _) : IsPath(value)),
            setting,
            "must be a path, or an http or https address");

    /// <summary>
    /// Judges the form only; the path need not exist.
    /// </summary>
    public static bool IsPath(string? value) =>
        !string.IsNullOrWhiteSpace(value) && value.IndexOfAny(Path.GetInvalidPathChars()) < 0;
}
