namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays one clip while enabled, after a delay and at a speed of its own, so that like props fall out of step.</summary>
public class DecorativeAnimationPlayerController : Component
{
    private Tween? _waitTween;

    /// <summary>Left out, it is the first animator on or below this node.</summary>
    [Authored] public Animator? Animator { get; set; }

    [Authored] public string AnimationName { get; set; } = "";
    [Authored] public float Delay { get; set; }
    [Authored] public float AnimationSpeed { get; set; } = 1;

    [Operation]
    public void SetAnimationName(string name) => AnimationName = name;

    [Operation]
    public virtual void PlayAnimation()
    {
        if ((Animator ??= Node.FindInChildren<Animator>()) is not { } animator)
        {
            Log.Warning($"Animator not found on {Node.Name}");
            return;
        }

        animator.Enabled = true;
        _waitTween?.Kill();
        if (Delay > 0)
            _waitTween = Tween.After(Delay, PlayClip).Unscaled().On(this);
        else
            PlayClip();

        void PlayClip()
        {
            animator.Speed = AnimationSpeed;
            animator.Play(AnimationName);
        }
    }

    /// <summary>Freezes the picture.</summary>
    [Operation(Pauses = true)]
    public virtual void StopAnimation()
    {
        Animator?.Enabled = false;
        _waitTween?.Kill();
    }

    protected override void OnEnable() => PlayAnimation();

    protected override void OnDisable() => StopAnimation();
}
