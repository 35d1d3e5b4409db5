namespace Lumora.Engine.Content;

/// <summary>Content that cannot be used. The message names the file, the place in it, the problem and the cure.</summary>
public sealed class ContentException(string file, string place, string problem, string cure, Exception? cause = null)
    : Exception($"{file}: {(place.Length > 0 ? place + ": " : "")}{problem} {cure}", cause)
{
    /// <summary>The cure for a baked file that was damaged or does not match the program.</summary>
    public const string REBUILD = "Build again to bake it afresh, or reinstall the game.";

    public string File => file;

    public string Place => place;
}
