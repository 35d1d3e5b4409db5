namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays one clip while enabled, after a delay and at a speed of its own, so that like props fall out of step.</summary>
public class DecorativeAnimationPlayerController : Component
{
    private readonly Action _playClip;
    private Alarm? _wait;

    public DecorativeAnimationPlayerController() => _playClip = PlayClip;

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
        _wait?.Kill();
        if (Delay > 0)
            (_wait ??= new Alarm().Unscaled().On(this)).Set(Delay, _playClip);
        else
            PlayClip();
    }

    /// <summary>Freezes the picture.</summary>
    [Operation(Pauses = true)]
    public virtual void StopAnimation()
    {
        Animator?.Enabled = false;
        _wait?.Kill();
    }

    protected override void OnEnable() => PlayAnimation();

    protected override void OnDisable() => StopAnimation();

    private void PlayClip()
    {
        if (Animator is not { } animator)
            return;
        animator.Speed = AnimationSpeed;
        animator.Play(AnimationName);
    }
}
