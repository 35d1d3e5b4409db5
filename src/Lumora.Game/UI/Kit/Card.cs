namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A column on one of the <see cref="Panels"/>, which wraps what is added to it.</summary>
public class Card : Column
{
    /// <param name="surface">A cream card unless given.</param>
    public Card(Sprite? surface = null, float spacing = Theme.SMALL_GAP) : base(spacing)
    {
        // The lower edge leaves room for the lip.
        Padding = new Insets(28, 24, 28, 38);
        Surface = Add(new Image(surface ?? Panels.Card).Cover());
    }

    public Image Surface { get; }
}
