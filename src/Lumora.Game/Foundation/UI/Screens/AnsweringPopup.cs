namespace OrvexStudio.Utilities;

/// <summary>A popup that is shown to get one answer. It answers exactly once, also when one of its actions fails.</summary>
public abstract class AnsweringPopup<TView, TAnswer> : PopupBase<TView> where TView : PopupView, new()
{
    private TaskCompletionSource<TAnswer>? _pending;

    /// <summary>Whether it is open and has not been answered yet.</summary>
    public bool IsAsking => _pending is not null;

    /// <summary>The answer of a player who declines.</summary>
    protected virtual TAnswer Refusal => default!;

    /// <summary>Opens the popup and completes once it has closed. Asking while it is open shares the answer.</summary>
    protected async Task<TAnswer> AskAsync()
    {
        if (_pending is { } open)
            return await open.Task;

        var pending = _pending = new TaskCompletionSource<TAnswer>();
        try
        {
            await OpenAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Answer(Refusal);
        }

        return await pending.Task;
    }

    /// <summary>Closes the popup with this answer, unless it has one already.</summary>
    protected void Answer(TAnswer answer)
    {
        if (_pending is not { } pending)
            return;

        _pending = null;
        CloseThenAnswerAsync(pending, answer).Forget();
    }

    /// <summary>
    /// Answers with the <see cref="Refusal"/> unless an action is running: what a close button or the back key does.
    /// </summary>
    protected void Dismiss()
    {
        if (!IsActing)
            Answer(Refusal);
    }

    /// <summary><see cref="Dismiss"/> for the back key and the backdrop, which have no sound of their own.</summary>
    protected void BackOut()
    {
        UIAudio.GenericBack.Play();
        Dismiss();
    }

    /// <summary>
    /// Answers with the <see cref="Refusal"/> on the game's own account, and completes once the popup has closed.
    /// </summary>
    protected Task WithdrawAsync()
    {
        var closed = _pending?.Task ?? Task.CompletedTask;
        Answer(Refusal);
        return closed;
    }

    protected override void OnActionFailed() => Answer(Refusal);

    private async Task CloseThenAnswerAsync(TaskCompletionSource<TAnswer> pending, TAnswer answer)
    {
        try
        {
            // Leave the stack first: the awaiting caller may open the next popup inline.
            await CloseAsync();
        }
        finally
        {
            pending.SetResult(answer);
        }
    }
}
