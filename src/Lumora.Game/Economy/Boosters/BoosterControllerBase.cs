using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One booster's effect, and its places in the save files. <see cref="BoosterManager"/> does the paying.</summary>
public abstract class BoosterControllerBase(BoosterInfoAsset boosterInfoAsset) : Component
{
    /// <summary>Raised by the booster itself, before the use is booked, with whether the use is free.</summary>
    public static readonly AppEvent<BoosterControllerBase, bool> Activated = new();

    /// <summary>Raised by Nilo and extra time whenever they are deactivated, even if they were not active.</summary>
    public static readonly AppEvent<BoosterControllerBase> Deactivated = new();

    /// <summary>A booster asks for its button to be enabled or disabled.</summary>
    public static readonly AppEvent<BoosterControllerBase, bool> ButtonActivationStateRequested = new();

    public BoosterInfoAsset BoosterInfoAsset => boosterInfoAsset;
    public Booster Booster => boosterInfoAsset.Booster;

    /// <summary>Whether a lasting effect is on.</summary>
    public bool IsActive { get; protected set; }

    public Wallet.WalletItemConsumable Quantity => Wallet.Instance.StockOf(Booster)!;

    /// <summary>Paid uses, over the life of the save.</summary>
    public abstract long UseCount { get; set; }

    public abstract bool IsTutorialCompleted { get; set; }

    protected static StatisticsSaveData.Boosters Statistics => StatisticsSaveData.DataContainer.Boosters;
    protected static LocalSaveData.LocalDataContainer.TutorialSettings Tutorials =>
        LocalSaveData.DataContainer.TutorialSettingsData;

    /// <summary>Starts the effect, and answers as soon as its result is known, with the storing and the showing of it.</summary>
    public abstract Task<Activation> ActivateAsync(bool isFree);

    /// <summary>Ends the effect and leaves nothing behind. It is also called on a booster that is not active.</summary>
    public virtual Task DeactivateAsync()
    {
        IsActive = false;
        return Task.CompletedTask;
    }

    /// <summary>Whether its button stays usable after a use.</summary>
    public virtual bool ShouldButtonBeVisible() => BoosterInfoAsset.IsReactivatable;

    public abstract int GetUseCountInChapter(Chapter chapter);

    public abstract void IncreaseUseCountInChapter(Chapter chapter);

    /// <summary>The active stage's mandatory objects that can be tapped now, in scene order.</summary>
    public static List<ITargetable> FindPossibleTargets(InGameLayoutController inGameLayoutController, bool includesMarked)
    {
        var chapter = inGameLayoutController.ChapterManager;
        return
        [
            .. chapter.CollectibleItemManager.CollectibleItemControllers.Where(item =>
                item is { IsFindable: true, IsOptionalItem: false }
                && item.AssignedStageId == chapter.ActiveStageId
                && (includesMarked || !item.IsMarked)),
        ];
    }

    /// <summary>The middle of the part of the view that lies above a height in the world.</summary>
    public static Vector2 GetVisibleAreaCenterPosition(Func<float> bottomMarginProvider) =>
        CameraHelper.Instance.GetCameraCenterPositionWithMargin(CalculateMargin(bottomMarginProvider));

    public static Margin CalculateMargin(Func<float> bottomMarginProvider) =>
        new(Bottom: bottomMarginProvider() - Camera.Main!.View.Bottom);

    /// <summary>
    /// The mandatory kinds that wait in the rack, the most helpful first: pairs, then singles, each in a random order.
    /// </summary>
    protected static List<string> RankKindsOnTheRack(InGameLayoutController screen) =>
    [
        .. screen.CollectibleItemRackController.RackTileControllers
            .Where(tile => !tile.IsMatched && !tile.CollectibleItemController.IsOptionalItem)
            .CountBy(tile => tile.CollectibleItemController.TypeId)
            .ToList()
            .Shuffle()
            .OrderByDescending(kind => kind.Value > 1)
            .Select(kind => kind.Key),
    ];

    /// <summary>Makes sure that what the player is sent to is there to be seen.</summary>
    protected static void Reveal(ITargetable target) => (target as Component)?.Node.IsActive = true;
}
