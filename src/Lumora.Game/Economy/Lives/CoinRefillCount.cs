namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A heart that says how many lives an offer gives; one, until it is told otherwise.</summary>
public sealed class CoinRefillCount : Image
{
    private const float SIZE = 140;

    public CoinRefillCount() : base(Icons.Heart)
    {
        Size = new Vector2(SIZE);
        Label = Add(new Label("", Skin.Red.Letter(Theme.Text.Light with { Size = SIZE * 0.36f })) { Wrap = false });
        Label.Pinned(Anchor.Center, -2, 6);
        Init(1);
    }

    public Label Label { get; }

    public void Init(int count) => Label.Text = $"+{count}";
}
