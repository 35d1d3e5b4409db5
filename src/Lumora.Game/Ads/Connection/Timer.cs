namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Calls back every so many seconds of game time.</summary>
public sealed class Timer : Component
{
    private Routine? _timerCoroutine;

    /// <summary>Starting a timer that is running starts its period again.</summary>
    public void StartTimer(float duration, Action onDurationReached)
    {
        StopTimer();
        _timerCoroutine = StartRoutine(TimerCoroutine(duration, onDurationReached));
    }

    public void StopTimer() => _timerCoroutine?.Stop();

    private static IEnumerator<Wait> TimerCoroutine(float duration, Action onDurationReached)
    {
        while (true)
        {
            yield return Wait.Seconds(duration);
            onDurationReached();
        }
    }
}
