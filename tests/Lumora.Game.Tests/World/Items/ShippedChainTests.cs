/*
 * Plays the first two links of real chains by pointer and compares the scene before and after each
 * way back. Look gives the state of the links as a string, LookAt computes the string that is
 * expected, and Scene describes the props that the chain's events act on. The test records these
 * descriptions while taking links, then checks them again after two undos, after a kill and
 * restore, and after a rack cleared for coins. Chain and Links are looked up anew at each use, so
 * they also hold after the chapter has been re-entered.
 */
using Lumora.Tools;
using static Lumora.Game.Tests.Economy.BoosterMoves;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.World;

/// <summary>The chains that ship, played by pointer: every way a link can come back must leave the scene as it was.</summary>
public sealed class ShippedChainTests
{
    // Long enough for a link's flight, the replay of a restore and the props' clips.
    private const float SETTLE_SECONDS = 2;

    // The kind picks one chain of a stage that holds several.
    private Type? _kind;

    /// <summary>
    /// A type is given where a stage has more than one chain to choose from; without it the stage
    /// must have exactly one, or the lookup throws.
    /// </summary>
    [Theory]
    [InlineData(Chapter.Park, 1)]
    [InlineData(Chapter.Park, 2)]
    [InlineData(Chapter.TrainStation, 1)]
    [InlineData(Chapter.StreetsOfParis, 2)]
    [InlineData(Chapter.ShoppingMall, 1)]
    [InlineData(Chapter.ShoppingMall, 2)]
    [InlineData(Chapter.Resort, 1)]
    [InlineData(Chapter.Resort, 2)]
    [InlineData(Chapter.Festival, 3)]
    [InlineData(Chapter.WinterHaven, 1)]
    [InlineData(Chapter.WinterHaven, 2)]
    [InlineData(Chapter.Museum, 1)]
    [InlineData(Chapter.Museum, 2, typeof(FakeMummyNestedItemController))]
    [InlineData(Chapter.Museum, 2, typeof(AncientKeyNestedItemController))]
    [InlineData(Chapter.Supermarket, 1, typeof(FreezerNestedItemController))]
    [InlineData(Chapter.Supermarket, 1, typeof(FruitsNestedItemController))]
    [InlineData(Chapter.Supermarket, 1, typeof(PotatoChipsNestedItemController))]
    [InlineData(Chapter.Supermarket, 1, typeof(ProductsNestedItemController))]
    [InlineData(Chapter.Supermarket, 1, typeof(ShoppingBasketNestedItemController))]
    [InlineData(Chapter.Supermarket, 2, typeof(FreezerNestedItemController))]
    [InlineData(Chapter.Supermarket, 2, typeof(FruitsNestedItemController))]
    [InlineData(Chapter.Supermarket, 3, typeof(PotatoChipsNestedItemController))]
    [InlineData(Chapter.Supermarket, 3, typeof(ProductsNestedItemController))]
    [InlineData(Chapter.Museum, 3)]
    [InlineData(Chapter.ParisNights, 1)]
    [InlineData(Chapter.ParisNights, 3)]
    [InlineData(Chapter.Farm, 1, typeof(HaybaleNestedItemController))]
    [InlineData(Chapter.Farm, 1, typeof(EggNestedItemController))]
    [InlineData(Chapter.Farm, 1, typeof(MouseNestedItemController))]
    [InlineData(Chapter.Farm, 2, typeof(HaybaleNestedItemController))]
    [InlineData(Chapter.Farm, 3, typeof(MouseNestedItemController))]
    [InlineData(Chapter.MidnightParadise, 1)]
    [InlineData(Chapter.MidnightParadise, 3)]
    [InlineData(Chapter.AutumnTown, 1, typeof(LaundryNestedItemController))]
    [InlineData(Chapter.AutumnTown, 1, typeof(WoodcutterNestedItemController))]
    [InlineData(Chapter.AutumnTown, 2, typeof(LaundryNestedItemController))]
    [InlineData(Chapter.AutumnTown, 3, typeof(WoodcutterNestedItemController))]
    [InlineData(Chapter.Dollhouse, 1)]
    [InlineData(Chapter.Dollhouse, 3)]
    [InlineData(Chapter.Sugarland, 1, typeof(KidInJellyNestedItemController))]
    [InlineData(Chapter.Sugarland, 1, typeof(BuggedCandyNestedItemController))]
    [InlineData(Chapter.Sugarland, 2)]
    [InlineData(Chapter.Sugarland, 3)]
    public void A_chain_comes_back_through_undo_a_cleared_rack_and_a_kill_with_its_scene_as_it_was(
        Chapter chapter, int stage, Type? kind = null)
    {
        _kind = kind;
        using var play = new ChapterPlay(chapter, stage);
        var start = Scene();
        // This also checks the starting state, so that a chain which opens wrongly is not taken as
        // the reference.
        Assert.Equal(LookAt(0), Look());

        Take(play, 0);
        var (afterOne, lookAfterOne) = (Scene(), Look());
        Take(play, 1);
        var afterTwo = Scene();
        // For three links of which the last is visible at the start, the expected looks are ".Tv"
        // after one take and "..T" after two.
        Assert.Equal((LookAt(1), LookAt(2)), (lookAfterOne, Look()));

        // Undo runs backwards: the first gives back link 1 and must match the scene after one
        // take, the second gives back link 0 and must match the start.
        Undo(play);
        Assert.Equal((LookAt(1), afterOne), (Look(), Scene()));
        Undo(play);
        Assert.Equal((LookAt(0), start), (Look(), Scene()));

        Take(play, 0);
        Take(play, 1);
        // The kill comes with both links taken, so the restored chapter has to replay them to
        // reach the scene recorded as afterTwo.
        play.KillAndReenter();
        play.Game.Wait(SETTLE_SECONDS);
        Assert.Equal((LookAt(2), afterTwo), (Look(), Scene()));

        FillTheRackAround(play);
        // Paying with coins clears the full rack, so both links go back at once and not one by one
        // as with undo.
        play.Game.Click(play.Game.WaitFor<RunOutOfSlotsPopupController>().View.Coins);
        play.WaitForPlay();
        play.Game.Wait(SETTLE_SECONDS);
        Assert.Equal((LookAt(0), start), (Look(), Scene()));
    }

    /// <summary>
    /// Inactive nodes are searched too, and the type must match exactly, so a derived controller
    /// does not count as its base. Single throws when no chain or more than one fits.
    /// </summary>
    private NestedItemControllerBase Chain =>
        Manager.Node.FindAllInChildren<NestedItemControllerBase>(includeInactive: true)
            .Single(chain => chain.AssignedStageId == Manager.ActiveStageId && (_kind is null || chain.GetType() == _kind));

    /// <summary>
    /// The order is that of the chain, so an index here is also the link's position in Look and
    /// LookAt.
    /// </summary>
    private List<CollectibleItemController> Links =>
        Chain.NestedCollectibleItemInfos.ConvertAll(link => link.CollectibleItemController);

    /// <summary>For each link: T takes taps, v is only seen, a dot is neither.</summary>
    private string Look() => string.Concat(Links.Select(link =>
        link.IsFindable ? 'T' : link is { IsVisible: true, State: CollectibleItemState.OnTheMap } ? 'v' : '.'));

    /// <summary>What <see cref="Look"/> should say while a link is current and the ones before it are taken.</summary>
    private string LookAt(int current) => string.Concat(Chain.NestedCollectibleItemInfos.Select((link, position) =>
        position == current ? 'T' : position > current && link.VisibleAtStart ? 'v' : '.'));

    /// <summary>How everything that the chain's events reach stands and what it shows, but the findable objects.</summary>
    private string Scene()
    {
        // The three events of the links are flattened into one list of bindings, whose listeners
        // show which props the chain can change.
        var bindings = Chain.NestedCollectibleItemInfos
            .SelectMany(link => new[] { link.StateEntered, link.CollectibleItemCollected, link.CollectibleItemReturned })
            .SelectMany(binding => binding);
        // A listener may be a component, which stands for its node, or a node itself; other
        // targets become null and are dropped by OfType. Nodes belonging to findable objects are
        // left out, since Look covers the links.
        var nodes = bindings
            .Select(binding => binding.Listener.Target switch { Component part => part.Node, var other => other as Node })
            .OfType<Node>().Where(node => node.FindInParents<CollectibleItemController>() is null).Distinct();
        return string.Join("; ", nodes.Select(Pose));

        static string Pose(Node node)
        {
            // Inactive sprites are listed as well, so a sprite swapped on a hidden part still
            // shows up as a difference.
            var sprites = node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
                .Where(sprite => sprite.Node.FindInParents<CollectibleItemController>() is null)
                .Select(sprite => $"{sprite.Sprite?.Name}{(sprite.Enabled ? "" : " off")}");
            // Rounding to two decimals, and one for the rotation, keeps tiny remainders of an
            // animation from counting as a change.
            return $"{node.Name} {(node.IsActive ? "on" : "off")} {node.LocalPosition.X:0.00},{node.LocalPosition.Y:0.00} "
                + $"{node.LocalRotation:0.0} {node.LocalScale.X:0.00},{node.LocalScale.Y:0.00} [{string.Join(", ", sprites)}]";
        }
    }

    private void Take(ChapterPlay play, int link)
    {
        play.Bot.Find(Links[link]);
        play.Game.Wait(SETTLE_SECONDS);
    }

    /// <summary>
    /// The button must be idle before the click and again after it, so that two undos in a row do
    /// not overlap.
    /// </summary>
    private static void Undo(ChapterPlay play)
    {
        var button = ButtonRow.ButtonOf(Booster.Undo).View.Button;
        play.Game.WaitUntil(() => !button.IsBusy);
        play.Game.Click(button);
        play.Game.WaitUntil(() => !button.IsBusy);
        play.Game.Wait(SETTLE_SECONDS);
    }

    /// <summary>Fills the slots beside the chain's two links with pairs of other kinds, so that nothing matches.</summary>
    private void FillTheRackAround(ChapterPlay play)
    {
        // Enough coins for the popup's coin button, which the test presses next.
        Wallet.Instance.Coin.Value = 5000;
        var kind = Links[0].TypeId;
        // The chain's two links already lie on the rack, so only the remaining slots are to be
        // filled.
        var slots = Screen.CollectibleItemRackController.AvailableSlotCount - RackIds.Count;
        // At most two of a kind are taken, and the kind of the first link is skipped so that it
        // finds no partners. With 5 free slots this picks two pairs and one single.
        play.Find(LooseKinds.Where(other => other[0].TypeId != kind).SelectMany(other => other.Take(2)).Take(slots));
    }
}
