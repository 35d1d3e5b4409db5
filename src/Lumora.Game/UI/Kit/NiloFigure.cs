namespace OrvexStudio.MobileGames.Lumora.UI;

public enum NiloMood { Happy, Cheering, Pointing, Sad, Thinking, Searching }

/// <summary>
/// Nilo, moving between the two poses of his mood. For a screen that must stand still, use one of <see cref="Mascot"/>.
/// </summary>
public sealed class NiloFigure : Element
{
    private const float POSE_SECONDS = 0.42f;
    private const float BREATH = 0.018f;

    private readonly Image _body;
    private (Sprite First, Sprite Second) _poses;

    public NiloFigure(NiloMood mood, float height = 360)
    {
        Mood = mood;
        Size = _poses.First.Size * (height / _poses.First.Size.Y);
        _body = Add(new Image(_poses.First) { Pivot = new Vector2(0.5f, 0) }.Cover());
        Attach(new Idle(Animate));
    }

    public NiloMood Mood
    {
        get;
        set => (field, _poses) = (value, PosesOf(value));
    }

    private static (Sprite, Sprite) PosesOf(NiloMood mood) => mood switch
    {
        NiloMood.Cheering => (Mascot.Cheering, Mascot.Cheering2),
        NiloMood.Pointing => (Mascot.Pointing, Mascot.Pointing2),
        NiloMood.Sad => (Mascot.Sad, Mascot.Sad2),
        NiloMood.Thinking => (Mascot.Thinking, Mascot.Thinking2),
        NiloMood.Searching => (Mascot.Searching, Mascot.Searching2),
        _ => (Mascot.Happy, Mascot.Happy2),
    };

    private void Animate(float seconds)
    {
        // The quiet moods hold their first pose for longer.
        var beats = Mood is NiloMood.Sad or NiloMood.Thinking or NiloMood.Searching ? 6 : 2;
        var beat = seconds / POSE_SECONDS;
        _body.Sprite = beat % beats < beats * 0.6f ? _poses.First : _poses.Second;
        _body.LocalScale = Vector2.One + new Vector2(-0.5f, 1) * (BREATH * MathF.Sin(beat * MathF.PI));
    }
}
