/*
 * Queues messages by chaining tasks: each Show makes a task that first awaits the one before it,
 * then fills the single card and slides it in and out.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Short messages that slide in from the top, one after another, over everything. They take no input.</summary>
public sealed class ToastView : Canvas
{
    private const float SLIDE_SECONDS = 0.3f;
    private const float SHOWN_SECONDS = 3.5f;
    private const float TEXT_WIDTH = 780;

    /// <summary>
    /// Offsets from the top anchor: the first lies above the screen edge, the second one gap below
    /// it.
    /// </summary>
    private static readonly Vector2 s_away = new(0, 320);
    private static readonly Vector2 s_shown = new(0, -Theme.GAP);

    private readonly Image _icon = new Image().Sized(Theme.ICON, Theme.ICON);
    private readonly Card _card;
    private Task _showing = Task.CompletedTask;

    public ToastView()
    {
        (OverridesSorting, Layer, Order) = (true, SortingLayer.Overlay, (int)UIControllerId.SystemPopup + 1);
        _card = Add(new Card { new Row(Theme.GAP) { _icon, new Column { Title, Message } } }.At(Anchor.Top).Inactive());
    }

    public Label Title { get; } = new Label("", Theme.Text.Subheading).Sized(TEXT_WIDTH);

    public Label Message { get; } = new Label("", Theme.Text.Body with { Size = 34 }).Sized(TEXT_WIDTH);

    public bool IsShowing => _card.IsActive;

    /// <summary>
    /// One message takes 0.3 + 3.5 + 0.3 = 4.1 seconds, so the third of three quick calls appears
    /// after about 8.2.
    /// </summary>
    public void Show(Sprite icon, string title, string message) =>
        (_showing = ShowAfterAsync(_showing, icon, title, message)).Forget();

    private async Task ShowAfterAsync(Task earlier, Sprite icon, string title, string message)
    {
        // The card is filled after this wait, or a queued message would overwrite the one on show.
        await earlier;
        (_icon.Sprite, Title.Text, Message.Text) = (icon, title, message);
        (_card.Offset, _card.IsActive) = (s_away, true);
        // Unscaled time keeps the message moving while the game's time is stopped.
        await _card.SlideTo(s_shown, SLIDE_SECONDS).Eased(Ease.OutBack).Unscaled();
        await Clock.DelayUnscaled(SHOWN_SECONDS);
        await _card.SlideTo(s_away, SLIDE_SECONDS).Eased(Ease.InQuad).Unscaled();
        _card.IsActive = false;
    }
}
