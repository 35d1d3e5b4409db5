namespace Lumora.Content.Chapters.Sugarland;

/// <summary>Clips that loop only while a box about them is in view, so that the land's machines stand still off screen.</summary>
internal static class SeenLoops
{
    extension(Stage stage)
    {
        /// <summary>Loops the tracks on the thing as one clip, played while the box (in the stage's pixels) is seen.</summary>
        public void LoopWhileSeen(Thing thing, string clip, float seconds, (double X, double Y, double Width, double Height) seen,
            params MotionTrack[] tracks)
        {
            thing.Clip(new MotionClip(clip, tracks) { Duration = seconds, IsLooping = true });
            var player = thing.Attach(new DecorativeAnimationPlayerController { AnimationName = clip });
            stage.WhileSeen(seen.X, seen.Y, seen.Width, seen.Height, player.PlayAnimation, player.StopAnimation);
        }
    }
}
