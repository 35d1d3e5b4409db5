/*
 * Puts a question to the player and delivers the answer as a bool, either through a task or
 * through a callback. The overloads that take separate texts pack them into a
 * ConfirmationPopupInfoAsset, so every question passes through one ShowAsync, which fills the view
 * and then waits in AskAsync. OnCreate ties both buttons to their answers and sends the backdrop
 * the same way as the back key.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Asks a yes-or-no question. The backdrop and the back key say no.</summary>
[Screen(UIControllerId.ConfirmationPopup)]
public sealed class ConfirmationPopupController : AnsweringPopup<ConfirmationPopupView, bool>
{
    public Task<bool> ShowAsync(ConfirmationPopupInfoAsset question)
    {
        // The view is filled before asking, so the question does not open with the previous one's
        // words.
        View.Show(question);
        return AskAsync();
    }

    public Task<bool> ShowAsync(
        LocalizedString title, LocalizedString message, LocalizedString positiveButtonMessage,
        LocalizedString negativeButtonMessage, bool showPositiveButtonFirst = true, bool swapButtonColors = false) =>
        ShowAsync(new ConfirmationPopupInfoAsset(title, message, positiveButtonMessage, negativeButtonMessage)
        {
            ShowPositiveButtonFirst = showPositiveButtonFirst,
            SwapButtonColors = swapButtonColors,
        });

    public void Show(ConfirmationPopupInfoAsset question, Action<bool> confirmationCallback) =>
        ReportAsync(ShowAsync(question), confirmationCallback).Forget();

    public void Show(
        LocalizedString title, LocalizedString message, LocalizedString positiveButtonMessage,
        LocalizedString negativeButtonMessage, Action<bool> confirmationCallback, bool showPositiveButtonFirst = true,
        bool swapButtonColors = false) =>
        ReportAsync(
            ShowAsync(title, message, positiveButtonMessage, negativeButtonMessage, showPositiveButtonFirst, swapButtonColors),
            confirmationCallback).Forget();

    /// <summary>Withdraws the question; whoever waits for it hears no.</summary>
    public Task HideAsync() => WithdrawAsync();

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        IsDialogPopup = true;
        Bind(View.Positive, () => Answer(true));
        Bind(View.Negative, () => Answer(false));
        View.Backdrop.Clicked += BackOut;
    }

    /// <summary>
    /// The callback runs once the answer is in. If the awaited task fails, the callback is skipped,
    /// and the caller of Show gets no exception because the task is forgotten there.
    /// </summary>
    private static async Task ReportAsync(Task<bool> answer, Action<bool> callback) => callback(await answer);
}
