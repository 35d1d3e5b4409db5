namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A button of the advert break, with the coins that it pays.</summary>
public class AdBreakRewardedButtonController : Column
{
    protected const float WIDTH = 660;

    private readonly LocalizedString _message;

    /// <param name="message">Has the variable "coinAmount".</param>
    public AdBreakRewardedButtonController(GlossyButton button, LocalizedString message) : base(Theme.SMALL_GAP)
    {
        (Button, _message) = (Add(button.Sized(WIDTH, button.Height)), message);
        button.AmountIcon.IsActive = true;
    }

    public GlossyButton Button { get; }

    public int CoinAmount { get; private set; }

    /// <summary>The button's coin, where the reward's flight starts.</summary>
    public Element CurrencyRewardRectTransform => Button.AmountIcon;

    public void Init(int coinAmount) => Button.WithCaption(_message.With("coinAmount", CoinAmount = coinAmount));
}
