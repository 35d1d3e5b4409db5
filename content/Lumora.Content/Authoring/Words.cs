namespace Lumora.Content.Authoring;

/// <summary>One text in each of the game's languages.</summary>
public sealed record Words(string English, string Turkish, string Portuguese, string Arabic)
{
    internal Dictionary<string, string> ByLocale() =>
        new() { ["en"] = English, ["tr"] = Turkish, ["pt"] = Portuguese, ["ar"] = Arabic };
}
