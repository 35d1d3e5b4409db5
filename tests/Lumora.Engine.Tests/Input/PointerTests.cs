/*
 * Checks which object a click, a drag or the wheel reaches, and what follows, by feeding pointer
 * input to a HeadlessHost. Handlers attached by NewButton and Target add names to _heard, and the
 * tests compare that list, a scroll distance or the camera's view with what is expected. Positions
 * are in screen coordinates, and movement that takes time is read after the host has stepped.
 */
namespace Lumora.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 s_center = ScreenCanvas.ReferenceSize / 2;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_the_front_most_pickable_collider_is_tapped_and_a_drag_never_taps()
    {
        var front = Target("front", order: 2);
        // The area has the highest order but no Pickable, so clicks must pass through it to the
        // targets.
        _host.Load(front, Target("back", order: 1), new Node("area") { new BoxCollider { Order = 9, Size = new(9) } });

        _host.Click(s_center);
        front.Get<Collider>().Enabled = false;
        _host.Click(s_center);
        _host.Drag(s_center, s_center + new Vector2(40, 0));

        // The second click finds the front collider off and goes to the back target. The drag adds
        // only the last release.
        Assert.Equal(["front tap", "front release", "back tap", "back release", "back release"], _heard);
    }

    [Fact]
    public void What_blocks_a_button_is_decided_as_drawing_is()
    {
        // The canvas added later lies in front, so cover starts above the button.
        var lifted = new Canvas { NewButton("button") };
        var cover = new Canvas { new Image(Color.Clear).Cover().Blocking() };
        _host.Load(new ScreenCanvas { lifted, cover });

        Assert.False(Clicks(), "an invisible image still blocks");
        cover.Enabled = false;
        Assert.True(Clicks(), "a disabled canvas does not");
        (cover.Enabled, lifted.OverridesSorting, lifted.Order) = (true, true, 1);
        // Cover is on again by now, so only the override with order 1 can bring the button in
        // front of it.
        Assert.True(Clicks(), "a sorting override lifts it");
        lifted.Interactable = false;
        Assert.False(Clicks());

        bool Clicks()
        {
            _heard.Clear();
            _host.Click(s_center);
            return _heard.Count == 1;
        }
    }

    [Fact]
    public void Two_clicks_in_one_frame_both_arrive_but_start_a_running_action_once()
    {
        var (button, started) = (NewButton("button"), 0);
        _host.Load(new ScreenCanvas { button });
        DoubleClick();
        Assert.Equal(2, _heard.Count);

        // The argument is evaluated at each start of the action, so a second start during the
        // delay would make the count 2.
        button.OnClick(() => Clock.Delay(++started));
        DoubleClick();
        Assert.Equal(1, started);

        void DoubleClick()
        {
            _host.App.Input.PointerDown(s_center);
            _host.App.Input.PointerUp(s_center);
            _host.Click(s_center);
        }
    }

    [Fact]
    public void A_list_tells_a_tap_from_a_drag_clips_its_buttons_and_takes_the_wheel()
    {
        var rows = Enumerable.Range(0, 10).Select(index => NewButton($"row {index}"));
        var list = new ScrollView(Axis.Vertical, new Column { rows }).Sized(200, 600);
        _host.Load(new ScreenCanvas { list });

        // Dragging up by 200, the height of a row, brings row 2 under the centre and must not
        // click row 1. The click 400 below the centre falls outside the list, which reaches 300
        // each way, so the row clipped there stays silent.
        _host.Drag(s_center, s_center - new Vector2(0, 200));
        _host.Click(s_center + new Vector2(0, 400));
        _host.Click(s_center);
        Assert.Equal(["row 2"], _heard);

        _host.Drag(s_center, s_center - new Vector2(0, 200), frames: 4, flings: true);
        _host.StepSeconds(3);
        // The two drags alone make 400, so at least 300 must come from the fling, without passing
        // the end of the range.
        Assert.InRange(list.Distance, 700, list.Range);

        _host.Wheel(s_center, notches: 50);
        _host.StepSeconds(1);
        Assert.Equal(0, list.Distance);
    }

    [Fact]
    public void The_wheel_finds_the_interface_in_whatever_branch_it_is_moved_to()
    {
        var list = new ScrollView(Axis.Vertical, new Column { Enumerable.Range(0, 10).Select(i => NewButton($"row {i}")) })
            .Sized(200, 600);
        var canvas = new ScreenCanvas { list };
        var (holder, map) = (new Node("holder"), new Node("map") { Target("thing", 0) });
        _host.Load(holder, map);
        var camera = Camera.Main!;
        // The camera takes the wheel too, so an unchanged zoom shows that the list kept the wheel
        // to itself.
        camera.Node.Add(new CameraGestures { Limits = new Rect(-30, -30, 30, 30) });
        var zoom = camera.OrthographicSize;

        var scrolled = new List<float>();
        foreach (var move in new Action[] { () => canvas.SetParent(holder), () => canvas.SetParent(map.Children[0]) })
        {
            move();
            _host.Wheel(s_center, notches: -2);
            _host.StepSeconds(1);
            scrolled.Add(list.Distance);
        }
        Assert.Equal(zoom, camera.OrthographicSize);
        Assert.True(scrolled is [> 0, var second] && second > scrolled[0], $"The list scrolled {string.Join(", ", scrolled)}.");

        canvas.Destroy();
        _host.Step();
        _host.Wheel(s_center, notches: 2);
        _host.StepSeconds(1);
        Assert.NotEqual(zoom, camera.OrthographicSize);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_dragging_stops_at_the_limits()
    {
        _host.Load();
        var camera = Camera.Main!;
        camera.Node.Add(new CameraGestures { Limits = new Rect(-30, -30, 30, 30) });
        var pointer = new Vector2(200, 400);
        var under = camera.ScreenToWorld(pointer);

        _host.Wheel(pointer, notches: 20);
        _host.StepSeconds(1);
        Assert.Equal(11, camera.OrthographicSize);
        Assert.InRange(Vector2.Distance(under, camera.ScreenToWorld(pointer)), 0, 0.01f);

        // Dragging right moves the view left, and 9000 pixels ask for more than the limits allow,
        // so the view's edge must come to rest at -30.
        _host.Drag(pointer, pointer + new Vector2(9000, 0));
        Assert.Equal(-30, camera.View.Left, tolerance: 0.01f);
    }

    [Fact]
    public void The_cursor_is_a_hand_over_buttons_only()
    {
        _host.Load(Target("thing", 0), new ScreenCanvas { NewButton("button").At(Anchor.TopLeft) });

        // The first point is on the 200 by 200 button in the corner. The second is over a pickable
        // target, which must not give a hand.
        Assert.Equal([true, false], new[] { new Vector2(50), s_center }.Select(point =>
        {
            _host.App.Input.PointerMove(point);
            _host.Step();
            return _host.App.Input.WantsHandCursor;
        }));
    }

    private Button NewButton(string name)
    {
        var button = new Button(name).Sized(200, 200);
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private Node Target(string name, int order)
    {
        var pickable = new Pickable();
        pickable.Tapped += _ => _heard.Add($"{name} tap");
        pickable.Released += _ => _heard.Add($"{name} release");
        // Only the sprite is given the order, so picking has to follow what is drawn in front.
        return new Node(name) { new SpriteRenderer { Order = order }, new CircleCollider { Radius = 3 }, pickable };
    }
}
