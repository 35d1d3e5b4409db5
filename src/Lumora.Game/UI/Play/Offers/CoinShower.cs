namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The player's coins in the corner of the screen, and the shower of coins that flies there from the dimmed middle.</summary>
public sealed class CoinShower : Element
{
    private const float DIM_ALPHA = 0.85f;
    private const float FADE_SECONDS = 0.25f;

    private readonly Image _dim;
    private readonly CoinPill _coins = new();
    private readonly CoinRewardAnimationController _flight;

    /// <param name="besideCoins">Other displays, which stand before the coins.</param>
    public CoinShower(params IEnumerable<Element> besideCoins)
    {
        this.Cover();
        _dim = Add(new Image(Theme.Colors.Night) { Alpha = 0 }.Cover(PlayFrame.BehindBanner).Inactive());
        Add(new Row(Theme.GAP).With([.. besideCoins, _coins]).At(Anchor.TopLeft, Theme.SCREEN_MARGIN, -Theme.SCREEN_MARGIN));
        _flight = Add(new CoinRewardAnimationController());
    }

    /// <summary>Shows coins arriving that have been paid and saved already.</summary>
    /// <param name="lingerSeconds">How long the new amount is left to be read.</param>
    public async Task PlayAsync(int amount, float lingerSeconds = 0)
    {
        _dim.IsActive = true;
        try
        {
            await _dim.FadeTo(DIM_ALPHA, FADE_SECONDS).Eased(Ease.Linear);
            await Routine.Start(_flight.PlayAnimationCoroutine(amount, _coins.Controller));
            await _dim.FadeTo(0, FADE_SECONDS).Eased(Ease.Linear).Delayed(lingerSeconds);
        }
        finally
        {
            (_dim.IsActive, _dim.Alpha) = (false, 0);
        }
    }
}
