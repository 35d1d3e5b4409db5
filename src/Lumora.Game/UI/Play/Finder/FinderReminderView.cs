namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A few words over the tray, which fade before they can hide anything for long.</summary>
public sealed class FinderReminderView : PopupView
{
    private const float SHOWN_SECONDS = 4;
    private const float FADE_SECONDS = 0.25f;

    public FinderReminderView() : base(hasBackdrop: false)
    {
        IgnoresPointer = true;
        var hint = Add(new SpeechBubble(Strings.Finder.Reminder) { Width = 940 });
        hint.At(Anchor.Bottom, y: InGameLayoutView.RACK_BOTTOM + Theme.GAP);
        Attach(new Idle(seconds => hint.Alpha = Math.Clamp(Math.Min(seconds, SHOWN_SECONDS - seconds) / FADE_SECONDS, 0, 1)));
    }
}
