/*
 * Keeps a list of components that override a frame hook and calls them in the order they were
 * scheduled. Component.Refresh adds one through Schedule as it goes live; RunFrame then gives
 * newcomers their first frame before the OnFrame pass. Components that go dead stay listed,
 * skipped, until RunLateFrame drops them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumora.Engine.Scenes;

/// <summary>Calls the per-frame hooks, visiting only the live components that override one.</summary>
internal sealed class ComponentScheduler
{
    private static readonly ConcurrentDictionary<Type, bool> s_hasFrameHooks = new();

    private readonly List<Component> _components = [];

    public void Schedule(Component component)
    {
        if (component.IsScheduled || !s_hasFrameHooks.GetOrAdd(component.GetType(), HasFrameHooks))
            return;

        component.IsScheduled = true;
        _components.Add(component);
    }

    public void RunFrame()
    {
        // Indexed, as a hook may schedule more components, which would break a foreach; those
        // added here still get their first frame now.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsLive: true, HasHadFirstFrame: false } newcomer)
            {
                newcomer.HasHadFirstFrame = true;
                Log.Guard(newcomer, static component => component.OnFirstFrame());
            }
        }

        Run(static component => component.OnFrame());
    }

    public void RunLateFrame()
    {
        Run(static component => component.OnLateFrame());
        // IsScheduled follows list membership, so one switched off and on within a frame is not
        // listed twice.
        _components.RemoveAll(static component => !(component.IsScheduled = component.IsLive));
    }

    /// <summary>
    /// An override anywhere below Component changes the declaring type.
    /// </summary>
    private static bool HasFrameHooks(Type type) =>
        new[] { nameof(Component.OnFirstFrame), nameof(Component.OnFrame), nameof(Component.OnLateFrame) }.Any(hook =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    private void Run(Action<Component> hook)
    {
        // One that goes live during OnFrame waits for the next RunFrame, having had no first
        // frame.
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is { IsLive: true, HasHadFirstFrame: true } component)
                Log.Guard(component, hook);
    }
}
