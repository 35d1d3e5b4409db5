namespace OrvexStudio.Utilities;

/// <summary>Says which font set each locale is shown in.</summary>
public sealed class TextFontMapInfoAsset(params IEnumerable<TextFontInfoAssetContainer> containers)
{
    private readonly List<TextFontInfoAssetContainer> _textFontInfoAssetContainers = [.. containers];
    private Dictionary<string, TextFontInfoAssetContainer>? _fontMapDict;

    public IReadOnlyList<TextFontInfoAssetContainer> Containers => _textFontInfoAssetContainers;

    /// <summary>The game's own map: one font family for all, in each language's direction.</summary>
    public static TextFontMapInfoAsset CreateDefault() => new(Locale.All.Select(locale => new TextFontInfoAssetContainer
    {
        Locale = locale,
        TextFontInfoAsset = new TextFontInfoAsset(FontFamily.Default, RightToLeft: locale.IsRightToLeft),
    }));

    /// <summary>
    /// The locale's font set, or else that of the selected locale's fallback. Null, with an error logged, if neither.
    /// </summary>
    public TextFontInfoAsset? GetFontInfoAsset(Locale requestedLocale)
    {
        _fontMapDict ??= BuildFontMap();
        if (_fontMapDict is null)
            return null;

        if (_fontMapDict.TryGetValue(requestedLocale.Code, out var container)
            || (Localizer.Selected.Fallback is { } fallback && _fontMapDict.TryGetValue(fallback.Code, out container)))
        {
            return container.TextFontInfoAsset;
        }

        Log.Error("GetFontInfoAsset() --> Couldn't find any font info asset!");
        return null;
    }

    /// <summary>Appends an empty row and returns the number of rows.</summary>
    public int AddTextFontInfoAssetContainer()
    {
        DisposeFontMapDictionary();
        _textFontInfoAssetContainers.Add(new TextFontInfoAssetContainer());
        return _textFontInfoAssetContainers.Count;
    }

    public void RemoveTextFontInfoAssetContainer(int index)
    {
        DisposeFontMapDictionary();
        _textFontInfoAssetContainers.RemoveAt(index);
    }

    internal void DisposeFontMapDictionary() => _fontMapDict = null;

    private Dictionary<string, TextFontInfoAssetContainer>? BuildFontMap()
    {
        var map = new Dictionary<string, TextFontInfoAssetContainer>();
        foreach (var container in _textFontInfoAssetContainers)
        {
            if (container.Locale is { } locale && !map.TryAdd(locale.Code, container))
            {
                Log.Error($"{nameof(TextFontMapInfoAsset)} --> GetFontInfoAsset() --> {locale.Name} is already exist!");
                return null;
            }
        }
        return map;
    }
}
