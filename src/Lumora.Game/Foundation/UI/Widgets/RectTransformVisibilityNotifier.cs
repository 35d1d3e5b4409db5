/*
 * Polls whether the element is fully inside the main camera's view, in a routine started by Init
 * or by OnEnable, as InitAutomatically decides. When a check succeeds, the routine waits
 * NotificationDelay and raises BecameVisible. By default it then ends; otherwise it goes on
 * polling and raises the event once for each arrival.
 */
namespace OrvexStudio.Utilities;

/// <summary>Tells when its element has come wholly into view.</summary>
public sealed class RectTransformVisibilityNotifier : Component
{
    private Routine? _check;

    public event Action? WasEnabled;

    public event Action? WasDisabled;

    public event Action? BecameVisible;

    public float CheckPeriod { get; init; } = 0.1f;
    public float NotificationDelay { get; init; } = 0.2f;
    public bool NotifyOnlyFirstTime { get; init; } = true;

    /// <summary>Whether it starts watching when enabled, instead of at <see cref="Init"/>.</summary>
    public bool InitAutomatically { get; init; }

    private bool IsInView => Camera.Main is { } camera && Node.Get<Element>().IsFullyVisibleFrom(camera);

    public void Init()
    {
        if (!InitAutomatically)
            RestartCheck();
    }

    public void SetScaleToZero() => Node.LocalScale = Vector2.Zero;

    protected override void OnEnable()
    {
        WasEnabled?.Invoke();
        if (InitAutomatically)
            RestartCheck();
    }

    protected override void OnDisable() => WasDisabled?.Invoke();

    private void RestartCheck()
    {
        // Ends the earlier routine, so that two of them never report the same arrival. The new one
        // starts with wasVisible false and therefore reports an element that is already in view.
        _check?.Stop();
        _check = StartRoutine(CheckCoroutine());
    }

    private IEnumerator<Wait> CheckCoroutine()
    {
        var wasVisible = false;
        while (true)
        {
            // While the element stays in view and polling goes on, the delay is part of every
            // pass, so with the defaults a pass takes 0.2 + 0.1 = 0.3 seconds.
            var isVisible = IsInView;
            if (isVisible)
            {
                yield return Wait.Seconds(NotificationDelay);
                if (!wasVisible)
                    BecameVisible?.Invoke();
                if (NotifyOnlyFirstTime)
                    yield break;
            }

            wasVisible = isVisible;
            yield return Wait.Seconds(CheckPeriod);
        }
    }
}
