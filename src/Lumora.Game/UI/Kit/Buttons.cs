using static OrvexStudio.MobileGames.Lumora.UI.GlossyButton;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The kinds of button. Each hugs its content unless it is sized, grown or put in a <see cref="Dialog"/>.</summary>
public static class Buttons
{
    private const float SQUARE = 104;

    public static GlossyButton Primary(LocalizedString caption, float height = LARGE) => Captioned(Skin.Green, caption, height);

    public static GlossyButton Secondary(LocalizedString caption, float height = LARGE) => Captioned(Skin.Blue, caption, height);

    public static GlossyButton Danger(LocalizedString caption, float height = LARGE) => Captioned(Skin.Red, caption, height);

    public static GlossyButton Captioned(Skin skin, LocalizedString caption, float height = LARGE) =>
        new GlossyButton(skin, height).WithCaption(caption);

    /// <summary>Costs coins. Give it its price with <see cref="GlossyButton.WithCoins"/>.</summary>
    public static GlossyButton Price(LocalizedString? caption = null, float height = LARGE) =>
        new GlossyButton(Skin.Green, height).WithCaption(caption).WithCoins("");

    /// <summary>Plays a rewarded advert.</summary>
    public static GlossyButton Advert(LocalizedString? caption = null, float height = LARGE) =>
        Captioned(Skin.Purple, caption ?? Strings.Common.WatchAdvert, height).WithIcon(Icons.Advert);

    /// <summary>A square button with a picture or one of the <see cref="Glyphs"/>.</summary>
    public static GlossyButton Icon(Sprite icon, Skin? skin = null, float size = SQUARE)
    {
        var button = new GlossyButton(skin ?? Skin.Blue, size) { Width = size, Spring = 0.07f }.WithIcon(icon);
        button.Room.Margin = button.Room.Margin with { Left = 0, Right = 0 };
        button.Icon.Size = new Vector2(size * 0.62f);
        return button;
    }

    public static GlossyButton Close() => Icon(Glyphs.Close, Skin.Purple);

    public static GlossyButton Back()
    {
        var button = Icon(Glyphs.Back);
        button.Sound = UIAudio.GenericBack;
        return button;
    }

    /// <summary>Plain words that can be clicked, for the choice that should not draw the eye.</summary>
    public static SpringButton Quiet(LocalizedString caption, TextStyle? style = null) =>
        new(new Label(caption, style ?? Theme.Text.Subheading with { Color = Theme.Colors.SoftInk }).Fill(Theme.SMALL_GAP));
}
