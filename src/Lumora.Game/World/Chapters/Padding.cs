namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// How far the camera may look beyond the open areas at each side, in world units: least zoomed out, most zoomed in.
/// </summary>
public readonly record struct Padding(
    MinMaxRangedValue Top, MinMaxRangedValue Bottom, MinMaxRangedValue Right, MinMaxRangedValue Left)
{
    public static Padding All(float min, float max) => new(new(min, max), new(min, max), new(min, max), new(min, max));
}
