using System.Net.Mime;
using System.Reflection;
using Newtonsoft.Json;

namespace Orvex.Client;

/// <summary>Writes request bodies, and reads replies as bytes, a file, a stream, text or JSON.</summary>
public sealed class CustomJsonCodec(JsonSerializerSettings serializerSettings, IReadableConfiguration configuration)
{
    public CustomJsonCodec(IReadableConfiguration configuration) : this(BackendJson.NewSettings(), configuration)
    {
    }

    public string? RootElement { get; set; }
    public string? Namespace { get; set; }
    public string? DateFormat { get; set; }

    public string ContentType
    {
        get => MediaTypeNames.Application.Json;
        set => throw new InvalidOperationException("Not allowed to set content type.");
    }

    public string Serialize(object? value) =>
        value is AbstractComposedSchema composed ? composed.ToJson() : JsonConvert.SerializeObject(value, serializerSettings);

    public async Task<T?> Deserialize<T>(HttpResponseMessage response) =>
        await Deserialize(response, typeof(T)).ConfigureAwait(false) is { } value ? (T)value : default;

    public async Task<object?> Deserialize(HttpResponseMessage response, Type targetType)
    {
        if (targetType == typeof(string))
            return await response.Content.ReadAsStringAsync().ConfigureAwait(false);

        if (targetType != typeof(byte[]) && targetType != typeof(FileParameter) && targetType != typeof(Stream))
            return await ReadJsonAsync(response.Content, targetType).ConfigureAwait(false);

        var bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        if (targetType == typeof(byte[]))
            return bytes;

        var download = new Download(response, bytes);
        if (targetType == typeof(Stream))
            return download.Open(configuration.TempFolderPath);

        return download.AsFileParameter();
    }

    private async Task<object?> ReadJsonAsync(HttpContent content, Type targetType)
    {
        try
        {
            var json = await content.ReadAsStringAsync().ConfigureAwait(false);
            return targetType.IsSubclassOf(typeof(AbstractComposedSchema)) && targetType.GetMethod("FromJson") is { } fromJson
                ? fromJson.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [json], null)
                : JsonConvert.DeserializeObject(json, targetType, serializerSettings);
        }
        catch (Exception error)
        {
            throw new ApiException(500, error.Message);
        }
    }
}
