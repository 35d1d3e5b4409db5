/*
 * Draws the time it is handed and keeps no count of its own. Show sets the digits and their tint,
 * while CelebrateAsync runs the caller's roll, which may call Show on its way, beside a throbbing
 * stopwatch.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A stopwatch beside "mm:ss" on a dark pill.</summary>
public sealed class CountdownView : Element
{
    private const float ICON_HEIGHT = 108;

    private static readonly Color s_urgentTint = Color.Hex(0xFF8F8F);

    private readonly Image _stopwatch;
    private readonly ClockFace _digits;

    public CountdownView()
    {
        Size = new Vector2(290, 88);
        // The pill starts 108 / 3 = 36 from the left, so the stopwatch overhangs its end.
        Add(new Image(Panels.DarkPill).Cover(new Insets(Left: ICON_HEIGHT / 3)));
        _digits = Add(new ClockFace(Theme.Text.Clock).Cover(new Insets(ICON_HEIGHT - 12, 0, Theme.GAP, 6)));
        _stopwatch = Add(new Image(Icons.Stopwatch).Sized(height: ICON_HEIGHT).Pinned(Anchor.Left, ICON_HEIGHT * 0.42f, 4));
    }

    public void Show(int seconds, bool isUrgent)
    {
        _digits.Show(seconds);
        _digits.Tint = isUrgent ? s_urgentTint : Color.White;
    }

    /// <summary>Makes the stopwatch throb for as long as the roll lasts.</summary>
    public async Task CelebrateAsync(Tween roll)
    {
        var throb = _stopwatch.ScaleTo(1.2f, 0.2f).Eased(Ease.InOutQuad).BackAndForth();
        await roll;
        // The throb may be stopped at any size, so the scale is eased back to 1 and then set
        // exactly.
        throb.Kill();
        await _stopwatch.ScaleTo(1, 0.1f).Eased(Ease.InOutQuad);
        _stopwatch.LocalScale = Vector2.One;
    }
}
