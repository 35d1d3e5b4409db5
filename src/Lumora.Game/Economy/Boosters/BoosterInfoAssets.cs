/*
 * Describes each booster once, as a shared immutable record that a BoosterControllerBase is built
 * around and whose flags BoosterManager consults on activation. The records are created together
 * when the class is first used, and each event name is checked against the 40-character limit at
 * that moment, so a single overlong name makes the whole class unusable. The longest here, extra
 * time's use-failed event, has 37 characters.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The four boosters as they ship.</summary>
public static class BoosterInfoAssets
{
    /// <summary>
    /// The only booster that another one switches off. When Shine is activated with stock left,
    /// BoosterManager awaits this one's deactivation before Shine starts, but a request refused for
    /// lack of stock returns earlier and leaves it running. As it is not reactivatable, the base
    /// ShouldButtonBeVisible answers false for it.
    /// </summary>
    public static BoosterInfoAsset Nilo { get; } = new()
    {
        Booster = Booster.Nilo,
        IsReactivatable = false,
        DoesPreventOtherBoostersToGetActivated = true,
        DoesGetDeactivatedUponAnyOtherBoosterActivation = true,
        BoosterIcon = Icons.NiloBooster,
        BoosterIconBig = Icons.NiloBooster,
        ButtonSkin = Skin.Teal,
        StandardModeUsedTotalEvent = "c_booster_nilo_used_total",
        StandardModeUseFailedTotalEvent = "c_booster_nilo_use_failed_total",
        PlusShopTotalEvent = "c_booster_nilo_plus_shop_total",
        RewardedTotalEvent = "c_booster_nilo_rewarded_total",
        Name = Strings.Boosters.Nilo,
        TutorialMessage = Strings.Boosters.NiloTutorial,
        ReminderMessage = Strings.Boosters.NiloReminder,
    };

    /// <summary>
    /// Sets no optional property, so its button stays usable after a use and an activation without
    /// a target shows the general message.
    /// </summary>
    public static BoosterInfoAsset Shine { get; } = new()
    {
        Booster = Booster.Shine,
        BoosterIcon = Icons.ShineBooster,
        BoosterIconBig = Icons.ShineBooster,
        ButtonSkin = Skin.Blue,
        StandardModeUsedTotalEvent = "c_booster_shine_used_total",
        StandardModeUseFailedTotalEvent = "c_booster_shine_use_failed_total",
        PlusShopTotalEvent = "c_booster_shine_plus_shop_total",
        RewardedTotalEvent = "c_booster_shine_rewarded_total",
        Name = Strings.Boosters.Shine,
        TutorialMessage = Strings.Boosters.ShineTutorial,
        ReminderMessage = Strings.Boosters.ShineReminder,
    };

    /// <summary>
    /// Has its own inconclusive message, since here finding nothing means there is no move to take
    /// back. Such an attempt is not booked.
    /// </summary>
    public static BoosterInfoAsset Undo { get; } = new()
    {
        Booster = Booster.Undo,
        BoosterIcon = Icons.UndoBooster,
        BoosterIconBig = Icons.UndoBooster,
        ButtonSkin = Skin.Pink,
        StandardModeUsedTotalEvent = "c_booster_undo_used_total",
        StandardModeUseFailedTotalEvent = "c_booster_undo_use_failed_total",
        PlusShopTotalEvent = "c_booster_undo_plus_shop_total",
        RewardedTotalEvent = "c_booster_undo_rewarded_total",
        Name = Strings.Boosters.Undo,
        TutorialMessage = Strings.Boosters.UndoTutorial,
        ReminderMessage = Strings.Boosters.UndoReminder,
        InconclusiveMessage = Strings.Boosters.NothingToUndo,
    };

    /// <summary>
    /// The only booster marked as useful with a countdown alone. In keeping with that,
    /// BoosterManager leaves the standard mode's last-used time untouched when it books this one.
    /// </summary>
    public static BoosterInfoAsset ExtraTime { get; } = new()
    {
        Booster = Booster.ExtraTime,
        IsTimedModeOnly = true,
        BoosterIcon = Icons.ExtraTimeBooster,
        BoosterIconBig = Icons.ExtraTimeBooster,
        ButtonSkin = Skin.Green,
        StandardModeUsedTotalEvent = "c_booster_extra_time_used_total",
        StandardModeUseFailedTotalEvent = "c_booster_extra_time_use_failed_total",
        PlusShopTotalEvent = "c_booster_extra_time_plus_shop_total",
        RewardedTotalEvent = "c_booster_extra_time_rewarded_total",
        Name = Strings.Boosters.ExtraTime,
        TutorialMessage = Strings.Boosters.ExtraTimeTutorial,
        ReminderMessage = Strings.Boosters.ExtraTimeReminder,
    };
}
