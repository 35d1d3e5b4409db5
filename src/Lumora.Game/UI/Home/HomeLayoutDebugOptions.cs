/*
 * Gives the debug panel actions that change saves and actions that open a chapter with its data
 * deleted. HomeLayoutController adds its instance to the panel on entering, if the settings enable
 * the panel, and removes it on leaving. The chapter methods only name their chapter;
 * StartAfreshAsync does the work through the home screen.
 */
using System.ComponentModel;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the debug panel offers while the home screen is shown.</summary>
[Category("Chapters")]
public sealed class HomeLayoutDebugOptions
{
    private const string SAVES = "Saves";

    /// <summary>
    /// False while a deletion is running, so that a second call meanwhile returns without starting
    /// another.
    /// </summary>
    private bool _canDeleteLevelSaveData = true;

    /// <summary>Deletes the file of chapter states. The states in memory stay as they are.</summary>
    [Category(SAVES)]
    public async Task DeleteStageSaveData()
    {
        if (!_canDeleteLevelSaveData)
            return;

        _canDeleteLevelSaveData = false;
        await ChaptersInfoSaveData.DeleteAsync();
        _canDeleteLevelSaveData = true;
    }

    [Category(SAVES)]
    public void ResetBoosterUseCountsAndReminderLastShownTime()
    {
        // The counts change in memory at once. The save is only started here, so the method
        // returns without waiting for it.
        var boosters = StatisticsSaveData.DataContainer.Boosters;
        boosters.NiloBoosterUseCount = boosters.ShineBoosterUseCount = 0;
        boosters.UndoBoosterUseCount = boosters.ExtraTimeBoosterUseCount = 0;
        StatisticsSaveData.SaveAsync().Forget();
    }

    public Task Park() => StartAfreshAsync(Chapter.Park);

    public Task TrainStation() => StartAfreshAsync(Chapter.TrainStation);

    public Task ParisNights() => StartAfreshAsync(Chapter.ParisNights);

    public Task StreetsOfParis() => StartAfreshAsync(Chapter.StreetsOfParis);

    public Task ShoppingMall() => StartAfreshAsync(Chapter.ShoppingMall);

    public Task Museum() => StartAfreshAsync(Chapter.Museum);

    public Task Resort() => StartAfreshAsync(Chapter.Resort);

    public Task Festival() => StartAfreshAsync(Chapter.Festival);

    public Task WinterHaven() => StartAfreshAsync(Chapter.WinterHaven);

    public Task Farm() => StartAfreshAsync(Chapter.Farm);

    public Task MidnightParadise() => StartAfreshAsync(Chapter.MidnightParadise);

    public Task Supermarket() => StartAfreshAsync(Chapter.Supermarket);

    public Task AutumnTown() => StartAfreshAsync(Chapter.AutumnTown);

    private static async Task StartAfreshAsync(Chapter chapter)
    {
        DebugPanel.Hide();
        var home = await UIManager.RequireUIAsync<HomeLayoutController>();
        // The pattern fails both when the lookup finds no asset and when the chapter is only
        // announced as coming soon, so either case ends in the warning and leaves the player where
        // they are.
        if (home.ChapterListInfoAsset.GetChapterInfoAsset(chapter) is { IsComingSoonChapter: false } asset)
            await home.GoToGameChapterAsync(chapter, asset.SceneReference, deleteChapterData: true);
        else
            Log.Warning($"{chapter} is not one of this game's chapters.");
    }
}
