namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The scene of the house advert.</summary>
public static class AdvertArt
{
    public static readonly SpriteName Island = new("AdvertArt.Island");
    public static readonly SpriteName Duckling = new("AdvertArt.Duckling");
}
