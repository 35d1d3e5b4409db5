/*
 * Pins down when components are called as scenes load, run, pause and go, along with reparenting
 * and state kept for each app. Probes write their calls into one shared list, so the order between
 * components shows as well as that within one. Take returns what was written since the last Take
 * and empties the list. xUnit builds a new instance for each test, which gives it a host and list
 * of its own.
 */
namespace Lumora.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_any_first_frame_and_destroyed_at_the_frames_end()
    {
        var first = new Node { new Probe("a", _calls) };
        _host.Load(first, new Node { new Probe("b", _calls) });
        Assert.Equal("a.create a.enable b.create b.enable", Take());

        // Destroy only marks the node: its probe still gets the whole next frame, and is disabled
        // and destroyed after the late calls.
        first.Destroy();
        Assert.False(first.IsDestroyed);
        _host.Step();
        Assert.Equal("a.first b.first a.frame b.frame a.late b.late a.disable a.destroy", Take());
    }

    [Fact]
    public void A_component_under_an_inactive_node_waits_for_its_first_activation()
    {
        var child = new Node { new Probe("a", _calls) };
        var parent = new Node { child }.Inactive();
        _host.Load(parent);
        _host.Step();
        Assert.True(child is { IsActive: true, IsActiveInTree: false });
        Assert.Equal("", Take());

        // Only the first activation creates; the later one just enables again. A component added
        // to a node already active is created and enabled at once.
        parent.IsActive = true;
        parent.IsActive = false;
        parent.IsActive = true;
        child.Add(new Probe("b", _calls));
        Assert.Equal("a.create a.enable a.disable a.enable b.create b.enable", Take());
    }

    [Fact]
    public void Pausing_stops_frames_and_unloading_one_scene_leaves_the_other()
    {
        var doomed = _host.Load(new Node { new Probe("a", _calls) });
        _host.Load(new Node { new Probe("b", _calls) });
        // Drops the calls made by loading, so that the assertion starts at the unload.
        Take();

        // Unlike Destroy, this takes effect at once: both calls to the first probe come before the
        // other hears of the pause.
        doomed.Unload();
        _host.App.SetPaused(true);
        _host.Step();
        _host.App.Quit();
        Assert.Equal("a.disable a.destroy b.pause b.quit", Take());
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_of_a_mirrored_node()
    {
        var node = new Node { LocalPosition = new(1, 2), LocalScale = new(-2, 2), LocalRotation = 30 };
        var target = new Node { LocalPosition = new(5, 5), LocalScale = new(0.5f), LocalRotation = 90 };
        _host.Load(new Node { LocalPosition = new(3, 0) }.With(node), target);
        // A point away from the node's origin moves with its turn, scale and mirroring, not just
        // with its position.
        var corner = node.ToWorld(Vector2.One);

        node.SetParent(target, keepWorldPose: true);

        Assert.InRange(Vector2.Distance(corner, node.ToWorld(Vector2.One)), 0, 1e-4f);
    }

    [Fact]
    public void Statics_and_static_events_belong_to_one_app()
    {
        var (counter, changed, raised) = (new AppLocal<int>(() => 7), new AppEvent(), 0);
        counter.Value++;
        changed.Add(() => raised++);

        // The new host's app becomes the current one, so the counter starts from its factory's 7
        // again and the handler added under the first app stays silent.
        using (new HeadlessHost())
        {
            changed.Raise();
            Assert.Equal((7, 0), (counter.Value, raised));
        }

        // Back in the first app, the counter still holds 7 + 1 = 8 and its handler runs.
        _host.App.MakeCurrent();
        changed.Raise();
        Assert.Equal((8, 1), (counter.Value, raised));
    }

    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected internal override void OnCreate() => calls.Add($"{name}.create");
        protected internal override void OnEnable() => calls.Add($"{name}.enable");
        protected internal override void OnFirstFrame() => calls.Add($"{name}.first");
        protected internal override void OnFrame() => calls.Add($"{name}.frame");
        protected internal override void OnLateFrame() => calls.Add($"{name}.late");
        protected internal override void OnDisable() => calls.Add($"{name}.disable");
        protected internal override void OnDestroy() => calls.Add($"{name}.destroy");
        /// <summary>
        /// Recorded alike for pausing and resuming, as the flag is not written down.
        /// </summary>
        protected internal override void OnPause(bool isPaused) => calls.Add($"{name}.pause");
        protected internal override void OnQuit() => calls.Add($"{name}.quit");
    }
}
