/*
 * Names the menu scenery sprites by keys made of the class name, a dot and the field name.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The logo and the scenery behind the menus.</summary>
public static class Backdrops
{
    public static readonly SpriteName Logo = new("Backdrops.Logo");
    public static readonly SpriteName Cloud = new("Backdrops.Cloud");
    /// <summary>
    /// The two cloud banks are separate sprites, apart from the single Cloud.
    /// </summary>
    public static readonly SpriteName CloudBank = new("Backdrops.CloudBank");
    public static readonly SpriteName CloudBank2 = new("Backdrops.CloudBank2");
    public static readonly SpriteName Meadow = new("Backdrops.Meadow");
}
