namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Fades its node's sprite through a round of colours, so that a marker stands out on any ground.</summary>
public sealed class ShineBoosterTargetMarkerColorAnimationController : Component
{
    private int _colorInfoIndex;

    public float ColorFadeDuration { get; init; } = 0.5f;

    public IReadOnlyList<ColorInfo> ColorInfos { get; init; } =
        [new(Theme.Colors.Gold), new(Color.Hex(0xFF6FB5)), new(Color.Hex(0x4FE3FF)), new(Color.White)];

    protected override void OnEnable() => StartRoutine(CycleCoroutine(Node.Get<SpriteRenderer>()));

    private IEnumerator<Wait> CycleCoroutine(SpriteRenderer picture)
    {
        while (true)
        {
            var source = ColorInfos[_colorInfoIndex].Color;
            _colorInfoIndex = (_colorInfoIndex + 1) % ColorInfos.Count;
            for (var progress = 0f; progress < 1; progress += Clock.Delta / ColorFadeDuration)
            {
                picture.Color = Color.Lerp(source, ColorInfos[_colorInfoIndex].Color, progress);
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>One colour of the round.</summary>
    public sealed record ColorInfo(Color Color);
}
