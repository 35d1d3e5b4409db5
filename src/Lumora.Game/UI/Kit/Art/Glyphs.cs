/*
 * Names the signs that buttons and badges lay over their faces; the caller sets the size, so one
 * sprite serves both.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>White signs for the faces of buttons.</summary>
public static class Glyphs
{
    /// <summary>
    /// Buttons.Icon draws a glyph at 0.62 of the button, about 64 on the usual 104 square.
    /// </summary>
    public static readonly SpriteName Close = new("Glyphs.Close");
    /// <summary>
    /// Plus, Tick and Exclamation are also the signs of Badge, at 0.56 of its size.
    /// </summary>
    public static readonly SpriteName Plus = new("Glyphs.Plus");
    public static readonly SpriteName Tick = new("Glyphs.Tick");
    public static readonly SpriteName Menu = new("Glyphs.Menu");
    public static readonly SpriteName Back = new("Glyphs.Back");
    public static readonly SpriteName Next = new("Glyphs.Next");
    public static readonly SpriteName Play = new("Glyphs.Play");
    public static readonly SpriteName Retry = new("Glyphs.Retry");
    public static readonly SpriteName Home = new("Glyphs.Home");
    public static readonly SpriteName Gear = new("Glyphs.Gear");
    public static readonly SpriteName Question = new("Glyphs.Question");
    public static readonly SpriteName Exclamation = new("Glyphs.Exclamation");
}
