namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The targets, in order, of the colour effect on the same node.</summary>
public sealed class EffectAnimationTargetsController : Component
{
    [Authored] public List<EffectAnimationTargetController> TargetControllers { get; set; } = [];

    /// <summary>Built once, on creation.</summary>
    public List<EffectAnimationTargetBase> Targets { get; } = [];

    /// <summary>Takes the markers on and below this node, if there are any, in place of the list.</summary>
    public void CollectAllEffectAnimationTargets()
    {
        if (Node.FindAllInChildren<EffectAnimationTargetController>() is { Count: > 0 } markers)
            TargetControllers = markers;
    }

    protected override void OnCreate() => Targets.AddRange(TargetControllers.Select(marker => marker.CreateTarget()));
}
