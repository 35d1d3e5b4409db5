namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The sound of wheels from the start of a walk to its end. It rolls on while the walk is paused.</summary>
public sealed class SkateboardingAnimationAudioController : Component
{
    private bool _isPlayingAudio;

    [Authored] public string SkateboardSound { get; init; } = "";
    [Authored] public required GenericMoveAnimationController MoveAnimationController { get; init; }
    [Authored] public required Node SkateboardTransform { get; init; }

    protected override void OnEnable()
    {
        MoveAnimationController.AnimationStartedOrContinued += OnStarted;
        MoveAnimationController.AnimationEnded += OnEnded;

        // A walk that plays on enable may have set off before this component was there to hear it.
        if (MoveAnimationController.MovementItem.IsStarted)
            OnStarted(MoveAnimationController);
    }

    protected override void OnDisable()
    {
        MoveAnimationController.AnimationStartedOrContinued -= OnStarted;
        MoveAnimationController.AnimationEnded -= OnEnded;
    }

    private void OnStarted(GenericMoveAnimationController walk)
    {
        if (!_isPlayingAudio)
            Mixer.Current.PlayFollowing(SkateboardSound, SkateboardTransform);
        _isPlayingAudio = true;
    }

    private void OnEnded(GenericMoveAnimationController walk)
    {
        Mixer.Current.Stop(SkateboardSound);
        _isPlayingAudio = false;
    }
}
