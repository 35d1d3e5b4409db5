/*
 * Plays the coin payout as one coroutine: the veil fades in with the amount, the coins fly to the
 * given label, and the veil fades out. The sunburst and the amount are children of the veil, so
 * they appear and vanish with it. Only the animation happens here; the amount is passed in.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Veils its parent while coins that have been paid fly into a label.</summary>
public sealed class CoinFlightOverlay : Canvas
{
    private const float VEIL_ALPHA = 0.85f;
    private const float FADE_SECONDS = 0.25f;

    private readonly Image _veil;
    private readonly CoinRewardAnimationController _coins = new();
    private readonly Label _amount = new Label("", Theme.Text.Banner) { Wrap = false }.Pinned(Anchor.Center, y: -360);

    public CoinFlightOverlay(Color veil)
    {
        _veil = Add(new Image(veil).Cover().Blocking().Inactive());
        _veil.With(new Sunburst(1200, Theme.Colors.Gold.WithAlpha(0.6f)).Pinned(Anchor.Center), _amount);
        // The coins sit on a canvas with its own sorting order instead of under the veil, so they
        // are drawn above popups and do not fade with it.
        Add(new Canvas { OverridesSorting = true, Order = UIOrder.ABOVE_POPUPS + 2 }.With(_coins));
        this.Cover();
    }

    /// <summary>The veil is gone afterwards, also when the routine is stopped.</summary>
    public IEnumerator<Wait> PlayCoroutine(int coins, CurrencyDisplayController label)
    {
        (_veil.IsActive, _veil.Alpha, _amount.Text) = (true, 0, $"+{coins}");
        try
        {
            yield return _veil.FadeTo(VEIL_ALPHA, FADE_SECONDS).Eased(Ease.Linear);
            yield return Wait.For(_coins.PlayAnimationCoroutine(coins, label));
            yield return _veil.FadeTo(0, FADE_SECONDS).Eased(Ease.Linear);
        }
        finally
        {
            // Stopping the routine halfway can leave a fade running, so it is ended before the
            // veil is hidden.
            _veil.KillTweens();
            _veil.IsActive = false;
        }
    }
}
