/*
 * Stores two corners and derives every other measure from them, so a changed rectangle is always a
 * new value. Nothing sorts or checks the corners: Min must not exceed Max for the tests to mean
 * anything, and Intersect, Inset and a negative Inflate can break that.
 */
namespace Lumora.Engine;

/// <summary>An upright rectangle, y up. Its edges count as inside.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect FromSize(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Testing two opposite corners is enough only while the other rectangle's Min does not exceed
    /// its Max.
    /// </summary>
    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Touching edges overlap, so a rectangle of zero size works as a point test, as DrawList uses
    /// it.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Min.X <= Max.X && other.Max.X >= Min.X && other.Min.Y <= Max.Y && other.Max.Y >= Min.Y;

    /// <summary>
    /// An empty default rectangle still counts as the point (0, 0) and stretches the result to it.
    /// </summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The shared part; its size is negative when there is none.</summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// A negative amount shrinks: width 4 inflated by -3 becomes -2.
    /// </summary>
    public Rect Inflate(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    public Rect Inset(Insets insets) => new(Left + insets.Left, Bottom + insets.Bottom, Right - insets.Right, Top - insets.Top);

    public Rect Shift(Vector2 offset) => new(Min + offset, Max + offset);

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The upright rectangle around this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Absolute values add up each axis's reach whatever its sign: a 4 by 2 rectangle turned 90
        // degrees gets extents (0, 1) * 2 + (1, 0) * 1 = (1, 2).
        var extents = Vector2.Abs(matrix.X) * (Width / 2) + Vector2.Abs(matrix.Y) * (Height / 2);
        return new Rect(center - extents, center + extents);
    }

    public override string ToString() => $"{Min}..{Max}";
}
