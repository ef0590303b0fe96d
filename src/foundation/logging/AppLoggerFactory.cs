using Microsoft.Extensions.Logging;

namespace Tamberlyn.Common;

/// <summary>The one logger factory. It starts without providers; adding one extends existing loggers too.</summary>
public static class AppLoggerFactory
{
    private static readonly RunLocal<ILoggerFactory> Current = new(() => new LoggerFactory());

    public static ILoggerFactory Factory => Current.Value;

    public static ILogger CreateLogger(string categoryName) => Factory.CreateLogger(categoryName);

    public static ILogger CreateLogger(Type type) => Factory.CreateLogger(type);

    public static ILogger<T> CreateLogger<T>() => Factory.CreateLogger<T>();
}
