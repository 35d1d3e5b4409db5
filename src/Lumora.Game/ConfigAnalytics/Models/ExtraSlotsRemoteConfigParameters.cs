/*
 * Describes, for each rack slot that can be unlocked, whether adverts, coins or a purchase open it
 * and at what price. GetExtraSlotInfo searches ExtraSlotInfos, which is the fetched list or, if Or
 * rejects that, the default one for slots 7 and 8. The lists are not merged, so a fetched list
 * with only slot 7 leaves slot 8 without an entry.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How the rack's locked slots can be opened.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ExtraSlotsRemoteConfigParameters
{
    [JsonProperty("extra_slot_infos")]
    private List<ExtraSlotInfo>? _extraSlotInfos;

    public static ExtraSlotsRemoteConfigParameters AndroidDefaults { get; } =
        new() { _extraSlotInfos = [Slot(7, 900), Slot(8, 1900)] };

    public static ExtraSlotsRemoteConfigParameters IosDefaults => AndroidDefaults;

    public IReadOnlyList<ExtraSlotInfo> ExtraSlotInfos => _extraSlotInfos.Or(AndroidDefaults._extraSlotInfos);

    /// <summary>
    /// Null means that the slot has no offer, so callers must check: by default 7 gives the
    /// 900-coin entry and 9 gives null. If two entries share a number, the first wins.
    /// </summary>
    public ExtraSlotInfo? GetExtraSlotInfo(int slotNumber) =>
        ExtraSlotInfos.FirstOrDefault(info => info.ToBeUnlockedSlotNumber == slotNumber);

    private static ExtraSlotInfo Slot(int number, int coins) => new()
    {
        ToBeUnlockedSlotNumber = number,
        CanOpenWithRewarded = true,
        WithRewardedCount = 1,
        CanOpenWithCoin = true,
        OpenWithCoinCount = coins,
        CanOpenWithIap = true,
    };

    /// <summary>The ways to open one slot.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ExtraSlotInfo
    {
        [JsonProperty("to_be_unlocked_slot_number")]
        public int ToBeUnlockedSlotNumber { get; init; }

        /// <summary>
        /// An entry that lacks a key reads it as false or 0, so each way to open the slot has to be
        /// switched on in the text.
        /// </summary>
        [JsonProperty("open_slot_with_rewarded_enabled")]
        public bool CanOpenWithRewarded { get; init; }

        [JsonProperty("open_slot_with_rewarded_count")]
        public int WithRewardedCount { get; init; }

        [JsonProperty("open_slot_with_coin_enabled")]
        public bool CanOpenWithCoin { get; init; }

        [JsonProperty("open_slot_with_coin_count")]
        public int OpenWithCoinCount { get; init; }

        [JsonProperty("open_slot_with_iap_enabled")]
        public bool CanOpenWithIap { get; init; }
    }
}
