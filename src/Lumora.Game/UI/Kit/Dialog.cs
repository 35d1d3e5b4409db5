namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The house popup: a cream sheet in a violet frame under a title ribbon, as tall as what is added to it. What is added is
/// stacked and centred; a button is made wide, and a row of buttons shares the width.
/// </summary>
public class Dialog : Element
{
    private const float WIDTH = 900;
    private const float BUTTON_WIDTH = 620;
    private const float RIBBON_OVERHANG = 74;
    private const float MASCOT_HEIGHT = 430;
    private const float MASCOT_RISE = 210;
    private const float POSY_HEIGHT = 130;

    private readonly Element _behind;

    /// <param name="title">None for a bare sheet without a ribbon.</param>
    /// <param name="mascot">Nilo looks over the top in this mood.</param>
    /// <param name="rays">Turning rays and flowers, for good news.</param>
    /// <param name="closable">Whether <see cref="CloseButton"/> shows.</param>
    /// <param name="ribbon">One of the ribbon skins; red unless given.</param>
    public Dialog(LocalizedString? title, NiloMood? mascot = null, bool rays = false, bool closable = false, Skin? ribbon = null)
    {
        Width = WIDTH;
        BlocksPointer = true;
        _behind = base.Add(new Element("Behind").Cover());
        base.Add(new Image(Panels.Dialog).Cover());
        Body = base.Add(new Column(Theme.GAP).Fill());
        Ribbon = base.Add(new Ribbon(LocalizedString.Empty, ribbon));
        Ribbon.Sized(WIDTH + 2 * RIBBON_OVERHANG, Ribbon.HEIGHT).Pinned(Anchor.Top, y: -22);
        CloseButton = base.Add(Buttons.Close().Pinned(Anchor.TopRight));
        CloseButton.IsActive = closable;

        if (rays)
            Celebrate();
        if (mascot is { } mood)
            Nilo = Perch(new NiloFigure(mood, MASCOT_HEIGHT));
        SetTitle(title);
    }

    public Column Body { get; }
    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Label;
    public GlossyButton CloseButton { get; }
    public NiloFigure? Nilo { get; }

    /// <summary>Changes the title, or takes the ribbon away.</summary>
    public void SetTitle(LocalizedString? title)
    {
        var hasRibbon = Ribbon.IsActive = title is not null;
        Title.Localized = title;
        Body.Padding = new Insets(72, hasRibbon ? 112 : 80, 72, 86);
        CloseButton.Offset = new Vector2(-22, hasRibbon ? 58 : -24);
        Nilo?.Offset = new Vector2(0, hasRibbon ? MASCOT_RISE : MASCOT_RISE - 64);
    }

    /// <summary>Adds to the sheet.</summary>
    public new T Add<T>(T child) where T : Element
    {
        if (child is GlossyButton { Width: null } button)
            button.Width = BUTTON_WIDTH;
        else if (child is Row { Children.Count: > 0 } row && row.Children.All(item => item is GlossyButton))
            ShareWidth(row);
        return Body.Add(child);
    }

    /// <summary>Adds outside the flow and over the frame, where the element's own anchor puts it.</summary>
    public T Decorate<T>(T decoration) where T : Element
    {
        decoration.IsFloating = true;
        return base.Add(decoration);
    }

    private static void ShareWidth(Row row)
    {
        (row.Anchor, row.Spacing) = (Anchor.AcrossMiddle, Theme.GAP);
        foreach (var button in row.Children.Cast<Element>().Where(button => button.Width is null))
            button.Grow = 1;
    }

    private NiloFigure Perch(NiloFigure nilo)
    {
        // The sheet moves down, so that it and the fox are centred together.
        Offset = new Vector2(0, -MASCOT_RISE * 0.6f);
        return _behind.Add(nilo.Pinned(Anchor.Top));
    }

    private void Celebrate()
    {
        _behind.Add(new Sunburst(1300).Pinned(Anchor.Top, y: 60));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            _behind.Add(Posy(side, 12).Pinned(Anchor.Top, side * 290, 116));
            Decorate(Posy(side, -42).Pinned(new Anchor((side + 1) / 2f, 0), side * -34, 60));
        }
    }

    private static Image Posy(int side, float lean) =>
        new(Ribbons.Posy) { Height = POSY_HEIGHT, LocalScale = new Vector2(side, 1), LocalRotation = -side * lean };
}
