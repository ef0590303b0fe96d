using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace Numbloom.Testing;

/// <summary>
/// A fresh run of the engine with no window: a hand-stepped clock, seeded chance, a real data folder and
/// synthetic input. An exception that reaches the engine log fails the test.
/// </summary>
public partial class TestEngine : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2025, 3, 10, 9, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder? ownFolder;
    private readonly TestContext context;

    /// <param name="dataFolder">For a test that starts again on the same folder; by default an empty one.</param>
    public TestEngine(string? dataFolder = null, int seed = 1, DateTimeOffset? now = null)
    {
        DataFolder = dataFolder ?? (ownFolder = new TemporaryFolder()).Path;
        Clock = new FakeTimeProvider(now ?? Morning);
        Loop = new FrameLoop(
            new RunSettings
            {
                DataFolder = DataFolder,
                Clock = Clock,
                Seed = seed,
                Log = Log,
                Voice = Voice,
                OpenBrowser = OpenedAddresses.Add,
                CopyToClipboard = text => Clipboard = text,
            }
        );
        context = new TestContext(Loop);
        context.Enter();
    }

    public FrameLoop Loop { get; }
    public FakeTimeProvider Clock { get; }
    public string DataFolder { get; }
    public RecordingLog Log { get; } = new();
    public RecordingVoice Voice { get; } = new();
    public List<Uri> OpenedAddresses { get; } = [];
    public string? Clipboard { get; private set; }
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Lets logged exceptions pass, for a test that looks at them itself.</summary>
    public bool ExpectsExceptions { get; set; }

    public void Step(int frames = 1)
    {
        context.Enter();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Loop.Step(FrameSeconds);
            if (!ExpectsExceptions && Log.Exceptions.TryDequeue(out var exception))
                ExceptionDispatchInfo.Throw(exception);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until something is true, and fails if that takes more than so much game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Time.UnscaledElapsed + seconds; !condition(); Step())
            if (Time.UnscaledElapsed > end)
                throw new TimeoutException($"After {seconds} s this is still false: {what}");
    }

    /// <summary>Steps until something that depends on another thread, such as a server's reply, is true.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"This never came true: {what}");
            Loop.WaitForWork(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    public void Await(Task task)
    {
        Await(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public virtual void Dispose()
    {
        Loop.Dispose();
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
    }
}
