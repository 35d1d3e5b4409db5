/*
 * Builds tweens over one coordinate or a light's intensity, and lets routines and tasks wait for a
 * tween. The builders pass a getter and setter to Snapping, then bind the result to its node or
 * light with On. The async wait runs the iterator wait as a routine, so both poll the tween frame
 * by frame.
 */
namespace OrvexStudio.Utilities;

/// <summary>Tweens that can snap to whole numbers, and waits that report a tween's progress or give up on it.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// The setter rereads the position at every step and replaces only X, so a Y tween can run on
    /// the same node.
    /// </summary>
    public static Tween TweenPositionX(this Node body, float endValue, float duration, bool snapping = false) =>
        Snapping(() => body.Position.X, endValue, duration, x => body.Position = body.Position with { X = x }, snapping).On(body);

    public static Tween TweenPositionY(this Node body, float endValue, float duration, bool snapping = false) =>
        Snapping(() => body.Position.Y, endValue, duration, y => body.Position = body.Position with { Y = y }, snapping).On(body);

    public static Tween TweenIntensity(this Light light, float endValue, float duration, bool snapping = false) =>
        Snapping(() => light.Intensity, endValue, duration, value => light.Intensity = value, snapping).On(light);

    /// <param name="animPositionCallback">Hears the tween's elapsed seconds once a frame.</param>
    public static IEnumerator<Wait> WaitForTweenAnimationToComplete(
        this Tween tween, Action<float>? animPositionCallback = null, Func<bool>? interruptCondition = null)
    {
        while (tween is { IsActive: true, IsComplete: false })
        {
            animPositionCallback?.Invoke(tween.Elapsed);
            // This ends only the wait; the tween itself is not stopped.
            if (interruptCondition?.Invoke() == true)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <inheritdoc cref="WaitForTweenAnimationToComplete"/>
    public static async Task WaitForTweenAnimationToCompleteAsync(
        this Tween tween, Action<float>? animPositionCallback = null, Func<bool>? interruptCondition = null,
        CancellationToken cancellationToken = default)
    {
        // Cancellation ends the routine like an interrupt; the check afterwards turns it into an
        // exception.
        await tween.WaitForTweenAnimationToComplete(
            animPositionCallback,
            () => cancellationToken.IsCancellationRequested || interruptCondition?.Invoke() == true).StartCoroutine();
        cancellationToken.ThrowIfCancellationRequested();
    }

    /// <summary>
    /// Halves round to even, so 2.5 is set as 2.
    /// </summary>
    private static Tween Snapping(Func<float> get, float to, float duration, Action<float> set, bool snapping) =>
        Tween.Value(get, to, duration, snapping ? value => set(MathF.Round(value)) : set);
}
