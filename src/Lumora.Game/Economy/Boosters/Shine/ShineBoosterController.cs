/*
 * Picks up to three objects, marks them, and keeps their markers in _markers until they are found
 * or the booster is deactivated. ActivateAsync chooses the targets, and Mark flags and reveals
 * each one and adds its marker; Unmark takes back the flag and the marker, but not the reveal. One
 * subscription, made in OnCreate, follows the finds across activations. Searches elsewhere read
 * the same IsMarked flag, which is how Nilo comes to prefer unmarked objects.
 */
using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Marks a few objects, those that the rack waits for first. Each mark stays until its object is found.</summary>
public sealed class ShineBoosterController() : BoosterControllerBase(BoosterInfoAssets.Shine)
{
    private const int NUMBER_OF_TARGETS_TO_BE_MARKED = 3;

    private readonly List<ShineBoosterTargetMarkerController> _markers = [];

    /// <summary>In the order of marking.</summary>
    public IReadOnlyList<ShineBoosterTargetMarkerController> Markers => _markers;

    public override long UseCount
    {
        get => Statistics.ShineBoosterUseCount;
        set => Statistics.ShineBoosterUseCount = value;
    }

    public override bool IsTutorialCompleted
    {
        get => Tutorials.IsShineBoosterTutorialCompleted;
        set => Tutorials.IsShineBoosterTutorialCompleted = value;
    }

    public override int GetUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfShineBoostersUsed;

    public override void IncreaseUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfShineBoostersUsed++;

    public override async Task<Activation> ActivateAsync(bool isFree)
    {
        UIAudio.ShineBoosterButtonClick.Play();
        var targets = ChooseTargets(await UIManager.RequireUIAsync<InGameLayoutController>());
        // Leaves before anything is marked or raised, so there is nothing to undo.
        if (targets.Count == 0)
            return ActivationResult.Inconclusive;

        // The camera's position is the middle of the view, where the trails and the burst begin.
        var origin = Camera.Main!.Position;
        foreach (var target in targets)
        {
            Mark(target);
            ShineBoosterTrailEffectController.Spawn(origin).Init(target);
        }

        ShineBoosterExplosionEffectController.Spawn(origin).Init();
        IsActive = true;
        Activated.Raise(this, isFree);
        return ActivationResult.Succeeded;
    }

    public override Task DeactivateAsync()
    {
        // Unmark leaves the list alone and it is cleared afterwards, because a list must not
        // change during its own ForEach.
        _markers.ForEach(Unmark);
        _markers.Clear();
        ShineBoosterExplosionEffectController.ResetToDefaults();
        ShineBoosterTrailEffectController.ResetToDefaults();
        return base.DeactivateAsync();
    }

    protected override void OnCreate() =>
        Own(CollectibleItemManager.CollectibleItemCollectedAsync.Subscribe(OnCollectibleItemCollectedAsync));

    /// <summary>Whole kinds at a time, so that the marks tend to make a match.</summary>
    private static List<ITargetable> ChooseTargets(InGameLayoutController screen)
    {
        // A lookup gives an empty group for a kind without candidates, so ranked kinds need no
        // check below.
        var kinds = FindPossibleTargets(screen, includesMarked: false).ToLookup(item => item.TypeId);
        var onTheRack = RankKindsOnTheRack(screen);
        // Kinds are shuffled, not objects, which keeps each kind together.
        var others = kinds.Where(kind => !onTheRack.Contains(kind.Key)).ToList().Shuffle().SelectMany(kind => kind);
        // With A and B ranked, and A1, A2, B1 and C1 to be found, this takes A2, A1 and B1. When
        // there are fewer than three, it takes them all.
        return [.. onTheRack.SelectMany(kind => kinds[kind].Reverse()).Concat(others).Take(NUMBER_OF_TARGETS_TO_BE_MARKED)];
    }

    private static void Unmark(ShineBoosterTargetMarkerController marker)
    {
        // Makes the object a candidate again for searches that leave out marked ones.
        marker.Targetable?.IsMarked = false;
        marker.Despawn();
    }

    private void Mark(ITargetable target)
    {
        target.IsMarked = true;
        Reveal(target);
        var marker = ShineBoosterTargetMarkerController.Spawn(target.Position);
        marker.Init(target);
        _markers.Add(marker);
    }

    private Task OnCollectibleItemCollectedAsync(ITargetable found)
    {
        // A find that has no marker is ignored.
        if (_markers.Find(marker => marker.Targetable == found) is { } marker)
        {
            _markers.Remove(marker);
            Unmark(marker);
        }

        return Task.CompletedTask;
    }
}
