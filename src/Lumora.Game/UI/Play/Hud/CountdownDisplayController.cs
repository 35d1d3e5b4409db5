using Lumora.Platform;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The seconds left in the stage. It stands still for as long as anyone holds it.</summary>
public sealed class CountdownDisplayController : Element
{
    private const int HURRY_SECONDS = 10;
    private const float ROLL_SECONDS = 1;

    private readonly HashSet<object> _holds = [];
    private readonly CountdownView _view;
    private Routine? _countdown;

    public CountdownDisplayController() => _view = Add(new CountdownView().Fill());

    /// <summary>Raised once when it reaches 0. It counts again only after <see cref="StartCountdown"/>.</summary>
    public event Action? OutOfTime;

    /// <summary>Raised after each counted second and after each addition.</summary>
    public event Action<int>? TimeLeftChanged;

    public bool IsPaused => _holds.Count > 0;

    public bool IsCounting => _countdown is { IsRunning: true };

    /// <summary>Setting it does not redraw.</summary>
    public int TimeLeft { get; set => field = Math.Max(value, 0); }

    /// <summary>
    /// Pauses the countdown until the answer is disposed or the chapter ends. It costs the rest of the running second.
    /// </summary>
    public IDisposable Hold()
    {
        var hold = new object();
        _holds.Add(hold);
        return R3.Disposable.Create(() => _holds.Remove(hold));
    }

    public void ResetTimeLeft(int timeLeft)
    {
        TimeLeft = timeLeft;
        UpdateCountdownText();
    }

    public void UpdateCountdownText() => _view.Show(TimeLeft, isUrgent: TimeLeft <= HURRY_SECONDS);

    public void StartCountdown()
    {
        StopCountdownCoroutine();
        _countdown = Routine.Start(CountdownCoroutine());
    }

    public void StopCountdownCoroutine() => _countdown?.Stop();

    /// <summary>The seconds count at once, so that a kill cannot lose them; only the label rolls up.</summary>
    public async Task AddTimeAsync(int seconds)
    {
        using (Hold())
        {
            TimeLeft += seconds;
            await _view.CelebrateAsync(
                Tween.Count(seconds, 0, ROLL_SECONDS, pending => _view.Show(Math.Max(TimeLeft - pending, 0), isUrgent: false)));
            UpdateCountdownText();
        }

        TimeLeftChanged?.Invoke(TimeLeft);
    }

    /// <summary>Hides and stops it, and drops the holds of the chapter that has ended.</summary>
    public void ResetToDefaults()
    {
        StopCountdownCoroutine();
        _holds.Clear();
        IsActive = false;
    }

    private IEnumerator<Wait> CountdownCoroutine()
    {
        while (TimeLeft > 0)
        {
            for (var elapsed = 0f; elapsed < 1 && !IsPaused; elapsed += Clock.Delta)
                yield return Wait.NextFrame;
            while (IsPaused)
                yield return Wait.NextFrame;
            if (!IsActive)
                yield break;

            ResetTimeLeft(TimeLeft - 1);
            if (TimeLeft == HURRY_SECONDS)
                App.Current.Services.Get<IHaptics>().Play(HapticPattern.MediumImpact);
            TimeLeftChanged?.Invoke(TimeLeft);
        }

        OutOfTime?.Invoke();
    }
}
