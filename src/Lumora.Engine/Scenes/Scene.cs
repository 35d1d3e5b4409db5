namespace Lumora.Engine.Scenes;

/// <summary>A loaded tree of nodes. Scenes run and draw beside each other.</summary>
public sealed class Scene
{
    internal Scene(App app, string name)
    {
        App = app;
        Root = new Node(name);
    }

    /// <summary>Raised when its nodes have been destroyed, so that the assets they used can be released.</summary>
    public event Action? Unloaded;

    public string Name => Root.Name;

    /// <summary>The parent of the scene's top nodes. It stays at the world's origin.</summary>
    public Node Root { get; }

    public bool IsLoaded => !Root.IsDestroyed;

    internal App App { get; }

    /// <summary>Destroys everything in the scene now.</summary>
    public void Unload()
    {
        if (!IsLoaded)
            return;

        Root.DestroyNow();
        App.Scenes.Forget(this);
        Unloaded?.Invoke();
    }
}
