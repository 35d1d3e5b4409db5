using System.CommandLine;

namespace Lumora.Tools;

/// <summary>Records a chapter's ids beside its plan, so that <c>check</c> holds every later build to them.</summary>
public static class IdsVerb
{
    public static Command Create()
    {
        var chapter = new Argument<string>("chapter") { Description = "The chapter or mini chapter, as its folder is named." };
        var refresh = new Option<bool>("--refresh")
        {
            Description = "Records the chapter anew, dropping ids that changed. Only for a chapter that has not shipped.",
        };
        var content = new Option<string>("--content")
        {
            Description = "The baked folder.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "content"),
        };
        var sources = new Option<string>("--sources")
        {
            Description = "The folder of the chapters' sources.",
            DefaultValueFactory = _ => Path.Combine("content", "Lumora.Content", "Chapters"),
        };
        var command = new Command("ids", "Adds a chapter's new ids to its record, or makes the record.")
        {
            chapter, refresh, content, sources,
        };
        command.SetAction(line =>
        {
            var given = line.GetRequiredValue(chapter);
            var added = 0;
            IReadOnlyList<string> errors;
            try
            {
                errors = Record(Path.GetFullPath(line.GetRequiredValue(content)), given, line.GetRequiredValue(sources),
                    line.GetValue(refresh), out added);
            }
            catch (ContentException error)
            {
                errors = [error.Message];
            }

            return Report.Finish(errors, new { chapter = given, added });
        });
        return command;
    }

    /// <summary>
    /// Writes the record of the chapter baked in <paramref name="content"/> into its folder under <paramref name="sources"/>.
    /// An existing record only grows, unless <paramref name="refresh"/> is given; nothing is written while a recorded id has
    /// drifted.
    /// </summary>
    /// <returns>The drifted ids, each with its cure.</returns>
    public static IReadOnlyList<string> Record(string content, string chapter, string sources, bool refresh, out int added)
    {
        added = 0;
        var folder = Path.Combine(sources, chapter);
        if (!Directory.Exists(folder))
            return [$"{folder}: There is no such chapter folder. Run this from the repository's root, or give --sources."];

        IdRecord now;
        using (var host = new HeadlessHost(contentDir: content))
            now = IdRecord.Of(ChapterScene.Read(host, new SceneReference($"chapters/{chapter}")));

        var file = Path.Combine(folder, IdRecord.FILE_NAME);
        var earlier = File.Exists(file) && !refresh ? IdRecord.Read(file, file) : new IdRecord([]);
        var drift = earlier.DriftTo(now, chapter).Select(error => $"{file}: {error}").ToList();
        if (drift.Count > 0)
            return drift;

        added = now.Objects.Count - earlier.Objects.Count;
        File.WriteAllBytes(file, now.ToBytes());
        Console.WriteLine($"{file}: {now.Objects.Count} ids, {added} of them new.");
        return [];
    }
}
