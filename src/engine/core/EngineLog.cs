namespace Numbloom.Engine;

public enum LogType
{
    Plain,
    Warning,
    Error,
}

/// <summary>Receives the engine log, on whichever thread wrote to it.</summary>
public interface ILogHandler
{
    void LogFormat(LogType logType, object? context, string format, params object?[] args);

    void LogException(Exception exception, object? context);
}

/// <summary>The engine's log. Every exception that escapes a callback, a routine or a detached task ends here.</summary>
public static class EngineLog
{
    private static readonly RunLocal<ILogHandler> CurrentHandler = new(() => Application.Settings.Log);

    public static ILogHandler Handler
    {
        get => CurrentHandler.Value;
        set => CurrentHandler.Value = value;
    }

    public static void Info(string message) => Handler.LogFormat(LogType.Plain, null, "{0}", message);

    public static void Warning(string message) => Handler.LogFormat(LogType.Warning, null, "{0}", message);

    public static void Error(string message) => Handler.LogFormat(LogType.Error, null, "{0}", message);

    public static void Write(LogType type, string tag, string message) =>
        Handler.LogFormat(type, null, "{0}: {1}", tag, message);

    public static void Exception(Exception exception, object? context = null) =>
        Handler.LogException(exception, context);
}
