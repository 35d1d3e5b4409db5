/*
 * Bakes fixtures into a temporary folder, which is deleted on Dispose. Each Bake runs a new
 * BakeOutput over the same Root, so successive calls on one instance show what a later bake
 * changes, keeps or removes. StartHost then runs the game on the result.
 */
using Lumora.Content.Authoring;
using Lumora.Content.Baking;

namespace Lumora.Content.Tests;

/// <summary>A temporary content folder for fixtures to be baked into.</summary>
internal sealed class BakedFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("lumora-content-").FullName;

    /// <summary>Returns the files that changed.</summary>
    public IReadOnlyCollection<string> Bake(params ScenePlan[] plans) => Bake(output =>
    {
        Baker.BakeChapters(plans, output);
        // Written in each bake along with the chapters, as a bake removes files that it no longer
        // makes.
        output.Write(SoundFile.PathOf("ParkMusic"), SoundFile.Write(new Sound("ParkMusic", SoundClip.Silence(0.1f))));
    });

    public IReadOnlyCollection<string> Bake(Action<BakeOutput> bake)
    {
        var output = new BakeOutput(Root);
        bake(output);
        // Has to follow the last write, and the list of changes is read only after it.
        output.Finish();
        return output.Changed;
    }

    public string PathOf(string file) => Path.Combine(Root, file);

    public void Replace(string file, string old, string replacement)
    {
        var text = File.ReadAllText(PathOf(file));
        // Without this check, a text that no longer occurs would leave the file as it was and the
        // test would prove nothing.
        Assert.Contains(old, text);
        File.WriteAllText(PathOf(file), text.Replace(old, replacement));
    }

    public HeadlessHost StartHost(string? dataDir = null) => new(dataDir, contentDir: Root);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
