/*
 * Buys catalogue offers through WalletUpdater in a headless game and checks the wallet, its
 * announcements and the purchase date that follow. xUnit makes a new instance of the class for
 * each test case, so every case starts with its own host. Credit wraps an offer in a matching
 * product and steps the host until the update is done.
 */
namespace Lumora.Game.Tests.Economy;

public sealed class WalletUpdaterTests : IDisposable
{
    private const long DAY = 86400;

    private readonly HeadlessHost _host = new HeadlessHost().WithServices();

    private static long Now => Clock.UtcNow.ToTotalSeconds();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(-DAY, 3 * DAY)]
    [InlineData(0, 3 * DAY)]
    [InlineData(3600, 3 * DAY + 3600)]
    public void Ad_free_time_is_added_to_what_is_left_of_it(long left, long expected)
    {
        // Time that ran out a day ago counts as none, so 72 hours start from now; with 3600
        // seconds left the result is 259200 + 3600.
        WalletSaveData.DataContainer.NoAdsTimed = Now + left;
        Assert.Equal(left >= 0, Wallet.Instance.NoAdsTimed.Value);

        Assert.True(Credit(Catalog.NoAds72Hours));

        Assert.Equal(expected, WalletSaveData.DataContainer.NoAdsTimed - Now);
    }

    [Fact]
    public void A_product_that_is_kept_for_good_still_adds_its_consumables()
    {
        var offer = new IAPCatalogItemInfo(
            new("mixed", ProductType.NonConsumable), Catalog.NoAdsLifetime.WalletItemContainers[0],
            Catalog.PileOfCoins.WalletItemContainers[0]);
        // A single entry of 1200 shows that listeners hear of the coins once.
        List<long> announced = [];
        Wallet.Instance.Coin.WalletSaveDataMapItem.ValueChanged += announced.Add;

        Assert.True(Credit(offer));

        Assert.Equal([1200], announced);
        Assert.True(Wallet.Instance.NoAds.Value);
        Assert.NotNull(LocalSaveData.DataContainer.UsageStatisticsData.LastInAppPurchaseDate);
    }

    [Fact]
    public void A_credit_that_cannot_be_saved_is_taken_back_and_other_changes_stay()
    {
        // Just the wallet's file fails, so a missing purchase date cannot be blamed on its own
        // save.
        _host.App.Services.Add<IFileStore>(new FaultyFileStore { Fails = (_, path) => path.Contains("Wallet") });

        var update = new WalletUpdater().UpdateWalletAsync(Catalog.TripleBonus, new Product("", ProductType.Consumable));
        // The update is still pending here, so taking the credit back must leave these 5 coins:
        // 200 + 5 = 205.
        Wallet.Instance.Coin.Value += 5;

        Assert.False(_host.Await(update));
        var wallet = Wallet.Instance;
        Assert.Equal((205, 3, false), (wallet.Coin.Value, wallet.ShineBoosterQuantity.Value, wallet.NoAdsTimed.Value));
        Assert.Null(LocalSaveData.DataContainer.UsageStatisticsData.LastInAppPurchaseDate);
    }

    private bool Credit(IAPCatalogItemInfo offer) =>
        _host.Await(new WalletUpdater().UpdateWalletAsync(offer, new Product(offer.ProductId, offer.ProductCatalogItem.Type)));
}
