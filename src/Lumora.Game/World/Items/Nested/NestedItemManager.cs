namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Owns the chains below its node, and keeps only those of the active stage running.</summary>
public sealed class NestedItemManager : Component
{
    public List<NestedItemControllerBase> NestedItemControllers { get; private set; } = [];

    /// <summary>Call after the chapter's save is bound and before found objects are restored.</summary>
    public void Init(ChapterManager chapterManager)
    {
        NestedItemControllers = Node.FindAllInChildren<NestedItemControllerBase>();
        var info = ChaptersInfoSaveData.GetChapterInfo(chapterManager.ChapterInfoAsset.Chapter);
        HandleNestedItemActivations(info?.GetActiveStageId() ?? ChaptersInfoSaveData.ChapterInfo.STAGE_STATE_DEFAULT);
    }

    public void HandleNestedItemActivations(int activeStageId)
    {
        foreach (var chain in NestedItemControllers)
        {
            chain.IsActive = chain.AssignedStageId == activeStageId;
            if (chain.IsActive)
                chain.Init();
        }
    }

    /// <summary>Replays all chains side by side.</summary>
    public Task ProcessCollectibleItemControllerImitationListForAllNestedItemsAsync() =>
        Task.WhenAll(NestedItemControllers.ConvertAll(chain => chain.ProcessCollectibleItemControllerImitationListAsync()));

    public void ResetToDefaults()
    {
        NestedItemControllers.ForEach(chain => chain.ResetToDefaults());
        NestedItemControllers.Clear();
    }
}
