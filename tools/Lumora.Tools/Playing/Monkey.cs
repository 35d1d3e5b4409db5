/*
 * Shakes a running game with weighted random acts, drawn from one seeded generator. Run picks an
 * act, steps the game a little and calls CheckHealth, over and over until the frame count is
 * reached. CheckHealth throws when the game has taken no input for too long or a stock is below
 * zero, and it starts the game again after a quit. Frame counts carry on across relaunches, so
 * Kill has to update them before the game goes down.
 */
namespace Lumora.Tools;

/// <summary>Does whatever comes to mind, at any moment, and watches for a game that has broken or got stuck.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>
    /// 1,800 frames, counted from the last check that found a screen ready for input.
    /// </summary>
    private const int LONGEST_BLOCK_FRAMES = 30 * 60;

    private readonly Random _random = new(seed);
    private readonly Seeker _seeker = new(game);
    private long _framesOfEarlierLaunches;
    private long _lastFreeFrame;

    /// <summary>The screens that have been in front, which shows how far it got.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>
    /// Clock.Frame covers the current launch; the field adds what came before. With 3,000 frames
    /// banked and the clock at 2,000, the total is 5,000.
    /// </summary>
    private long Frames => _framesOfEarlierLaunches + Clock.Frame;

    /// <exception cref="TimeoutException">The game took no input for too long.</exception>
    /// <exception cref="InvalidOperationException">A stock went negative.</exception>
    public void Run(int frames)
    {
        (int Weight, Action Act)[] whims =
        [
            (220, () => Click(AnyPoint())),
            (230, ClickAControl),
            (330, TapAnObject),
            (60, () => game.Host.Drag(AnyPoint(), AnyPoint(), _random.Next(1, 10), flings: _random.Next(2) == 0)),
            (40, () => game.Host.Wheel(AnyPoint(), _random.Next(-5, 6))),
            (50, game.PressBack),
            (8, Minimise),
            (8, () => game.Wait(_random.Next(2, 12))),
            (4, () => game.Time.Advance(TimeSpan.FromMinutes(_random.Next(1, 3000)))),
            (3, RunTheClockDown),
            (3, Kill),
            (6, PlaySensibly),
        ];
        // Each act is in the hat as often as its weight says. The weights add up to 962, so an
        // object is tapped in about a third of the draws and a kill comes about once in 320.
        var hat = whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight)).ToArray();
        while (Frames < frames)
        {
            hat[_random.Next(hat.Length)]();
            // Two times in three a single frame passes, so that the next act can hit a screen in
            // the middle of a change; otherwise 1 to 24 frames.
            game.Host.Step(_random.Next(3) == 0 ? _random.Next(1, 25) : 1);
            CheckHealth();
        }
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * game.App.ScreenSize;

    private T? AnyOf<T>(IEnumerable<T> things) =>
        things.ToList() is { Count: > 0 } list ? list[_random.Next(list.Count)] : default;

    private void Click(Vector2 point)
    {
        // One time in five the pointer first goes down and up with no frame between, and the usual
        // click follows 0 to 7 frames later.
        if (_random.Next(5) == 0)
        {
            game.App.Input.PointerDown(point);
            game.App.Input.PointerUp(point);
            game.Host.Step(_random.Next(8));
        }

        game.Host.Click(point);
    }

    private void ClickAControl()
    {
        if (AnyOf(game.App.Scenes.FindAll<Button>().Where(game.CanClick)) is { } button)
            Click(game.Host.ScreenPointOf(button));
    }

    /// <summary>Mostly of a kind that is in the rack already, so that stages do get finished.</summary>
    private void TapAnObject()
    {
        var items = game.App.Scenes.FindAll<CollectibleItemController>();
        // Five times in six a kind is drawn from the rack, where a kind with two tiles is twice as
        // likely as one with a single tile. An empty rack gives null, which lets any kind through
        // below.
        var kind = _random.Next(6) > 0 ? AnyOf(items.Where(item => item.State == CollectibleItemState.OnTheRack))?.TypeId : null;
        var things = _random.Next(12) == 0
            ? game.App.Scenes.FindAll<PickEventController>().Select(pick => pick.Node)
            : items.Where(item => kind is null || item.TypeId == kind).Select(item => item.Node);
        // A failed first try has moved the view towards the target, so a second may reach it.
        // Frames have passed meanwhile, hence the check that the target is still in the tree.
        if (AnyOf(things.Where(thing => thing.Find<Collider>() is { IsLive: true })) is { } target && !_seeker.TryTap(target)
            && target.IsActiveInTree)
            _seeker.TryTap(target);
    }

    /// <summary>Chance alone would never get as far as a chapter's end.</summary>
    private void PlaySensibly()
    {
        // The bot gets 3 to 19 seconds of unscaled time, and stops sooner if a layout other than
        // the play screen comes to the front. A popup does not end its turn.
        var end = Clock.UnscaledTime + _random.Next(3, 20);
        if (UIManager.Focused is LayoutBase { Canvas: PlayFrame })
            new Bot(game).PlayUntil(() => Clock.UnscaledTime > end || UIManager.Focused is LayoutBase { Canvas: not PlayFrame });
    }

    private void Minimise()
    {
        game.App.SetPaused(true);
        game.Host.Step(_random.Next(1, 30));
        game.App.SetPaused(false);
    }

    private void RunTheClockDown()
    {
        if (UIManager.Focused is InGameLayoutController { View.Countdown: { IsCounting: true, IsPaused: false } countdown })
            countdown.ResetTimeLeft(_random.Next(1, 4));
    }

    private void Kill()
    {
        // The total must be banked before the relaunch restarts the clock. Setting the last free
        // frame too gives the new launch the full allowance to load.
        _lastFreeFrame = _framesOfEarlierLaunches = Frames;
        game.KillAndRelaunch();
    }

    private void CheckHealth()
    {
        // The player chose to quit; start the game again as they would.
        if (game.App.IsQuitRequested)
        {
            game.App.Quit();
            Kill();
        }

        // Having no screen, one that is hidden or changing, or the task overlay in front counts as
        // blocked. That is normal for a while, so it fails only past the limit, and the stocks are
        // not checked until it is over.
        if (UIManager.Focused is not (UIBase { IsChangingState: false, IsVisible: true } and not TaskOverlayController))
        {
            if (Frames - _lastFreeFrame > LONGEST_BLOCK_FRAMES)
                throw game.Stuck("The game has stopped taking input.");
            return;
        }

        _lastFreeFrame = Frames;
        Visited.Add(UIManager.Focused.GetType().Name);
        var (wallet, boosters) = (WalletSaveData.DataContainer, WalletSaveData.DataContainer.Boosters);
        long[] stocks =
        [
            wallet.Currency.CoinQuantity, wallet.Life.NumberOfLives, boosters.NiloBoosterQuantity, boosters.ShineBoosterQuantity,
            boosters.UndoBoosterQuantity, boosters.ExtraTimeBoosterQuantity,
        ];
        if (stocks.Min() < 0)
            throw new InvalidOperationException($"A stock is negative: {string.Join(", ", stocks)}.");
    }
}
