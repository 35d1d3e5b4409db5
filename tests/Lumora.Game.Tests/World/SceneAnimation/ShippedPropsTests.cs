/*
 * Opens shipped chapters in a driven game and checks that their moving props follow the camera.
 * The tests share a pattern: open a chapter, aim the camera with LookAt, then let Travel read a
 * node's position before and after a wait. Equal ends mean the prop stood still, and comparing one
 * stretch's end with the next one's start shows whether it jumped in between. The last two tests
 * check engine sounds and a book's pose instead.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.World;

/// <summary>The props of the shipped chapters as a player meets them: moving in sight, frozen out of it.</summary>
public sealed class ShippedPropsTests : IDisposable
{
    /// <summary>
    /// A camera position at which the express and the museum guard count as out of sight.
    /// </summary>
    private static readonly Vector2 s_nowhere = new(-5000, 5000);

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each read, so a chapter must be open before a test uses it.
    /// </summary>
    private Node Root => _game.Screen<InGameLayoutController>().ChapterManager.Node;

    [Fact]
    public void The_skater_stops_out_of_sight_and_rides_on_from_where_it_stopped()
    {
        // With every stage open the camera may go as far as the lake.
        _game.OpenChapter(Chapter.Park, stage: 3);
        var lake = Root.FindAllInChildren<AreaManager>()[2].AreaCollider.Bounds.Center;
        var skater = Root.FindInChildren<SkaterDecorativeAnimationController>()!.Node;
        var way = Root.FindInChildren<MultiColliderCameraVisibilityNotifier>()!.VisibilityNotifiers;
        var box = way[way.Count / 2].BoundingBoxCollider.Bounds;

        LookAt(box.Center);
        var seen = Travel(skater, 2);
        LookAt(lake);
        // Gives the skater a moment to register that it is out of sight; otherwise its last bit of
        // movement would fall inside the stretch that must be still.
        _game.Wait(0.1f);
        var unseen = Travel(skater, 3);
        LookAt(box.Center);
        var resumed = Travel(skater, 0.5f);

        Assert.NotEqual(seen.From, seen.To);
        Assert.Equal(unseen.From, unseen.To);
        Assert.Equal(unseen.To, resumed.From);
        // The lower bound proves that it moves again, the upper one that it did not leap ahead by
        // the three seconds it spent unseen.
        Assert.InRange(Vector2.Distance(resumed.From, resumed.To), 0.01f, 2);
    }

    [Fact]
    public void The_express_holds_at_a_stop_while_none_of_its_line_is_seen_and_leaves_once_some_is()
    {
        _game.OpenChapter(Chapter.TrainStation, stage: 3);
        var train = Root.FindInChildren<TrainController>()!;
        var line = Root.FindInChildren<MultiColliderCameraVisibilityNotifier>()!;
        var stops = train.StopInfos.Select(stop => stop.Stop.Position).ToList();

        LookAt(line.VisibilityNotifiers[3].BoundingBoxCollider.Bounds.Center);
        _game.Wait(1);
        LookAt(s_nowhere);
        // The train does not freeze on the spot as the skater does: it runs on to a stop first, so
        // the wait must be long enough for it to get there.
        _game.Wait(30);
        var held = Travel(train.TrainParts, 20);
        Assert.True(train.IsPaused);
        Assert.Equal(held.From, held.To);
        Assert.Contains(held.To, stops);

        LookAt(line.VisibilityNotifiers[3].BoundingBoxCollider.Bounds.Center);
        var leaving = Travel(train.TrainParts, 20);
        Assert.False(train.IsPaused);
        Assert.NotEqual(leaving.From, leaving.To);
    }

    [Fact]
    public void The_museum_guard_halts_his_round_out_of_sight_and_walks_on_from_where_he_halted()
    {
        _game.OpenChapter(Chapter.Museum, stage: 3);
        var round = Root.FindInChildren<CombinedDecorativeAnimationController>()!;
        var guard = round.Node;

        LookAt(guard.Position);
        var seen = Travel(guard, 2);
        LookAt(s_nowhere);
        _game.Wait(0.1f);
        var unseen = Travel(guard, 3);
        // He took at most a few steps after this point, so looking here brings him back into view.
        LookAt(seen.To);
        var resumed = Travel(guard, 0.5f);

        Assert.NotEqual(seen.From, seen.To);
        Assert.Equal(unseen.From, unseen.To);
        Assert.Equal(unseen.To, resumed.From);
        Assert.NotEqual(resumed.From, resumed.To);
    }

    [Fact]
    public void Each_car_in_paris_takes_one_engine_along_however_often_it_sets_off()
    {
        _game.OpenChapter(Chapter.StreetsOfParis);
        var cars = Root.FindAllInChildren<SplineSimpleMovementController>().ConvertAll(mover => mover.Node);
        // Switching one car off and on makes it set off a second time, which would show up below
        // as an extra or missing engine.
        cars[0].SetActive(false);
        _game.Wait(0.5f);
        cars[0].SetActive(true);
        _game.Wait(2);

        var engines = Mixer.Current.Voices.Where(voice => voice.Sound.Name == "Traffic").ToList();
        Assert.Equal(13, cars.Count);
        // Comparing sets proves that each car owns an engine but hides duplicates; the equal
        // counts below rule those out.
        Assert.Equal(cars.ToHashSet(), engines.Select(voice => voice.Owner).ToHashSet()!);
        Assert.Equal(cars.Count, engines.Count);
        Assert.All(engines, voice => Assert.Equal(voice.Owner!.Position, voice.Point));
    }

    [Fact]
    public void The_reading_lady_keeps_her_new_book_raised_until_the_first_comes_back_and_then_has_it_put_back_whole()
    {
        _game.OpenChapter(Chapter.Park);
        var lady = Root.FindInChildren<LadyNestedItemController>(includeInactive: true)!;
        var book = lady.BookCollectibleItem!;
        var (first, second) = (lady.NestedCollectibleItemInfos[0], lady.NestedCollectibleItemInfos[1]);

        first.CollectibleItemCollected.Raise();
        _game.Wait(1);
        var raised = Pose();
        // The second item goes and comes back while the first is still out, so its return must not
        // lower the book.
        second.CollectibleItemCollected.Raise();
        second.CollectibleItemReturned.Raise();
        _game.Wait(1);
        Assert.Equal(raised, Pose());
        Assert.NotEqual(Vector2.Zero, raised.Position);

        // Knocked askew meanwhile, it still comes back as it lay.
        book.LocalScale = new Vector2(0.5f);
        first.CollectibleItemReturned.Raise();
        _game.Wait(1);
        Assert.Equal((Vector2.Zero, 0f, Vector2.One), Pose());

        (Vector2 Position, float Rotation, Vector2 Scale) Pose() => (book.LocalPosition, book.LocalRotation, book.LocalScale);
    }

    private static void LookAt(Vector2 point) => Camera.Main!.Position = point;

    private (Vector2 From, Vector2 To) Travel(Node node, float seconds)
    {
        var from = node.Position;
        _game.Wait(seconds);
        return (from, node.Position);
    }
}
