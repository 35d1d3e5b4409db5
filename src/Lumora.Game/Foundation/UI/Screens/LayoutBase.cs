/*
 * Moves between full screens by hiding the current one completely before showing the next.
 * SetActivationStateAsync in UIBase drives both changes, calling LeaveAsync before the canvas is
 * switched off and ArriveAsync after it is switched on. These two join the animations with
 * entering and leaving the navigation stack.
 */
namespace OrvexStudio.Utilities;

/// <summary>A full screen. It is on the navigation stack while it is shown.</summary>
public abstract class LayoutBase(Canvas canvas) : UIBase(canvas)
{
    /// <summary>Set by the screen that opens this one, so that it can go back.</summary>
    public Func<LayoutBase>? PreviousUILayoutFunction { get; set; }

    public Func<LayoutBase>? NextUILayoutFunction { get; set; }

    public Task NavigateToAsync(LayoutBase targetLayout) => NavigateAsync(() => targetLayout);

    public virtual Task NavigateToNextLayoutAsync() => NavigateAsync(NextUILayoutFunction);

    public virtual Task NavigateToPreviousLayoutAsync() => NavigateAsync(PreviousUILayoutFunction);

    /// <summary>
    /// An override that leaves out the base call keeps the layout off the navigation stack, where
    /// the back key would not reach it.
    /// </summary>
    protected virtual Task OnUIEnterAsync()
    {
        UIManager.AddToNavigationStack(this);
        return Task.CompletedTask;
    }

    protected virtual Task OnUIExitAsync()
    {
        UIManager.RemoveFromNavigationStack(this);
        return Task.CompletedTask;
    }

    protected override bool OnVisibilityStateGet() => Canvas.Enabled;

    protected override Task PlayDisplayAnimationAsync() => Task.CompletedTask;

    protected override Task PlayHideAnimationAsync() => Task.CompletedTask;

    private protected sealed override async Task ArriveAsync()
    {
        await OnUIEnterAsync();
        await PlayDisplayAnimationAsync();
    }

    private protected sealed override async Task LeaveAsync()
    {
        await PlayHideAnimationAsync();
        await OnUIExitAsync();
    }

    private async Task NavigateAsync(Func<LayoutBase>? target)
    {
        await SetActivationStateAsync(false);
        // The function is called only now, after this layout has gone. With none set, this layout
        // is hidden and nothing replaces it.
        if (target is not null)
            await target().SetActivationStateAsync(true);
    }
}

/// <summary>A layout with its typed view.</summary>
public abstract class LayoutBase<TView>() : LayoutBase(new TView()) where TView : Canvas, new()
{
    public TView View => (TView)Canvas;
}
