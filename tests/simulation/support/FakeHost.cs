/*
 * Implements both the simulation's host and its stat queue, and keeps sounds, events, records and
 * redraw requests so that a test can read them back. A math problem or a dialog is held as a
 * callback, and the world hears the outcome when the test calls Answer or FinishDialog.
 */
namespace Cobblestep.Simulation.Tests;

/// <summary>Stands in for the game: it remembers what the world asked for, and leaves the answering to the test.</summary>
public sealed class FakeHost : ISimHost, IBaseStatQueue
{
    public GameState? State { get; set; }
    public SimulationStats Stats { get; set; } = FixtureTables.Create();
    public IBaseStatQueue StatsQueue => this;
    public Vector3? ViewCenter { get; set; } = Vector3.Zero;

    public List<IPlayerStat> Records { get; } = [];
    public List<SoundType> Sounds { get; } = [];
    public List<string> AnalyticsEvents { get; } = [];
    public int RedrawRequests { get; private set; }
    public Action<bool>? OpenProblem { get; private set; }
    public (List<DialogData> Lines, QuestInfo Quest, Action OnComplete)? OpenDialog { get; private set; }

    public void Answer(bool right)
    {
        var report = OpenProblem ?? throw new InvalidOperationException("No problem is being asked.");
        // A wrong answer leaves the problem open for another try. A right one clears it before
        // reporting, so that a problem asked from inside the callback is not wiped out.
        if (right)
            OpenProblem = null;
        report(right);
    }

    public void FinishDialog()
    {
        var dialog = OpenDialog ?? throw new InvalidOperationException("No dialog is open.");
        OpenDialog = null;
        dialog.OnComplete();
    }

    /// <summary>
    /// A request made while a problem is still open is dropped, and the first callback keeps the
    /// answer.
    /// </summary>
    public void ShowMathProblem(int attemptsRemaining, Action<bool> onCompletion) =>
        OpenProblem ??= onCompletion;

    public void ShowDialog(List<DialogData> lines, QuestInfo quest, Action onComplete) =>
        OpenDialog = (lines, quest, onComplete);

    public void PlaySound(SoundType sound) => Sounds.Add(sound);

    public Vector3? GetCameraWorldCenter() => ViewCenter;

    public void SetUpdateUIPending() => RedrawRequests++;

    public void ReportAnalyticsEvent(string name) => AnalyticsEvents.Add(name);

    public void Enqueue(IPlayerStat stat) => Records.Add(stat);

    /// <summary>
    /// Shares one list with Enqueue, so tests see both kinds in order of arrival.
    /// </summary>
    public void EnqueueImportant(IPlayerStat stat) => Records.Add(stat);
}
