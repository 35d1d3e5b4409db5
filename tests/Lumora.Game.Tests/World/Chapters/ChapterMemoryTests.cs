/*
 * Visits a chapter three times and checks through weak references that the scenes of the earlier
 * visits can be collected. The last scene is left out of the check.
 */
using System.Runtime.CompilerServices;
using Lumora.Tools;

namespace Lumora.Game.Tests.World;

public sealed class ChapterMemoryTests
{
    [Theory]
    [InlineData(Chapter.Park)]
    [InlineData(Chapter.TrainStation)]
    [InlineData(Chapter.StreetsOfParis)]
    [InlineData(Chapter.ShoppingMall)]
    public void Nothing_keeps_the_scenes_of_earlier_visits_alive(Chapter chapter)
    {
        using var game = new GameDriver();
        var visits = Enumerable.Range(0, 3).Select(_ => Visit(game, chapter)).ToList();

        GC.Collect();

        Assert.Equal([false, false], visits.SkipLast(1).Select(scene => scene.IsAlive));
    }

    /// <summary>
    /// Inlined, the locals could live on in the caller and keep the scene reachable during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Visit(GameDriver game, Chapter chapter)
    {
        var screen = game.OpenChapter(chapter);
        var scene = new WeakReference(screen.ChapterManager.Node.Scene);
        // Two tiles in the rack show that the scene was really played in.
        new Bot(game).PlayUntil(() => screen.CollectibleItemRackController.RackTileControllers.Count == 2);
        game.Wait(2);
        game.Host.Await(screen.NavigateToHomeLayoutAsync(HomeLayoutReturnReason.InternetConnectionLost));
        return scene;
    }
}
