using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Content.Baking;

/// <summary>
/// Fingerprints of what each chapter is made from: its own folder, and the kit that all chapters share, which is every other
/// source of the content project and the assemblies that write the baked files. A chapter whose fingerprint is unchanged need
/// not be laid out again. That holds only while no chapter uses another's code, so that is refused.
/// </summary>
public sealed partial class ContentSources
{
    private const string CHAPTERS_FOLDER = "Chapters";
    private const string CHAPTERS_NAMESPACE = "Lumora.Content.Chapters.";

    private static readonly string[] s_buildFolders = ["bin", "obj"];

    private readonly Dictionary<string, string> _byChapter;

    /// <param name="project">The folder of the content project.</param>
    /// <param name="assemblies">The files of the code that turns plans into baked files.</param>
    public ContentSources(string project, IEnumerable<string> assemblies)
    {
        var chapters = Path.Combine(project, CHAPTERS_FOLDER);
        var folders = Directory.Exists(chapters) ? Directory.GetDirectories(chapters) : [];
        var names = folders.Select(NameOf).ToHashSet(StringComparer.Ordinal);
        var kit = SourcesIn(project).Where(file => !IsWithin(chapters, file)).ToList();

        Refuse(project, kit, owner: null, names);
        Kit = Fingerprint(project, [.. kit, .. assemblies]);
        _byChapter = folders.ToDictionary(NameOf, folder =>
        {
            var own = SourcesIn(folder).ToList();
            Refuse(project, own, NameOf(folder), names);
            return FileListing.Hash(Encoding.UTF8.GetBytes($"{Kit} {Fingerprint(folder, own)}"));
        });
    }

    /// <summary>Changes with any source outside the chapter folders.</summary>
    public string Kit { get; }

    /// <summary>Changes with the kit and with the chapter's own folder; null for a folder that is not there.</summary>
    public string? Of(string chapterFolder) => _byChapter.GetValueOrDefault(chapterFolder);

    /// <summary>The same for the folder that holds the plan, which is named by its namespace.</summary>
    public string? Of(ScenePlan plan) => plan.GetType().Namespace is { } space
        && space.StartsWith(CHAPTERS_NAMESPACE, StringComparison.Ordinal)
            ? Of(space[CHAPTERS_NAMESPACE.Length..].Split('.')[0])
            : null;

    private static string NameOf(string folder) => Path.GetFileName(folder);

    private static IEnumerable<string> SourcesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => !s_buildFolders.Any(build => IsWithin(Path.Combine(folder, build), file)))
            .Order(StringComparer.Ordinal);

    private static bool IsWithin(string folder, string file) =>
        file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static string Fingerprint(string root, IEnumerable<string> files)
    {
        var lines = files.AsParallel().AsOrdered()
            .Select(file => $"{Path.GetRelativePath(root, file).Replace('\\', '/')} {FileListing.Hash(File.ReadAllBytes(file))}");
        return FileListing.Hash(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    // The kit may use no chapter's code, and a chapter none but its own.
    private static void Refuse(string project, IEnumerable<string> files, string? owner, HashSet<string> chapters)
    {
        foreach (var file in files.Where(file => file.EndsWith(".cs", StringComparison.Ordinal)))
        {
            foreach (var line in File.ReadLines(file).Index())
            {
                if (ChapterName().Matches(line.Item).FirstOrDefault(found =>
                        found.Groups[1].Value != owner && chapters.Contains(found.Groups[1].Value)) is { } other)
                {
                    throw new ContentException(Path.GetRelativePath(project, file).Replace('\\', '/'), $"line {line.Index + 1}",
                        $"It uses the code of the chapter {other.Groups[1].Value}, which a bake of that chapter alone would leave stale.",
                        "Move what they share into Cast, or copy it.");
                }
            }
        }
    }

    [GeneratedRegex(@"\bChapters\.(\w+)")]
    private static partial Regex ChapterName();
}
