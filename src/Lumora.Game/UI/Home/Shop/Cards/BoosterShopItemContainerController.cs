/*
 * Stacks a count label on a booster picture, with lettering and offsets derived from one size;
 * both stay empty until Init sets them.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A booster with a count across its foot, for a pack's button.</summary>
public sealed class BoosterShopItemContainerController : Element
{
    private readonly Image _boosterIcon;

    public BoosterShopItemContainerController(float size = Theme.LARGE_ICON)
    {
        Size = new Vector2(size);
        _boosterIcon = Add(new Image().Cover());
        Amount = Add(new Label("", Theme.Text.Light with { Size = 16 + size * 0.24f }) { Wrap = false });
        // Offsets scale with the size: at 100 the label has 40-point letters (16 + 24) and is
        // shifted by 12 each way.
        Amount.Pinned(Anchor.BottomRight, -size * 0.12f, size * 0.12f);
    }

    public Label Amount { get; }

    public void Init(Sprite boosterIcon, int boosterAmount) =>
        (_boosterIcon.Sprite, Amount.Text) = (boosterIcon, $"{boosterAmount}");
}
