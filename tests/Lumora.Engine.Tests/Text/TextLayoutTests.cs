/*
 * Tests how text is parsed, shaped and laid out in a box, without a host or any drawing. Lay
 * builds a layout in the default style, and the helpers reduce it to glyph ids or to the
 * characters of each line. Glyphs run from left to right within a line, so expected Arabic strings
 * are written back to front, while numbers and Latin words inside them keep their order.
 */
namespace Lumora.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private const string SENTENCE = "Find three of a kind to clear them from the rack";

    [Theory]
    [InlineData("abc 12 def", false, "abc 12 def")]
    [InlineData("جد 12 من Nilo هنا", false, "انه Nilo نم 12 دج")]
    [InlineData("جد Nilo 2 هنا!", false, "!انه Nilo 2 دج")]
    [InlineData("بقي 05:30 و 20%", false, "20% و 05:30 يقب")]
    [InlineData("جد (Nilo)", false, ")Nilo( دج")]
    [InlineData("Find جد هنا now", false, "Find انه دج now")]
    [InlineData("Lumora هنا", true, "انه Lumora")]
    [InlineData("+100", true, "+100")]
    public void Mixed_directions_read_right(string text, bool preferRightToLeft, string leftToRight) =>
        Assert.Equal(leftToRight, Lines(Lay(text, 2000, 100, preferRightToLeft: preferRightToLeft)).Single());

    [Fact]
    public void Arabic_letters_join_even_across_a_change_of_colour()
    {
        // Each letter is laid out by itself for its unjoined form, in reverse to match the order
        // from left to right.
        ushort[] alone = [.. "منه".Reverse().SelectMany(letter => GlyphIds(letter.ToString()))];

        // Glyph 0 is what a font gives for a character it lacks; without this check, missing
        // letters could pass for joined ones.
        Assert.DoesNotContain((ushort)0, GlyphIds("منه"));
        Assert.NotEqual(alone, GlyphIds("منه"));
        Assert.Equal(GlyphIds("منه"), GlyphIds("م<color=#FF0000>ن</color>ه"));
    }

    [Fact]
    public void Lines_break_at_spaces_and_newlines_and_stay_inside_the_box()
    {
        var layout = Lay($"{SENTENCE}\n\nGo!", 400, 1000);

        Assert.Equal(["Find three of a kind", "to clear them from", "the rack", "Go!"], Lines(layout));
        // The empty line counts here but has no glyphs, so the helper lists only four of the five.
        Assert.Equal(5, layout.LineCount);
        // Advances are in units of the font size, so they are scaled before the right edge is
        // checked.
        Assert.All(layout.Glyphs, placed => Assert.InRange(placed.Pen.X, 0, 400 - placed.Glyph.Advance * layout.FontSize));
    }

    [Fact]
    public void Wrapped_arabic_starts_on_the_first_line() =>
        Assert.Equal(["دحاو", "نانثا"], Lines(Lay("واحد اثنان", 100, 1000)));

    [Theory]
    [InlineData(SENTENCE, 1000, 60, 0.5f, false, false)]
    [InlineData(SENTENCE, 400, 80, 0.5f, true, false)]
    [InlineData(SENTENCE, 400, 80, 1f, false, true)]
    [InlineData(SENTENCE, 100, 30, 0.5f, true, true)]
    [InlineData("Unbreakable", 200, 500, 0.5f, true, false)]
    [InlineData("", 0, 40, 0.5f, false, false)]
    public void Text_shrinks_only_as_needed_and_allowed(
        string text, int width, int height, float minScale, bool shrinks, bool overflows)
    {
        var layout = Lay(text, width, height, minScale: minScale);

        // The default size is 40. At 400 by 80 the sentence needs three lines and has to shrink,
        // or overflows where the scale may not go below 1. In 100 by 30 even half the size is too
        // large, so both happen.
        Assert.Equal((shrinks, overflows), (layout.FontSize < 40, layout.Overflows));
        Assert.True(layout.FontSize >= 40 * minScale);
    }

    [Theory]
    [InlineData("abc", TextAlign.Start, true)]
    [InlineData("abc", TextAlign.End, false)]
    [InlineData("هنا", TextAlign.Start, false)]
    [InlineData("هنا", TextAlign.End, true)]
    [InlineData("هنا", TextAlign.Left, true)]
    public void Start_and_end_follow_the_direction(string text, TextAlign align, bool isOnLeft) =>
        Assert.Equal(isOnLeft, Lay(text, 1000, 100, align).Glyphs[0].Pen.X < 1);

    [Fact]
    public void Tags_nest_and_what_is_no_tag_is_text()
    {
        var text = RichText.Parse("a<b><color=#FF000080>b</b>c</color><size=150%>d</size></u>1<2 <i><color=#12>");

        // The stray closing tag vanishes, whereas an unknown tag and a colour with too few digits
        // stay as text.
        Assert.Equal("abcd1<2 <i><color=#12>", text.Plain);
        var red = new Color(1, 0, 0, 128 / 255f);
        // There is one markup for each plain character. Bold closes before the colour opened
        // inside it, so "c" is still red but no longer bold; the alpha 80 is 128 of 255.
        Assert.Equal([new(), new(red, Bold: true), new(red), new(Scale: 1.5f), new Markup()], text.Markups.Take(5));
    }

    [Fact]
    public void A_link_is_found_only_under_its_letters()
    {
        var layout = Lay("""Read <link="https://example.org/?a=b">terms</link>""", 1000, 200, TextAlign.Left);
        // The pen stands on the baseline with the letters on its negative side, so this point is
        // within a letter, while +40 falls beyond the line.
        var inside = new Vector2(5, -10);

        Assert.Equal("https://example.org/?a=b", layout.LinkAt(layout.Glyphs[^1].Pen + inside));
        Assert.Null(layout.LinkAt(layout.Glyphs[0].Pen + inside));
        Assert.Null(layout.LinkAt(layout.Glyphs[^1].Pen + new Vector2(5, 40)));
    }

    private static TextLayout Lay(
        string text, float width, float height, TextAlign align = TextAlign.Center, float minScale = 1,
            bool preferRightToLeft = false) =>
        new(new ShapedText(text, FontFamily.Default, TextStyle.Default, preferRightToLeft),
            new TextBox(new Vector2(width, height), align, VerticalAlign.Middle, Wrap: true, minScale));

    private static ushort[] GlyphIds(string text) => [.. Lay(text, 1000, 100).Glyphs.Select(placed => placed.Glyph.Id)];

    /// <summary>Each line's characters from left to right. Dots and other marks take no room and are left out.</summary>
    private static string[] Lines(TextLayout layout) =>
    [
        .. layout.Glyphs.Where(placed => placed.Glyph.Advance > 0)
            .GroupBy(placed => placed.Pen.Y, placed => placed.Glyph.Character)
            .Select(line => string.Concat(line)),
    ];
}
