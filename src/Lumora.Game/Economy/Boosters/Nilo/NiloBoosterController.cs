/*
 * Runs a pointing helper from activation until he has nothing more to show. ActivateAsync picks a
 * target, starts the timer and shows the actor. A find, or a target that stops being findable,
 * leads to MoveOnAsync, which either hops him to the next target or ends in DeactivateAsync. The
 * end of the timer removes nothing by itself: it sets a flag that turns the next move into a
 * departure. The searches read _screen, so it must be set before them.
 */
using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Brings Nilo, who points at the object that would help the rack most. While his time lasts he moves on after each find; after
/// that he leaves once the last one he showed is found.
/// </summary>
public sealed class NiloBoosterController() : BoosterControllerBase(BoosterInfoAssets.Nilo)
{
    private const float RETARGET_MOVE_ANIM_DURATION = 0.5f;

    private InGameLayoutController _screen = null!;
    private bool _shouldBeDeactivatedOnAnyInteraction;

    /// <summary>None while the booster is off.</summary>
    public NiloBoosterActorController? Actor { get; private set; }

    public override long UseCount
    {
        get => Statistics.NiloBoosterUseCount;
        set => Statistics.NiloBoosterUseCount = value;
    }

    public override bool IsTutorialCompleted
    {
        get => Tutorials.IsNiloBoosterTutorialCompleted;
        set => Tutorials.IsNiloBoosterTutorialCompleted = value;
    }

    public override int GetUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfNiloBoostersUsed;

    public override void IncreaseUseCountInChapter(Chapter chapter) =>
        StatisticsSaveData.GetChapterData(chapter).NumberOfNiloBoostersUsed++;

    public override async Task<Activation> ActivateAsync(bool isFree)
    {
        UIAudio.NiloBoosterButtonClick.Play();
        _screen = await UIManager.RequireUIAsync<InGameLayoutController>();
        if (FindATarget() is not { } target)
            return ActivationResult.Inconclusive;

        (IsActive, _shouldBeDeactivatedOnAnyInteraction) = (true, false);
        CollectibleItemManager.CollectibleItemCollectedAsync.Add(OnCollectibleItemCollectedAsync);
        // Drops a timer left from an earlier activation, which would otherwise cut this one short.
        StopRoutines();
        _ = StartRoutine(DurationCoroutine());
        PointAt(target).Appear();
        Activated.Raise(this, isFree);
        return ActivationResult.Succeeded;
    }

    public override Task DeactivateAsync()
    {
        CollectibleItemManager.CollectibleItemCollectedAsync.Remove(OnCollectibleItemCollectedAsync);
        StopRoutines();
        Actor?.Despawn();
        (Actor, IsActive) = (null, false);
        Deactivated.Raise(this);
        return Task.CompletedTask;
    }

    // A chain hides its later links again when an earlier one comes back from the rack.
    protected override void OnFrame()
    {
        if (Actor is { Target.IsFindable: false })
            MoveOnAsync().Forget();
    }

    private IEnumerator<Wait> DurationCoroutine()
    {
        yield return Wait.Seconds(RemoteConfigController.NiloBoosterDuration.Value);
        _shouldBeDeactivatedOnAnyInteraction = true;
        // Lets the button be tapped again while he still points at his last target.
        ButtonActivationStateRequested.Raise(this, true);
    }

    private Task OnCollectibleItemCollectedAsync(ITargetable found) =>
        found == Actor?.Target ? MoveOnAsync() : Task.CompletedTask;

    private Task MoveOnAsync()
    {
        // The flag is tested first, so there is no search once the time is up. Finding no target
        // ends the booster even before that.
        if (_shouldBeDeactivatedOnAnyInteraction || FindATarget() is not { } target)
            return DeactivateAsync();

        PointAt(target).HopOver(RETARGET_MOVE_ANIM_DURATION);
        return Task.CompletedTask;
    }

    private NiloBoosterActorController PointAt(ITargetable target)
    {
        Reveal(target);
        Actor ??= NiloBoosterActorController.Spawn(target.Position);
        // The margin goes in as a function because the actor reads it again at each placement, and
        // it may change meanwhile.
        Actor.Init(() => _screen.CameraClampReferencePointMargin.CurrentValue, target);
        return Actor;
    }

    private ITargetable? FindATarget()
    {
        // Objects that already carry a mark, such as those of the shine booster, are considered
        // only when there are no others.
        var candidates = FindPossibleTargets(_screen, includesMarked: false);
        if (candidates.Count == 0)
            candidates = FindPossibleTargets(_screen, includesMarked: true);

        // Only the first kind in the ranking counts. With A and B ranked and only B and C to be
        // found, nothing is an A, so both stay and the one nearer the centre wins.
        if (RankKindsOnTheRack(_screen) is [var kind, ..] && candidates.FindAll(item => item.TypeId == kind) is [_, ..] helpful)
            candidates = helpful;

        var centre = GetVisibleAreaCenterPosition(() => _screen.ObjectPlacementAreaReferencePositionY.CurrentValue);
        // Gives null when there are no candidates, which is what both callers test for.
        return candidates.MinBy(item => Vector2.DistanceSquared(item.Position, centre));
    }
}
