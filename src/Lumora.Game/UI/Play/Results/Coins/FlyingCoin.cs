namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A coin that can fly in an arc, with a trail of sparkles.</summary>
public sealed class FlyingCoin : Image
{
    public const float FLIGHT_SECONDS = 0.25f;

    private MovableObjectTrailEffectController? _trail;

    public FlyingCoin(float size = Theme.SMALL_ICON) : base(Icons.Coin) => (Size, IsFloating) = (new Vector2(size), true);

    /// <summary>Both ends are read as it flies, since the interface moves through the world with the camera.</summary>
    public Sequence FlyTo(Node target, Action landed)
    {
        var start = Vector2.Zero;
        return new Sequence()
            .Call(() => (start, _trail) = (LocalPosition, MovableObjectTrailEffectController.Follow(this)))
            .Then(Tween.Value(0, 1, FLIGHT_SECONDS, time =>
                LocalPosition = start
                    + (Parent!.ToLocal(target.Position) - start) * new Vector2(Ease.OutQuad.Evaluate(time), time))
                .Eased(Ease.Linear))
            .Call(() =>
            {
                _trail?.Release();
                landed();
            });
    }
}
