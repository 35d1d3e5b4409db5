/*
 * One operation starts the sound group on the target node and keeps it following.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays a sound that travels with a node.</summary>
public sealed class PlayAudioAndFollowTransform : Component
{
    [Authored] public string SoundGroup { get; init; } = "";
    [Authored] public required Node TargetTransform { get; init; }
    [Authored] public bool StopAudioBeforePlay { get; init; }

    [Operation]
    public void PlayAudio()
    {
        // This stop goes by node, not by sound group.
        if (StopAudioBeforePlay)
            Mixer.Current.Stop(TargetTransform);
        Mixer.Current.PlayFollowing(SoundGroup, TargetTransform);
    }
}
