using System.Collections.Concurrent;

namespace OrvexApiClient;

/// <summary>
/// A logger that cuts device ids down to their first characters, because a device id alone buys tokens. It works on whole
/// lines: ids also turn up inside error messages, such as the address of a request that timed out.
/// </summary>
internal sealed class DeviceIdMask(ILogger logger) : ILogger
{
    private const int SHOWN_LENGTH = 8;

    private readonly ConcurrentDictionary<string, string> _shortForms = new();

    public static string Shorten(string? id) => id?.Length > SHOWN_LENGTH ? id[..SHOWN_LENGTH] + "..." : id ?? "";

    public void Hide(params ReadOnlySpan<string?> ids)
    {
        foreach (var id in ids)
        {
            if (id?.Length > SHOWN_LENGTH)
                _shortForms[id] = _shortForms[Uri.EscapeDataString(id)] = Shorten(id);
        }
    }

    public void Log(string message) => logger.Log(Mask(message));

    public void LogWarning(string message) => logger.LogWarning(Mask(message));

    public void LogError(string message) => logger.LogError(Mask(message));

    private string Mask(string line) => _shortForms.Aggregate(line, (text, id) => text.Replace(id.Key, id.Value));
}
