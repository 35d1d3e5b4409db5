namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Looping decoration: calls back each frame, with the seconds since it appeared, for as long as its node is active. It keeps
/// the window redrawing, so it is for popups and results, not for screens where the player lingers.
/// </summary>
public sealed class Idle(Action<float> animate) : Component
{
    private float _seconds;

    /// <summary>Makes a node swell and shrink, to draw the eye.</summary>
    public static Idle Pulse(Node node, float amount = 0.04f) =>
        new(seconds => node.LocalScale = new Vector2(1 + amount * MathF.Sin(seconds * 4.5f)));

    protected override void OnEnable() => animate(_seconds = 0);

    protected override void OnFrame() => animate(_seconds += Clock.UnscaledDelta);
}
