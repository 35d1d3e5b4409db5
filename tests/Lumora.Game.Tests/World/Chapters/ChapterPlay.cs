/*
 * Sets up a game with the chosen settings, enters a chapter and gives tests their reads and moves.
 * The static members look the screen up again at each use, so they follow the game through a retry
 * or a relaunch, while Game and Bot belong to the instance. A test usually thins out the stage or
 * fills the rack, lets the game go on or kills it, and reads the outcome. Disposing ends the game
 * and then judges its logged exceptions.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.World;

/// <summary>
/// A game standing in a chapter, with the moves that tests of the road share. It fails on any logged exception.
/// </summary>
internal sealed class ChapterPlay : IDisposable
{
    public ChapterPlay(
        Chapter chapter = Chapter.Park,
        int stage = 1,
        bool unlocksAllAreas = false,
        bool hasAdverts = false,
        Dictionary<string, object>? remoteValues = null,
        bool hasDebugPanel = false,
        IFileStore? files = null)
    {
        var settings = new GamePlaySettings
        {
            DisableAds = !hasAdverts,
            EnableRatePopup = false,
            UnlockAllAreas = unlocksAllAreas,
            EnableDebugPanel = hasDebugPanel,
        };
        Game = new GameDriver(new GameSetup
        {
            RemoteValues = remoteValues ?? [],
            BeforeStart = app =>
            {
                // Has to happen before the start, so that the game finds these settings when it
                // comes up.
                GamePlaySettings.Current = settings;
                if (files is not null)
                    app.Services.Add(files);
            },
        });
        Bot = new Bot(Game);
        Game.OpenChapter(chapter, stage);
    }

    /// <summary>
    /// There may be no such screen, for example at home after a relaunch. Code that polls for it
    /// therefore tests with a pattern that also copes with null.
    /// </summary>
    public static InGameLayoutController Screen => UIManager.FindUI<InGameLayoutController>()!;
    public static ChapterManager Manager => Screen.ChapterManager;
    public static CountdownDisplayController Countdown => Screen.CountdownDisplayController;
    public static IReadOnlyList<CollectibleItemController> Items => Manager.CollectibleItemManager.CollectibleItemControllers;
    public static int Lives => LifeManager.Instance.NumberOfLives;

    /// <summary>
    /// Builds a new list, so a copy taken before a kill can be compared with the rack after it.
    /// </summary>
    public static List<int> RackIds =>
        [.. Screen.CollectibleItemRackController.RackTileControllers.Select(tile => tile.CollectibleItemController.InstanceId)];

    /// <summary>The active stage's objects that are still on the map and belong to no chain, kind by kind.</summary>
    public static List<List<CollectibleItemController>> LooseKinds =>
    [
        .. Items.Where(
        item => item is { State: CollectibleItemState.OnTheMap, IsActive: true, AssignedNestedItemController: null })
            .GroupBy(item => item.TypeId).Select(kind => kind.ToList()),
    ];

    public static IEnumerable<PlaylistManager.MusicPlaylist> PlayingMusic =>
        App.Current.Scenes.Find<PlaylistManager>()!.PlayListInfos
            .Where(info => info.PlaylistController.State == PlaylistState.Playing).Select(info => info.MusicPlaylist);

    public GameDriver Game { get; }
    public Bot Bot { get; }

    /// <summary>
    /// Picks from what is on the map now and throws if no kind has three loose objects. Two calls
    /// without a find in between give the same three.
    /// </summary>
    public static List<CollectibleItemController> Triple(bool optional = false) =>
        LooseKinds.First(kind => kind.Count >= 3 && kind[0].IsOptionalItem == optional)[..3];

    /// <summary>Counts all of the stage's mandatory objects as found but some triples, which it answers.</summary>
    public static List<CollectibleItemController> LeaveOnly(int triples)
    {
        // Only whole sets of three stay: a kind with seven objects gives two sets, and its seventh
        // is counted as found below.
        var left = LooseKinds.Where(kind => !kind[0].IsOptionalItem).SelectMany(kind => kind.Chunk(3))
            .Where(set => set.Length == 3).Take(triples).SelectMany(set => set).ToList();
        // Goes through all the stage's mandatory objects, so those in chains are covered too.
        // Their state is set directly, without a tap, and optional objects stay as they are.
        foreach (var item in Items.Where(item => item.AssignedStageId == Manager.ActiveStageId && !item.IsOptionalItem)
            .Except(left))
        {
            item.SetState(CollectibleItemState.Collected);
            item.IsActive = false;
        }
        return left;
    }

    public int CountEvents(string name) => Game.ReadAnalytics().Count(sent => sent.Name == name);

    public void Find(IEnumerable<CollectibleItemController> items)
    {
        foreach (var item in items)
            Bot.Find(item);
    }

    /// <summary>Finds objects that make no match until the rack is full.</summary>
    public void FillTheRack() =>
        Find(LooseKinds.SelectMany(kind => kind.Take(2)).Take(Screen.CollectibleItemRackController.AvailableSlotCount));

    /// <summary>Lets the saves under way finish, kills the game and opens the chapter again from home.</summary>
    public void KillAndReenter()
    {
        // The steps have to come before the kill, or a save just begun would be lost.
        Game.Host.Step(6);
        Game.KillAndRelaunch();
        Bot.PlayUntil(() => Screen is { IsVisible: true });
    }

    /// <summary>
    /// Being in front is not enough: the screen can stand there while the clock is still held.
    /// </summary>
    public void WaitForPlay() => Game.WaitUntil(() => GameDriver.IsInFront<InGameLayoutController>() && !Countdown.IsPaused);

    public void Quit()
    {
        Game.PressBack();
        // Coins in the money box bring a second question. The number is fixed before the first
        // answer, so 3 coins mean two clicks on Leave and an empty box means one.
        for (var questions = ChapterSaveData.DataContainer.CoinsInTheMoneyBox > 0 ? 2 : 1; questions > 0; questions--)
            Game.Click(Game.WaitFor<ChapterQuitConfirmationPopupController>().View.Leave);
        Game.WaitFor<HomeLayoutController>();
    }

    public void Dispose()
    {
        // Read before the game goes and asserted after it, so a failing assertion still leaves the
        // game disposed.
        var exceptions = Game.Exceptions;
        Game.Dispose();
        Assert.Empty(exceptions);
    }
}
