using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Lumora.Desktop;

/// <summary>
/// log.txt in the data folder. When it is full it becomes log.old.txt, so the two never outgrow twice the limit. Each entry
/// is written through at once, because the last one before a crash is the one that matters.
/// </summary>
internal sealed class LogFile(string folder, int maxBytes = 1 << 20) : ILogger
{
    private readonly Lock _lock = new();

    public string Path { get; } = System.IO.Path.Combine(folder, "log.txt");

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var details = exception is null ? "" : $"{exception}\n";
        var entry = Encoding.UTF8.GetBytes($"{time} [{logLevel}] {formatter(state, exception)}\n{details}");
        lock (_lock)
            Append(entry.AsSpan(0, Math.Min(entry.Length, maxBytes)));
    }

    private void Append(ReadOnlySpan<byte> entry)
    {
        try
        {
            if (new FileInfo(Path) is { Exists: true } file && file.Length + entry.Length > maxBytes)
                File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.txt"), overwrite: true);
            File.AppendAllBytes(Path, entry);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it, and a full disk is no reason to stop playing.
        }
    }
}
