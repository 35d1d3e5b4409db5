/*
 * Lays the track and tunnel, then builds a train whose engine, smoke and coaches hang from one
 * anchor, so a single looping tween moves them together. A controller owns that tween and the
 * train's sound, and a group of visibility notifiers placed along the line plays or stops it. Run
 * has to build these in order, since each is handed to the next.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>
/// The little train: out of the tunnel above the market, down the valley past the pond and the lodge, and away under the
/// bottom of the map, where it starts again inside the tunnel. It runs only while some stretch of its line is in sight.
/// </summary>
internal static class ValleyLine
{
    private const double LENGTH = 4000;

    // Art pixels a second along the line, as seen.
    private const double SPEED = 118;

    private const double SIGHT_WIDTH = 260;
    private const double SIGHT_HEIGHT = 180;

    /// <summary>
    /// Distances along the line, in the units OnLine takes, where the camera is watched for. A
    /// stretch far from all of them can be on screen without starting the train.
    /// </summary>
    private static readonly double[] s_sightings = [150, 700, 1000, 1600, 2000, 2400, 2900];

    public static void Run(Map map)
    {
        for (var along = 0.0; along < LENGTH; along += Railway.PANEL)
            map.Put(Railway.Track, WinterHavenGround.OnLine(along), depth: Depth.Floor);
        map.Put(Railway.Tunnel, WinterHavenGround.Portal + Iso.At(0, 30)).Forward(-20);

        // The train starts 70 behind the portal, so the run covers 4070 of the line, not LENGTH
        // alone.
        var start = WinterHavenGround.OnLine(-70);
        var train = map.Anchor(start.X, start.Y, Depth.Standing, "Valley train");
        var engine = train.Put(Railway.Engine(Folk.Grandpa(31).Bundled(Navy, Red)), 0, 0, depth: Depth.Standing).Roaming();
        for (var puff = 0; puff < 3; puff++)
        {
            // Each later puff sits further back and higher, and is larger: puff 0 is at (0, -18)
            // from the funnel at scale 0.5, puff 2 at (-28, -62) at 0.86.
            engine.Put(Weather.Smoke(puff), Railway.Funnel + (-puff * 14, -18 - puff * 22), scale: 0.5 + puff * 0.18)
                .Breathe(0.12, 1.2 + puff * 0.3).Drift(-10, 2 + puff);
        }

        Person[][] riders =
        [
            [Folk.Girl(32).Bundled(Pink, Cream), Folk.Woman(33).Bundled(Teal, Red), Folk.Boy(34).Bundled(Yellow, Blue)],
            [Folk.Grandma(35).Bundled(Purple, Pink), Folk.Man(36).Bundled(Green, Orange)],
        ];
        foreach (var (index, coach) in new[] { Railway.Coach(Blue, riders[0]), Railway.Coach(Teal, riders[1]) }.Index())
        {
            // Measured back from the engine, hence the minus below. Coach 0 clears the engine and
            // one coupling; coach 1 adds a coach length and a second coupling.
            var behind = Railway.ENGINE_LENGTH + Railway.COUPLING + index * (Railway.COACH_LENGTH + Railway.COUPLING);
            train.Put(coach, Iso.At(-behind, 0), depth: Depth.Standing).Roaming();
        }

        var end = WinterHavenGround.OnLine(LENGTH);
        // The duration comes from the distance as seen on the map, so moving either end keeps the
        // speed at SPEED.
        var run = train.Attach(new TweenPlayer
        {
            MoveBy = Units.Of(end - start),
            Duration = (float)((end - start).Length / SPEED),
            Ease = Ease.Linear,
            Loops = -1,
            Repeat = Lumora.Engine.Tweening.Repeat.FromStart,
        });
        var controller = train.Attach(new DecorativeTrainController_WinterHaven
        {
            TrainAnimation = run,
            TrainSound = WinterHavenSounds.ValleyTrain,
        });
        map.Node.Add(new Node("Valley line in sight")).Attach(new MultiColliderCameraVisibilityNotifier
        {
            VisibilityNotifiers = [.. s_sightings.Select(along => Sighting(map, WinterHavenGround.OnLine(along)))],
            OnAColliderVisible = { controller.Play },
            OnAllInvisible = { controller.Stop },
        });
    }

    private static CameraVisibilityNotifier Sighting(Map map, Spot middle)
    {
        // The box is centred on the spot. Its collider is disabled and only lends the notifier its
        // bounds.
        var node = map.Node.Add(new Node($"Sighting ({middle})"));
        var area = Units.Of(middle.X - SIGHT_WIDTH / 2, middle.Y - SIGHT_HEIGHT / 2, SIGHT_WIDTH, SIGHT_HEIGHT);
        return node.Attach(new CameraVisibilityNotifier
        {
            BoundingBoxCollider = node.Attach(new BoxCollider { Center = area.Center, Size = area.Size, Enabled = false }),
        });
    }
}
