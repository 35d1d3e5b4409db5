namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Now and then drops its targets out for a moment, as a tired bulb does.</summary>
public sealed class FlickerEffectAnimationController : EffectAnimationControllerBase
{
    /// <summary>Multiplies each target's own colour, as the unlit colour does.</summary>
    [Authored] public Color LitColor { get; init; } = Color.White;

    [Authored] public Color UnlitColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>The seconds between two flickers.</summary>
    [Authored] public Between FlickerTriggerDelay { get; init; }

    /// <summary>The seconds of a flicker, of which the second half is dark.</summary>
    [Authored] public Between FlickerDelay { get; init; }

    [Authored] public SceneEvent OnFlicker { get; init; } = [];

    protected override IEnumerator<Wait> RunCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(FlickerTriggerDelay.Draw(App.Current.Random));
            var half = Wait.Seconds(FlickerDelay.Draw(App.Current.Random) / 2);
            Tint(Color.White);
            yield return half;
            Tint(UnlitColor);
            OnFlicker.Raise();
            yield return half;
            Tint(LitColor);
        }
    }

    private void Tint(Color tint)
    {
        foreach (var target in Targets)
            target.Color = target.InitialColor * tint;
    }
}
