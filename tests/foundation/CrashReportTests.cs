/*
 * Follows an error from the log or a throw to its report and the program's exit. The constructor
 * connects the static loggers and puts a RecordingQueue in place, and Report then reads the one
 * record queued there. An error logged through ClientLog gives a silent report, while an unhandled
 * exception gives a crash report and exit code 1.
 */
using Network.DTOs.Stats;
using R3;
using Tamberlyn.Common;
using Tamberlyn.QZ.Client.Util;

namespace Numbloom.Foundation.Tests;

public sealed class CrashReportTests : IDisposable
{
    private readonly TestEngine engine = new() { ExpectsExceptions = true };
    private readonly RecordingQueue queue = new();

    public CrashReportTests()
    {
        ExceptionLogger.Init();
        AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());
        ExceptionLogger.StatQueue = queue;
    }

    /// <summary>
    /// Fails unless exactly one important record was queued, so reading it also checks that nothing
    /// was reported twice.
    /// </summary>
    private ClientErrorReport Report => Assert.IsType<ClientErrorReport>(Assert.Single(queue.Important));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Only_errors_reach_the_log_and_their_exceptions_are_reported_silently()
    {
        ClientLog.Info("Game", "fine");
        ClientLog.Warn("Game", "odd", new IOException());
        ClientLog.Error("Game", "bad {0}", new IOException("first\nsecond"));

        Assert.Equal((LogType.Error, "ClientLog: [Game] bad {0}"), Assert.Single(engine.Log.Entries));
        // Only the first line of the exception's message is kept: "second" is gone.
        Assert.Equal(("Silent - System.IO.IOException: first\n", false), (Report.StackTrace, Report.IsCrash));
        Assert.Null(Application.ExitCode);
    }

    [Fact]
    public void An_exception_in_a_frame_is_reported_once_and_ends_the_program()
    {
        // The constructor has already called Init; a second call must not make the exception count
        // twice.
        ExceptionLogger.Init();
        engine.Loop.Post(() => throw new AggregateException(new IOException("boom")));
        engine.Step();

        Assert.True(Report.IsCrash);
        // The report starts with the inner exception, not with the AggregateException around it.
        Assert.StartsWith("System.IO.IOException: boom\n", Report.StackTrace);
        Assert.Single(engine.Log.Exceptions);
        Assert.Equal(1, Application.ExitCode);
    }

    [Fact]
    public void An_exception_in_a_subscriber_is_a_crash()
    {
        // The exception must not come out of Subscribe, or the test would end before its check.
        using var subscription = Observable.Return(1).Subscribe(_ => throw new IOException());
        Assert.True(Report.IsCrash);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_on_another_thread_is_queued_on_the_main_thread_before_the_quit(bool withDispatcher)
    {
        if (withDispatcher)
            Scenes.Add(new MainThreadDispatcher());
        var other = new Thread(() => EngineLog.Exception(new IOException()));
        other.Start();
        other.Join();
        // The other thread has finished, but no frame has run here since, so the quit is still
        // waiting. RecordingQueue fails if the report is queued off the main thread.
        Assert.Null(Application.ExitCode);

        engine.WaitUntil(() => Application.ExitCode == 1);
        Assert.True(Report.IsCrash);
    }

    [Fact]
    public void A_crash_before_there_is_a_queue_says_so_and_still_quits()
    {
        ExceptionLogger.StatQueue = null;
        EngineLog.Exception(new IOException());
        // Without a queue the failure to report becomes a logged error, and the exit code is set
        // all the same.
        Assert.Contains("Failed to create client error report ", Assert.Single(engine.Log.Errors));
        Assert.Equal(1, Application.ExitCode);
    }
}
