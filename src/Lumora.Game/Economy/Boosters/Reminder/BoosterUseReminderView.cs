namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Nilo's word about a booster. Unlike a tutorial, it can be turned down.</summary>
public sealed class BoosterUseReminderView : CoachView
{
    public BoosterUseReminderView() =>
        Speech.Bubble.Add(Close.Pinned(Anchor.TopRight, -Theme.LARGE_GAP - Theme.SMALL_GAP, Theme.GAP));

    public GlossyButton Close { get; } = Buttons.Close();
}
