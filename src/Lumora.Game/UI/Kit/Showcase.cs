namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A large icon in front of turning rays: the prize or the subject of a dialog.</summary>
public sealed class Showcase : Element
{
    public Showcase(Sprite? icon, float height = Theme.HERO_ICON)
    {
        Size = new Vector2(height * 1.6f, height);
        Add(new Sunburst(height * 1.7f, Theme.Colors.Gold.WithAlpha(0.7f)).Pinned(Anchor.Center));
        Icon = Add(new Image(icon).Cover(height * 0.06f));
    }

    public Image Icon { get; }
}
