/*
 * Repaints the targets each frame with hues i / Count plus a shared shift, leaving their initial
 * colours out of it.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Spaces its targets evenly around the colour wheel and turns it once a period.</summary>
public sealed class HueShiftEffectAnimationController : EffectAnimationControllerBase
{
    [Authored] public float HueShiftCompletionPeriod { get; init; } = 1;
    [Authored] public bool ShiftBackwards { get; init; }
    [Authored] public float Saturation { get; init; } = 1;
    [Authored] public float Brightness { get; init; } = 1;

    protected override IEnumerator<Wait> RunCoroutine()
    {
        for (float turn = 0; ; turn %= 1)
        {
            // With 4 targets and a shift of 0.5 the hues are 0.5, 0.75, 1 and 1.25, so they can
            // pass 1.
            var shift = ShiftBackwards ? 1 - turn : turn;
            for (var i = 0; i < Targets.Count; i++)
                Targets[i].Color = Color.FromHsv((float)i / Targets.Count + shift, Saturation, Brightness);
            // Paints once and ends, which also keeps a period of 0 out of the division below.
            if (HueShiftCompletionPeriod <= 0)
                yield break;

            yield return Wait.NextFrame;
            turn += Clock.Delta / HueShiftCompletionPeriod;
        }
    }
}
