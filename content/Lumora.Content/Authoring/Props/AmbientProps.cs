namespace Lumora.Content.Authoring;

/// <summary>Water, weather and sounds of a place, each in one call.</summary>
public static class AmbientProps
{
    private const double ISOMETRIC_SQUASH = 0.5;

    // A ripple has faded away by the time it is three times the size of its picture.
    private const double RIPPLE_GROWTH = 3;

    extension(Place place)
    {
        /// <summary>Rings that spread from (x, y), on the floor or on a thing, and have faded out by the radius.</summary>
        /// <param name="jet">Something small that swells and narrows with the water, such as a fountain's spray.</param>
        public OrnamentalPoolController Ripples(
            double x, double y, double radius, Thing? jet = null, string sound = "", double period = 2)
        {
            var size = radius / RIPPLE_GROWTH;
            var ring = new Drawing("Ripple", pen => pen.Line(Oval(0, 0, size, size * ISOMETRIC_SQUASH), White.Alpha(0.9), 2.2));
            var spring = place.Anchor(x, y, place is Thing ? null : Depth.Floor, "Ripples");
            var picture = new SpriteRenderer { Sprite = place.Owner.Bundle.Sprite(ring, (float)RIPPLE_GROWTH) };
            var template = spring.Node.Add(new Node("Ripple") { picture }.Inactive());
            return spring.Attach(new OrnamentalPoolController
            {
                WaveTemplate = template.Attach(new StandingWaterWaveController { SpriteRenderer = picture }),
                WaveSpawnContainer = spring.Node,
                WaveSpawnPeriod = (float)period,
                PoolTransform = jet?.Node ?? spring.Node.Add(new Node("Water")),
                WaterStreamLoopSound = sound,
            });
        }

        /// <summary>Spreads the clouds along a route and drifts them over it, at about so many art pixels a second.</summary>
        public void Clouds(Drawing[] clouds, Spot[] route, double speed = 14)
        {
            var spline = place.Road(route);
            for (var i = 0; i < clouds.Length; i++)
            {
                var cloud = place.Put(clouds[i], route[0], depth: Depth.Sky);
                cloud.Attach(new CloudOverlayController
                {
                    CloudSpriteRenderer = cloud.Picture,
                    SplineMover = cloud.Attach(new SplineMover
                    {
                        Spline = spline,
                        StartProgress = (i + 0.5f) / clouds.Length,
                        Repeat = spline.IsClosed ? Engine.Tweening.Repeat.FromStart : Engine.Tweening.Repeat.BackAndForth,
                    }),
                    ScaleRange = (0.85f, 1.15f),
                    SpeedRange = (Units.Of(speed * 0.75), Units.Of(speed * 1.25)),
                });
            }
        }

        /// <summary>A looping sound that is heard near (x, y).</summary>
        public void Sound(string sound, double x, double y) =>
            place.Anchor(x, y, name: sound).Attach(new PlayAudioAtPosition { AmbientSoundGroup = sound });

        /// <summary>A smooth way through the spots; a round if it ends where it began.</summary>
        public Spline Road(params Spot[] route)
        {
            if (route.Distinct().Count() < 2)
                throw place.Owner.Error(place.Node, "This route leads nowhere.", "Give it two different spots.");

            var isClosed = route[0] == route[^1];
            return place.Node.Add(new Node("Road"))
                .Attach(new Spline { Points = [.. route.SkipLast(isClosed ? 1 : 0).Select(Units.Of)], IsClosed = isClosed });
        }

        /// <summary>Plays a prop while a corner of the box is on screen. Keep the box under about 550 by 700.</summary>
        public CameraVisibilityNotifier WhileSeen(double x, double y, double width, double height, Action play, Action pause)
        {
            var notifier = place.Box(x, y, width, height);
            notifier.BecameFullyVisible.Add(play);
            notifier.BecamePartiallyVisible.Add(play);
            notifier.BecameInvisible.Add(pause);
            return notifier;
        }

        /// <summary>
        /// Watches a prop that is seen from more than one place through a box of this size centred on each spot. Bind its play to
        /// <see cref="MultiColliderCameraVisibilityNotifier.OnAColliderVisible"/>, which is raised once one box is wholly on
        /// screen, and its pause to <see cref="MultiColliderCameraVisibilityNotifier.OnAllInvisible"/>.
        /// </summary>
        public MultiColliderCameraVisibilityNotifier WhileSeenAt(Spot[] centres, double width, double height) =>
            place.Node.Add(new Node("While seen at")).Attach(new MultiColliderCameraVisibilityNotifier
            {
                VisibilityNotifiers =
                    [.. centres.Select(centre => place.Box(centre.X - width / 2, centre.Y - height / 2, width, height))],
            });

        private CameraVisibilityNotifier Box(double x, double y, double width, double height)
        {
            var (node, area) = (place.Node.Add(new Node("While seen")), Units.Of(x, y, width, height));
            return node.Attach(new CameraVisibilityNotifier
            {
                BoundingBoxCollider = node.Attach(new BoxCollider { Center = area.Center, Size = area.Size, Enabled = false }),
            });
        }
    }
}
