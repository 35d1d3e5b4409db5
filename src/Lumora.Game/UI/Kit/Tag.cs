namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A small flag folded round the left edge of a card.</summary>
public sealed class Tag : Image
{
    public Tag(LocalizedString text, Skin? skin = null)
    {
        Height = 78;
        Label = Add(new Label(text) { Wrap = false }.Fill(new Insets(24, 2, 44, 16)));
        Skin = skin ?? Skin.RedTag;
    }

    public Label Label { get; }

    public Skin Skin
    {
        get;
        set => (field, Sprite, Label.Style) = (value, value.Face, value.Letter(Theme.Text.LightSmall with { Size = 32 }));
    }
}
