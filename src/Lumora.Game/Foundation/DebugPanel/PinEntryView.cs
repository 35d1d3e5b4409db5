/*
 * Builds the keypad popup once and redraws the row of stars whenever the controller reports
 * progress.
 */
namespace OrvexStudio.Utilities;

/// <summary>A message, a star for each digit and a keypad.</summary>
public sealed class PinEntryView : PopupView
{
    private readonly Row _digits = new(Theme.GAP);

    public PinEntryView()
    {
        // The order matters: the controller takes a key's index as its digit.
        Keys = [.. Enumerable.Range(0, 10).Select(digit => new GlossyButton(Skin.Blue).WithCaption($"{digit}"))];
        // Only the grid shows 0 after 9; Keys itself stays indexed by digit.
        Content = Dialog = new Dialog(title: null)
        {
            (Message = new Label("", Theme.Text.Body)),
            _digits,
            new Grid(3, new Vector2(210, GlossyButton.LARGE), Theme.SMALL_GAP).With([.. Keys.Skip(1), Keys[0]]),
        };
    }

    public Dialog Dialog { get; }
    public Label Message { get; }

    /// <summary>By digit.</summary>
    public IReadOnlyList<Button> Keys { get; }

    public void ShowProgress(int entered, int length)
    {
        // The row is rebuilt from nothing on each call, so codes of different lengths can follow
        // one another: 2 of 4 gives two stars, then two empty slots.
        _digits.DestroyChildren();
        for (var place = 0; place < length; place++)
            _digits.Add(new Image(place < entered ? Icons.Star : Icons.StarSlot).Sized(Theme.ICON, Theme.ICON));
    }
}
