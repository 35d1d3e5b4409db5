/*
 * Checks what the chapters share: their list, the content files against the manifest, the string
 * tables, the sprites named in static fields and the sounds named by enums. Apply runs these
 * checks in turn and gathers the results in one Findings. They read the current chapter list,
 * content library and mixer, so the game's content must be loaded first.
 */
using System.Reflection;

namespace Lumora.Tools;

/// <summary>The rules for what belongs to no one chapter.</summary>
internal static class SharedRules
{
    public static void Apply(string folder, Findings findings)
    {
        CheckList(ChapterListInfoAsset.Current.ChapterInfoAssets, findings);
        CheckManifest(folder, findings);
        foreach (var table in Directory.GetFiles(Path.Combine(folder, "strings"), "*.json"))
            findings.Attempt(() => findings.Add(StringTable.Load(table).FindProblems()));
        // Reading the Sprite property is the whole test; its value is thrown away.
        foreach (var name in DeclaredSpriteNames())
            findings.Attempt(() => _ = name.Sprite);
        CheckSounds(findings);
    }

    private static void CheckList(IReadOnlyList<ChapterInfoAsset> chapters, Findings findings)
    {
        // The pattern needs at least two entries, so an empty list or a lone chapter fails as
        // well.
        findings.Require(
            chapters is [{ IsComingSoonChapter: false }, .., { Chapter: Chapter.ComingSoon, IsComingSoonChapter: true }],
            "chapters", "The list must start with a playable chapter and end with the coming-soon entry.",
            ContentException.REBUILD);
        // Counting by chapter gives one finding per repeated chapter, even if it is listed three
        // times.
        foreach (var twice in chapters.CountBy(chapter => chapter.Chapter))
            findings.Require(twice.Value == 1, twice.Key, "The chapter is listed twice.", "Keep one plan for it.");
    }

    /// <summary>
    /// Existence is tested first because reading a missing file would throw. Only files that the
    /// manifest lists are compared.
    /// </summary>
    private static void CheckManifest(string folder, Findings findings) => findings.Add(
        from bundle in ContentLibrary.Current.Manifest.Bundles
        from file in bundle.Value.Files
        let path = ContentPath.Combine(folder, $"{bundle.Key}/{file.Path}")
        where !File.Exists(path) || FileListing.Of(file.Path, File.ReadAllBytes(path)) != file
        select $"{bundle.Key}/{file.Path}: The file does not match {ContentManifest.FILE_NAME}. {ContentException.REBUILD}");

    /// <summary>
    /// Open generic types are left out because their static fields cannot be read without type
    /// arguments. A field that holds null yields no names.
    /// </summary>
    private static IEnumerable<SpriteName> DeclaredSpriteNames() =>
        from type in typeof(LumoraGame).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(SpriteName) || field.FieldType.IsAssignableTo(typeof(IEnumerable<SpriteName>))
        from name in field.GetValue(null) switch { SpriteName one => [one], IEnumerable<SpriteName> many => many, _ => [] }
        select name;

    /// <summary>
    /// The enum member names double as sound names, except None, which stands for no sound.
    /// </summary>
    private static void CheckSounds(Findings findings) => findings.Add(
        from name in Enum.GetNames<UIAudio>().Concat(Enum.GetNames<ChaptersSharedAudio>())
            .Append(nameof(PlaylistManager.MusicPlaylist.MenuMusic))
        where name != nameof(UIAudio.None) && Mixer.Current.Library.Find(name) is null
        select $"{SoundFile.PathOf(name)}: The game plays this sound, but it is not there. Declare it in Sounds.");
}
