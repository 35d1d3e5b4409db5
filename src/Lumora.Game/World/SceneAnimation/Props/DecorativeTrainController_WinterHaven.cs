namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A train that runs a stored tween. Every play starts its sound anew.</summary>
public sealed class DecorativeTrainController_WinterHaven : Component
{
    [Authored] public required TweenPlayer TrainAnimation { get; init; }
    [Authored] public string TrainSound { get; init; } = "";

    [Operation]
    public void Play()
    {
        if (TrainAnimation.IsComplete)
            TrainAnimation.Rewind();
        TrainAnimation.Play();
        Mixer.Current.PlayFollowing(TrainSound, TrainAnimation.Subject);
    }

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void Stop() => TrainAnimation.Pause();
}
