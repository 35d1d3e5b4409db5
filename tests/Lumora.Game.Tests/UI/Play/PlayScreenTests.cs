/*
 * Drives the play screen of an opened chapter and checks the rack, the strip of cards and the
 * menu. The constructor sorts the objects that can be picked into queues by kind, and tests ask
 * for them by letter: Find("ABA") takes two of the first kind and one of the second. Find uses up
 * the queues, so the order of calls within a test matters. TilesOnTheirSlots and ShownCards then
 * read what is drawn, which is compared with the order and counts the game holds.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.UI;

public sealed class PlayScreenTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly InGameLayoutController _screen;
    /// <summary>
    /// The letter A stands for index 0, B for 1 and so on. Each queue holds the objects of one kind
    /// that no test step has taken yet.
    /// </summary>
    private readonly List<Queue<CollectibleItemController>> _kinds;

    public PlayScreenTests()
    {
        _screen = _game.OpenChapter();
        // Leaves out objects that cannot be tapped now, optional ones and those with a nested
        // item. A kind needs three objects left, so that any letter can make a triple.
        _kinds = [.. _screen.ChapterManager.CollectibleItemManager.CollectibleItemControllers
            .Where(item => item is { Collider.IsLive: true, IsOptionalItem: false, AssignedNestedItemController: null })
            .GroupBy(item => item.TypeId).Where(kind => kind.Count() >= 3)
            .Select(kind => new Queue<CollectibleItemController>(kind))];
    }

    private CollectibleItemRackController Rack => _screen.CollectibleItemRackController;

    public void Dispose()
    {
        // Makes every test here also fail on an exception that the game caught and recorded.
        Assert.Empty(_game.Exceptions);
        _game.Dispose();
    }

    [Fact]
    public void Tiles_of_a_kind_stand_together_and_three_clear_their_slots()
    {
        var found = Find("ABA");
        // The second A is found last but stands beside the first, which moves B to the third slot.
        Assert.Equal([found[0], found[2], found[1]], TilesOnTheirSlots(Rack));

        Find("A");

        // The third A clears the triple, and B must have moved up to the first slot to be listed
        // here.
        Assert.Equal([found[1]], TilesOnTheirSlots(Rack));
        Assert.Equal(CollectibleItemState.Collected, found[0].State);
    }

    [Fact]
    public void Undo_sends_the_rightmost_tile_back_even_in_mid_flight_and_the_list_counts_it_again()
    {
        var hidden = CountOnCardOf(_kinds[1].Peek());
        var first = Find("A")[0];
        var second = _kinds[1].Dequeue();
        // The bot is used directly because Find would wait 1.5 seconds for the rack to rest, and
        // the undo has to meet the tile in flight.
        new Bot(_game).Find(second);
        Assert.Equal(hidden - 1, CountOnCardOf(second));

        var undo = _game.Host.Await(Rack.UndoLastCollectedItemAsync());
        // The first wait gives the undo that was started, and this one lasts until the tile is
        // back on the map.
        _game.Host.Await(Assert.NotNull(undo).Completed);

        Assert.Equal([first], TilesOnTheirSlots(Rack));
        Assert.True(second is { State: CollectibleItemState.OnTheMap, IsVisible: true, Collider.IsLive: true });
        Assert.Equal(hidden, CountOnCardOf(second));
        // Only the first object may remain in the saved chapter, or a relaunch would bring the
        // undone tile back.
        Assert.Equal(first.InstanceId, Assert.Single(ChapterSaveData.DataContainer.CollectibleItemStateInfos).InstanceId);
    }

    [Fact]
    public void The_last_slot_is_marked_until_another_opens_which_lasts_through_a_kill()
    {
        // Five tiles without a triple fill five of the six slots and leave one free, which turns
        // the warning on. The seventh slot makes two free and turns it off.
        Find("AABBC");
        Assert.True(Rack.View.WarningFrame.IsActive);

        _game.Host.Await(Rack.HandleSlotUnlockAsync(CollectibleItemRackController.SlotUnlockType.Temporary));
        Assert.False(Rack.View.WarningFrame.IsActive);
        _game.KillAndRelaunch();
        var resumed = new Bot(_game).PlayUntil<InGameLayoutController>().CollectibleItemRackController;

        Assert.Equal((7, 5), (resumed.View.Slots.Count(slot => slot.IsAvailable), resumed.RackTileControllers.Count));
        Assert.Equal(5, TilesOnTheirSlots(resumed).Count());
    }

    [Fact]
    public void A_find_counts_on_its_own_card_and_ends_any_focus_and_a_finished_kind_leaves_the_list_in_order()
    {
        var list = _screen.CollectibleItemListController;
        // Looks for a kind whose objects on the map are all in its queue. Finding the whole queue
        // then finishes the kind, with none left hidden or out of reach to keep its card.
        var whole = _kinds.FindIndex(kind => kind.Count == ObjectsOnTheMapOfKind(kind.Peek().TypeId));
        var cards = list.Cards.ToList();
        var counts = cards.ConvertAll(card => card.CollectibleItemModel.HiddenCount);
        var found = cards.FindIndex(card => card.CollectibleItemModel.CollectibleItemInfo.Id == _kinds[whole].Peek().TypeId);
        // Focuses the last card first, so that the checks after the find show the strip back in
        // its own order.
        list.FocusCollectibleItemUI(cards[^1].CollectibleItemModel.CollectibleItemInfo.Id);

        Find($"{(char)('A' + whole)}");

        counts[found]--;
        Assert.Equal(cards, list.Cards);
        Assert.Equal(counts, list.Cards.Select(card => card.CollectibleItemModel.HiddenCount));
        Assert.All(list.Cards, card => Assert.True(card.IsAtRest));
        Assert.Equal(list.Cards, ShownCards(list));

        // The first find has already left the queue, so Count is what remains: a kind of three is
        // finished here by two more.
        Find(new string((char)('A' + whole), _kinds[whole].Count));

        cards.RemoveAt(found);
        counts.RemoveAt(found);
        Assert.Equal(cards, list.Cards);
        Assert.Equal(counts, list.Cards.Select(card => card.CollectibleItemModel.HiddenCount));
        Assert.Equal(list.Cards, ShownCards(list));
    }

    [Fact]
    public void A_menu_switch_acts_at_once_and_is_saved_when_a_popup_closes_the_menu()
    {
        var menu = _screen.View.Menu.View;
        _game.Click(menu.Toggle);
        _game.Click(menu.Music);
        Assert.Equal(0, Mixer.Current.MusicVolume);

        // Going back opens the quit popup, which closes the menu, and that is when the switch is
        // saved. The kill below proves that it reached the disk.
        _game.PressBack();
        _game.WaitFor<ChapterQuitConfirmationPopupController>();
        Assert.False(menu.IsOpen);
        Assert.Contains("c_ingame_layout_menu_music_off", _game.ReadAnalytics().Select(sent => sent.Name));

        _game.KillAndRelaunch();
        _game.WaitFor<HomeLayoutController>();
        Assert.False(SettingsSaveData.DataContainer.EnableMusic);
    }

    /// <summary>Finds one object for each letter, a letter standing for a kind, and lets the rack come to rest.</summary>
    private List<CollectibleItemController> Find(string kinds)
    {
        // The list is made before anything is tapped, so the objects are taken from the queues
        // once, in the order of the letters. Asking for more than a queue holds throws.
        var items = kinds.Select(letter => _kinds[letter - 'A'].Dequeue()).ToList();
        items.ForEach(new Bot(_game).Find);
        _game.Wait(1.5f);
        return items;
    }

    private int ObjectsOnTheMapOfKind(string typeId) =>
        _screen.ChapterManager.CollectibleItemManager.CollectibleItemTypeContainerDict[typeId].CollectibleItemControllers
            .Count(item => item.State == CollectibleItemState.OnTheMap);

    /// <summary>The strip's cards as they are drawn, left to right.</summary>
    private static IEnumerable<CollectibleItemUIController> ShownCards(CollectibleItemListController list) =>
        list.ScrollRectManager.ScrollRect.Content.Children.OfType<CollectibleItemUIController>().Where(card => card.IsActive);

    /// <summary>
    /// Throws when the kind has no card, so it is only for kinds still on the list.
    /// </summary>
    private int CountOnCardOf(CollectibleItemController item) =>
        _screen.CollectibleItemListController.GetMatchingUIController(item)!.CollectibleItemModel.HiddenCount;

    /// <summary>
    /// Pairs the first tile with the first slot and so on. A tile that is hidden, in flight or on
    /// another slot is left out, so comparing the result checks both order and place.
    /// </summary>
    private static IEnumerable<CollectibleItemController> TilesOnTheirSlots(CollectibleItemRackController rack) =>
        rack.RackTileControllers.Zip(rack.View.Slots)
            .Where(place => place.First.IsVisible && Vector2.Distance(place.First.Position, place.Second.Position) < 0.01f)
            .Select(place => place.First.CollectibleItemController);
}
