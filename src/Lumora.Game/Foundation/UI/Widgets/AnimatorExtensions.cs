namespace OrvexStudio.Utilities;

/// <summary>Look-ups of clips by name, in any letter case, that tolerate a missing animator.</summary>
public static class AnimatorExtensions
{
    public static MotionClip? GetAnimationClip(this Animator? animator, string animationName) =>
        animator?.FindClip(animationName);

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public static float GetAnimationLength(this Animator? animator, string animationName) =>
        animator.GetAnimationClip(animationName)?.Length ?? 0;
}
