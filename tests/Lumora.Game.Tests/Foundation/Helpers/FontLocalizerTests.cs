/*
 * Puts texts into labels and checks the font, direction and style they end up with. LabelWith
 * gives a label its own FontLocalizer, with a map built from rows of locale and font set, and
 * Localize picks the row. A label without one uses the game's map.
 */
namespace Lumora.Game.Tests.Foundation;

public sealed class FontLocalizerTests : IDisposable
{
    private static readonly TextFontInfoAsset s_latin = new(new FontFamily());
    private static readonly TextFontInfoAsset s_arabic =
        new(new FontFamily(), new TextStyle { Outline = 0.2f }, RightToLeft: true);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_text_gets_the_font_set_of_its_locale_and_keeps_its_size()
    {
        var label = LabelWith((Locale.English, s_latin), (Locale.Arabic, s_arabic));

        label.Localize("العربية", Locale.Arabic);

        Assert.Equal(("العربية", s_arabic.Font, true), (label.Text, label.Font, label.RightToLeft));
        // The outline comes from the font set's style, while the size stays the label's own.
        Assert.Equal((0.2f, 77f), (label.Style.Outline, label.Style.Size));
    }

    [Fact]
    public void An_unmapped_locale_and_an_empty_text_take_the_font_set_of_the_selected_locales_fallback()
    {
        Localizer.Selected = Locale.Arabic;
        var unmapped = LabelWith((Locale.English, s_latin));
        // Arabic is selected and mapped here, yet the empty text takes the English row, because it
        // goes by the fallback and not by the selected locale.
        var empty = LabelWith((Locale.English, s_latin), (Locale.Arabic, s_arabic));

        unmapped.Localize("Türkçe", Locale.Turkish);
        empty.Localize(LocalizedString.Empty);

        Assert.Equal((s_latin.Font, s_latin.Font, ""), (unmapped.Font, empty.Font, empty.Text));
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void A_map_with_a_duplicate_complains_every_time_until_it_is_mended_and_the_text_still_shows()
    {
        // Two rows for one locale make the map unusable, so the label shows its text in the
        // default font.
        var label = LabelWith((Locale.English, s_latin), (Locale.English, s_arabic));

        label.Localize("One", Locale.English);
        label.Localize("Two", Locale.English);
        Assert.Equal(("Two", FontFamily.Default), (label.Text, label.Font));
        // One error for each call: a map that failed is tried again at the next text, which is
        // also how the mended one gets picked up below.
        Assert.Equal(2, _host.Log.Errors.Count(error => error.EndsWith("English is already exist!", StringComparison.Ordinal)));

        label.Get<FontLocalizer>().FontMap!.RemoveTextFontInfoAssetContainer(1);
        label.Localize("Three", Locale.English);
        Assert.Same(s_latin.Font, label.Font);
    }

    [Fact]
    public void A_label_without_a_map_uses_the_games_and_a_missing_label_is_only_logged()
    {
        var label = new Label();

        label.Localize("العربية", Locale.Arabic);
        // A missing label is logged as an error and does not throw.
        FontLocalizer.Localize(null, LocalizedString.Empty);

        Assert.True(label.RightToLeft);
        Assert.Contains("label is missing", Assert.Single(_host.Log.Errors));
    }

    /// <summary>
    /// The size of 77 is there to be recognised after a font set has been applied.
    /// </summary>
    private static Label LabelWith(params (Locale Locale, TextFontInfoAsset FontSet)[] rows) =>
        new("", new TextStyle { Size = 77 })
    {
        new FontLocalizer(new TextFontMapInfoAsset(
            rows.Select(row => new TextFontInfoAssetContainer { Locale = row.Locale, TextFontInfoAsset = row.FontSet }))),
    };
}
