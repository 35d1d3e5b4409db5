namespace Lumora.Engine.Content;

/// <summary>
/// A scene's file read on workers: its atlas, whose pages are known by size alone, and its tree, inert. Nothing of it is on
/// the device yet, so it may be read ahead of its loading and dropped unused.
/// </summary>
internal sealed class SceneReading(SceneReference reference, string root, float sharpest, Task<Atlas> atlas, Task<Node> tree)
{
    public Task<Atlas> Atlas => atlas;
    public Task<Node> Tree => tree;

    /// <summary>Whether it was read from these files for a screen as sharp.</summary>
    public bool IsFor(SceneReference wanted, string wantedRoot, float wantedSharpest) =>
        wanted == reference && wantedRoot == root && wantedSharpest.Equals(sharpest);

    /// <returns>False if the files were found wrong, which the load that meets the reading reports.</returns>
    public async Task<bool> IsReadAsync()
    {
        try
        {
            await atlas;
            await tree;
            return true;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    /// <summary>Lets go of a reading that will not be loaded, once it is over, whatever became of it.</summary>
    public async Task DropAsync()
    {
        try
        {
            (await atlas).Dispose();
            await tree;
        }
        catch (ContentException)
        {
            // The load that would have met it reads the files again, and reports what it finds.
        }
    }
}
