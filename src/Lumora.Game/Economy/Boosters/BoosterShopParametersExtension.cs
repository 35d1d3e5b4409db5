namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Finds each booster's offer in the remote configuration.</summary>
public static class BoosterShopParametersExtension
{
    private static readonly AppLocal<Dictionary<Booster, BoosterConfigInfo>?> s_offers = new();

    /// <exception cref="KeyNotFoundException">The remote list has no entry for the booster.</exception>
    public static BoosterConfigInfo GetBoosterConfigInfo(this Booster booster) => (s_offers.Value ??= ReadOffers())[booster];

    /// <summary>Makes the next look-up read the remote value again.</summary>
    public static void RefreshBoosterConfigDict() => s_offers.Value = null;

    private static Dictionary<Booster, BoosterConfigInfo> ReadOffers() =>
        RemoteConfigController.BoosterParameters.Value.BoosterConfigInfos
            .Where(offer => offer.Booster != Booster.None)
            .GroupBy(offer => offer.Booster)
            .ToDictionary(offers => offers.Key, offers => offers.Last());
}
