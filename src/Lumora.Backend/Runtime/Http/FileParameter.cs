using System.Net.Mime;

namespace Orvex.Client;

/// <summary>A file that is uploaded or was downloaded.</summary>
public sealed class FileParameter(string name, string contentType, Stream content)
{
    /// <summary>An open file lends its name, but never its path: that would tell the server about the player's machine.</summary>
    public FileParameter(Stream content)
        : this(content is FileStream file ? Path.GetFileName(file.Name) : "no_name_provided", content)
    {
    }

    public FileParameter(string name, Stream content) : this(name, MediaTypeNames.Application.Octet, content)
    {
    }

    public string Name { get; set; } = name;
    public string ContentType { get; set; } = contentType;
    public Stream Content { get; set; } = content;

    public static implicit operator FileParameter(Stream content) => new(content);
}
