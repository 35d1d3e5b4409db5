namespace Lumora.Engine.Localization;

/// <summary>A language the game is translated into.</summary>
public sealed class Locale
{
    private readonly Func<long, int> _pluralForm;

    private Locale(string code, string name, string nativeName, Func<long, int> pluralForm)
    {
        Code = code;
        Name = name;
        NativeName = nativeName;
        _pluralForm = pluralForm;
    }

    public static Locale English { get; } = new("en", "English", "English", OneOrOther);

    public static Locale Turkish { get; } = new("tr", "Turkish", "Türkçe", OneOrOther) { Fallback = English };

    public static Locale Portuguese { get; } = new("pt", "Portuguese", "Português", OneOrOther) { Fallback = English };

    public static Locale Arabic { get; } =
        new("ar", "Arabic", "العربية", OneTwoFewOrOther) { Fallback = English, IsRightToLeft = true };

    /// <summary>The available locales, in the order the player is offered them.</summary>
    public static IReadOnlyList<Locale> All { get; } = [English, Turkish, Portuguese, Arabic];

    public string Code { get; }

    /// <summary>The language's name in English.</summary>
    public string Name { get; }

    public string NativeName { get; }

    public bool IsRightToLeft { get; private init; }

    /// <summary>Where to look for a text that has no translation in this locale.</summary>
    public Locale? Fallback { get; private init; }

    /// <summary>The available locale with exactly this code, or null.</summary>
    public static Locale? Find(string? code) => All.FirstOrDefault(locale => locale.Code == code);

    /// <summary>Which of a message's plural forms goes with a count; 0 is the first.</summary>
    public int PluralForm(long count) => _pluralForm(count);

    public override string ToString() => $"{Name} ({Code})";

    private static int OneOrOther(long count) => count == 1 ? 0 : 1;

    private static int OneTwoFewOrOther(long count) => count switch
    {
        1 => 0,
        2 => 1,
        _ when count % 100 is >= 3 and <= 10 => 2,
        _ => 3,
    };
}
