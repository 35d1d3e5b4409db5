/*
 * Puts an eagle in the sky and gives it a looping flight with a cry. Eagle builds the clip first,
 * then a player that finds it by name, and last ties that player to a patch of stage, so that it
 * starts and stops with the view.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>The eagle that circles over the hills, crying now and then, and only while someone is looking up at it.</summary>
internal static class Soaring
{
    private const string SOAR = "Soar";

    public static Thing Eagle(Stage stage, double x, double y, double scale)
    {
        var eagle = stage.Put(Livestock.Eagle(), x, y, depth: Depth.Sky, scale: scale);
        var cry = eagle.Attach(new EagleDecorativeAnimationAudioPlayer { Sound = FarmSounds.EagleCry, SoundTransform = eagle.Node });
        // Wings, path and cry share one clip. Both tracks end at 0, where they began, so the
        // 16-second loop closes smoothly; the cry comes at 3.
        eagle.Clip(new MotionClip(SOAR, [
            eagle.Frames([.. Livestock.EagleWings, Livestock.Eagle(), Livestock.Eagle(), Livestock.Eagle(), Livestock.Eagle()], 4),
            eagle.Track(Channel.X, Keyframes.Smooth((0, 0), (4, Units.Of(-260)), (8, Units.Of(-120)), (12, Units.Of(180)), (16, 0))),
            eagle.Track(Channel.Y, Keyframes.Smooth((0, 0), (4, Units.Of(40)), (8, Units.Of(90)), (12, Units.Of(40)), (16, 0)))])
        {
            Duration = 16,
            IsLooping = true,
            Events = [new(3, new() { cry.PlayEagleSound })],
        });
        var flight = eagle.Attach(new DecorativeAnimationPlayerController { Animator = eagle.Animator, AnimationName = SOAR });
        stage.WhileSeen(x - 280, y - 60, 440, 200, flight.PlayAnimation, flight.StopAnimation);
        return eagle;
    }
}
