namespace Lumora.Game.Tests.World;

/// <summary>A small scene to wire props into, with one silent sound of each name that a test asks for.</summary>
public abstract class PropFixture : IDisposable
{
    protected PropFixture() => Mixer.Current.Played += voice => Heard.Add(voice.Sound.Name);

    protected HeadlessHost Host { get; } = new();
    protected Node Root { get; } = new();
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        var exceptions = Host.Log.Exceptions;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(exceptions);
    }

    protected static string Sound(string name, bool loops = false)
    {
        Mixer.Current.Library.Add(new Sound(name, SoundClip.Silence(60)) { Loops = loops });
        return name;
    }

    protected static void AssertAt(float x, Node node) => Assert.Equal(x, node.Position.X, 0.1f);

    /// <summary>A panning player's glances: the prop is hidden and seen again, and goes on with what it has.</summary>
    protected static void AssertGlancesMakeNothing(Action hide, Action show)
    {
        hide();
        show();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var glance = 0; glance < 5; glance++)
        {
            hide();
            show();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    protected T Add<T>(T component) where T : Component => Point(0).Attach(component);

    protected Node Point(float x) => Root.Add(new Node { LocalPosition = new Vector2(x, 0) });

    /// <summary>A movement along the x axis at one unit a second.</summary>
    protected MovementAnimationSequenceItem Move(Node node, params float[] xs) => Add(new MovementAnimationSequenceItem
    {
        AnimationTransform = node,
        PathInfos = [.. xs.Select((x, i) =>
            new MovementAnimationSequenceItem.PathInfo(Point(x), Math.Abs(xs.ElementAtOrDefault(i + 1) - x)))],
    });

    /// <summary>An animator of looping clips that last two seconds.</summary>
    protected Animator Clips(params string[] names) =>
        Add(new Animator { Clips = [.. names.Select(name => new MotionClip(name, []) { Duration = 2, IsLooping = true })] });

    protected AnimatorAnimationSequenceItem Step(Animator animator, string name) =>
        Add(new AnimatorAnimationSequenceItem { Animator = animator, AnimationName = name });

    protected GenericMoveAnimationController Walk(params float[] xs) =>
        Add(new GenericMoveAnimationController { MovementItem = Move(Point(xs[0]), xs) });

    protected Scene Load() => Host.Load(Root);

    protected void Run(float seconds) => Host.StepSeconds(seconds);

    protected void SwitchOffAndOn()
    {
        Root.IsActive = false;
        Run(0.5f);
        Root.IsActive = true;
    }
}
