using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// A lesson given over the play screen. It is one routine, which holds all that it changes in <c>using</c> statements, so
/// stopping it at any point gives everything back. The back key does nothing while it shows.
/// </summary>
public abstract class TutorialBase<TView> : PopupBase<TView> where TView : CoachView, new()
{
    private const float POLL_SECONDS = 0.1f;

    private Routine? _lesson;

    protected static LocalSaveData.LocalDataContainer.TutorialSettings Taught => LocalSaveData.DataContainer.TutorialSettingsData;

    /// <summary>Ends the lesson, waiting or showing, without counting it as learnt.</summary>
    public void ResetToDefaults()
    {
        if (_lesson is not { IsRunning: true })
            return;

        _lesson.Stop();
        Log.Info($"{GetType().Name} --> Init() --> Cancelled!");
    }

    /// <summary>Draws a part of the play screen above the dimming.</summary>
    /// <param name="isUsable">Otherwise clicks pass through it to the dimming.</param>
    protected static IDisposable Spotlight(Canvas part, bool isUsable)
    {
        (part.OverridesSorting, part.IgnoresPointer) = (true, !isUsable);
        return Disposable.Create(() => part.OverridesSorting = part.IgnoresPointer = false);
    }

    protected static IDisposable HideBanner()
    {
        BannerVisibilityManager.Instance.HideBanner();
        return Disposable.Create(() => BannerVisibilityManager.Instance.ShowBannerIfItIsAllowed());
    }

    /// <summary>Waits until the lesson is due and nothing else is going on.</summary>
    protected static IEnumerator<Wait> WaitForMomentCoroutine(InGameLayoutController screen, Func<bool> isDue)
    {
        do
            yield return Wait.Seconds(POLL_SECONDS);
        while (!screen.IsUndisturbed || !isDue());
    }

    /// <summary>Replaces any lesson that is under way.</summary>
    protected void Teach(IEnumerator<Wait> lesson)
    {
        ResetToDefaults();
        _lesson = Routine.Start(lesson);
    }

    /// <summary>Shows the popup until the answer is disposed.</summary>
    protected IDisposable Present()
    {
        OpenAsync().Forget();
        return Disposable.Create(() =>
        {
            View.Hand.Hide();
            CloseAsync().Forget();
        });
    }
}
