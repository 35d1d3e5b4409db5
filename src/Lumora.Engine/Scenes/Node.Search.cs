namespace Lumora.Engine.Scenes;

// A search looks for a component of the type; the node itself matches too when it is of that type.
public partial class Node
{
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return this as T;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this node or below it, in tree order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in _children)
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every match on this node and below it, in tree order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        if (this is T self)
            matches.Add(self);
        foreach (var component in _components)
            if (component is T match)
                matches.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.IsActive)
                child.Collect(matches, includeInactive);
    }
}
