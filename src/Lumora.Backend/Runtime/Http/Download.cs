using System.Text.RegularExpressions;

namespace Orvex.Client;

/// <summary>A reply's body taken as a file, under the name the server suggests for it.</summary>
internal sealed partial class Download(HttpResponseMessage response, byte[] bytes)
{
    private readonly string? _name = response.Headers.Concat(response.Content.Headers)
        .Select(header => FileNameHeader.Match($"{header.Key}={ClientUtils.ParameterToString(header.Value)}"))
        .Where(match => match.Success)
        .Select(match => ClientUtils.SanitizeFilename(match.Groups[1].Value))
        .FirstOrDefault();

    [GeneratedRegex("""Content-Disposition=.*filename=['"]?([^'"\s]+)['"]?$""", RegexOptions.IgnoreCase)]
    private static partial Regex FileNameHeader { get; }

    [GeneratedRegex(@"[^\w.-]")]
    private static partial Regex UnsafeCharacter { get; }

    public FileParameter AsFileParameter() => _name is null ? new(new MemoryStream(bytes)) : new(_name, new MemoryStream(bytes));

    /// <summary>Opens the body; a named one is kept on disk, in a folder of its own so that it can replace nothing.</summary>
    public Stream Open(string tempFolder)
    {
        if (_name is null)
            return new MemoryStream(bytes);

        var folder = Directory.CreateDirectory(Path.Combine(tempFolder, Guid.NewGuid().ToString("N")));
        var safeName = UnsafeCharacter.Replace(_name, "_").Trim('.');
        var path = Path.Combine(folder.FullName, safeName.Length > 0 ? safeName : "download");
        File.WriteAllBytes(path, bytes);
        return File.OpenRead(path);
    }
}
