/*
 * Supplies routines that wait, count, interpolate or repeat, and runs those without a living owner
 * on one persistent component. Progress lives in each routine's own locals, so several can run
 * side by side. Larger routines reuse smaller ones: WaitForFramesCoroutine goes through WaitUntil,
 * while delayed and periodic runs nest another routine in Wait.For. Conditions are polled through
 * Holds, so an interrupt takes effect at the next check.
 */
namespace OrvexStudio.Utilities;

/// <summary>
/// The host of routines that have no owner, and the stock of common routines. Each does nothing until it is started. While a
/// pause condition holds, a routine neither counts nor notices an interrupt; time is game time unless another source is given.
/// </summary>
public sealed class CoroutineManager : PersistentComponent<CoroutineManager>
{
    /// <summary>
    /// Reading Instance creates the host on first use.
    /// </summary>
    public static Routine StartCoroutineInternal(IEnumerator<Wait> routine) => Routine.Start(routine, Instance);

    public static void StopCoroutineInternal(Routine routine) => routine.Stop();

    /// <summary>Counts the frame it starts in, and lasts at least one frame unless interrupted.</summary>
    public static IEnumerator<Wait> WaitForSecondsCoroutine(
        float duration, Func<float>? deltaTimeFunction = null, Func<bool>? interruptCondition = null,
        Func<bool>? pauseCondition = null)
    {
        deltaTimeFunction ??= TimeHelper.DeltaTimeFunc;
        float elapsed = 0;
        do
        {
            // Added before the yield, so a duration of 1 with steps of 0.25 takes four frames. The
            // pause loop below never reaches this line, which keeps paused time out of the count.
            elapsed += deltaTimeFunction();
            if (Holds(interruptCondition))
                yield break;
            while (Holds(pauseCondition))
                yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        while (elapsed < duration);
    }

    public static IEnumerator<Wait> WaitForFramesCoroutine(
        int delayInFrames = 1, Func<bool>? interruptCondition = null, Func<bool>? pauseCondition = null)
    {
        var count = 0;
        // WaitUntil tests this once per unpaused frame: for 2 it sees 0, 1, then 2, and so yields
        // twice. Zero or less ends without a wait.
        return WaitUntil(() => count++ >= delayInFrames, null, interruptCondition, pauseCondition);
    }

    /// <summary>An interrupt skips <paramref name="completedAction"/>.</summary>
    public static IEnumerator<Wait> WaitUntil(
        Func<bool> conditionFunction, Action? completedAction = null, Func<bool>? interruptCondition = null,
        Func<bool>? pauseCondition = null)
    {
        while (!conditionFunction())
        {
            // Asked only after the main condition has failed, so when both hold the wait counts as
            // completed.
            if (Holds(interruptCondition))
                yield break;
            while (Holds(pauseCondition))
                yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        completedAction?.Invoke();
    }

    public static IEnumerator<Wait> RunDelayedCoroutine(
        float delayInSeconds, Action? action, Func<bool>? interruptCondition = null, bool shouldInvokeActionOnInterrupt = false,
        Func<float>? deltaTimeFunction = null)
    {
        yield return Wait.For(WaitForSecondsCoroutine(delayInSeconds, deltaTimeFunction, interruptCondition));
        // The nested wait ends the same way whether it ran out or was interrupted, so the
        // condition is asked again and must still hold for the action to be skipped.
        if (!Holds(interruptCondition) || shouldInvokeActionOnInterrupt)
            action?.Invoke();
    }

    public static IEnumerator<Wait> RunDelayedInFramesCoroutine(Action? action, int delayInFrames = 1)
    {
        for (var frame = 0; frame < delayInFrames; frame++)
            yield return Wait.NextFrame;
        action?.Invoke();
    }

    /// <summary>Hands out 0, rising values and exactly 1. An interrupt skips the 1 but still runs the completion.</summary>
    public static IEnumerator<Wait> LerpCoroutine(
        Action<float>? lerpAction, Action? completedAction = null, Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null, float durationInSeconds = 1, bool useFixedUpdate = false)
    {
        if (lerpAction is null)
        {
            Log.Error("LerpCoroutine --> lerpAction cannot be null!");
            yield break;
        }

        deltaTimeFunction ??= useFixedUpdate ? TimeHelper.FixedDeltaTimeFunc : TimeHelper.DeltaTimeFunc;
        // A duration of zero or less starts at the end: it avoids the division below and hands out
        // a single 1 without yielding, even if the interrupt holds.
        float t = durationInSeconds > 0 ? 0 : 1;
        while (t < 1 && !Holds(interruptCondition))
        {
            lerpAction(t);
            // With a duration of 0.5 and steps of 0.2, t runs 0, 0.4, 0.8, 1.2; the last is never
            // handed out, and the call after the loop gives 1 instead.
            t += deltaTimeFunction() / durationInSeconds;
            yield return useFixedUpdate ? Wait.FixedStep : Wait.NextFrame;
        }

        if (t >= 1)
            lerpAction(1);
        completedAction?.Invoke();
    }

    /// <summary>An interrupt skips <paramref name="completedAction"/>.</summary>
    public static IEnumerator<Wait> RunInEveryUpdateForAWhileCoroutine(
        float duration, Action actionToRepeat, Action? completedAction = null, Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null)
    {
        deltaTimeFunction ??= TimeHelper.DeltaTimeFunc;
        float elapsed = 0;
        do
        {
            // Counting before the action makes a duration of zero still act once.
            elapsed += deltaTimeFunction();
            if (Holds(interruptCondition))
                yield break;
            actionToRepeat();
            yield return Wait.NextFrame;
        }
        while (elapsed < duration);

        completedAction?.Invoke();
    }

    /// <summary>An interrupt cuts the current wait short, acts once more and skips <paramref name="completedAction"/>.</summary>
    public static IEnumerator<Wait> RunPeriodicallyForAWhileCoroutine(
        float duration, float period, Action actionToRepeat, float firstTimeDelay = 0, Action? completedAction = null,
        Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null)
    {
        var deltaTime = deltaTimeFunction ?? TimeHelper.DeltaTimeFunc;
        if (firstTimeDelay > 0)
            yield return Wait.For(WaitForSecondsCoroutine(firstTimeDelay, deltaTime, interruptCondition));

        float elapsed = 0;
        do
        {
            // Acting before the interrupt check is what gives the one extra call after a wait or
            // first delay is cut short.
            actionToRepeat();
            if (Holds(interruptCondition))
                yield break;
            // The nested routine counts the period while its action adds to the total, so the time
            // source is read twice a frame and must not advance by being read. A duration of 1,
            // period of 0.5 and steps of 0.25 act at 0 and 0.5, not at 1.
            yield return Wait.For(RunInEveryUpdateForAWhileCoroutine(
                period, () => elapsed += deltaTime(), null, () => elapsed >= duration || Holds(interruptCondition), deltaTime));
        }
        while (elapsed < duration);

        completedAction?.Invoke();
    }

    /// <summary>Only an interrupt ends it, and then runs <paramref name="completedAction"/>.</summary>
    public static IEnumerator<Wait> RunForeverInEveryUpdateCoroutine(
        Action actionToRepeat, Action? completedAction = null, Func<bool>? interruptCondition = null)
    {
        // An interrupt that already holds at the start goes straight to the completion without
        // acting.
        while (!Holds(interruptCondition))
        {
            actionToRepeat();
            yield return Wait.NextFrame;
        }

        completedAction?.Invoke();
    }

    private static bool Holds(Func<bool>? condition) => condition?.Invoke() == true;
}
