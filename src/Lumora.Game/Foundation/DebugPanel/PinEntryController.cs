/*
 * Asks for one code at a time: ShowAsync resets the digits and the view, each key click goes
 * through Enter, and the digit that fills the code's length settles the answer.
 */
namespace OrvexStudio.Utilities;

/// <summary>Asks for a code on a keypad, and answers as soon as enough digits are in.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class PinEntryController : AnsweringPopup<PinEntryView, bool>
{
    private readonly List<int> _entered = [];
    private IReadOnlyList<int> _pin = [];

    public Task<bool> ShowAsync(IReadOnlyList<int> pin, string message, bool allowCancel)
    {
        _pin = pin;
        _entered.Clear();
        View.Message.Text = message;
        // The button's active state is also the only record of allowCancel, which the back button
        // handler reads.
        View.Dialog.CloseButton.IsActive = allowCancel;
        View.ShowProgress(0, pin.Count);
        return AskAsync();
    }

    public override void OnBackButtonSignalReceived()
    {
        if (View.Dialog.CloseButton.IsActive)
            Dismiss();
    }

    protected override void OnCreate()
    {
        View.Dialog.CloseButton.Clicked += Dismiss;
        // The index equals the digit because the view builds its keys in the order 0 to 9.
        foreach (var (digit, key) in View.Keys.Index())
            key.Clicked += () => Enter(digit);
    }

    private void Enter(int digit)
    {
        _entered.Add(digit);
        View.ShowProgress(_entered.Count, _pin.Count);
        // For 1-2-3-4, typing 1-2-3-5 answers false at the fourth digit, not earlier.
        if (_entered.Count >= _pin.Count)
            Answer(_entered.SequenceEqual(_pin));
    }
}
