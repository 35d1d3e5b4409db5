namespace Lumora.Content.Authoring;

/// <summary>Lamps and flashes, each in one call. A lamp is a thing whose picture is the lit glass or its glow.</summary>
public static class LampProps
{
    private const float FLASH_SECONDS = 0.35f;

    extension(Place place)
    {
        /// <summary>Shows the odd and the even lamps in turn. Draw the unlit glass on what they are put on.</summary>
        public FlipFlopEffectAnimationController FlipFlop(Thing[] lamps, double period = 0.6) =>
            place.Effect(lamps, new FlipFlopEffectAnimationController
            {
                FlipFlopPeriod = (float)period,
                DarkColor = Color.Clear,
            });

        /// <summary>Drops the lamps out for a moment every few seconds.</summary>
        public FlickerEffectAnimationController Flicker(params Thing[] lamps) =>
            place.Effect(lamps, new FlickerEffectAnimationController
            {
                FlickerTriggerDelay = (1.5f, 4),
                FlickerDelay = (0.12f, 0.3f),
            });

        /// <summary>Puts any colour effect on the lamps, in their order. Draw them white for one that sets colours.</summary>
        public T Effect<T>(Thing[] lamps, T effect) where T : EffectAnimationControllerBase
        {
            var node = place.Node.Add(new Node("Lamps"));
            node.Add(new EffectAnimationTargetsController
            {
                TargetControllers =
                    [.. lamps.Select(lamp => lamp.Attach(new EffectAnimationTargetController { Target = lamp.Picture }))],
            });
            return node.Attach(effect);
        }

        /// <summary>
        /// Two cameras that go off in turn. Each flash is a thing drawn about its middle, on the camera it belongs to.
        /// </summary>
        public PhotographersController Photographers(Thing womanFlash, Thing manFlash, string sound, double seconds = 5)
        {
            var photographers = place.Attach(
                new PhotographersController
                {
                    FlashSound = sound,
                    Flash1Transform = womanFlash.Node,
                    Flash2Transform = manFlash.Node,
                });
            Flash(womanFlash, (float)seconds, 0.2f, photographers.OnWomanCameraFlash);
            Flash(manFlash, (float)seconds, 0.6f, photographers.OnManCameraFlash);
            return photographers;
        }
    }

    private static void Flash(Thing flash, float period, float share, Action shutter)
    {
        var (at, end) = (period * share, period * share + FLASH_SECONDS);
        MotionTrack[] tracks =
        [
            flash.Track(Channel.Alpha, Keyframes.Linear((at, 0), (at, 1), (at + FLASH_SECONDS / 3, 1), (end, 0))),
            flash.Track(Channel.Scale, Keyframes.Through(Ease.OutCubic, (at, 0.4f), (end, 1.2f))),
        ];
        flash.Clip(new MotionClip(Thing.IDLE, tracks)
        {
            Duration = period,
            IsLooping = true,
            Events = [new(at, new() { shutter })],
        });
    }
}
