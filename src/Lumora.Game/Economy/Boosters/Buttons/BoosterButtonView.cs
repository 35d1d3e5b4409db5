/*
 * Builds the two faces of a booster's slot: the live button, and the locked one that CreateSocket
 * returns. Both go through AsFace, with the same icon size and offset, so that they line up when
 * BoosterButtonController switches between them. The constructor puts the three signs on one
 * corner, and relies on the controller's CurrentButtonMode to leave just one of them on.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A booster's glossy button, with its name below and one of three signs on its corner.</summary>
public sealed class BoosterButtonView : Canvas
{
    private const float FACE_WIDTH = 196;
    private const float FACE_HEIGHT = 100;
    private const float FACE_BOTTOM = 46;
    private const float ICON_SIZE = 104;
    private const float SIGN_SIZE = 54;

    public BoosterButtonView(BoosterInfoAsset booster)
    {
        Order = UIOrder.SPOTLIT;
        Button = Add(AsFace(new GlossyButton(booster.ButtonSkin, FACE_HEIGHT) { Sound = null, Spring = 0.06f }));
        Button.Body.With(
            new Image(booster.BoosterIcon).Sized(ICON_SIZE, ICON_SIZE).Pinned(Anchor.Center, y: 10),
            Quantity = OnCorner(new Badge(booster.QuantityBackgroundColor, SIGN_SIZE)),
            AddUsageIcon = OnCorner(Badge.Plus(SIGN_SIZE)),
            RewardedAdIcon = OnCorner(new Image(Icons.Advert).Sized(height: SIGN_SIZE)));
        Add(new Label(booster.Name, Theme.Text.LightSmall) { Wrap = false }.Sized(height: 40).At(Anchor.AcrossBottom, y: 6));
    }

    public GlossyButton Button { get; }
    public Badge Quantity { get; }
    public Element AddUsageIcon { get; }
    public Element RewardedAdIcon { get; }

    /// <summary>What holds the place of a booster that the player has not met yet: its own button, asleep, under a lock.</summary>
    public static Element CreateSocket(BoosterInfoAsset booster)
    {
        var face = AsFace(new GlossyButton(Skin.Disabled, FACE_HEIGHT) { Sound = null, Interactable = false });
        face.Body.With(
            new Image(booster.BoosterIcon) { Color = Theme.Colors.Asleep, Alpha = 0.6f }
                .Sized(ICON_SIZE, ICON_SIZE).Pinned(Anchor.Center, y: 10),
            OnCorner(new Image(Icons.Lock).Sized(height: SIGN_SIZE)));
        return face;
    }

    /// <summary>
    /// The offset is 46 + 100 / 2 = 96, the height of the face's middle when its lower edge is at
    /// 46.
    /// </summary>
    private static T AsFace<T>(T element) where T : Element =>
        element.Sized(FACE_WIDTH, FACE_HEIGHT).Pinned(Anchor.Bottom, y: FACE_BOTTOM + FACE_HEIGHT / 2);

    /// <summary>
    /// Hands the sign back in its own type, so that the constructor can place it and fill its
    /// property in one expression.
    /// </summary>
    private static T OnCorner<T>(T sign) where T : Element => sign.Pinned(Anchor.TopRight, -12, -14);
}
