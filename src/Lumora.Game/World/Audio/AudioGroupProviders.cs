namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Provides the sounds of the interface.</summary>
public sealed class UIAudioGroupProvider : AudioGroupProviderBase<UIAudioGroupProvider, UIAudio>;

/// <summary>Provides the sounds that all chapters share.</summary>
public sealed class ChaptersSharedAudioGroupProvider
    : AudioGroupProviderBase<ChaptersSharedAudioGroupProvider, ChaptersSharedAudio>;
