/*
 * Checks the labels that show coins and booster stocks against a live Wallet in a headless host.
 * Tests change the wallet first and then ask for a refresh, animated or immediate, and step the
 * host by fixed times to read a count midway. The last test covers the shop's row of quantities,
 * which can be moved to another parent and back.
 */
namespace Lumora.Game.Tests.UI;

public sealed class QuantityDisplayTests : IDisposable
{
    private readonly HeadlessHost _host = new HeadlessHost().WithServices();
    private readonly ScreenCanvas _canvas = new();

    public QuantityDisplayTests() => _host.Load(new Node { new Wallet() }, _canvas);

    private static long Coins
    {
        set => Wallet.Instance.Coin.Value = value;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Coin_labels_count_on_from_where_the_last_count_would_have_ended()
    {
        // With no label on the canvas yet there is nothing to animate, and the call returns null.
        Assert.Null(CurrencyDisplayController.RefreshWithAnimation(1));
        Coins = 100;
        var (shown, hidden) = (_canvas.Add(new CoinPill()), _canvas.Add(new CoinPill().Inactive()));

        Coins = 150;
        CurrencyDisplayController.RefreshWithAnimation(1);
        // Half of a one-second count from 100 to 150 gives 125.
        _host.StepSeconds(0.5f);
        Assert.Equal("125", shown.Label.Text);

        Coins = 180;
        // The interrupted count stood at 125, but the new one starts from its goal of 150. The
        // inactive label must show 180 too once it is switched on.
        var count = CurrencyDisplayController.RefreshWithAnimation(1);
        Assert.Equal("150", shown.Label.Text);
        _host.Await(count!.AsTask());
        hidden.IsActive = true;
        Assert.Equal(("180", "180"), (shown.Label.Text, hidden.Label.Text));
    }

    [Fact]
    public void A_count_that_is_still_running_does_not_overwrite_a_later_refresh()
    {
        var pill = _canvas.Add(new CoinPill());
        Coins = 900;
        CurrencyDisplayController.RefreshWithAnimation(1);
        _host.Step(5);

        Coins = 20;
        CurrencyDisplayController.Refresh();
        // Two seconds outlast the one-second count, so a step of it that was still running would
        // have overwritten the 20.
        _host.StepSeconds(2);

        Assert.Equal("20", pill.Label.Text);
    }

    [Fact]
    public void The_shop_row_shows_each_stock_and_goes_back_to_its_place_after_being_lent()
    {
        var row = new ConsumableItemsQuantityDisplayManager();
        _canvas.Add(new Column { row, new Element().Sized(400, 300) }.Fill());
        var place = row.WorldRect;
        Booster[] boosters = [Booster.Nilo, Booster.Shine, Booster.Undo, Booster.ExtraTime];
        // Each stock gets its enum value, here 10 to 40, so that swapped displays would be
        // noticed.
        foreach (var booster in boosters)
            Wallet.Instance.StockOf(booster)!.Value = (int)booster;
        row.Init();
        row.Show();

        row.Root.SetParent(_canvas);
        // Parent, anchor and scale are all changed; as WorldRect covers position and size,
        // SetDefaultParent has to undo every one of them.
        row.Root.At(Anchor.Bottom, y: 50).LocalScale = new Vector2(2);
        row.SetDefaultParent();

        Assert.Equal(place, row.WorldRect);
        Assert.Equal(
            ["10", "20", "30", "40"],
            boosters.Select(booster => ((ConsumableItemDisplay)row.BoosterTypeDisplayDict[booster]).QuantityText.Text));
    }
}
