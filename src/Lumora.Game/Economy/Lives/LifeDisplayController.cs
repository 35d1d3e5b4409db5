/*
 * Writes the number of lives and the refill countdown into a pill. While enabled it listens to
 * LifeManager.LifeChanged; each change goes through Show, which picks between the "full" text and
 * a coroutine that rewrites the time left twice a second.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Keeps a <see cref="LifePill"/> true to the player's lives.</summary>
public sealed class LifeDisplayController(LifePill pill, bool isButtonEnabled) : Component
{
    private const float LABEL_INTERVAL = 0.5f;
    private const float PULSE_SECONDS = 0.15f;

    private Routine? _timeLeftDisplayCoroutine;

    protected override void OnCreate() => pill.PlusButton.OnClick(OfferLivesAsync);

    protected override void OnEnable()
    {
        LifeManager.LifeChanged.Add(OnLifeChanged);
        // Changes raised while this was disabled went unheard, so the current number is read
        // afresh.
        Show(LifeManager.Instance.NumberOfLives);
    }

    protected override void OnDisable() => LifeManager.LifeChanged.Remove(OnLifeChanged);

    private static async Task OfferLivesAsync()
    {
        Log.Info("OnButtonClicked");
        await (await UIManager.RequireUIAsync<OutOfLivesPopupController>()).ShowAsync();
    }

    private void OnLifeChanged(int lives)
    {
        Show(lives);
        // Finishes a pulse still running, so that quick changes don't leave two sequences pulling
        // at the same scale.
        pill.Icon.KillTweens(complete: true);
        new Sequence()
            .Then(pill.Icon.ScaleTo(1.1f, PULSE_SECONDS))
            .Then(pill.Icon.ScaleTo(1, PULSE_SECONDS).Eased(Ease.InQuad))
            .On(pill.Icon);
    }

    private void Show(int lives)
    {
        bool isFull = LifeManager.Instance.IsLifeFull;
        pill.Count.Text = lives.ToString(CultureInfo.InvariantCulture);
        pill.ShowPlus(isButtonEnabled && !isFull);
        // The old countdown must stop in both cases: it would overwrite the "full" text, or run
        // beside the new one.
        _timeLeftDisplayCoroutine?.Stop();
        if (isFull)
            pill.Label.Localize(Strings.Lives.Full);
        else
            _timeLeftDisplayCoroutine = StartRoutine(TimeLeftDisplayCoroutine());
    }

    private IEnumerator<Wait> TimeLeftDisplayCoroutine()
    {
        while (true)
        {
            pill.Label.Text = LifeManager.Instance.TimeLeftToRefreshFormattedString;
            yield return Wait.Seconds(LABEL_INTERVAL);
        }
    }
}
