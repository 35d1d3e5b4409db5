using System.Runtime.CompilerServices;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A chain of objects that can only be found in order: just the current link takes taps.</summary>
public abstract class NestedItemControllerBase : Component
{
    private readonly List<CollectibleItemController> _collectibleItemControllerImitationList = [];

    [Authored] public int AssignedStageId { get; init; }
    [Authored] public int AssignedAreaId { get; init; }
    [Authored] public int InstanceId { get; init; }

    /// <summary>The links, in the order they must be found.</summary>
    [Authored] public List<NestedCollectibleItemInfo> NestedCollectibleItemInfos { get; init; } = [];

    /// <summary>The current link: -1 before the start, the chain's length once it is finished.</summary>
    public int CollectibleItemIndex { get; private set; } = -1;

    public virtual bool IsActive
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }

    private NestedCollectibleItemInfo? Current => NestedCollectibleItemInfos.ElementAtOrDefault(CollectibleItemIndex);

    private bool IsCurrentGone => Current is { } link && HasLeftMap(link.CollectibleItemController);

    public virtual void Init()
    {
        ResetToDefaults();
        CollectibleItemController.ItemPickAnimationStarted.Add(OnAnyCollectibleItemPickAnimationStarted);
        InitializeCollectibleItemStartingProperties();
    }

    public virtual void ResetToDefaults() =>
        CollectibleItemController.ItemPickAnimationStarted.Remove(OnAnyCollectibleItemPickAnimationStarted);

    /// <summary>Notes an object that a save restored as found, for the replay.</summary>
    public virtual void ImitateCollectibleItemCollected(CollectibleItemController item)
    {
        if (PositionOf(item) < 0)
            Refuse(item, $"is not belong to {Node.Name}!");
        else if (_collectibleItemControllerImitationList.Contains(item))
            Refuse(item, "is already in the list!");
        else
            _collectibleItemControllerImitationList.Add(item);
    }

    /// <summary>Replays the scene's reactions to the restored objects, a link a frame.</summary>
    public virtual async Task ProcessCollectibleItemControllerImitationListAsync()
    {
        if (_collectibleItemControllerImitationList.Count == 0 && !IsCurrentGone)
            return;

        // Matched objects and those in the rack may be replayed apart, so what counts is who has left the map, not who waits.
        for (var position = 0; position < NestedCollectibleItemInfos.Count && !IsDestroyed; position++)
        {
            if (position == CollectibleItemIndex && IsCurrentGone)
                StepForward();
            await Clock.NextFrame();
        }
        _collectibleItemControllerImitationList.Clear();
    }

    /// <summary>Steps back to an object that came back from the rack. Only the one passed last can.</summary>
    public virtual void HandleReturnedCollectibleItem(CollectibleItemController item)
    {
        var position = PositionOf(item);
        if (position < 0 || position != CollectibleItemIndex - 1)
        {
            Refuse(item, position < 0 ? "is not belong to this nested item!" : "is not received in correct order!");
            return;
        }

        CollectibleItemIndex = position;
        NestedCollectibleItemInfos[(position + 1)..].ForEach(PutBeforeItsTurn);
        var link = NestedCollectibleItemInfos[position];
        (item.Collider.Enabled, item.IsVisible) = (true, link.VisibleAtStart);
        link.CollectibleItemReturned.Raise();
        link.StateEntered.Raise();
    }

    /// <summary>A chain that is activated again stays where it was.</summary>
    protected virtual void InitializeCollectibleItemStartingProperties()
    {
        if (CollectibleItemIndex >= 0)
            return;

        foreach (var link in NestedCollectibleItemInfos)
        {
            link.CollectibleItemController.AssignedNestedItemController = this;
            PutBeforeItsTurn(link);
        }
        CollectibleItemIndex = NestedCollectibleItemInfos.FindIndex(link => !HasLeftMap(link.CollectibleItemController));
        EnterCurrent();
    }

    protected virtual void OnAnyCollectibleItemPickAnimationStarted(CollectibleItemController item)
    {
        if (Current?.CollectibleItemController != item)
            return;

        // A link that was taken out of turn will never be tapped, so the chain must not wait for it.
        do
        {
            StepForward();
        }
        while (IsCurrentGone);
    }

    protected override void OnDestroy() => ResetToDefaults();

    /// <summary>Puts a part that a clip has moved back on its parent.</summary>
    protected static void ResetPart(Node? part)
    {
        if (part is not null)
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (default, 0, Vector2.One);
    }

    private static void Refuse(CollectibleItemController item, string reason, [CallerMemberName] string operation = "") =>
        Log.Error($"NestedItemControllerBase --> {operation}() --> {item.Node.Name} {reason}");

    private int PositionOf(CollectibleItemController item) =>
        NestedCollectibleItemInfos.FindIndex(link => link.CollectibleItemController == item);

    private bool HasLeftMap(CollectibleItemController item) =>
        item.State != CollectibleItemState.OnTheMap || _collectibleItemControllerImitationList.Contains(item);

    private void PutBeforeItsTurn(NestedCollectibleItemInfo link)
    {
        var item = link.CollectibleItemController;
        (item.Collider.Enabled, item.IsVisible) = (false, link.VisibleAtStart && !HasLeftMap(item));
    }

    private void StepForward()
    {
        Current!.CollectibleItemCollected.Raise();
        CollectibleItemIndex++;
        EnterCurrent();
    }

    private void EnterCurrent()
    {
        if (Current is not { CollectibleItemController: var item } link)
            return;

        item.Collider.Enabled = !HasLeftMap(item);
        link.StateEntered.Raise();

        // The event has just revealed something that is no longer there.
        if (HasLeftMap(item))
            item.IsVisible = false;
    }
}
