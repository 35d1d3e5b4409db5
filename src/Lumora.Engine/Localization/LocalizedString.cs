using System.Collections.Immutable;

namespace Lumora.Engine.Localization;

/// <summary>Names a text in a string table and carries the values of its variables. Immutable.</summary>
public sealed record LocalizedString(string Table, string Key)
{
    /// <summary>No text at all, in every language.</summary>
    public static LocalizedString Empty { get; } = new("", "");

    public bool IsEmpty => Key.Length == 0;

    /// <summary>The locale to show this text in, whatever the selected one.</summary>
    public Locale? LocaleOverride { get; private init; }

    public IReadOnlyDictionary<string, object> Variables => Values;

    internal Locale Locale => LocaleOverride ?? Localizer.Selected;

    private ImmutableDictionary<string, object> Values { get; init; } = ImmutableDictionary<string, object>.Empty;

    /// <summary>A copy with a variable set. A value may itself be a localised string.</summary>
    public LocalizedString With(string name, object value) => this with { Values = Values.SetItem(name, value) };

    /// <summary>A copy that always shows in one locale.</summary>
    public LocalizedString In(Locale locale) => this with { LocaleOverride = locale };

    /// <summary>The text as it reads now.</summary>
    public string Translate() => Localizer.Translate(this, Locale);

    /// <summary>Whether the text mentions a variable of this name.</summary>
    public bool HasVariable(string name) =>
        Localizer.FindMessage(this, Locale.English) is { } message && Message.VariablesOf(message).Contains(name);

    public bool Equals(LocalizedString? other) =>
        other is not null
        && (Table, Key, LocaleOverride, Values.Count) == (other.Table, other.Key, other.LocaleOverride, other.Values.Count)
        && Values.All(other.Values.Contains);

    public override int GetHashCode() => HashCode.Combine(Table, Key);

    public override string ToString() => $"{Table}.{Key}";
}
