namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What every full-screen advert has: a bar that says what it is and how long it lasts, and a way out.</summary>
public abstract class FullScreenAdvertView : PopupView
{
    private readonly ProgressBar _progress = new ProgressBar(fill: Panels.GoldFill).Growing();
    private int _shownSecondsLeft = -1;

    protected FullScreenAdvertView()
    {
        var label = new IconLabel(Icons.Advert, Theme.Text.Light with { Size = 38 }, Strings.Adverts.Advert);
        Content = new Element("Advert") { Stage, new TopBar { label, _progress, Close } }.Cover().Blocking();
    }

    public GlossyButton Close { get; } = Buttons.Close();

    /// <summary>In seconds.</summary>
    public abstract float Duration { get; }

    protected Element Stage { get; } = new Element(nameof(Stage)) { ClipsChildren = true }.Cover();

    /// <summary>Makes the advert ready for its next showing.</summary>
    public virtual void Rewind() => ShowAt(0);

    /// <summary>Poses everything as it stands so many seconds in.</summary>
    public void ShowAt(float seconds)
    {
        _progress.Progress = seconds / Duration;
        int secondsLeft = (int)MathF.Ceiling(Math.Max(0, Duration - seconds));
        if (secondsLeft != _shownSecondsLeft)
            _progress.Label.Text = secondsLeft > 0 ? $"{secondsLeft}" : "";

        _shownSecondsLeft = secondsLeft;
        Animate(seconds);
    }

    /// <summary>How far a move that starts at one time and takes another has come, eased.</summary>
    protected static float Phase(float seconds, float start, float duration, Ease ease = Ease.InOutQuad) =>
        ease.Evaluate(Math.Clamp((seconds - start) / duration, 0, 1));

    protected abstract void Animate(float seconds);
}
