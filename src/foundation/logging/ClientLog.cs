using Microsoft.Extensions.Logging;

namespace Tamberlyn.Common;

/// <summary>
/// The shared log. Only errors reach the engine log, and an error with an exception is also reported to
/// the server.
/// </summary>
public static class ClientLog
{
    private static readonly RunLocal<ILogger> Log = new(() =>
        AppLoggerFactory.CreateLogger(nameof(ClientLog))
    );

    public static void Info(string tag, string text, Exception? exception = null) =>
        Write(LogLevel.Information, tag, text, exception);

    public static void Warn(string tag, string text, Exception? exception = null) =>
        Write(LogLevel.Warning, tag, text, exception);

    public static void Error(string tag, string text, Exception? exception = null) =>
        Write(LogLevel.Error, tag, text, exception);

    /// <summary>Verbose entries are not kept.</summary>
    public static void Verbose(string tag, string text) { }

    private static void Write(LogLevel level, string tag, string text, Exception? exception) =>
        Log.Value.Log(level, default, $"[{tag}] {text}", exception, static (message, _) => message);
}
