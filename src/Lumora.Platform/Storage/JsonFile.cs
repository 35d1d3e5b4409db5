using System.Text;
using Newtonsoft.Json;

namespace Lumora.Platform;

/// <summary>A small, readable state file. Losing it is survivable, so its failures are logged and never thrown.</summary>
internal sealed class JsonFile<T>(IFileStore files, string path)
    where T : class, new()
{
    private static readonly JsonSerializerSettings s_settings = new()
    {
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    private readonly WorkQueue _queue = new();

    /// <summary>What the file holds, or a new value when it is missing or damaged.</summary>
    public T Read()
    {
        try
        {
            if (!files.Exists(path))
                return new T();

            return JsonConvert.DeserializeObject<T>(Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF'), s_settings)
                ?? throw new InvalidDataException("The file is empty.");
        }
        catch (Exception exception)
        {
            Log.DataError($"Ignoring {Path.GetFileName(path)}, which cannot be read: {exception.Message}");
            return new T();
        }
    }

    /// <summary>Captures the value now and writes it in the background.</summary>
    public void Write(T value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value, s_settings));
        _queue.Run(() =>
        {
            try
            {
                files.Replace(path, bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.DataError($"Unable to write {Path.GetFileName(path)}: {exception.Message}");
            }
        }).Forget();
    }
}
