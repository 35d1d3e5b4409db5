/*
 * Tests single widgets on a ScreenCanvas in a windowless host with services. The constructor loads
 * the canvas and the audio node, then each test adds elements, attaches the behaviour under test
 * and steps frames or seconds before looking at the result. Small subclasses at the end supply the
 * abstract parts and record what the base classes call.
 */
namespace Lumora.Game.Tests.Foundation;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new HeadlessHost().WithServices();
    private readonly ScreenCanvas _canvas = new();

    public WidgetTests() => _host.Load(_canvas, GameAudio.CreateNode());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tabs_keep_one_page_active_however_often_they_are_initialised()
    {
        List<string> heard = [];
        var (first, second) = (Tab("first", -200), Tab("second", 200));
        var tabs = _canvas.Attach(new TabController(first, second) { InitialTabItemController = second.TabItemController });
        _host.Step();
        // Initialises the tabs once more after a frame has already run, which must not leave two
        // pages active.
        tabs.Init();

        _host.Click(second.HeaderButton);
        _host.Click(first.HeaderButton);

        // The repeated "+second" has no "-second" between, so activating an active page does not
        // switch it off first. Clicking the first header switches the old page off before the new
        // one on.
        Assert.Equal(["+second", "+second", "-second", "+first"], heard);
        Assert.Equal((true, false), (first.TabItemController.IsEnabled, second.TabItemController.IsEnabled));

        // The headers are 100 wide and 400 apart, so a click hits one of them only.
        TabController.TabInfo Tab(string name, float x) => new(
            _canvas.Add(new Button().Sized(100, 100).At(Anchor.Center, x)),
            _canvas.Add(new Canvas()).Attach(new Page(name, heard)));
    }

    [Fact]
    public void A_busy_indicator_switched_on_while_hidden_turns_clockwise_once_it_shows()
    {
        var image = _canvas.Add(new Image(Color.White).Sized(100, 100).Inactive());
        var indicator = image.Attach(new RotatingBusyIndicatorController(image) { IsActive = true });
        // Time spent hidden must not add to the rotation measured below.
        _host.StepSeconds(0.5f);

        image.IsActive = true;
        _host.StepSeconds(0.25f);
        indicator.IsActive = false;
        _host.StepSeconds(0.5f);

        // A quarter of a second turns the image 90 degrees clockwise, which is -90 or 270. Had it
        // gone on turning after being switched off, another half second would have brought it to
        // 90.
        Assert.Equal(270, image.LocalRotation, 7f);
        Assert.False(image.Enabled);
    }

    [Fact]
    public void A_long_list_shows_the_right_models_with_a_handful_of_items()
    {
        var view = _canvas.Add(new ScrollView(Axis.Vertical, new Element()).Sized(400, 500));
        var list = view.Attach(new Numbers(new ListViewParameters(view) { Spacing = 10 }));
        list.SetItems(Enumerable.Range(0, 1000));

        list.ScrollTo(700);
        // Each model equals its first index, so removing three from the front puts model 703 at
        // index 700. The list must stay at the index, not follow model 700.
        list.RemoveItemsFrom(0, 3);
        _host.Step();

        var top = list.VisibleItems[700];
        Assert.Equal("703", top.Text);
        Assert.Equal(view.WorldRect.Top, top.WorldRect.Top, tolerance: 0.01);
        // An item takes 90 plus 10 spacing, so the 500-high view holds five, and a few spare ones
        // are allowed.
        Assert.InRange(view.Content.Children.Count, 5, 8);
    }

    [Fact]
    public void A_keyed_list_reports_once_on_enabling_and_then_once_for_a_frame_of_movement()
    {
        var view = _canvas.Add(new ScrollView(Axis.Horizontal, new Element().Sized(1400)).Sized(400, 100));
        List<float> reported = [];
        view.Attach(new EmptyList(view)).Scrolled += position => reported.Add(position.X);
        _host.Step(3);

        view.Distance = 100;
        // Both moves fall in one frame, so only the last is reported. The content can travel 1400
        // - 400 = 1000, which makes 500 a position of 0.5.
        view.Distance = 500;
        _host.Step(3);

        Assert.Equal([0, 0.5f], reported);
    }

    [Fact]
    public void A_stopped_roll_jumps_to_its_target_and_releases_its_awaiter()
    {
        var (roll, shown) = (_canvas.Attach<LongRollAnimator>(), 0L);
        // The target exceeds the int range, so the roll has to count in long.
        roll.Init(value => shown = value, targetValue: 6_000_000_000, duration: 2, easing: Ease.Linear);
        // Stopping before anything plays must not spoil the roll that follows.
        roll.Stop();
        var rolling = roll.PlayAsync();
        _host.StepSeconds(1);
        Assert.InRange(shown, 2_900_000_000, 3_100_000_000);

        // The value and the task are checked without another step, so Stop must finish both at
        // once.
        roll.Stop();

        Assert.Equal((6_000_000_000, true), (shown, rolling.IsCompleted));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_visibility_notifier_speaks_on_coming_wholly_into_view(bool onlyFirstTime, int expected)
    {
        var (element, times) = (_canvas.Add(new Element().Sized(200, 200).At(Anchor.Center, x: 500)), 0);
        element.Attach(new RectTransformVisibilityNotifier { InitAutomatically = true, NotifyOnlyFirstTime = onlyFirstTime })
            .BecameVisible += () => times++;

        // At 500 the element spans 400 to 600 from the centre, across the screen edge at 540, so
        // it is only partly visible. It comes wholly into view at the second and fifth positions,
        // and the repeated 0 is no new entry.
        foreach (var x in new[] { 500, 0, 0, 500, 0 })
        {
            element.Offset = new Vector2(x, 0);
            _host.StepSeconds(1);
        }

        Assert.Equal(expected, times);
    }

    [Fact]
    public void A_raw_image_samples_the_part_of_the_screen_under_it()
    {
        var image = _canvas.Add(new CustomRawImage().Sized(540, 480).At(Anchor.TopRight));

        image.UpdateUVRect();

        // 540 by 480 in the top right corner is half the width and a quarter of the height of a
        // 1080 by 1920 canvas. V grows upwards, so the part starts at (0.5, 0.75).
        Assert.InRange(Vector2.Distance(image.UVRect.Min, new(0.5f, 0.75f)), 0, 0.001f);
        Assert.InRange(Vector2.Distance(image.UVRect.Max, Vector2.One), 0, 0.001f);
    }

    [Fact]
    public void A_caption_too_long_for_its_button_is_scaled_to_fit()
    {
        var button = _canvas.Add(Buttons.Advert(Strings.Home.QuitMessage).WithCoins("+300"));
        button.Width = 400;

        Assert.True(button.WorldRect.Contains(button.Content.WorldRect));
    }

    private sealed class Page(string name, List<string> heard) : TabItemControllerBase
    {
        protected override void OnTabActivated() => heard.Add($"+{name}");

        protected override void OnTabDeactivated() => heard.Add($"-{name}");
    }

    private sealed class Numbers(ListViewParameters parameters)
        : ListViewAdapter<int, Label>(parameters, new ListItemTemplateHandler(() => new Label().Sized(height: 90)))
    {
        /// <summary>
        /// The text comes from the model, not the index, so it shows which model an item was given.
        /// </summary>
        protected override void UpdateViewsHolder(Label item, int model) => item.Text = $"{model}";
    }

    /// <summary>
    /// Supplies no items, which leaves just the base class's scroll reporting to be tested.
    /// </summary>
    private sealed class EmptyList(ScrollView view) : ScrollRectItemManagerBase<int, int, Element>(view)
    {
        public override void ResetItems(List<int> itemModels) { }

        public override void RefreshItems() { }

        public override void DestroyItems() { }

        public override Element? GetDailyRewardsItemController(int index) => null;
    }
}
