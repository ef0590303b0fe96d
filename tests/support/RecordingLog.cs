using System.Collections.Concurrent;

namespace Numbloom.Testing;

/// <summary>Keeps the engine log for a test to read.</summary>
public sealed class RecordingLog : ILogHandler
{
    public ConcurrentQueue<(LogType Type, string Text)> Entries { get; } = new();
    public ConcurrentQueue<Exception> Exceptions { get; } = new();

    public IEnumerable<string> Errors =>
        Entries.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Text);

    public bool Has(string text) => Entries.Any(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void LogFormat(LogType logType, object? context, string format, params object?[] args) =>
        Entries.Enqueue((logType, string.Format(format, args)));

    public void LogException(Exception exception, object? context) => Exceptions.Enqueue(exception);
}
