/*
 * Keeps one overlay up for overlapping holds: Show files each hold under a fresh id, Hide gives it
 * up, and the SharedBool turns these into calls of OnHeldChanged for every new hold and for the
 * last release. That method sets the look, then opens or closes the popup. Releasing one of
 * several holds changes nothing on screen.
 */
namespace OrvexStudio.Utilities;

/// <summary>
/// Blocks all input while any caller holds it, and looks as the newest holder asked. Hold it through <see cref="Busy"/>.
/// </summary>
[Screen(UIControllerId.TaskOverlay)]
public sealed class TaskOverlayController : PopupBase<TaskOverlayView>
{
    private const float BUSY_ANIMATION_SHOW_DELAY = 1;

    private readonly Dictionary<Guid, CallerInfo> _callerInfoDict = [];
    private readonly SharedBool<CallerInfo> _sharedBool;
    private Routine? _delayedDisplay;

    public TaskOverlayController() => _sharedBool = new(defaultValue: false, stateToProtect: true, setAction: OnHeldChanged);

    public void Show(out Guid callerId, bool isTransparent = false, bool forceShowBackgroundIfItIsNotTransparent = false)
    {
        callerId = Guid.NewGuid();
        var caller = _callerInfoDict[callerId] = new CallerInfo(callerId, isTransparent, forceShowBackgroundIfItIsNotTransparent);
        _sharedBool.SetState(true, caller);
    }

    /// <summary>An id that is not held is ignored.</summary>
    public void Hide(Guid callerId)
    {
        // Taking the entry out first makes a second Hide with the same id do nothing, so a Busy
        // disposed early and again by its using statement runs its release once.
        if (_callerInfoDict.Remove(callerId, out var caller))
            _sharedBool.SetState(false, caller);
    }

    /// <summary>Shows the bar filled to a progress above 0, and hides it otherwise.</summary>
    public void UpdateProgress(float progress) => View.ShowProgress(progress);

    protected override bool OnVisibilityStateGet() => Canvas.Enabled;

    protected override void OnVisibilityStateSet(bool isVisible) => Canvas.Enabled = isVisible;

    private void OnHeldChanged(bool isHeld, CallerInfo caller)
    {
        if (!isHeld || caller.IsTransparent)
        {
            _delayedDisplay?.Stop();
            View.IsBusyShown = false;
        }
        else if (caller.ForceShowTheBackgroundIfItIsNotTransparent)
        {
            View.IsBusyShown = true;
        }
        else if (_delayedDisplay is not { IsRunning: true })
        {
            // A countdown already running is kept, so overlapping slow holds at 0 and 0.6 seconds
            // show the display at 1 second, not 1.6.
            _delayedDisplay = StartRoutine(ShowAfterDelayCoroutine());
        }

        UpdateProgress(0);
        (isHeld ? OpenAsync() : CloseAsync()).Forget();
    }

    private IEnumerator<Wait> ShowAfterDelayCoroutine()
    {
        View.IsBusyShown = false;
        yield return Wait.UnscaledSeconds(BUSY_ANIMATION_SHOW_DELAY);
        View.IsBusyShown = true;
    }

    /// <summary>
    /// Compared by value in the SharedBool's set, where the id keeps two holds with equal flags
    /// apart.
    /// </summary>
    private readonly record struct CallerInfo(Guid CallerId, bool IsTransparent, bool ForceShowTheBackgroundIfItIsNotTransparent);
}
