using System.Text;
using Newtonsoft.Json;

namespace Lumora.Platform;

/// <summary>Analytics that never leave the machine: one JSON line an event, in a file of bounded size.</summary>
public sealed class AnalyticsFile(string dataDir, long maxBytes = 2 << 20) : IAnalyticsService
{
    public const string FILE_NAME = "analytics.jsonl";
    public const string OLD_FILE_NAME = "analytics.old.jsonl";

    private readonly WorkQueue _queue = new();
    private readonly string _path = Path.Combine(dataDir, FILE_NAME);

    public void LogEvent(string name, params IReadOnlyList<(string Name, object? Value)> parameters) =>
        _queue.Run(() => Append(ToLine(name, parameters))).Forget();

    public void SetUserProperty(string name, string? value) => LogEvent("user_property", ("name", name), ("value", value));

    private static byte[] ToLine(string name, IReadOnlyList<(string Name, object? Value)> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var (key, value) in parameters)
            values[key] = value;

        return Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new { name, parameters = values }) + "\n");
    }

    private void Append(byte[] line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true } current && current.Length + line.Length > maxBytes)
                File.Move(_path, Path.Combine(dataDir, OLD_FILE_NAME), overwrite: true);

            using var file = new FileStream(
                _path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            EndTornLine(file);
            WriteWhole(file, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.DataError($"Unable to write {FILE_NAME}: {exception.Message}");
        }
    }

    /// <summary>A line that does not fit on the disk is taken back, so that no half of it is left.</summary>
    private static void WriteWhole(FileStream file, byte[] line)
    {
        long end = file.Length;
        try
        {
            file.Write(line);
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }
    }

    /// <summary>Moves to the file's end. A line that a crash cut short must not spoil the next one.</summary>
    private static void EndTornLine(FileStream file)
    {
        if (file.Length == 0)
            return;

        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() == '\n')
            return;

        Log.DataError($"{FILE_NAME} ends in a damaged line.");
        file.WriteByte((byte)'\n');
    }
}
