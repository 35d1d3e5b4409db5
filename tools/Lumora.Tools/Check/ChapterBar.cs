/*
 * Measures a full chapter against fixed minimums and words each miss for its makers. ChapterCheck
 * calls it with the figures counted from the scene and the stage areas, and skips it for mini
 * chapters. The whole chapter is judged first, then each stage, and an empty list means that the
 * bar is met. ChapterCheck joins the misses into one warning, which stays apart from the errors.
 */
namespace Lumora.Tools;

/// <summary>
/// The least that a finished chapter holds. Falling short is a warning for the chapter's makers, not an error: a chapter grows
/// towards it.
/// </summary>
internal static class ChapterBar
{
    private const int LEAST_STAGES = 3;
    private const int LEAST_MANDATORY = 72;
    private const int LEAST_OPTIONAL = 9;
    private const int LEAST_KINDS = 20;
    private const int LEAST_DRAWINGS = 150;

    // About 150 things and 40 people or animals an opening view: a tenth fewer is still about.
    private const int LEAST_PLACED = 135;
    private const int LEAST_LIVING = 36;
    private const int LEAST_MOVING = 5;
    private const int LEAST_TAP_REACTIONS = 5;
    private const int LEAST_WIDTH = 1200;
    private const int LEAST_HEIGHT = 1450;

    /// <summary>Each figure that falls short, in words.</summary>
    public static List<string> ShortfallsOf(ChapterFigures chapter, IReadOnlyList<Rect> areas)
    {
        List<string> shortfalls = [];
        // Collects instead of stopping at the first miss, so that one run tells the makers
        // everything that is short.
        void Want(bool holds, string shortfall)
        {
            if (!holds)
                shortfalls.Add(shortfall);
        }

        Want(chapter.Stages.Count >= LEAST_STAGES, $"{Counted.Of(chapter.Stages.Count, "stage")}, not {LEAST_STAGES} to 5");
        Want(chapter.Mandatory >= LEAST_MANDATORY, $"{chapter.Mandatory} mandatory objects, not {LEAST_MANDATORY} to 90");
        Want(chapter.Optional >= LEAST_OPTIONAL, $"{chapter.Optional} optional objects, not {LEAST_OPTIONAL} to 15");
        Want(chapter.Kinds >= LEAST_KINDS, $"{Counted.Of(chapter.Kinds, "kind")}, not {LEAST_KINDS}");
        Want(chapter.Drawings >= LEAST_DRAWINGS, $"{Counted.Of(chapter.Drawings, "drawing")} of its own, not {LEAST_DRAWINGS}");
        // Stages and areas pair up by position, so both lists must keep the order of
        // ChapterScene.Stages; Zip drops whatever the longer one has left over.
        foreach (var (stage, area) in chapter.Stages.Zip(areas))
        {
            var (width, height) = (area.Width * Sprite.PIXELS_PER_UNIT, area.Height * Sprite.PIXELS_PER_UNIT);
            // Areas are in world units and the bar in pixels. The half pixel forgives rounding in
            // the conversion: a width of 1199.6 passes, and would also print as 1200.
            Want(width >= LEAST_WIDTH - 0.5f && height >= LEAST_HEIGHT - 0.5f,
                $"stage {stage.Stage} is {width:0} by {height:0}, not {LEAST_WIDTH} by {LEAST_HEIGHT}");
            Want(stage.Placed >= LEAST_PLACED, $"stage {stage.Stage} opens on {Counted.Of(stage.Placed, "thing")}, not about 150");
            Want(stage.Living >= LEAST_LIVING,
                $"stage {stage.Stage} opens on {stage.Living} people and animals, not about 40");
            Want(stage.Moving >= LEAST_MOVING, $"stage {stage.Stage} has {Counted.Of(stage.Moving, "moving thing")}, not {LEAST_MOVING}");
            Want(stage.TapReactions >= LEAST_TAP_REACTIONS,
                $"stage {stage.Stage} has {Counted.Of(stage.TapReactions, "tap reaction")}, not {LEAST_TAP_REACTIONS}");
        }

        return shortfalls;
    }
}
