namespace Lumora.Tools;

/// <summary>The rules that keep every chain solvable.</summary>
internal static class ChainRules
{
    public static void Apply(ChapterScene chapter, Findings findings)
    {
        foreach (var (item, count) in chapter.Links().CountBy(link => link))
            findings.Require(count == 1, item.Node, "It is a link more than once.", "Keep it in one chain.");

        foreach (var chain in chapter.Chains)
        {
            var links = chain.NestedCollectibleItemInfos.Select(link => link.CollectibleItemController).ToList();
            findings.Require(!chapter.IsMini, chain.Node, "A mini chapter runs no chains.", "Hide its objects singly.");
            var isInItsStage = links.Count > 0 && links.TrueForAll(link => link.AssignedStageId == chain.AssignedStageId);
            findings.Require(isInItsStage, chain.Node,
                "A chain needs links, all from its own stage.", "Chain objects that were hidden in that stage.");
            CheckChangesOfKind(chapter, chain, links, findings);
        }
    }

    // Links go back to the map only in reverse order, while the rack orders and matches tiles by kind. So a chain may go on to
    // another kind only once no tile of the kind before can be left in the rack: when it has given up every one in the stage.
    private static void CheckChangesOfKind(
        ChapterScene chapter, NestedItemControllerBase chain, List<CollectibleItemController> links, Findings findings)
    {
        for (var next = 1; next < links.Count; next++)
        {
            var kind = links[next - 1].TypeId;
            var isSafe = links[next].TypeId == kind
                || chapter.ItemsOf(chain.AssignedStageId).Where(item => item.TypeId == kind)
                    .All(item => links.IndexOf(item, 0, next) >= 0);
            findings.Require(isSafe, chain.Node,
                $"Link {next + 1} can be taken while a {kind} waits in the rack, which could then return out of order.",
                "Keep to one kind in a chain.");
        }
    }
}
