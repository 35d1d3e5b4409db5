namespace Lumora.Content.Authoring;

/// <summary>
/// Things that travel, each in one call. Routes are in the place's own coordinates, so put the thing on that place.
/// </summary>
public static class VehicleProps
{
    private const string RIDE = "Ride";

    extension(Place place)
    {
        /// <summary>Spreads the cars along a one-way road. They fade out at its end and appear again at its start.</summary>
        /// <param name="cars">Drawn facing the way the road begins; they turn with its bends.</param>
        /// <param name="speed">Art pixels a second.</param>
        /// <param name="sound">A loop that each car takes along with it, so the street is loud where the cars are.</param>
        /// <param name="flips">Instead of turning, mirrors cars, drawn facing right, while they drive to the left.</param>
        public Thing[] Traffic(Drawing[] cars, Spot[] route, double speed = 110, string? sound = null, bool flips = false)
        {
            var road = place.Road(route);

            // Turning the picture by as much as the road turns keeps its wheels along the road.
            var heading = Units.Of(route.First(spot => spot != route[0])) - Units.Of(route[0]);
            return [.. cars.Select((drawing, index) =>
            {
                var car = place.Put(drawing, route[0]).Roaming();
                var mover = car.Attach(new SplineSimpleMovementController
                {
                    SplineContainer = road,
                    TargetTransform = car.Node,
                    AnimationSpeed = Units.Of(speed),
                    AutoFlipHorizontally = flips,
                    AutoRotateInZ = !flips,
                    RotationOffset = -heading.GetAngle(),
                    StartTime = (index + 0.5f) / cars.Length,
                    SpriteRenderersToAutoFadeOut = road.IsClosed ? [] : [car.Picture],
                });
                if (sound is not null)
                {
                    // A car that sets off again after being switched off must not take a second engine along.
                    mover.AnimationStarted.Add(car.Attach(new PlayAudioAndFollowTransform
                    {
                        SoundGroup = sound,
                        TargetTransform = car.Node,
                        StopAudioBeforePlay = true,
                    }).PlayAudio);
                }

                return car;
            })];
        }

        /// <summary>Rides the route and back without end, and returns the rider.</summary>
        /// <param name="frames">A cycle that faces the way the route begins.</param>
        /// <param name="back">The cycle for the way back; by default the same, flipped.</param>
        /// <param name="rest">The seconds before setting off from either end.</param>
        public Thing Skater(
            Drawing[] frames, Spot[] route, double speed = 130, Drawing[]? back = null, double rest = 0.6, string? sound = null,
            double framesPerSecond = 5)
        {
            var carrier = place.Anchor(route[0].X, route[0].Y, name: "Skater").Roaming();
            var rider = carrier.Put(frames[0], 0, 0);
            var forward = Half("Forward", frames, route);
            var ride = carrier.Attach(new SkaterDecorativeAnimationController
            {
                ForwardAnimation = forward,
                BackwardAnimation = Half(
                    "Back", back ?? frames.Select(frame => frame.Flipped()), [.. route.AsEnumerable().Reverse()]),
            });

            // Rides only while a stretch of its way, with the rider's height above it, is in view, and goes on from there when
            // seen again. A box over the whole way could hold the view between its corners and count as unseen.
            var bounds = frames[0].Bounds;
            var rise = new Spot(0, (bounds.Top + bounds.Bottom) / 2);
            var seen = place.WhileSeenAt(
                [.. StretchesOf(route).Select(spot => spot + rise)], STRETCH, Math.Max(STRETCH_HEIGHT, bounds.Height));
            seen.OnAColliderVisible.Add(ride.Play);
            seen.OnAllInvisible.Add(ride.Stop);
            if (sound is not null)
            {
                var wheels = carrier.Attach(new PlayAudioAndFollowTransform
                {
                    SoundGroup = sound,
                    TargetTransform = carrier.Node,
                });
                forward.MovementAnimation.AddWayPointReachedCallback(0, wheels.PlayAudio);
            }

            return rider;

            SkaterDecorativeAnimationController.SkaterAnimation Half(string way, IEnumerable<Drawing> cycle, Spot[] spots)
            {
                rider.Clip(new MotionClip(RIDE + way, [rider.Frames(cycle, framesPerSecond)]) { IsLooping = true });
                var movement = place.Movement(carrier, spots, speed);
                movement.StartDelay = (float)rest;
                return new(movement, carrier.Attach(new AnimatorAnimationSequenceItem
                {
                    Animator = rider.Animator,
                    AnimationName = RIDE + way,
                }));
            }
        }

        /// <summary>A step that moves the thing along the route at an even speed, for props that are wired by hand.</summary>
        public MovementAnimationSequenceItem Movement(Thing thing, Spot[] route, double speed) => thing.Roaming().Attach(
            new MovementAnimationSequenceItem
            {
                AnimationTransform = thing.Node,
                PathInfos = [.. route.Select((spot, index) => new MovementAnimationSequenceItem.PathInfo(
                    place.Waypoint(spot), (float)((route[Math.Min(index + 1, route.Length - 1)] - spot).Length / speed)))],
            });

        /// <summary>
        /// Takes the train from stop to stop, four seconds each way, and waits as long as each says. It jumps from the last to
        /// the first, so put those out of sight. Its sounds come from the second stop. While no stretch of its line is wholly
        /// in view it holds at the stop it comes to, and it leaves again once one is.
        /// </summary>
        public TrainController Train(
            Thing train, (Spot At, double Wait)[] stops, string ambientSound = "", string passSound = "", string stopSound = "")
        {
            var stopInfos = stops.Select(
                stop => new TrainController.StopInfo(place.Waypoint(stop.At), (float)stop.Wait)).ToList();
            var controller = (stopInfos.ElementAtOrDefault(1)?.Stop ?? place.Node).Attach(new TrainController
            {
                TrainParts = train.Node,
                StopInfos = stopInfos,
                TrainAmbientSound = ambientSound,
                TrainPassSound = passSound,
                TrainStopSound = stopSound,
            });
            var line = place.WhileSeenAt([.. StretchesOf(stops.Select(stop => stop.At))], STRETCH, STRETCH_HEIGHT);
            line.OnAColliderVisible.Add(controller.SetPaused, false);
            line.OnAllInvisible.Add(controller.SetPaused, true);
            return controller;
        }

        /// <summary>Moves someone between the spots in random order, with a rest at each.</summary>
        public BaristaController Barista(Thing barista, params Spot[] spots) =>
            barista.Attach(new BaristaController { PatrolPoints = [.. spots.Select(place.Waypoint)] });

        /// <summary>A bare node at a spot, for a component to steer by.</summary>
        public Node Waypoint(Spot at) => place.Node.Add(new Node($"Waypoint ({at})") { LocalPosition = Units.Of(at) });
    }

    // The boxes that watch a way: small, so that a stretch of it at the edge of the view counts as seen. A train's lie on its
    // rails, which show wherever any of the train does.
    private const double STRETCH = 240;
    private const double STRETCH_HEIGHT = 120;

    private static IEnumerable<Spot> StretchesOf(IEnumerable<Spot> way) =>
        way.Zip(way.Skip(1)).SelectMany(leg =>
        {
            var count = Math.Max(1, (int)Math.Ceiling((leg.Second - leg.First).Length / STRETCH));
            return Enumerable.Range(0, count)
                .Select(index => leg.First.Toward(leg.Second, (index + 0.5) / count));
        });
}
