namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Words in a white bubble that wraps them. Give it a width to make long words wrap.</summary>
public sealed class SpeechBubble : Card
{
    public SpeechBubble(LocalizedString text, TextStyle? style = null) : base(Panels.Bubble)
    {
        Padding = new Insets(36, 26, 36, 34);
        Label = Add(new Label(text, style ?? Theme.Text.Subheading));
        Tail = Add(new Image(Panels.BubbleTail).Pinned(Anchor.Bottom, y: -4));
    }

    public Label Label { get; }

    /// <summary>Points down from the middle; shift it sideways or switch it off.</summary>
    public Image Tail { get; }
}
