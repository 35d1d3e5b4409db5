namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The mall's own props that are wired step by step: the zip line and the errands to the stock room.</summary>
internal static class Choreography
{
    private const string SET_OUT = "Set out";
    private const string COME_BACK = "Come back";

    /// <summary>
    /// Sends a rider along a cable from one spot to the other and winches the trolley back. The cable's whirr swells while
    /// the rider flies, and the whole ride pauses while its box is off screen.
    /// </summary>
    public static Thing Zipline(Stage stage, Spot from, Spot to, Drawing rider, (double X, double Y, double Width, double Height) seen)
    {
        // In short lengths, so that the cable's empty corners cost nothing.
        const int PIECES = 8;
        for (var piece = 0; piece < PIECES; piece++)
        {
            var (start, end) = (from + (to - from) * ((double)piece / PIECES), from + (to - from) * ((piece + 1.0) / PIECES));
            stage.Put(Atrium.Cable((0, 0), end - start), start.X, start.Y, depth: Depth.Sky);
        }

        var trolley = stage.Anchor(from.X, from.Y, Depth.Sky, "Zip line");
        var body = trolley.Put(rider, 0, 0).Sway(4, 1.6);
        var ride = stage.Movement(trolley, [from, to], speed: 240);
        var winch = stage.Movement(trolley, [to, from], speed: 110);
        var whirr = trolley.Attach(new ZiplineController
        {
            ZiplineSound = nameof(ShoppingMallSounds.ZiplineWhirr),
            SoundEffectPlayPoint = stage.Waypoint(from + (to - from) * 0.5),
        });
        ride.PathInfos[0].OnWayPointReached.Add(whirr.FadeIn);
        ride.PathInfos[^1].OnWayPointReached.Add(whirr.FadeOut);
        var trip = trolley.Attach(new DecorativeAnimationSequenceController
        {
            AnimationItems = [ride, Pause(trolley, 1.5), winch, Pause(trolley, 2.5)],
            IsLoop = true,
        });
        stage.WhileSeen(seen.X, seen.Y, seen.Width, seen.Height, trip.PlayAnimation, trip.StopAnimation);
        return body;
    }

    /// <summary>
    /// Walks someone from <paramref name="counter"/> to <paramref name="store"/>, plays <paramref name="fetch"/> there, walks
    /// back with <paramref name="laden"/> arms, plays <paramref name="unload"/> and waits. They turn round at either end.
    /// </summary>
    /// <param name="going">A walk cycle facing right, for the way out.</param>
    public static Thing Errand(
        Stage stage, Spot counter, Spot store, Drawing[] going, Drawing[] laden, Drawing[] fetch, Drawing[] unload,
        (double X, double Y, double Width, double Height) seen, double speed = 55, double rest = 3)
    {
        var walker = stage.Anchor(counter.X, counter.Y, name: "Errand");
        var body = walker.Put(going[0], 0, 0);
        body.Clip(new MotionClip(SET_OUT, [body.Frames(going)]) { IsLooping = true });
        body.Clip(new MotionClip(COME_BACK, [body.Frames(laden)]) { IsLooping = true });
        body.Clip(new MotionClip(nameof(fetch), [body.Frames(fetch, 2)]));
        body.Clip(new MotionClip(nameof(unload), [body.Frames(unload, 2)]));

        var outward = stage.Movement(walker, [counter, store], speed);
        var homeward = stage.Movement(walker, [store, counter], speed);
        outward.PathInfos[0].OnWayPointReached.Add(body.Animator.Play, SET_OUT);
        homeward.PathInfos[0].OnWayPointReached.Add(body.Animator.Play, COME_BACK);

        // The cycles face one way; the flipper turns the walker round where each leg ends.
        var flipper = walker.Attach(new DecorativeAnimationCharacterFlipper { Transform = body.Node });
        outward.PathInfos[^1].OnWayPointReached.Add(flipper.FlipCharacter);
        homeward.PathInfos[^1].OnWayPointReached.Add(flipper.FlipCharacter);

        var errand = walker.Attach(new DecorativeAnimationSequenceController
        {
            AnimationItems =
            [
                outward, Play(walker, body, nameof(fetch)), homeward, Play(walker, body, nameof(unload)), Pause(walker, rest),
            ],
            IsLoop = true,
        });
        stage.WhileSeen(seen.X, seen.Y, seen.Width, seen.Height, errand.PlayAnimation, errand.StopAnimation);
        return body;
    }

    private static DelaySequenceItem Pause(Thing owner, double seconds) =>
        owner.Attach(new DelaySequenceItem { Duration = (float)seconds });

    private static AnimatorAnimationSequenceItem Play(Thing owner, Thing body, string clip) =>
        owner.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = clip });
}
