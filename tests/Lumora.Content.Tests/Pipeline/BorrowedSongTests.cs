/*
 * Bakes a small chapter twice into one folder and looks at the paths that each bake reports as
 * changed. The nested plan passes the Farm id to its base, so its output lands under chapters/Farm
 * although its code sits in the Lagoon namespace. The first bake must write the borrowed song
 * there, and the second must leave it in place.
 */
using Lumora.Content.Authoring;
using Lumora.Content.Baking;
using Lumora.Content.Ink;
using Lumora.Content.Tests;
using static Lumora.Content.Tests.FixturePlan;

// A chapter of the content's own kind that declares no song, as one that plays another chapter's.
namespace Lumora.Content.Chapters.Lagoon;

public sealed class BorrowedSongTests : IDisposable
{
    private readonly BakedFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_chapter_that_plays_another_chapters_song_carries_it_in_its_own_bundle_and_keeps_it()
    {
        var song = $"chapters/Farm/{SoundFile.PathOf(nameof(PlaylistManager.MusicPlaylist.ParkMusic))}";
        var changed = _folder.Bake(output => Baker.BakeChapters([new LagoonPlan()], output, _ => "a"));

        Assert.Contains(song, changed);
        Assert.NotEmpty(SoundFile.Open(_folder.PathOf(song)).Clips);
        // The fingerprint is "a" both times, so a repeated bake has nothing to report; a song
        // listed here would have been rewritten or removed.
        Assert.Empty(_folder.Bake(output => Baker.BakeChapters([new LagoonPlan()], output, _ => "a")));
    }

    private sealed class LagoonPlan() : ChapterPlan(Chapter.Farm)
    {
        public override Words Name => Text;

        public override Words EndMessage => Text;

        public override Words Invitation => Text;

        public override CoverStyle Cover => new(Palette.Sky, Card);

        public override Drawing Card => Ball.Drawing;

        public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ParkMusic;

        protected override void Lay(Map map)
        {
            var stage = map.Stage(0, 0, 1400, 1700, seconds: 600);
            stage.GiftBox(100, 1500);
            // Index pairs each kind with 0, 1 or 2, which puts the rows at 100, 200 and 300 down.
            foreach (var (row, kind) in new[] { Ball, Brick, Cube }.Index())
                HideThree(stage, kind, 100, 100 + 100 * row);
        }
    }
}
