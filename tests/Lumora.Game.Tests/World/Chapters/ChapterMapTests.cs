/*
 * Checks what surrounds the finding itself in a loaded chapter: the limits of the camera and of
 * snapshots, a tap the rack refuses, pausing, and the debug panel's light options. Input goes
 * through the host or the bot where the way of tapping matters, and straight to Trigger where
 * several taps must fall together. The results are read from the live scene, the rack, the
 * analytics and the statistics.
 */
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.World;

public sealed class ChapterMapTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_stays_on_the_open_areas_at_any_zoom(bool unlocksAllAreas)
    {
        using var play = new ChapterPlay(unlocksAllAreas: unlocksAllAreas);
        var (host, center) = (play.Game.Host, new Seeker(play.Game).MapCenter);
        // Starts as an empty rectangle at the camera, so that the union grows only by what was
        // really in view.
        var seen = Rect.FromCenter(Camera.Main!.Position, default);
        // Both ends of the zoom are tried, since the size of the view decides how far the camera
        // may move.
        foreach (var notches in new[] { 20, -20 })
        {
            host.Wheel(center, notches);
            // Gives thirty drags towards one corner and then thirty towards the opposite one,
            // enough to run into the limits; two opposite corners stretch the union in both
            // directions.
            foreach (var pull in new Vector2[] { new(-400, -400), new(400, 400) }.SelectMany(pull => Enumerable.Repeat(pull, 30)))
            {
                host.Drag(center, center + pull, frames: 2);
                seen = seen.Union(
                    CameraHelper.Instance.GetVisibleAreaBoundsInWorldSpace(Screen.CameraClampReferencePointMargin.CurrentValue));
            }
        }

        // The margin of 0.1 allows for rounding at the edge.
        Assert.True(Manager.ChapterBackgroundContainerController.ConstraintPlane.Inflate(0.1f).Contains(seen));
        Assert.True(seen.Contains(Manager.AreaManagers[0].AreaCollider.Bounds));
        // Each further area must be seen and uncovered, or neither: with locked areas the expected
        // pair is (false, false), so the cover is still active.
        Assert.All(Manager.AreaManagers.Skip(1), area =>
            Assert.Equal((unlocksAllAreas, unlocksAllAreas),
                (seen.Contains(area.AreaCollider.Bounds.Center), !area.LockedAreaCoverController!.IsActive)));
    }

    [Fact]
    public void A_snapshot_never_shows_what_lies_beyond_the_map()
    {
        using var play = new ChapterPlay();
        // A loud magenta marks each spot that the map leaves uncovered.
        Camera.Main!.Background = Color.Hex(0xFF00FF);

        var picture = SnapshotCameraController.Instance.TakeSnapshot(new Vector2(500, -500), orthographicSize: 600).Texture!;

        using var pixels = SkiaSharp.SKBitmap.FromImage(picture.Image);
        // The same magenta with full alpha in front, as SKColor takes its value as ARGB.
        Assert.DoesNotContain(new SkiaSharp.SKColor(0xFFFF00FF), pixels.Pixels);
    }

    [Fact]
    public void An_object_that_gets_no_slot_while_a_match_shrinks_is_back_at_once_and_can_be_found_later()
    {
        using var play = new ChapterPlay();
        var kinds = LooseKinds.FindAll(kind => kind.Count >= 3);
        var refused = kinds[2][1];
        var place = refused.Position;

        // No frame passes between these seven taps. The first three match but still hold their
        // slots, the next three take the rest, and the seventh finds none.
        foreach (var item in (CollectibleItemController[])[.. kinds[0][..3], .. kinds[1][..2], kinds[2][0], refused])
            item.Trigger();
        Assert.Equal((CollectibleItemState.OnTheMap, place), (refused.State, refused.Position));

        play.Game.Wait(1.5f);
        play.Bot.Find(refused);
        // The match has left by now: two of the second kind, one of the third and the object
        // refused before make four.
        Assert.Equal(4, RackIds.Count);
    }

    [Fact]
    public void Minimising_reports_each_tapped_object_once_and_saves_the_play_time()
    {
        using var play = new ChapterPlay();
        var item = Triple()[0];
        play.Bot.Find(item);
        play.Game.Wait(60);
        // Two rounds of pause and resume, so a find reported again by the second round would break
        // the Single below.
        foreach (var isPaused in new[] { true, false, true, false })
            play.Game.App.SetPaused(isPaused);

        var sent = Assert.Single(play.Game.ReadAnalytics(), sent => sent.Name == "c_collected_object");
        // The instance id is padded to four digits, so 7 reads 0007.
        Assert.Equal($"chptrtype:00_chptrindex:00001_objId:{item.TypeId}_instid:{item.InstanceId:0000}",
            (string?)sent.Parameters["object_ID"]);
        Assert.True(Screen.ChapterTimeSpentTrackingController.IsCounting);

        // Only the seconds after the click count as play, not the whole idle minute.
        Assert.InRange(StatisticsSaveData.GetChapterData(Chapter.Park).TimeSpent, 10, 20);
    }

    [Fact]
    public void The_debug_panel_dims_the_map_and_offers_that_only_while_a_chapter_is_loaded()
    {
        using var play = new ChapterPlay(hasDebugPanel: true);
        // The query is lazy and reads the panel's options anew at each use.
        var options = DebugPanel.Options.Where(option => option.Name.StartsWith("SetAmbientLight", StringComparison.Ordinal));
        Assert.Equal(11, options.Count());

        play.Game.Host.Await(options.Single(option => option.Name.EndsWith("_0_3", StringComparison.Ordinal)).InvokeAsync());
        Assert.Equal(0.3f, App.Current.Scenes.Find<GlobalLight>()?.Intensity);

        play.Quit();
        Assert.DoesNotContain(DebugPanel.Options, option => option.Name.Contains("AmbientLight", StringComparison.Ordinal));
    }
}
