namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The logo and the scenery behind the menus.</summary>
public static class Backdrops
{
    public static readonly SpriteName Logo = new("Backdrops.Logo");
    public static readonly SpriteName Cloud = new("Backdrops.Cloud");
    public static readonly SpriteName Meadow = new("Backdrops.Meadow");
}
