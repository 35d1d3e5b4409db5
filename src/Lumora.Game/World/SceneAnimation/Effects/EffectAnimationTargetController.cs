namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Marks one thing for a colour effect: a sprite or a light is tinted, the node of anything else is switched.</summary>
public sealed class EffectAnimationTargetController : Component
{
    [Authored] public required Component Target { get; init; }

    /// <summary>Switches the component itself instead.</summary>
    [Authored] public bool SwitchesComponent { get; init; }

    public EffectAnimationTargetBase CreateTarget() => Target switch
    {
        _ when SwitchesComponent => new BehaviourAnimationTarget(Target),
        SpriteRenderer spriteRenderer => new SpriteRendererEffectAnimationTarget(spriteRenderer),
        Light light => new Light2DEffectAnimationTarget(light),
        _ => new SceneObjectAnimationTarget(Target.Node),
    };
}
