namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Lets a man grumble aloud in only some of the rounds of his clip.</summary>
public sealed class ComplainingManDecorativeAnimationAudioController : Component
{
    private int _animationRepeatCount;

    [Authored] public string ComplainingManSound { get; init; } = "";

    /// <summary>With 0 he is heard in the first round only.</summary>
    [Authored] public int AnimationRepeatCountPerSoundPlay { get; init; }

    [Operation]
    public void OnAnimationStarted()
    {
        var round = _animationRepeatCount++;
        if (round == 0 || (AnimationRepeatCountPerSoundPlay != 0 && round % AnimationRepeatCountPerSoundPlay == 0))
            Mixer.Current.PlayAt(ComplainingManSound, Node);
    }

    protected override void OnEnable() => _animationRepeatCount = 0;
}
