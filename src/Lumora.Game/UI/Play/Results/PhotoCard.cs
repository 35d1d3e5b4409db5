/*
 * Stacks two sheets of photo paper at opposite tilts and puts the picture, the caption and two
 * strips of tape on the upper one. The caller chooses the height, from which the picture's window
 * follows.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A captioned photograph, taped a little askew on top of another.</summary>
public sealed class PhotoCard : Element
{
    private const float WIDTH = 690;
    private const float EDGE = 24;
    private const float CAPTION_HEIGHT = 92;

    private readonly Picture _picture = new();

    public PhotoCard(float height)
    {
        Size = new Vector2(WIDTH, height);
        Margin = Insets.Symmetric(0, Theme.SMALL_GAP);
        // Must match the insets given to _picture below, since the unlock popup shapes its
        // snapshot by this size. A height of 640 gives 642 by 524.
        PictureSize = new Vector2(WIDTH - 2 * EDGE, height - EDGE - CAPTION_HEIGHT);
        Caption = new Label("", Theme.Text.Heading with { Size = 50 }) { Wrap = false };

        // Added first, so that it lies under the white sheet and shows as a cream edge.
        Add(new Image(Panels.Photo) { Color = Theme.Colors.Cream, LocalRotation = -2.5f }.Cover());
        Add(new Image(Panels.Photo) { LocalRotation = 2 }.Cover().With(
            _picture.Cover(new Insets(EDGE, EDGE, EDGE, CAPTION_HEIGHT)),
            new Fitted(Caption).Cover(new Insets(90, height - CAPTION_HEIGHT, 90, 10)),
            new Image(Ribbons.Tape) { LocalRotation = 36 }.Pinned(Anchor.TopLeft, 18, -18),
            new Image(Ribbons.Tape) { LocalRotation = 36 }.Pinned(Anchor.BottomRight, -18, 26)));
    }

    public Label Caption { get; }

    /// <summary>The window that a picture is cropped to.</summary>
    public Vector2 PictureSize { get; }

    public Sprite? Sprite
    {
        get => _picture.Image.Sprite;
        set => _picture.Image.Sprite = value;
    }

    public void Show(ChapterInfoAsset chapter) => (Sprite, Caption.Localized) = (chapter.ChapterBackground, chapter.ChapterName);
}
