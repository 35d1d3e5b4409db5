/*
 * Opens a shipped chapter and uses the input hit test to check that taps aimed at findable objects
 * never land on reactive scenery, while some scenery still takes its own taps.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.World;

public sealed class SceneryTapTests
{
    [Fact]
    public void Scenery_that_reacts_takes_taps_but_never_one_meant_for_an_object()
    {
        using var game = new GameDriver();
        var chapter = game.OpenChapter(Chapter.StreetsOfParis, stage: 2).ChapterManager;
        Camera.Main!.Node.Get<CameraGestures>().Enabled = false;
        var scenery = chapter.Node.FindAllInChildren<TouchToActivateController>().ConvertAll(toucher => toucher.Node);
        var objects = chapter.CollectibleItemManager.CollectibleItemControllers.Where(item => item.Collider.IsLive);

        // The taker may be another object or nothing at all; only scenery is ruled out.
        Assert.All(objects, item => Assert.Null(TakerOfATapOn(item.Node)?.Find<TouchToActivateController>()));
        Assert.Contains(scenery, thing => TakerOfATapOn(thing) == thing);

        Node? TakerOfATapOn(Node node)
        {
            // Centring the camera on the collider puts it under the middle of the screen, where
            // the hit test looks.
            Camera.Main!.Position = node.Get<Collider>().Bounds.Center;
            return game.App.Input.HitTest(game.App.ScreenSize / 2).Pickable?.Node;
        }
    }
}
