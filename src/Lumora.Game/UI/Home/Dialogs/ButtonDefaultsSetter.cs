namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Switches the button on its node off and on, together with the tint of its background and its icon.</summary>
public sealed class ButtonDefaultsSetter : Component
{
    /// <summary>None for a kit button, whose face greys by itself.</summary>
    public Image? BackgroundImage { get; init; }

    public Image? IconImage { get; init; }
    public Color DefaultColor { get; init; } = Color.White;
    public Color DisabledColor { get; init; } = Theme.Colors.Asleep;
    public Sprite? DefaultIcon { get; init; }
    public Sprite? DisabledIcon { get; init; }

    public bool Interactable
    {
        get => Node.Get<Button>().Interactable;
        set
        {
            Node.Get<Button>().Interactable = value;
            BackgroundImage?.Color = value ? DefaultColor : DisabledColor;
            IconImage?.Sprite = value ? DefaultIcon : DisabledIcon;
        }
    }
}
