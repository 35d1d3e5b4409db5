using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The player's switches and language.</summary>
public sealed class SettingsSaveData() : SaveData<SettingsSaveData, SettingsSaveData.SettingsSaveDataContainer>(
    "SettingsSaveData")
{
    public sealed class SettingsSaveDataContainer : SaveDataContainer
    {
        [JsonProperty] public bool EnableSoundFX { get; set; } = true;
        [JsonProperty] public bool EnableMusic { get; set; } = true;
        [JsonProperty] public bool EnableHaptics { get; set; }
        [JsonProperty] public bool EnableNotifications { get; set; } = true;

        /// <summary>A locale code; null or empty until one is chosen.</summary>
        [JsonProperty] public string? AppLanguage { get; set; }
    }
}
