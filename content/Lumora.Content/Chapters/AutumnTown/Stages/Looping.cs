namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The town's props that play one looping clip, and only while they are seen.</summary>
internal static class Looping
{
    /// <summary>Gives a thing a looping clip that a single-clip player plays only while its box is in view.</summary>
    public static void Loop(this Stage stage, Thing thing, string name, float seconds, double x, double y, double width, double height,
        float delay, params MotionTrack[] tracks)
    {
        thing.Clip(new MotionClip(name, tracks) { Duration = seconds, IsLooping = true });
        var player = thing.Attach(new DecorativeAnimationPlayerController { AnimationName = name, Delay = delay });
        stage.WhileSeen(x - width / 2, y - height / 2, width, height, player.PlayAnimation, player.StopAnimation);
    }
}
