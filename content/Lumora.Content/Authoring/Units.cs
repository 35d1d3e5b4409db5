namespace Lumora.Content.Authoring;

/// <summary>From art pixels, y down, to the world's units, y up.</summary>
public static class Units
{
    public static float Of(double pixels) => (float)(pixels / Sprite.PIXELS_PER_UNIT);

    public static Vector2 Of(double x, double y) => new(Of(x), Of(-y));

    public static Vector2 Of(Spot spot) => Of(spot.X, spot.Y);

    public static Rect Of(double x, double y, double width, double height) => new(Of(x, y + height), Of(x + width, y));
}
