namespace Lumora.Content.Baking;

/// <summary>A share of the baked folder that can be kept whole: a folder, and files elsewhere.</summary>
public sealed record BakePart(string Folder, params string[] Files)
{
    public string Name => Folder;

    /// <summary>Everything that a chapter's plan bakes.</summary>
    public static BakePart Of(ScenePlan plan) =>
        new(plan.Scene.Bundle, $"strings/{plan.Id}.json", $"{ChapterListInfoAsset.BUNDLE}/{plan.Id}.json");

    public bool Owns(string path) => path.StartsWith(Folder + "/", StringComparison.Ordinal) || Files.Contains(path);
}
