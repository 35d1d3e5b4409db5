namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A cloud of random size and speed that drifts over the map, opaque when zoomed out and gone when zoomed in.</summary>
public sealed class CloudOverlayController : Component
{
    private static readonly AppLocal<CloudFader> s_fader = new(() => new());

    [Authored] public required SpriteRenderer CloudSpriteRenderer { get; init; }
    [Authored] public required SplineMover SplineMover { get; init; }
    [Authored] public Between ScaleRange { get; init; } = 1;

    /// <summary>World units a second.</summary>
    [Authored] public Between SpeedRange { get; init; } = 1;

    protected override void OnEnable()
    {
        s_fader.Value.Add(CloudSpriteRenderer);
        CloudSpriteRenderer.Node.LocalScale = new Vector2(ScaleRange.Draw(App.Current.Random));
        SplineMover.Speed = SpeedRange.Draw(App.Current.Random);
    }

    protected override void OnDisable() => s_fader.Value.Remove(CloudSpriteRenderer);
}
