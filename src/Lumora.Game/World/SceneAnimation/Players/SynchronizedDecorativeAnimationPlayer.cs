namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Starts the clips of several characters in the same frame.</summary>
public sealed class SynchronizedDecorativeAnimationPlayer : Component
{
    [Authored] public List<AnimatorAnimationSequenceItem> Animations { get; set; } = [];

    [Operation]
    public void Play() => Animations.ForEach(step => step.Play());

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void Stop() => Animations.ForEach(step => step.Pause());

    protected override void OnDisable() => Animations.ForEach(step => step.Stop());
}
