/*
 * Passes an entry's group name to the current mixer, reading it at each call, so a renamed entry
 * plays its new group from the next call on.
 */
namespace OrvexStudio.Utilities;

/// <summary>Plays the sound of a provider's entry. The forgetting forms answer whether a sound started.</summary>
public static class AudioGroupProviderBaseExtensions
{
    extension<T>(AudioInfo<T> audioInfo)
    {
        // The volume goes to the mixer unscaled; its default is 1, not 100.
        public Voice? PlaySound(float volumePercentage = 1, float? pitch = null, float delaySoundTime = 0) =>
            Mixer.Current.Play(audioInfo.AudioGroupName, owner: null, volumePercentage, pitch, delaySoundTime);

        // Drops the voice, so a caller that must control the sound later needs PlaySound instead.
        public bool PlaySoundAndForget(float volumePercentage = 1, float? pitch = null, float delaySoundTime = 0) =>
            audioInfo.PlaySound(volumePercentage, pitch, delaySoundTime) is not null;

        // The position is a two-dimensional point despite the name; only this and the volume,
        // pitch and delay reach the mixer, with no owner.
        public Voice? PlaySound3DAtVector3(
            Vector2 sourcePosition, float volumePercentage = 1, float? pitch = null, float delaySoundTime = 0) =>
            Mixer.Current.PlayAt(audioInfo.AudioGroupName, sourcePosition, owner: null, volumePercentage, pitch, delaySoundTime);

        public bool PlaySound3DAtVector3AndForget(
            Vector2 sourcePosition, float volumePercentage = 1, float? pitch = null, float delaySoundTime = 0) =>
            audioInfo.PlaySound3DAtVector3(sourcePosition, volumePercentage, pitch, delaySoundTime) is not null;
    }
}
