/*
 * Judges a chapter's findable objects by their ids, places, kinds and drawings, without rendering
 * anything. Apply checks each object, then each kind, then looks for scenery that shows a findable
 * object's drawing, and holds the park chapter to the needs of its tutorial. ChapterCheck runs it
 * only after the reference rules found no errors, because the code here follows sprites and sheet
 * entries without testing them. Each breach becomes a finding, and the checks carry on.
 */
namespace Lumora.Tools;

/// <summary>The rules for findable objects that can be judged without drawing them.</summary>
internal static class ObjectRules
{
    // Analytics refuses an id above 100, and objects come in threes.
    private const int HIGHEST_ID = 100;

    public static void Apply(ChapterScene chapter, Findings findings)
    {
        var ids = new HashSet<int>();
        foreach (var item in chapter.Items)
        {
            findings.Require(item.InstanceId is >= 1 and <= HIGHEST_ID, item.Node,
                $"Its instance id {item.InstanceId} is not within 1 to {HIGHEST_ID}.", "A chapter holds at most 99 objects.");
            // Add returns false for an id already in the set, so the second holder of an id is
            // reported and the first is not.
            findings.Require(ids.Add(item.InstanceId), item.Node, $"Instance id {item.InstanceId} is used twice.",
                "Let hiding number them.");
            // A stage id that no stage has gives a null area. Comparing with true turns that into
            // a finding too, instead of letting it pass.
            findings.Require(chapter.AreaOf(item.AssignedStageId)?.Contains(item.SpriteRenderer.Bounds) == true, item.Node,
                $"It is not wholly inside stage {item.AssignedStageId}.", "Move it in.");
        }

        foreach (var kind in chapter.Items.GroupBy(item => item.TypeId))
        {
            // A group is never empty, so the count is 1 when its objects agree and 2 when they are
            // mixed.
            findings.Require(kind.DistinctBy(item => item.IsOptionalItem).Count() == 1, kind.Key,
                "The kind is both mandatory and optional.", "Make two kinds of it.");
        }

        CheckScenery(chapter, findings);
        if (chapter.Asset is { Chapter: Chapter.Park } park)
            CheckTutorial(chapter, park, findings);
    }

    /// <summary>
    /// A drawing that players must find should not also appear as mere scenery. Drawings are
    /// compared by family, so a recolour or another pose of a findable object counts as the same
    /// drawing.
    /// </summary>
    private static void CheckScenery(ChapterScene chapter, Findings findings)
    {
        var entries = chapter.Sheet.Sprites.ToDictionary(sprite => sprite.Name);
        // One family may serve several kinds, hence a lookup; the finding names just the first of
        // them.
        var kindsByFamily = chapter.Items.ToLookup(item => entries[item.SpriteRenderer.Sprite!.Name].Family, item => item.TypeId);
        // Flip-book frames appear only while an animation plays, so the sprites now on the
        // renderers would not reveal them. Both an animator's clips and those of its layers are
        // searched.
        var frames = chapter.All<Animator>()
            .SelectMany(animator => animator.Clips.Concat(animator.Layers.Select(layer => layer.Clip)))
            .SelectMany(clip => clip.Tracks.OfType<FlipBookTrack>())
            .SelectMany(track => track.Frames.Select(frame => (track.Target.Node, Sprite: (Sprite?)frame)));
        // Findable objects and their shadows are passed over, since they show these drawings
        // rightly. A sprite is tested by its parts as well as its own family, so a findable
        // drawing worked into a larger picture is caught too.
        var reuses =
            from shown in chapter.All<SpriteRenderer>().Select(renderer => (renderer.Node, renderer.Sprite)).Concat(frames)
            where shown.Sprite is not null && shown.Node.Find<CollectibleItemController>() is null
            where shown.Node.Find<CollectibleItemShadow>() is null
            let entry = entries[shown.Sprite.Name]
            from family in entry.Parts.Append(entry.Family)
            where kindsByFamily.Contains(family)
            select (shown.Node, Family: family);

        // Several frames on one node can show the same family; Distinct makes that a single
        // finding.
        foreach (var (node, family) in reuses.Distinct())
        {
            findings.Require(false, node,
                $"This scenery shows {family}, the drawing of the findable {kindsByFamily[family].First()}.",
                "Draw something else here.");
        }
    }

    private static void CheckTutorial(ChapterScene chapter, ChapterInfoAsset park, Findings findings)
    {
        var view = StageRules.OpeningView(chapter.AreaOf(1) ?? default, park.CameraDefaultSettings);
        // The tutorial's objects are known by their ids alone, from 1 up to the size of a match.
        var targets = chapter.Items.FindAll(item => item.InstanceId is >= 1 and <= StageRules.MATCH);
        findings.Require(targets.Count == StageRules.MATCH && targets.DistinctBy(item => item.TypeId).Count() == 1, "tutorial",
            "Objects 1, 2 and 3 are not three of a kind.", "Hide the tutorial's three first.");
        foreach (var item in targets)
        {
            // Links counts here because the tutorial needs all three objects free to take from the
            // start.
            findings.Require(item is { AssignedStageId: 1, IsOptionalItem: false } && !chapter.Links().Contains(item), item.Node,
                "The tutorial points at it, so it must be mandatory, in stage 1 and in no chain.",
                "Hide the tutorial's three first.");
            findings.Require(view.Contains(item.SpriteRenderer.Bounds), item.Node,
                "The tutorial points at it, but it is not in view at the start.", "Move it towards the middle of stage 1.");
        }
    }
}
