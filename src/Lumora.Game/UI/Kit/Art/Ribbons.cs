/*
 * Names the sprites for title ribbons, tags and ornaments, with the class name as prefix of each
 * key.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Title ribbons, corner tags and trimmings.</summary>
public static class Ribbons
{
    public static readonly SpriteName RedTitle = new("Ribbons.RedTitle");
    public static readonly SpriteName BlueTitle = new("Ribbons.BlueTitle");
    public static readonly SpriteName TealTitle = new("Ribbons.TealTitle");
    public static readonly SpriteName OrangeTitle = new("Ribbons.OrangeTitle");
    public static readonly SpriteName PinkTitle = new("Ribbons.PinkTitle");
    /// <summary>
    /// Tags and titles come in different colours: red exists for both, while purple and green are
    /// for tags and blue, teal, orange and pink for titles.
    /// </summary>
    public static readonly SpriteName RedTag = new("Ribbons.RedTag");
    public static readonly SpriteName PurpleTag = new("Ribbons.PurpleTag");
    public static readonly SpriteName GreenTag = new("Ribbons.GreenTag");
    public static readonly SpriteName Posy = new("Ribbons.Posy");
    public static readonly SpriteName Tape = new("Ribbons.Tape");
    public static readonly SpriteName Rosette = new("Ribbons.Rosette");
}
