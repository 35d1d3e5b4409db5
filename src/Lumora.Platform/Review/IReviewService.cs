namespace Lumora.Platform;

/// <summary>Invites the player to review the game.</summary>
public interface IReviewService
{
    /// <summary>Null when no review can be offered.</summary>
    Task<IReviewFlow?> RequestFlowAsync();
}

/// <summary>A prepared invitation, good for one launch.</summary>
public interface IReviewFlow
{
    Task LaunchAsync();
}

/// <summary>Thanks the player for a good rating.</summary>
public interface IReviewPresenter
{
    /// <summary>True when the player wants to go on to the store page, which is only offered if there is one.</summary>
    Task<bool> ShowAsync(bool hasStorePage);
}
