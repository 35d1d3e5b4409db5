namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays a clip when its prop is tapped.</summary>
public sealed class TouchToActivateAnimationController : TouchToActivateController
{
    [Authored] public required Animator Animator { get; init; }
    [Authored] public string AnimationName { get; init; } = "";

    protected override void OnTapped(PointerInfo pointer) => Animator.Play(AnimationName);
}
