namespace Tamberlyn.QZ.Client.Util;

// Hearing of exceptions, and ending the program after a crash.
public static partial class ExceptionLogger
{
    /// <summary>Stands in front of the engine's own log handler, to hear of every exception.</summary>
    public sealed class InterceptErrorLogHandler : ILogHandler
    {
        public const int CrashExitCode = 1;

        private static readonly RunLocal<ILogHandler?> NormalLogHandler = new();

        // Only the first handler is kept, so that an interceptor never wraps another.
        public InterceptErrorLogHandler(ILogHandler current) => NormalLogHandler.Value ??= current;

        /// <summary>The silent path: report, and go on.</summary>
        public static void LogException(Exception exception)
        {
            if (NormalLogHandler.Value is not { } handler)
                return;
            handler.LogException(exception, null);
            LogToServer($"Silent - {FormatException(exception)}", Clock.UtcNow.UtcDateTime, isCrash: false);
        }

        public static void QuitGame()
        {
            // The main thread does not wait for the next frame: while the game is quitting there is none.
            if (MainThreadDispatcher.Exists() && !FrameLoop.Current.IsOnMainThread)
                MainThreadDispatcher.Instance().Enqueue(QuitGameInternal);
            else
                QuitGameInternal();
        }

        public static void QuitGameInternal() => Application.Quit(CrashExitCode);

        public void LogFormat(LogType logType, object? context, string format, params object?[] args) =>
            NormalLogHandler.Value?.LogFormat(logType, context, format, args);

        /// <summary>The crash path: report, then quit.</summary>
        public void LogException(Exception exception, object? context)
        {
            NormalLogHandler.Value?.LogException(exception, context);
            // One step, so that the quit cannot overtake a report from another thread.
            OnMainThread(() =>
            {
                LogToServer(FormatException(exception), Clock.UtcNow.UtcDateTime, isCrash: true);
                QuitGame();
            });
        }
    }
}
