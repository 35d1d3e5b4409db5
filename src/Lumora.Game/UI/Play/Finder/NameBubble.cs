namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A bubble with a kind's name, whose tail points at a place in the world for two seconds.</summary>
public abstract class NameBubble : Element
{
    private const float SHOWN_SECONDS = 2;
    private const float TAIL_HEIGHT = 30;
    private const float TAIL_INSET = 60;

    private Vector2 _worldPosition;

    protected NameBubble()
    {
        (IgnoresPointer, IsFloating, IsActive) = (true, true, false);
        Bubble = Add(new SpeechBubble(LocalizedString.Empty).At(Anchor.Bottom, y: TAIL_HEIGHT));
        Bubble.Label.Wrap = false;
        Size = Vector2.Zero;
        Attach(new Idle(Follow));
    }

    public SpeechBubble Bubble { get; }

    /// <summary>Starts the two seconds anew. An empty name leaves the last one standing.</summary>
    protected void Show(LocalizedString name, Vector2 worldPosition)
    {
        if (name != LocalizedString.Empty)
            Bubble.Label.Localize(name);

        // Switching it off first restarts its time.
        IsActive = false;
        (_worldPosition, IsActive) = (worldPosition, true);
    }

    protected virtual void Expire() => IsActive = false;

    private void Follow(float seconds)
    {
        Position = _worldPosition;
        SlideOnScreen();
        if (seconds >= SHOWN_SECONDS)
            Expire();
    }

    /// <summary>Moves the bubble along its tail, as far as the tail can stay attached.</summary>
    private void SlideOnScreen()
    {
        var canvas = UIManager.MasterCanvas;
        var (x, halfWidth) = (canvas.ToLocal(_worldPosition).X, Bubble.Size.X / 2);
        var (room, play) = (Math.Max(canvas.Size.X / 2 - halfWidth, 0), Math.Max(halfWidth - TAIL_INSET, 0));
        var shift = Math.Clamp(Math.Clamp(x, -room, room) - x, -play, play);
        Bubble.Offset = Bubble.Offset with { X = shift };
        Bubble.Tail.Offset = Bubble.Tail.Offset with { X = -shift };
    }
}
