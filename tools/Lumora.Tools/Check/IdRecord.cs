using System.Text;
using System.Text.Json;

namespace Lumora.Tools;

/// <summary>
/// The ids that players' saves and analytics know a chapter's objects by: each instance id with its kind's id and its stage.
/// A chapter keeps it beside its plan, and the bake copies it into the content folder for <c>check</c>.
/// </summary>
public sealed record IdRecord(IReadOnlyList<IdRecord.Entry> Objects)
{
    /// <summary>Its name in the chapter's source folder.</summary>
    public const string FILE_NAME = "ids.json";

    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Where the bake puts a chapter's record.</summary>
    public static string BakedPath(string chapter) => $"ids/{chapter}.json";

    internal static IdRecord Of(ChapterScene chapter) => new(
    [
        .. chapter.Items.Select(item => new Entry(item.InstanceId, item.TypeId, item.AssignedStageId)).OrderBy(entry => entry.Id),
    ]);

    /// <param name="name">What errors call it.</param>
    public static IdRecord Read(string file, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<IdRecord>(File.ReadAllBytes(file), s_options)
                ?? throw new JsonException("It holds null.");
        }
        catch (JsonException error)
        {
            throw new ContentException(name, $"line {(error.LineNumber ?? 0) + 1}", "This is not a record of ids.",
                "Take it back from version control, or record the chapter anew.", error);
        }
    }

    /// <summary>
    /// Holds the content to the chapter's record. A chapter with none has not shipped: its ids may still change, so this passes
    /// it, and says so.
    /// </summary>
    /// <returns>Whether the chapter has a record.</returns>
    internal static bool Verify(string folder, string chapter, ChapterScene scene, Findings findings)
    {
        var baked = Path.Combine(folder, BakedPath(chapter));
        if (!File.Exists(baked))
            return false;

        var name = $"Chapters/{chapter}/{FILE_NAME}";
        findings.Attempt(() => findings.Add(Read(baked, name).DriftTo(Of(scene), chapter).Select(error => $"{name}: {error}")));
        return true;
    }

    /// <summary>One object a line, so that the record reads and merges well.</summary>
    public byte[] ToBytes()
    {
        var lines = Objects.Select(entry => "    " + JsonSerializer.Serialize(entry, s_options));
        return Encoding.UTF8.GetBytes($"{{\n  \"objects\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n");
    }

    /// <summary>Each recorded object that the content no longer gives the same id, kind and stage.</summary>
    public IEnumerable<string> DriftTo(IdRecord now, string chapter)
    {
        var current = now.Objects.ToDictionary(entry => entry.Id);
        foreach (var was in Objects)
        {
            var cure = $"Saves know the object by this id: keep it, and hide new objects after the last."
                + $" Only before the chapter ships may \"ids {chapter} --refresh\" record it anew.";
            if (!current.TryGetValue(was.Id, out var found))
                yield return $"instance id {was.Id}: {was} has vanished. {cure}";
            else if (found != was)
                yield return $"instance id {was.Id}: It was {was} and is now {found}. {KindCure(was, found)}{cure}";
        }
    }

    private static string KindCure(Entry was, Entry found) =>
        was.Kind != found.Kind ? $"If its kind was renamed, give it back its id with Id: \"{was.Kind}\". " : "";

    /// <param name="Kind">The kind's id, which is also the key of its name in the chapter's strings.</param>
    public sealed record Entry(int Id, string Kind, int Stage)
    {
        public override string ToString() => $"{Kind} in stage {Stage}";
    }
}
