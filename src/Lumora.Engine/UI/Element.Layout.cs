namespace Lumora.Engine.UI;

// Layout runs on demand, from the top element down, and only through the branches that were invalidated or resized.
public partial class Element
{
    private Vector2 _place;
    private bool _isLayoutStale = true;
    private bool _isSettling;
    private float _measuredForWidth = float.NaN;
    private Vector2 _measured;

    /// <summary>Whether the parent's flow and measure count it.</summary>
    protected internal bool IsInFlow => IsActive && !IsFloating;

    /// <summary>The size it would like when it may be at most this wide.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);

        availableWidth = Width ?? availableWidth;
        if (_measuredForWidth != availableWidth)
        {
            var content = MeasureContent(availableWidth);
            (_measured, _measuredForWidth) = (new Vector2(Width ?? content.X, Height ?? content.Y), availableWidth);
        }

        return _measured;
    }

    public void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
            (element._isLayoutStale, element._measuredForWidth) = (true, float.NaN);
        RequestRedraw();
    }

    /// <summary>The size that the content needs. A plain element wraps the children that stretch inside it.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var node in ChildSpan)
        {
            if (node is not Element { IsInFlow: true } child)
                continue;

            var (across, down) = (child.Anchor.Stretches(Axis.Horizontal), child.Anchor.Stretches(Axis.Vertical));
            if (across || down)
                size = Vector2.Max(size, child.MeasureWithMargin(availableWidth) * new Vector2(across ? 1 : 0, down ? 1 : 0));
        }

        return size;
    }

    /// <summary>Places the children that are in the flow. A plain element hangs each on its anchor.</summary>
    protected virtual void ArrangeChildren()
    {
        foreach (var node in ChildSpan)
            if (node is Element { IsInFlow: true } child)
                child.Hang(SettledRect);
    }

    /// <summary>Gives a child its rectangle, in this element's space.</summary>
    protected static void Arrange(Element child, Rect area) => child.TakeArea(area);

    internal Vector2 MeasureWithMargin(float availableWidth) => Measure(availableWidth - Margin.Total.X) + Margin.Total;

    internal override void Settle()
    {
        base.Settle();
        if (Parent is Element || _isSettling)
            return;

        _isSettling = true;
        try
        {
            FollowSurroundings();
            if (_isLayoutStale)
                Hang(default);
        }
        finally
        {
            _isSettling = false;
        }
    }

    /// <summary>Lets a top element take its size and pose from something outside the tree.</summary>
    private protected virtual void FollowSurroundings() { }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void OnParentChanged()
    {
        InvalidateLayout();
        OnInteractableChanged();
    }

    private void Hang(Rect parent)
    {
        var span = new Rect(parent.At(Anchor.Min), parent.At(Anchor.Max)).Inset(Margin);
        var (across, down) = (Anchor.Stretches(Axis.Horizontal), Anchor.Stretches(Axis.Vertical));
        var wanted = across && down ? default : Measure(across ? span.Width : float.PositiveInfinity);
        var corner = parent.At(Anchor.Min) - wanted * Pivot;
        TakeArea(Rect.FromSize(
            new Vector2(across ? span.Left : corner.X, down ? span.Bottom : corner.Y),
            new Vector2(across ? span.Width : wanted.X, down ? span.Height : wanted.Y)));
    }

    private void TakeArea(Rect area)
    {
        var size = Vector2.Max(area.Size, Vector2.Zero);
        var rect = Rect.FromSize(-size * Pivot, size);
        _place = area.Min + size * Pivot;
        base.LocalPosition = _place + Offset;
        if (!_isLayoutStale && rect == SettledRect)
            return;

        (SettledRect, _isLayoutStale) = (rect, false);
        ArrangeChildren();
        foreach (var node in ChildSpan)
            if (node is Element { IsInFlow: false } child)
                child.Hang(rect);
    }
}
