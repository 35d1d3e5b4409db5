namespace Lumora.Tools;

/// <summary>Brings the scene to life and looks at every object as a player would, when its turn has come.</summary>
internal sealed class SightRules(HeadlessHost host, ChapterScene chapter, Findings findings)
{
    private const float LEAST_VISIBLE_SHARE = 0.5f;

    // Long enough for a chain's reveal to play, and for a passer-by to move on before the next look.
    private const float PAUSE_SECONDS = 2;
    private const int LOOKS = 5;

    // Seen more than this, an object lies in the open.
    private const float OPEN_SHARE = 0.9f;

    private readonly List<float> _seen = [];

    /// <summary>Looks at every object, and says how much of each a player sees at best, in order.</summary>
    public HuntFigures Apply()
    {
        // The chains are stepped by hand here, and no gift box is out at the start.
        chapter.All<GiftBoxController>().ForEach(box => box.Node.IsActive = false);
        host.Load(chapter.Root);
        foreach (var (id, _) in chapter.Stages)
        {
            Open(id);
            var chains = chapter.Chains.FindAll(chain => chain.AssignedStageId == id);
            chains.ForEach(Start);
            Look([.. chapter.ItemsOf(id).Except(chapter.Links())]);
            chains.ForEach(Solve);
        }

        return new HuntFigures(_seen.Count(share => share < OPEN_SHARE), _seen.Count == 0 ? 1 : _seen.Average());
    }

    private static void Start(NestedItemControllerBase chain)
    {
        foreach (var link in chain.NestedCollectibleItemInfos)
            (link.CollectibleItemController.IsVisible, link.CollectibleItemController.Collider.Enabled) =
                (link.VisibleAtStart, false);
    }

    private void Open(int stageId)
    {
        foreach (var item in chapter.Items)
            item.Node.IsActive = item.AssignedStageId == stageId;
        foreach (var area in chapter.All<AreaManager>())
            area.Node.FindInChildren<LockedAreaCoverController>(includeInactive: true)?.IsActive =
                area.StageInfoAsset.Id > stageId;
    }

    private void Solve(NestedItemControllerBase chain)
    {
        foreach (var link in chain.NestedCollectibleItemInfos)
        {
            var item = link.CollectibleItemController;
            item.Collider.Enabled = true;
            link.StateEntered.Raise();
            Pause();
            Look([item]);
            (item.IsVisible, item.Collider.Enabled) = (false, false);
            link.CollectibleItemCollected.Raise();
        }
    }

    private void Look(List<CollectibleItemController> items)
    {
        var best = items.ToDictionary(item => item, item => Sighting.Of(host, item));
        for (var look = 1; look < LOOKS && !best.Values.All(IsGood); look++)
        {
            Pause();
            foreach (var item in items.Where(item => !IsGood(best[item])))
            {
                var sighting = Sighting.Of(host, item);
                best[item] = IsGood(sighting) || sighting.VisibleShare > best[item].VisibleShare ? sighting : best[item];
            }
        }

        foreach (var (item, sighting) in best)
        {
            _seen.Add(sighting.VisibleShare);
            findings.Require(sighting.VisibleShare >= LEAST_VISIBLE_SHARE, item.Node,
                $"Only {(int)(sighting.VisibleShare * 100)}% of it can be seen.", "Uncover at least half.");
            findings.Require(sighting.CanBeTapped || sighting.VisibleShare == 0, item.Node,
                "Wherever it is seen, something else takes the tap.", "Move it out from behind that tappable thing.");
        }
    }

    private static bool IsGood(Sighting sighting) => sighting is { VisibleShare: >= LEAST_VISIBLE_SHARE, CanBeTapped: true };

    private void Pause() => host.Step((int)(PAUSE_SECONDS * 20), 1 / 20f);
}

/// <summary>How hard a chapter's objects are to see.</summary>
/// <param name="PartlyHidden">Objects that are partly covered, at best, when their turn has come.</param>
/// <param name="MeanSeen">The share of an object that can be seen, on average over all of them.</param>
public sealed record HuntFigures(int PartlyHidden, double MeanSeen)
{
    public string Summary => $" {PartlyHidden} of its objects are partly hidden; on average {MeanSeen * 100:0}% of one can be seen.";
}
