using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The range that every number of a remote value must lie in, so that a mistyped or hostile value cannot pay the player. No
/// number is above <see cref="MAX"/>, and none is below zero unless the default has a number below zero at the same place.
/// </summary>
internal static partial class RemoteValueBounds
{
    /// <summary>A hundred million: more coins, or seconds, than any offer or period of the game comes near.</summary>
    public const double MAX = 100_000_000;

    /// <summary>What is wrong with the text's numbers, or null when they are all in range.</summary>
    public static string? FindFault(string text, Type type, string? defaultText)
    {
        if (type.IsEnum || Type.GetTypeCode(type) is TypeCode.String or TypeCode.Boolean || Parse(text) is not { } value)
            return null;

        var mayBeNegative = Parse(defaultText) is { } fallback
            ? NumbersOf(fallback).Where(number => number.Value < 0).Select(number => number.Place).ToHashSet()
            : [];
        foreach (var (place, number) in NumbersOf(value))
        {
            if (number > MAX || (number < 0 && !mayBeNegative.Contains(place)))
                return place.Length == 0 ? $"{number} is out of range" : $"{number} at {place} is out of range";
        }

        return null;
    }

    /// <summary>Each number with its place, in which an item of a list is named by "[]" whatever its index.</summary>
    private static IEnumerable<(string Place, double Value)> NumbersOf(JToken value) =>
        (value is JContainer container ? container.DescendantsAndSelf() : [value])
            .Where(token => token.Type is JTokenType.Integer or JTokenType.Float)
            .Select(token => (Index().Replace(token.Path, "[]"), token.Value<double>()));

    private static JToken? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JToken.ReadFrom(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
