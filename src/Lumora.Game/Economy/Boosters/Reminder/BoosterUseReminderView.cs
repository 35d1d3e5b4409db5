namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Nilo's word about a booster, and an arrow that bounces over its button.</summary>
public sealed class BoosterUseReminderView : PopupView
{
    private const float ARROW_LIFT = 150;
    private const float ARROW_BOUNCE = 16;

    private readonly Image _arrow = new Image(Icons.Arrow).Sized(height: 150);

    public BoosterUseReminderView()
    {
        (OverridesSorting, Order) = (true, UIOrder.COACHING);
        Content = new Column(Theme.GAP)
        {
            Bubble.Sized(800),
            new NiloFigure(NiloMood.Happy),
            Close.Sized(420),
        }.Pinned(Anchor.Center, y: -80);

        Add(ArrowContainer.With(_arrow));
        Attach(new Idle(seconds => _arrow.Offset = new Vector2(0, ARROW_LIFT + ARROW_BOUNCE * MathF.Sin(seconds * 7))));
    }

    public SpeechBubble Bubble { get; } = new(Strings.Boosters.NiloReminder);
    public GlossyButton Close { get; } = Buttons.Secondary(Strings.Boosters.NotNow, GlossyButton.MEDIUM);

    /// <summary>The point that the arrow aims at.</summary>
    public Element ArrowContainer { get; } = new Element(nameof(ArrowContainer)).Sized(0, 0).Pinned(Anchor.Bottom);
}
