namespace Lumora.Engine.UI;

/// <summary>
/// Where an element hangs in its parent, as fractions of the parent's rectangle. Along an axis on which the two differ, the
/// element stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }

    public static Anchor TopLeft => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomRight => new(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor AcrossTop => new(new Vector2(0, 1), new Vector2(1, 1));
    public static Anchor AcrossMiddle => new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
    public static Anchor AcrossBottom => new(new Vector2(0, 0), new Vector2(1, 0));
    public static Anchor DownLeft => new(new Vector2(0, 0), new Vector2(0, 1));

    public Vector2 Middle => (Min + Max) / 2;

    public bool Stretches(Axis axis) => Min[(int)axis] != Max[(int)axis];
}

public enum Axis { Horizontal, Vertical }

/// <summary>A place along an axis, in reading order: left to right, top to bottom.</summary>
public enum Align { Start, Center, End, Stretch }
