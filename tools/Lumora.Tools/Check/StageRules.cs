/*
 * Checks a chapter's stage numbering, the reach of its camera, its object counts and its gift
 * boxes. Apply tests the stages one by one, then the totals, and runs CheckStandard only for a
 * chapter with a full asset. Failed rules go to Findings and the checks carry on, so one run can
 * report several. OpeningView and Bars also decide what StageFigures counts as placed, so a change
 * to them alters those figures too.
 */
namespace Lumora.Tools;

/// <summary>The rules for a chapter's stages and for the asset that describes it.</summary>
internal static class StageRules
{
    public const int MATCH = 3;

    /// <summary>What the play screen's bars cover at the opening zoom, as shares of the screen's height.</summary>
    public static readonly Insets Bars = new(Top: 120 / 1920f, Bottom: 500 / 1920f);

    private const int LEAST_MANDATORY_KINDS = 3;

    public static void Apply(ChapterScene chapter, Findings findings)
    {
        var listed = chapter.Asset?.StageInfoAssets.Select(stage => stage.Id)
            ?? chapter.MiniAsset!.MiniChapterStageInfoAssets.Select(stage => stage.Id);
        // At least one stage is expected, so an empty list is compared with [1] and fails. Listed
        // ids 1 and 3 are compared with 1 and 2 and fail too.
        var expected = Enumerable.Range(1, Math.Max(listed.Count(), 1));
        var areInOrder = listed.SequenceEqual(expected) && chapter.Stages.Select(stage => stage.Id).SequenceEqual(expected);
        findings.Require(areInOrder, "stages",
            "Stage ids must run from 1, each with its area, in scene order.", "Add each stage through the map.");

        foreach (var (id, area) in chapter.Stages)
        {
            // The small margin keeps an area that ends right at the camera's limit from failing
            // through float rounding.
            findings.Require(chapter.CameraLimits.Inflate(0.01f).Contains(area), $"stage {id}",
                "The camera cannot reach all of it.", "Do not give the map a negative border.");
            CheckKinds(chapter, id, findings);
        }

        CheckTotals(chapter, findings);
        if (chapter.Asset is { } asset)
            CheckStandard(chapter, asset, findings);
    }

    /// <summary>What shows between the bars when the camera opens on an area.</summary>
    public static Rect OpeningView(Rect area, CameraDefaultSettings camera)
    {
        // The reference size is scaled to a height of twice the zoom value, and the width keeps
        // its proportion. A zoom of 5 gives a height of 10, of which the bars take 0.625 at the
        // top and about 2.6 at the bottom.
        var size = ScreenCanvas.ReferenceSize / ScreenCanvas.ReferenceSize.Y * (2 * camera.InitialZoomOutValue);
        return Rect.FromCenter(area.Center, size).Inset(Bars * size.Y);
    }

    private static void CheckKinds(ChapterScene chapter, int stageId, Findings findings)
    {
        // Optional objects are counted here along with mandatory ones, so their kinds must come in
        // full matches too.
        foreach (var (kind, count) in chapter.ItemsOf(stageId).CountBy(item => item.TypeId))
        {
            // Seven of a kind leave a remainder of 1, so the advice is to hide 2 more, which makes
            // 9.
            findings.Require(count % MATCH == 0, $"stage {stageId}",
                $"It has {count} of {kind}, which is not a multiple of {MATCH}.",
                $"Hide {MATCH - count % MATCH} more.");
        }

        // This counts kinds, not objects: nine mandatory objects of one kind still count as 1.
        var mandatory = chapter.ItemsOf(stageId).Where(item => !item.IsOptionalItem).DistinctBy(item => item.TypeId).Count();
        findings.Require(mandatory >= LEAST_MANDATORY_KINDS, $"stage {stageId}", $"It has only {mandatory} mandatory kinds.",
            $"Hide at least {LEAST_MANDATORY_KINDS}.");
    }

    private static void CheckTotals(ChapterScene chapter, Findings findings)
    {
        var optional = chapter.Items.Count(item => item.IsOptionalItem);
        // A full asset keeps mandatory and optional objects apart: 30 objects with 6 optional must
        // be listed as 24 and 6. A mini asset has a single total, which must be all 30.
        var areTrue = chapter.Asset is { } asset
            ? (asset.TotalCollectibleItemsCount, asset.TotalOptionalItemsCount) == (chapter.Items.Count - optional, optional)
            : chapter.MiniAsset!.TotalCollectibleItemsCount == chapter.Items.Count;
        findings.Require(areTrue, "totals", "The catalog counts other objects than the scene holds.",
            "Add objects only by hiding them.");
    }

    private static void CheckStandard(ChapterScene chapter, ChapterInfoAsset asset, Findings findings)
    {
        foreach (var stage in asset.StageInfoAssets)
            findings.Require(stage.TimeLimit > 0, $"stage {stage.Id}", "It has no time limit.", "Give it some seconds.");

        var boxes = chapter.All<GiftBoxController>();
        // Only the first stage must have a gift box; boxes elsewhere are tested just for their
        // position.
        findings.Require(boxes.Exists(box => box.AssignedAreaId == 1), "stage 1", "It has no gift box.", "Put one there.");
        foreach (var box in boxes)
        {
            // A box assigned to an area that does not exist gets null here and is reported as
            // lying outside.
            findings.Require(chapter.AreaOf(box.AssignedAreaId)?.Contains(box.Node.Position) == true, box.Node,
                "The gift box lies outside its stage.", "Move it in.");
        }
    }
}
