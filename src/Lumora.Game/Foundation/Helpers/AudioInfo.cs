namespace OrvexStudio.Utilities;

/// <summary>The sound group that one value of a sound enumeration plays.</summary>
public sealed class AudioInfo<TAudioGroupEnum>(TAudioGroupEnum audio, string audioGroupName)
{
    public TAudioGroupEnum Audio => audio;

    public string AudioGroupName { get; set; } = audioGroupName;

    public Sound? AudioGroup => Mixer.Current.Library.Find(AudioGroupName);

    public void SetAudioGroupName(string audioGroupName) => AudioGroupName = audioGroupName;
}
