namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Centres its content, and scales it down when there is too little room: long translations never spill.</summary>
public sealed class Fitted : Element
{
    private readonly Element _content;

    public Fitted(Element content) => _content = Add(content);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = _content.Measure();
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    protected override void ArrangeChildren()
    {
        var size = _content.Measure();
        Arrange(_content, Rect.FromCenter(SettledRect.Center, size));
        _content.LocalScale = new Vector2(size.X > SettledRect.Width ? SettledRect.Width / size.X : 1);
    }
}
