namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A title on a swallow-tailed ribbon. It stretches to the width it is given.</summary>
public sealed class Ribbon : Image
{
    public const float HEIGHT = 174;

    public Ribbon(LocalizedString title, Skin? skin = null, float height = HEIGHT)
    {
        skin ??= Skin.RedRibbon;
        (Sprite, Height, BorderScale) = (skin.Face, height, height / HEIGHT);
        var lettering = Theme.Text.Title with { Size = Theme.Text.Title.Size * BorderScale };
        Label = new Label(title, skin.Letter(lettering)) { Wrap = false };
        Add(new Fitted(Label).Fill(new Insets(136, 4, 136, 50) * BorderScale));
    }

    public Label Label { get; }
}
