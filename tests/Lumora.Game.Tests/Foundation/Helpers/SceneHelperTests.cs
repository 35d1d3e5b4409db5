/*
 * Checks the helpers that work on a running scene: camera bounds and moves, scrolling, child
 * look-ups, smooth following, label bindings and the connectivity probe. The constructor loads a
 * scene with a known view, from which the expected numbers follow. Tests that need other content
 * load a scene of their own, and time passes only as the host is stepped or awaits a task.
 */
using System.Net;
using System.Net.Sockets;
using R3;

namespace Lumora.Game.Tests.Foundation;

public sealed class SceneHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    // A view of 5 by 10 units about the origin.
    public SceneHelperTests()
    {
        // The size of 5 is half the view's height, so the view is 10 high and, at 500 to 1000
        // pixels, 5 wide.
        _host.App.ScreenSize = new Vector2(500, 1000);
        _host.Load();
        Camera.Main!.OrthographicSize = 5;
    }

    private static CameraHelper Helper => CameraHelper.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Margins_shrink_the_view_and_its_edges_count_as_inside()
    {
        var margin = new Margin(Bottom: 2);
        // The margin lifts the lower edge from -5 to -3.
        var view = Helper.GetVisibleAreaBoundsInWorldSpace(margin);
        Assert.Equal(new Rect(-2.5f, -3, 2.5f, 5), view);
        Assert.True(Helper.CheckBoundsVisibility(view, margin).IsFullyVisible);
        // Shifted by 1, the area spans -1.5 to 3.5 and passes the right edge at 2.5.
        var shifted = Helper.CheckBoundsVisibility(view.Shift(Vector2.UnitX), margin);
        Assert.True(shifted is { IsLeftSideVisible: true, IsRightSideInvisible: true });
        // The rectangle is 2 by 2, so its centre must keep 1 from each edge: 2.5 - 1 and -3 + 1.
        Assert.Equal(new Vector2(1.5f, -2), Helper.GetConstrainedPositionInVisibleArea(new Rect(8, -9, 10, -7), default, margin));
    }

    /// <summary>
    /// Half the view is 2.5 wide, so in an area of ±10 the camera may go to ±7.5. An area of ±1 is
    /// narrower than the view and its limits change places: -1 + 2.5 = 1.5 on the left and -1.5 on
    /// the right.
    /// </summary>
    [Theory]
    [InlineData(10, -99, -7.5f)]
    [InlineData(10, 3, 3)]
    [InlineData(1, -99, 1.5f)]
    [InlineData(1, 99, -1.5f)]
    public void A_constrained_move_stays_inside_the_area_or_at_a_limit_of_a_narrow_one(float reach, float target, float x)
    {
        _host.Await(Helper.MoveCameraToPositionWithConstraintsAsync(new Vector2(target, 0), new Rect(-reach, -20, reach, 20)));
        Assert.Equal(new Vector2(x, 0), Camera.Main!.Position);
    }

    [Fact]
    public void The_camera_is_published_once_a_frame_and_anew_for_another_camera()
    {
        var (seen, hasCompleted) = (new List<CameraInfo>(), false);
        using var subscription = Helper.MainCameraPositionAndOrthographicSize.Subscribe(seen.Add, _ => hasCompleted = true);
        (Camera.Main!.Position, Camera.Main.OrthographicSize) = (Vector2.One, 7);
        // Position and size changed together, so they arrive as one value, and the frames without
        // a change publish nothing.
        _host.Step(3);
        Assert.Equal([new(Vector2.Zero, 5), new(Vector2.One, 7)], seen);

        // Another camera completes the old stream, so whoever wants to follow it has to subscribe
        // again.
        _host.Load(new Node { new Camera { OrthographicSize = 9 } });
        Assert.Equal((9, true), (Helper.MainCameraOrthographicSize.CurrentValue, hasCompleted));
    }

    [Fact]
    public void Scrolling_centres_an_item_within_the_ends_and_can_be_cancelled()
    {
        var cards = Enumerable.Range(0, 10).Select(_ => new Element { Size = new Vector2(100) }).ToArray();
        var view = new ScrollView(Axis.Vertical, new Column { Spacing = 0 }.With(cards)) { Size = new Vector2(100, 300) };
        _host.Load(new ScreenCanvas { view });

        // The centre of card 4 is at 450; less half the view, 150, and with the offset of 20 that
        // makes 320.
        view.ScrollVerticallyTo(cards[4], offset: 20);
        Assert.Equal(320, view.Distance, 0.01f);
        _host.Await(view.SmoothScrollVerticallyToAsync(cards[9]));
        // Centring card 9 would take 800, but the content ends at 1000 - 300 = 700.
        Assert.Equal(700, view.Distance, 0.01f);

        using var cancellation = new CancellationTokenSource();
        var scroll = view.SmoothScrollVerticallyToAsync(cards[0], cancellationToken: cancellation.Token);
        _host.StepSeconds(0.5f);
        cancellation.Cancel();
        Assert.Throws<OperationCanceledException>(() => _host.Await(scroll));
        // Cancelled about half-way from 700 to 0, the view stays where it was and jumps to neither
        // end.
        Assert.InRange(view.Distance, 300, 400);
    }

    [Fact]
    public void Child_look_ups_skip_inactive_nodes()
    {
        Node[] children = [new Node().Inactive(), new Node(), new Node(), new Node().Inactive()];
        var parent = new Node().With(children);
        // The index is the number of active nodes up to and including the node, less one: -1 when
        // none is active so far, and 1 for the inactive last node.
        Assert.Equal([-1, 0, 1, 1], children.Select(child => child.GetActiveSiblingIndex()));
        Assert.Equal((children[1], children[2]), (parent.GetFirstActiveChild(), parent.GetLastActiveChild()));
        // Without children the two differ: the first look-up gives null, the last gives the node
        // itself.
        Assert.Equal((null, children[1]), (children[1].GetFirstActiveChild(), children[1].GetLastActiveChild()));
    }

    [Fact]
    public void A_follower_arrives_without_overshooting_or_speeding_and_turns_the_short_way()
    {
        Vector2 position = default, velocity = default, target = new(30, 0);
        for (var frame = 0; frame < 300; frame++)
        {
            var next = position.MoveSmooth(target, 0.5f, ref velocity, smoothTime: 0.3f, maxSpeed: 10, deltaTime: 0.02f);
            // At most 10 units a second for 0.02 seconds is 0.2 a frame, with a little room for
            // rounding. The lower bound of 0 rules out moving back.
            Assert.InRange(next.X - position.X, 0, 0.21f);
            position = next;
        }

        Assert.Equal(target, position);
        // The target lies at -90 degrees and the step is 45, so the short way leads to -45.
        Assert.Equal(-45, new Node().LookAt2DWithStepping(new Vector2(0, -1), MathF.PI / 4).Rotation, 0.001f);
    }

    [Fact]
    public void A_label_follows_its_stream_and_a_variable_keeps_its_type()
    {
        using var coins = new ReactiveProperty<float>(1.5f);
        var label = new Label();
        // The current value is written on subscribing; once disposed, the label must not take the
        // 2.
        coins.SubscribeToText(label).Dispose();
        coins.Value = 2;
        Assert.Equal("1.5", label.Text);

        // A string for a number and an unknown name are both refused, each with an error, and n
        // stays 2.
        var text = Strings.Common.Ok.With("n", 1).SetParameterValue("n", 2).SetParameterValue("n", "x").SetParameterValue("m", 3);
        Assert.Equal((Strings.Common.Ok.With("n", 2), 2), (text, _host.Log.Errors.Count));
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    public void The_connectivity_probe_tells_whether_its_page_answered(string status, bool isOnline)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var serving = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync();
            // The request is read first, whatever it says, and then answered.
            await client.ReceiveAsync(new byte[4096]);
            await client.SendAsync(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        });
        _host.WithServices(new LumoraSettings { ConnectivityPage = $"http://{server.LocalEndpoint}/" });

        // Null until the callback runs, so a probe that never reports fails both cases.
        bool? answer = null;
        var probe = ConnectivityProbe.CheckInternetConnection(result => answer = result).StartCoroutine();
        _host.Await(Task.WhenAll(serving, probe.AsTask()));
        Assert.Equal(isOnline, answer);
    }
}
