/*
 * Shows what quitting a chapter would cost, one question at a time, in a single dialog. The
 * constructor builds the parts once; each of the two public methods then refills the same icon,
 * amount and warning, so the second question replaces the first in place. The buttons carry no
 * behaviour here, as the popup's controller binds them.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A sad Nilo and what quitting would cost.</summary>
public sealed class ChapterQuitConfirmationPopupView : PopupView
{
    private readonly Showcase _stake = new(Icons.BrokenHeart);
    private readonly Label _amount = new("", Theme.Text.Reward);
    private readonly Label _warning = new("", Theme.Text.Body);

    public ChapterQuitConfirmationPopupView()
    {
        var dialog = new Dialog(Strings.Quit.Title, NiloMood.Sad, closable: true)
        {
            _stake.With(_amount.Pinned(Anchor.Center, 120, -90)),
            _warning,
            new Row { (Stay = Buttons.Primary(Strings.Common.Continue)), (Leave = Buttons.Danger(Strings.Quit.Confirm)) },
        };
        (Content, Close) = (dialog, dialog.CloseButton);
    }

    public Button Stay { get; }
    public Button Leave { get; }
    public Button Close { get; }

    public void ShowCoinsAtStake(int coins) => Show(Icons.MoneyBox, coins, Strings.Quit.LoseCoins);

    public void ShowLifeAtStake() => Show(Icons.BrokenHeart, -1, Strings.Quit.LoseLife);

    /// <summary>
    /// Sets all three parts together, so nothing from the previous question stays behind. The life
    /// question passes -1, which reads "-1".
    /// </summary>
    private void Show(Sprite icon, int amount, LocalizedString warning) =>
        (_stake.Icon.Sprite, _amount.Text, _warning.Localized) = (icon, amount.ToString(CultureInfo.InvariantCulture), warning);
}
