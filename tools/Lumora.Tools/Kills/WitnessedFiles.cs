using System.Security.Cryptography;
using Lumora.Platform;

namespace Lumora.Tools;

/// <summary>
/// The real disk, telling on standard output of every change to a save file: before it is made, and when it has been.
/// </summary>
internal sealed class WitnessedFiles : IFileStore
{
    private const string ABSENT = "absent";
    private const string BEGUN = "begun";
    private const string DONE = "done";

    private readonly DiskFileStore _disk = new();

    /// <summary>The save files that hold neither their last finished state nor one that was begun after it.</summary>
    public static IEnumerable<string> FindLosses(string dataDir, IEnumerable<string> testimony) =>
        from line in testimony
        let words = line.Split(' ')
        where words is [BEGUN or DONE, _, _]
        group (Step: words[0], State: words[2]) by words[1] into file
        let lastDone = file.ToList().FindLastIndex(change => change.Step == DONE)
        where lastDone >= 0 && !file.Skip(lastDone).Any(change => change.State == StateOf(Path.Combine(dataDir, file.Key)))
        select $"{file.Key} has lost a finished save.";

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) => _disk.Read(path);

    public void Write(string path, byte[] bytes) => _disk.Write(path, bytes);

    public void Move(string from, string to) => Witness(to, StateOf(from), () => _disk.Move(from, to));

    public void Delete(string path) => Witness(path, ABSENT, () => _disk.Delete(path));

    private static string StateOf(string path) =>
        File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : ABSENT;

    private static void Witness(string path, string state, Action change)
    {
        if (Path.GetExtension(path) != ".dat")
        {
            change();
            return;
        }

        Console.WriteLine($"{BEGUN} {Path.GetFileName(path)} {state}");
        change();
        Console.WriteLine($"{DONE} {Path.GetFileName(path)} {state}");
    }
}
