namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Tells whether the player has used the pointer lately.</summary>
public sealed class UserInteractionTrackingController : Component
{
    private Routine? _interactionTrackingCoroutine;
    private float _unInteractedDurationCounter;

    public event Action? UserInteractionFound;

    public event Action? UserInteractionLost;

    /// <summary>The seconds without a press that end an interaction. Searching a scene takes a while.</summary>
    public float UserInteractionTrackDuration { get; init; } = 15;

    public bool HasUserInteraction { get; private set; }

    public void StartInteractionTracking()
    {
        if (_interactionTrackingCoroutine is not { IsRunning: true })
            _interactionTrackingCoroutine = TrackCoroutine().StartCoroutine();
    }

    public void StopInteractionTracking()
    {
        _interactionTrackingCoroutine?.Stop();
        HasUserInteraction = false;
    }

    private IEnumerator<Wait> TrackCoroutine()
    {
        // A click may be shorter than a frame, so presses are heard as well as polled.
        var input = App.Current.Input;
        input.Pressed += OnInteraction;
        try
        {
            while (true)
            {
                if (input.IsPointerDown)
                    OnInteraction(default);
                else if (HasUserInteraction && (_unInteractedDurationCounter += Clock.Delta) > UserInteractionTrackDuration)
                    EndInteraction();
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            input.Pressed -= OnInteraction;
        }
    }

    private void OnInteraction(PointerInfo pointer)
    {
        _unInteractedDurationCounter = 0;
        if (HasUserInteraction)
            return;

        HasUserInteraction = true;
        UserInteractionFound?.Invoke();
        Log.Info("Interaction found!");
    }

    private void EndInteraction()
    {
        HasUserInteraction = false;
        Log.Info("interaction lost");
        UserInteractionLost?.Invoke();
    }
}
