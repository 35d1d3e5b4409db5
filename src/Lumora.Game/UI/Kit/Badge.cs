/*
 * Draws a skin's face with either a number in its label or a glyph pinned over it. Lettering,
 * insets, border and glyph all scale with the size given.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A number or a sign in a white ring. It widens for a long number.</summary>
public sealed class Badge : Image
{
    private const float SIZE = 58;
    /// <summary>
    /// Divisor for the border scale: a badge of 58 draws its borders at 58 / 67, about 0.87.
    /// </summary>
    private const float FACE_HEIGHT = 67;

    public Badge(Skin? skin = null, float size = SIZE)
    {
        skin ??= Skin.RedBadge;
        (Sprite, Height, BorderScale) = (skin.Face, size, size / FACE_HEIGHT);
        var style = skin.Letter(Theme.Text.Light with { Size = size * 0.5f, Outline = 0.06f, Lip = 0.03f });
        // The insets are fractions of the size: at 58 the sides get about 12.8 and the foot 2.9.
        Label = Add(new Label("", style) { Wrap = false }.Fill(new Insets(0.22f, 0, 0.22f, 0.05f) * size));
    }

    public Label Label { get; }

    public static Badge Plus(float size = SIZE) => Signed(Glyphs.Plus, Skin.GreenBadge, size);

    public static Badge Tick(float size = SIZE) => Signed(Glyphs.Tick, Skin.GreenBadge, size);

    public static Badge Alert(float size = SIZE) => Signed(Glyphs.Exclamation, Skin.RedBadge, size);

    public void Show(long count) => Label.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Makes the width at least the height, so a single digit or an empty label keeps the badge
    /// from getting narrow, while a longer number widens it.
    /// </summary>
    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Max(base.MeasureContent(availableWidth), new Vector2(Height ?? 0));

    /// <summary>
    /// The label stays empty here; the glyph is about 32 wide on a badge of 58.
    /// </summary>
    private static Badge Signed(Sprite glyph, Skin skin, float size) =>
        new Badge(skin, size).With(new Image(glyph).Sized(size * 0.56f).Pinned(Anchor.Center, y: size * 0.02f));
}
