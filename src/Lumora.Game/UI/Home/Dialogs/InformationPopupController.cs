/*
 * Shows a notice and reports when it is gone, through a task or an optional callback. The titled
 * and simplified overloads all end in PresentAsync, which stores whether the notice may be backed
 * out of, fills the view and waits in AskAsync. The bool answer carries no meaning for callers,
 * who get a plain Task and learn just that the notice was dismissed.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows a notice with one button, under a title or, simplified, without one.</summary>
[Screen(UIControllerId.InformationPopup)]
public sealed class InformationPopupController : AnsweringPopup<InformationPopupView, bool>
{
    /// <summary>
    /// Belongs to the notice now shown and is overwritten by each PresentAsync. It holds back the
    /// back key and the backdrop, but not the button or HideAsync.
    /// </summary>
    private bool _cannotBeClosed;

    public void Show(InformationPopupInfoAsset notice, Action? informationCallback = null) =>
        Show(notice.Title, notice.Message, notice.ButtonMessage, notice.CannotBeClosed, informationCallback);

    public void Show(
        LocalizedString title, LocalizedString message, LocalizedString buttonMessage, bool cannotBeClosed,
        Action? informationCallback = null) =>
        ReportAsync(ShowAsync(title, message, buttonMessage, cannotBeClosed), informationCallback).Forget();

    /// <summary>
    /// Passes false whatever the notice's own CannotBeClosed says; a caller who needs the lock uses
    /// the overload with the explicit parameter.
    /// </summary>
    public Task ShowAsync(InformationPopupInfoAsset notice) =>
        ShowAsync(notice.Title, notice.Message, notice.ButtonMessage, cannotBeClosed: false);

    public Task ShowAsync(LocalizedString title, LocalizedString message, LocalizedString buttonMessage, bool cannotBeClosed) =>
        PresentAsync(title, message, buttonMessage, cannotBeClosed);

    public void ShowSimplified(InformationPopupInfoAsset notice) => ShowSimplifiedAsync(notice).Forget();

    public void ShowSimplified(
        LocalizedString message, LocalizedString buttonMessage, bool cannotBeClosed, Action? informationCallback = null) =>
        ReportAsync(ShowSimplifiedAsync(message, buttonMessage, cannotBeClosed), informationCallback).Forget();

    public Task ShowSimplifiedAsync(InformationPopupInfoAsset notice) =>
        ShowSimplifiedAsync(notice.Message, notice.ButtonMessage, cannotBeClosed: false);

    /// <summary>
    /// The null title is what makes a notice simplified.
    /// </summary>
    public Task ShowSimplifiedAsync(LocalizedString message, LocalizedString buttonMessage, bool cannotBeClosed) =>
        PresentAsync(title: null, message, buttonMessage, cannotBeClosed);

    /// <summary>Withdraws the notice, which counts as dismissing it.</summary>
    public Task HideAsync() => WithdrawAsync();

    public override void OnBackButtonSignalReceived()
    {
        if (!_cannotBeClosed)
            BackOut();
    }

    protected override void OnCreate()
    {
        IsDialogPopup = true;
        Bind(View.Button, () => Answer(true));
        // The backdrop goes through the back key's handler, so the same lock applies to both.
        View.Backdrop.Clicked += OnBackButtonSignalReceived;
    }

    /// <summary>
    /// Runs the callback after the dismissal, whichever way it came about; a null callback is
    /// allowed.
    /// </summary>
    private static async Task ReportAsync(Task dismissal, Action? callback)
    {
        await dismissal;
        callback?.Invoke();
    }

    private Task PresentAsync(LocalizedString? title, LocalizedString message, LocalizedString buttonMessage, bool cannotBeClosed)
    {
        _cannotBeClosed = cannotBeClosed;
        View.Show(title, message, buttonMessage);
        return AskAsync();
    }
}
