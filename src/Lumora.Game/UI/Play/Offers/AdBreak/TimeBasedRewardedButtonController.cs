namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A button of the advert break that presses itself when the bar below it has run out.</summary>
public sealed class TimeBasedRewardedButtonController : AdBreakRewardedButtonController
{
    private const float BAR_HEIGHT = 36;

    private readonly ProgressBar _bar;
    private float _duration;

    public TimeBasedRewardedButtonController(GlossyButton button, LocalizedString message) : base(button, message) =>
        _bar = Add(new ProgressBar(WIDTH - 2 * Theme.LARGE_GAP, BAR_HEIGHT, Panels.GoldFill));

    public void Init(int coinAmount, float duration)
    {
        Init(coinAmount);
        (_duration, _bar.Progress) = (duration, 1);
    }

    /// <summary>Takes a frame at the least.</summary>
    public IEnumerator<Wait> PlayCountingAnimationCoroutine(Action onFinished)
    {
        var secondsLeft = _duration;
        do
        {
            secondsLeft -= Clock.Delta;
            _bar.Progress = _duration > 0 ? secondsLeft / _duration : 0;
            yield return Wait.NextFrame;
        }
        while (secondsLeft > 0);

        onFinished();
    }
}
