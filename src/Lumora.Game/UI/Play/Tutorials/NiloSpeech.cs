/*
 * Sets Nilo's figure and a speech bubble in one row, and changes mood and words together with a
 * small pop.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Nilo with a speech bubble beside him.</summary>
public sealed class NiloSpeech : Row
{
    private const float BUBBLE_WIDTH = 650;
    private const float POP_SECONDS = 0.25f;

    private readonly NiloFigure _nilo = new(NiloMood.Happy, height: 320);

    public NiloSpeech() : base(Theme.SMALL_GAP)
    {
        Bubble = new SpeechBubble(LocalizedString.Empty) { Width = BUBBLE_WIDTH, Pivot = new Vector2(0, 0.5f) };
        Bubble.Tail.Pinned(Anchor.Left, x: -6).LocalRotation = -90;
        this.With(_nilo, Bubble);
    }

    public SpeechBubble Bubble { get; }

    public void Say(LocalizedString message, NiloMood mood)
    {
        _nilo.Mood = mood;
        Bubble.Label.Localize(message);
        // Stops a pop left over from the previous words, which would otherwise fight the new one
        // over the scale. The new pop ignores the game's time scale.
        Bubble.KillTweens();
        Bubble.LocalScale = new Vector2(0.8f);
        Bubble.ScaleTo(1, POP_SECONDS).Eased(Ease.OutBack).Unscaled();
    }
}
