namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A step that plays one clip and lasts as long as it. Pausing holds the step's time, not the picture.</summary>
public sealed class AnimatorAnimationSequenceItem : DecorativeAnimationSequenceItem
{
    private readonly Action _playClip;
    private float _clipLength;

    public AnimatorAnimationSequenceItem() => _playClip = PlayClip;

    /// <summary>Left out, it is the first animator on or below this node.</summary>
    [Authored] public Animator? Animator { get; set; }

    [Authored] public string AnimationName { get; set; } = "";

    public override float AnimationDuration => ClipLength + StartDelay + EndDelay;

    private Animator? Player => Animator ??= Node.FindInChildren<Animator>();

    private float ClipLength => _clipLength = Player?.FindClip(AnimationName)?.Length ?? _clipLength;

    public void SetAnimator(Animator animator) => Animator = animator;

    /// <summary>A name that the animator lacks is logged, and the step keeps its old length.</summary>
    [Operation]
    public void SetAnimationName(string name)
    {
        _clipLength = ClipLength;
        AnimationName = name;
        if (Player?.FindClip(name) is null)
            Log.Warning($"Can not find clip name: {name}");
    }

    /// <summary>Plays the clip at once, with no timing.</summary>
    [Operation]
    public void TestPlay() => Player?.Restart(AnimationName);

    protected override void Begin() => BeginAfterStartDelay(_playClip);

    private void PlayClip()
    {
        TestPlay();
        RunTimer(ClipLength, EndAfterEndDelay);
    }

    protected override void OnStopped()
    {
        base.OnStopped();

        // Steps share animators: leave another step's clip alone.
        if (Player?.IsShowing(AnimationName) == true)
            Player.Stop();
    }
}
