namespace Lumora.Engine.Localization;

/// <summary>The running app's language and string tables. English until another locale is selected.</summary>
public static class Localizer
{
    public static readonly AppEvent<Locale> SelectedChanged = new();

    private static readonly AppLocal<Locale> s_selected = new(() => Locale.English);
    private static readonly AppLocal<Dictionary<string, StringTable>> s_tables = new(() => []);

    public static Locale Selected
    {
        get => s_selected.Value;
        set
        {
            if (value == s_selected.Value)
                return;
            s_selected.Value = value;
            SelectedChanged.Raise(value);
        }
    }

    private static string Folder => Path.Combine(App.Current.ContentDir, "strings");

    /// <summary>Reads the shipped tables off the main thread. A table that is needed sooner is read on the spot.</summary>
    public static async Task InitAsync()
    {
        var folder = Folder;
        if (!Directory.Exists(folder))
            return;
        var tables = await Background.Run(() => Directory.GetFiles(folder, "*.json").Select(StringTable.Load).ToList());
        foreach (var table in tables)
            s_tables.Value.TryAdd(table.Name, table);
    }

    /// <summary>Makes a table that came with other content available, in place of any of the same name.</summary>
    public static void AddTable(StringTable table) => s_tables.Value[table.Name] = table;

    /// <summary>A text in one locale. An unknown key is logged and reads as itself, so that the screen still works.</summary>
    public static string Translate(LocalizedString text, Locale locale)
    {
        if (text.IsEmpty)
            return "";
        if (FindMessage(text, locale) is { } message)
            return Message.Format(message, text.Variables, locale);

        Log.Error($"Localizer --> Translate() --> There is no text \"{text.Key}\" in the table \"{text.Table}\".");
        return text.Key;
    }

    internal static string? FindMessage(LocalizedString text, Locale locale) => FindTable(text.Table)?.Find(text.Key, locale);

    private static StringTable? FindTable(string name)
    {
        if (s_tables.Value.TryGetValue(name, out StringTable? table))
            return table;

        // Downloaded content names tables too, and a name must not lead out of the folder.
        var path = Path.Combine(Folder, Path.GetFileName(name) + ".json");
        return File.Exists(path) ? s_tables.Value[name] = StringTable.Load(path) : null;
    }
}
