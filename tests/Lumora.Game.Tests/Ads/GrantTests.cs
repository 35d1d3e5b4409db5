/*
 * Runs purchases through the game's grant dialog and checks that each ends in a single outcome, by
 * the order of the events heard and the coins in the wallet. The constructor registers a file
 * store that can be told to fail, starts the game and then subscribes to the events. A test
 * chooses how the purchase goes, awaits it and compares.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.Ads;

public sealed class GrantTests : IDisposable
{
    private readonly FaultyFileStore _files = new();
    private readonly GameDriver _game;
    private readonly List<string> _heard = [];

    public GrantTests()
    {
        _game = new GameDriver(new GameSetup { BeforeStart = app => app.Services.Add<IFileStore>(_files) });
        _game.WaitFor<HomeLayoutController>();
        IAPManager.PurchaseInitiated.Add(_ => _heard.Add("initiated"));
        IAPManager.PurchaseConfirmed.Add((_, _) => _heard.Add("confirmed"));
        IAPManager.PurchaseFailed.Add((_, _) => _heard.Add("failed"));
        IAPManager.WalletUpdateFailed.Add(_ => _heard.Add("wallet"));
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("accept", "initiated confirmed", 1200)]
    [InlineData("cancel", "initiated failed", 200)]
    [InlineData("disk fails", "initiated wallet failed", 200)]
    [InlineData("updater throws", "initiated failed", 200)]
    public void A_grant_runs_once_and_ends_in_exactly_one_outcome(string course, string expected, long coins)
    {
        // Set only now, so that starting the game could still write. It fails temporary files
        // alone, which stops a save partway.
        _files.Fails = (_, path) => course == "disk fails" && path.EndsWith(".tmp", StringComparison.Ordinal);
        if (course == "updater throws")
            IAPManager.Init(new ThrowingUpdater());

        // Two grants are asked for at once, but just one "initiated" may be heard, so the second
        // must be turned away while the first is open.
        var grants = Task.WhenAll(IAPManager.GrantAsync(Catalog.PileOfCoins), IAPManager.GrantAsync(Catalog.BagOfCoins));
        var dialog = _game.WaitFor<GrantPopupController>().View;
        _game.Click(course == "cancel" ? dialog.Cancel : dialog.Accept, times: 2);
        _game.Host.Await(grants);

        // From 200 coins the pile adds 1000. When the save fails, the balance must be back at 200.
        Assert.Equal((expected, coins), (string.Join(' ', _heard), Wallet.Instance.Coin.Value));
        var flags = Assert.Single(_game.ReadAnalytics(), it => it.Name == "c_IAP").Parameters;
        Assert.Equal((1, course == "accept" ? 0 : 1), ((int)flags["pile_of_coins"]!, (int)flags["initiate_iap_fail_user"]!));

        _game.KillAndRelaunch();
        _game.WaitFor<HomeLayoutController>();
        // Read after a relaunch, so it checks what was stored and not only what was in memory.
        Assert.Equal(coins, Wallet.Instance.Coin.Value);
    }

    [Fact]
    public void An_unknown_product_fails_without_asking_and_holds_up_no_later_grant()
    {
        _game.Host.Await(IAPManager.GrantAsync(new IAPCatalogItemInfo(new ProductCatalogItem("unknown"))));

        Assert.Equal(["initiated", "failed"], _heard);
        Assert.False(IAPManager.Instance.IsGranting);
    }

    private sealed class ThrowingUpdater : IWalletUpdater
    {
        /// <summary>
        /// Throws from the call itself and returns no faulted task, so the caller must guard the
        /// call as well as the await.
        /// </summary>
        public Task<bool> UpdateWalletAsync(IAPCatalogItemInfo catalogItemInfo, Product product) =>
            throw new InvalidOperationException();
    }
}
