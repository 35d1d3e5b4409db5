/*
 * Builds the out-of-time offer around one stopwatch, which serves as the picture of the first
 * state, carries the seconds and is rocked by an idle motion.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A ringing stopwatch and the seconds to gain.</summary>
public sealed class OutOfTimePopupView : ContinueOfferView
{
    private readonly Label _seconds;

    public OutOfTimePopupView() : this(new Showcase(Icons.Stopwatch, PICTURE_HEIGHT)) { }

    private OutOfTimePopupView(Showcase stopwatch) : base(Strings.PlayOffers.OutOfTime, stopwatch)
    {
        _seconds = stopwatch.Add(Figure());
        // The swing of at most 9 fades to nothing within 0.7 s of each two-second round: at 0.35 s
        // up to 4.5 is left, and from 0.7 s on the stopwatch rests.
        stopwatch.Attach(new Idle(seconds => stopwatch.Icon.LocalRotation = Ring(seconds)));
    }

    public void ShowSeconds(int seconds) =>
        (_seconds.Text, Promise.Localized) = ($"+{seconds}", Strings.PlayOffers.GainSeconds.With("seconds", seconds));

    /// <summary>A shake that dies down, every other second.</summary>
    private static float Ring(float seconds) => 9 * MathF.Sin(seconds * 34) * Math.Max(0, 1 - seconds % 2 / 0.7f);
}
