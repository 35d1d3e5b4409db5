using Lumora.Content.Authoring;
using Lumora.Content.Ink;
using static Lumora.Content.Ink.Palette;
using static Lumora.Content.Ink.Shapes;

namespace Lumora.Content.Tests;

/// <summary>The smallest sound chapter, with whatever a test adds to it: one stage, three kinds, nine objects.</summary>
internal sealed class FixturePlan(Action<Stage>? add = null, Chapter chapter = Chapter.Farm) : ChapterPlan(chapter)
{
    public static readonly Words Text = new("a", "b", "c", "d");
    public static readonly Kind Ball = new(Block("Ball", Red), Text);
    public static readonly Kind Brick = new(Block("Brick", Blue), Text);
    public static readonly Kind Cube = new(Block("Cube", Yellow), Text);
    public static readonly Kind Spare = new(Block("Spare", Pink), Text);

    /// <summary>Runs before the nine are hidden.</summary>
    public Action<Stage>? First { get; init; }

    public bool HasGiftBox { get; init; } = true;

    /// <summary>Draws the card in place of the plain one.</summary>
    public Func<Drawing>? DrawCard { get; init; }

    public override Words Name => Text;

    public override Words EndMessage => Text;

    public override Words Invitation => Text;

    public override CoverStyle Cover => new(Palette.Sky, Card);
    public override Drawing Card => DrawCard?.Invoke() ?? Block("Card", Teal);

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ParkMusic;

    /// <summary>A plain rectangle standing on its origin.</summary>
    public static Drawing Block(string family, Hue hue, double width = 60, double height = 60) =>
        new(family, pen => pen.Fill(Rectangle(-width / 2, -height, width, height), hue));

    /// <summary>Three in a row, 100 apart.</summary>
    public static Findable[] HideThree(Stage stage, Kind kind, double x, double y) =>
        [.. Enumerable.Range(0, 3).Select(index => stage.Hide(kind, x + 100 * index, y))];

    protected override void Lay(Map map)
    {
        var stage = map.Stage(0, 0, 1400, 1700, seconds: 60);
        First?.Invoke(stage);
        HideThree(stage, Ball, 600, 600);
        HideThree(stage, Brick, 600, 700);
        HideThree(stage, Cube, 600, 800);
        if (HasGiftBox)
            stage.GiftBox(100, 1600);
        add?.Invoke(stage);
    }
}
