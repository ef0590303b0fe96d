/*
 * Lets the world reach screens, sound, analytics and stats through ISimHost, without knowing Game
 * itself. The members are explicit, so they can be called only through the interface;
 * Game.OnEnabled puts this object into SimHost.Current.
 */
using Cobblestep.NativeInterfaces;

namespace Cobblestep;

// What the world may ask of the rest of the game.
public sealed partial class Game : ISimHost
{
    /// <summary>
    /// Read anew on each call, so the world gets the queue that start-up put in place.
    /// </summary>
    IBaseStatQueue ISimHost.StatsQueue => StatsQueue;

    void ISimHost.ShowMathProblem(int attemptsRemaining, Action<bool> onCompletion) =>
        ScreenManager.ShowMathProblem(attemptsRemaining, onCompletion);

    void ISimHost.ShowDialog(List<DialogData> lines, QuestInfo quest, Action onComplete) =>
        ScreenManager.PushScreen(
            UISkin.DialogScreenUITemplate,
            dialog => dialog.Initialize(lines, quest, onComplete)
        );

    void ISimHost.PlaySound(SoundType sound) => AudioSource.PlayOnce(Sounds.GetClip(sound));

    /// <summary>
    /// Null while the screen manager has no current rendering, so callers must allow for no centre.
    /// </summary>
    Vector3? ISimHost.GetCameraWorldCenter() =>
        ScreenManager.GetCurrentSimRendering()?.GetCameraWorldCenter();

    void ISimHost.SetUpdateUIPending() => ScreenManager.SetUpdateUIPending();

    void ISimHost.ReportAnalyticsEvent(string name) => AnalyticsManager.Instance.EventOccurred(name);
}
