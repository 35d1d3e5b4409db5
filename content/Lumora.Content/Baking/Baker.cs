using Lumora.Content.Sounds;

namespace Lumora.Content.Baking;

/// <summary>Turns the content's sources into the folder that ships beside the game.</summary>
public static class Baker
{
    /// <param name="sources">The folder with the strings and the other JSON files, which are copied as they are.</param>
    public static void BakeAll(string sources, BakeOutput output)
    {
        var plans = ScenePlan.AllIn(typeof(Baker).Assembly);
        Parallel.Invoke(
            () => BakeChapters(plans, output),
            () => InterfaceBundle.Gather().Bake(output),
            () => BakeSounds(typeof(SoundDesign).Namespace!, "", output),
            () => Parallel.ForEach(plans, plan => BakeSounds(plan.GetType().Namespace!, plan.Scene.Bundle + "/", output)),
            () => CopyDataFiles(sources, output));
        output.Finish();
    }

    /// <summary>Bakes each plan's scene and words, and the catalog that lists them.</summary>
    public static void BakeChapters(IEnumerable<ScenePlan> plans, BakeOutput output)
    {
        var catalog = new Bundle(ChapterListInfoAsset.BUNDLE);
        var laid = plans.OrderBy(plan => plan.Id, StringComparer.Ordinal).AsParallel().AsOrdered()
            .Select(plan => (Plan: plan, Map: plan.LayOut(catalog)))
            .ToList();

        var assets = laid.ConvertAll(each => catalog.AddAsset(each.Plan.Id, each.Plan.Complete(each.Map, catalog)));
        catalog.AddAsset(Path.GetFileName(ChapterListInfoAsset.ASSET_PATH), ListOf(assets));

        Parallel.ForEach(laid.Select(each => each.Map.Bundle).Append(catalog), bundle => bundle.Bake(output));
        foreach (var (plan, map) in laid)
            output.Write($"strings/{plan.Id}.json", JsonFile.ToBytes(map.Texts));

        foreach (var plan in plans)
            CopyIds(plan, output);
    }

    /// <summary>
    /// Hands a chapter's record of ids, which lies beside its plan and is built into this program, on to <c>check</c>.
    /// </summary>
    private static void CopyIds(ScenePlan plan, BakeOutput output)
    {
        var type = plan.GetType();
        using var record = type.Assembly.GetManifestResourceStream($"{type.Namespace}.ids.json");
        if (record is null)
            return;

        using var bytes = new MemoryStream();
        record.CopyTo(bytes);
        output.Write($"ids/{plan.Id}.json", bytes.ToArray());
    }

    private static ChapterListInfoAsset ListOf(List<object> assets) => new()
    {
        ChapterInfoAssets =
        [
            .. assets.OfType<ChapterInfoAsset>().OrderBy(asset => asset.Chapter),
            new ChapterInfoAsset { Chapter = Chapter.ComingSoon, IsComingSoonChapter = true },
        ],
        MiniChapterInfoAssets = [.. assets.OfType<MiniChapterInfoAsset>().OrderBy(asset => asset.MiniChapter)],
    };

    private static void BakeSounds(string space, string folder, BakeOutput output) =>
        Parallel.ForEach(SoundDesign.In(space), sound => output.Make(folder + sound.FileName, sound.Fingerprint(), sound.Render));

    private static void CopyDataFiles(string sources, BakeOutput output)
    {
        string[] folders = [sources, Path.Combine(sources, "strings")];
        foreach (var file in folders.SelectMany(folder => Directory.GetFiles(folder, "*.json")))
            output.Write(Path.GetRelativePath(sources, file).Replace('\\', '/'), File.ReadAllBytes(file));
    }
}
