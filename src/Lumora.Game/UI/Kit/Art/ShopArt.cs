/*
 * Holds the key of the sprite that ShopAwning stretches across its top.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop's fittings.</summary>
public static class ShopArt
{
    public static readonly SpriteName Awning = new("ShopArt.Awning");
}
