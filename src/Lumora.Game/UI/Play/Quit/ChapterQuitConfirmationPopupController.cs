namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Asks before a chapter is left: first about the coins in the money box, if there are any, then about the life.
/// </summary>
[Screen(UIControllerId.ChapterQuitConfirmationPopup)]
public sealed class ChapterQuitConfirmationPopupController : AnsweringPopup<ChapterQuitConfirmationPopupView, bool>
{
    /// <returns>Whether the player wants to quit.</returns>
    public async Task<bool> ShowAsync(int coinAmount)
    {
        if (coinAmount > 0)
        {
            View.ShowCoinsAtStake(coinAmount);
            if (!await AskAsync())
                return false;
        }

        View.ShowLifeAtStake();
        return await AskAsync();
    }

    protected override void OnCreate()
    {
        Bind(View.Stay, () => Answer(false));
        Bind(View.Close, () => Answer(false));
        Bind(View.Leave, () => Answer(true));
    }
}
