/*
 * Checks how a chain of nested items moves from link to link, using three bare hats instead of a
 * shipped scene. The hats' events append to one list, so a test can check the order of the steps,
 * while Look condenses what can be seen and tapped into three characters. Take imitates a pick by
 * hiding the hat and raising the static pick event, and the restore test replays picks through the
 * manager instead. The constructor must load the scene before it calls Init, after which the chain
 * of stage 1 is active.
 */
namespace Lumora.Game.Tests.World;

public sealed class NestedItemTests : IDisposable
{
    private readonly HeadlessHost _host = new HeadlessHost().WithServices();
    private readonly List<string> _events = [];
    private readonly CollectibleItemController[] _hats;
    private readonly NestedItemManager _manager = new();
    private readonly ThreeHatsNestedItemController _chain;
    /// <summary>
    /// It has no links; it exists only to show which stage's chains are active.
    /// </summary>
    private readonly EggNestedItemController _laterChain = new() { AssignedStageId = 2 };

    // The second and third hats are hidden until their turn.
    public NestedItemTests()
    {
        _hats = [.. Enumerable.Range(0, 3).Select(i =>
            new Node($"Hat{i}") { new SpriteRenderer(), new BoxCollider() }.Attach(new CollectibleItemController()))];
        _chain = new()
        {
            AssignedStageId = 1,
            NestedCollectibleItemInfos = [.. _hats.Select((hat, i) => new NestedCollectibleItemInfo(hat)
            {
                VisibleAtStart = i == 0,
                StateEntered = { { _events.Add, $"turn{i}" }, { hat.SpriteRenderer.SetEnabled, true } },
                CollectibleItemCollected = { { _events.Add, $"took{i}" } },
                CollectibleItemReturned = { { _events.Add, $"back{i}" } },
            })],
        };
        _host.Load(new Node { _manager, new Node("Hats") { _chain }, new Node { _laterChain } });
        _manager.Init(new ChapterManager { ChapterInfoAsset = new() { Chapter = Chapter.Park } });
    }

    /// <summary>For each hat: T takes taps, v is only visible, a dot is neither.</summary>
    private string Look => string.Concat(_hats.Select(hat => hat.Collider.Enabled ? 'T' : hat.IsVisible ? 'v' : '.'));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_the_current_link_takes_taps_and_only_the_last_one_taken_can_come_back()
    {
        Assert.Equal("T..", Look);
        Take(0);
        Assert.Equal(".T.", Look);
        Take(1);
        // Hat 1 was the last one taken, so returning hat 0 is refused: the look stays as it was
        // and an error is logged.
        _chain.HandleReturnedCollectibleItem(_hats[0]);
        Assert.Equal("..T", Look);
        Assert.Equal(
            ["NestedItemControllerBase --> HandleReturnedCollectibleItem() --> Hat0 is not received in correct order!"],
            _host.Log.Errors);

        // The hat's own state goes back first, then the chain is told, which makes link 1 current
        // again and hides hat 2.
        _hats[1].SetState(CollectibleItemState.OnTheMap);
        _chain.HandleReturnedCollectibleItem(_hats[1]);
        Assert.Equal((".T.", true), (Look, _hats[1].IsVisible));
        Assert.Equal("turn0 took0 turn1 took1 turn2 back1 turn1", string.Join(' ', _events));
    }

    /// <summary>
    /// A comma keeps links in one batch and a bar starts a new one. With "1|0" the first batch
    /// holds only link 1, whose turn has not come; the second brings link 0, and the chain then
    /// passes both.
    /// </summary>
    [Theory]
    [InlineData("0,1")]
    [InlineData("1|0")]
    public void A_restore_moves_past_every_link_that_has_left_the_map_in_whatever_order_they_are_replayed(string replays)
    {
        foreach (var replay in replays.Split('|'))
        {
            // Subtracting '0' turns the digit into an index.
            foreach (var hat in replay.Split(',').Select(link => _hats[link[0] - '0']))
            {
                LeaveMap(hat);
                hat.AssignedNestedItemController!.ImitateCollectibleItemCollected(hat);
            }
            _host.Await(_manager.ProcessCollectibleItemControllerImitationListForAllNestedItemsAsync());
        }

        Assert.Equal(("..T", "turn0 took0 turn1 took1 turn2"), (Look, string.Join(' ', _events)));
    }

    [Fact]
    public void A_link_taken_out_of_turn_moves_nothing_and_is_passed_when_its_turn_comes()
    {
        Take(1);
        Assert.Equal("T..", Look);
        // Taking hat 0 moves the chain to link 1, which is already gone, so it goes straight on to
        // link 2.
        Take(0);
        Assert.Equal("..T", Look);
    }

    [Fact]
    public void Only_the_active_stage_has_chains_and_they_keep_their_place_until_the_chapter_is_left()
    {
        Assert.Equal((true, false), (_chain.IsActive, _laterChain.IsActive));
        Take(0);
        _manager.HandleNestedItemActivations(2);
        Assert.Equal((false, true), (_chain.IsActive, _laterChain.IsActive));
        _manager.HandleNestedItemActivations(1);
        Assert.Equal(".T.", Look);

        _manager.ResetToDefaults();
        // After the reset the pick no longer reaches the chain, so its index stays at 1.
        Take(1);
        Assert.Equal(1, _chain.CollectibleItemIndex);
    }

    private static void LeaveMap(CollectibleItemController hat)
    {
        hat.SetState(CollectibleItemState.OnTheRack);
        (hat.Collider.Enabled, hat.IsVisible) = (false, false);
    }

    /// <summary>
    /// The hat leaves the map before the event is raised, because the chain passes links by whether
    /// they have left the map.
    /// </summary>
    private void Take(int link)
    {
        LeaveMap(_hats[link]);
        CollectibleItemController.ItemPickAnimationStarted.Raise(_hats[link]);
    }
}
