namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The house banner, which turns to its next tip every so often and when clicked. It stands above the layouts and below the
/// popups, so that it never covers a control. Between two tips it is still, and costs no redraws.
/// </summary>
public sealed class BannerAdvertView : Canvas
{
    private const float TIP_SECONDS = 15;

    private readonly Image _icon = new Image().Sized(124, 124);
    private readonly Label _slogan = new Label("", Theme.Text.RewardSmall) { Wrap = false }.Sized(600, 58);
    private readonly Label _text = new Label("", Theme.Text.LightSmall) { Wrap = false }.Sized(600, 50);
    private int _turn;

    public BannerAdvertView(BannerPlacement placement, Color background)
    {
        (OverridesSorting, Order) = (true, UIOrder.POPUPS - 1);
        var smallPrint = new Label(Strings.Adverts.Advert, Theme.Text.LightSmall with { Size = 24 });
        var brand = new Column { new Image(Backdrops.Logo).Sized(240), smallPrint };
        Button = new Button("Banner")
        {
            new Image(background).Cover(),
            new Image(Panels.VioletCard).Cover(new Insets(10, 6, 10, 4)),
            new Row(Theme.GAP) { _icon, new Column { _slogan, _text }, brand }.Cover(new Insets(Bottom: Theme.SMALL_GAP)),
        };
        Add(Button.Sized(ScreenCanvas.ReferenceSize.X, UIAdHeightAdjuster.BannerAdSpace.Y).At(AnchorOf(placement)));
        Button.Clicked += ShowNextTip;
        Attach(new Turner(this));
    }

    public Button Button { get; }

    // The placements are listed row by row, from the top left.
    private static Anchor AnchorOf(BannerPlacement placement) => new((int)placement % 3 / 2f, 1 - (int)placement / 3 / 2f);

    private void ShowNextTip()
    {
        var tip = HouseAdvertTip.At(_turn++);
        (_icon.Sprite, _slogan.Localized, _text.Localized) = (tip.Icon, tip.Slogan, tip.Text);
        _icon.KillTweens();
        _icon.LocalScale = Vector2.Zero;
        _icon.ScaleTo(1, 0.45f).Eased(Ease.OutBack).Unscaled();
    }

    private sealed class Turner(BannerAdvertView banner) : Component
    {
        protected override void OnEnable() => StartRoutine(TurnCoroutine());

        private IEnumerator<Wait> TurnCoroutine()
        {
            while (true)
            {
                banner.ShowNextTip();
                yield return Wait.Seconds(TIP_SECONDS);
            }
        }
    }
}
