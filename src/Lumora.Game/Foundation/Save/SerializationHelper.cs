using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace OrvexStudio.Utilities;

/// <summary>
/// The layers of a save file: JSON, then gzip and Base64, then the cipher and Base64 again. Errors reach the caller.
/// </summary>
public static class SerializationHelper
{
    private static readonly JsonSerializerSettings s_jsonSerializerSettings =
        new() { NullValueHandling = NullValueHandling.Ignore };

    // Nested records are filled in place and lists are appended to, so references into a container outlive a load.
    private static readonly JsonSerializerSettings s_populateObjectSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Reuse,
    };

    [return: NotNullIfNotNull(nameof(objectToSerialize))]
    public static string? Serialize(object? objectToSerialize, bool encrypt, Formatting formatting = Formatting.None)
    {
        if (objectToSerialize is null)
            return null;

        string json = SerializeAsJson(objectToSerialize, formatting);
        return encrypt ? CompressAndEncryptData(json)! : json;
    }

    public static string SerializeAsJson(object objectToSerialize, Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(objectToSerialize, formatting, s_jsonSerializerSettings);

    /// <summary>Null for null or empty text.</summary>
    public static string? CompressAndEncryptData(string? serializedData) =>
        GZip.CompressData(serializedData) is { } compressed ? Crypto.Encrypt(compressed) : null;

    public static string DecryptAndDecompressData(string data) =>
        GZip.DecompressData(Crypto.Decrypt(data)) is { Length: > 0 } json ? json : throw new InvalidDataException(
            "The data holds no JSON.");

    /// <summary>Fills an object in place. Null or empty data changes nothing.</summary>
    public static void DeserializeInto(string? dataToDeserialize, object objectToLoadInto, bool decrypt)
    {
        if (!string.IsNullOrEmpty(dataToDeserialize))
            JsonConvert.PopulateObject(ToJson(dataToDeserialize, decrypt), objectToLoadInto, s_populateObjectSettings);
    }

    public static T? Deserialize<T>(string? dataToDeserialize, bool decrypt) =>
        string.IsNullOrEmpty(dataToDeserialize)
            ? throw new ArgumentException("dataToDeserialize cannot be null or empty!")
            : JsonConvert.DeserializeObject<T>(ToJson(dataToDeserialize, decrypt), s_jsonSerializerSettings);

    public static void CloneObject(object objectToFill, object? objectToBeCloned, Formatting formatting = Formatting.None) =>
        DeserializeInto(Serialize(objectToBeCloned, encrypt: false, formatting), objectToFill, decrypt: false);

    private static string ToJson(string data, bool decrypt) => decrypt ? DecryptAndDecompressData(data) : data;
}
