using System.Text.Json;

namespace Lumora.Engine.Content;

/// <summary>
/// Reads and writes the JSON files of a content folder, turning every failure into a <see cref="ContentException"/>.
/// </summary>
public static class JsonFile
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, s_options);

    public static T Read<T>(string root, string file) =>
        Read(root, file, bytes => JsonSerializer.Deserialize<T>(bytes, s_options) ?? throw new JsonException("It holds null."));

    public static JsonElement Read(string root, string file) => Read(root, file, bytes => JsonElement.Parse(bytes));

    /// <summary>For a large file: the document lends its memory from the shared pool until it is disposed.</summary>
    public static JsonDocument ReadDocument(string root, string file) =>
        Read(root, file, bytes => JsonDocument.Parse(bytes));

    private static T Read<T>(string root, string file, Func<byte[], T> parse)
    {
        try
        {
            return parse(File.ReadAllBytes(ContentPath.Combine(root, file)));
        }
        catch (JsonException error)
        {
            var place = $"line {(error.LineNumber ?? 0) + 1}, column {(error.BytePositionInLine ?? 0) + 1}";
            throw new ContentException(file, place, "This is not the JSON that was expected.", ContentException.REBUILD, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", "The file is missing or cannot be read.", ContentException.REBUILD, error);
        }
    }
}
