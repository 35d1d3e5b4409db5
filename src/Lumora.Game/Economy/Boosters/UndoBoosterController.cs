/*
 * Connects the undo booster to its saved counters, its tutorial flag and the rack that performs
 * the undo. The properties only pass values through to the statistics and tutorial stores, while
 * ActivateAsync plays the click, fetches the game screen, announces the activation and then asks
 * the rack to undo.
 */
using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Sends the rack's rightmost unmatched object back to its place.</summary>
public sealed class UndoBoosterController() : BoosterControllerBase(BoosterInfoAssets.Undo)
{
    public override long UseCount
    {
        get => Statistics.UndoBoosterUseCount;
        set => Statistics.UndoBoosterUseCount = value;
    }

    public override bool IsTutorialCompleted
    {
        get => Tutorials.IsUndoBoosterTutorialCompleted;
        set => Tutorials.IsUndoBoosterTutorialCompleted = value;
    }

    public override int GetUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfUndoBoostersUsed;

    public override void IncreaseUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfUndoBoostersUsed++;

    public override async Task<Activation> ActivateAsync(bool isFree)
    {
        UIAudio.UndoBoosterButtonClick.Play();
        var screen = await UIManager.RequireUIAsync<InGameLayoutController>();
        // Raised before the rack is asked, so listeners also hear of activations that turn out to
        // undo nothing.
        Activated.Raise(this, isFree);
        // A null from the rack means nothing was undone and gives Inconclusive; otherwise the undo
        // travels with the success.
        return await screen.CollectibleItemRackController.UndoLastCollectedItemAsync() is { } undo
            ? new Activation(ActivationResult.Succeeded, undo)
            : ActivationResult.Inconclusive;
    }
}
