namespace Lumora.Engine.Rendering;

/// <summary>
/// The part of the world that drawing and hit-testing are confined to: a rectangle, and the innermost rounded one.
/// </summary>
internal readonly record struct Clip(Rect Area, Rect Rounded = default, float Radius = 0)
{
    public static Clip None { get; } = new(Rect.FromCenter(default, new Vector2(1e9f)));

    public Clip Within(Rect area, float radius) =>
        radius > 0 ? new Clip(Area.Intersect(area), area, radius) : this with { Area = Area.Intersect(area) };
}
