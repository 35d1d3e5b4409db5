namespace Lumora.Tools;

/// <summary>What a chapter holds, counted from its scene as it was baked.</summary>
/// <param name="Drawings">Its own, not those it takes from the kit, and not counting recolours and poses.</param>
public sealed record ChapterFigures(
    string Name, int Mandatory, int Optional, int Kinds, int Drawings, double Megapixels, IReadOnlyList<StageFigures> Stages)
{
    internal static ChapterFigures Count(ChapterScene chapter, double megapixels)
    {
        var optional = chapter.Items.Count(item => item.IsOptionalItem);
        return new ChapterFigures(
            chapter.Root.Name, chapter.Items.Count - optional, optional,
            chapter.Items.DistinctBy(item => item.TypeId).Count(),
            chapter.Sheet.Sprites.Where(sprite => sprite.IsOwn).DistinctBy(sprite => sprite.Family).Count(),
            Math.Round(megapixels, 1),
            [.. chapter.Stages.Select(stage => StageFigures.Count(chapter, stage.Id, stage.Area))]);
    }

    public string Summary =>
        $"{Name}: {Counted.Of(Stages.Count, "stage")}, {Mandatory} + {Optional} objects of {Counted.Of(Kinds, "kind")},"
        + $" {Counted.Of(Drawings, "drawing")} of its own, {Megapixels:0.0} million pixels.";
}
