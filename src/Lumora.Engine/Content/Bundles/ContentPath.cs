namespace Lumora.Engine.Content;

/// <summary>Turns the paths that content files name into paths on disk that cannot leave their folder.</summary>
public static class ContentPath
{
    /// <summary>True for plain names joined by forward slashes: no drive, no root and no way up.</summary>
    public static bool IsInside(string path) => path.Split('/').All(IsPlainName);

    public static string Combine(string root, string path) => IsInside(path)
        ? Path.Combine(root, path)
        : throw new ContentException(path, "", "This path leaves the content folder.", "Use plain names joined by '/'.");

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name[^1] != '.'
            && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.');
}
