namespace Numbloom.Engine;

/// <summary>Writes the engine log as time-stamped lines. A full disk loses the line, not the game.</summary>
public sealed class TextLog(TextWriter writer) : ILogHandler
{
    private readonly Lock gate = new();

    public void LogFormat(LogType logType, object? context, string format, params object?[] args) =>
        Write(logType.ToString(), string.Format(format, args));

    public void LogException(Exception exception, object? context) =>
        Write("Exception", exception.ToString());

    private void Write(string kind, string text)
    {
        lock (gate)
        {
            try
            {
                writer.WriteLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {kind}: {text}");
                writer.Flush();
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception))
            {
                // There is nowhere left to say so.
            }
        }
    }
}
