using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// A label of the player's coins. It reads the wallet when it appears; after that all labels on show are refreshed together by
/// whoever changed the amount, which lets a reward's coins land before the number rises.
/// </summary>
public sealed class CurrencyDisplayController(Label amountText, Element currencyIcon) : Component
{
    private static readonly AppLocal<List<CurrencyDisplayController>> s_instances = new(() => []);

    private Tween? _updateAmountTween;
    private int _lastCoinAmount;

    /// <summary>The label that has been on show the longest, if any is.</summary>
    public static CurrencyDisplayController? FirstOnShow => s_instances.Value.FirstOrDefault();

    public Element CoinIconTransform => currencyIcon;

    public Element CoinAmountTextTransform => amountText;

    private static int SavedCoins => (int)WalletSaveData.DataContainer.Currency.CoinQuantity;

    /// <summary>Makes every label on show jump to the saved amount.</summary>
    public static void Refresh() => s_instances.Value.ForEach(label => label.ShowSavedCoins());

    /// <summary>Makes every label on show count to the saved amount.</summary>
    /// <returns>The first label's count, or none when no label is on show.</returns>
    public static Tween? RefreshWithAnimation(float duration) =>
        s_instances.Value.ConvertAll(label => label.CountToSavedCoins(duration)).FirstOrDefault();

    protected override void OnEnable()
    {
        s_instances.Value.Add(this);
        ShowSavedCoins();
    }

    protected override void OnDisable() => s_instances.Value.Remove(this);

    private void ShowSavedCoins()
    {
        // A count left running would overwrite this with its older amount.
        _updateAmountTween?.Kill(complete: true);
        Show(_lastCoinAmount = SavedCoins);
    }

    private Tween CountToSavedCoins(float duration)
    {
        _updateAmountTween?.Kill(complete: true);
        _updateAmountTween = Tween.Count(_lastCoinAmount, SavedCoins, duration, Show).Eased(Ease.Linear).On(this);
        _lastCoinAmount = SavedCoins;
        return _updateAmountTween;
    }

    private void Show(int amount) => amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
}
