namespace Lumora.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It is created at once when added to an active node, otherwise when the node first becomes active;
/// after that it is live while it is enabled and its node is active in the tree.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private List<IDisposable>? _owned;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated => _isCreated;
    internal bool HasHadFirstFrame { get; set; }
    internal bool IsScheduled { get; set; }
    internal bool HasStartedRoutines { get; set; }

    /// <summary>Sets <see cref="Enabled"/>, for the event bindings of scene files.</summary>
    [Operation]
    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    /// <summary>Starts a routine that ends when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines()
    {
        if (!HasStartedRoutines)
            return;

        HasStartedRoutines = false;
        Node.App?.Routines.StopAllOf(this);
    }

    /// <summary>Keeps a subscription or a resource until this component is destroyed.</summary>
    public T Own<T>(T disposable) where T : IDisposable
    {
        (_owned ??= []).Add(disposable);
        return disposable;
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy()
    {
        if (Node.App is { } app)
            app.Scenes.Doom(this);
        else
            Node.Remove(this);
    }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>
    /// Runs once, before the first <see cref="OnFrame"/>, when everything that arrived with it has been created.
    /// </summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool isFocused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Stores a value that shows on screen, asking for a redraw if it changed.</summary>
    protected void SetVisual<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        _node?.RequestRedraw();
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {_node.Name}.");

    /// <summary>
    /// Brings the life cycle in line with the switches. A callback may flip them again, so each step looks anew.
    /// </summary>
    internal void Refresh()
    {
        if (_node is null)
            return;

        if (!_isCreated && !IsDestroyed && _node.IsActiveInTree)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldLive = Enabled && !IsDestroyed && _node.IsActiveInTree;
        if (shouldLive != IsLive)
        {
            IsLive = shouldLive;
            _node.App?.RequestRedraw();
            if (shouldLive)
                _node.App!.Components.Schedule(this);
            else
                StopRoutines();
            Log.Guard(this, shouldLive ? static component => component.OnEnable() : static component => component.OnDisable());
        }

        if (IsDestroyed || !_node.IsActiveInTree)
            StopRoutines();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroy());
        _owned?.ForEach(static owned => Log.Guard(owned, static owned => owned.Dispose()));
        _owned = null;
    }
}
