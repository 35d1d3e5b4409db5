/*
 * Extends the countdown through the in-game screen on activation, and then has nothing left to
 * run: it starts no timer and does not set IsActive.
 */
using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Adds seconds to the countdown.</summary>
public sealed class ExtraTimeBoosterController() : BoosterControllerBase(BoosterInfoAssets.ExtraTime)
{
    private const int DEFAULT_SECONDS = 60;

    /// <summary>
    /// A configured amount of zero or less falls back to 60, while 45 would be used as it stands.
    /// </summary>
    public static int Seconds =>
        RemoteConfigController.BoosterParameters.Value.BoosterExtraTimeAmount is > 0 and var seconds ? seconds : DEFAULT_SECONDS;

    public override long UseCount
    {
        get => Statistics.ExtraTimeBoosterUseCount;
        set => Statistics.ExtraTimeBoosterUseCount = value;
    }

    public override bool IsTutorialCompleted
    {
        get => Tutorials.IsExtraTimeBoosterTutorialCompleted;
        set => Tutorials.IsExtraTimeBoosterTutorialCompleted = value;
    }

    public override int GetUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfExtraTimeBoostersUsed;

    public override void IncreaseUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfExtraTimeBoostersUsed++;

    public override async Task<Activation> ActivateAsync(bool isFree)
    {
        UIAudio.GenericClick.Play();
        var screen = await UIManager.RequireUIAsync<InGameLayoutController>();
        // Raised before AddBoughtTime is called, so listeners are told ahead of the new seconds.
        Activated.Raise(this, isFree);
        return new(ActivationResult.Succeeded, screen.AddBoughtTime(Seconds));
    }

    /// <summary>
    /// Takes no time back. It only raises the event, at which the button row enables the buttons
    /// again.
    /// </summary>
    public override Task DeactivateAsync()
    {
        Deactivated.Raise(this);
        return Task.CompletedTask;
    }
}
