using Microsoft.Extensions.Logging;

namespace Tamberlyn.QZ.Client.Util;

/// <summary>Passes errors on to the engine log, and has their exceptions reported. Lesser entries are dropped.</summary>
public sealed class EngineLogger(string name) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        ArgumentNullException.ThrowIfNull(formatter);
        var type = logLevel is LogLevel.Error or LogLevel.Critical ? LogType.Error : LogType.Plain;
        EngineLog.Write(type, name, formatter(state, exception));
        if (exception is not null)
            ExceptionLogger.InterceptErrorLogHandler.LogException(exception);
    }

    public IDisposable BeginScope<TState>(TState state)
        where TState : notnull => throw new NotImplementedException("The engine log has no scopes.");
}

/// <summary>Connects a logger factory to the engine log.</summary>
public sealed class EngineLoggerProvider : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new EngineLogger(categoryName);

    public void Dispose() { }
}
