/*
 * Names tintable effect sprites by key. An Image takes one of them and its Color supplies the
 * tint, as ShopCard.Lit does for the light behind pictures.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Light and litter: white, to be tinted.</summary>
public static class Effects
{
    public static readonly SpriteName Rays = new("Effects.Rays");
    /// <summary>
    /// In ShopCard.Lit this lies under the rays at 0.85 of their size: rays of 320 get a glow of
    /// 272, both in the same colour.
    /// </summary>
    public static readonly SpriteName Glow = new("Effects.Glow");
    public static readonly SpriteName Disc = new("Effects.Disc");
    public static readonly SpriteName Ring = new("Effects.Ring");
    public static readonly SpriteName Glint = new("Effects.Glint");
    public static readonly SpriteName Spark = new("Effects.Spark");
    public static readonly SpriteName Halo = new("Effects.Halo");
    public static readonly SpriteName HaloRim = new("Effects.HaloRim");
    public static readonly SpriteName Smoke = new("Effects.Smoke");
    public static readonly SpriteName ConfettiStrip = new("Effects.ConfettiStrip");
    public static readonly SpriteName ConfettiStar = new("Effects.ConfettiStar");
    public static readonly SpriteName ConfettiCurl = new("Effects.ConfettiCurl");
    public static readonly SpriteName Fade = new("Effects.Fade");
}
