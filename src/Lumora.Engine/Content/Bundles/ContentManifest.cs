using System.Security.Cryptography;
using System.Text;

namespace Lumora.Engine.Content;

/// <summary>Every bundle of a content folder with the size and hash of each of its files.</summary>
public sealed record ContentManifest(IReadOnlyDictionary<string, BundleListing> Bundles)
{
    public const string FILE_NAME = "manifest.json";

    public static ContentManifest Read(string root) => JsonFile.Read<ContentManifest>(root, FILE_NAME);

    public BundleListing this[string bundle] => Bundles.GetValueOrDefault(bundle)
        ?? throw new ContentException(FILE_NAME, "", $"There is no bundle \"{bundle}\".", ContentException.REBUILD);
}

/// <summary>The files of one bundle. They are downloaded, kept and dropped together.</summary>
public sealed record BundleListing(IReadOnlyList<FileListing> Files)
{
    public long TotalSize() => Files.Sum(file => file.Size);

    /// <summary>A short name that changes whenever any of the files does.</summary>
    public string Version() => FileListing.Hash(Encoding.UTF8.GetBytes(string.Concat(Files.Select(file => file.Sha256))))[..16];
}

/// <summary>One file, by its path inside its bundle.</summary>
public sealed record FileListing(string Path, long Size, string Sha256)
{
    public static FileListing Of(string path, ReadOnlySpan<byte> bytes) => new(path, bytes.Length, Hash(bytes));

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
