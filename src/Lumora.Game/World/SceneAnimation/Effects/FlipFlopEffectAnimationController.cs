namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Lights the odd and the even targets in turn, as a crossing signal does.</summary>
public sealed class FlipFlopEffectAnimationController : EffectAnimationControllerBase
{
    private bool _isFlip = true;

    [Authored] public float FlipFlopPeriod { get; init; } = 0.5f;

    /// <summary>Multiplies a bright target's own colour, alpha included.</summary>
    [Authored] public float Intensity { get; init; } = 1;

    /// <summary>Replaces a dark target's colour.</summary>
    [Authored] public Color DarkColor { get; init; } = Color.Black;

    /// <summary>Raised when the odd targets light up.</summary>
    [Authored] public SceneEvent OnFlip { get; init; } = [];

    [Authored] public SceneEvent OnFlop { get; init; } = [];

    protected override IEnumerator<Wait> RunCoroutine()
    {
        var brightColor = new Color(Intensity, Intensity, Intensity, Intensity);
        for (; ; _isFlip = !_isFlip)
        {
            for (var i = 0; i < Targets.Count; i++)
                Targets[i].Color = int.IsOddInteger(i) == _isFlip ? brightColor * Targets[i].InitialColor : DarkColor;
            (_isFlip ? OnFlip : OnFlop).Raise();
            yield return Wait.Seconds(FlipFlopPeriod);
        }
    }
}
