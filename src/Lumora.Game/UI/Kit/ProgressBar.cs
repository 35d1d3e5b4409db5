namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A glossy bar in a sunken track, with room for a caption. Give it a width, or let it stretch or grow.</summary>
public sealed class ProgressBar : Image
{
    private const float TRACK_HEIGHT = 52;

    private readonly Image _fill;

    /// <param name="fill">Green unless given.</param>
    public ProgressBar(float? width = null, float height = TRACK_HEIGHT, Sprite? fill = null) : base(Panels.Track)
    {
        (Width, Height, BorderScale) = (width, height, height / TRACK_HEIGHT);
        _fill = Add(new Image(fill ?? Panels.GreenFill) { BorderScale = BorderScale, FillAmount = 0 }.Cover(6 * BorderScale));
        Label = new Label("", Theme.Text.LightSmall with { Size = height * 0.56f }) { Wrap = false };
        Add(new Fitted(Label).Cover(Insets.Symmetric(height / 2, 0)));
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => _fill.FillAmount;
        set => _fill.FillAmount = value;
    }

    /// <summary>Fills the bar to a count and captions it "3/5". Out of nothing, it is empty.</summary>
    public void Show(int count, int total) => (Progress, Label.Text) = (total > 0 ? (float)count / total : 0, $"{count}/{total}");
}
