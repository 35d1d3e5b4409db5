namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A number on a cream pill with its icon hanging over the left end: lives, coins, stages.</summary>
public class CounterPill : Element
{
    private const float HEIGHT = 78;
    private const float ICON_SIZE = 88;
    private const float PLUS_SIZE = 62;

    /// <param name="hasPlus">Whether <see cref="PlusButton"/> shows.</param>
    public CounterPill(Sprite icon, float width = 270, bool hasPlus = false)
    {
        Size = new Vector2(width, HEIGHT);
        Add(new Image(Panels.Pill).Cover(new Insets(Left: ICON_SIZE / 3)));
        Label = new Label("", Theme.Text.Counter) { Wrap = false };
        Add(new Fitted(Label).Cover(new Insets(ICON_SIZE + 4, 0, hasPlus ? PLUS_SIZE + 8 : Theme.GAP, 11)));
        Icon = Add(new Image(icon).Sized(ICON_SIZE, ICON_SIZE).Pinned(Anchor.Left, ICON_SIZE / 2, 3));
        PlusButton = Add(new SpringButton(Badge.Plus(PLUS_SIZE)) { IsActive = hasPlus, Spring = 0.1f });
        PlusButton.Sized(HEIGHT, HEIGHT).Pinned(Anchor.Right, -PLUS_SIZE / 2 - 3, 4);
    }

    public Image Icon { get; }
    public Label Label { get; }
    public SpringButton PlusButton { get; }
}
