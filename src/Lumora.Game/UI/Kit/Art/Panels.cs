/*
 * Names the background sprites that cards, insets and bars are drawn on. The fields can be passed
 * wherever a Sprite is expected, which is how the shop hands a surface to each card. Several are
 * shared between unrelated elements, so a change to one picture can show in more than one place.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Surfaces that stretch to any size.</summary>
public static class Panels
{
    public static readonly SpriteName Dialog = new("Panels.Dialog");
    public static readonly SpriteName Bar = new("Panels.Bar");
    public static readonly SpriteName Card = new("Panels.Card");
    public static readonly SpriteName GreenCard = new("Panels.GreenCard");
    /// <summary>
    /// Used by both the coin packs and the boosters sold for coins, so their cards change together.
    /// </summary>
    public static readonly SpriteName LargeCard = new("Panels.LargeCard");
    /// <summary>
    /// With PinkCard and TealCard, this tells the three shop bundles apart: pink for common, teal
    /// for rare, gold for rich.
    /// </summary>
    public static readonly SpriteName GoldCard = new("Panels.GoldCard");
    public static readonly SpriteName LilacCard = new("Panels.LilacCard");
    public static readonly SpriteName VioletCard = new("Panels.VioletCard");
    public static readonly SpriteName TealCard = new("Panels.TealCard");
    public static readonly SpriteName PinkCard = new("Panels.PinkCard");
    public static readonly SpriteName Rack = new("Panels.Rack");
    public static readonly SpriteName Inset = new("Panels.Inset");
    /// <summary>
    /// The strip behind the player's displays at the top of ShopView.
    /// </summary>
    public static readonly SpriteName DarkInset = new("Panels.DarkInset");
    public static readonly SpriteName Slot = new("Panels.Slot");
    public static readonly SpriteName LockedSlot = new("Panels.LockedSlot");
    public static readonly SpriteName Pill = new("Panels.Pill");
    public static readonly SpriteName DarkPill = new("Panels.DarkPill");
    public static readonly SpriteName Track = new("Panels.Track");
    public static readonly SpriteName GreenFill = new("Panels.GreenFill");
    public static readonly SpriteName GoldFill = new("Panels.GoldFill");
    public static readonly SpriteName Plain = new("Panels.Plain");
    public static readonly SpriteName PictureEdge = new("Panels.PictureEdge");
    public static readonly SpriteName Photo = new("Panels.Photo");
    public static readonly SpriteName Bubble = new("Panels.Bubble");
    public static readonly SpriteName BubbleTail = new("Panels.BubbleTail");
    /// <summary>
    /// Effects has a Halo as well; the class prefix in the key keeps the two sprites apart.
    /// </summary>
    public static readonly SpriteName Halo = new("Panels.Halo");
}
