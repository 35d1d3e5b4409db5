/*
 * Counts up on each notifier's fully visible report and down on its invisible one, and raises its
 * own events only when the count leaves zero or comes back to it. It listens only while enabled.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Merges the notifiers of a prop that is too large for one box. Partly visible does not count.</summary>
public sealed class MultiColliderCameraVisibilityNotifier : Component
{
    private int _visibleCount;

    [Authored] public List<CameraVisibilityNotifier> VisibilityNotifiers { get; init; } = [];
    [Authored] public SceneEvent OnAColliderVisible { get; init; } = [];
    [Authored] public SceneEvent OnAllInvisible { get; init; } = [];

    protected override void OnEnable()
    {
        foreach (var notifier in VisibilityNotifiers)
        {
            notifier.BecameFullyVisible.Add(CountVisible);
            notifier.BecameInvisible.Add(CountInvisible);
        }
    }

    protected override void OnDisable()
    {
        foreach (var notifier in VisibilityNotifiers)
        {
            notifier.BecameFullyVisible.Remove(CountVisible);
            notifier.BecameInvisible.Remove(CountInvisible);
        }
    }

    private void CountVisible()
    {
        // With two boxes entering and then leaving, the count runs 1, 2, 1, 0: only the first and
        // last steps raise an event.
        if (++_visibleCount == 1)
            OnAColliderVisible.Raise();
    }

    private void CountInvisible()
    {
        // A box can report invisible without having been counted, as when it starts out of view,
        // so the count is held at zero.
        if (_visibleCount > 0 && --_visibleCount == 0)
            OnAllInvisible.Raise();
    }
}
