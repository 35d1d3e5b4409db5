using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How far the player has come in the daily-rewards calendar.</summary>
public sealed class DailyRewardsSaveData()
    : SaveData<DailyRewardsSaveData, DailyRewardsSaveData.DailyRewardsSaveDataContainer>("DailyRewardsSaveData")
{
    public sealed class DailyRewardsSaveDataContainer : SaveDataContainer
    {
        /// <summary>In Unix seconds.</summary>
        [JsonProperty] public long LastTimeDailyRewardsAreReceived { get; set; }

        [JsonProperty] public int LastDayDailyRewardsAreReceived { get; set; }
    }
}
