namespace Lumora.Engine.Scenes;

/// <summary>The scenes that an app has loaded.</summary>
public sealed class SceneSet(App app)
{
    private readonly List<Scene> _loaded = [];
    private readonly Queue<object> _doomed = new();

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>How many scenes have been unloaded so far, for a host that frees what they left behind.</summary>
    public int UnloadCount { get; private set; }

    /// <summary>The scene for whatever outlives all others.</summary>
    public Scene Persistent => field ??= Load(nameof(Persistent));

    /// <summary>
    /// Brings trees to life as a new scene. All of their components are created before any has its first frame.
    /// </summary>
    public Scene Load(string name, params IEnumerable<Node> nodes)
    {
        var scene = new Scene(app, name);
        _loaded.Add(scene);
        scene.Root.Add(nodes);
        scene.Root.MoveToScene(scene);
        scene.Root.RefreshActivity();
        return scene;
    }

    public Scene? Named(string name) => _loaded.Find(scene => scene.Name == name);

    /// <inheritdoc cref="Node.FindInChildren{T}"/>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in _loaded)
            if (scene.Root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <inheritdoc cref="Node.FindAllInChildren{T}"/>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. _loaded.SelectMany(scene => scene.Root.FindAllInChildren<T>(includeInactive))];

    internal void Forget(Scene scene)
    {
        if (_loaded.Remove(scene))
            UnloadCount++;
    }

    internal void Doom(object nodeOrComponent) => _doomed.Enqueue(nodeOrComponent);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.Node.Remove(component);
            else
                ((Node)doomed).DestroyNow();
        }
    }

    /// <summary>Calls a hook on every created component of an active node.</summary>
    internal void Notify(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>())
            if (component is { IsCreated: true, IsDestroyed: false })
                Log.Guard(component, hook);
    }
}
