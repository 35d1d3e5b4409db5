namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One gift box. Its node stands at the middle of its picture and also carries its renderer, collider and
/// <see cref="PickEventController"/>.
/// </summary>
public sealed class GiftBoxController : Component
{
    public enum GiftBoxColor
    {
        Blue = 0,
        Green = 1,
        Orange = 2,
        Purple = 3,
        Red = 4,
    }

    [Authored]
    public GiftBoxColor Color { get; init; }

    [Authored]
    public IReadOnlyList<GiftBoxInfo> GiftBoxInfos { get; init; } = [];

    /// <summary>The box may show up once this stage is open.</summary>
    [Authored]
    public int AssignedAreaId { get; init; }

    /// <summary>The picture of one colour.</summary>
    public sealed record GiftBoxInfo(GiftBoxColor GiftBoxColor, Sprite GiftBoxSprite);
}
