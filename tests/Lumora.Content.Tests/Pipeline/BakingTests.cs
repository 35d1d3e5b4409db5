/*
 * Bakes small made-up chapters into a temporary folder and checks the outcome at three levels:
 * which files a bake writes, what the catalog and scenes contain once a headless host has loaded
 * them, and which colours a picture of the scene shows. A typical test calls _folder.Bake, starts
 * a host on the folder, loads the farm's scene with Load and samples pixels with Photograph. The
 * bake must come before StartHost. Positions and sizes are in art pixels, and a thing's y is that
 * of its feet.
 */
using Lumora.Content.Authoring;
using Lumora.Content.Baking;
using Lumora.Content.Ink;
using SkiaSharp;
using static Lumora.Content.Ink.Palette;
using static Lumora.Content.Ink.Shapes;
using static Lumora.Content.Tests.FixturePlan;

namespace Lumora.Content.Tests;

public sealed class BakingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    private readonly BakedFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_bake_touches_only_what_changed_and_sweeps_out_what_is_gone()
    {
        // Builds a new plan on each call, so an unchanged bake is recognised by its content and
        // not by the plan object.
        FixturePlan Farm(Hue hue, int x) => new(stage => stage.Put(Block("Barn", hue), x, 100));
        var museum = new FixturePlan(chapter: Chapter.Museum);
        _folder.Bake(Farm(Red, 100), museum);

        Assert.Empty(_folder.Bake(Farm(Red, 100), museum));
        // Moving the barn changes the scene but not its picture, so the pages and the sprite list
        // stay untouched.
        Assert.Equal(["chapters/Farm/scene.json", "manifest.json"], _folder.Bake(Farm(Red, 200), museum).Order());
        // A new colour changes the page and the sprite list, while the scene file stays the same.
        Assert.Equal(["chapters/Farm/page-0.pixels", "chapters/Farm/sprites.json", "manifest.json"],
            _folder.Bake(Farm(Green, 200), museum).Order());

        // The farm is missing from this bake, so its files are removed.
        _folder.Bake(museum);
        Assert.False(File.Exists(_folder.PathOf("chapters/Farm/scene.json")));
    }

    [Fact]
    public void A_chapter_whose_fingerprint_holds_is_kept_whole_until_it_changes_or_loses_a_file()
    {
        // Notes whose layout callback ran, which shows what was really laid out and what was kept.
        var laid = new List<string>();
        var fingerprints = new Dictionary<string, string> { ["Farm"] = "a", ["Museum"] = "a" };
        FixturePlan Farm(Hue hue) => new(stage =>
        {
            laid.Add("Farm");
            stage.Put(Block("Barn", hue), 100, 100);
        });
        var museum = new FixturePlan(_ => laid.Add("Museum"), Chapter.Museum);
        void Bake(Hue farm)
        {
            // Cleared first, so that the list speaks only of the latest bake.
            laid.Clear();
            _folder.Bake(output =>
            {
                Baker.BakeChapters([Farm(farm), museum], output, plan => fingerprints[plan.Id]);
                output.Write(SoundFile.PathOf("ParkMusic"), SoundFile.Write(new Sound("ParkMusic", SoundClip.Silence(0.1f))));
            });
        }

        Bake(Red);
        // Only the museum's fingerprint moves on. The farm gets a new colour under its old
        // fingerprint, to prove that the fingerprint alone decides.
        fingerprints["Museum"] = "b";
        Bake(Green);

        // The fingerprint says that nothing the farm is made of changed, so the green barn is not even looked at.
        Assert.Equal(["Museum"], laid);
        // Confined to a block so that the host is gone before the folder is changed again below.
        using (var host = _folder.StartHost())
        {
            Assert.Equal([Chapter.Museum, Chapter.Farm, Chapter.ComingSoon],
                ChapterListInfoAsset.Current.ChapterInfoAssets.Select(asset => asset.Chapter));
            // The kept farm must still be complete in the catalog, with its count of items, though
            // it was not laid out in this bake.
            Assert.Equal(9, ChapterListInfoAsset.Current.GetChapterInfoAsset(Chapter.Farm)!.TotalCollectibleItemsCount);
            using var picture = Photograph(host, Load(host), 200, 200);
            // Still the red of the first bake, as the farm's old files were kept.
            Assert.Equal(Red.ToSkia(), picture.GetPixel(100, 70));
        }

        // The fingerprint is the same as before, but one lost file is enough for the whole chapter
        // to be laid out again.
        File.Delete(_folder.PathOf("strings/Farm.json"));
        Bake(Green);
        Assert.Equal(["Farm"], laid);
        fingerprints["Farm"] = "c";
        Bake(Green);
        Assert.Equal(["Farm"], laid);
    }

    [Fact]
    public void A_kept_chapter_finds_its_card_even_when_laying_it_out_changed_the_drawing()
    {
        // A card drawn from state that the chapter's layout moves on: the first bake sees two pictures of it.
        var cardsDrawn = 0;
        // The counter outlives a single bake: the first drawing of the card is teal, each later
        // one pink.
        var farm = new FixturePlan { DrawCard = () => Block("Card", cardsDrawn++ == 0 ? Teal : Pink) };
        // Both bakes give the same fingerprint, so the second keeps the chapter and has to find
        // the card made by the first.
        foreach (var _ in Enumerable.Range(0, 2))
            _folder.Bake(output => Baker.BakeChapters([farm], output, _ => "a"));

        using var host = _folder.StartHost();
        Assert.NotNull(ChapterListInfoAsset.Current.GetChapterInfoAsset(Chapter.Farm)!.ChapterBackground);
    }

    [Fact]
    public void A_costly_file_is_made_again_only_when_its_fingerprint_changes_or_it_is_lost()
    {
        var made = 0;
        int Bake(string fingerprint)
        {
            // The callback runs only when the file is really made, so the counter tells how often
            // that was. The bytes differ each time too.
            _folder.Bake(output => output.Make("song.sound", fingerprint, () => [(byte)++made]));
            return made;
        }

        Assert.Equal([1, 1, 2], [Bake("a"), Bake("a"), Bake("b")]);
        File.Delete(_folder.PathOf("song.sound"));
        // The same fingerprint as in the last bake, but the file is gone, so it is made a third
        // time.
        Assert.Equal(3, Bake("b"));
    }

    [Fact]
    public void A_folder_with_other_files_in_it_is_never_swept()
    {
        File.WriteAllText(_folder.PathOf("diary.txt"), "mine");

        // The folder holds a file that no bake wrote, so the bake refuses to go on instead of
        // removing it.
        Assert.Throws<ContentException>(() => _folder.Bake(new FixturePlan()));
        Assert.True(File.Exists(_folder.PathOf("diary.txt")));
    }

    [Fact]
    public void A_bundle_drawn_at_one_scale_gives_its_coarse_backdrops_pages_of_their_own()
    {
        // By name the backdrops and the icons would share a page, which then kept the backdrops' finest level for the icons.
        var bundle = new Bundle("flat");
        // The names alternate between fine and coarse, so paging by name alone would mix them. The
        // last argument is the density: those below 1 are expected on a page each, while 1 and 1.5
        // share one.
        bundle.Named("A.Icon", Brick.Drawing, 1.5f);
        bundle.Named("B.Backdrop", Ball.Drawing, 0.7f);
        bundle.Named("C.Panel", Cube.Drawing, 1);
        bundle.Named("D.Backdrop", Cube.Drawing, 0.5f);
        _folder.Bake(bundle.Bake);

        // Sorted by density within each page, so the test does not depend on how a page is packed.
        var pages = SpriteSheet.Read(_folder.Root, "flat").Sprites.GroupBy(sprite => sprite.Page).OrderBy(page => page.Key)
            .Select(page => page.Select(sprite => sprite.Density).Order()).ToList();
        Assert.Equal<float[][]>([[0.5f], [0.7f], [1, 1.5f]], [.. pages.Select(page => page.ToArray())]);
    }

    [Fact]
    public void The_catalog_lists_chapters_in_play_order_and_scenes_share_its_assets()
    {
        // The farm is passed first but the museum is expected first, so the order cannot come from
        // the order of the plans.
        _folder.Bake(new FixturePlan(), new FixturePlan(chapter: Chapter.Museum));
        using var host = _folder.StartHost();
        var list = ChapterListInfoAsset.Current;
        var farm = list.GetChapterInfoAsset(Chapter.Farm)!;

        Assert.Equal([Chapter.Museum, Chapter.Farm, Chapter.ComingSoon], list.ChapterInfoAssets.Select(asset => asset.Chapter));
        Assert.Null(list.GetChapterInfoAsset(Chapter.Resort));
        Assert.Equal((9, "b"), (farm.TotalCollectibleItemsCount, farm.ChapterName.In(Locale.Find("tr")!).Translate()));
        // Same asks for one shared instance: equal copies would not do.
        Assert.Same(farm.CameraDefaultSettings, farm.StageInfoAssets[0].CameraDefaultSettings);
        Assert.Same(farm, Load(host).Get<ChapterManager>().ChapterInfoAsset);
    }

    [Fact]
    public void Things_are_drawn_where_they_were_put_and_sorted_by_feet_band_and_host()
    {
        _folder.Bake(new FixturePlan(stage =>
        {
            // Put before Far yet expected in front of it, because its feet are lower: 120 against
            // 100. The rug's feet are lower still, but the floor band keeps it under both.
            stage.Put(Block("Near", Red), 100, 120);
            stage.Put(Block("Far", Blue), 100, 100);
            stage.Put(Block("Rug", Green), 100, 150, depth: Depth.Floor);

            var table = stage.Put(Block("Table", Brown), 300, 100);
            // Placed relative to the table, with its feet at y 50. Sorted by its own feet it would
            // vanish behind the table, whose feet are at 100; it goes by its host and shows in
            // front.
            table.Put(Block("Vase", Pink, 20, 20), 0, -50);
            // Stands at x 330 and is 20 wide, so it spans 320 to 340. The table hides it at 325,
            // and at 335 it looks out past the table's edge.
            table.Put(Block("Cat", Orange, 20, 20), 30, -20).Behind();
        }));
        using var host = _folder.StartHost();
        using var picture = Photograph(host, Load(host), 400, 200);

        (int X, int Y, Hue Hue)[] expected =
        [
            (100, 42, Blue), (100, 62, Red), (100, 118, Red), (100, 122, Green), (68, 80, Grass),
            (300, 45, Pink), (325, 70, Brown), (335, 70, Orange),
        ];
        Assert.Equal(expected.Select(spot => spot.Hue.ToSkia()), expected.Select(spot => picture.GetPixel(spot.X, spot.Y)));
    }

    [Fact]
    public void Ground_shows_no_seams_and_its_flat_tiles_take_no_room()
    {
        _folder.Bake(new FixturePlan(stage => stage.Ground(new Drawing(pen =>
        {
            pen.Fill(Rectangle(-50, -50, 3200, 3200), Sand);
            // Lies just below the 440 rows that are photographed. It gives some tiles more than
            // one colour without showing in the picture.
            pen.Fill(Rectangle(0, 450, 900, 20), Navy);
        }))));
        using var host = _folder.StartHost();
        using var picture = Photograph(host, Load(host), 900, 440);

        // A seam of whatever shade would add a second colour.
        Assert.Equal([Sand.ToSkia()], picture.Pixels.Distinct());
        // Tiles that share one spot on a page are counted once. The sum may reach an eighth of the
        // ground's 3200 by 3200 pixels, and the lower limit of 1 makes sure that the filter found
        // some tiles.
        var tiles =
            SpriteSheet.Read(_folder.Root, "chapters/Farm").Sprites.Where(sprite => sprite.Density <= Place.GROUND_DENSITY);
        Assert.InRange(tiles.DistinctBy(tile => (tile.X, tile.Y)).Sum(tile => tile.Width * tile.Height), 1, 3200 * 3200 / 8);
    }

    [Fact]
    public void Ground_tiles_meet_even_where_their_edges_fall_on_the_middle_of_a_pixel()
    {
        // At this density the tiles' edges lie 362⅔ art pixels apart, and some of them on whole art pixels.
        _folder.Bake(new FixturePlan(stage => stage.Ground(new Drawing(pen =>
        {
            pen.Fill(Rectangle(-50, -50, 3200, 3200), Sand);

            // A faint speck in some tiles keeps them from being baked flat, so flat and painted tiles meet.
            for (var row = 0; row < 3; row++)
                pen.Fill(Repeat(Rectangle(100, 100 + 700 * row, 4, 4), 3, 700), Navy.Alpha(0.02));
        }), density: 0.75f)));
        using var host = _folder.StartHost();
        var root = Load(host);
        var ground = root.FindAllInChildren<SortGroup>().Single(group => group.Layer == SortingLayer.Ground).Node;
        // Switches off the renderers on other nodes, so that nothing can cover a gap between
        // tiles; the step afterwards lets this take effect.
        foreach (var renderer in root.FindAllInChildren<Renderer>().Where(renderer => renderer.Node != ground))
            renderer.Node.IsActive = false;
        host.Step();

        // Where one tile ends, the next begins, to the bit.
        var tiles = ground.FindAllInChildren<SpriteRenderer>().Select(tile => tile.Sprite!.UnitBounds).ToList();
        // Each right edge must equal some left edge exactly, with no tolerance. The single one
        // left over is the outer edge of the ground.
        Assert.Single(tiles.Select(tile => tile.Right).Except(tiles.Select(tile => tile.Left)));
        Assert.Single(tiles.Select(tile => tile.Bottom).Except(tiles.Select(tile => tile.Top)));

        // Pixels per art pixel, and how far the view is moved in art pixels, putting the edge at 312 on a pixel's middle.
        (float Scale, float Shift)[] views = [(1, 0.5f), (2, 0.25f), (0.5f, 1), (1, 0.125f)];
        var sand = Sand.ToSkia();
        foreach (var (scale, shift) in views)
        {
            var side = (int)(1700 * scale);
            using var snapshot = host.App.Snapshot(Units.Of(shift, shift, 1700, 1700).Shift(root.Position), side, side);
            using var picture = SKBitmap.FromImage(snapshot.Image);
            // The specks are navy at 2 percent, which moves a channel by about 5 at most and the
            // three together by about 15, so they pass under 24. Opacity has no such margin: a
            // tile edge that lets the background through fails.
            Assert.All(picture.Pixels.Distinct(), pixel => Assert.True(
                Math.Abs(pixel.Red - sand.Red) + Math.Abs(pixel.Green - sand.Green) + Math.Abs(pixel.Blue - sand.Blue) < 24
                && pixel.Alpha == 255, $"{pixel} shows between the tiles at {scale}x, moved by {shift}"));
        }
    }

    [Fact]
    public void A_shadow_is_no_part_of_the_tile_and_goes_when_the_object_does()
    {
        // The pot is 60 wide and stands at x 100, so it ends at 130. At x 150 only its shadow can
        // change the colour of the grass.
        var shaded = new Kind(new Drawing("Pot", pen =>
        {
            pen.Shadow(60);
            pen.Fill(Rectangle(-30, -60, 60, 60), Red);
        }), Text, "Pot");
        _folder.Bake(new FixturePlan(stage => stage.Hide(shaded, 100, 100)));
        using var host = _folder.StartHost();
        var root = Load(host);
        var pot = root.FindAllInChildren<CollectibleItemController>()[^1];
        using var before = Photograph(host, root, 200, 200);

        // Leaving its place for the rack must take the shadow away as well.
        pot.SetState(CollectibleItemState.OnTheRack);
        using var after = Photograph(host, root, 200, 200);

        // The pot's own width with up to 2 to spare; a sprite that included the shadow would be
        // wider.
        Assert.InRange(pot.SpriteRenderer.Sprite!.Size.X, 60, 62);
        Assert.NotEqual(Grass.ToSkia(), before.GetPixel(150, 102));
        Assert.Equal(Grass.ToSkia(), after.GetPixel(150, 102));
    }

    [Fact]
    public void A_walker_turns_round_and_passes_behind_and_before_what_stands()
    {
        _folder.Bake(new FixturePlan(stage =>
        {
            // Covers the whole square from 0 to 200, so the walker is hidden wherever its feet are
            // above y 200.
            stage.Put(Block("Post", Blue, 200, 200), 100, 200);
            // The way is 80 across and 60 down, so 100 long, and takes one second at this speed.
            // It starts behind the post, with feet at 150, and ends before it, at 210.
            stage.Walk([Block("Walker", Red, 20, 20)], [(60, 150), (140, 210)], speed: 100);
        }));
        using var host = _folder.StartHost();
        var root = Load(host);
        var walker = root.FindAllInChildren<SortGroup>().Single(group => group.SortsByFeet).Node;

        using var behind = Photograph(host, root, 200, 250);
        // Just past the far end: the walker has turned and come back about 3 art pixels, to
        // roughly (138, 208), still in front of the post.
        host.StepSeconds(1.03f);
        using var before = Photograph(host, root, 200, 250);

        Assert.Equal((Blue.ToSkia(), Red.ToSkia()), (behind.GetPixel(60, 140), before.GetPixel(135, 195)));
        // Mirrored, as it is now heading left.
        Assert.Equal(-1, walker.LocalScale.X);
    }

    [Fact]
    public void A_baked_chain_shifts_and_reveals_in_turn_and_steps_back()
    {
        _folder.Bake(new FixturePlan(stage =>
        {
            var links = HideThree(stage, Spare, 100, 100);
            var lid = stage.Put(Block("Lid", Brown), 200, 300);
            // Both shifts count from where the lid was put, not from its last position: 48 art
            // pixels are one unit, so the lid stands at 1 after the first link and at 2, not 3,
            // after the second.
            stage.Chain<EggNestedItemController>(links[0].Moves(lid, 48, 0), links[1].Moves(lid, 96, 0), links[2].Concealed());
        }));
        using var host = _folder.StartHost();
        var root = Load(host);
        var chain = root.FindInChildren<EggNestedItemController>()!;
        var items = chain.NestedCollectibleItemInfos.ConvertAll(link => link.CollectibleItemController);
        var lid = root.FindAllInChildren<Node>().Single(node => node.Name.StartsWith("Lid", StringComparison.Ordinal));
        (float Shift, bool IsLastSeen) After(Action step)
        {
            // Gives the movement a full second to end before the state is read. The shift is
            // rounded, which absorbs small errors of the animation.
            step();
            host.StepSeconds(1);
            return (MathF.Round(lid.Position.X - Units.Of(200), 2), items[2].IsVisible);
        }

        // The chain is driven by the event of an item being picked up and not by a direct call.
        void Take(int link) => CollectibleItemController.ItemPickAnimationStarted.Raise(items[link]);
        // The growing is done on the parent node, so the item's own scale would not show it.
        float LastSize() => items[2].Node.Parent!.LocalScale.X;

        Assert.Equal((0, false), After(chain.Init));
        Assert.Equal((1, false), After(() => Take(0)));

        // The last one lies under the lid, so it pops up only once the lid has moved off; back from the rack it stays put.
        Take(1);
        // Checked midway: after 0.3 seconds the lid is still in the way and the item must have no
        // size yet.
        host.StepSeconds(0.3f);
        Assert.Equal(0, LastSize());
        // An empty step, only to let another second pass.
        Assert.Equal((2, true), After(() => { }));
        Take(2);
        chain.HandleReturnedCollectibleItem(items[2]);
        // Read without stepping the host, so an item that popped up anew on its return would be
        // caught here.
        Assert.Equal((1, true), (LastSize(), items[2].IsVisible));

        // Items go back in reverse order, and each return undoes one step: the lid goes from 2 to
        // 1 and covers the last item again, then from 1 to 0.
        Assert.Equal((1, false), After(() => chain.HandleReturnedCollectibleItem(items[1])));
        Assert.Equal((0, false), After(() => chain.HandleReturnedCollectibleItem(items[0])));
    }

    [Fact]
    public void A_mini_chapter_lies_about_the_origin_where_its_camera_starts()
    {
        _folder.Bake(new MiniFixturePlan());
        using var host = _folder.StartHost();
        var mini = Assert.Single(ChapterListInfoAsset.Current.MiniChapterInfoAssets);
        // Read through the reference in the catalog, so that is tested too. The tree is only
        // inspected and never loaded into the host.
        var root = host.Await(ContentLibrary.Current.ReadSceneAsync(mini.SceneReference)).Root;

        // The plan lays its stage well away from the map's zero point, so a centre at the origin
        // shows that the bake moved the scene.
        Assert.Equal(0, root.FindInChildren<MiniChapterStageManager>()!.MiniChapterStageCollider.Bounds.Center.Length(), 0.001);
        Assert.Equal(0, root.FindInChildren<BackgroundContainerControllerBase>()!.ConstraintPlane.Center.Length(), 0.001);
        Assert.Equal(9, mini.TotalCollectibleItemsCount);
    }

    /// <summary>
    /// Reads the baked farm scene and then makes it the host's running scene. The farm must be
    /// among the baked plans, which is what FixturePlan makes unless told otherwise.
    /// </summary>
    private static Node Load(HeadlessHost host)
    {
        var root = host.Await(ContentLibrary.Current.ReadSceneAsync(new SceneReference("chapters/Farm"))).Root;
        host.Load(root);
        return root;
    }

    private static SKBitmap Photograph(HeadlessHost host, Node root, int width, int height)
    {
        // A frame has to pass first, so that changes made since the last one are in the picture.
        host.Step();
        // The view is moved along with the root, which puts art pixel (0, 0) of the map at the top
        // left with one pixel to each art pixel. The caller disposes of the returned bitmap.
        using var snapshot = host.App.Snapshot(Units.Of(0, 0, width, height).Shift(root.Position), width, height);
        return SKBitmap.FromImage(snapshot.Image);
    }

    private sealed class MiniFixturePlan() : MiniChapterPlan(MiniChapter.MiniChapter_9)
    {
        public override Words Name => Text;

        public override Words EndMessage => Text;

        public override Drawing Card => Ball.Drawing;

        public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ParkMusic;

        protected override void Lay(Map map)
        {
            var stage = map.Stage(300, 200, 1400, 1700, seconds: 600);
            // Three kinds with three of each give the nine items that the test counts, in rows at
            // y 100, 200 and 300.
            foreach (var (row, kind) in new[] { Ball, Brick, Cube }.Index())
                HideThree(stage, kind, 100, 100 + 100 * row);
        }
    }
}
