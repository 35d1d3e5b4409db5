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
        /// <param name="sound">A loop, heard around the middle of the road.</param>
        /// <param name="flips">Instead of turning, mirrors cars, drawn facing right, while they drive to the left.</param>
        public Thing[] Traffic(Drawing[] cars, Spot[] route, double speed = 110, string? sound = null, bool flips = false)
        {
            var road = place.Road(route);
            if (sound is not null && route[route.Length / 2].Toward(route[(route.Length - 1) / 2], 0.5) is var middle)
                place.Sound(sound, middle.X, middle.Y);

            // Turning the picture by as much as the road turns keeps its wheels along the road.
            var heading = Units.Of(route.First(spot => spot != route[0])) - Units.Of(route[0]);
            return [.. cars.Select((drawing, index) =>
            {
                var car = place.Put(drawing, route[0]).Roaming();
                return car.With(new SplineSimpleMovementController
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
            carrier.Attach(new SkaterDecorativeAnimationController
            {
                ForwardAnimation = forward,
                BackwardAnimation = Half(
                    "Back", back ?? frames.Select(frame => frame.Flipped()), [.. route.AsEnumerable().Reverse()]),
                PlayOnEnable = true,
            });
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
        /// the first, so put those out of sight. Its sounds come from the second stop.
        /// </summary>
        public TrainController Train(
            Thing train, (Spot At, double Wait)[] stops, string ambientSound = "", string passSound = "", string stopSound = "")
        {
            var stopInfos = stops.Select(
                stop => new TrainController.StopInfo(place.Waypoint(stop.At), (float)stop.Wait)).ToList();
            return (stopInfos.ElementAtOrDefault(1)?.Stop ?? place.Node).Attach(new TrainController
            {
                TrainParts = train.Node,
                StopInfos = stopInfos,
                TrainAmbientSound = ambientSound,
                TrainPassSound = passSound,
                TrainStopSound = stopSound,
            });
        }

        /// <summary>Moves someone between the spots in random order, with a rest at each.</summary>
        public BaristaController Barista(Thing barista, params Spot[] spots) =>
            barista.Attach(new BaristaController { PatrolPoints = [.. spots.Select(place.Waypoint)] });

        /// <summary>A bare node at a spot, for a component to steer by.</summary>
        public Node Waypoint(Spot at) => place.Node.Add(new Node($"Waypoint ({at})") { LocalPosition = Units.Of(at) });
    }
}
