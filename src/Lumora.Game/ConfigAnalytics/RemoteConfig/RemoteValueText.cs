/*
 * Converts remote values to text and back, without regard to the device's culture. Write gives
 * defaults and campaign variables the spelling that Read accepts, and Read signals bad text by
 * throwing, which RemoteConfigManager turns into a fallback.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How a remote value is spelled: a text as itself, an enumeration as its number, anything else as JSON.</summary>
internal static class RemoteValueText
{
    /// <summary>
    /// Null members are skipped in both directions, so a JSON null leaves a model's initial value
    /// in place, and strings that look like dates stay strings.
    /// </summary>
    private static readonly JsonSerializerSettings s_jsonSerializerSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object? value) => value as string ?? JsonConvert.SerializeObject(value, s_jsonSerializerSettings);

    /// <summary>Throws when the text does not spell a value of the type.</summary>
    public static object? Read(string text, Type type) =>
        type.IsEnum ? Enum.ToObject(type, ReadInteger(text))
        : Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => ReadBoolean(text),
            TypeCode.Single or TypeCode.Double => Convert.ChangeType(ReadNumber(text), type, CultureInfo.InvariantCulture),
            >= TypeCode.SByte and <= TypeCode.UInt64 => Convert.ChangeType(ReadInteger(text), type, CultureInfo.InvariantCulture),
            _ => JsonConvert.DeserializeObject(text, type, s_jsonSerializerSettings),
        };

    /// <summary>
    /// The float style admits "1e3" as 1000 and "5.0" as 5, while "1.5" throws.
    /// </summary>
    private static long ReadInteger(string text) => long.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Parsing alone would let "NaN" through and turn "1e999" into infinity.
    /// </summary>
    private static double ReadNumber(string text) =>
        double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && double.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a finite number.");

    /// <summary>
    /// Case is ignored but blanks are not trimmed, so " true" throws.
    /// </summary>
    private static bool ReadBoolean(string text) => text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" => false,
        _ => throw new FormatException($"'{text}' is not a boolean."),
    };
}
