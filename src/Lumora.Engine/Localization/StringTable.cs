using Newtonsoft.Json;

namespace Lumora.Engine.Localization;

/// <summary>The texts of one screen or chapter. Its file is one JSON object: key, then locale code, then translation.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, Dictionary<string, string?>?> _entries;

    private StringTable(string name, Dictionary<string, Dictionary<string, string?>?> entries)
    {
        Name = name;
        _entries = entries;
    }

    public string Name { get; }

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>Reads a file; the table is named after it.</summary>
    public static StringTable Load(string path) => Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    /// <exception cref="InvalidDataException">The text is not a string table.</exception>
    public static StringTable Parse(string name, string json)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json));
            return new(name, new JsonSerializer().Deserialize<Dictionary<string, Dictionary<string, string?>?>>(reader) ?? []);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(
                $$"""{{name}}.json: {{error.Message}} Write each text as "Key": { "en": "…", "tr": "…" }.""", error);
        }
    }

    /// <summary>The translation in this locale or, failing that, in its fallbacks; null when there is none.</summary>
    public string? Find(string key, Locale locale) =>
        Own(key, locale) ?? (locale.Fallback is { } fallback ? Find(key, fallback) : null);

    /// <summary>One line for each translation that is missing or whose variables differ from the English text's.</summary>
    public IEnumerable<string> FindProblems()
    {
        foreach (var key in Keys)
        {
            var variables = Message.VariablesOf(Own(key, Locale.English) ?? "");
            foreach (var locale in Locale.All)
            {
                if (Own(key, locale) is not { } message)
                    yield return $"{Name}.json: {key} has no {locale.Name} text. Add \"{locale.Code}\".";
                else if (!variables.SetEquals(Message.VariablesOf(message)))
                    yield return $"{Name}.json: {key} has other variables in {locale.Name}. Use the English text's.";
            }
        }
    }

    private string? Own(string key, Locale locale) =>
        _entries.GetValueOrDefault(key)?.GetValueOrDefault(locale.Code) is { Length: > 0 } message ? message : null;
}
