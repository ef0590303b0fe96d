namespace Cobblestep.Simulation;

/// <summary>Everything the simulation needs from the game around it.</summary>
public interface ISimHost
{
    /// <summary>The state being played, or null until one is loaded.</summary>
    GameState? State { get; }

    SimulationStats Stats { get; }

    IBaseStatQueue StatsQueue { get; }

    /// <summary>Asks the child a problem; the callback hears of each wrong answer and then of the right one.</summary>
    void ShowMathProblem(int attemptsRemaining, Action<bool> onCompletion);

    void ShowDialog(List<DialogData> lines, QuestInfo quest, Action onComplete);

    void PlaySound(SoundType sound);

    /// <summary>Where the middle of the view meets the ground, or null when nothing shows the world.</summary>
    Vector3? GetCameraWorldCenter();

    void SetUpdateUIPending();

    void ReportAnalyticsEvent(string name);
}
