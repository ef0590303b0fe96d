/*
 * Stands in as the current simulation host with callbacks that do nothing, while still supplying
 * real game tables. Math problems and dialogs never call their completion actions, so nothing may
 * wait for them.
 */
using Cobblestep.Persistence;
using Cobblestep.Services;
using Cobblestep.Simulation;

namespace Numbloom.Content;

/// <summary>Hosts the simulation until it is disposed, so that nothing is shown, heard or reported meanwhile.</summary>
internal sealed class SilentHost : ISimHost, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this catches the older host before
    /// it is replaced.
    /// </summary>
    private readonly ISimHost? previous = SimHost.CurrentOrNull;

    public SilentHost() => SimHost.Current = this;

    public GameState? State { get; set; }
    public SimulationStats Stats { get; } = GameTables.Create();
    public IBaseStatQueue StatsQueue { get; } = new NullStatsQueue();

    public void ShowMathProblem(int attemptsRemaining, Action<bool> onCompletion) { }

    public void ShowDialog(List<DialogData> lines, QuestInfo quest, Action onComplete) { }

    public void PlaySound(SoundType sound) { }

    public Vector3? GetCameraWorldCenter() => null;

    public void SetUpdateUIPending() { }

    public void ReportAnalyticsEvent(string name) { }

    public void Dispose() => SimHost.CurrentOrNull = previous;
}
