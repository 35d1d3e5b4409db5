namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Knows the boosters below it, activates one under the rules between them, and books what the use costs.</summary>
public sealed class BoosterManager : SingletonComponent<BoosterManager>
{
    /// <summary>Raised once a paid use has been booked and saved.</summary>
    public static readonly AppEvent<Booster> BoosterActivated = new();

    public enum ActivationResult
    {
        Succeeded = 0,
        NoUsageLeft = 1,

        /// <summary>The booster found nothing to act on, and cost nothing.</summary>
        Inconclusive = 2,
    }

    /// <summary>In the order of the button row.</summary>
    public IReadOnlyList<BoosterControllerBase> BoosterControllers { get; private set; } = [];

    public Dictionary<Booster, BoosterControllerBase> BoosterControllerDict { get; private set; } = [];

    public static Node CreateNode() => new("Boosters")
    {
        new NiloBoosterController(),
        new ShineBoosterController(),
        new UndoBoosterController(),
        new ExtraTimeBoosterController(),
        new BoosterManager(),
    };

    /// <exception cref="KeyNotFoundException">There is no such booster.</exception>
    public BoosterControllerBase GetBoosterController(Booster booster) => BoosterControllerDict[booster];

    /// <param name="isFree">A free use needs no stock, and is neither counted nor saved.</param>
    public async Task<ActivationResult> ActivateBoosterAsync(Chapter chapter, Booster booster, bool isFree)
    {
        var controller = GetBoosterController(booster);
        if (!isFree && controller.Quantity.Value <= 0)
            return ActivationResult.NoUsageLeft;

        await DeactivateAsync(BoosterControllers.Where(other =>
            other != controller && other.BoosterInfoAsset.DoesGetDeactivatedUponAnyOtherBoosterActivation));

        // The use is booked once its effect is stored, not before, when a kill would lose the booster, nor once the effect has
        // been shown, when a kill would leave the use free.
        var (result, effect) = await controller.ActivateAsync(isFree);
        if (result == ActivationResult.Succeeded && !isFree && await effect.Stored)
            await BookUseAsync(controller, chapter);
        await effect.Completed;
        return result;
    }

    public Task DeactivateBoosterAsync(Booster booster) => GetBoosterController(booster).DeactivateAsync();

    public Task DeactivateAllBoosters() => DeactivateAsync(BoosterControllers);

    protected override void OnCreate()
    {
        if (!InstanceExists)
            return;

        BoosterControllers = Node.FindAllInChildren<BoosterControllerBase>();
        BoosterControllerDict = BoosterControllers.ToDictionary(controller => controller.Booster);
    }

    private static Task DeactivateAsync(IEnumerable<BoosterControllerBase> controllers) =>
        Task.WhenAll(controllers.Select(controller => controller.DeactivateAsync()));

    private static async Task BookUseAsync(BoosterControllerBase controller, Chapter chapter)
    {
        controller.Quantity.Value--;
        controller.UseCount++;
        controller.IncreaseUseCountInChapter(chapter);

        var statistics = StatisticsSaveData.DataContainer.Boosters;
        statistics.AnyBoosterLastUsedTime = Clock.UtcNow.ToTotalSeconds();
        if (controller.Booster != Booster.ExtraTime)
            statistics.AnyStandardGameModeBoosterLastUsedTime = statistics.AnyBoosterLastUsedTime;

        await Task.WhenAll(WalletSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
        BoosterActivated.Raise(controller.Booster);
    }
}
