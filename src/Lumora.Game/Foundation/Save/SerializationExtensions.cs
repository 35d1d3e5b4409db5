/*
 * Forwards each call with its arguments unchanged to SerializationHelper; being extensions, both
 * accept a null receiver, which the helper then has to handle.
 */
using Newtonsoft.Json;

namespace OrvexStudio.Utilities;

/// <summary><see cref="SerializationHelper"/> as extension methods.</summary>
public static class SerializationExtensions
{
    public static string? Serialize(this object? value, bool encrypt, Formatting formatting = Formatting.None) =>
        SerializationHelper.Serialize(value, encrypt, formatting);

    public static T? Deserialize<T>(this string? data, bool decrypt) => SerializationHelper.Deserialize<T>(data, decrypt);
}
