namespace OrvexStudio.Utilities;

/// <summary>
/// The controller of a screen. Its view is a canvas under its node. A screen is created hidden and changes state only through
/// <see cref="SetActivationStateAsync"/>, during which it takes no input.
/// </summary>
public abstract class UIBase(Canvas canvas) : Component, IBackButtonSignalReceiver
{
    public static readonly AppEvent<UIBase> VisibilityChanged = new();

    private int _latestChange;

    public static Color TransparentColor => Color.Clear;

    public Canvas Canvas { get; } = canvas;

    /// <summary>Lies over the whole screen and swallows input while the screen changes state.</summary>
    public Element ForegroundDisabler { get; } = new Element("ForegroundDisabler (Built-in)").Cover().Blocking();

    public float DefaultDisplayAnimationDuration { get; set; } = 0.1f;
    public float DefaultHideAnimationDuration { get; set; } = 0.2f;

    public bool IsVisible => OnVisibilityStateGet();
    public bool IsFocused => UIManager.CheckIfFocused(this);
    public bool IsChangingState => ForegroundDisabler.IsActive;

    /// <summary>Whether an action started by <see cref="RunExclusiveAsync"/> is still running.</summary>
    public bool IsActing { get; private set; }

    /// <summary>
    /// Puts the controller and its view on a new node that fills its parent. A screen inside another's view starts here.
    /// </summary>
    public Element CreateNode()
    {
        Canvas.Enabled = false;
        return new Element(GetType().Name).Cover().With(Canvas).With(this);
    }

    /// <summary>Shows or hides the screen. If a later change overtakes this one, the later one decides how it ends.</summary>
    /// <param name="activationStateCallback">Runs once the visibility has changed, before the show animation.</param>
    public virtual async Task SetActivationStateAsync(bool isActive, Action<bool>? activationStateCallback = null)
    {
        var change = ++_latestChange;
        Canvas.Add(ForegroundDisabler).BringToFront();
        ForegroundDisabler.IsActive = true;
        try
        {
            if (!isActive)
                await LeaveAsync();
            if (change != _latestChange)
                return;

            OnVisibilityStateSet(isActive);
            VisibilityChanged.Raise(this);
            activationStateCallback?.Invoke(isActive);
            if (isActive)
                await ArriveAsync();
        }
        finally
        {
            if (change == _latestChange)
                ForegroundDisabler.IsActive = false;
        }
    }

    public virtual void OnBackButtonSignalReceived() { }

    protected virtual bool OnVisibilityStateGet() => Canvas.Enabled && Node.IsActiveInTree;

    protected virtual void OnVisibilityStateSet(bool isVisible)
    {
        Node.IsActive = isVisible;
        Canvas.Enabled = isVisible;
    }

    protected abstract Task PlayDisplayAnimationAsync();

    protected abstract Task PlayHideAnimationAsync();

    /// <summary>Makes a button start an action that excludes the screen's other bound actions while it runs.</summary>
    protected void Bind(Button button, Func<Task> action) => button.Clicked += () => RunExclusiveAsync(action).Forget();

    /// <inheritdoc cref="Bind(Button, Func{Task})"/>
    protected void Bind(Button button, Action action) => Bind(button, () =>
    {
        action();
        return Task.CompletedTask;
    });

    /// <summary>Runs an action of the player's unless another is still running, so that a double click acts once.</summary>
    protected async Task RunExclusiveAsync(Func<Task> action)
    {
        if (IsActing)
            return;

        IsActing = true;
        try
        {
            await action();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception, $"{GetType().Name} --> {action.Method.Name}() --> {exception.Message}");
            OnActionFailed();
        }
        finally
        {
            IsActing = false;
        }
    }

    protected virtual void OnActionFailed() { }

    /// <summary>What follows becoming visible.</summary>
    private protected abstract Task ArriveAsync();

    /// <summary>What comes before disappearing.</summary>
    private protected abstract Task LeaveAsync();
}
