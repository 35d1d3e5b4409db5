using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Lumora.Engine;

/// <summary>A log kept in memory, for a test or a tool to look through.</summary>
public sealed class RecordedLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _entries = new();

    public IReadOnlyList<string> Lines => TextsFrom(LogLevel.Trace);

    /// <summary>The errors and exceptions.</summary>
    public IReadOnlyList<string> Errors => TextsFrom(LogLevel.Error);

    /// <summary>The exceptions only: faults of the program rather than of its surroundings.</summary>
    public IReadOnlyList<string> Exceptions => TextsFrom(LogLevel.Critical);

    public string DescribeErrors() => string.Concat(Errors.Distinct().Take(5).Select(error => $"\nLogged: {error}"));

    public void Clear() => _entries.Clear();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        _entries.Enqueue((logLevel, exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}"));

    private string[] TextsFrom(LogLevel level) => [.. _entries.Where(entry => entry.Level >= level).Select(entry => entry.Text)];
}
