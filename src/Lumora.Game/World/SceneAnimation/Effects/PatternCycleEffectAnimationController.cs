/*
 * Gives each target the colour at its index plus a moving offset, which is a field and so outlasts
 * a restart of the routine; an empty list ends the routine at once.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Walks a row of colours along its targets, as a string of fairground bulbs does.</summary>
public sealed class PatternCycleEffectAnimationController : EffectAnimationControllerBase
{
    private int _patternIndex;

    [Authored] public float PatternCycleDelay { get; init; } = 1;
    [Authored] public bool CycleBackwards { get; init; }
    [Authored] public List<Color> Patterns { get; init; } = [];

    protected override IEnumerator<Wait> RunCoroutine()
    {
        while (Patterns.Count is > 0 and var count)
        {
            for (var i = 0; i < Targets.Count; i++)
                Targets[i].Color = Patterns[(i + _patternIndex) % count];
            // Adding count - 1 steps back without going negative: with 3 colours, 0 goes to 2,
            // then 1.
            _patternIndex = (_patternIndex + (CycleBackwards ? count - 1 : 1)) % count;
            yield return Wait.Seconds(PatternCycleDelay);
        }
    }
}
