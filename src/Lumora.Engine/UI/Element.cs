namespace Lumora.Engine.UI;

/// <summary>
/// A rectangular node of the interface, in reference pixels. Along each axis it stretches between its anchors, or has the size
/// it was given, or else fits its content.
/// </summary>
public partial class Element(string? name = null) : Node(name)
{
    public Anchor Anchor { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The point that hangs on the anchor and that the element scales and turns about, as fractions of its size.
    /// </summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = new(0.5f);

    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free around it where it stretches, and in a row or column. It may be negative.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Its share of the room that a row or column has to spare, or lacks.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Keeps it out of its parent's flow and measure: it only hangs on its anchor, as decoration does.</summary>
    public bool IsFloating { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// A shift from the place that the layout gave it. Changing it costs no layout, so this is what to animate.
    /// </summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            base.LocalPosition = _place + value;
        }
    }

    /// <summary>Fades the element with everything in it. It blocks the pointer all the same.</summary>
    public float Alpha { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the element and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>While off, the controls in it look disabled and ignore clicks, but still block.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var element in FindAllInChildren<Element>(includeInactive: true))
                element.OnInteractableChanged();
        }
    } = true;

    public bool IsInteractableInTree => Interactable && (Parent is not Element parent || parent.IsInteractableInTree);

    public bool ClipsChildren { get; set => SetVisual(ref field, value); }

    /// <summary>Rounds the clipping, and the fill of an image without a sprite.</summary>
    public float CornerRadius { get; set => SetVisual(ref field, value); }

    /// <summary>Its rectangle around its pivot.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return SettledRect;
        }
    }

    /// <summary>Reads the laid-out size; sets <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public override Vector2 LocalPosition
    {
        get
        {
            Settle();
            return base.LocalPosition;
        }

        set
        {
            Settle();
            Offset = value - _place;
        }
    }

    /// <summary>Whether <see cref="Draw"/> has anything to do.</summary>
    protected internal virtual bool IsDrawn => false;

    /// <summary>The rectangle around all that it draws.</summary>
    protected internal virtual Rect DrawnBounds => SettledRect;

    /// <summary>A part of its rectangle, in its own space, that what it draws itself hides whole; empty if there is none.</summary>
    protected internal virtual Rect OpaqueArea => default;

    /// <summary>The rectangle as last laid out, for use while arranging and drawing.</summary>
    protected internal Rect SettledRect { get; private set; }

    public bool Contains(Vector2 worldPoint) => WorldMatrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(worldPoint));

    /// <summary>Draws the element itself, before its children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    protected virtual void OnInteractableChanged() { }

    /// <summary>Stores a value that shows on screen, asking for a redraw if it changed.</summary>
    protected bool SetVisual<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        RequestRedraw();
        return true;
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (SetVisual(ref storage, value))
            InvalidateLayout();
    }
}
