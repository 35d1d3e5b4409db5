namespace OrvexStudio.MobileGames.Lumora;

/// <summary>An endless play of colours on the targets of the <see cref="EffectAnimationTargetsController"/> beside it.</summary>
public abstract class EffectAnimationControllerBase : EndlessProp
{
    protected List<EffectAnimationTargetBase> Targets => field ??= Node.Get<EffectAnimationTargetsController>().Targets;
}
