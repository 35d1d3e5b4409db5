namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One thing hidden in the scene. Its node stands at the middle of its picture and also carries its renderer, collider,
/// <see cref="OrvexStudio.MobileGames.Lumora.PickEventController"/> and id.
/// </summary>
public sealed partial class CollectibleItemController : Component, ITargetable, ISavedItem
{
    /// <summary>Raised by the tap, which does not wait for the handlers.</summary>
    public static readonly AsyncAppEvent<CollectibleItemController> ItemCollectedAsync = new();

    public static readonly AppEvent<CollectibleItemController> ItemPickAnimationStarted = new();

    private InstanceId? _instanceId;

    [Authored]
    public CollectibleItemInfo CollectibleItemInfo { get; init; } = null!;

    /// <summary>Objects of stage 0 or less take no part in the game.</summary>
    [Authored]
    public int AssignedStageId { get; init; }

    [Authored]
    public int AssignedAreaId { get; init; }

    /// <summary>Not needed to finish the stage; a matched set pays coins.</summary>
    [Authored]
    public bool IsOptionalItem { get; init; }

    /// <summary>Where its name bubble points, in the node's space.</summary>
    [Authored]
    public Vector2 InformationPopupDisplayPoint { get; init; }

    public CollectibleItemState State { get; private set; }

    /// <summary>The chain that it is a link of, if any.</summary>
    public NestedItemControllerBase? AssignedNestedItemController { get; set; }

    /// <summary>Set by the boosters that mark it or point at it.</summary>
    public bool IsMarked { get; set; }

    /// <summary>Lets taps reach it through the interface, for a tutorial that points at it.</summary>
    public bool IsPickableOverUI
    {
        get => PickEventController.IsPickableOverGUI;
        set => PickEventController.IsPickableOverGUI = value;
    }

    public bool IsVisible
    {
        get => SpriteRenderer.Enabled;
        set => SpriteRenderer.Enabled = value;
    }

    public bool IsActive
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }

    public string TypeId => CollectibleItemInfo.Id;
    public bool IsFindable => State == CollectibleItemState.OnTheMap && Collider.Enabled;
    public int InstanceId => GetInstanceIdInstance().Id;
    public Sprite Sprite => SpriteRenderer.Sprite!;
    public Vector2 Position => Node.Position;
    public Vector2 InformationPopupDisplayPosition => Node.ToWorld(InformationPopupDisplayPoint);
    public Rect Bounds => Collider.Bounds;
    public SpriteRenderer SpriteRenderer => field ??= Node.Get<SpriteRenderer>();
    public Collider Collider => field ??= Node.Get<Collider>();
    public PickEventController PickEventController => field ??= Node.Get<PickEventController>();

    // Looked up once: every save of a find names each collected object by it.
    public InstanceId GetInstanceIdInstance() => _instanceId ??= Node.Get<InstanceId>();

    /// <summary>Makes it answer taps, and remembers its place as the one to come back to.</summary>
    public void Init()
    {
        PickEventController.Tapped += _ => Trigger();
        _home = new Home(this);
    }

    /// <summary>Changes the state and nothing else.</summary>
    public void SetState(CollectibleItemState state) => State = state;

    public void Trigger()
    {
        // An undone object counts as on the map while it is still flying back.
        if (State != CollectibleItemState.OnTheMap || _isLifted)
            return;

        State = CollectibleItemState.OnTheRack;
        Lift();
        ChaptersSharedAudio.CollectibleItemPick.Play();
        ItemCollectedAsync.RaiseAsync(this).Forget();
    }

    public void RestoreAsCollected()
    {
        State = CollectibleItemState.Collected;
        AssignedNestedItemController?.ImitateCollectibleItemCollected(this);
        IsActive = false;
    }

    /// <summary>Becomes what a tap and the flight would have left, with no sound and no event.</summary>
    public void RestoreAsOnTheRack()
    {
        State = CollectibleItemState.OnTheRack;
        IsVisible = false;
        ActivateMoveAnimationSettings();
        AssignedNestedItemController?.ImitateCollectibleItemCollected(this);
    }

    /// <summary>Puts it back on the map at once, ending any flight.</summary>
    public void ResetToDefaults()
    {
        _flight++;
        _isLifted = false;
        _home.Restore(this);
        IsVisible = Collider.Enabled = true;
        IsMarked = false;
        State = CollectibleItemState.OnTheMap;
    }
}
