using System.Collections;
using System.Runtime.InteropServices;

namespace Lumora.Engine.Scenes;

/// <summary>
/// A place in the one tree that holds world and interface. Outside a loaded scene a tree is inert: it can be built, measured
/// and stored, and none of its components run.
/// </summary>
public partial class Node(string? name = null) : IEnumerable
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private int _elementsBelow;

    public string Name { get => field ?? GetType().Name; set; } = name;
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>This node's own switch. It runs and shows only if all its ancestors are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among its siblings; later ones draw in front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
            RequestRedraw();
        }
    }

    /// <summary>
    /// The interface's elements in this branch, this node included, so that a search for them can pass the map's branches by.
    /// </summary>
    internal int ElementCount => _elementsBelow + (this is Element ? 1 : 0);

    internal App? App => Scene?.App;
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Makes a node the last child, keeping its local pose.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    public void Add(Component component) => Attach(component);

    public T Attach<T>() where T : Component, new() => Attach(new T());

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the node under another. Without a parent it goes to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Scene?.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        var worldMatrix = keepWorldPose ? WorldMatrix : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        CountElementsInAncestors(ElementCount);
        parent?.OnChildrenChanged();
        OnParentChanged();
        InvalidatePose();
        if (keepWorldPose)
            SetWorldMatrix(worldMatrix);

        MoveToScene(parent?.Scene ?? Scene);
        RefreshActivity();
        RequestRedraw();
    }

    /// <summary>Sets <see cref="IsActive"/>, for the event bindings of scene files.</summary>
    [Operation]
    public void SetActive(bool isActive) => IsActive = isActive;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node with all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (App is { } app)
            app.Scenes.Doom(this);
        else
            DestroyNow();
    }

    /// <summary>Hides every child now and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.IsActive = false;
            child.Destroy();
        }
    }

    /// <summary>Counts the requests for a redraw, so that the picture can tell which nodes changed since it was drawn.</summary>
    internal int DrawVersion { get; private set; }

    public void RequestRedraw()
    {
        DrawVersion++;
        if (IsActiveInTree)
            App!.RequestRedraw();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>A child came, went, moved in order or was switched.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    /// <summary>For a node that holds something to release, such as a cached picture.</summary>
    protected virtual void OnDestroyed() { }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    internal void MoveToScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in _children)
            child.MoveToScene(scene);
    }

    /// <summary>Flags the whole branch before any callback runs, so that each sees a consistent tree.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInTree)
            return;

        App?.RequestRedraw();
        FlagActivity();
        RefreshComponents();
    }

    /// <summary>Destroys the node with all below it at once. <see cref="Destroy"/> is safer while a frame runs.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        for (var i = 0; i < _components.Count; i++)
            _components[i].DestroyNow();
        foreach (var child in _children.ToArray())
            if (child.Parent == this)
                child.DestroyNow();
        OnDestroyed();
        Detach();
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && (Parent?.IsActiveInTree ?? Scene?.Root == this);

    private void FlagActivity()
    {
        IsActiveInTree = ShouldBeActive();
        foreach (var child in _children)
            if (child.IsActive)
                child.FlagActivity();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A callback may add, move or remove children. Refreshing twice is harmless, so start over when that happened.
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.IsActive)
                child.RefreshComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void CountElementsInAncestors(int change)
    {
        if (change == 0)
            return;
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            ancestor._elementsBelow += change;
    }

    private void Detach()
    {
        CountElementsInAncestors(-ElementCount);
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
