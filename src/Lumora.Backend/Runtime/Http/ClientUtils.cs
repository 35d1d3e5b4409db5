/*
 * Turns argument values into the text that a request carries and picks the media types for its
 * headers. ParameterToString is the base: it calls itself for the items of a collection, and
 * ParameterToMultiMap uses it for the value of each query pair. Numbers and dates are written with
 * the invariant culture, so the text does not follow the player's locale.
 */
using System.Collections;
using System.Globalization;
using System.Net.Mime;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvex.Client;

/// <summary>The text forms of request parameters and the choice of media types.</summary>
public static partial class ClientUtils
{
    internal const string ROUND_TRIP_FORMAT = "o";

    /// <summary>
    /// Accepts parameters after the type and the "+json" suffix: "application/json; charset=utf-8"
    /// and "application/problem+json" both match.
    /// </summary>
    [GeneratedRegex("(?i)^(application/json|[^;/ \t]+/[^;/ \t]+[+]json)[ \t]*(;.*)?$")]
    public static partial Regex JsonRegex { get; }

    /// <summary>
    /// The order of the cases matters: a string is also IEnumerable, and if it came later "abc"
    /// would turn into "a,b,c". Null becomes empty text, so the list 1, null, true gives "1,,true".
    /// </summary>
    public static string ParameterToString(object? value, IReadableConfiguration? configuration = null) => value switch
    {
        DateTime or DateTimeOffset =>
            ((IFormattable)value).ToString(configuration?.DateTimeFormat ?? ROUND_TRIP_FORMAT, CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        string text => text,
        IEnumerable items => string.Join(',', items.Cast<object?>().Select(item => ParameterToString(item, configuration))),
        Enum member => WireText(member),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>The query pairs of one argument, under the collection format "multi", "deepObject" or none.</summary>
    public static Multimap<string, string> ParameterToMultiMap(string collectionFormat, string name, object? value)
    {
        var pairs = new Multimap<string, string>();
        // For ids holding 1 and 2, "multi" gives the pairs ids=1 and ids=2, and an empty
        // collection gives none. Without a format a list falls to the last branch as ids=1,2.
        if (value is ICollection items && collectionFormat == "multi")
        {
            foreach (var item in items)
                pairs.Add(name, ParameterToString(item));
        }
        else if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                // An entry a=1 of the argument filter becomes filter[a]=1 under "deepObject" and
                // plain a=1 otherwise, where the argument's name is lost.
                var key = collectionFormat == "deepObject" ? $"{name}[{entry.Key}]" : $"{entry.Key}";
                pairs.Add(key, ParameterToString(entry.Value));
            }
        }
        else
        {
            pairs.Add(name, ParameterToString(value));
        }

        return pairs;
    }

    public static bool IsJsonMime(string? mime) => mime is not null && JsonRegex.IsMatch(mime);

    /// <summary>
    /// Falls back to the first entry when none is JSON, so the order of the list counts: Operation
    /// puts multipart before octet-stream to have it chosen. An empty list gives null.
    /// </summary>
    public static string? SelectHeaderContentType(string[] contentTypes) =>
        contentTypes.FirstOrDefault(IsJsonMime) ?? contentTypes.FirstOrDefault();

    public static string? SelectHeaderAccept(string[] accepts) => accepts switch
    {
        [] => null,
        _ when accepts.Contains(MediaTypeNames.Application.Json, StringComparer.OrdinalIgnoreCase) =>
            MediaTypeNames.Application.Json,
        _ => string.Join(',', accepts),
    };

    /// <summary>What follows the last separator of either kind.</summary>
    public static string SanitizeFilename(string filename) => filename[(filename.AsSpan().LastIndexOfAny('/', '\\') + 1)..];

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static byte[] ReadAsBytes(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public static string? Serialize(object? value) => value is null ? null : BackendJson.Write(value);

    /// <summary>
    /// A value without a field of its own, such as an undefined number 7, finds no attribute and is
    /// sent as its ToString text, "7".
    /// </summary>
    private static string WireText(Enum member) =>
        member.GetType().GetField(member.ToString())?.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? member.ToString();
}
