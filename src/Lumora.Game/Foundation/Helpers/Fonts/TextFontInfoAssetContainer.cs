namespace OrvexStudio.Utilities;

/// <summary>One row of a font map. Both halves are empty in a row that has just been added.</summary>
public sealed class TextFontInfoAssetContainer
{
    public Locale? Locale { get; set; }

    public TextFontInfoAsset? TextFontInfoAsset { get; set; }
}
