/*
 * Checks how LocalizedString, Localizer and StringTable turn a table and key into text, with
 * plural forms, variables and fallbacks. The constructor writes TABLE to a temporary content
 * directory and starts a HeadlessHost on it, and the tests then translate through static Localizer
 * state or parse TABLE directly.
 */
namespace Lumora.Engine.Tests.Localization;

public sealed class LocalizerTests : IDisposable
{
    /// <summary>
    /// The empty Portuguese "Left" and the variable {lugar} are deliberate: the first drives the
    /// fallback to English, and both are the faults that FindProblems must name.
    /// </summary>
    private const string TABLE = """
        {
          "Left": { "en": "{n|# fox|# foxes} left", "tr": "{n} tilki", "pt": "", "ar": "{n|one|two|few #|many #}" },
          "Name": { "en": "Park", "tr": "Bahçe", "pt": "Parque", "ar": "الحديقة" },
          "Enter": { "en": "Enter {place}", "tr": "Gir: {place}", "pt": "Entre em {lugar}", "ar": "{place}" }
        }
        """;

    private readonly string _content = Directory.CreateTempSubdirectory("lumora-").FullName;
    private readonly HeadlessHost _host;

    public LocalizerTests()
    {
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(_content, "strings")).FullName, "Test.json"), TABLE);
        // The file has to exist before the host is started on its directory.
        _host = new HeadlessHost(contentDir: _content);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    [Theory]
    [InlineData("en", 1, "1 fox left")]
    [InlineData("en", 0, "0 foxes left")]
    [InlineData("tr", 5, "5 tilki")]
    [InlineData("pt", 2, "2 foxes left")]
    [InlineData("ar", 2, "two")]
    [InlineData("ar", 103, "few 103")]
    [InlineData("ar", 11, "many 11")]
    public void A_count_picks_its_form_and_a_missing_translation_falls_back(string code, int count, string expected)
    {
        // The locale decides the form: in Arabic 103 takes "few" by its last two digits, 03, while
        // 11 takes "many".
        Localizer.Selected = Locale.Find(code)!;

        Assert.Equal(expected, new LocalizedString("Test", "Left").With("n", count).Translate());
    }

    [Fact]
    public void Variables_may_be_localised_and_their_values_are_never_read_as_placeholders()
    {
        _host.Await(Localizer.InitAsync());
        var enter = new LocalizedString("Test", "Enter");

        // The inner text follows the locale of the outer one, so the park's name comes out in
        // Turkish too.
        Assert.Equal("Gir: Bahçe", enter.With("place", new LocalizedString("Test", "Name")).In(Locale.Turkish).Translate());
        Assert.Equal("Enter {place} $1", enter.With("place", "{place} $1").Translate());
        // A variable with no value reads as nothing, which leaves the space before it.
        Assert.Equal("Enter ", enter.Translate());
        Assert.Equal(enter.With("place", 3), enter.With("place", 3));
        Assert.NotEqual(enter.With("place", 3), enter.With("place", 4));
    }

    [Theory]
    [InlineData("Test", "Nowhere")]
    [InlineData("NoTable", "Name")]
    public void An_unknown_text_is_logged_and_reads_as_its_key(string table, string key)
    {
        Assert.Equal(key, new LocalizedString(table, key).Translate());
        Assert.Contains(table, Assert.Single(_host.Log.Errors));
    }

    [Fact]
    public void A_table_names_its_faults()
    {
        Assert.Equal(
            ["Test.json: Left has no Portuguese text. Add \"pt\".",
                "Test.json: Enter has other variables in Portuguese. Use the English text's."],
            StringTable.Parse("Test", TABLE).FindProblems());
        Assert.StartsWith(
            "Bad.json: ", Assert.Throws<InvalidDataException>(() => StringTable.Parse("Bad", """{ "A": "b" }""")).Message);
    }
}
