namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>How every tutorial and reminder looks: the play screen dims, Nilo talks and a hand points.</summary>
public class CoachView : PlayPopupView
{
    /// <summary>Where Nilo stands unless he is moved: clear of the tray, and of a hand that points into it.</summary>
    protected const float ABOVE_TRAY = 540;

    private const float DIM_ALPHA = 0.66f;

    public CoachView() : base(UIOrder.COACHING)
    {
        Disabler!.Color = Theme.Colors.Dim.WithAlpha(DIM_ALPHA);
        Speech = Add(new NiloSpeech().At(Anchor.Bottom, y: ABOVE_TRAY));
        Hand = Add(new PointingHand());
    }

    public NiloSpeech Speech { get; }
    public PointingHand Hand { get; }

    public void Say(LocalizedString message, NiloMood mood = NiloMood.Happy) => Speech.Say(message, mood);

    /// <summary>Points down at a control of the tray. The caller lifts it out of the dimming.</summary>
    public void PointAt(Element control) => Hand.PointDownAt(() => control.WorldRect.At(new Vector2(0.5f, 0.8f)));
}
