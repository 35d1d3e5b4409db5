namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The number of lives on a heart, and beside it the time until the next one.</summary>
public sealed class LifePill : CounterPill
{
    public const float WIDTH = 300;

    /// <param name="hasPlus">Whether a button that opens the refill offer shows while lives are missing.</param>
    public LifePill(bool hasPlus = false) : base(Icons.Heart, WIDTH)
    {
        Count = Icon.Add(new Label("", Skin.Red.Letter(Theme.Text.Light)) { Wrap = false }.Pinned(Anchor.Center, y: 5));
        Controller = Attach(new LifeDisplayController(this, hasPlus));
    }

    public Label Count { get; }

    public LifeDisplayController Controller { get; }

    /// <summary>Shows or hides the plus, and gives the label whatever room is left.</summary>
    public void ShowPlus(bool isShown)
    {
        PlusButton.IsActive = isShown;
        var room = (Element)Label.Parent!;
        room.Margin = room.Margin with { Right = isShown ? PlusButton.Width!.Value - Theme.SMALL_GAP : Theme.GAP };
    }
}
