namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One link of a chain, and how the scene reacts to it.</summary>
public sealed record NestedCollectibleItemInfo(CollectibleItemController CollectibleItemController)
{
    /// <summary>Whether it shows before its turn. If not, <see cref="StateEntered"/> has to reveal it.</summary>
    public bool VisibleAtStart { get; init; } = true;

    /// <summary>Raised when its turn comes, also again after it has returned.</summary>
    public SceneEvent StateEntered { get; init; } = [];

    /// <summary>Raised when it starts flying to the rack.</summary>
    public SceneEvent CollectibleItemCollected { get; init; } = [];

    /// <summary>Raised when it has come back from the rack.</summary>
    public SceneEvent CollectibleItemReturned { get; init; } = [];
}
