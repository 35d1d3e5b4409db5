using Lumora.Content.Sounds;

namespace Lumora.Content.Baking;

/// <summary>Turns all the content's sources into the folder that ships beside the game.</summary>
public static class Baker
{
    /// <param name="sources">The folder with the strings and the other JSON files, which are copied as they are.</param>
    public static void BakeAll(string sources, BakeOutput output)
    {
        Parallel.Invoke(
            () => CopyDataFiles(sources, output),
            () => BakeSounds(typeof(SoundDesign).Namespace!, "", output),
            () => InterfaceBundle.Gather().Bake(output));
        output.Finish([ContentLibrary.INTERFACE_BUNDLE]);
    }

    private static void BakeSounds(string space, string folder, BakeOutput output) =>
        Parallel.ForEach(SoundDesign.In(space), sound => output.Make(folder + sound.FileName, sound.Fingerprint(), sound.Render));

    private static void CopyDataFiles(string sources, BakeOutput output)
    {
        var strings = Path.Combine(sources, "strings");
        var tables = Directory.Exists(strings) ? Directory.GetFiles(strings, "*.json") : [];
        foreach (var file in Directory.GetFiles(sources, "*.json").Concat(tables))
            output.Write(Path.GetRelativePath(sources, file).Replace('\\', '/'), File.ReadAllBytes(file));
    }
}
