namespace OrvexStudio.Utilities;

/// <summary>The font set of a language.</summary>
/// <param name="Material">The lettering to draw the font with; null leaves each label its own.</param>
public sealed record TextFontInfoAsset(FontFamily Font, TextStyle? Material = null, bool RightToLeft = false);
