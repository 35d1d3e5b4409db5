namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The words of a notice.</summary>
public sealed record InformationPopupInfoAsset(LocalizedString Title, LocalizedString Message, LocalizedString ButtonMessage)
{
    /// <summary>
    /// Whether only its button closes it. Only <see cref="InformationPopupController"/>'s plain Show heeds this.
    /// </summary>
    public bool CannotBeClosed { get; init; }

    /// <summary>Completes once the notice has been dismissed.</summary>
    /// <param name="shownAction">Runs when the dialog is at hand, just before it appears.</param>
    public async Task ShowAsync(Action? shownAction = null) => await (await FetchDialogAsync(shownAction)).ShowAsync(this);

    /// <inheritdoc cref="ShowAsync"/>
    public async Task ShowSimplifiedAsync(Action? shownAction = null) =>
        await (await FetchDialogAsync(shownAction)).ShowSimplifiedAsync(this);

    private static async Task<InformationPopupController> FetchDialogAsync(Action? shownAction)
    {
        var dialog = await UIManager.RequireUIAsync<InformationPopupController>();
        shownAction?.Invoke();
        return dialog;
    }
}
