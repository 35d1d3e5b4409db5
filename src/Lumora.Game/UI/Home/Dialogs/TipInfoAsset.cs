namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The keys of the tips. No screen shows tips yet, so there is none to draw.</summary>
public sealed record TipInfoAsset(IReadOnlyList<string> TipKeys)
{
    public string GetRandomTip() => "";
}
