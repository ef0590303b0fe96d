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

    /// <summary>The log as the program writes it to its file: each entry, then each exception.</summary>
    public string AsWritten()
    {
        var file = new StringWriter();
        var log = new TextLog(file);
        foreach (var (type, text) in Entries)
            log.LogFormat(type, null, "{0}", text);
        foreach (var exception in Exceptions)
            log.LogException(exception, null);
        return file.ToString();
    }

    public void LogFormat(LogType logType, object? context, string format, params object?[] args) =>
        Entries.Enqueue((logType, string.Format(format, args)));

    public void LogException(Exception exception, object? context) => Exceptions.Enqueue(exception);
}
