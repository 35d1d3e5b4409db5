/*
 * Shows a toggle's value as one position from 0 (off) to 1 (on), which Slide turns into the knob's
 * offset and the opacity of the lit track.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>An on-off switch whose knob slides. It makes no sound of its own.</summary>
public sealed class Switch : Toggle
{
    private const float TRAVEL = 40;
    private const float SLIDE_SECONDS = 0.14f;

    private readonly Image _onTrack;
    private readonly Image _knob;
    /// <summary>
    /// The last position drawn, so that a flip in mid-slide starts from where the knob is.
    /// </summary>
    private float _position;

    public Switch()
    {
        Size = new Vector2(170, 96);
        Add(new Image(Faces.SwitchOff));
        _onTrack = Add(new Image(Faces.SwitchOn).With(new Image(Glyphs.Tick).Sized(44).Pinned(Anchor.Center, -TRAVEL + 4)));
        _knob = Add(new Image(Faces.SwitchKnob));
        Slide(0);
    }

    protected override void ShowValue(bool isOn)
    {
        // A slide still running would go on overwriting the new position.
        if (Scene is not null)
            Tween.KillOn(this);

        // Only the player's own flip is worth watching.
        if (Look is ButtonLook.Hovered or ButtonLook.Pressed)
            Tween.Value(_position, isOn ? 1 : 0, SLIDE_SECONDS, Slide).On(this).Unscaled();
        else
            Slide(isOn ? 1 : 0);
    }

    /// <summary>
    /// At 0.5 the knob is centred and the lit track half opaque.
    /// </summary>
    private void Slide(float position)
    {
        _onTrack.Alpha = _position = position;
        _knob.Offset = new Vector2(float.Lerp(-TRAVEL, TRAVEL, position), -2);
    }
}
