namespace Lumora.Engine.Text;

/// <summary>
/// Shows a plain or a localised <see cref="RichText">rich text</see>. Without a size it takes the size of its text; with one it
/// wraps, then shrinks, to fit. It does not block the pointer unless asked to.
/// </summary>
public class Label : Element
{
    private string? _text;
    private LocalizedString? _localized;
    private ShapedText? _shaped;
    private TextLayout? _layout;
    private TextPicture? _picture;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? TextStyle.Default);

    public Label(LocalizedString text, TextStyle? style = null) => (Localized, Style) = (text, style ?? TextStyle.Default);

    /// <summary>What it shows, tags included. Setting it drops the localised string.</summary>
    public string Text
    {
        get => _text ??= _localized?.Translate() ?? "";
        set
        {
            _localized = null;
            SetShaping(ref _text, value);
        }
    }

    /// <summary>A text that follows the selected locale.</summary>
    public LocalizedString? Localized
    {
        get => _localized;
        set
        {
            if (value == _localized)
                return;

            _localized = value;
            Retranslate();
            if (Find<LocaleFollower>() is null)
                Attach(new LocaleFollower(this));
        }
    }

    public TextStyle Style { get; set => SetShaping(ref field, value); }

    public FontFamily Font { get; set => SetShaping(ref field, value); } = FontFamily.Default;

    /// <summary>
    /// Reads a mixed text from the right even if it opens with a Latin word. A localised string needs no telling, and a text
    /// without right-to-left letters always reads from the left.
    /// </summary>
    public bool RightToLeft { get; set => SetShaping(ref field, value); }

    public TextAlign Align { get; set => SetVisual(ref field, value); }

    public VerticalAlign VerticalAlign { get; set => SetVisual(ref field, value); }

    public bool Wrap { get; set => SetLayout(ref field, value); } = true;

    /// <summary>How far the letters may shrink to fit the box; 1 forbids it.</summary>
    public float MinScale { get; set => SetVisual(ref field, value); } = 0.5f;

    /// <summary>Arches the text, as on a ribbon: how far the box's ends hang below its middle.</summary>
    public float Bend { get; set => SetVisual(ref field, value); }

    /// <summary>Multiplies the drawn text. Unlike a new style it costs nothing, so this is what to animate.</summary>
    public Color Tint { get; set => SetVisual(ref field, value); } = Color.White;

    /// <summary>Whether the text shows. It keeps its room either way.</summary>
    public bool Enabled { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Whether the text sticks out of its box even at its smallest.</summary>
    public bool Overflows => LayOut(Size).Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => LayOut(Size).FontSize;

    public int LineCount => LayOut(Size).LineCount;

    protected internal override bool IsDrawn => Enabled && Tint.A > 0 && Text.Length > 0;

    protected internal override Rect DrawnBounds => SettledRect.Inflate(Style.Size + Math.Abs(Bend));

    private ShapedText Shaped =>
        _shaped ??= ShapedText.Of(Text, Font, Style, RightToLeft || _localized is { Locale.IsRightToLeft: true });

    /// <summary>The id of the link under a point, or null.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        var point = ToLocal(worldPoint);
        return LayOut(Size).LinkAt(new Vector2(point.X - Rect.Left, Rect.Top - point.Y));
    }

    protected internal override void Draw(Painter painter) =>
        PictureFor(painter).Draw(painter, new Vector2(SettledRect.Left, SettledRect.Top), Tint);

    /// <summary>
    /// Lays out and paints the picture that drawing with this painter would show, and draws nothing, so that a label
    /// shown later, as one of a clock's figures, costs the frame it first shows in no text work.
    /// </summary>
    public void PaintAhead(Painter painter) => PictureFor(painter);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = MeasureText(Wrap ? availableWidth : float.PositiveInfinity);
        return size with { X = Math.Min(size.X, Math.Max(0, availableWidth)) };
    }

    protected override void OnDestroyed()
    {
        _picture?.Dispose();
        _picture = null;
    }

    internal void Retranslate()
    {
        (_text, _shaped, _layout) = (null, null, null);
        InvalidateLayout();
    }

    private TextPicture PictureFor(Painter painter)
    {
        var layout = LayOut(SettledRect.Size);
        var scale = TextPicture.ScaleFor(painter.PixelScale, App!.ScreenSize.Y / ScreenCanvas.ReferenceSize.Y);
        if (_picture is null || !_picture.Shows(layout, Bend, scale))
        {
            _picture?.Dispose();
            _picture = new TextPicture(layout, Bend, scale);
        }
        return _picture;
    }

    private Vector2 MeasureText(float maxWidth) => Shaped.SizeOf(Shaped.Wrap(maxWidth / Style.Size)) * Style.Size;

    private TextLayout LayOut(Vector2 size)
    {
        var box = new TextBox(size, Align, VerticalAlign, Wrap, MinScale);
        return _layout?.Box == box ? _layout : _layout = new TextLayout(Shaped, box);
    }

    private void SetShaping<T>(ref T storage, T value)
    {
        if (!SetVisual(ref storage, value))
            return;

        (_shaped, _layout) = (null, null);
        InvalidateLayout();
    }
}
