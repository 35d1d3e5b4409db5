namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the looks of a chapter card share: the plate, the picture, the number, the name and the Play button.</summary>
public sealed class ChapterCardView : Element
{
    /// <summary>The room at the sides of the footer.</summary>
    public const float SIDE = 40;

    private const float RIM = 22;
    private const float LOW_FOOTER = 132;
    private const float TALL_FOOTER = 196;
    private const float NAME_WIDTH = 560;

    private readonly Image _halo = new Image(Panels.Halo) { Color = Theme.Colors.Sunshine }.Cover(-48);
    private readonly Image _plate = new Image().Cover();
    private readonly Picture _picture = new();
    private readonly Image _veil = new Image(Theme.Colors.Veil).Cover();
    private readonly Tag _number = new Tag(LocalizedString.Empty).At(Anchor.TopLeft, -13, -40);
    private readonly Label _name = new("", Theme.Text.Heading) { Align = TextAlign.Left, Wrap = false };
    private readonly Image _optionalItemsPlate = new(Panels.Plain) { Color = Theme.Colors.Night.WithAlpha(0.72f) };

    public ChapterCardView()
    {
        this.Cover().With(_halo, _plate, _picture.With(PictureButton.Cover()), _name, _number, _optionalItemsPlate, PlayButton);
        _picture.Window.Add(_veil);
        _optionalItemsPlate.At(Anchor.TopRight, -SIDE, -SIDE).Add(OptionalItems.Fill(new Insets(14, 6, 18, 6)));
    }

    public GlossyButton PlayButton { get; } = Buttons.Primary(Strings.Common.Play).WithIcon(Glyphs.Play);

    /// <summary>A click on the picture does what the Play button does.</summary>
    public SpringButton PictureButton { get; } = new();

    public OptionalCollectibleItemsProgressDisplay OptionalItems { get; } = new(barWidth: 150, barHeight: 42);

    public void ShowChapter(NormalGameChapterItemModel model)
    {
        _picture.IsActive = _name.IsActive = _number.IsActive = !model.Asset.IsComingSoonChapter;
        _picture.Image.Sprite = model.Asset.ChapterBackground;
        _name.Localize(model.Asset.ChapterName ?? LocalizedString.Empty);
        _number.Label.Localize(Strings.Home.ChapterNumber.With("chapterNumber", model.ChapterNumber));
    }

    /// <param name="isCurrent">Makes it glow, and leaves room under the name for a progress bar.</param>
    public void Dress(Sprite plate, Skin tag, bool isCurrent = false, bool isVeiled = false)
    {
        var footer = isCurrent ? TALL_FOOTER : LOW_FOOTER;
        (_plate.Sprite, _number.Skin, _halo.IsActive, _veil.IsActive) = (plate, tag, isCurrent, isVeiled);
        _picture.Cover(new Insets(RIM, RIM - 2, RIM, footer));
        _name.Sized(NAME_WIDTH, 84).At(Anchor.BottomLeft, SIDE, footer - 94);
    }

    /// <summary>Shows the Play button, or without a skin takes it away.</summary>
    public void ShowPlayButton(Skin? skin, float scale = 1)
    {
        PlayButton.IsActive = PictureButton.IsActive = skin is not null;
        PlayButton.Skin = skin ?? Skin.Disabled;
        PlayButton.Sized(340, GlossyButton.LARGE).At(Anchor.BottomRight, -SIDE + 10, 32).LocalScale = new Vector2(scale);
    }

    public void ShowOptionalItems(int collected, int total)
    {
        _optionalItemsPlate.IsActive = total > 0;
        OptionalItems.UpdateProgress(collected, total);
    }

    public void HideOptionalItems() => _optionalItemsPlate.IsActive = false;
}
