namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One thing hidden in the scene. Its node stands at the middle of its picture and also carries its renderer, collider,
/// <see cref="PickEventController"/> and id.
/// </summary>
public sealed class CollectibleItemController : Component
{
    public static readonly AppEvent<CollectibleItemController> ItemPickAnimationStarted = new();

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

    public string TypeId => CollectibleItemInfo.Id;

    public int InstanceId => GetInstanceIdInstance().Id;

    public SpriteRenderer SpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public Collider Collider => field ??= Node.Get<Collider>();

    public bool IsVisible
    {
        get => SpriteRenderer.Enabled;
        set => SpriteRenderer.Enabled = value;
    }

    public InstanceId GetInstanceIdInstance() => Node.Get<InstanceId>();

    public void SetState(CollectibleItemState state) => State = state;
}
