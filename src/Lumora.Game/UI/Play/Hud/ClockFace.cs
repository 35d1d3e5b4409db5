namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// "mm:ss" as five places in a row, each keeping a label for every character it may show and showing one of them. A label
/// lays out and paints its one character once, so a running clock makes no text, layout or picture once each figure has
/// shown; the figures are tabular, so a place is as wide whichever it shows, and the row stands where the whole text would.
/// </summary>
public sealed class ClockFace : Row
{
    private const string FIGURES = "0123456789";
    private const int SECONDS_AN_HOUR = 3600;

    private readonly Label[][] _places;
    private readonly int[] _shown;
    private Color _tint = Color.White;
    private readonly int _labelCount;
    private int _paintedAhead;

    public ClockFace(TextStyle style)
    {
        _places = [Place(FIGURES, style), Place(FIGURES, style), Place(":", style), Place(FIGURES, style), Place(FIGURES, style)];
        _shown = new int[_places.Length];
        _labelCount = _places.Sum(place => place.Length);
    }

    public Color Tint
    {
        get => _tint;
        set
        {
            if (value == _tint)
                return;

            _tint = value;
            foreach (var place in _places)
                foreach (var label in place)
                    label.Tint = value;
        }
    }

    /// <summary>The minutes and seconds of a time, as "mm:ss" shows them: whole hours are left out.</summary>
    public void Show(int seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0) % SECONDS_AN_HOUR, 60);
        Show(0, minutes / 10);
        Show(1, minutes % 10);
        Show(3, rest / 10);
        Show(4, rest % 10);
    }

    /// <summary>Drawn, as nothing, until every figure has been painted ahead.</summary>
    protected override bool IsDrawn => _paintedAhead < _labelCount;

    /// <summary>
    /// Paints one more of the figures that are not on show, a frame each, so that the clock's first pass through a figure
    /// paints nothing in the frame it shows.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        var index = _paintedAhead++;
        foreach (var place in _places)
        {
            if (index < place.Length)
            {
                place[index].PaintAhead(painter);
                return;
            }
            index -= place.Length;
        }
    }

    /// <summary>What it shows, as one text.</summary>
    public string Text => string.Concat(_places.Select((place, index) => place[_shown[index]].Text));

    private Label[] Place(string characters, TextStyle style)
    {
        var labels = characters.Select((character, index) =>
            new Label(character.ToString(), style) { Wrap = false, Enabled = index == 0 }).ToArray();

        // The first gives the place its size; the others lie over it.
        var place = new Element { labels[0].Fill() };
        place.Add(labels[1..].Select(label => label.Cover()));
        Add(place);
        return labels;
    }

    private void Show(int place, int figure)
    {
        if (_shown[place] == figure)
            return;

        _places[place][_shown[place]].Enabled = false;
        _places[place][figure].Enabled = true;
        _shown[place] = figure;
    }
}
