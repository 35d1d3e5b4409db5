using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The decisions of A/B tests, kept so that each is applied only once.</summary>
public sealed class ABTestsSaveData() : SaveData<ABTestsSaveData, ABTestsSaveData.ABTestsSaveDataContainer>("ABTestsSaveData")
{
    public sealed class ABTestsSaveDataContainer : SaveDataContainer
    {
        [JsonProperty] public MusicTestParameters MusicTestParameters { get; } = new();
    }

    public sealed class MusicTestParameters
    {
        public RemoteConfigController.MusicOnOffState MusicOnOffStatus { get; set; }
    }
}
