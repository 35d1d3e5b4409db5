/*
 * Places three boxes at different heights of the game's view and collects what their visibility
 * notifiers report. Only the middle one may count as seen.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.World;

public sealed class VisibilityInPlayTests
{
    [Fact]
    public void What_lies_behind_the_bars_is_not_seen_and_a_notifier_that_is_gone_reports_nothing()
    {
        using var game = new GameDriver();
        game.OpenChapter(Chapter.Park);
        var (view, reports) = (Camera.Main!.View, new List<string>());
        Node Box(string name, float height)
        {
            var node = new Node { Position = view.At(new Vector2(0.5f, height)) };
            return node.With(new CameraVisibilityNotifier
            {
                BoundingBoxCollider = node.Attach(new BoxCollider { Size = new Vector2(0.2f) }),
                BecameFullyVisible = { { reports.Add, $"{name} seen" } },
                BecameInvisible = { { reports.Add, $"{name} unseen" } },
            });
        }

        var scene = game.Host.Load(Box("top", 0.99f), Box("middle", 0.5f), Box("bottom", 0.05f));
        game.Host.Step(2);
        scene.Unload();
        // Zooming in and moving the camera after the unload would change what is in view, so a
        // notifier still listening would add a fourth line to the reports.
        Camera.Main.OrthographicSize /= 2;
        Camera.Main.Position += new Vector2(0, 15);
        game.Host.Step(2);
        Assert.Equal(["top unseen", "middle seen", "bottom unseen"], reports);
    }
}
