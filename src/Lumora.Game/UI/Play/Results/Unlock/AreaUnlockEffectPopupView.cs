namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Banks of cloud that fill the screen, with Nilo searching in their midst.</summary>
public sealed class AreaUnlockEffectPopupView : PopupView
{
    private const int ROWS = 7;
    private const int GLINTS = 12;

    private static readonly Vector2 s_cloudSpacing = new(430, 310);

    public AreaUnlockEffectPopupView() : base(hasBackdrop: false)
    {
        // Objects on their way back from the rack fly above the interface, and should be hidden too.
        (OverridesSorting, Layer, BlocksPointer) = (true, SortingLayer.Overlay, true);
        Sky = Add(new Image(Color.Lerp(Theme.Colors.Twilight, Color.White, 0.4f)).Cover());

        // From the foot upwards, so that each cloud shows its shaded underside; the lower ones take the colour of dusk.
        for (var row = 0; row < ROWS; row++)
        {
            var tint = Color.Lerp(Theme.Colors.Twilight, Color.White, 0.5f + 0.5f * row / (ROWS - 1));
            var count = 4 + row % 2;
            for (var column = 0; column < count; column++)
            {
                var place = new Vector2(column - (count - 1) / 2f, row - (ROWS - 1) / 2f) * s_cloudSpacing;
                place += Scatter(row * 5 + column) * s_cloudSpacing * 0.45f;
                AddItem(new Image((row + column) % 2 == 0 ? Backdrops.CloudBank : Backdrops.CloudBank2) { Color = tint }, place);
            }
        }

        for (var i = 1; i <= GLINTS; i++)
        {
            var place = Scatter(i) * ScreenCanvas.ReferenceSize * 0.9f;
            AddItem(new Image(Effects.Glint) { Color = Theme.Colors.Gold }.Sized(44 + i % 3 * 20), place);
        }

        AddItem(new Sunburst(900, Theme.Colors.Gold.WithAlpha(0.6f)), Vector2.Zero);
        AddItem(new NiloFigure(NiloMood.Searching, 480), Vector2.Zero);
    }

    /// <summary>Closes the gaps between the clouds once they have gathered.</summary>
    public Image Sky { get; }

    /// <summary>Points within half a unit of the origin, spread evenly and the same every time.</summary>
    private static Vector2 Scatter(int index) => new(index * 0.7549f % 1 - 0.5f, index * 0.5698f % 1 - 0.5f);

    private void AddItem(Element picture, Vector2 place) =>
        Add(picture.Pinned(Anchor.Center, place.X, place.Y).With(new AreaUnlockEffectItemController()));
}
