namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The house button: an icon, a caption and a price side by side on a glossy face. <see cref="Buttons"/> makes them.
/// </summary>
public class GlossyButton : SpringButton
{
    public const float LARGE = 146;
    public const float MEDIUM = 120;
    public const float SMALL = 92;

    // The face is drawn this tall, and scaled to the button's height.
    private const float FACE_HEIGHT = 138;
    private const float DISABLED_PICTURE_ALPHA = 0.6f;

    private static readonly Color s_pressedTint = Color.Hex(0xDCD6EC);

    private readonly Image _face;
    private readonly TextStyle _lettering;

    public GlossyButton(Skin skin, float height = LARGE)
    {
        Height = height;
        _lettering = Theme.Text.Light with { Size = height * 0.42f };
        _face = Body.Add(new Image { BorderScale = height / FACE_HEIGHT }.Cover());
        Content = new Row(height * 0.11f)
        {
            (Icon = new Image().Sized(height: height * 0.52f).Inactive()),
            (Caption = new Label("", _lettering) { Wrap = false }.Inactive()),
            (AmountIcon = new Image(Icons.Coin).Sized(height: height * 0.46f).Inactive()),
            (Amount = new Label("", _lettering) { Wrap = false }.Inactive()),
        };
        Room = Body.Add(new Fitted(Content).Fill(new Insets(0.26f, 0.03f, 0.26f, 0.17f) * height));
        Skin = skin;
    }

    public Skin Skin
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>The row on the face. Its four parts are inactive until they are given something to show.</summary>
    public Row Content { get; }

    public Image Icon { get; }
    public Label Caption { get; }
    public Image AmountIcon { get; }
    public Label Amount { get; }

    internal Element Room { get; }

    public GlossyButton WithIcon(Sprite icon)
    {
        (Icon.Sprite, Icon.IsActive) = (icon, true);
        return this;
    }

    public GlossyButton WithCaption(LocalizedString? caption)
    {
        (Caption.Localized, Caption.IsActive) = (caption, caption is not null);
        return this;
    }

    public GlossyButton WithCaption(string caption)
    {
        (Caption.Text, Caption.IsActive) = (caption, true);
        return this;
    }

    /// <summary>Shows a coin and a price or a reward, such as "900" or "+50".</summary>
    public GlossyButton WithCoins(string amount)
    {
        (Amount.Text, Amount.IsActive, AmountIcon.IsActive) = (amount, true, true);
        return this;
    }

    /// <summary>Shows a number without a coin, such as "1/3", or takes it away.</summary>
    public GlossyButton WithAmount(string? amount)
    {
        (Amount.Text, Amount.IsActive, AmountIcon.IsActive) = (amount ?? "", amount is not null, false);
        return this;
    }

    protected override void OnLookChanged(ButtonLook look)
    {
        Dress();
        base.OnLookChanged(look);
    }

    private void Dress()
    {
        var isDisabled = Look == ButtonLook.Disabled;
        var skin = isDisabled ? Skin.Disabled : Skin;
        _face.Sprite = skin.Face;
        _face.Color = Look == ButtonLook.Pressed ? s_pressedTint : Color.White;
        Icon.Alpha = AmountIcon.Alpha = isDisabled ? DISABLED_PICTURE_ALPHA : 1;
        Caption.Style = Amount.Style =
            skin == Skin.Cream ? Theme.Text.Heading with { Size = _lettering.Size } : skin.Letter(_lettering);
    }
}
