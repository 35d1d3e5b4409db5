namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The words of a yes-or-no question.</summary>
public sealed record ConfirmationPopupInfoAsset(
    LocalizedString Title, LocalizedString Message, LocalizedString PositiveButtonMessage, LocalizedString NegativeButtonMessage)
{
    public bool ShowPositiveButtonFirst { get; init; } = true;

    /// <summary>Makes "yes" the red button, for a question whose "yes" loses something.</summary>
    public bool SwapButtonColors { get; init; }

    public async Task<bool> ShowAsync()
    {
        var dialog = await UIManager.RequireUIAsync<ConfirmationPopupController>();
        return await dialog.ShowAsync(this);
    }
}
