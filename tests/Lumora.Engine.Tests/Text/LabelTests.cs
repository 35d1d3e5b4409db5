/*
 * Tests labels through a headless host, from their text and measured size to the pixels drawn.
 * Show puts elements on a canvas and steps once, after which sizes can be read; BoundsOf renders
 * the host and finds where a colour lies. The tests cover localisation, wrapping, the sheets that
 * hold drawn text, links and allocations.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private static readonly LocalizedString s_greeting = new("Test", "Greeting");

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the table is added.
    /// </summary>
    public LabelTests() =>
        Localizer.AddTable(StringTable.Parse("Test", """{ "Greeting": { "en": "Hi", "pt": "Seja bem-vindo" } }"""));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_localised_label_follows_the_locale_shown_or_hidden_until_it_is_given_a_plain_text()
    {
        Label shown = new(s_greeting), hidden = new(s_greeting), replaced = new(s_greeting);
        Show(shown, hidden, replaced);
        var englishWidth = shown.Size.X;
        hidden.IsActive = false;
        // A plain text cuts the tie to the localised string, so the change of locale below must
        // leave it alone.
        replaced.Text = "42";

        Localizer.Selected = Locale.Portuguese;

        // No step lies between the change of locale and these reads, so the texts and the size
        // must be up to date without a frame.
        Assert.Equal(["Seja bem-vindo", "Seja bem-vindo", "42"], [shown.Text, hidden.Text, replaced.Text]);
        Assert.True(shown.Size.X > 3 * englishWidth);
    }

    [Fact]
    public void A_label_grows_downwards_in_a_column_and_overflows_only_a_fixed_box()
    {
        const string TEXT = "Find three of a kind to clear them from the rack";
        Label free = new(TEXT), boxed = new Label(TEXT).Sized(100, 30);
        Show(new Column { free, boxed }.Sized(width: 400));

        // The column sets only the width, so the label keeps its size of 40 and grows to three
        // lines. The box of 100 by 30 has no room to grow.
        Assert.Equal((3, 40f, false), (free.LineCount, free.FittedSize, free.Overflows));
        Assert.True(boxed.Overflows);
    }

    [Fact]
    public void The_picture_is_where_the_label_is_and_follows_its_text_and_style()
    {
        var label =
            Show(new Label("Hi", new TextStyle { Size = 100, Color = Color.Hex(0xFF0000) }).At(Anchor.TopLeft, 100, -200));
        // An offset of -200 from the top is row 200 of the picture, since heights grow upwards on
        // the canvas and downwards in the bitmap.
        Assert.True(SKRectI.Create(100, 200, (int)label.Size.X, (int)label.Size.Y).Contains(BoundsOf(SKColors.Red)));
        var narrow = BoundsOf(SKColors.Red).Width;

        label.Text = "Hi there";
        label.Style = label.Style with { Color = Color.Hex(0x0000FF) };

        Assert.InRange(narrow, 60, 120);
        Assert.True(BoundsOf(SKColors.Blue).Width > 3 * narrow);
    }

    [Fact]
    public void Labels_share_a_sheet_that_their_changes_and_their_going_never_fill()
    {
        var (counter, heading) = (new Label("0"), new Label("Chapter", new TextStyle { Size = 90, Color = Color.Hex(0x0000FF) }));
        var column = new Column { counter, heading };
        Show(column.At(Anchor.TopLeft, 50, -50));
        for (var count = 1; count <= 400; count++)
        {
            // The product changes the digits in each round, so the counter keeps asking for a new
            // picture of its text.
            counter.Text = $"{count * 7919}";
            var extra = new Label($"Extra {count}");
            column.Add(extra);
            _host.Step();
            _host.Render().Dispose();
            // The label goes at the end of the next step, so its place on the sheet has to be
            // given back while others are still in use.
            extra.Destroy();
        }

        Assert.Equal(1, _host.App.TextSheets.Count);
        // The heading never changed in 400 rounds. Finding its blue still around its centre shows
        // that no later text was written over its place.
        var (blue, middle) = (BoundsOf(SKColors.Blue), _host.ScreenPointOf(heading));
        Assert.True(blue.Contains((int)middle.X, (int)middle.Y) && blue.Width > 200, $"{blue} around {middle}");
    }

    [Fact]
    public void Labels_of_one_short_text_measure_alike_only_in_one_style()
    {
        const string COINS = "1,250";
        var wide = TextStyle.Default with { LetterSpacing = 0.2f };
        Label first = new(COINS), again = new(COINS), changed = new("7");
        Label spaced = new(COINS, wide), bold = new(COINS, wide with { Weight = FontWeight.Bold });
        Show(first, again, changed, spaced, bold);
        changed.Text = COINS;
        _host.Step();

        Assert.Equal([first.Size, first.Size], [again.Size, changed.Size]);
        // Five characters have four gaps, widened by 0.2 of the font size each. Asking for 0.15
        // leaves some slack: at a size of 40 the text must grow by more than 24.
        Assert.True(spaced.Size.X > first.Size.X + 4 * 0.15f * TextStyle.Default.Size);
        Assert.True(bold.Size.X > spaced.Size.X);
    }

    [Fact]
    public void A_link_is_found_from_a_point_of_the_world()
    {
        var label = Show(new Label("""Read our <link="terms">terms</link>""").At(Anchor.Top, 100, -300));

        // The link is the last word, so a point at nine tenths of the width hits it, while one
        // tenth falls on the first word.
        Assert.Equal("terms", label.LinkAt(label.WorldRect.At(new Vector2(0.9f, 0.5f))));
        Assert.Null(label.LinkAt(label.WorldRect.At(new Vector2(0.1f, 0.5f))));
    }

    [Fact]
    public void A_still_or_pulsing_label_allocates_nothing()
    {
        var label = Show(new Label(s_greeting, new TextStyle { Outline = 0.1f }));
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        // The first run fills whatever is built on first use; the second repeats the same ten
        // scales, from 0.2 to 1.1, and is the one measured.
        Pulse();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Pulse();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Pulse()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                label.LocalScale = new Vector2(0.2f + frame / 10f);
                _host.App.Draw(canvas);
            }
        }
    }

    private T Show<T>(T element, params Element[] others) where T : Element
    {
        _host.Load(new ScreenCanvas { element, others });
        _host.Step();
        return element;
    }

    private SKRectI BoundsOf(SKColor color)
    {
        using var picture = _host.Render();
        // Pixels come row by row, so dividing the index by the width gives the row and leaves the
        // column: at a width of 64, index 130 is row 2, column 2.
        var spots = picture.Pixels.Index(
            ).Where(pixel => pixel.Item == color).Select(pixel => int.DivRem(pixel.Index, picture.Width)).ToList();
        // The first and last matches give the top and bottom rows, but the columns need a search.
        // Right and bottom are the last matching pixels themselves, so Width is one less than the
        // columns spanned. Without a match Min throws, which fails the test.
        return new SKRectI(
            spots.Min(spot => spot.Remainder), spots[0].Quotient, spots.Max(spot => spot.Remainder), spots[^1].Quotient);
    }
}
