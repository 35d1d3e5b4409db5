namespace Lumora.Engine.Content;

/// <summary>A tree read from a scene file, with the pictures it uses. Once it is disposed its sprites draw nothing.</summary>
public sealed class StoredScene : IDisposable
{
    private readonly Atlas _atlas;
    private readonly HashSet<StoredScene> _openScenes;

    internal StoredScene(Node root, string folder, Atlas atlas, HashSet<StoredScene> openScenes)
    {
        (Root, Folder, _atlas, _openScenes) = (root, folder, atlas, openScenes);
        openScenes.Add(this);
    }

    public Node Root { get; }

    /// <summary>Where the bundle's files lie.</summary>
    public string Folder { get; }

    public void Dispose()
    {
        if (_openScenes.Remove(this))
            _atlas.Dispose();
    }
}
