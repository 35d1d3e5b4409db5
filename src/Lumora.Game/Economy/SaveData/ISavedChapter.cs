namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What the chapter's save file needs of the running chapter.</summary>
public interface ISavedChapter
{
    Chapter Chapter { get; }

    /// <summary>Every findable item, type by type.</summary>
    IEnumerable<ISavedItem> Items { get; }

    /// <summary>Lets the nested items catch up with the items that have just been restored.</summary>
    Task ReplayRestoredItemsAsync();
}

/// <summary>What the chapter's save file needs of a findable item.</summary>
public interface ISavedItem
{
    string TypeId { get; }

    int InstanceId { get; }

    CollectibleItemState State { get; }

    /// <summary>Becomes collected and inactive with no effects, and tells its nested item, if it has one.</summary>
    void RestoreAsCollected();
}
