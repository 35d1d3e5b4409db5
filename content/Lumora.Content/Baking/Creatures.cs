using System.Reflection;

namespace Lumora.Content.Baking;

/// <summary>Tells which drawings show people or animals: those of a <see cref="LivingAttribute"/> class, and what draws one in.</summary>
internal static class Creatures
{
    private const string CHAPTERS_NAMESPACE = "Lumora.Content.Chapters.";

    // A family is named after the class that draws it, and a chapter may name a class as the kit or another chapter does.
    private static readonly HashSet<(string? Chapter, string Class)> s_living =
    [
        .. typeof(Creatures).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(LivingAttribute)))
            .Select(type => (ChapterOf(type.Namespace), type.Name)),
    ];

    public static bool Show(Drawing drawing) =>
        drawing.Parts.Prepend(drawing.Family).Any(family => IsLiving(drawing.Chapter, family.Split('.')[0]));

    private static bool IsLiving(string? chapter, string name) =>
        s_living.Contains((null, name)) || (chapter is not null && s_living.Contains((chapter, name)));

    private static string? ChapterOf(string? space) => space?.StartsWith(CHAPTERS_NAMESPACE, StringComparison.Ordinal) == true
        ? space[CHAPTERS_NAMESPACE.Length..].Split('.')[0]
        : null;
}
