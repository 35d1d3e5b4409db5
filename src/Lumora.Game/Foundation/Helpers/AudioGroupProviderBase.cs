namespace OrvexStudio.Utilities;

/// <summary>Maps the values of a sound enumeration to sound groups, so that code never spells out a group's name.</summary>
public abstract class AudioGroupProviderBase<TInstance, TAudioGroupEnum> : Component
    where TInstance : AudioGroupProviderBase<TInstance, TAudioGroupEnum>
    where TAudioGroupEnum : struct, Enum
{
    private static readonly AppLocal<AudioGroupProviderBase<TInstance, TAudioGroupEnum>?> s_instance = new(() => null);

    private readonly Dictionary<TAudioGroupEnum, AudioInfo<TAudioGroupEnum>> _audioInfosDict = [];

    /// <summary>Unless set, every value but the default one plays the group of its own name.</summary>
    public IReadOnlyList<AudioInfo<TAudioGroupEnum>> AudioInfos { get; init; } =
    [
        .. Enum.GetValues<TAudioGroupEnum>().Except([default]).Select(audio => new AudioInfo<TAudioGroupEnum>(audio, $"{audio}")),
    ];

    /// <summary>Without a provider or an entry, this logs and answers an entry that plays nothing.</summary>
    public static AudioInfo<TAudioGroupEnum> GetAudioInfo(TAudioGroupEnum audioGroup)
    {
        if (s_instance.Value is { } provider && provider._audioInfosDict.TryGetValue(audioGroup, out var info))
            return info;

        Log.Warning($"{typeof(TInstance).Name} has no sound for {audioGroup}.");
        return new AudioInfo<TAudioGroupEnum>(audioGroup, "");
    }

    /// <summary>Reads every entry's sound ahead, so that none makes its first playing wait for its file.</summary>
    public static void PrepareAll()
    {
        if (s_instance.Value is not { } provider)
            return;

        foreach (var info in provider.AudioInfos)
            Mixer.Current.Prepare(info.AudioGroupName);
    }

    public static Sound? GetAudioGroup(TAudioGroupEnum audioGroup) => GetAudioInfo(audioGroup).AudioGroup;

    public static string GetAudioGroupName(TAudioGroupEnum audioGroup) => GetAudioInfo(audioGroup).AudioGroupName;

    protected override void OnCreate()
    {
        if (s_instance.Value is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        foreach (var info in AudioInfos)
        {
            if (_audioInfosDict.TryAdd(info.Audio, info))
                continue;

            Log.Error($"{typeof(TInstance).Name} lists {info.Audio} twice; the entries after it are ignored.");
            break;
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
            s_instance.Value = null;
    }
}
