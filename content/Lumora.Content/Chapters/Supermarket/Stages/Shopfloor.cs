using static Lumora.Content.Chapters.Supermarket.SupermarketGround;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// Lays out one stage of the shop by places along its front and inward from it, with the helpers every stage uses. The
/// corner is where the stage's top left corner lies on the map.
/// </summary>
internal abstract class Shopfloor(Stage stage, Spot corner)
{
    protected Stage Stage => stage;

    public abstract void Lay();

    /// <summary>The place in this stage of a point along the front and inward from it.</summary>
    protected Spot Place(double along, double inward) => At(along, inward) - corner;

    // A place on a thing's face: along its front, inward from it, and up.
    protected static Spot On(double along, double inward = 0, double up = 0) => Iso.At(along, -inward, up);

    protected Thing Put(Drawing drawing, double along, double inward, bool flip = false, double scale = 1, Depth? depth = null)
    {
        var at = Place(along, inward);
        return stage.Put(drawing, at.X, at.Y, flip, scale, depth: depth);
    }

    /// <summary>Sets goods out along the front of a shelf on one of its levels, a little before what stands there.</summary>
    protected static void Stock(Thing shelf, int level, params (double Along, Drawing Goods)[] row)
    {
        foreach (var (along, goods) in row)
            shelf.Put(goods, On(along, -4, Shelving.Levels[level]));
    }

    /// <summary>Places a flip-book: the frames, round and round.</summary>
    protected Thing Put(Drawing[] frames, double along, double inward, double framesPerSecond = 4)
    {
        var at = Place(along, inward);
        return stage.Put(frames, at.X, at.Y, framesPerSecond: framesPerSecond);
    }

    protected Findable Hide(Kind kind, double along, double inward, double turn = 0)
    {
        var at = Place(along, inward);
        return stage.Hide(kind, at.X, at.Y, turn: turn);
    }

    protected void GiftBox(double along, double inward, GiftBoxController.GiftBoxColor colour)
    {
        var at = Place(along, inward);
        stage.GiftBox(at.X, at.Y, colour);
    }

    /// <summary>
    /// A walk that is taken once, each time its prop starts it. A walker given <paramref name="turnAt"/> turns round at that
    /// waypoint, and faces the first way again each time the walk sets off.
    /// </summary>
    protected GenericMoveAnimationController Stroll(Drawing[] frames, Spot[] route, double delay, double speed = 45, int? turnAt = null)
    {
        var carrier = stage.Anchor(route[0].X, route[0].Y, name: "Stroll").Roaming();
        var body = carrier.Put(frames[0], 0, 0);
        body.Clip(new MotionClip("Walk", [body.Frames(frames, 8)]) { IsLooping = true });
        var movement = stage.Movement(carrier, route, speed);
        movement.StartDelay = (float)delay;
        if (turnAt is { } turn)
        {
            var turner = carrier.Attach(new DecorativeAnimationCharacterFlipper { Transform = body.Node });
            movement.PathInfos[0].OnWayPointReached.Add(turner.ResetCharacterFlipState);
            movement.PathInfos[turn].OnWayPointReached.Add(turner.FlipCharacter);
        }

        return carrier.Attach(new GenericMoveAnimationController
        {
            AnimatorAnimationItems = [carrier.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = "Walk" })],
            MovementItem = movement,
        });
    }

    /// <summary>A shopper who walks round and round a route of places in the shop.</summary>
    protected void Wander(Drawing[] frames, double speed, params (double Along, double Inward)[] route) =>
        stage.Walk(frames, [.. route.Select(place => Place(place.Along, place.Inward))], speed);
}
