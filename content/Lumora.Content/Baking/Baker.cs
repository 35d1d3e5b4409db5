using System.Collections.Concurrent;
using Lumora.Content.Sounds;

namespace Lumora.Content.Baking;

/// <summary>Turns the content's sources into the folder that ships beside the game.</summary>
public static class Baker
{
    private const string SHARED_SOUNDS = "sounds";
    private const string CHAPTERS = "Lumora.Content.Chapters.";

    /// <param name="sources">The folder with the strings and the other JSON files, which are copied as they are.</param>
    public static void BakeAll(string sources, BakeOutput output)
    {
        var plans = ScenePlan.AllIn(typeof(Baker).Assembly);
        var fingerprints = new ContentSources(Path.Combine(sources, "Lumora.Content"), CodeFiles());
        Parallel.Invoke(
            () => BakeChapters(plans, output, fingerprints.Of),
            () => BakeShared(fingerprints.Kit, output),
            () => CopyDataFiles(sources, output));
        output.Finish();
    }

    /// <summary>
    /// Bakes each plan's scene, words and sounds, and the catalog that lists them. A plan whose fingerprint is what it was at the
    /// last bake is not laid out again: its files are kept.
    /// </summary>
    /// <param name="fingerprintOf">Changes with all that the plan's files are made from; null to bake it whatever.</param>
    public static void BakeChapters(IEnumerable<ScenePlan> plans, BakeOutput output, Func<ScenePlan, string?>? fingerprintOf = null)
    {
        var ordered = plans.OrderBy(plan => plan.Id, StringComparer.Ordinal).ToList();
        var catalog = new Bundle(ChapterListInfoAsset.BUNDLE);

        // Each card's place in the catalog's atlas is written into its chapter's asset, so it must not hang on which are kept,
        // nor on what laying a chapter out does to its drawings: the asset refers to the very sprite its fingerprint names.
        var cards = ordered.ToDictionary(plan => plan, plan => catalog.Sprite(plan.Card, 1));
        var cardPlaces = cards.ToDictionary(card => card.Key, card => ((IBakedReferences)catalog).IndexOf(card.Value));
        var assets = new ConcurrentDictionary<ScenePlan, object>();
        Parallel.ForEach(ordered, new ParallelOptions { MaxDegreeOfParallelism = ChaptersInFlight }, plan =>
        {
            var song = BorrowedSong(plan);
            if (fingerprintOf?.Invoke(plan) is { } fingerprint
                && output.Keep(BakePart.Of(plan), $"{fingerprint} card {cardPlaces[plan]} {song?.Fingerprint()}"))
            {
                lock (catalog)
                    assets[plan] = catalog.Refer(plan.Id, plan.StandIn());
                return;
            }

            var map = plan.LayOut(catalog);
            lock (catalog)
                assets[plan] = catalog.AddAsset(plan.Id, plan.Complete(map, cards[plan]));
            map.Bundle.Bake(output);
            BakeSounds(plan.GetType().Namespace!, plan.Scene.Bundle + "/", output);
            if (song is not null)
                output.Make(plan.Scene.Bundle + "/" + song.FileName, song.Fingerprint(), song.Render);
            output.Write($"strings/{plan.Id}.json", JsonFile.ToBytes(map.Texts));
        });

        catalog.AddAsset(Path.GetFileName(ChapterListInfoAsset.ASSET_PATH), ListOf(assets.Values));
        catalog.Bake(output);

        foreach (var plan in plans)
            CopyIds(plan, output);
    }

    /// <summary>
    /// The song of another chapter that this chapter plays, if it plays one. A scene hears only its own bundle's sounds and the
    /// shared ones, so the bundle carries the song too, baked from the one score that its owner declares.
    /// </summary>
    private static SoundDesign? BorrowedSong(ScenePlan plan)
    {
        var (space, name) = (plan.GetType().Namespace!, plan.Music.ToString());
        if (!space.StartsWith(CHAPTERS, StringComparison.Ordinal) || SoundDesign.In(space).Any(design => design.Name == name))
            return null;

        return SoundDesign.All()
            .Where(found => found.Design.Name == name && found.Space.StartsWith(CHAPTERS, StringComparison.Ordinal))
            .Select(found => found.Design)
            .FirstOrDefault();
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

    /// <summary>
    /// How many chapters are laid out and rasterised at once. Each fills every core while it rasterises, and holds its drawings
    /// and pixels until it is written, so more would only raise the bake's peak memory.
    /// </summary>
    private static int ChaptersInFlight => Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private static ChapterListInfoAsset ListOf(ICollection<object> assets) => new()
    {
        ChapterInfoAssets =
        [
            .. assets.OfType<ChapterInfoAsset>().OrderBy(asset => asset.Chapter),
            new ChapterInfoAsset { Chapter = Chapter.ComingSoon, IsComingSoonChapter = true },
        ],
        MiniChapterInfoAssets = [.. assets.OfType<MiniChapterInfoAsset>().OrderBy(asset => asset.MiniChapter)],
    };

    /// <summary>The interface and the shared sounds, which change only with the kit.</summary>
    private static void BakeShared(string kit, BakeOutput output)
    {
        if (!output.Keep(new BakePart(ContentLibrary.INTERFACE_BUNDLE), kit))
            InterfaceBundle.Gather().Bake(output);
        if (!output.Keep(new BakePart(SHARED_SOUNDS), kit))
            BakeSounds(typeof(SoundDesign).Namespace!, "", output);
    }

    private static void BakeSounds(string space, string folder, BakeOutput output) =>
        Parallel.ForEach(SoundDesign.In(space), sound => output.Make(folder + sound.FileName, sound.Fingerprint(), sound.Render));

    private static IEnumerable<string> CodeFiles() =>
        Directory.GetFiles(AppContext.BaseDirectory, "Lumora.*.dll").Where(file =>
            Path.GetFileName(file) != typeof(Baker).Assembly.GetName().Name + ".dll");

    private static void CopyDataFiles(string sources, BakeOutput output)
    {
        string[] folders = [sources, Path.Combine(sources, "strings")];
        foreach (var file in folders.SelectMany(folder => Directory.GetFiles(folder, "*.json")))
            output.Write(Path.GetRelativePath(sources, file).Replace('\\', '/'), File.ReadAllBytes(file));
    }
}
