namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the debug panel offers while a chapter is played.</summary>
public sealed class InGameLayoutDebugOptions
{
    public async Task CompleteCurrentChapter()
    {
        DebugPanel.Hide();
        var playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        await ChaptersInfoSaveData.SaveAsync();
        await playScreen.ChapterManager.TriggerOnAllCollectibleItemsCollectedAsync();
    }
}
