namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How a booster looks, what it is called, and how it gets along with the others.</summary>
public sealed record BoosterInfoAsset
{
    private const int LONGEST_EVENT_NAME = 40;

    public required Booster Booster { get; init; }

    /// <summary>Whether its button stays usable after a use.</summary>
    public bool IsReactivatable { get; init; } = true;

    public bool DoesPreventOtherBoostersToGetActivated { get; init; }
    public bool DoesGetDeactivatedUponAnyOtherBoosterActivation { get; init; }

    /// <summary>Whether it is of use only with a countdown.</summary>
    public bool IsTimedModeOnly { get; init; }

    public required SpriteName BoosterIcon { get; init; }
    public required SpriteName BoosterIconBig { get; init; }
    public required Skin ButtonSkin { get; init; }
    public Skin QuantityBackgroundColor { get; init; } = Skin.RedBadge;

    public required string StandardModeUsedTotalEvent { get; init => field = Checked(value); }
    public required string StandardModeUseFailedTotalEvent { get; init => field = Checked(value); }
    public required string PlusShopTotalEvent { get; init => field = Checked(value); }
    public required string RewardedTotalEvent { get; init => field = Checked(value); }

    public required LocalizedString Name { get; init; }
    public LocalizedString RewardedAdPopupMessage { get; init; } = Strings.Boosters.RewardedAdvert;
    public required LocalizedString TutorialMessage { get; init; }
    public required LocalizedString ReminderMessage { get; init; }

    /// <summary>What the player is told when it finds nothing to act on.</summary>
    public LocalizedString InconclusiveMessage { get; init; } = Strings.Boosters.NothingToShow;

    private static string Checked(string eventName) => eventName.Length <= LONGEST_EVENT_NAME
        ? eventName
        : throw new ArgumentException($"Analytics event length cannot be larger than {LONGEST_EVENT_NAME} characters!");
}
